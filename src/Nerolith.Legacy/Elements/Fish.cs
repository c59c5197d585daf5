namespace Nerolith.Legacy;

/// <summary>A piece that never matches; the first hit that reaches it collects it, one goal unit.</summary>
public sealed class Fish : MatchItem
{
    public Node? effect;

    private bool isRemoved;

    public override bool CanMerge => false;

    public override bool InGoal => true;

    public override bool Finished => isRemoved;

    public override bool CanRemove => isRemoved;

    public override void Show()
    {
        base.Show();
        isRemoved = false;
    }

    // A fish that lowered no goal could never have its goal met: each one hit counts one unit.
    public override void OnHit(int positionHit, HitType hitType, Element? sourceElement)
    {
        if (isRemoved)
            return;
        Cells.Effect(effect, Node.Position, 1.75f, 2.5f);
        isRemoved = true;
        Cells.GoalUnit(conditionId);
        BoardManager.instance?.RemoveItem(position);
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

    public override void InitPool() => Cells.TopUp(effect, 256);
}
