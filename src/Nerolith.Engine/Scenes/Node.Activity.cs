namespace Nerolith.Engine;

public sealed partial class Node
{
    // Callbacks activate other nodes in turn, so each change works on its own stretch at the end of this list.
    private static readonly List<Component> affected = [];

    /// <summary>This node's own flag; see also <see cref="IsActiveInTree"/>.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>In the scene, active, and under active parents only.</summary>
    public bool IsActiveInTree { get; private set; }

    /// <summary>Keeps this node when another scene loads; if its parent goes, it becomes a root.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>Counts the changes of <see cref="IsActiveInTree"/>, so that work begun before one can tell.</summary>
    internal int ActivityVersion { get; private set; }

    /// <summary>Sets the flag and, before returning, creates, enables or disables all that it affects.</summary>
    public void SetActive(bool active)
    {
        if (IsActive == active || IsDestroyed)
            return;
        IsActive = active;
        Parent?.NotifyChildrenChanged();
        RefreshActivity();
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        IsDestroyed = true;
        foreach (var component in components.ToArray())
            component.End();
        foreach (var child in children.ToArray())
            child.DestroyNow();
        Detach();
    }

    private void RefreshActivity()
    {
        var first = affected.Count;
        SpreadActivity();
        var end = affected.Count;
        for (var i = first; i < end; i++)
            affected[i].CreateIfActive();
        for (var i = first; i < end; i++)
            affected[i].RefreshRunning();
        affected.RemoveRange(first, end - first);
    }

    private void SpreadActivity()
    {
        var active = IsActive && (Parent?.IsActiveInTree ?? isSceneRoot);
        if (active == IsActiveInTree)
            return;
        IsActiveInTree = active;
        ActivityVersion++;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity();
    }
}
