/*
 * Keeps two world-space meshes for a road, the bed and its stripes, and draws the stripes over the
 * bed. Draw compares the path's version and the stripe count with what was last built, and calls
 * Build when either differs. Build sweeps the profile along the path to fill the bed but only
 * allocates the stripes. PlaceStripes then positions them on every draw, because the material's
 * offset may have moved.
 */
namespace Nerolith.Engine;

/// <summary>
/// A road along a path: a bed between two raised kerbs, with stripes across it that the material scrolls. It is built
/// again whenever the path changes, into the same arrays while the path keeps its number of curves.
/// </summary>
public sealed class RoadMesh : Renderer
{
    private const int StepsPerCurve = 16;

    // Across the road from left to right, as (sideways, up) in shares of the width: each pair of neighbours is a strip.
    private static readonly Vector2[] Profile =
    [
        new(-0.62f, 0),
        new(-0.62f, 0.1f),
        new(-0.5f, 0.1f),
        new(-0.5f, 0),
        new(0.5f, 0),
        new(0.5f, 0.1f),
        new(0.62f, 0.1f),
        new(0.62f, 0),
    ];

    private Mesh? bed;
    private Mesh? stripes;
    /// <summary>
    /// Sampled paths count their versions from 1, so -1 forces the first build.
    /// </summary>
    private int builtVersion = -1;

    public RoadMesh() => Material = new RoadMaterial();

    public SplinePath? Path { get; set; }
    public float Width { get; set; } = 1;
    public Color Surface { get; set; } = Color.Hex(0x4A4478);
    public Color Kerb { get; set; } = Color.Hex(0xE8E2F6);
    public Color Stripe { get; set; } = Color.Hex(0xFFD35C);

    /// <summary>How many stripes lie along the whole path.</summary>
    public int Stripes { get; set; } = 20;

    /// <summary>The bed and the stripes as last drawn, in world units.</summary>
    public (Mesh? Bed, Mesh? Stripes) Built => (bed, stripes);

    public override void Draw(DrawList list)
    {
        // Reading Length samples the path if needed; one without curves has length 0 and draws
        // nothing. A negative stripe count could not size an array.
        if (Path is not { Length: > 0 } path || Stripes < 0)
            return;
        if (builtVersion != path.Version || stripes?.Positions.Length != Stripes * 4)
            Build(path);
        // The vertices are already in world units, so the node's transform must not be applied to
        // them.
        list.Transform = Matrix4x4.Identity;
        list.Mesh(bed!, Paint);
        PlaceStripes(path, (Material as RoadMaterial)?.Offset ?? 0);
        list.Mesh(stripes!, Paint);
    }

    private void Build(SplinePath path)
    {
        // Two curves give 33 rings, the last closing the final step.
        var rings = path.CurveCount * StepsPerCurve + 1;
        // Neighbouring strips repeat the corners on their common edge, so that kerb and bed can
        // differ in colour there. With 33 rings that makes 33 * 7 * 2 = 462.
        var corners = rings * (Profile.Length - 1) * 2;
        if (bed?.Positions.Length != corners)
            bed = new Mesh(new Vector3[corners], BedTriangles(rings), BedColors(rings));
        for (var ring = 0; ring < rings; ring++)
        {
            // Rings are evenly spaced by distance. The last falls exactly on the path's length,
            // which Loop would wrap to 0, sending the end of an open road back to its start; hence
            // Stop.
            var along = path.Length * ring / (rings - 1);
            var (center, (right, up)) = (path.PositionAt(along, EndOfPath.Stop), Frame(path, along));
            for (var strip = 0; strip + 1 < Profile.Length; strip++)
            {
                // Corners run strip by strip, then ring by ring, in left and right pairs.
                // BedTriangles and BedColors rely on this order: with 33 rings, strip 2 at ring 5
                // starts at 142.
                var first = (strip * rings + ring) * 2;
                bed.Positions[first] = center + Across(Profile[strip], right, up);
                bed.Positions[first + 1] = center + Across(Profile[strip + 1], right, up);
            }
        }
        bed.RecalculateNormals();
        if (stripes?.Positions.Length != Stripes * 4)
            stripes = new Mesh(
                new Vector3[Stripes * 4],
                QuadTriangles(Stripes),
                [.. Enumerable.Repeat(Stripe, Stripes * 4)]
            );
        builtVersion = path.Version;
    }

    private void PlaceStripes(SplinePath path, float offset)
    {
        if (Stripes == 0)
            return;
        var spacing = path.Length / Stripes;
        // Only the fraction counts, so offsets of 2.25 and -0.75 both move the stripes on by a
        // quarter of the spacing.
        var shift = offset - MathF.Floor(offset);
        for (var i = 0; i < Stripes; i++)
        {
            var along = (i + shift) * spacing;
            var (center, (right, up)) = (path.PositionAt(along), Frame(path, along));
            // A stripe covers the middle 60% of the width and 44% of the spacing: on a path of
            // length 10 with 20 stripes, it is 0.22 long.
            var (half, ahead) = (right * Width * 0.3f, path.DirectionAt(along) * spacing * 0.22f);
            // Raised by 1% of the width so that the bed does not hide it. The corners go back
            // left, front left, front right, back right, as QuadTriangles expects.
            var lift = center + up * Width * 0.01f;
            (stripes!.Positions[i * 4], stripes.Positions[i * 4 + 1]) = (lift - half - ahead, lift - half + ahead);
            (stripes.Positions[i * 4 + 2], stripes.Positions[i * 4 + 3]) = (lift + half + ahead, lift + half - ahead);
        }
        stripes!.RecalculateNormals();
    }

    private Vector3 Across(Vector2 share, Vector3 right, Vector3 up) => (right * share.X + up * share.Y) * Width;

    private static (Vector3 Right, Vector3 Up) Frame(SplinePath path, float along)
    {
        var rotation = path.RotationAt(along, EndOfPath.Stop);
        return (Vector3.Transform(Vector3.UnitX, rotation), Vector3.Transform(Vector3.UnitY, rotation));
    }

    private static int[] BedTriangles(int rings)
    {
        var triangles = new List<int>();
        for (var strip = 0; strip + 1 < Profile.Length; strip++)
        {
            for (var ring = 0; ring + 1 < rings; ring++)
            {
                // Two triangles join each ring to the next, wound the same way as the stripes.
                var (here, next) = ((strip * rings + ring) * 2, (strip * rings + ring + 1) * 2);
                triangles.AddRange([here, next, next + 1, here, next + 1, here + 1]);
            }
        }
        return [.. triangles];
    }

    private Color[] BedColors(int rings)
    {
        var colors = new Color[rings * (Profile.Length - 1) * 2];
        // The division gives the strip's index; 3 is the middle one, between the kerbs. With 33
        // rings it holds corners 198 to 263.
        for (var i = 0; i < colors.Length; i++)
            colors[i] = i / (rings * 2) == Profile.Length / 2 - 1 ? Surface : Kerb;
        return colors;
    }

    private static int[] QuadTriangles(int quads) =>
        [
            .. Enumerable
                .Range(0, quads)
                .SelectMany(i => new[] { 4 * i, 4 * i + 1, 4 * i + 2, 4 * i, 4 * i + 2, 4 * i + 3 }),
        ];
}
