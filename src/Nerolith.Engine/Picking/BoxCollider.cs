namespace Nerolith.Engine;

/// <summary>
/// A box in the node's space that rays can hit and that can meet other boxes. Nothing pushes it: it goes where its node
/// goes. A trigger tells the components of both nodes that implement <see cref="ITriggerEnter"/> when another box
/// comes into it.
/// </summary>
public sealed class BoxCollider : Component
{
    internal static readonly List<BoxCollider> All = [];

    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;
    public bool IsTrigger { get; set; }

    /// <summary>How far along a ray it is first hit, if at all.</summary>
    public float? Hit(Ray ray)
    {
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal))
            return null;
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var (min, max) = (Center - Size / 2, Center + Size / 2);
        var (near, far) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var (from, step) = (origin[axis], direction[axis]);
            if (MathF.Abs(step) < 1e-9f)
            {
                if (from < min[axis] || from > max[axis])
                    return null;
                continue;
            }
            var (enter, leave) = ((min[axis] - from) / step, (max[axis] - from) / step);
            if (enter > leave)
                (enter, leave) = (leave, enter);
            (near, far) = (Math.Max(near, enter), Math.Min(far, leave));
            if (near > far)
                return null;
        }
        return far < 0 ? null : Math.Max(near, 0);
    }

    /// <summary>Whether the two boxes share any space, however they are turned.</summary>
    public bool Overlaps(BoxCollider other) => Volume.Of(this).Overlaps(Volume.Of(other));

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable()
    {
        All.Remove(this);
        Triggers.Forget(this);
    }

    /// <summary>A box in the world: its centre, its axes of length 1 and its half sizes along them.</summary>
    private readonly record struct Volume(Vector3 Center, Vector3 X, Vector3 Y, Vector3 Z, Vector3 Half)
    {
        public static Volume Of(BoxCollider box)
        {
            ref readonly var world = ref box.Node.WorldMatrix;
            var (x, y, z) = (
                new Vector3(world.M11, world.M12, world.M13),
                new Vector3(world.M21, world.M22, world.M23),
                new Vector3(world.M31, world.M32, world.M33)
            );
            var scale = new Vector3(x.Length(), y.Length(), z.Length());
            return new(
                Vector3.Transform(box.Center, world),
                x.Normalized,
                y.Normalized,
                z.Normalized,
                Vector3.Abs(box.Size * scale) / 2
            );
        }

        // Two boxes are apart when some axis separates them: one of their six faces' or a cross of two edges.
        public bool Overlaps(in Volume other)
        {
            ReadOnlySpan<Vector3> mine = [X, Y, Z];
            ReadOnlySpan<Vector3> theirs = [other.X, other.Y, other.Z];
            var apart = other.Center - Center;
            foreach (var axis in mine)
            {
                if (Separates(axis, apart, other))
                    return false;
            }
            foreach (var axis in theirs)
            {
                if (Separates(axis, apart, other))
                    return false;
            }
            foreach (var a in mine)
            {
                foreach (var b in theirs)
                {
                    var axis = Vector3.Cross(a, b);
                    if (axis.LengthSquared() > 1e-10f && Separates(Vector3.Normalize(axis), apart, other))
                        return false;
                }
            }
            return true;
        }

        private bool Separates(Vector3 axis, Vector3 apart, in Volume other) =>
            MathF.Abs(Vector3.Dot(apart, axis)) > Reach(axis) + other.Reach(axis);

        private float Reach(Vector3 axis) =>
            Half.X * MathF.Abs(Vector3.Dot(X, axis))
            + Half.Y * MathF.Abs(Vector3.Dot(Y, axis))
            + Half.Z * MathF.Abs(Vector3.Dot(Z, axis));
    }
}
