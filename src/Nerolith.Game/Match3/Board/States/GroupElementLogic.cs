namespace Nerolith.Match3;

/// <summary>The rules of one element that covers several cells and is worn down as a whole.</summary>
public abstract class GroupElementLogic
{
    /// <summary>Its entry in the level; set before <see cref="Spawn"/>.</summary>
    public GroupElementData data = null!;

    public virtual bool IsDone => false;

    /// <summary>Sets the element up, once its cell states are in place.</summary>
    public virtual void Spawn() { }

    /// <summary>One hit on the whole element; the callback runs if it counts.</summary>
    public virtual void Execute(Action? action = null) { }

    /// <summary>Breaks the whole element at once.</summary>
    public virtual void ForceClear() { }

    /// <summary>Takes the element off a board that is about to go.</summary>
    public virtual void Reset() { }
}
