namespace Nerolith.Engine;

/// <summary>Advances all tweens, in the order in which they were made.</summary>
internal static class TweenRunner
{
    private static readonly List<Tween> Running = [];

    public static void Add(Tween tween) => Running.Add(tween);

    /// <summary>Kills the tweens of the scopes that have ended; the next frame lets go of them.</summary>
    public static void DropEnded()
    {
        for (var i = 0; i < Running.Count; i++)
            if (Running[i].Scope.HasEnded)
                Running[i].Kill();
    }

    public static void FixedStep()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
            if (Running[i].Clock == TweenClock.FixedStep)
                Running[i].Advance(Time.FixedStep);
    }

    public static void Frame()
    {
        // Tweens that callbacks make during this pass wait for the next.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            if (tween.Clock is TweenClock.Frame or TweenClock.UnscaledFrame)
                tween.Advance(tween.Clock == TweenClock.Frame ? Time.Delta : Time.UnscaledDelta);
        }
        Running.RemoveAll(static tween => !tween.IsAlive || tween.Clock == TweenClock.Sequence);
    }
}
