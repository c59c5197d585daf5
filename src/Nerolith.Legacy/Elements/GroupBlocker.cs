namespace Nerolith.Legacy;

/// <summary>
/// A blocker that stands as one object in every cell of a group: it counts toward its goal, takes one hit per pass
/// whichever of its cells a pass reaches, and is anchored at its first cell and drawn over the middle of its cells.
/// </summary>
public abstract class GroupBlocker : Blocker
{
    public override ElementTypeData ElementType => ElementTypeData.Group;

    public override bool Single => true;

    public override bool InGoal => true;

    public override void Show()
    {
        isRemoved = false;
        ShowAnchored(CenterPosition());
    }

    /// <summary>Taken off the board: the cells forget it, and it goes back to its pool.</summary>
    public override void OnRemove() => ReleaseCells();
}
