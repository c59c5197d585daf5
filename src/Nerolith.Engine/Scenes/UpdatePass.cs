namespace Nerolith.Engine;

/// <summary>One unbroken stretch of running of a component; it goes stale when the component is disabled.</summary>
internal readonly record struct Enrolment(Component Component, int RunVersion)
{
    public bool IsStale => Component.RunVersion != RunVersion;
}

/// <summary>The components of one kind of update, in order. Those that stopped drop out as the pass meets them.</summary>
internal sealed class UpdatePass(Callback callback)
{
    private readonly List<Enrolment> entries = [];

    public Callback Callback => callback;

    public void Add(Enrolment entry)
    {
        var (place, order) = (entries.Count, entry.Component.UpdateOrder);
        while (place > 0 && entries[place - 1].Component.UpdateOrder > order)
            place--;
        entries.Insert(place, entry);
    }

    public void Run()
    {
        var kept = 0;
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            if (entry.IsStale)
                continue;
            entries[kept++] = entry;
            entry.Component.Call(callback);
        }
        entries.RemoveRange(kept, entries.Count - kept);
    }
}
