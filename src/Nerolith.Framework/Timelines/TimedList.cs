namespace Nerolith;

/// <summary>Reused records that run on frame time. Those due in the same frame complete newest first.</summary>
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
            running[i].Update(step);
        // A completion may clear the list.
        for (var i = running.Count - 1; i >= 0; i = Math.Min(i, running.Count) - 1)
            if (running[i].IsFinish)
                Complete(i);
    }

    /// <summary>Drops every record without completing it.</summary>
    public void Clear()
    {
        foreach (var record in running)
            spare.Push(record);
        running.Clear();
    }

    private void Complete(int index)
    {
        var record = running[index];
        running.RemoveAt(index);
        Log.Guard(record.onComplete);
        spare.Push(record);
    }
}
