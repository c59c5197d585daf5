namespace Nerolith.Engine;

/// <summary>
/// Puts a mesh together from parts, each in a colour of its own. Surfaces of revolution turn about +y; a part meets its
/// neighbours at a sharp edge, and is smooth or faceted around.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Color> colors = [];
    private readonly List<int> triangles = [];

    /// <summary>Moves and turns the parts that follow.</summary>
    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    public Mesh Build() => new([.. positions], [.. triangles], [.. colors]);

    /// <summary>A flat four-sided face whose corners run clockwise as seen from its front.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        var first = Corners(color, a, b, c, d);
        Triangle(first, first + 1, first + 2);
        Triangle(first, first + 2, first + 3);
        return this;
    }

    /// <summary>An upright box on its centre.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, Color color)
    {
        var h = size / 2;
        Vector3 P(float x, float y, float z) => center + h * new Vector3(x, y, z);
        Quad(P(-1, -1, -1), P(-1, 1, -1), P(1, 1, -1), P(1, -1, -1), color); // near
        Quad(P(1, -1, 1), P(1, 1, 1), P(-1, 1, 1), P(-1, -1, 1), color); // far
        Quad(P(-1, 1, -1), P(-1, 1, 1), P(1, 1, 1), P(1, 1, -1), color); // top
        Quad(P(-1, -1, 1), P(-1, -1, -1), P(1, -1, -1), P(1, -1, 1), color); // bottom
        Quad(P(-1, -1, 1), P(-1, 1, 1), P(-1, 1, -1), P(-1, -1, -1), color); // left
        return Quad(P(1, -1, -1), P(1, 1, -1), P(1, 1, 1), P(1, -1, 1), color); // right
    }

    /// <summary>
    /// The band swept by the line from (r0, y0) to (r1, y1) about +y, facing outward when it climbs (y1 above y0) or
    /// widens. The first corner stands on +x.
    /// </summary>
    public MeshBuilder Band(Vector2 from, Vector2 to, int sides, Color color, bool isSmooth = true)
    {
        var first = positions.Count;
        var perRing = isSmooth ? sides : sides * 2;
        for (var i = 0; i < perRing; i++)
        {
            var step = isSmooth ? i : (i + 1) / 2 % sides;
            Corners(color, Around(from, step, sides), Around(to, step, sides));
        }
        for (var i = 0; i < sides; i++)
        {
            var (here, next) = isSmooth ? (i, (i + 1) % sides) : (2 * i, 2 * i + 1);
            var (lowHere, highHere, lowNext, highNext) = (
                first + 2 * here,
                first + 2 * here + 1,
                first + 2 * next,
                first + 2 * next + 1
            );
            Triangle(lowHere, highHere, highNext);
            Triangle(lowHere, highNext, lowNext);
        }
        return this;
    }

    /// <summary>A flat disc across +y at a height, facing up or down.</summary>
    public MeshBuilder Cap(float radius, float height, int sides, Color color, bool facesUp = true) =>
        Fan(new Vector3(0, height, 0), radius, height, sides, color, color, facesUp);

    /// <summary>A disc whose colour runs from its centre to its rim, as a shadow fades.</summary>
    public MeshBuilder Fan(Vector3 center, float radius, float height, int sides, Color middle, Color rim, bool facesUp)
    {
        var first = Corners(middle, center);
        for (var i = 0; i < sides; i++)
            Corners(rim, Around(new Vector2(radius, height), i, sides));
        for (var i = 0; i < sides; i++)
        {
            var (here, next) = (first + 1 + i, first + 1 + (i + 1) % sides);
            if (facesUp)
                Triangle(first, next, here);
            else
                Triangle(first, here, next);
        }
        return this;
    }

    /// <summary>A surface of revolution through rings of (radius, height), each band in its colour.</summary>
    public MeshBuilder Lathe(ReadOnlySpan<Vector2> rings, int sides, ReadOnlySpan<Color> colors, bool isSmooth = true)
    {
        for (var i = 0; i + 1 < rings.Length; i++)
            Band(rings[i], rings[i + 1], sides, colors[Math.Min(i, colors.Length - 1)], isSmooth);
        return this;
    }

    /// <summary>A closed cylinder about +y from one height to another.</summary>
    public MeshBuilder Cylinder(float radius, float bottom, float top, int sides, Color color, bool isSmooth = true)
    {
        Band(new(radius, bottom), new(radius, top), sides, color, isSmooth);
        Cap(radius, top, sides, color);
        return Cap(radius, bottom, sides, color, facesUp: false);
    }

    /// <summary>A sphere on its centre, smooth, with corners shared between its rings.</summary>
    public MeshBuilder Sphere(Vector3 center, float radius, int rings, int sides, Color color)
    {
        var first = positions.Count;
        for (var ring = 0; ring <= rings; ring++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * ring / rings);
            for (var i = 0; i < sides; i++)
                Corners(color, center + Around(new Vector2(sin * radius, -cos * radius), i, sides));
        }
        for (var ring = 0; ring < rings; ring++)
        {
            for (var i = 0; i < sides; i++)
            {
                var (low, high) = (first + ring * sides, first + (ring + 1) * sides);
                var next = (i + 1) % sides;
                Triangle(low + i, high + i, high + next);
                Triangle(low + i, high + next, low + next);
            }
        }
        return this;
    }

    private static Vector3 Around(Vector2 ring, int step, int sides)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * step / sides);
        return new Vector3(cos * ring.X, ring.Y, sin * ring.X);
    }

    private int Corners(Color color, params ReadOnlySpan<Vector3> corners)
    {
        var first = positions.Count;
        foreach (var corner in corners)
        {
            positions.Add(Vector3.Transform(corner, Transform));
            colors.Add(color);
        }
        return first;
    }

    private void Triangle(int a, int b, int c)
    {
        triangles.Add(a);
        triangles.Add(b);
        triangles.Add(c);
    }
}
