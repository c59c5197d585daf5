namespace Nerolith.UISystem;

/// <summary>The one motion at a time of a popup, page or bar: each new one stops the last.</summary>
public sealed class Transition
{
    private Routine? running;

    /// <summary>
    /// Runs the steps as a routine of the owner; while the owner is inactive, runs nothing. The motion is the owner's
    /// alone, so no level's end cuts a dialog short: it ends with its owner.
    /// </summary>
    public void Play(Component owner, IEnumerable<Wait> steps)
    {
        Stop();
        using var lasting = WorkScope.Game.Enter();
        running = owner.Node.IsActiveInTree ? owner.StartRoutine(steps.GetEnumerator()) : null;
    }

    /// <summary>The motion under way goes on to its next wait and ends there.</summary>
    public void Stop() => running?.Stop();
}
