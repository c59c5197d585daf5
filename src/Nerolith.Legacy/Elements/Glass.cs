namespace Nerolith.Legacy;

/// <summary>
/// Grass under a cell's piece: a match made on this very cell or a special's hit clears a layer of it; a match beside
/// it does not. Its regions are outlined by the grass drawer.
/// </summary>
public sealed class Glass : OutlinedLayer
{
    public int maxStack = 1;
    public int currentStack = 1;

    public override bool CanMerge => true;

    public override int GetData => currentStack;

    protected override LayerDrawBorder? Drawer => LayerOutline.Grass;

    protected override bool Holds(Slot slot) => slot.BottomLayer == this;

    protected override void Release(Slot slot) => slot.ClearBottomLayer();

    public override void SetData(int value)
    {
        currentStack = value <= 0 ? 1 : Math.Min(value, maxStack);
        Outline();
    }

    public override void OnHit(int positionHit, HitType hitType, Element? sourceElement)
    {
        if (hitType == HitType.PowerUp || (sourceElement is not null && positionHit == sourceElement.position))
            ReduceStack();
    }

    public override void OnForceClear() => ReduceStack();

    private void ReduceStack()
    {
        var before = currentStack;
        if (before <= 0)
            return;
        currentStack = before - 1;
        if (before == 1 && BoardManager.instance is { } board)
            Clear(board, 2, 2);
        Outline();
    }
}
