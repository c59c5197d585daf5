namespace Nerolith.Match3;

/// <summary>Rectangles of combat cells.</summary>
internal static class CellBlock
{
    /// <summary>Row by row.</summary>
    public static IEnumerable<GridPosition> At(GridPosition topLeft, int rows, int columns) =>
        Enumerable.Range(0, rows * columns).Select(index => topLeft + GridIndex.GetPosition(index, columns));

    /// <summary>The smallest one that holds these cells, row by row.</summary>
    public static List<GridPosition> Round(List<GridPosition> cells)
    {
        GridPosition first = new(cells.Min(cell => cell.RowIndex), cells.Min(cell => cell.ColumnIndex));
        GridPosition last = new(cells.Max(cell => cell.RowIndex), cells.Max(cell => cell.ColumnIndex));
        var (rows, columns) = last - first + GridPosition.DownRight;
        return [.. At(first, rows, columns)];
    }

    /// <summary>Whether the cells fill a square of this side, in any order.</summary>
    public static bool IsSquare(List<GridPosition> cells, int side) =>
        At(Round(cells)[0], side, side).ToHashSet().SetEquals(cells);

    /// <summary>Whether all of these cells lie on the board and are empty.</summary>
    public static bool IsFree(IEnumerable<GridPosition> cells) =>
        cells.All(cell => Match3Logic.FindCombatSlot(cell) is { HasState: false });
}
