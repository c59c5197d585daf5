using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Nerolith.Engine;

/// <summary>A convex shape that can be cut. Fills and clip rectangles are cuts, so they never cost a draw call.</summary>
internal struct Polygon
{
    // A quad gains at most one corner from each cut: two for a fill and four for a clip.
    private const int Capacity = 10;

    private Storage corners;
    private int count;

    public Polygon(in Corner a, in Corner b, in Corner c, in Corner d)
    {
        (corners[0], corners[1], corners[2], corners[3]) = (a, b, c, d);
        count = 4;
    }

    /// <summary>A rectangle that shows the part <paramref name="uv"/> of a sprite.</summary>
    public Polygon(Rect area, Rect uv)
        : this(
            new(area.Min.X, area.Min.Y, uv.Min.X, uv.Min.Y),
            new(area.Max.X, area.Min.Y, uv.Max.X, uv.Min.Y),
            new(area.Max.X, area.Max.Y, uv.Max.X, uv.Max.Y),
            new(area.Min.X, area.Max.Y, uv.Min.X, uv.Max.Y)
        ) { }

    [UnscopedRef]
    public Span<Corner> Corners => corners[..count];

    public readonly bool IsEmpty => count < 3;

    public readonly Rect Bounds
    {
        get
        {
            var (min, max) = (corners[0].Point, corners[0].Point);
            for (var i = 1; i < count; i++)
                (min, max) = (Vector2.MinNative(min, corners[i].Point), Vector2.MaxNative(max, corners[i].Point));
            return Rect.FromCorners(min, max);
        }
    }

    /// <summary>Keeps what lies on the side of a line to which <paramref name="inward"/> points.</summary>
    public void Cut(Vector2 onLine, Vector2 inward)
    {
        var whole = this;
        count = 0;
        for (var i = 0; i < whole.count; i++)
        {
            var (from, to) = (whole.corners[i], whole.corners[(i + 1) % whole.count]);
            var fromDepth = Vector2.Dot(from.Point - onLine, inward);
            var toDepth = Vector2.Dot(to.Point - onLine, inward);
            if (fromDepth >= 0)
                Add(from);
            if (fromDepth * toDepth < 0)
                Add(Corner.Lerp(from, to, fromDepth / (fromDepth - toDepth)));
        }
    }

    public void CutTo(Rect area)
    {
        var bounds = Bounds;
        // One scaled to nothing, as before it pops in, shows no pixel: it should cost no batch, nor load its page.
        if (!bounds.Overlaps(area) || bounds.Width * bounds.Height <= 0)
            count = 0;
        if (bounds.Min.X < area.Min.X)
            Cut(area.Min, Vector2.UnitX);
        if (bounds.Min.Y < area.Min.Y)
            Cut(area.Min, Vector2.UnitY);
        if (bounds.Max.X > area.Max.X)
            Cut(area.Max, -Vector2.UnitX);
        if (bounds.Max.Y > area.Max.Y)
            Cut(area.Max, -Vector2.UnitY);
    }

    // A twisted quad is not convex and could outgrow the storage.
    private void Add(in Corner corner)
    {
        if (count < Capacity)
            corners[count++] = corner;
    }

    [InlineArray(Capacity)]
    private struct Storage
    {
        private Corner first;
    }
}
