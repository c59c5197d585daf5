namespace Nerolith.Sort;

/// <summary>Where a pack dropped at the foot of a column of board 1 comes to rest.</summary>
public static class ColumnFoot
{
    /// <summary>
    /// Walks the column up from the bottom row to the first cell with a pack; the last cell passed that is not a hole
    /// is the target, the one packs would climb to anyway. None when the bottom cell already holds a pack.
    /// </summary>
    public static int FreeFromBottom(BoardInGame board, int column)
    {
        var found = -1;
        for (var row = board.rowBoard - 1; row >= 0; row--)
        {
            var cell = board.slots[column + board.columnBoard * row];
            if (cell.pack is not null)
                break;
            if (!cell.removed)
                found = cell.position;
        }
        return found;
    }
}
