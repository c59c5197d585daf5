namespace Nerolith.Match3;

/// <summary>An egg that breaks at the first hit. It shields what lies under it.</summary>
public sealed class ElementRoyalEgg : LayeredItem
{
    public override bool SingleExecute => true;

    protected override void Break(bool isForceClear)
    {
        Match3Logic.AddRemovalWait(position);
        LeaveBoard();
        CountGoal();
    }
}
