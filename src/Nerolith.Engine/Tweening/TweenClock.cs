namespace Nerolith.Engine;

/// <summary>What advances a tween.</summary>
internal enum TweenClock
{
    Frame,
    UnscaledFrame,
    FixedStep,
    Sequence,
}
