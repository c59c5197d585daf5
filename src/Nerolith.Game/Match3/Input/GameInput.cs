namespace Nerolith.Match3;

/// <summary>
/// The player's finger on the board: a press selects, a drag into the next cell swaps, a tap fires a special. It stays
/// live during cascades, and refuses the busy cells one by one.
/// </summary>
public sealed class GameInput : Component
{
    private GridSlot? selected;
    private GridItem? selectedItem;

    // The moves that swaps on their way will cost are spent already: a swap or a tap beyond them would leave the
    // budget below 0.
    private static bool IsRefused =>
        Match3Logic.cancelFill
        || Match3Logic.LockInput
        || Match3Logic.finishMap
        || Match3Logic.useItem
        || Match3Logic.MoveCount <= SwapExtension.MovesUnderWay;

    protected override void OnFrame()
    {
        if (IsRefused || selected?.item != selectedItem)
            BreakInput();
        if (IsRefused || Input.Touch is not { } touch)
            return;
        if (touch.Phase is TouchPhase.Began)
            PointerDown(touch.Position);
        else if (selected is not null && touch.Phase is TouchPhase.Ended)
            PointerUp(selected, touch.Position);
        else if (selected is not null)
            PointerMoved(selected, touch.Position);
    }

    protected override void OnDisable() => BreakInput();

    /// <summary>Nothing covers, holds or is falling into the cell.</summary>
    private static bool IsFree(GridSlot slot) =>
        slot is { CanSwap: true, ItemMoveBreak: false, LockMove: false, IsLocked: false }
        && FillGamePlayUpdate.instance.CanSwap(slot)
        && !Match3Logic.HasWaitPosition(slot.position);

    private static bool CanExchange(GridSlot slot, GridSlot target) =>
        slot is { LockMove: false, IsLocked: false, StateCanMerge: true }
        && target is { StateCanMerge: true, CanContainItem: true }
        && IsFree(target);

    private static void Tap(GridSlot slot, GridItem item)
    {
        if (!item.CanExecuteSpecial)
            item.MoveFail(GridPosition.Up);
        else if (item.IsSpecialItem && item.CanExecute())
        {
            Match3Logic.FireAsMove(slot);
            Match3Logic.ExecuteMoveTime();
        }
    }

    private void PointerDown(Vector2 point)
    {
        if (Ui.Covers(point) || BoardPointer.SlotAt(point) is not { } slot)
            return;
        BreakInput();
        if (!slot.HasItem || !IsFree(slot))
            return;
        FindSwapDetect.Cancel();
        (selected, selectedItem) = (slot, slot.item);
        slot.item.Selected(true);
    }

    private void PointerMoved(GridSlot slot, Vector2 point)
    {
        var start = GridIndex.GetPosition(slot.position);
        var direction = (BoardPointer.PositionAt(point) - start).GetNormalize();
        if (direction == GridPosition.Zero)
            return;
        BreakInput();
        if (
            direction is (0, _) or (_, 0)
            && BoardPointer.SlotAt(start + direction) is { } target
            && CanExchange(slot, target)
        )
        {
            // A finger that rested on the cell for long enough has let a hint begin.
            FindSwapDetect.Cancel();
            Match3Logic.SwapEffect(direction, slot.Node);
            Match3Logic.SwapItem(slot, target);
        }
        else
            slot.item?.MoveFail(direction);
    }

    private void PointerUp(GridSlot slot, Vector2 point)
    {
        BreakInput();
        if (BoardPointer.SlotAt(point) == slot && slot.IsMovable)
            Tap(slot, slot.item);
    }

    private void BreakInput()
    {
        selectedItem?.Selected(false);
        (selected, selectedItem) = (null, null);
    }
}
