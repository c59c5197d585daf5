namespace Nerolith;

/// <summary>Something that takes a stretch of frame time and then calls back; see <see cref="TimedList{T}"/>.</summary>
public class TimedRecord
{
    public Action? onComplete;

    public float duration { get; private set; }
    public float timer { get; private set; }

    /// <summary>The work that the record is part of; when it ends, the record is dropped without completing.</summary>
    public WorkScope Scope { get; private set; } = WorkScope.Game;

    public bool IsFinish => timer > duration;

    /// <summary>From 0 to 1.</summary>
    protected float Progress => duration > 0 ? Math.Min(timer / duration, 1) : 1;

    public void OnComplete(Action? callback) => onComplete = callback;

    /// <summary>Shows the state at <see cref="Progress"/>; once a frame, the last one included.</summary>
    protected virtual void Apply() { }

    internal void Begin(float seconds) => (duration, timer, onComplete, Scope) = (seconds, 0, null, WorkScope.Current);

    /// <summary>Lets go of the callback and the scope, so that a spare record keeps nothing of a level alive.</summary>
    internal void Release() => (onComplete, Scope) = (null, WorkScope.Game);

    internal void Update(float step)
    {
        timer += step;
        Apply();
    }
}
