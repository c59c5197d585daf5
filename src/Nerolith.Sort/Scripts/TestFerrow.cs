namespace Nerolith.Sort;

/// <summary>
/// A belt round two pulleys of one radius: from a start angle on the first, clockwise to the tangent, across, and
/// clockwise on the second to an end angle. Every frame it finds the tangent points and carries the marker to the
/// share <see cref="t"/> of the belt's length; with the debug drawing on, it draws the belt.
/// </summary>
public class TestFerrow : Component
{
    private const int CircleSegments = 36;
    private const int ArcSegments = 18;
    private const int BeltSteps = 36;

    /// <summary>The pulleys' centres.</summary>
    public Node? circle1;
    public Node? circle2;
    public float radius = 1;
    public float startAngleDeg;
    public float endAngleDeg;

    /// <summary>The marker carried along the belt, and where it stands, from 0 to 1.</summary>
    public Node? sphere;
    public float t;
    public Vector3 tangent1_C1;
    public Vector3 tangent1_C2;

    private readonly List<PathPoint> belt = [];

    public enum PathMode
    {
        Circle,
        Line,
    }

    /// <summary>A point of the belt: on a pulley about its centre, or on the straight.</summary>
    public record struct PathPoint(Vector3 pos, PathMode mode, Vector3 center);

    /// <summary>The belt as points, in order, as the marker follows it.</summary>
    public IReadOnlyList<PathPoint> Belt => belt;

    protected override void OnLateFrame()
    {
        if (circle1 is null || circle2 is null)
            return;
        var (c1, c2) = (circle1.Position, circle2.Position);
        var start = Belts.On(c1, radius, float.DegreesToRadians(startAngleDeg));
        var end = Belts.On(c2, radius, float.DegreesToRadians(endAngleDeg));
        var d = Vector3.Distance(c1, c2) < 1e-5f ? Vector3.Zero : Vector3.Normalize(c2 - c1);
        var offset = radius * new Vector3(-d.Y, d.X, 0);
        (tangent1_C1, tangent1_C2) = (c1 + offset, c2 + offset);
        var first = ArcAngles(c1, start, tangent1_C1);
        var second = ArcAngles(c2, tangent1_C2, end);
        if (DebugDraw.IsOn)
            Draw(c1, c2, start, end, first, second);
        if (sphere is null)
            return;
        belt.Clear();
        AddArc(c1, first);
        belt.Add(new(tangent1_C1, PathMode.Line, default));
        belt.Add(new(tangent1_C2, PathMode.Line, default));
        AddArc(c2, second);
        Carry(sphere);
    }

    private static (float From, float To) ArcAngles(Vector3 center, Vector3 from, Vector3 to)
    {
        var start = Belts.AngleOf(center, from);
        return (start, Belts.Clockwise(start, Belts.AngleOf(center, to)));
    }

    private void Draw(Vector3 c1, Vector3 c2, Vector3 start, Vector3 end, (float, float) first, (float, float) second)
    {
        Belts.Circle(c1, radius, CircleSegments, Belts.Pulley);
        Belts.Circle(c2, radius, CircleSegments, Belts.Pulley);
        DebugDraw.Line(tangent1_C1, tangent1_C2, Belts.Tangent);
        foreach (var point in (ReadOnlySpan<Vector3>)[start, tangent1_C1, tangent1_C2, end])
            DebugDraw.WireSphere(point, 0.05f, Belts.Touch);
        Belts.Arc(c1, radius, first.Item1, first.Item2, ArcSegments, Belts.Tangent);
        Belts.Arc(c2, radius, second.Item1, second.Item2, ArcSegments, Belts.Tangent);
    }

    private void AddArc(Vector3 center, (float From, float To) angles)
    {
        for (var i = 0; i <= BeltSteps; i++)
            belt.Add(
                new(
                    Belts.On(center, radius, float.Lerp(angles.From, angles.To, (float)i / BeltSteps)),
                    PathMode.Circle,
                    center
                )
            );
    }

    /// <summary>Puts the marker at the share t of the belt's length, upright toward its pulley's centre on an arc.</summary>
    private void Carry(Node marker)
    {
        var length = 0f;
        for (var i = 1; i < belt.Count; i++)
            length += Vector3.Distance(belt[i - 1].pos, belt[i].pos);
        var left = t * length;
        for (var i = 1; i < belt.Count; i++)
        {
            var (from, to) = (belt[i - 1], belt[i]);
            var step = Vector3.Distance(from.pos, to.pos);
            if (left > step && i < belt.Count - 1)
            {
                left -= step;
                continue;
            }
            marker.Position = Vector3.Lerp(from.pos, to.pos, step > 0 ? Math.Clamp(left / step, 0, 1) : 0);
            if (from.mode == PathMode.Circle && from.center != marker.Position)
                marker.Rotation = Maths.LookRotation(Vector3.UnitZ, from.center - marker.Position);
            return;
        }
    }
}

/// <summary>The same belt as <see cref="TestFerrow"/>, drawn by a second test scene.</summary>
public sealed class TestItemMove2 : TestFerrow;
