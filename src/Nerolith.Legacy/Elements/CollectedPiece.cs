namespace Nerolith.Legacy;

/// <summary>
/// A piece that never matches and counts towards a goal when it is collected: once removed, it is finished and may
/// leave its cell. A forced clear or a removal collects it too.
/// </summary>
public abstract class CollectedPiece : MatchItem
{
    protected bool isRemoved;

    public override bool CanMerge => false;

    public override bool InGoal => true;

    public override bool Finished => isRemoved;

    public override bool CanRemove => isRemoved;

    public override void Show()
    {
        base.Show();
        isRemoved = false;
    }

    public override void OnForceClear()
    {
        isRemoved = true;
        BoardManager.instance?.RemoveItem(position);
    }

    public override void OnRemove()
    {
        isRemoved = true;
        GiveBack();
    }
}
