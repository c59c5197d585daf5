namespace Nerolith.Match3;

/// <summary>An item that loses a layer to each hit, all of them to a force clear, and breaks with the last.</summary>
public abstract class LayeredItem : ElementItem
{
    public int maxCount = 1;
    public int count = 1;

    public override ElementType ElementType => count > 0 ? ElementType.Layered : ElementType.None;
    public override ClearType ClearType => ClearType.Match;

    public override void NextStateFrom(GridSlot thisSlot, GridSlot fromSlot) => Wear(1, fromSlot);

    public override void ForceNextState(GridSlot slot) => Wear(1, slot);

    public override void ForceClear() => Wear(count, source: null);

    protected override void Renew()
    {
        base.Renew();
        look.ShowLayers(count = maxCount);
    }

    /// <summary>Takes the spent item out of its cell, and counts it.</summary>
    protected abstract void Break(bool isForceClear);

    /// <summary>Follows a hit that leaves layers.</summary>
    protected virtual void OnDamaged() { }

    private void Wear(int layers, GridSlot? source)
    {
        if (count <= 0)
            return;
        count -= layers;
        look.ShowHit(count, Slot, source);
        if (count > 0)
            OnDamaged();
        else
            Break(isForceClear: source is null);
    }
}
