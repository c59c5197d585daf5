namespace Nerolith.Legacy;

// Sending a piece to a cell of the player's choosing, on a board that is played by taps.
public sealed partial class BoardManager
{
    /// <summary>
    /// Sends a piece at rest to an empty cell that can hold one. The cells change hands in the data at once; the piece
    /// slides there and then comes to rest as a fallen piece does, matching what it lines up with, while the cell that
    /// it left fills by the fall. Gives false, and moves nothing, when either cell refuses.
    /// </summary>
    public bool MoveItem(MatchItem piece, int to)
    {
        var from = piece.position;
        if (!IsPlaying || from == to || !LetsGo(piece, from) || !Takes(to))
            return false;
        ChangeNextData(from, to);
        items[from].StartFrame();
        PoolingData.Create<LogicMoveMatchItem>().Move(piece, items[to], slots[to].Node.Position, tileSize.X).Play();
        return true;
    }

    // As for a swap, a covered or locked piece, or one whose match waits to be resolved, stays where it is.
    private bool LetsGo(MatchItem piece, int cell) =>
        items[cell] is { finish: true, isSwap: false } record
        && record.item == piece
        && slots[cell] is { CanSwap: true, Locked: false }
        && slots[cell].Item == piece
        && !IsLocked(cell)
        && !detectorUpdate.ContainDetected(cell);

    // An empty cell that a piece may stand in, and that is not waiting after a clear.
    private bool Takes(int cell) =>
        slots[cell] is { HasItem: false, CanSwap: true, Locked: false, lockMove: false }
        && items[cell].item is null
        && !IsLocked(cell)
        && !Waiting(cell);
}
