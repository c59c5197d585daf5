namespace Nerolith.Legacy;

/// <summary>
/// Moving pieces by tapping: a first tap on a piece selects it, a later tap on an empty cell sends it there. The
/// selection stays with the piece after a move, for as long as the piece stands on the board. Its own frame step
/// does nothing: whatever reads the taps calls <see cref="OnDown"/>.
/// </summary>
public sealed class TableInput : Component
{
    public Camera? cameraMain;
    public BoardManager? board;

    internal MatchItem? itemSelected;

    /// <summary>
    /// The selected piece, while it stands on the board. A matched piece goes back to the pools, and a selection that
    /// kept it would never send anything again.
    /// </summary>
    public MatchItem? Selected =>
        itemSelected is { } chosen
        && board is { } live
        && (uint)chosen.position < (uint)live.Slots.Length
        && live.Slots[chosen.position].Item == chosen
            ? chosen
            : null;

    public void OnDown(Vector2 point)
    {
        if (
            board is not { start: true }
            || cameraMain is null
            || board.CellAt(cameraMain.ScreenToWorld(point)) is not { } cell
        )
            return;
        var slot = board.Slots[cell];
        itemSelected = Selected;
        if (itemSelected is null)
        {
            if (slot.HasItem)
                itemSelected = slot.Item;
            return;
        }
        if (cell != itemSelected.position && !slot.HasItem && !itemSelected.moving)
            itemSelected.MovePosition(cell);
    }
}
