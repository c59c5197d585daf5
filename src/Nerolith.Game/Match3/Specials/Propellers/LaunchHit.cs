namespace Nerolith.Match3;

/// <summary>The gust of a propeller that takes off: it hits its own cell and the four next to it.</summary>
internal static class LaunchHit
{
    private static readonly DirectionGrid[] Sides =
    [
        DirectionGrid.Up,
        DirectionGrid.Down,
        DirectionGrid.Left,
        DirectionGrid.Right,
    ];

    /// <summary>The cells above, below, left and right that exist, in a scratch list.</summary>
    public static List<int> Neighbours(GridSlot cell)
    {
        var cells = PoolingData.List<int>();
        foreach (var side in Sides)
            if (GridIndex.Neighbour(cell.position, side) is >= 0 and var neighbour)
                cells.Add(neighbour);
        return cells;
    }

    /// <summary>Returns the enemy cell that the gust reaches from the top row, for the caller to damage.</summary>
    public static CombatSlot? Blow(GridSlot cell, float wait = 0)
    {
        var cells = Neighbours(cell);
        cells.Insert(0, cell.position);
        BlastHits.Strike(cells, cell, wait);
        foreach (var hit in cells)
            if (Match3Logic.GetSlotByIndex(hit).item is { IsSpecialItem: true } special)
                ManagerSolveSpecial.instance.AddExecute(special);
        Match3Logic.Fill();
        return Match3Logic.InCombat ? EnemyHits.At(GridIndex.GetPosition(cell.position) + GridPosition.Up) : null;
    }
}
