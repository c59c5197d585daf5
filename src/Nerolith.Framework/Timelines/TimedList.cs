namespace Nerolith;

/// <summary>
/// Reused records that run on frame time. Those due in the same frame complete newest first. A record whose scope has
/// ended is dropped in the next update, without completing.
/// </summary>
public sealed class TimedList<T>
    where T : TimedRecord, new()
{
    private readonly List<T> running = [];
    private readonly Stack<T> spare = [];

    public int Count => running.Count;

    /// <summary>Starts a record, whose own fields the caller sets at once.</summary>
    public T Start(float duration)
    {
        var record = spare.TryPop(out var reused) ? reused : new T();
        record.Begin(duration);
        running.Add(record);
        return record;
    }

    public void Update(float step)
    {
        for (var i = running.Count - 1; i >= 0; i--)
            if (running[i].Scope.HasEnded)
                Drop(i);
            else
                running[i].Update(step);
        // A completion may end the work of others that are due.
        for (var i = running.Count - 1; i >= 0; i = Math.Min(i, running.Count) - 1)
            if (running[i].Scope.HasEnded)
                Drop(i);
            else if (running[i].IsFinish)
                Complete(i);
    }

    private void Complete(int index)
    {
        var record = running[index];
        running.RemoveAt(index);
        using (record.Scope.Enter())
            Log.Guard(record.onComplete);
        record.Release();
        spare.Push(record);
    }

    private void Drop(int index)
    {
        running[index].Release();
        spare.Push(running[index]);
        running.RemoveAt(index);
    }
}
