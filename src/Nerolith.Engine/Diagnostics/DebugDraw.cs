namespace Nerolith.Engine;

/// <summary>
/// Lines and wire spheres over the whole picture, to see what the game knows but does not show: windows on a path,
/// volumes, aims. Nothing is kept while it is off; what is drawn lasts one frame.
/// </summary>
public static class DebugDraw
{
    private const float Pixels = 4;
    private const int CircleSteps = 32;

    private static readonly List<(Vector3 From, Vector3 To, Color Color)> lines = [];

    public static bool IsOn { get; set; }

    public static void Line(Vector3 from, Vector3 to, Color color)
    {
        if (IsOn)
            lines.Add((from, to, color));
    }

    /// <summary>Three rings round a centre, one across each axis.</summary>
    public static void WireSphere(Vector3 center, float radius, Color color)
    {
        if (!IsOn)
            return;
        for (var i = 0; i < CircleSteps; i++)
        {
            var (here, next) = (Maths.Direction(360f * i / CircleSteps), Maths.Direction(360f * (i + 1) / CircleSteps));
            (here, next) = (here * radius, next * radius);
            Line(center + new Vector3(here, 0), center + new Vector3(next, 0), color);
            Line(center + new Vector3(here.X, 0, here.Y), center + new Vector3(next.X, 0, next.Y), color);
            Line(center + new Vector3(0, here.X, here.Y), center + new Vector3(0, next.X, next.Y), color);
        }
    }

    /// <summary>A box's twelve edges, from a world transform of the unit cube about the origin.</summary>
    public static void WireBox(in Matrix4x4 transform, Color color)
    {
        if (!IsOn)
            return;
        for (var edge = 0; edge < 12; edge++)
        {
            var (axis, corner) = (edge / 4, edge % 4);
            var from = Corner(axis, corner, -0.5f);
            Line(Vector3.Transform(from, transform), Vector3.Transform(Corner(axis, corner, 0.5f), transform), color);
        }

        static Vector3 Corner(int axis, int corner, float along)
        {
            var (u, v) = ((corner & 1) - 0.5f, (corner >> 1) - 0.5f);
            return axis switch
            {
                0 => new(along, u, v),
                1 => new(u, along, v),
                _ => new(u, v, along),
            };
        }
    }

    internal static void DrawInto(DrawList list)
    {
        list.Transform = Matrix4x4.Identity;
        foreach (var (from, to, color) in lines)
            list.Line(from, to, Pixels, color);
        lines.Clear();
    }
}
