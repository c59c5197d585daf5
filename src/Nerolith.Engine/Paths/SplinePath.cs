namespace Nerolith.Engine;

/// <summary>
/// A smooth path of cubic curves through anchors, sampled by the distance along it in the world. Its points lie in
/// the node's space: anchor k is point 3k, followed by its handle out, then the next anchor's handle in. A closed path
/// runs on from the last anchor back to the first, so it has three points to each anchor and an open one two fewer.
/// </summary>
public sealed partial class SplinePath : Component
{
    private const int SamplesPerCurve = 32;

    public List<Vector3> Points { get; set; } = [];
    public bool IsClosed { get; set; }

    /// <summary>In the node's space, the side of the path that what runs on it keeps up: toward the viewer by default.</summary>
    public Vector3 Normal { get; set; } = -Vector3.UnitZ;

    public int CurveCount => IsClosed ? Points.Count / 3 : Math.Max(0, (Points.Count - 1) / 3);

    /// <summary>The length in the world.</summary>
    public float Length => Sampled().Length;

    /// <summary>Counts the samplings, so that what is built along the path knows when to build again.</summary>
    public int Version => Sampled().Version;

    /// <summary>
    /// A path through anchors with handles a third of the way to their neighbours, in the direction from the one before
    /// to the one after, so that it turns smoothly through each.
    /// </summary>
    public static SplinePath Through(bool isClosed, params ReadOnlySpan<Vector3> anchors)
    {
        if (anchors.Length < 2)
            throw new ArgumentException("A path runs through two anchors at least.", nameof(anchors));
        var (path, count) = (new SplinePath { IsClosed = isClosed }, anchors.Length);
        for (var i = 0; i < count; i++)
        {
            var (before, after) = (Neighbour(anchors, i - 1, isClosed), Neighbour(anchors, i + 1, isClosed));
            var slope = (after - before) / 6;
            if (i > 0 || isClosed)
                path.Points.Add(anchors[i] - slope);
            path.Points.Add(anchors[i]);
            if (i < count - 1 || isClosed)
                path.Points.Add(anchors[i] + slope);
        }
        if (isClosed)
        {
            // The first anchor's handle in closes the loop from the end.
            path.Points.Add(path.Points[0]);
            path.Points.RemoveAt(0);
        }
        return path;
    }

    public Vector3 GetPoint(int index) => Points[index];

    /// <summary>Moves an anchor or a handle, in the node's space; the path is sampled again when next asked.</summary>
    public void SetPoint(int index, Vector3 point)
    {
        Points[index] = point;
        Invalidate();
    }

    /// <summary>Samples again after the points were changed in place.</summary>
    public void Invalidate() => samples.IsValid = false;

    /// <summary>Where a distance along the path comes to within [0, <see cref="Length"/>].</summary>
    public float Wrap(float distance, EndOfPath mode)
    {
        var length = Length;
        if (length <= 0)
            return 0;
        return mode switch
        {
            EndOfPath.Loop => distance - length * MathF.Floor(distance / length),
            EndOfPath.Reverse => length
                - MathF.Abs(distance - 2 * length * MathF.Floor(distance / (2 * length)) - length),
            _ => Math.Clamp(distance, 0, length),
        };
    }

    /// <summary>The world point at a distance along the path.</summary>
    public Vector3 PositionAt(float distance, EndOfPath mode = EndOfPath.Loop) =>
        Node.ToWorld(Curve(ParameterAt(Wrap(distance, mode))));

    /// <summary>The world direction of travel at a distance, of length 1.</summary>
    public Vector3 DirectionAt(float distance, EndOfPath mode = EndOfPath.Loop) =>
        Vector3.TransformNormal(Slope(ParameterAt(Wrap(distance, mode))), Node.WorldMatrix).Normalized;

    /// <summary>Faces +z along the path, with +y on the side of <see cref="Normal"/>.</summary>
    public Quaternion RotationAt(float distance, EndOfPath mode = EndOfPath.Loop) =>
        Maths.LookRotation(DirectionAt(distance, mode), Vector3.TransformNormal(Normal, Node.WorldMatrix));
}

/// <summary>Puts things where a path says.</summary>
public static class PathPlacing
{
    /// <summary>Sets a node's world pose to a distance along a path, facing along it unless told otherwise.</summary>
    public static void PlaceOn(
        this Node node,
        SplinePath path,
        float distance,
        EndOfPath mode = EndOfPath.Loop,
        bool turns = true
    )
    {
        node.Position = path.PositionAt(distance, mode);
        if (turns)
            node.Rotation = path.RotationAt(distance, mode);
    }
}
