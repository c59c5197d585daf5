namespace Nerolith.Engine;

/// <summary>
/// A node's rectangle, in design pixels with y up. The node's own position is where the pivot lies, so a widget
/// has a true world position and is moved, tweened and animated like any other node.
/// </summary>
public sealed class UiRect : Component
{
    public Anchors Anchors
    {
        get;
        set => Change(ref field, value);
    } = Anchors.Center;

    /// <summary>The point that is placed, scaled and turned about, as fractions from the bottom left.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = new(0.5f);

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Change(ref field, value);
    }

    public AnchorFrame Frame { get; } = new();

    public Vector2 Size
    {
        get => Frame.Span + SizeDelta;
        set => SizeDelta = value - Frame.Span;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Node.LocalPosition.XY - Frame.Origin;
        set => Node.LocalPosition = new(Frame.Origin + value, Node.LocalPosition.Z);
    }

    /// <summary>The rectangle in its own local space.</summary>
    public Rect Area => Rect.FromCorners(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>Puts the bottom left and top right corners at these distances from their anchors.</summary>
    public void SetOffsets(Vector2 bottomLeft, Vector2 topRight)
    {
        SizeDelta = topRight - bottomLeft;
        AnchoredPosition = bottomLeft + SizeDelta * Pivot;
    }

    /// <summary>The world position of a point given as fractions: (0, 0) is the bottom left corner.</summary>
    public Vector3 WorldPoint(Vector2 fraction) => Node.ToWorld(((fraction - Pivot) * Size).WithZ());

    /// <summary>Where a world position lies, as fractions from the bottom left.</summary>
    public Vector2 FractionAt(Vector3 world) => Node.ToLocal(world).XY / Size + Pivot;

    public bool Contains(Vector3 world) => Area.Contains(Node.ToLocal(world).XY);

    protected override void OnCreate() => Refit();

    protected internal override void OnPlaceChanged() => Refit(keepPosition: Node.IsKeepingWorldPose);

    /// <summary>Follows the parent's rectangle, keeping the anchored position or else the node's own.</summary>
    private void Refit(bool keepPosition = false)
    {
        var anchored = AnchoredPosition;
        var parent = Node.Parent?.Find<UiRect>()?.Area ?? default;
        var before = Frame.Origin;
        Frame.Span = parent.Size * (Anchors.Max - Anchors.Min);
        Frame.Origin = parent.Min + parent.Size * Anchors.Min + Frame.Span * Pivot;
        if (!keepPosition && Frame.Origin != before)
            AnchoredPosition = anchored;
        for (var i = 0; i < Node.Children.Count; i++)
            Node.Children[i].Find<UiRect>()?.Refit();
        Layout.InvalidateAround(Node);
    }

    private void Change<T>(ref T setting, T value)
        where T : IEquatable<T>
    {
        if (setting.Equals(value))
            return;
        setting = value;
        // An object initialiser runs before there is a node.
        if (Node is not null)
            Refit();
    }
}
