namespace Nerolith.Match3;

/// <summary>The geometry and timing shared by the blasts that run on a timetable.</summary>
internal static class Timetable
{
    /// <summary>Seconds from one cell to the next.</summary>
    public const float Step = 0.05f;

    /// <summary>The hold on a line's cells: about the time to its farther end.</summary>
    public static float Wait(int place, int length, float step = Step) =>
        step * (length - place < length / 2 ? place : length - place);

    /// <summary>The hold for a cross, which is measured along the board's longer side.</summary>
    public static float CrossWait(int cell) =>
        2 * Step
        + (
            Match3Logic.GetRow < Match3Logic.GetColumns
                ? Wait(GridIndex.GetColumn(cell), Match3Logic.GetColumns)
                : Wait(GridIndex.GetRow(cell), Match3Logic.GetRow)
        );

    /// <summary>The cells along some arms from one, nearest first.</summary>
    public static IEnumerable<(int Cell, int Distance)> Outwards(int centre, params GridPosition[] arms) =>
        from distance in Enumerable.Range(1, Math.Max(Match3Logic.GetRow, Match3Logic.GetColumns))
        from arm in arms
        let cell = GridIndex.Step(centre, arm * distance, Match3Logic.GetRow, Match3Logic.GetColumns)
        where cell is not GridIndex.None
        select (cell, distance);

    /// <summary>How many rows or columns lie between two cells, whichever is more.</summary>
    public static int Distance(int a, int b)
    {
        var (rows, columns) = GridIndex.GetPosition(a) - GridIndex.GetPosition(b);
        return Math.Max(Math.Abs(rows), Math.Abs(columns));
    }

    /// <summary>A special is queued in place of a hit on its cell.</summary>
    public static void HitOrQueue(int cell, GridSlot from)
    {
        if (Match3Logic.GetSlotByIndex(cell).item is { IsSpecialItem: true } special)
            ManagerSolveSpecial.instance.AddExecute(special);
        else
            BlastHits.Hit(cell, from);
    }
}
