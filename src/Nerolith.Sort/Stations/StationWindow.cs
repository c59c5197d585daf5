namespace Nerolith.Sort;

/// <summary>The stretch of road, as lap distances, in which a station serves a car. The debug overlay shows it.</summary>
public static class StationWindow
{
    private static readonly Color Start = Color.Hex(0x3CC65A);
    private static readonly Color End = Color.Hex(0x39D5E8);
    private static readonly Color Inside = Color.Hex(0xE8334A);

    /// <summary>Within (x, y], as pack stations take it.</summary>
    public static bool Open(Vector2 window, float distance) => window.X < distance && distance <= window.Y;

    /// <summary>Within [x, y], as the stack station, the loader and the pack spawner take it.</summary>
    public static bool Closed(Vector2 window, float distance) => window.X <= distance && distance <= window.Y;

    public static bool Holds(Vector2 window, float distance, bool closed) =>
        closed ? Closed(window, distance) : Open(window, distance);

    /// <summary>Marks the window's ends on its path, and each car within it a unit toward the viewer.</summary>
    public static void Draw(SplinePath? path, Vector2 window, PathFollowTrain? train, bool closed)
    {
        if (!DrawEnds(path, window))
            return;
        foreach (var car in train?.followers ?? [])
            if (car is not null && Holds(window, car.GetRealDistance, closed))
                DebugDraw.WireSphere(car.Node.Position - Vector3.UnitZ, 0.15f, Inside);
    }

    /// <summary>Marks a point that stands within a window, as the cars are marked.</summary>
    public static void DrawInside(Vector3 point) => DebugDraw.WireSphere(point, 0.15f, Inside);

    /// <summary>Marks the window's ends on its path: green where it opens, cyan where it closes. False when nothing is drawn.</summary>
    public static bool DrawEnds(SplinePath? path, Vector2 window)
    {
        if (!DebugDraw.IsOn || path is null)
            return false;
        DebugDraw.WireSphere(path.PositionAt(window.X), 0.05f, Start);
        DebugDraw.WireSphere(path.PositionAt(window.Y), 0.05f, End);
        return true;
    }
}
