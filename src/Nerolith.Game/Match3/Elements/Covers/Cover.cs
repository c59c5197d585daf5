namespace Nerolith.Match3;

/// <summary>A layered state over an item. It keeps the item out of matches, and takes every hit in its place.</summary>
public abstract class Cover : LayeredState
{
    public override bool IsLocked => false;
    public override bool CanContainItem => true;
    public override bool CanMerge => count <= 0;
    public override ClearType ClearType => ClearType.Match;
    public override ElementType ElementType => count > 0 ? ElementType.UpperLayer : ElementType.None;

    public override void Show()
    {
        base.Show();
        Redraw();
    }

    protected override void Break(bool isForceClear)
    {
        var slot = Slot;
        slot.RemoveUpperState();
        Redraw();
        if (!isForceClear)
            Match3Logic.DetectLater(slot);
    }

    /// <summary>Updates what the board draws for this cover, which has just come or gone.</summary>
    protected virtual void Redraw() { }
}
