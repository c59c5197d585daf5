namespace Nerolith.Testing;

/// <summary>A triangle in a bitmap's pixels: which of them it covers, and its corners' weights at each.</summary>
internal readonly struct RasterTriangle(Vector2 a, Vector2 b, Vector2 c)
{
    private readonly float doubleArea = Vector2.Cross(b - a, c - a);

    public bool IsEmpty => MathF.Abs(doubleArea) < 1e-6f;

    // Here and for columns, a pixel belongs to the triangle that holds its centre, so neighbours share none.
    public (int First, int End) Rows(int height) =>
        (PixelAfter(Math.Min(a.Y, Math.Min(b.Y, c.Y)), height), PixelAfter(Math.Max(a.Y, Math.Max(b.Y, c.Y)), height));

    public (int First, int End) Columns(int row, int width)
    {
        var (y, left, right) = (row + 0.5f, float.MaxValue, float.MinValue);
        foreach (var (from, to) in (ReadOnlySpan<(Vector2, Vector2)>)[(a, b), (b, c), (c, a)])
        {
            var (top, bottom) = from.Y < to.Y ? (from, to) : (to, from);
            if (y < top.Y || y >= bottom.Y)
                continue;
            var x = top.X + (bottom.X - top.X) * (y - top.Y) / (bottom.Y - top.Y);
            (left, right) = (Math.Min(left, x), Math.Max(right, x));
        }
        return (PixelAfter(left, width), PixelAfter(right, width));
    }

    public Vector3 Weights(int column, int row)
    {
        var offset = new Vector2(column + 0.5f, row + 0.5f) - a;
        var (ofB, ofC) = (Vector2.Cross(offset, c - a) / doubleArea, Vector2.Cross(b - a, offset) / doubleArea);
        return new Vector3(1 - ofB - ofC, ofB, ofC);
    }

    private static int PixelAfter(float place, int limit) => (int)Math.Clamp(MathF.Ceiling(place - 0.5f), 0, limit);
}
