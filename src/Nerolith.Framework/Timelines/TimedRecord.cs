namespace Nerolith;

/// <summary>Something that takes a stretch of frame time and then calls back; see <see cref="TimedList{T}"/>.</summary>
public class TimedRecord
{
    public Action? onComplete;

    public float duration { get; private set; }
    public float timer { get; private set; }

    public bool IsFinish => timer > duration;

    /// <summary>From 0 to 1.</summary>
    protected float Progress => duration > 0 ? Math.Min(timer / duration, 1) : 1;

    public void OnComplete(Action? callback) => onComplete = callback;

    /// <summary>Shows the state at <see cref="Progress"/>; once a frame, the last one included.</summary>
    protected virtual void Apply() { }

    internal void Begin(float seconds) => (duration, timer, onComplete) = (seconds, 0, null);

    internal void Update(float step)
    {
        timer += step;
        Apply();
    }
}
