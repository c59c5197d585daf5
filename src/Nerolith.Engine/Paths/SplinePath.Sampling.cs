/*
 * Turns distances along the path into points and slopes on its curves. Sampled measures the curves
 * in the world and caches a table of running distances, which ParameterAt searches for the
 * matching curve parameter. Curve and Slope evaluate that parameter in the node's space through
 * ControlsAt, and their callers transform the result to the world. The table is measured again
 * after Invalidate or when the node's world matrix changes, and each measurement raises the
 * version.
 */
namespace Nerolith.Engine;

public sealed partial class SplinePath
{
    private Samples samples = new();

    /// <summary>
    /// On a closed path index -1 means the last anchor. On an open one it is held at the first, so
    /// an end anchor serves as its own neighbour.
    /// </summary>
    private static Vector3 Neighbour(ReadOnlySpan<Vector3> anchors, int index, bool isClosed) =>
        isClosed
            ? anchors[(index + anchors.Length) % anchors.Length]
            : anchors[Math.Clamp(index, 0, anchors.Length - 1)];

    /// <summary>The point at a parameter that counts whole curves from the first anchor.</summary>
    private Vector3 Curve(float parameter)
    {
        var (p0, p1, p2, p3, t) = ControlsAt(parameter);
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    /// <summary>
    /// The derivative by parameter, not of unit length. Where it vanishes, the chord from p0 to p3
    /// stands in.
    /// </summary>
    private Vector3 Slope(float parameter)
    {
        var (p0, p1, p2, p3, t) = ControlsAt(parameter);
        var u = 1 - t;
        var slope = 3 * u * u * (p1 - p0) + 6 * u * t * (p2 - p1) + 3 * t * t * (p3 - p2);
        // Where a handle sits on its anchor the slope vanishes there: look a little way on.
        return slope.LengthSquared() > 1e-12f ? slope : p3 - p0;
    }

    private (Vector3, Vector3, Vector3, Vector3, float) ControlsAt(float parameter)
    {
        var curves = CurveCount;
        // With too few points for a curve, everything collapses onto the first point, or onto zero
        // if there is none.
        if (curves == 0)
            return Points.Count > 0 ? (Points[0], Points[0], Points[0], Points[0], 0) : default;
        // The clamp lets the very end belong to the last curve: with two curves, parameter 2 gives
        // curve 1 at t = 1.
        var curve = Math.Clamp((int)parameter, 0, curves - 1);
        var first = curve * 3;
        return (
            Points[first],
            Points[first + 1],
            Points[first + 2],
            Points[(first + 3) % Points.Count],
            Math.Clamp(parameter - curve, 0, 1)
        );
    }

    /// <summary>The parameter at a distance from the start, between the samples that straddle it.</summary>
    private float ParameterAt(float distance)
    {
        var table = Sampled();
        // Callers pass a wrapped distance. Without curves that is 0, which matches the table's
        // single entry exactly and returns here.
        var index = Array.BinarySearch(table.Distances, distance);
        if (index >= 0)
            return index / (float)SamplesPerCurve;
        // A miss yields the complement of the first larger entry. For distances 0, 2, 5 and a
        // distance of 3, after is 2 and share is 1/3, so the parameter is (1 + 1/3) / 32.
        var after = Math.Clamp(~index, 1, table.Distances.Length - 1);
        var (from, to) = (table.Distances[after - 1], table.Distances[after]);
        var share = to > from ? (distance - from) / (to - from) : 0;
        return (after - 1 + share) / SamplesPerCurve;
    }

    private Samples Sampled()
    {
        if (samples.IsValid && samples.World == Node.WorldMatrix)
            return samples;
        var count = CurveCount * SamplesPerCurve + 1;
        // The array is reused while the number of curves stays the same. Entry 0 is never written
        // and stays 0.
        var distances = samples.Distances.Length == count ? samples.Distances : new float[count];
        var (world, length) = (Node.WorldMatrix, 0f);
        var previous = Vector3.Transform(Curve(0), world);
        for (var i = 1; i < count; i++)
        {
            // Transformed before measuring, so that the node's scale counts in the length.
            var point = Vector3.Transform(Curve(i / (float)SamplesPerCurve), world);
            length += Vector3.Distance(previous, point);
            (distances[i], previous) = (length, point);
        }
        samples = new Samples
        {
            Distances = distances,
            Length = length,
            World = world,
            IsValid = true,
            Version = samples.Version + 1,
        };
        return samples;
    }

    /// <summary>The distance from the start at evenly spaced parameters.</summary>
    private struct Samples()
    {
        public float[] Distances = [0];
        public float Length;
        public Matrix4x4 World;
        public bool IsValid;
        public int Version;
    }
}
