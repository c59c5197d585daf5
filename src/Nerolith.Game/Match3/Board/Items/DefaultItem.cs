namespace Nerolith.Match3;

/// <summary>A plain coloured piece.</summary>
public sealed class DefaultItem : MatchingItem
{
    protected override void OnHit() => Match3Logic.AddElement(IdCondition, 1);
}
