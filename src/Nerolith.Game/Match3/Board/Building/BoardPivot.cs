namespace Nerolith.Match3;

/// <summary>Which part of a board lies on its anchor. The columns are always centred on it.</summary>
public enum BoardPivot
{
    /// <summary>The first row lies half the board's height above the anchor, so the middle is half a tile above it.</summary>
    Center,
    Top,
    Bottom,
}

/// <summary>Hangs a board from its anchor.</summary>
public static class BoardPivots
{
    /// <summary>The centre of the cell in row 0, column 0.</summary>
    public static Vector3 OriginAt(this BoardPivot pivot, Vector3 anchor, int rows, int columns)
    {
        var tilesAbove = pivot switch
        {
            BoardPivot.Center => rows / 2f,
            BoardPivot.Bottom => rows - 1,
            _ => 0,
        };
        return anchor + new Vector3(-(columns - 1) / 2f, tilesAbove, 0) * Tile.Size;
    }
}
