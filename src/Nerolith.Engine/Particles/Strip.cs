namespace Nerolith.Engine;

/// <summary>A band along a row of points, with one sprite stretched from the first point (its left) to the last.</summary>
public abstract class Strip : Renderer
{
    /// <summary>Without one the band is of a solid colour.</summary>
    public Sprite? Sprite { get; set; }
    public float Width { get; set; } = 0.2f;

    /// <summary>A factor of the width, from the first point at 0 to the last at 1.</summary>
    public Curve WidthAlong { get; set; } = Curve.Constant(1);

    /// <summary>A factor of the opacity, read like <see cref="WidthAlong"/>.</summary>
    public Curve AlphaAlong { get; set; } = Curve.Constant(1);

    private protected void DrawThrough(DrawList list, ReadOnlySpan<Vector3> points, float width)
    {
        var length = 0f;
        for (var i = 1; i < points.Length; i++)
            length += Vector3.Distance(points[i - 1], points[i]);
        if (length == 0)
            return;
        var (back, travelled) = (Rung(points, 0, 0, width), 0f);
        for (var i = 1; i < points.Length; i++)
        {
            travelled += Vector3.Distance(points[i - 1], points[i]);
            var front = Rung(points, i, travelled / length, width);
            list.Quad(Sprite, back.Right, front.Right, front.Left, back.Left, Paint);
            back = front;
        }
    }

    /// <summary>The two corners at a point, on the bisector of the bend so that the band keeps its width round it.</summary>
    private (Corner Left, Corner Right) Rung(ReadOnlySpan<Vector3> points, int i, float along, float width)
    {
        var arriving = (points[i] - points[Math.Max(i - 1, 0)]).Normalized;
        var leaving = (points[Math.Min(i + 1, points.Length - 1)] - points[i]).Normalized;
        var heading = (arriving + leaving).Normalized;
        var mitre = 1 / MathF.Max(0.6f, MathF.Max(Vector3.Dot(heading, arriving), Vector3.Dot(heading, leaving)));
        var left = new Vector3(-heading.Y, heading.X, 0) * (mitre * width * WidthAlong.Evaluate(along) / 2);
        var color = Color.White.WithAlpha(AlphaAlong.Evaluate(along));
        return (new(points[i] + left, new(along, 1), color), new(points[i] - left, new(along, 0), color));
    }
}
