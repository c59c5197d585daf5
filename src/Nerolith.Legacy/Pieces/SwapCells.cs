namespace Nerolith.Legacy;

/// <summary>The two cells of the swap that made a combined piece, locked from its making to the end of its work.</summary>
internal sealed class SwapCells
{
    private int first = -1;
    private int second = -1;

    /// <summary>Remembers and locks both cells.</summary>
    public void Lock(int position1, int position2)
    {
        (first, second) = (position1, position2);
        BoardManager.instance?.AddLocked(first);
        BoardManager.instance?.AddLocked(second);
    }

    public void Unlock(BoardManager board)
    {
        if (first < 0)
            return;
        board.RemoveLocked(first);
        board.RemoveLocked(second);
    }

    /// <summary>
    /// The piece leaves the second cell, where a swap put it (its own cell when no swap made it), and whatever stands
    /// in the first leaves too.
    /// </summary>
    public void RemoveBoth(BoardManager board, int own)
    {
        board.RemoveItem(second >= 0 ? second : own);
        if (first >= 0)
            board.RemoveItem(first);
    }
}
