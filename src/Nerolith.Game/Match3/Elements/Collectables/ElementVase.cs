namespace Nerolith.Match3;

/// <summary>A vase that cracks and then shatters. It shields what lies under it.</summary>
public sealed class ElementVase : LayeredItem
{
    public override bool SingleExecute => true;

    protected override void Break(bool isForceClear)
    {
        CountGoal();
        LeaveBoard();
    }
}
