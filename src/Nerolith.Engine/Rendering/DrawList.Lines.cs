namespace Nerolith.Engine;

public sealed partial class DrawList
{
    /// <summary>A line between two points of the shapes' space, of the same width in design pixels all along.</summary>
    public void Line(Vector3 from, Vector3 to, float pixels, Color color)
    {
        var (a, b) = (Seen(from), Seen(to));
        if (a.W < NearestFlat && b.W < NearestFlat)
            return;
        // The part behind the camera is cut off before it is divided by a distance of nothing.
        if (a.W < NearestFlat)
            a = Vector4.Lerp(a, b, (NearestFlat - a.W) / (b.W - a.W));
        else if (b.W < NearestFlat)
            b = Vector4.Lerp(b, a, (NearestFlat - b.W) / (a.W - b.W));
        var (start, end) = (new Vector2(a.X, a.Y) / a.W, new Vector2(b.X, b.Y) / b.W);
        var across = (end - start) switch
        {
            var run when run.LengthSquared() > 1e-6f => new Vector2(-run.Y, run.X) / run.Length() * pixels / 2,
            _ => new Vector2(pixels / 2, 0),
        };
        var shape = new Polygon(
            new Corner((start - across).WithZ(), Vector2.Zero, Color.White),
            new Corner((start + across).WithZ(), Vector2.Zero, Color.White),
            new Corner((end + across).WithZ(), Vector2.Zero, Color.White),
            new Corner((end - across).WithZ(), Vector2.Zero, Color.White)
        );
        MapToPage(ref shape, Engine.Sprite.White);
        paintOnScreen.Color = color * Tint;
        if (Project(ref shape, Matrix4x4.Identity))
            Picture.Place(Engine.Sprite.White.Page, shape.Bounds).Add(shape.Corners, paintOnScreen, default);

        Vector4 Seen(Vector3 point) => Vector4.Transform(new Vector4(point, 1), state.ToScreen);
    }

    private Paint paintOnScreen = new(Color.White);
}
