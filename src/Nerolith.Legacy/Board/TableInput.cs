namespace Nerolith.Legacy;

/// <summary>
/// Moving pieces by tapping: a first tap on a piece selects it, a later tap on an empty cell starts its move there.
/// The selection never changes after that. Its own frame step does nothing: whatever reads the taps calls
/// <see cref="OnDown"/>.
/// </summary>
public sealed class TableInput : Component
{
    public Camera? cameraMain;
    public BoardManager? board;

    internal MatchItem? itemSelected;

    public void OnDown(Vector2 point)
    {
        if (
            board is not { start: true }
            || cameraMain is null
            || board.CellAt(cameraMain.ScreenToWorld(point)) is not { } cell
        )
            return;
        var slot = board.Slots[cell];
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
