namespace Nerolith.Match3;

/// <summary>An oyster that opens hit by hit, until its pearl flies to the goal list.</summary>
public sealed class ElementOyster : LayeredItem
{
    public GoalFlight flight = null!;

    public override void InitPool()
    {
        base.InitPool();
        flight.InitPool();
    }

    protected override void Break(bool isForceClear)
    {
        flight.Launch(IdCondition, Slot.Node.Position);
        if (isForceClear)
            Match3Logic.AddRemovalWait(position);
        LeaveBoard();
    }
}
