namespace Nerolith.Engine;

/// <summary>A change over time that starts by itself. A tween is never reused, so it is safe to keep after its end.</summary>
public abstract partial class Tween
{
    private bool started;
    private float elapsed;

    private protected Tween() => TweenRunner.Add(this);

    /// <summary>The work that this tween is part of: it is killed when that ends.</summary>
    public WorkScope Scope { get; private set; } = WorkScope.Current;

    public bool IsAlive { get; private set; } = true;

    /// <summary>Seconds from the end of the delay to completion.</summary>
    public float Duration { get; private protected set; }

    internal float Delay { get; private protected set; }
    internal TweenClock Clock { get; set; }
    internal Action? Starting { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Killed { get; set; }

    /// <summary>Stops where it is and runs the kill callback. Does nothing to a tween that has ended.</summary>
    public void Kill()
    {
        if (!IsAlive)
            return;
        End();
        Log.Guard(Killed);
    }

    /// <summary>Jumps to the end, with all callbacks.</summary>
    public void Complete() => Seek(float.MaxValue);

    internal virtual void SetDelay(float seconds) => Delay = seconds;

    internal void Advance(float seconds) => Seek(elapsed += seconds);

    internal void Seek(float time)
    {
        if (IsAlive && HasLostTarget)
            End();
        if (Scope.HasEnded)
            Kill();
        time -= Delay;
        if (!IsAlive || time < 0)
            return;
        using var inScope = Scope.Enter();
        if (!started)
        {
            started = true;
            Log.Guard(Starting);
        }
        // Any callback may kill this tween, so each step looks again.
        if (IsAlive)
            TryApply(time);
        if (IsAlive)
            Log.Guard(Updated);
        if (IsAlive && time >= Duration)
            Finish();
    }

    /// <summary>Shows the state at a time counted from the end of the delay, which may lie past the duration.</summary>
    private protected abstract void Apply(float time);

    private protected virtual void End()
    {
        (IsAlive, Scope) = (false, WorkScope.Game);
        LeaveTarget();
    }

    private void Finish()
    {
        End();
        Log.Guard(Completed);
        Log.Guard(Killed);
    }

    private void TryApply(float time)
    {
        try
        {
            Apply(time);
        }
        catch (Exception error)
        {
            Log.Exception(error, "A tween");
            Kill();
        }
    }
}
