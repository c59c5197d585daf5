namespace Nerolith.Match3;

/// <summary>The rubble that the giant golem throws over a cell. It counts towards nothing.</summary>
public sealed class ElementGiantGolem : Cover
{
    /// <summary>The layers that an upgrade leaves.</summary>
    public int maxValue = 1;

    public override int GetCurrentValue => count;
    public override ElementType ElementType => count > 0 ? ElementType.LowerLayer : ElementType.None;

    public override void UpgradeState() => ThickenTo(maxValue);
}
