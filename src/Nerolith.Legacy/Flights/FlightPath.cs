namespace Nerolith.Legacy;

/// <summary>The curves, turns and target picks that the flight prototypes share.</summary>
public static class FlightPath
{
    private const float Tiny = 0.00001f;

    public static Vector3 Unit(Vector3 v) => v.Length() > Tiny ? v / v.Length() : Vector3.Zero;

    /// <summary>The left-hand normal of a direction in the board's plane, keeping its depth.</summary>
    public static Vector3 Left(Vector3 u) => new(-u.Y, u.X, u.Z);

    /// <summary>The right-hand normal of a direction in the board's plane, keeping its depth.</summary>
    public static Vector3 Right(Vector3 u) => new(u.Y, -u.X, u.Z);

    /// <summary>Which side of a heading a point lies: above 0 to its right, below 0 to its left.</summary>
    public static float Side(Vector3 heading, Vector3 from, Vector3 to) =>
        heading.Y * (to.X - from.X) - heading.X * (to.Y - from.Y);

    /// <summary>A quadratic curve by interpolation, with its heading.</summary>
    public static Vector3 Quadratic(Vector3 p0, Vector3 p1, Vector3 p2, float t, out Vector3 heading)
    {
        var (a, b) = (Vector3.Lerp(p0, p1, t), Vector3.Lerp(p1, p2, t));
        heading = Unit((b - a) * 0.05f);
        return Vector3.Lerp(a, b, t);
    }

    /// <summary>A cubic curve by interpolation, with its heading, which is zero at its end.</summary>
    public static Vector3 Cubic(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t, out Vector3 heading)
    {
        var d = Vector3.Lerp(Vector3.Lerp(p0, p1, t), Vector3.Lerp(p1, p2, t), t);
        var e = Vector3.Lerp(Vector3.Lerp(p1, p2, t), Vector3.Lerp(p2, p3, t), t);
        heading = Unit((e - d) * (Math.Min(t + 0.05f, 1) - t));
        return Vector3.Lerp(d, e, t);
    }

    /// <summary>
    /// Turns one position vector into another about the origin, their angle and length interpolated; t is clamped. A
    /// zero vector is met along a straight line, and opposite vectors turn about an axis square to the first.
    /// </summary>
    public static Vector3 Slerp(Vector3 a, Vector3 b, float t)
    {
        if (t <= 0 || t >= 1)
            return t <= 0 ? a : b;
        var (la, lb) = (a.Length(), b.Length());
        if (la < Tiny || lb < Tiny)
            return Vector3.Lerp(a, b, t);
        var (ua, ub) = (a / la, b / lb);
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(ua, ub), -1, 1));
        if (angle < Tiny)
            return Vector3.Lerp(a, b, t);
        return Turn(ua, Axis(ua, ub), angle * t) * float.Lerp(la, lb, t);
    }

    /// <summary>Turns a direction towards another by at most an angle in radians, keeping its length.</summary>
    public static Vector3 RotateTowards(Vector3 current, Vector3 target, float maxRadians)
    {
        var (lc, lt) = (current.Length(), target.Length());
        if (lc < Tiny || lt < Tiny)
            return current;
        var (uc, ut) = (current / lc, target / lt);
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(uc, ut), -1, 1));
        return angle <= maxRadians ? ut * lc : Turn(uc, Axis(uc, ut), maxRadians) * lc;
    }

    /// <summary>
    /// The inner point of a turn from a heading towards a new end, straight on along the heading and the farther the
    /// sharper the turn; <paramref name="bendEnd"/> is pushed to the side the end lies on, and kept for one dead ahead.
    /// </summary>
    public static Vector3 Bend(Vector3 start, Vector3 end, Vector3 heading, float distance, ref Vector3 bendEnd)
    {
        var u = Unit(end - start);
        var k = u == Vector3.Zero || heading == Vector3.Zero ? 0 : Degrees(u, heading) / 180;
        var middle = Vector3.Lerp(end, (start + end) / 2, Math.Clamp(k, 0, 1));
        var side = Side(heading, start, end);
        if (side > 0)
            bendEnd = middle + Left(u) * k * distance;
        else if (side < 0)
            bendEnd = middle + Right(u) * k * distance;
        return start + heading * k * distance;
    }

    /// <summary>Raises each sprite's own drawing order, recorded once, by a launch count, wrapping every 100.</summary>
    public static void Layer(List<SpriteRenderer> sprites, List<int> baseLayers, int launches)
    {
        if (baseLayers.Count == 0)
            foreach (var sprite in sprites)
                baseLayers.Add(sprite.Order);
        for (var i = 0; i < sprites.Count; i++)
            sprites[i].Order = baseLayers[i] + launches % 100;
    }

    /// <summary>Moves a node's scale towards a size by at most a step on each axis.</summary>
    public static void ScaleTowards(Node node, float size, float step)
    {
        var scale = node.LocalScale;
        node.LocalScale = new(Toward(scale.X, size, step), Toward(scale.Y, size, step), Toward(scale.Z, size, step));
    }

    private static float Toward(float from, float to, float step) =>
        Math.Abs(to - from) <= step ? to : from + Math.Sign(to - from) * step;

    private static float Degrees(Vector3 a, Vector3 b) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(Unit(a), Unit(b)), -1, 1)) * 57.29578f;

    /// <summary>
    /// The direction of the <paramref name="n"/>th lead-in: straight up, turned counter-clockwise by 120° per
    /// lead-in, so that successive ones fan out.
    /// </summary>
    public static Vector3 LeadIn(int n)
    {
        var a = 120 * (n % 3) * 0.017453292f;
        return Unit(new(-MathF.Sin(a), MathF.Cos(a), 0));
    }

    /// <summary>
    /// A new aim: an open goal element at random, else a random cell but the last, whose first reachable element
    /// is aimed at. A bare cell is aimed at itself, and no element is left as the target.
    /// </summary>
    public static (Element? element, Slot slot, Node aim)? Pick(BoardManager board, bool goals = true)
    {
        if (board.Slots.Length == 0)
            return null;
        if (goals && board.FindTargetCondition() is { } element)
        {
            var cell = element.ElementType == ElementTypeData.Group ? element.positions[0] : element.position;
            return (element, board.Slots[cell], element.Node);
        }
        var slot = board.Slots[Rng.Flight.Range(0, Math.Max(1, board.Slots.Length - 1))];
        var reached = slot.GetElementsToHit();
        return reached.Count > 0 ? (reached[0], slot, reached[0].Node) : (null, slot, slot.Node);
    }

    private static Vector3 Axis(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from, to);
        if (axis.Length() < Tiny)
            axis =
                Vector3.Cross(from, Vector3.UnitZ).Length() > Tiny
                    ? Vector3.Cross(from, Vector3.UnitZ)
                    : Vector3.Cross(from, Vector3.UnitX);
        return Vector3.Normalize(axis);
    }

    /// <summary>Rodrigues' turn of a vector about a unit axis.</summary>
    private static Vector3 Turn(Vector3 v, Vector3 axis, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return v * cos + Vector3.Cross(axis, v) * sin + axis * Vector3.Dot(axis, v) * (1 - cos);
    }
}
