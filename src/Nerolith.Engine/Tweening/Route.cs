namespace Nerolith.Engine;

/// <summary>A line through one or more points, read by the share of its length that has been travelled.</summary>
public sealed class Route
{
    private const int StepsPerBend = 10;

    private readonly Vector3[] points;
    private readonly float[] distances;

    public Route(Vector3[] points)
    {
        this.points = points;
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    /// <summary>A Catmull-Rom spline through the stops.</summary>
    public static Route Rounded(Vector3[] stops)
    {
        var points = new Vector3[(stops.Length - 1) * StepsPerBend + 1];
        for (var i = 0; i < points.Length; i++)
        {
            var (stop, step) = Math.DivRem(i, StepsPerBend);
            points[i] = Spline(Stop(stop - 1), Stop(stop), Stop(stop + 1), Stop(stop + 2), (float)step / StepsPerBend);
        }
        return new Route(points);

        Vector3 Stop(int index) => stops[Math.Clamp(index, 0, stops.Length - 1)];
    }

    public Vector3 At(float progress)
    {
        var end = SegmentEndAt(progress);
        if (end == 0)
            return points[0];
        var along = (progress * distances[^1] - distances[end - 1]) / (distances[end] - distances[end - 1]);
        return Vector3.Lerp(points[end - 1], points[end], along);
    }

    /// <summary>The index of the first point that lies at least this far along.</summary>
    public int SegmentEndAt(float progress)
    {
        var distance = Math.Clamp(progress, 0, 1) * distances[^1];
        var end = 0;
        while (distances[end] < distance)
            end++;
        return end;
    }

    private static Vector3 Spline(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t)
    {
        var bend = ((to - before) * (1 - t) - (after - from) * t) / 2;
        return Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + t * (1 - t) * bend;
    }
}
