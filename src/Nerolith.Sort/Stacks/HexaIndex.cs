namespace Nerolith.Sort;

/// <summary>
/// The six neighbours of a cell on a board of flat-topped hexagons in columns, where odd columns stand half a cell
/// higher. The order is fixed: it decides which of two equally long paths a search keeps.
/// </summary>
public static class HexaIndex
{
    public const int MaxAround = 6;

    // Row and column steps, in order, for an even column and for an odd one.
    private static readonly (int Row, int Column)[] Even = [(-1, 0), (1, 0), (0, -1), (1, -1), (0, 1), (1, 1)];
    private static readonly (int Row, int Column)[] Odd = [(-1, 0), (1, 0), (-1, -1), (0, -1), (-1, 1), (0, 1)];

    /// <summary>
    /// Writes the neighbours of a cell that lie on the board into <paramref name="into"/> and gives their number; none
    /// for an index off the board. Holes are not left out: callers test the cells they get.
    /// </summary>
    public static int Around(int index, int rows, int columns, Span<int> into)
    {
        if (index < 0 || index >= rows * columns)
            return 0;
        var (row, column) = (index / columns, index % columns);
        var count = 0;
        foreach (var (r, c) in column % 2 == 0 ? Even : Odd)
        {
            var (nr, nc) = (row + r, column + c);
            if (nr >= 0 && nr < rows && nc >= 0 && nc < columns)
                into[count++] = nr * columns + nc;
        }
        return count;
    }

    /// <summary>The neighbours as a new list, for callers off the hot paths.</summary>
    public static List<int> Around(int index, int rows, int columns)
    {
        Span<int> around = stackalloc int[MaxAround];
        return [.. around[..Around(index, rows, columns, around)]];
    }
}
