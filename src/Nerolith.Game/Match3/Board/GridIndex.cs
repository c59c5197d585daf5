/*
 * Converts between flat cell indexes and row and column positions, and finds neighbours by
 * stepping in positions rather than adding to the index. The direction methods and both neighbour
 * lists end in Step, which alone decides whether a cell exists. Overloads without a size read the
 * loaded level's on each call, so an index is only meaningful with the column count it was made
 * with.
 */
namespace Nerolith.Match3;

/// <summary>
/// Flat cell indexes, column + row × columns, and their neighbours; -1 is no cell. Without a size, the board is the
/// loaded level's.
/// </summary>
public static class GridIndex
{
    public const int None = -1;

    private static int Rows => Match3Logic.GetRow;
    private static int Columns => Match3Logic.GetColumns;

    private static ReadOnlySpan<DirectionGrid> Clockwise =>
        [
            DirectionGrid.Up,
            DirectionGrid.UpRight,
            DirectionGrid.Right,
            DirectionGrid.DownRight,
            DirectionGrid.Down,
            DirectionGrid.DownLeft,
            DirectionGrid.Left,
            DirectionGrid.UpLeft,
        ];

    private static ReadOnlySpan<DirectionGrid> Cross =>
        [DirectionGrid.Up, DirectionGrid.Right, DirectionGrid.Down, DirectionGrid.Left];

    /// <summary>
    /// Nothing is range-checked: with 9 columns, row 0 and column 9 give 9, which is the first cell
    /// of row 1.
    /// </summary>
    public static int GetIndex(int row, int column) => column + row * Columns;

    public static int GetIndex(GridPosition position) => GetIndex(position, Columns);

    public static int GetIndex(GridPosition position, int columns) =>
        position.ColumnIndex + position.RowIndex * columns;

    /// <summary>
    /// None must be ruled out first: integer division turns -1 into row 0 on any board wider than
    /// one column.
    /// </summary>
    public static int GetRow(int index) => index / Columns;

    public static int GetColumn(int index) => index % Columns;

    public static GridPosition GetPosition(int index) => GetPosition(index, Columns);

    public static GridPosition GetPosition(int index, int columns) => new(index / columns, index % columns);

    public static int Up(int index) => Neighbour(index, DirectionGrid.Up);

    public static int Down(int index) => Neighbour(index, DirectionGrid.Down);

    public static int Left(int index) => Neighbour(index, DirectionGrid.Left);

    public static int Right(int index) => Neighbour(index, DirectionGrid.Right);

    public static int UpLeft(int index) => Neighbour(index, DirectionGrid.UpLeft);

    public static int UpRight(int index) => Neighbour(index, DirectionGrid.UpRight);

    public static int DownLeft(int index) => Neighbour(index, DirectionGrid.DownLeft);

    public static int DownRight(int index) => Neighbour(index, DirectionGrid.DownRight);

    public static int Neighbour(int index, DirectionGrid direction) => Neighbour(index, direction, Rows, Columns);

    public static int Neighbour(int index, DirectionGrid direction, int rows, int columns) =>
        Step(index, GridPosition.Towards(direction), rows, columns);

    /// <summary>The cell at an offset from another.</summary>
    public static int Step(int index, GridPosition offset, int rows, int columns)
    {
        // Working on row and column stops a step from wrapping round an edge: with 9 columns,
        // right of cell 8 is (0, 9), which is outside, while 8 + 1 would be a cell of the next
        // row.
        var target = GetPosition(index, columns) + offset;
        // The index test is needed because -1 becomes (0, -1), and one step right of that is (0,
        // 0), a real cell.
        return index >= 0 && target.IsInside(rows, columns) ? GetIndex(target, columns) : None;
    }

    /// <summary>The neighbours that exist, clockwise from the top, in a scratch list.</summary>
    public static List<int> Around(int index) => Around(index, Rows, Columns);

    /// <inheritdoc cref="Around(int)"/>
    public static List<int> Around(int index, int rows, int columns) => Existing(index, Clockwise, rows, columns);

    /// <summary>As <see cref="Around(int)"/>, without the diagonals.</summary>
    public static List<int> AroundCross(int index) => AroundCross(index, Rows, Columns);

    /// <inheritdoc cref="AroundCross(int)"/>
    public static List<int> AroundCross(int index, int rows, int columns) => Existing(index, Cross, rows, columns);

    private static List<int> Existing(int index, ReadOnlySpan<DirectionGrid> directions, int rows, int columns)
    {
        // Missing neighbours are skipped, so an entry's place does not tell its direction: on a 9
        // by 9 board, cell 0 gives 1, 10, 9 with diagonals and 1, 9 without.
        var found = PoolingData.List<int>();
        foreach (var direction in directions)
            if (Neighbour(index, direction, rows, columns) is not None and var neighbour)
                found.Add(neighbour);
        return found;
    }
}
