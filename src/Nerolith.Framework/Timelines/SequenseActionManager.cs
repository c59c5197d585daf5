namespace Nerolith;

/// <summary>Runs the game's timelines, first thing in each fixed step.</summary>
public sealed class SequenseActionManager : GameSingleton<SequenseActionManager>
{
    private readonly List<SequenceDataAction> running = [];
    private readonly Queue<SequenceDataAction> pooled = [];

    protected override int UpdateOrder => -100;

    /// <summary>An empty timeline, to be filled and then passed to <see cref="AddSequence"/>.</summary>
    public static SequenceDataAction Spawn() => instance.pooled.TryDequeue(out var timeline) ? timeline : new();

    /// <summary>Starts a timeline: in this fixed step when called from another timeline, else in the next.</summary>
    public static void AddSequence(SequenceDataAction timeline)
    {
        timeline.Scope = WorkScope.Current;
        instance.running.Add(timeline);
    }

    /// <summary>Starts a timeline of one entry.</summary>
    public static void After(float time, Action callback) => AddSequence(Spawn().Join(time, callback));

    /// <summary>Stops every timeline without running any more of it; also from inside one.</summary>
    public static void ClearAll()
    {
        foreach (var timeline in instance.running)
            timeline.IsFinish = true;
    }

    protected override void OnFixedStep()
    {
        for (var i = 0; i < running.Count; i++)
            running[i].Update(Time.FixedStep);
        for (var i = running.Count - 1; i >= 0; i--)
            if (running[i].IsFinish)
                Retire(i);
    }

    private void Retire(int index)
    {
        running[index].Reset();
        pooled.Enqueue(running[index]);
        running.RemoveAt(index);
    }
}
