/*
 * Pairs a test of a cell list with the wording that names the shape. GroupShapes runs Fits on a
 * level entry and puts ToString into its message when the test fails. Block tests measure the
 * cells by their CellBounds, run tests by their place in the list.
 */
namespace Nerolith.Match3;

/// <summary>The shapes that a kind of multi-cell element may have, and the order in which it needs its cells.</summary>
public sealed class Footprint(string description, Func<List<GridPosition>, bool> fits)
{
    public static Footprint Block { get; } =
        new("a square of 2 or 3 cells a side", cells => IsSquare(cells, 2) || IsSquare(cells, 3));

    public static Footprint SmallBlock { get; } =
        new("a square of 2 cells a side, top left first", cells => IsSquare(cells, 2) && StartsTopLeft(cells));

    public static Footprint Rectangle { get; } = new("a full rectangle", IsRectangle);

    /// <summary>
    /// The first two cells set the step; a single cell fails the pattern.
    /// </summary>
    public static Footprint AnyRun { get; } =
        new(
            "a straight run of at least 2 cells, in order",
            cells => cells is [var first, var second, ..] && IsRun(cells, second - first)
        );

    public static Footprint Run(DirectionGrid direction) =>
        new(
            $"a straight run of at least 2 cells, in order towards {direction}",
            cells => IsRun(cells, GridPosition.Towards(direction))
        );

    /// <summary>The cells must be at least one, and all different.</summary>
    public bool Fits(List<GridPosition> cells) => fits(cells);

    public override string ToString() => description;

    /// <summary>
    /// Count against area suffices only because the cells differ: an L of 3 cells has bounds of 2
    /// by 2, and 3 is not 4.
    /// </summary>
    private static bool IsRectangle(List<GridPosition> cells) =>
        CellBounds.Of(cells) is var bounds && cells.Count == bounds.Rows * bounds.Columns;

    private static bool IsSquare(List<GridPosition> cells, int side) =>
        IsRectangle(cells) && CellBounds.Of(cells) is var bounds && (bounds.Rows, bounds.Columns) == (side, side);

    private static bool StartsTopLeft(List<GridPosition> cells) => cells[0] == CellBounds.Of(cells).TopLeft;

    /// <summary>
    /// The step must be one cell along one axis, which rules out diagonals and gaps. From (2,3)
    /// with step (0,1), index 2 must hold (2,5).
    /// </summary>
    private static bool IsRun(List<GridPosition> cells, GridPosition step) =>
        cells.Count >= 2
        && Math.Abs(step.RowIndex) + Math.Abs(step.ColumnIndex) == 1
        && cells.Index().All(cell => cell.Item == cells[0] + step * cell.Index);
}
