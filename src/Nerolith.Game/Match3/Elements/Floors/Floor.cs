namespace Nerolith.Match3;

/// <summary>A layered state under a playable item, worn by the clearing of its own cell and by specials.</summary>
public abstract class Floor : LayeredState
{
    /// <summary>The layers that an upgrade leaves.</summary>
    public int maxValue = 1;

    public override bool IsLocked => false;
    public override bool CanContainItem => true;
    public override bool CanMerge => true;
    public override int GetCurrentValue => count;
    public override ElementType ElementType => count > 0 ? ElementType.LowerLayer : ElementType.None;

    public override void UpgradeState() => ThickenTo(maxValue);

    protected override void Break(bool isForceClear)
    {
        Match3Logic.AddCondition(IdCondition, 1);
        Slot.RemoveLowerState();
    }
}

/// <summary>A flower bed, as a pot plants it.</summary>
public sealed class ElementFlowerUnder : Floor;
