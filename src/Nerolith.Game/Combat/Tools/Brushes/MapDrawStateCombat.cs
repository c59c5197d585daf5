namespace Nerolith.Match3;

/// <summary>Puts a single enemy on the pressed cell, in place of what it held.</summary>
public sealed class MapDrawStateCombat : CombatTemplateBrush
{
    public override void CheckSlot(CombatSlot slot, Node template)
    {
        if (!Listed(template))
            return;
        var record = new CombatStateData
        {
            id = CombatBrushRules.IdOf(template),
            position = At(slot),
            health = CombatDesign.Health,
        };
        if (CombatBrushRules.Refuses(record))
            return;
        // An enemy on a group's cell would be replaced by the group again: the group goes.
        CombatGroupDrawLogic.Rebuild(CombatGroupDrawLogic.RemoveData(record.position));
        Match3Logic.PlaceCombatState(template.Find<CombatState>()!, slot, record.health);
    }
}
