namespace Nerolith.Sort;

/// <summary>
/// The stretch of the conveyor, as lap distances, in which a cake station serves a plate: from y up to x, both
/// included, the other way round from the other stations. The debug overlay shows it.
/// </summary>
public static class CakeWindow
{
    public static bool Holds(Vector2 window, float distance) => window.Y <= distance && distance <= window.X;

    /// <summary>The conveyor's plate on a car, if it has one.</summary>
    public static PlateSlot? Plate(this PathFollowCustom car) => car.Node.Find<PlateSlot>();

    /// <summary>Marks the window's ends on the path, and each car within it with a sphere twice the size.</summary>
    public static void Draw(SplinePath? path, Vector2 window, float radius, PathFollowTrain? train, bool isAbsolute)
    {
        if (!DebugDraw.IsOn || path is null)
            return;
        DebugDraw.WireSphere(path.PositionAt(window.X), radius, Color.Hex(0x3CC65A));
        DebugDraw.WireSphere(path.PositionAt(window.Y), radius, Color.Hex(0x39D5E8));
        foreach (var car in train?.followers ?? [])
        {
            var distance = car?.GetRealDistance ?? float.NaN;
            if (car is not null && Holds(window, isAbsolute ? MathF.Abs(distance) : distance))
                DebugDraw.WireSphere(car.Node.Position, 2 * radius, Color.Hex(0xFFF3D6));
        }
    }
}
