namespace Nerolith.Match3;

/// <summary>A snowman built round an item, which it gives back when it breaks.</summary>
public sealed class ElementSnowMan : LayeredItem
{
    private bool isHeld;

    public GridItem? itemChild { get; private set; }

    public override bool SingleExecute => true;

    /// <summary>Steps, fresh from its pool, into a cell, and takes in the item that stands there.</summary>
    public void Wrap(GridSlot slot)
    {
        LockItem(slot.item);
        slot.Clear();
        Match3Logic.PlaceItem(slot, this);
    }

    public void LockItem(GridItem? item)
    {
        itemChild = item;
        (item as ElementSnowMan)?.isHeld = true;
        item?.SetActive(false);
    }

    protected override void Break(bool isForceClear)
    {
        var (slot, held) = (Slot, itemChild);
        itemChild = null;
        CountGoal();
        slot.DiscardItem();
        if (held is not null)
            Release(held, slot);
    }

    protected override void OnEnable() => isHeld = false;

    // A snowman that is taken off the board unbroken takes its item with it; one inside another keeps it.
    protected override void OnDisable()
    {
        if (!isHeld)
            DropItem();
    }

    private void DropItem()
    {
        (itemChild as ElementSnowMan)?.DropItem();
        if (itemChild is not null)
            PoolManager.Recycle(itemChild);
        itemChild = null;
    }

    private static void Release(GridItem item, GridSlot slot)
    {
        Match3Logic.ChangeItemNotShow(slot, item);
        item.SetActive(true);
        item.MoveFinish();
        Match3Logic.DetectLater(slot);
    }
}
