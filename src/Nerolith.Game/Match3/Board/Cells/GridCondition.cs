namespace Nerolith.Match3;

/// <summary>A rule laid over a cell, such as a curtain's. The base forbids nothing.</summary>
public abstract class GridCondition
{
    public virtual bool CanMerge => true;
    public virtual bool CanSolve => true;
    public virtual bool CanNextState => true;
    public virtual bool CanSwap => true;
    public virtual bool IsLocked => false;
}
