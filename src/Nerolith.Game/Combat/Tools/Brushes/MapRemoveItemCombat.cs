namespace Nerolith.Match3;

/// <summary>While erasing: a press takes away the group on the cell, whole, or else the enemy in it.</summary>
public sealed class MapRemoveItemCombat : IMapDrawCombatChallenge
{
    public override void OnRemove(CombatSlot slot)
    {
        var cells = CombatGroupDrawLogic.RemoveData(GridIndex.GetPosition(slot.position, Match3Logic.ColumnsCombat));
        if (cells.Count > 0)
            CombatGroupDrawLogic.Rebuild(cells);
        else
            slot.RecycleState();
    }
}
