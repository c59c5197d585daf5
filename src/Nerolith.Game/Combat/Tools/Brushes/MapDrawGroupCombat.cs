namespace Nerolith.Match3;

/// <summary>Lays a group of a fixed shape from the pressed cell, if the whole shape fits on free cells.</summary>
public sealed class MapDrawGroupCombat : CombatTemplateBrush
{
    public string nameString = "";

    /// <summary>The other cells, as offsets from the pressed one.</summary>
    public GridPosition[] positionsConfig = [];

    public override void CheckSlot(CombatSlot slot, Node template)
    {
        if (!Listed(template))
            return;
        var cells = CombatGroupDrawLogic.GetPositions(At(slot), positionsConfig);
        if (!CombatGroupDrawLogic.CanCreate(cells, positionsConfig.Length + 1))
        {
            var record = CombatGroupDrawLogic.CreateNewData(CombatBrushRules.IdOf(template), cells);
            record.closeOrder = CombatDesign.ClosedOrder;
            CombatGroupDrawLogic.Add(record);
        }
        CombatGroupDrawLogic.Rebuild([]);
    }
}
