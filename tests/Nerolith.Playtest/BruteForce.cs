namespace Nerolith.Playtest;

/// <summary>Finds matches the slow, obvious way, with none of the game's detection code.</summary>
/// <remarks>The bot asks this on every check of a resting board, so it loops instead of allocating.</remarks>
public static class BruteForce
{
    private static readonly GridPosition[][] Forms =
    [
        [new(0, 0), new(0, 1), new(0, 2)],
        [new(0, 0), new(1, 0), new(2, 0)],
        [new(0, 0), new(0, 1), new(1, 0), new(1, 1)],
    ];

    /// <summary>The cells of the live board that lie in a line of three or a square, in ascending order.</summary>
    public static int[] MatchedCells()
    {
        SortedSet<int> matched = [];
        Span<int> cells = stackalloc int[4];
        foreach (var origin in Match3Logic.gridSlots)
        foreach (var form in Forms)
        {
            var placed = cells[..form.Length];
            for (var i = 0; i < form.Length; i++)
                placed[i] = GridIndex.Step(origin.position, form[i], Match3Logic.GetRow, Match3Logic.GetColumns);
            if (AreTwins(placed, origin.ItemId))
                foreach (var cell in placed)
                    matched.Add(cell);
        }
        return [.. matched];
    }

    private static bool AreTwins(ReadOnlySpan<int> cells, int colour)
    {
        foreach (var cell in cells)
            if (cell < 0 || Match3Logic.gridSlots[cell] is not { CanMerge: true } slot || slot.ItemId != colour)
                return false;
        return true;
    }
}
