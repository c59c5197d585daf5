namespace Nerolith.Legacy;

public enum BoardDetectType
{
    Horizontal = 0,
    Vertical = 1,
    Square = 2,
    All = 3,
}

/// <summary>Finds the cells that match with the piece in one cell, or an empty list.</summary>
public interface IBoardDetector
{
    BoardDetectType GetTypeDetector { get; }

    List<int> GetDetect(int index, int rows, int columns);
}

/// <summary>
/// A run through the centre along a row or a column: the centre, then one way nearest first, then the other. A walk
/// stops at a cell that cannot merge, is locked, holds a moving piece or another id. Two cells or fewer are no run.
/// </summary>
internal sealed class BoardLineDetector(BoardManager board, BoardDetectType kind) : IBoardDetector
{
    public BoardDetectType GetTypeDetector => kind;

    public List<int> GetDetect(int index, int rows, int columns)
    {
        var result = PoolingData.List<int>();
        result.Add(index);
        var (back, ahead) = kind == BoardDetectType.Horizontal ? (-1, 1) : (-columns, columns);
        Walk(result, index, back, rows, columns);
        Walk(result, index, ahead, rows, columns);
        if (result.Count <= 2)
            result.Clear();
        return result;
    }

    private void Walk(List<int> result, int index, int step, int rows, int columns)
    {
        var slots = board.Slots;
        var centre = slots[index];
        for (var cell = index + step; Along(index, cell, rows, columns); cell += step)
        {
            var slot = slots[cell];
            if (
                !slot.CanMerge
                || !centre.CanMerge
                || board.IsLocked(cell)
                || slot.Moving
                || slot.ItemId != centre.ItemId
            )
                return;
            result.Add(cell);
        }
    }

    private bool Along(int index, int cell, int rows, int columns) =>
        kind == BoardDetectType.Horizontal
            ? cell >= 0 && cell / columns == index / columns
            : cell >= 0 && cell < rows * columns;
}

/// <summary>
/// A 2×2 block with the centre: the first of up-left, up-right, down-left and down-right whose three other cells can
/// merge, are not locked and hold the centre's id. Moving pieces are not left out here.
/// </summary>
internal sealed class BoardSquareDetector(BoardManager board) : IBoardDetector
{
    public BoardDetectType GetTypeDetector => BoardDetectType.Square;

    public List<int> GetDetect(int index, int rows, int columns)
    {
        var result = PoolingData.List<int>();
        var slots = board.Slots;
        if (!slots[index].CanMerge || board.IsLocked(index))
            return result;
        var up = index - columns >= 0 ? index - columns : -1;
        var down = index + columns < rows * columns ? index + columns : -1;
        var left = index % columns != 0 ? index - 1 : -1;
        var right = index % columns != columns - 1 ? index + 1 : -1;
        foreach (
            var (vertical, horizontal) in (ReadOnlySpan<(int, int)>)
                [(up, left), (up, right), (down, left), (down, right)]
        )
        {
            if (vertical < 0 || horizontal < 0)
                continue;
            var diagonal = vertical + (horizontal - index);
            if (Joins(vertical, index) && Joins(horizontal, index) && Joins(diagonal, index))
            {
                result.AddRange([index, vertical, horizontal, diagonal]);
                return result;
            }
        }
        return result;
    }

    private bool Joins(int cell, int centre)
    {
        var slot = board.Slots[cell];
        return slot.CanMerge && !board.IsLocked(cell) && slot.ItemId == board.Slots[centre].ItemId;
    }
}
