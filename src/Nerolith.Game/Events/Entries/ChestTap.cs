namespace Nerolith.GameEvent;

/// <summary>What a tap on an event's chest did.</summary>
public enum ChestTap
{
    /// <summary>Its step is not passed: the chest's rewards are only shown.</summary>
    Preview,
    Nothing,
    Claimed,
}
