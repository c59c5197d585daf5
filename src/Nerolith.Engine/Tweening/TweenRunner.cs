namespace Nerolith.Engine;

/// <summary>Advances all tweens, in the order in which they were made.</summary>
internal static class TweenRunner
{
    private static readonly List<Tween> Running = [];

    public static void Add(Tween tween) => Running.Add(tween);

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
