namespace Nerolith.Legacy;

/// <summary>
/// One finger on the board: a press picks the piece under it, a drag onto a side neighbour asks for a swap, and a
/// release on the same cell taps the piece. Refusals go to the debug log only.
/// </summary>
public sealed class BoardInput : Component
{
    public Camera? cameraMain;
    public BoardManager? board;

    private MatchItem? itemSelected;

    protected override void OnFrame()
    {
        if (Input.Touch is not { } touch)
            return;
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                OnDown(touch.Position);
                break;
            case TouchPhase.Ended:
                OnUp(touch.Position);
                break;
            default:
                OnDrag(touch.Position);
                break;
        }
    }

    private bool Ready => board is { start: true, pause: false, Slots.Length: > 0 } && cameraMain is not null;

    public void OnDown(Vector2 point)
    {
        if (!Ready || itemSelected is not null || board!.IsBusy)
            return;
        if (CellAt(point) is { } cell)
            itemSelected = board.Slots[cell].HasItem ? board.Slots[cell].Item : null;
    }

    public void OnDrag(Vector2 point)
    {
        if (!Ready || itemSelected is null || CellAt(point) is not { } target)
            return;
        if (board!.IsBusy)
        {
            itemSelected = null;
            return;
        }
        var slot = board.Slots[target];
        if (slot.Moving)
        {
            Refuse("Item is moving");
            return;
        }
        if (!IsNear(target))
            return;
        if (Refusal(target) is { } reason)
        {
            Refuse(reason);
            return;
        }
        if (slot.CanSwap)
        {
            Swap(board.Slots[itemSelected.position], slot);
            itemSelected = null;
            return;
        }
        Refuse("Item is CanMerge");
    }

    public void OnUp(Vector2 point)
    {
        if (!Ready || itemSelected is null || board!.IsBusy)
            return;
        var own = itemSelected.position;
        if (CellAt(point) == own && Tappable(own) && itemSelected.CheckCanExecute)
        {
            if (itemSelected.Special)
                itemSelected.executeManual = true;
            itemSelected.Execute();
        }
        itemSelected = null;
    }

    /// <summary>Plays the swap when a rule allows it, else the bounce.</summary>
    public void Swap(Slot slot1, Slot slot2)
    {
        var legal =
            new MatchItemSwapDetector().CanSwap(slot1, slot2)
            || new MatchItemSwapSpecialDetector().CanSwap(slot1, slot2)
            || new SpecialSwapSpecialDetector().CanSwap(slot1, slot2);
        if (legal)
            board!.Swap(slot1, slot2);
        else
            board!.SwapFail(slot1, slot2);
    }

    // The selected piece's own cell is held to the same locks as the target: a covered or locked piece, a fired
    // rocket or a frog being collected would otherwise be dragged out and leave its cell locked for good.
    private string? Refusal(int target)
    {
        var selected = itemSelected!.position;
        var own = board!.Slots[selected];
        return board.IsSwap(board.Slots[target]) ? "IsSwap"
            : board.Waiting(target) ? "Waiting"
            : board.IsFillingWait(target) ? "IsFillingWait"
            : board.IsMovingDownWait(target) ? "IsMovingDownWait"
            : board.IsLocked(target) || board.IsLocked(selected) ? "Is Locking"
            : board.detectorUpdate.ContainDetected(target) ? "Is Detected"
            : board.detectorUpdate.ContainDetected(selected) || board.Slots[target].Locked ? "Is Detected Item Selected"
            : !own.CanSwap || own.Locked ? "Item Selected is Locked"
            : null;
    }

    // A piece under honey or a curtain, behind a blocker, or in a locked cell is not for the finger to fire.
    private bool Tappable(int cell)
    {
        var slot = board!.Slots[cell];
        if (slot.CanSwap && !slot.Locked && !board.IsLocked(cell))
            return true;
        Log.Info("Item Selected is Locked");
        return false;
    }

    private void Refuse(string reason)
    {
        Log.Info(reason);
        itemSelected = null;
    }

    private bool IsNear(int target)
    {
        var (selected, columns) = (itemSelected!.position, board!.Columns);
        if (target == selected)
            return false;
        var (rowA, colA, rowB, colB) = (selected / columns, selected % columns, target / columns, target % columns);
        return (Math.Abs(rowA - rowB) == 1 && colA == colB) || (rowA == rowB && Math.Abs(colA - colB) == 1);
    }

    private int? CellAt(Vector2 point) => board!.CellAt(cameraMain!.ScreenToWorld(point));
}
