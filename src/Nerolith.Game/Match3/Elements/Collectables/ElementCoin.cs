namespace Nerolith.Match3;

/// <summary>A coin, which any hit sends to the goal list.</summary>
public sealed class ElementCoin : LayeredItem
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
        Match3Logic.AddRemovalWait(position);
        LeaveBoard();
    }
}
