namespace Nerolith.Engine;

/// <summary>Places its node's active children, in the frames in which they or its own rectangle changed.</summary>
public abstract class Layout : Widget
{
    private static readonly List<Layout> invalid = [];

    private readonly List<UiRect> items = [];
    private bool waiting;

    /// <summary>The gap between neighbours.</summary>
    public float Spacing { get; set; }

    /// <summary>The margin kept at each side (x) and above and below (y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where children gather when there is room to spare, as fractions from the bottom left.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>Whether the rectangle grows and shrinks with its children, as a scroll view's content does.</summary>
    public bool FitsChildren { get; set; }

    protected Rect Inner => Engine.Rect.FromCorners(Rect.Area.Min + Padding, Rect.Area.Max - Padding);

    /// <summary>Does now what would otherwise wait for the frame's end, for code that needs the final positions.</summary>
    public static void ArrangeInvalid()
    {
        // Arranging one layout may resize its parent or its children, which then join the list.
        for (var i = 0; i < invalid.Count; i++)
            invalid[i].Arrange();
        invalid.Clear();
    }

    internal static void InvalidateAround(Node node)
    {
        node.Find<Layout>()?.Invalidate();
        node.Parent?.Find<Layout>()?.Invalidate();
    }

    private void Invalidate()
    {
        if (waiting || !Node.IsActiveInTree)
            return;
        waiting = true;
        invalid.Add(this);
    }

    /// <summary>Puts an item's bottom left corner at a point of this rectangle's local space.</summary>
    protected static void Put(UiRect item, Vector2 corner) =>
        item.Node.LocalPosition = new(corner - item.Area.Min, item.Node.LocalPosition.Z);

    protected abstract void Place(List<UiRect> items);

    protected override void OnEnable() => Invalidate();

    protected internal override void OnChildrenChanged() => Invalidate();

    /// <summary>Places the children at once, also in a template.</summary>
    public void Arrange()
    {
        items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
            if (Node.Children[i] is { IsActive: true } child && child.Find<UiRect>() is { } item)
                items.Add(item);
        if (Enabled)
            Place(items);
        waiting = false;
    }
}
