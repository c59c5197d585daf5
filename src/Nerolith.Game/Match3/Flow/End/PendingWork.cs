namespace Nerolith.Match3;

/// <summary>Flights and delayed blows that may still decide a level, and for which its end therefore waits.</summary>
public static class PendingWork
{
    private static readonly TweenSet work = new();

    public static bool Any => work.IsRunning;

    /// <summary>Keeps the level busy for as long as the tween lives, and kills it with the level.</summary>
    public static T Awaited<T>(this T tween)
        where T : Tween => work.Add(tween);

    internal static void Drop() => work.KillAll();
}
