namespace Nerolith.Match3;

// Where the cells lie in the world.
public sealed partial class GameBoardRenderer
{
    public BoardPivot pivot;

    /// <summary>The board's anchor in the world.</summary>
    public Vector3 offset;

    /// <summary>The centre of the cell in row 0, column 0.</summary>
    public Vector3 OriginPosition { get; private set; }

    public Vector3 GetOriginPosition(int rowCount, int columnCount) => pivot.OriginAt(offset, rowCount, columnCount);

    public Vector3 GetWorldPosition(int rowIndex, int columnIndex) =>
        OriginPosition + new Vector3(columnIndex, -rowIndex, 0) * Tile.Size;

    /// <summary>The row and column under a world point; they may lie off the board.</summary>
    public GridPosition GetGridPosition(Vector3 point)
    {
        var tiles = (point - OriginPosition) / Tile.Size;
        return new(-Nearest(tiles.Y), Nearest(tiles.X));

        static int Nearest(float value) => (int)MathF.Round(value, MidpointRounding.AwayFromZero);
    }

    private void LayOut(int rows, int columns)
    {
        Match3Logic.gridSlots = new GridSlot[rows * columns];
        OriginPosition = GetOriginPosition(rows, columns);
        for (var row = -rows; row <= rows; row++)
        for (var column = 0; column < columns; column++)
            Match3Logic.worldPosition[column + row * columns] = GetWorldPosition(row, column);
    }
}
