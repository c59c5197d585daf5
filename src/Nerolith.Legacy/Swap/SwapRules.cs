namespace Nerolith.Legacy;

/// <summary>
/// Whether a swap is legal because it makes a match: a run of three along the row or the column, or a 2×2 block, of the
/// piece moved into either cell. It reads only pieces, merging and ids, not locks or moving pieces.
/// </summary>
public sealed class MatchItemSwapDetector
{
    public bool CanSwap(Slot slot1, Slot slot2)
    {
        if (slot2.Locked || BoardManager.instance is not { } board)
            return false;
        var (p1, p2) = (slot1.position, slot2.position);
        var (a, b) = (slot1.ItemId, slot2.ItemId);
        return Line(board, p2, p1, a, 1) >= 2
            || Line(board, p1, p2, b, 1) >= 2
            || Line(board, p2, p1, a, board.Columns) >= 2
            || Line(board, p1, p2, b, board.Columns) >= 2
            || Square(board, p2, p1, a)
            || Square(board, p1, p2, b);
    }

    // Cells of the id on both sides of the cell along a line, stopping at the line's end, at the other cell, or at the
    // first cell that does not join.
    private static int Line(BoardManager board, int cell, int other, int id, int step)
    {
        var count = 0;
        foreach (var direction in (ReadOnlySpan<int>)[-step, step])
            for (var next = cell + direction; OnLine(board, cell, next, step) && next != other; next += direction)
            {
                if (!Joins(board, next, id))
                    break;
                count++;
            }
        return count;
    }

    private static bool OnLine(BoardManager board, int cell, int next, int step) =>
        step == 1
            ? next >= 0 && next / board.Columns == cell / board.Columns
            : next >= 0 && next < board.Rows * board.Columns;

    private static bool Square(BoardManager board, int cell, int other, int id)
    {
        var columns = board.Columns;
        var (row, column) = (cell / columns, cell % columns);
        foreach (var (dr, dc) in (ReadOnlySpan<(int, int)>)[(-1, -1), (-1, 1), (1, -1), (1, 1)])
        {
            var (r, c) = (row + dr, column + dc);
            if (r < 0 || r >= board.Rows || c < 0 || c >= columns)
                continue;
            int[] block = [r * columns + column, row * columns + c, r * columns + c];
            if (Array.IndexOf(block, other) >= 0)
                continue;
            if (Array.TrueForAll(block, next => Joins(board, next, id)))
                return true;
        }
        return false;
    }

    private static bool Joins(BoardManager board, int cell, int id)
    {
        var slot = board.Slots[cell];
        return slot.HasItem && slot.CanMerge && slot.ItemId == id;
    }
}

/// <summary>A swap is legal when a special piece takes part and neither piece refuses the other.</summary>
public sealed class MatchItemSwapSpecialDetector
{
    public bool CanSwap(Slot slot1, Slot slot2)
    {
        if (slot2.Locked)
            return false;
        var (first, second) = (slot1.HasItem ? slot1.Item : null, slot2.HasItem ? slot2.Item : null);
        if (first is not null && second is not null && (!first.CheckCanSwap(second) || !second.CheckCanSwap(first)))
            return false;
        return first is { Special: true } || second is { Special: true };
    }
}

/// <summary>A swap of two special pieces is always legal.</summary>
public sealed class SpecialSwapSpecialDetector
{
    public bool CanSwap(Slot slot1, Slot slot2) =>
        !slot2.Locked
        && slot1 is { HasItem: true, Item.Special: true }
        && slot2 is { HasItem: true, Item.Special: true };
}
