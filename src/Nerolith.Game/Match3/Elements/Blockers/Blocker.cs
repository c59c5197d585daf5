namespace Nerolith.Match3;

/// <summary>A layered state that locks its cell, and counts towards a goal when it breaks.</summary>
public abstract class Blocker : LayeredState
{
    public override bool IsLocked => count > 0;
    public override bool CanContainItem => false;
    public override ElementType ElementType => count > 0 ? ElementType.Layered : ElementType.None;

    protected override void Break(bool isForceClear)
    {
        Match3Logic.AddCondition(IdCondition, 1);
        Match3Logic.AddRemovalWait(position);
        Slot.RemoveState();
    }
}

/// <summary>A crate, worn by any hit.</summary>
public sealed class ElementBox : Blocker
{
    public override ClearType ClearType => ClearType.Match;
}
