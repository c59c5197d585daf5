namespace Nerolith.Sort;

/// <summary>Draws the parts of a belt round pulleys that turn in the x-y plane: circles, arcs and tangents.</summary>
public static class Belts
{
    public static readonly Color Pulley = Color.Hex(0xFFC728);
    public static readonly Color Tangent = Color.Hex(0xE8334A);
    public static readonly Color Touch = Color.Hex(0x3CC65A);

    /// <summary>The point of a circle at an angle, in radians from +x toward +y.</summary>
    public static Vector3 On(Vector3 center, float radius, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return center + new Vector3(cos * radius, sin * radius, 0);
    }

    /// <summary>The angle of a point about a centre, in radians from +x toward +y.</summary>
    public static float AngleOf(Vector3 center, Vector3 point) => MathF.Atan2(point.Y - center.Y, point.X - center.X);

    public static void Circle(Vector3 center, float radius, int segments, Color color) =>
        Arc(center, radius, 0, MathF.Tau, segments, color);

    /// <summary>An arc from one angle to another in equal steps; the turn goes the way the angles say.</summary>
    public static void Arc(Vector3 center, float radius, float from, float to, int segments, Color color)
    {
        for (var i = 0; i < segments; i++)
            DebugDraw.Line(
                On(center, radius, float.Lerp(from, to, (float)i / segments)),
                On(center, radius, float.Lerp(from, to, (float)(i + 1) / segments)),
                color
            );
    }

    /// <summary>The end angle of a clockwise arc: 2π less when it lies above the start.</summary>
    public static float Clockwise(float from, float to) => to > from ? to - MathF.Tau : to;
}
