namespace Nerolith.Engine;

/// <summary>
/// Moves a larger child by drag and wheel. The child glides on after a flick and springs back from past its ends.
/// A <see cref="UiClip"/> on the same node hides what is outside.
/// </summary>
public class ScrollView : Widget, IDragHandler, IWheelHandler
{
    private const float WheelStep = 140;
    private const float OverscrollGive = 0.35f;

    // Exponential rates, per second.
    private const float GlideFriction = 3;
    private const float SpringRate = 14;
    private const float VelocityTracking = 20;

    private Vector2 grabbedAt;
    private Vector2 contentAtGrab;
    private Vector2 lastPosition;
    private Vector2 velocity;
    private bool dragging;

    /// <summary>A direct child of this node.</summary>
    public UiRect Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content moves by itself after a drag; off where something else snaps it into place.</summary>
    public bool Glides { get; set; } = true;

    /// <summary>(0, 0) shows the content's bottom left, (1, 1) its top right.</summary>
    public Vector2 Progress
    {
        get
        {
            var (min, max) = Limits();
            return (max - Content.AnchoredPosition) / Vector2.Max(max - min, Vector2.One);
        }
        set
        {
            Layout.ArrangeInvalid();
            var (min, max) = Limits();
            velocity = Vector2.Zero;
            MoveTo(Vector2.Lerp(max, min, value));
        }
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        (dragging, velocity) = (true, Vector2.Zero);
        grabbedAt = Node.ToLocal(pointer.World).XY;
        lastPosition = contentAtGrab = Content.AnchoredPosition;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!dragging)
            return;
        var wanted = contentAtGrab + Node.ToLocal(pointer.World).XY - grabbedAt;
        MoveTo(Vector2.Lerp(Confined(wanted), wanted, OverscrollGive));
    }

    public virtual void OnEndDrag(PointerEvent pointer) => dragging = false;

    public virtual void OnWheel(float notches)
    {
        if (!Glides)
            return;
        velocity = Vector2.Zero;
        var step = WheelStep * (Vertical ? new Vector2(0, -notches) : new Vector2(notches, 0));
        MoveTo(Confined(Content.AnchoredPosition + step));
    }

    protected override void OnDisable() => (dragging, velocity) = (false, Vector2.Zero);

    protected override void OnLateFrame()
    {
        var (position, dt) = (Content.AnchoredPosition, Time.UnscaledDelta);
        // A new touch catches gliding content.
        if (Input.Pressed)
            velocity = Vector2.Zero;
        if (dragging && dt > 0)
            velocity = Vector2.Lerp((position - lastPosition) / dt, velocity, MathF.Exp(-VelocityTracking * dt));
        else if (Glides)
            Glide(position + velocity * dt, dt);
        lastPosition = position;
    }

    private void Glide(Vector2 position, float dt)
    {
        var confined = Confined(position);
        var inside = Vector2.DistanceSquared(confined, position) < 0.25f;
        velocity *= velocity.LengthSquared() < 1 ? 0 : MathF.Exp(-(inside ? GlideFriction : SpringRate) * dt);
        MoveTo(inside ? confined : Vector2.Lerp(confined, position, MathF.Exp(-SpringRate * dt)));
    }

    private void MoveTo(Vector2 position)
    {
        var now = Content.AnchoredPosition;
        var next = new Vector2(Horizontal ? position.X : now.X, Vertical ? position.Y : now.Y);
        if (next != now)
            Content.AnchoredPosition = next;
    }

    private Vector2 Confined(Vector2 position)
    {
        var (min, max) = Limits();
        return Vector2.Clamp(position, min, max);
    }

    /// <summary>The anchored positions that leave no gap. Content smaller than the view rests at its pivot's side.</summary>
    private (Vector2 Min, Vector2 Max) Limits()
    {
        var size = Vector2.Max(Content.Size, Rect.Size);
        var max = Rect.Area.Min + size * Content.Pivot - Content.Frame.Origin;
        return (max - (size - Rect.Size), max);
    }
}
