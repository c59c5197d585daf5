namespace Nerolith;

/// <summary>The pool's record of one copy of a template.</summary>
public sealed class PoolItem
{
    private readonly Stack<PoolItem> freeCopies;

    internal PoolItem(Node copy, Stack<PoolItem> freeCopies) => (sceneObject, this.freeCopies) = (copy, freeCopies);

    public Node sceneObject { get; }

    /// <summary>Handed out and not yet given back.</summary>
    public bool isUsing { get; internal set; }

    /// <summary>A delayed give-back is pending.</summary>
    public bool isTiming { get; internal set; }

    /// <summary>How often the copy has come back, so that an old holder can tell that it is no longer theirs.</summary>
    public int ReturnCount { get; private set; }

    internal void GiveBack(bool setActive)
    {
        if (!isUsing || isTiming)
            return;
        isUsing = false;
        ReturnCount++;
        if (sceneObject.IsDestroyed)
            return;
        sceneObject.SetActive(setActive);
        sceneObject.SetParent(null);
        freeCopies.Push(this);
    }
}
