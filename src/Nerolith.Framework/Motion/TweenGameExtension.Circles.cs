namespace Nerolith;

public static partial class TweenGameExtension
{
    private const int ArcSegments = 36;

    /// <summary>
    /// Runs clockwise round one circle, along the tangent, and clockwise round another, between two angles in degrees.
    /// On the circles the node's top points at the centre.
    /// </summary>
    public static EasedTween MoveCircleAround(
        this Node node,
        Vector3 center1,
        Vector3 center2,
        float radius,
        float angleCircle1,
        float angleCircle2,
        float duration
    )
    {
        var tangent = Maths.AngleOf((center2 - center1).XY) + 90;
        var route = new Route([
            .. Arc(center1, radius, angleCircle1, tangent),
            .. Arc(center2, radius, tangent, angleCircle2),
        ]);
        return Tween.Value(0, 1, duration, Place).For(node);

        void Place(float u)
        {
            node.Position = route.At(u);
            var segment = route.SegmentEndAt(u);
            if (segment != ArcSegments + 1)
                node.PointUp((segment <= ArcSegments ? center1 : center2) - node.Position);
        }
    }

    private static IEnumerable<Vector3> Arc(Vector3 center, float radius, float from, float to)
    {
        var sweep = ((from - to) % 360 + 360) % 360;
        for (var i = 0; i <= ArcSegments; i++)
            yield return center + (Maths.Direction(from - sweep * i / ArcSegments) * radius).WithZ();
    }
}
