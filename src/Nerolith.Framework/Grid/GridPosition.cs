/*
 * Integer arithmetic for walking a board: start + step * n is the cell n steps away, and IsInside
 * tells whether it is still on the board.
 */
namespace Nerolith;

/// <summary>A place on a board, or a step across it. Row 0 is the top row.</summary>
public readonly record struct GridPosition(int RowIndex, int ColumnIndex)
{
    public static readonly GridPosition Zero = new(0, 0);
    public static readonly GridPosition Up = new(-1, 0);
    public static readonly GridPosition Down = new(1, 0);
    public static readonly GridPosition Left = new(0, -1);
    public static readonly GridPosition Right = new(0, 1);
    /// <summary>
    /// Static fields are set in the order written, so the diagonals must stay below the straight
    /// steps, or they would add up zeros.
    /// </summary>
    public static readonly GridPosition UpLeft = Up + Left;
    public static readonly GridPosition UpRight = Up + Right;
    public static readonly GridPosition DownLeft = Down + Left;
    public static readonly GridPosition DownRight = Down + Right;

    public static GridPosition operator +(GridPosition a, GridPosition b) =>
        new(a.RowIndex + b.RowIndex, a.ColumnIndex + b.ColumnIndex);

    /// <summary>
    /// Target minus start gives the way to go: 2:5 - 4:3 is -2:2, which GetNormalize turns into
    /// UpRight.
    /// </summary>
    public static GridPosition operator -(GridPosition a, GridPosition b) =>
        new(a.RowIndex - b.RowIndex, a.ColumnIndex - b.ColumnIndex);

    public static GridPosition operator *(GridPosition step, int times) =>
        new(step.RowIndex * times, step.ColumnIndex * times);

    /// <summary>The single step that leads in a direction.</summary>
    public static GridPosition Towards(DirectionGrid direction) =>
        direction switch
        {
            DirectionGrid.Up => Up,
            DirectionGrid.Down => Down,
            DirectionGrid.Left => Left,
            DirectionGrid.Right => Right,
            DirectionGrid.UpLeft => UpLeft,
            DirectionGrid.UpRight => UpRight,
            DirectionGrid.DownLeft => DownLeft,
            DirectionGrid.DownRight => DownRight,
            _ => throw new ArgumentOutOfRangeException(nameof(direction)),
        };

    /// <summary>The single step that heads the same way.</summary>
    public GridPosition GetNormalize() => new(Math.Sign(RowIndex), Math.Sign(ColumnIndex));

    /// <summary>
    /// With 8 rows, rows 0 to 7 are inside and 8 is not.
    /// </summary>
    public bool IsInside(int rows, int columns) =>
        RowIndex >= 0 && RowIndex < rows && ColumnIndex >= 0 && ColumnIndex < columns;

    /// <summary>
    /// Different cells may share a hash, as 1:0 and 5:1 both give 1; equality still compares both
    /// numbers.
    /// </summary>
    public override int GetHashCode() => RowIndex ^ (ColumnIndex << 2);

    public override string ToString() => $"{RowIndex}:{ColumnIndex}";
}
