namespace Nerolith.Engine;

/// <summary>Where a rectangle's anchors last lay in its parent's local space. A copy of the rectangle takes it along.</summary>
public sealed class AnchorFrame
{
    /// <summary>The point between the anchors that matches the rectangle's pivot.</summary>
    public Vector2 Origin { get; internal set; }

    /// <summary>The distance between the anchors.</summary>
    public Vector2 Span { get; internal set; }
}
