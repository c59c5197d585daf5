namespace Nerolith.Bake;

/// <summary>Turns an outline into pixels that hold the distance to its edge: 0.5 on it, more inside.</summary>
internal static class DistanceField
{
    /// <summary>Curves are followed in straight steps of this many pixels.</summary>
    private const float Step = 1;

    public static Pixels Of(SKPath outline, SKRectI area, float spread)
    {
        var edges = Edges(outline).ToArray();
        var pixels = new Pixels(area.Width, area.Height);
        for (var y = 0; y < area.Height; y++)
        for (var x = 0; x < area.Width; x++)
        {
            var point = new Vector2(area.Left + x + 0.5f, area.Top + y + 0.5f);
            var inside = Distance(point, edges) * (outline.Contains(point.X, point.Y) ? 1 : -1);
            pixels.Row(y)[x] = 0x01010101u * (uint)MathF.Round(255 * Math.Clamp(0.5f + inside / (2 * spread), 0, 1));
        }
        return pixels;
    }

    private static float Distance(Vector2 point, (Vector2 From, Vector2 Along)[] edges)
    {
        var nearest = float.MaxValue;
        foreach (var (from, along) in edges)
        {
            var share = Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
            var squared = Vector2.DistanceSquared(point, from + along * share);
            if (squared < nearest)
                nearest = squared;
        }
        return MathF.Sqrt(nearest);
    }

    private static IEnumerable<(Vector2 From, Vector2 Along)> Edges(SKPath outline)
    {
        // Where contours overlap, the edges buried inside the glyph must not count.
        using var merged = outline.Simplify();
        using var contour = new SKPathMeasure(merged ?? outline, forceClosed: true);
        do
        {
            for (var at = 0f; at < contour.Length; at += Step)
            {
                Vector2 from = contour.GetPosition(at);
                Vector2 to = contour.GetPosition(Math.Min(at + Step, contour.Length));
                if (from != to)
                    yield return (from, to - from);
            }
        } while (contour.NextContour());
    }
}
