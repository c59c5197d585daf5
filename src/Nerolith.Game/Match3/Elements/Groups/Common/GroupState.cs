namespace Nerolith.Match3;

/// <summary>The template of a multi-cell element. Its logic reads the kind's values from it.</summary>
public abstract class GroupState : GridState
{
    public override bool IsLocked => true;

    /// <summary>It only lies over its cells, and no copy of this state enters them.</summary>
    public bool LiesOver => CanContainItem;

    public abstract Footprint Footprint { get; }

    public abstract override GroupElementLogic CreateElementLogic { get; }
}
