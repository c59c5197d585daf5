namespace Nerolith;

/// <summary>Small functions of directions, places and dates.</summary>
public static class GameExtension
{
    /// <summary>Turns a node about z so that its top points along a direction; upright for none.</summary>
    public static void PointUp(this Node node, Vector3 up) =>
        node.Angle = up.XY.LengthSquared() < 1e-10f ? 0 : Maths.AngleOf(up.XY) - 90;

    /// <summary>Tilts a break effect away from the cell that the blow came from, but never downwards.</summary>
    public static void RotateExecute(this Node node, SceneObject thisSlot, SceneObject fromSlot)
    {
        var blow = thisSlot.Node.Position - fromSlot.Node.Position;
        node.PointUp(new(MathF.Abs(blow.X) < 1e-5f ? 0 : MathF.Sign(blow.X), 1, 0));
    }

    /// <summary>Whole seconds since 1970. A time that is not marked as UTC is taken as local.</summary>
    public static long ConvertDateTimeToUtcSeconds(DateTime dateTime) =>
        (dateTime.ToUniversalTime() - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>A random offset within ±x and ±y of the limit.</summary>
    public static Vector3 GetRandomByLimit(Vector3 limit) =>
        new(Rng.Free.Range(-limit.X, limit.X), Rng.Free.Range(-limit.Y, limit.Y), 0);
}
