namespace Nerolith.Match3;

/// <summary>An oyster that opens hit by hit, until its pearl flies to the goal list.</summary>
public sealed class ElementOyster : FlyingGoalItem
{
    protected override bool AlwaysHoldsCell => false;
}
