/*
 * Sizes the children that have a LayoutShare, then measures the line, fits the rectangle to it if
 * asked, and places the items. The order matters: each step reads sizes that an earlier one may
 * have set.
 */
namespace Nerolith.Engine;

/// <summary>Lines children up from left to right, or from top to bottom.</summary>
public sealed class LineLayout : Layout
{
    public bool IsColumn { get; set; }

    /// <summary>0 for x, 1 for y.</summary>
    private int Axis => IsColumn ? 1 : 0;

    protected override void Place(List<UiRect> items)
    {
        ShareRoom(items);
        var length = Length(items);
        if (FitsChildren)
            Rect.Size = Rect.Size.WithElement(Axis, length + 2 * Padding[Axis]);
        var inner = Inner;
        var along = inner.Min[Axis] + (inner.Size[Axis] - length) * Alignment[Axis];
        for (var i = 0; i < items.Count; i++)
        {
            // y is up, so a column is built from its last item.
            var item = items[IsColumn ? ^(i + 1) : i];
            Put(item, (inner.Min + (inner.Size - item.Size) * Alignment).WithElement(Axis, along));
            along += item.Size[Axis] + Spacing;
        }
    }

    private float Length(List<UiRect> items)
    {
        var length = Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
            length += item.Size[Axis];
        return length;
    }

    private void ShareRoom(List<UiRect> items)
    {
        // Sharing children's old sizes are added back, so 110 long with two gaps of 10 and a fixed
        // 30 leaves 60, which weights 1 and 2 split into 20 and 40.
        var (room, weights) = (Inner.Size[Axis] - Length(items), 0f);
        foreach (var item in items)
            if (item.Node.Find<LayoutShare>() is { } share)
                (room, weights) = (room + item.Size[Axis], weights + share.Weight);
        // Without room to spare, shares shrink to zero; without positive total weight, sizes stay
        // as they are.
        foreach (var item in items)
            if (weights > 0 && item.Node.Find<LayoutShare>() is { } share)
                item.Size = item.Size.WithElement(Axis, MathF.Max(0, room) * share.Weight / weights);
    }
}
