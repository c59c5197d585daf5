namespace Nerolith.Match3;

/// <summary>An item that ignores hits, and is collected a moment after it comes to rest at the bottom of its column.</summary>
public abstract class SinkingItem : ElementItem
{
    /// <summary>Its collection is under way.</summary>
    public bool removing { get; private set; }

    /// <summary>There is nothing but holes below it.</summary>
    public bool CanFinish
    {
        get
        {
            var below = Below(Slot);
            while (below is { ItemMoveBreak: true })
                below = Below(below);
            return below is null;
        }
    }

    protected abstract float SecondsToCollect { get; }

    public override void MoveFinish()
    {
        base.MoveFinish();
        CollectIfDue();
    }

    public override void SwapSuccess() => CollectIfDue();

    /// <summary>The first cell below its own kind that no other propeller is meant for.</summary>
    public override int GetIndexTarget(BufferInt breakIndex)
    {
        var target = Below(Slot);
        while (target?.ItemId == id)
            target = Below(target);
        while (target is not null && breakIndex.Span.Contains(target.position))
            target = Below(target);
        return target?.position ?? GridIndex.None;
    }

    protected static GridSlot? Below(GridSlot slot) => Match3Logic.GetSlotByDir(slot.position, DirectionGrid.Down);

    protected override void Renew()
    {
        base.Renew();
        removing = false;
    }

    /// <summary>Counts it, now or later; it leaves the board right afterwards.</summary>
    protected abstract void OnCollected();

    private void CollectIfDue()
    {
        if (removing || !CanFinish)
            return;
        removing = true;
        var self = new ItemRef(this);
        SequenseActionManager.After(SecondsToCollect, () => (self.Item as SinkingItem)?.Collect());
    }

    // From wherever it is by now: it may have been swapped away.
    private void Collect()
    {
        removing = false;
        if (!IsOnBoard)
            return;
        look.ShowHit(0, Slot, source: null);
        OnCollected();
        LeaveBoard();
    }
}
