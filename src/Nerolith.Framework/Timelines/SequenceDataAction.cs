namespace Nerolith;

/// <summary>
/// A timeline: callbacks at delays counted in fixed steps from its start. Those due in one step fire in the order in
/// which they were joined. The runner reuses it, so keep no reference once it is added.
/// </summary>
public sealed class SequenceDataAction
{
    private readonly List<(float Time, Action? Pending)> entries = [];
    private Action? onComplete;
    private float timer;
    private int fired;

    internal SequenceDataAction() { }

    public bool IsFinish { get; internal set; }

    /// <summary>The work that the timeline is part of, taken when it is added; when it ends, nothing more fires.</summary>
    internal WorkScope Scope { get; set; } = WorkScope.Game;

    public SequenceDataAction Join(float time, Action callback)
    {
        entries.Add((time, callback));
        return this;
    }

    /// <summary>Sets what runs in the same step as the last entry.</summary>
    public SequenceDataAction OnComplete(Action? callback)
    {
        onComplete = callback;
        return this;
    }

    internal void Update(float step)
    {
        if (Scope.HasEnded)
            IsFinish = true;
        if (IsFinish)
            return;
        using var inScope = Scope.Enter();
        timer += step;
        for (var i = 0; i < entries.Count && !IsFinish; i++)
            FireIfDue(i);
        if (IsFinish || fired < entries.Count)
            return;
        IsFinish = true;
        Log.Guard(onComplete);
    }

    internal void Reset()
    {
        entries.Clear();
        (onComplete, timer, fired, IsFinish, Scope) = (null, 0, 0, false, WorkScope.Game);
    }

    private void FireIfDue(int index)
    {
        if (entries[index] is not (var time, { } callback) || timer < time)
            return;
        entries[index] = (time, null);
        fired++;
        Log.Guard(callback);
    }
}
