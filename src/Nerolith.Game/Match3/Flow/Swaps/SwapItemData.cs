namespace Nerolith.Match3;

/// <summary>One swap in flight. A valid one changes the board at its start; any other goes across and back.</summary>
internal sealed class SwapItemData : TimedRecord
{
    public const float LegSeconds = 0.125f;

    /// <summary>The cells are held this much longer than the swap lasts, because holds run down in fixed steps.</summary>
    private const float HoldMargin = 0.035f;

    private GridSlot slot1 = null!;
    private GridSlot slot2 = null!;
    private ItemRef item1;
    private ItemRef item2;
    private bool isValid;
    private Action? afterwards;

    public void Start(GridSlot from, GridSlot to, bool valid, Action? then)
    {
        (slot1, slot2, isValid, afterwards) = (from, to, valid, then);
        (item1, item2) = (new(from.item), new(to.item));
        Hold(from);
        Hold(to);
        if (valid)
        {
            Put(item2.Item, from);
            Put(item1.Item, to);
        }
        OnComplete(Finish);
    }

    protected override void Apply()
    {
        var across = isValid ? Progress : 1 - MathF.Abs(1 - 2 * Progress);
        Draw(item1, slot1, slot2, across);
        Draw(item2, slot2, slot1, across);
    }

    private static void Put(GridItem? item, GridSlot slot)
    {
        if (item is null)
            slot.RemoveItem();
        else
            slot.SetItem(item);
    }

    private void Hold(GridSlot slot)
    {
        Match3Logic.AddSwap(slot.position);
        Match3Logic.AddWaitPosition(slot.position, duration + HoldMargin);
    }

    // An item that a blast has taken, or that has fallen on, is no longer this swap's to move.
    private void Draw(ItemRef moved, GridSlot from, GridSlot to, float across)
    {
        if (moved.Item is { } item && (isValid ? to : from).item == item)
            item.Node.Position = Vector3.Lerp(from.Node.Position, to.Node.Position, across);
    }

    private void Finish()
    {
        if (isValid)
        {
            item1.Item?.SwapSuccess();
            item2.Item?.SwapSuccess();
        }
        Match3Logic.RemoveSwap(slot1.position);
        Match3Logic.RemoveSwap(slot2.position);
        afterwards?.Invoke();
    }
}
