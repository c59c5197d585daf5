namespace Nerolith.Engine;

/// <summary>Steps spread over frames, written as an iterator that yields what to <see cref="Wait"/> for.</summary>
public sealed class Routine : IShared
{
    private static readonly List<Routine> all = [];

    private readonly IEnumerator<Wait> steps;
    private readonly Component? owner;
    private readonly int ownerVersion;
    private WorkScope scope = WorkScope.Current;
    private bool hasEnded;
    private Wait wait;

    private Routine(IEnumerator<Wait> steps, Component? owner)
    {
        (this.steps, this.owner) = (steps, owner);
        ownerVersion = owner?.Node.ActivityVersion ?? 0;
    }

    public bool IsRunning => !hasEnded && !HasLostOwner && !scope.HasEnded;

    private bool HasLostOwner =>
        owner is not null
        && (owner.IsDestroyed || !owner.Node.IsActiveInTree || owner.Node.ActivityVersion != ownerVersion);

    /// <summary>Runs the steps up to their first wait. Without an owner they outlive scenes.</summary>
    public static Routine Start(IEnumerator<Wait> steps, Component? owner = null)
    {
        var routine = new Routine(steps, owner);
        all.Add(routine);
        routine.Resume(phase: null);
        return routine;
    }

    /// <summary>From inside, the routine goes on to its next wait and ends there.</summary>
    public void Stop() => hasEnded = true;

    internal static void StopAllOf(Component owner)
    {
        foreach (var routine in all)
            if (routine.owner == owner)
                routine.Stop();
    }

    internal static void ResumeAll(FramePhase phase)
    {
        for (int i = 0, count = all.Count; i < count; i++)
            all[i].Resume(phase);
        all.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(FramePhase? phase)
    {
        // An ended routine keeps nothing of the work that it was part of.
        if (scope.HasEnded)
            (hasEnded, scope) = (true, WorkScope.Game);
        try
        {
            if (!IsRunning || phase is { } now && !wait.IsOverIn(now))
                return;
            using var inScope = scope.Enter();
            if (steps.MoveNext())
                wait = steps.Current;
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, owner is null ? "A routine" : $"A routine of {owner}");
        }
    }
}
