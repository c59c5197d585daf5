namespace Nerolith.Match3;

/// <summary>How enemies lay covers over the match-3 board.</summary>
internal static class EnemyCovers
{
    /// <summary>Leaves a cell alone that is covered already, or through which nothing falls.</summary>
    public static void Add(GridSlot slot, GridState template)
    {
        if (slot is { ItemMoveBreak: false, upperState: null })
            Lay(slot, template);
    }

    /// <summary>Takes the place of any other cover. A hole in the board stays a hole.</summary>
    public static void Replace(GridSlot slot, GridState template)
    {
        if (slot.ItemMoveBreak)
            return;
        var wasHoney = slot.upperState is { GroupId: TileGroup.Honey };
        slot.RemoveUpperState();
        Lay(slot, template);
        if (wasHoney)
            HoneyConditionTools.Current?.Refresh(slot.position);
    }

    // A cover may take the last move, so the board is looked over again once it is still, and dealt anew if need be.
    private static void Lay(GridSlot slot, GridState template)
    {
        slot.SetUpperState(PoolManager.SpawnAt(template, Match3Logic.worldPosition[slot.position]));
        FillGamePlayUpdate.instance.RequestSettle();
    }
}
