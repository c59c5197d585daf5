namespace Nerolith.Match3;

/// <summary>A coin, which any hit sends to the goal list.</summary>
public sealed class ElementCoin : FlyingGoalItem
{
    protected override bool AlwaysHoldsCell => true;
}
