namespace Nerolith.Match3;

/// <summary>The smallest rectangle round some cells.</summary>
public readonly record struct CellBounds(GridPosition TopLeft, GridPosition BottomRight)
{
    public int Rows => BottomRight.RowIndex - TopLeft.RowIndex + 1;
    public int Columns => BottomRight.ColumnIndex - TopLeft.ColumnIndex + 1;

    /// <summary>In world units.</summary>
    public Vector2 Size => new Vector2(Columns, Rows) * Tile.Size;

    /// <summary>On the current board.</summary>
    public Vector3 Centre => (PlaceOf(TopLeft) + PlaceOf(BottomRight)) / 2;

    /// <summary>The middle of the upper edge, on the current board.</summary>
    public Vector3 Top => Centre + Vector3.UnitY * (Size.Y / 2);

    public static CellBounds Of(List<GridPosition> cells) =>
        new(
            new(cells.Min(cell => cell.RowIndex), cells.Min(cell => cell.ColumnIndex)),
            new(cells.Max(cell => cell.RowIndex), cells.Max(cell => cell.ColumnIndex))
        );

    private static Vector3 PlaceOf(GridPosition cell) => Match3Logic.GetSlot(cell).Node.Position;
}
