namespace Nerolith.Engine;

/// <summary>Tweens laid out on one timeline. Set a tween's delay before adding it: the sequence then runs it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastInsertion;
    private float end;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(end, tween);

    /// <summary>Adds a tween at the time of the last insertion, which a later delay does not move.</summary>
    public Sequence Join(Tween tween) => Insert(lastInsertion, tween);

    public Sequence Insert(float seconds, Tween tween)
    {
        tween.Clock = TweenClock.Sequence;
        steps.Add((seconds, tween));
        lastInsertion = seconds;
        Span(MathF.Min(Delay, seconds), MathF.Max(end, seconds + tween.Delay + tween.Duration));
        return this;
    }

    public Sequence AppendPause(float seconds) => Append(new EasedTween(seconds, null));

    public Sequence AppendCall(Action call) => Append(After(0, call));

    /// <summary>A delay goes in front of everything so far, earlier delays included.</summary>
    internal override void SetDelay(float seconds)
    {
        for (var i = 0; i < steps.Count; i++)
            steps[i] = (steps[i].Start + seconds, steps[i].Tween);
        Span(Delay + seconds, end + seconds);
    }

    private protected override void Apply(float time)
    {
        // At the end, rounding must not leave a step a hair short of its own.
        for (var i = 0; i < steps.Count && IsAlive; i++)
            steps[i].Tween.Seek(time >= Duration ? float.MaxValue : Delay + time - steps[i].Start);
    }

    private protected override void End()
    {
        base.End();
        for (var i = 0; i < steps.Count; i++)
            steps[i].Tween.Kill();
    }

    private void Span(float from, float to) => (Delay, end, Duration) = (from, to, to - from);
}
