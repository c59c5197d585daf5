namespace Nerolith.Sort;

/// <summary>The stretch of road, as lap distances, in which a station serves a car.</summary>
public static class StationWindow
{
    /// <summary>Within (x, y], as pack stations take it.</summary>
    public static bool Open(Vector2 window, float distance) => window.X < distance && distance <= window.Y;

    /// <summary>Within [x, y], as the stack station, the loader and the pack spawner take it.</summary>
    public static bool Closed(Vector2 window, float distance) => window.X <= distance && distance <= window.Y;
}
