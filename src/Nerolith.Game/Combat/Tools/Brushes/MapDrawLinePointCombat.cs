namespace Nerolith.Match3;

/// <summary>
/// Lays a group along the path that a drag takes, each cell once, in the order met. A path that touches a group
/// removes the group of its first cell instead.
/// </summary>
public sealed class MapDrawLinePointCombat : CombatTemplateBrush
{
    public List<GridPosition> points = [];
    public Node? templateSelected;

    public override void CheckSlot(CombatSlot slot, Node template)
    {
        if (Listed(template))
            (templateSelected, points) = (template, [At(slot)]);
    }

    public override void OnDown(CombatSlot? slot) => templateSelected = null;

    public override void OnUpdate(CombatSlot? slot)
    {
        if (templateSelected is not null && slot is not null && !points.Contains(At(slot)))
            points.Add(At(slot));
    }

    public override void OnUp(CombatSlot? slot)
    {
        if (templateSelected is not { } template || slot is null)
            return;
        templateSelected = null;
        if (CombatGroupDrawLogic.CanCreate(points, points.Count))
            CombatGroupDrawLogic.Rebuild(CombatGroupDrawLogic.RemoveData(points[0]));
        else if (CombatGroupDrawLogic.Add(CombatGroupDrawLogic.CreateNewData(CombatBrushRules.IdOf(template), points)))
            CombatGroupDrawLogic.Rebuild([]);
    }
}
