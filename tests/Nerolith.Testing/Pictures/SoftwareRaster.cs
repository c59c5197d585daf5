/*
 * Renders a part of the screen on the CPU, so that tests can read or save what the game draws. The
 * public Play first draws the list's masks into a bitmap of their own, then the picture over the
 * background, with meshes beneath the flat batches. Both Fill methods get rows, columns and corner
 * weights from RasterTriangle and use the weights to blend values between corners. Flat triangles
 * look up the masks pixel by pixel, so the masks must be finished first. Blending treats colours
 * as already multiplied by their alpha.
 */
namespace Nerolith.Testing;

/// <summary>Plays a draw list into a bitmap by the rules of the window's shader, with no display.</summary>
internal sealed class SoftwareRaster(Rect area, float scale)
{
    /// <summary>
    /// Static, so later captures reuse the bitmap that an earlier one made of a page.
    /// </summary>
    private static readonly Dictionary<TexturePage, Bitmap> pages = [];
    /// <summary>
    /// The weights sum to 1, so white stays white, and the zero keeps alpha out of the brightness.
    /// </summary>
    private static readonly Vector4 Luminance = new(0.3f, 0.59f, 0.11f, 0);

    private Bitmap masks = null!;

    public Bitmap Play(DrawList list)
    {
        // The field is still unset during this first call, so batches in the mask list must
        // themselves use Masking.None.
        masks = Play(list.Masks, Color.Clear);
        return Play(list.Picture, list.Background, list);
    }

    private Bitmap Play(BatchList list, Color background, DrawList? meshes = null)
    {
        var target = new Bitmap((int)MathF.Round(area.Width * scale), (int)MathF.Round(area.Height * scale));
        target.Fill(new Vector4(background.R, background.G, background.B, background.A));
        if (meshes is not null)
            PlayMeshes(target, meshes);
        foreach (var batch in list.Batches)
        {
            for (var i = 0; i < batch.Vertices.Length; i += 3)
                Fill(target, batch.Vertices[i], batch.Vertices[i + 1], batch.Vertices[i + 2], batch.Page);
        }
        return target;
    }

    private void Fill(Bitmap target, Vertex a, Vertex b, Vertex c, TexturePage page)
    {
        var triangle = new RasterTriangle(ToPixels(a), ToPixels(b), ToPixels(c));
        var (top, bottom) = triangle.Rows(target.Height);
        if (triangle.IsEmpty || top == bottom)
            return;
        // Texture coordinates change linearly over a triangle, so the step from one pixel to the
        // next is constant and is worked out once. A quad 100 pixels wide that shows half a page
        // steps by 0.005.
        var (across, down) = (
            Uv(triangle.Weights(1, 0) - triangle.Weights(0, 0)),
            Uv(triangle.Weights(0, 1) - triangle.Weights(0, 0))
        );
        var source = MipLevel(page, across, down);
        var fieldPerPixel = (across * Font.Default.FieldSlope).Length();
        for (var y = top; y < bottom; y++)
        for (var (x, end) = triangle.Columns(y, target.Width); x < end; x++)
        {
            var weights = triangle.Weights(x, y);
            var texel = source.Sample(Uv(weights));
            if (page.IsDistanceField)
                texel = Cut(texel.W, a.Look.Edge, fieldPerPixel);
            // Look and masking come from the first corner alone, so the three corners must agree
            // on them; only colour and texture coordinates are interpolated.
            var color = Restyle(texel, a.Look) * Tint(weights) * Coverage(a.Masking, x, y);
            target[x, y] = color + target[x, y] * (1 - color.W);
        }

        Vector2 Uv(Vector3 weights) => a.Uv * weights.X + b.Uv * weights.Y + c.Uv * weights.Z;

        Vector4 Tint(Vector3 weights) =>
            Bitmap.Unpack(a.Color) * weights.X
            + Bitmap.Unpack(b.Color) * weights.Y
            + Bitmap.Unpack(c.Color) * weights.Z;
    }

    /// <summary>The solid meshes into a depth buffer, then the glass, which is hidden by them but hides nothing.</summary>
    private void PlayMeshes(Bitmap target, DrawList list)
    {
        // One depth per pixel, row by row. Starting at the largest float lets the first triangle
        // through at any pixel.
        var depths = new float[target.Width * target.Height];
        Array.Fill(depths, float.MaxValue);
        foreach (var (batch, writesDepth) in new[] { (list.Solid, true), (list.Glass, false) })
        {
            var vertices = batch.Vertices;
            for (var i = 0; i < vertices.Length; i += 3)
                Fill(target, depths, vertices[i], vertices[i + 1], vertices[i + 2], writesDepth);
        }
    }

    // A triangle faces the viewer when it runs anticlockwise with y up, which is clockwise in the bitmap's rows.
    private void Fill(Bitmap target, float[] depths, MeshVertex a, MeshVertex b, MeshVertex c, bool writesDepth)
    {
        // There is no clipping: one corner at or behind the eye drops the whole triangle, because
        // dividing by its W would not give a usable point.
        if (a.Position.W <= 0 || b.Position.W <= 0 || c.Position.W <= 0)
            return;
        var (pa, pb, pc) = (ToPixels(a.Position), ToPixels(b.Position), ToPixels(c.Position));
        // Corners (0,0), (0,10), (10,0) give -100 and are drawn. Swapping the last two gives +100,
        // a back face; zero is a triangle without area.
        if (Vector2.Cross(pb - pa, pc - pa) >= 0)
            return;
        var triangle = new RasterTriangle(pa, pb, pc);
        var (top, bottom) = triangle.Rows(target.Height);
        // Z divided by W is linear across the screen, so the plain pixel weights interpolate it
        // correctly.
        var depth = new Vector3(a.Position.Z / a.Position.W, b.Position.Z / b.Position.W, c.Position.Z / c.Position.W);
        for (var y = top; y < bottom; y++)
        for (var (x, end) = triangle.Columns(y, target.Width); x < end; x++)
        {
            var weights = triangle.Weights(x, y);
            ref var nearest = ref depths[y * target.Width + x];
            var here = Vector3.Dot(weights, depth);
            // Equal depth passes, so of two solids at the same depth the later one is drawn over
            // the earlier.
            if (here > nearest)
                continue;
            if (writesDepth)
                nearest = here;
            var color =
                Bitmap.Unpack(a.Color) * weights.X
                + Bitmap.Unpack(b.Color) * weights.Y
                + Bitmap.Unpack(c.Color) * weights.Z;
            target[x, y] = color + target[x, y] * (1 - color.W);
        }
    }

    /// <summary>
    /// Flips y, as row 0 is the top of the area. With area.X 100, area.Max.Y 300 and scale 0.5, the
    /// point (120, 280) lands on pixel (10, 10).
    /// </summary>
    private Vector2 ToPixels(Vector4 position) =>
        new Vector2(position.X / position.W - area.X, area.Max.Y - position.Y / position.W) * scale;

    private Vector2 ToPixels(Vertex vertex) =>
        new Vector2(vertex.Position.X - area.X, area.Max.Y - vertex.Position.Y) * scale;

    /// <summary>
    /// The mask bitmap has the target's area and scale, so the same x and y fit both. Outside a
    /// mask the coverage is the complement: 0.25 inside becomes 0.75.
    /// </summary>
    private float Coverage(Masking masking, int x, int y) =>
        masking == Masking.None ? 1
        : masking.IsInside ? masks[x, y][(int)masking.Channel]
        : 1 - masks[x, y][(int)masking.Channel];

    private static Bitmap MipLevel(TexturePage page, Vector2 across, Vector2 down)
    {
        if (!pages.TryGetValue(page, out var level))
            pages[page] = level = Bitmap.Of(page);
        var size = new Vector2(page.Width, page.Height);
        // Takes the less shrunken direction, so a picture squeezed one way keeps its detail. On a
        // page 1024 wide and high, steps of 0.003 are about 3.1 texels and pick the half size.
        // Distance fields stay at full size.
        var texelsPerPixel = page.IsDistanceField ? 1 : Math.Min((across * size).Length(), (down * size).Length());
        return texelsPerPixel switch
        {
            > 4.3f => level.Halved.Halved,
            > 2.15f => level.Halved,
            _ => level,
        };
    }

    /// <summary>
    /// Turns distance into coverage with a ramp one pixel wide, centred on the edge. With the edge
    /// at 0.5 and 0.1 per pixel, a field of 0.45 gives 0, 0.5 gives 0.5 and 0.55 gives 1.
    /// </summary>
    private static Vector4 Cut(float field, byte edge, float fieldPerPixel) =>
        new(Math.Clamp((field - edge / 255f) / fieldPerPixel + 0.5f, 0, 1));

    private static Vector4 Restyle(Vector4 texel, Look look)
    {
        texel = Vector4.Lerp(texel, new Vector4(new Vector3(Vector4.Dot(texel, Luminance)), texel.W), look.Grey / 255f);
        // The target is white at the texel's own alpha, so a highlight brightens the shape without
        // filling its transparent surroundings.
        return Vector4.Lerp(texel, new Vector4(texel.W), look.Highlight / 255f);
    }
}
