namespace Nerolith.Engine;

public abstract partial class Tween
{
    // The tweens of one target form a linked list, newest first, so that killing by target visits no others.
    private static readonly Dictionary<object, Tween> NewestOf = new(ReferenceEqualityComparer.Instance);

    private object? target;
    private Tween? older;
    private Tween? newer;

    private bool HasLostTarget => target is SceneObject { IsDestroyed: true };

    /// <summary>Kills the tweens that a target has now; those that their kill callbacks start live on.</summary>
    public static void KillAllOf(object target)
    {
        // A tween that leaves the list keeps its link to the older ones, so callbacks cannot break this walk.
        for (var tween = NewestOf.GetValueOrDefault(target); tween is not null; tween = tween.older)
            tween.Kill();
    }

    internal void SetTarget(object value)
    {
        if (!IsAlive)
            return;
        LeaveTarget();
        target = value;
        older = NewestOf.GetValueOrDefault(value);
        older?.newer = this;
        NewestOf[value] = this;
    }

    private void LeaveTarget()
    {
        if (target is null)
            return;
        older?.newer = newer;
        if (newer is not null)
            newer.older = older;
        else if (older is not null)
            NewestOf[target] = older;
        else
            NewestOf.Remove(target);
        (target, newer) = (null, null);
    }
}
