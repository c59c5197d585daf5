namespace Nerolith.Match3;

/// <summary>The tweens and delays of the current wave. None of them outlives it.</summary>
public static class WaveWork
{
    private static readonly TweenSet work = new();
    private static readonly TweenSet enemies = new();

    /// <summary>Whether something runs that may still put enemies on the board.</summary>
    public static bool HasEnemyComing => enemies.IsRunning;

    /// <summary>Kills the tween when the wave or the level is torn down.</summary>
    public static T InWave<T>(this T tween)
        where T : Tween => work.Add(tween);

    /// <summary>The same, and the wave is not cleared while the tween lives. Check for its end afterwards.</summary>
    public static T AsEnemy<T>(this T tween)
        where T : Tween => enemies.Add(tween.InWave().Awaited());

    /// <summary>A call after so many seconds of fixed steps, unless the wave is torn down first.</summary>
    public static Tween After(float seconds, Action call) => Tween.After(seconds, call).InFixedSteps().InWave();

    /// <summary>Makes one call after each interval, and <paramref name="then"/> right after the last.</summary>
    public static void OneByOne<T>(IEnumerable<T> things, float interval, Action<T> call, Action? then)
    {
        var steps = new Sequence();
        foreach (var thing in things)
            steps.AppendPause(interval).AppendCall(() => call(thing));
        steps.OnComplete(then).InFixedSteps().InWave();
    }

    internal static void Cancel() => work.KillAll();
}
