namespace Nerolith.Match3;

/// <summary>A goal piece that, when it breaks, counts by a flight to the goal list.</summary>
public abstract class FlyingGoalItem : LayeredItem
{
    public GoalFlight flight = null!;

    /// <summary>Whether its cell is held back from the refill after any break, and not only after a forced one.</summary>
    protected abstract bool AlwaysHoldsCell { get; }

    public override void InitPool()
    {
        base.InitPool();
        flight.InitPool();
    }

    protected override void Break(bool isForceClear)
    {
        flight.Launch(IdCondition, Slot.Node.Position);
        if (isForceClear || AlwaysHoldsCell)
            Match3Logic.AddRemovalWait(position);
        LeaveBoard();
    }
}
