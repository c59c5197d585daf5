namespace Nerolith.Engine;

// Euler angles turn about z, then x, then y, each in the world's axes: a roll, a pitch, then a heading.
public static partial class Maths
{
    /// <summary>The angles that <see cref="Turn(Vector3)"/> makes into the rotation: x and z in (-180, 180], y too.</summary>
    public static Vector3 EulerOf(Quaternion rotation)
    {
        var q = Quaternion.Normalize(rotation);
        var sinPitch = Math.Clamp(2 * (q.W * q.X - q.Y * q.Z), -1, 1);
        var pitch = MathF.Asin(sinPitch);
        float heading,
            roll;
        if (MathF.Abs(sinPitch) > 0.99999f)
        {
            // Looking straight up or down, heading and roll turn about the same axis: give it all to the heading.
            heading = MathF.Atan2(-2 * (q.X * q.Z - q.W * q.Y), 1 - 2 * (q.Y * q.Y + q.Z * q.Z));
            roll = 0;
        }
        else
        {
            heading = MathF.Atan2(2 * (q.X * q.Z + q.W * q.Y), 1 - 2 * (q.X * q.X + q.Y * q.Y));
            roll = MathF.Atan2(2 * (q.X * q.Y + q.W * q.Z), 1 - 2 * (q.X * q.X + q.Z * q.Z));
        }
        return Vector3.RadiansToDegrees(new Vector3(pitch, heading, roll));
    }

    /// <summary>Turns +z toward <paramref name="forward"/> and +y as near <paramref name="up"/> as it can go.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var ahead = forward.Normalized;
        if (ahead == Vector3.Zero)
            return Quaternion.Identity;
        var right = Vector3.Cross(up, ahead).Normalized;
        if (right == Vector3.Zero)
            right = Perpendicular(ahead);
        var top = Vector3.Cross(ahead, right);
        var basis = new Matrix4x4(
            right.X,
            right.Y,
            right.Z,
            0,
            top.X,
            top.Y,
            top.Z,
            0,
            ahead.X,
            ahead.Y,
            ahead.Z,
            0,
            0,
            0,
            0,
            1
        );
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    /// <summary>
    /// Swings a direction round toward another while its length runs straight between theirs. With a zero vector it
    /// is a straight blend; between opposite ones it swings about an axis at right angles to them.
    /// </summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        t = Clamp01(t);
        var (a, b) = (from.Normalized, to.Normalized);
        if (a == Vector3.Zero || b == Vector3.Zero)
            return Vector3.Lerp(from, to, t);
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1, 1));
        var axis = Vector3.Cross(a, b).Normalized;
        if (axis == Vector3.Zero)
            axis = angle < 1 ? Vector3.UnitZ : Perpendicular(a);
        var direction = Vector3.Transform(a, Quaternion.CreateFromAxisAngle(axis, angle * t));
        return direction * float.Lerp(from.Length(), to.Length(), t);
    }

    /// <summary>The shorter way between two rotations, also when they are written with opposite signs.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Clamp01(t));

    /// <summary>A direction of length 1 at right angles to a direction of length 1.</summary>
    private static Vector3 Perpendicular(Vector3 direction) =>
        Vector3.Cross(direction, MathF.Abs(direction.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY).Normalized;
}
