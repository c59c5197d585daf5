namespace Nerolith.Match3;

/// <summary>Places a run of ice from a pressed cell as far as the open cells go, or removes the run there.</summary>
public static class GroupLineElementDraw
{
    private const int Shortest = 2;

    /// <summary>
    /// The new run's cells with <paramref name="added"/>, or the removed one's (perhaps none). Each of them is handed
    /// to <paramref name="remake"/> while no element holds its cell.
    /// </summary>
    public static List<GridPosition> CheckSlot(
        int id,
        GridPosition start,
        GridPosition dir,
        Action<GridPosition> remake,
        out bool added
    )
    {
        var run = GetPositions(start, dir);
        added = !CanCreate(run);
        if (!added)
            Log.Info("Has Data");
        var adding = added;
        List<GridPosition> cells = run;
        GroupRecords.Change(
            other: false,
            level =>
            {
                if (adding)
                    level.groupElementDatas = [.. level.groupElementDatas, new() { id = id, positions = run }];
                else
                    cells = GroupRecords.TakeTouching(level, [start], other: false);
                cells.ForEach(remake);
            }
        );
        return cells;
    }

    /// <summary>The pressed cell, then each next one that is on the board, free and able to hold an item.</summary>
    public static List<GridPosition> GetPositions(GridPosition start, GridPosition dir)
    {
        List<GridPosition> run = [start];
        for (var next = start + dir; GroupRecords.OnBoard(next) && IsOpen(Match3Logic.GetSlot(next)); next += dir)
            run.Add(next);
        return run;
    }

    public static bool CanCreate(List<GridPosition> run) =>
        run.Count < Shortest || GroupRecords.Touches(Match3Logic.currentData.groupElementDatas, run);

    // A hole holds no item because nothing may rest on it.
    private static bool IsOpen(GridSlot slot) => slot is { canSetState: true, IsLocked: false, CanContainItem: true };
}
