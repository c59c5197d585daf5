namespace Nerolith.Match3;

/// <summary>What a cell's item and its states have in common: they take hits and may count towards a goal.</summary>
public abstract class GridLayer : Component
{
    /// <summary>The <see cref="GoalId"/> that this counts towards.</summary>
    public int IdCondition = GoalId.None;

    /// <summary>The index of the cell that holds this, or held it last.</summary>
    public int position;

    /// <summary>The cell at <see cref="position"/>.</summary>
    public GridSlot Slot => Match3Logic.GetSlotByIndex(position);

    public virtual ElementType ElementType => ElementType.None;
    public virtual ClearType ClearType => ClearType.None;
    public virtual bool CanNextState => true;

    /// <summary>Warms the pools of its effects; called on one copy of each kind when a board is built.</summary>
    public virtual void InitPool() { }

    /// <summary>The board is complete.</summary>
    public virtual void Init() { }

    /// <summary>Whether a match on a neighbouring cell may hit this.</summary>
    public virtual bool PassConditionNextState(GridSlot slotChecked) => true;

    /// <summary>Announces a hit: the cell that it comes from, whether a special causes it, and the clearing item's id.</summary>
    public virtual void SetupDataBeforeNextState(int positionExecute, bool isSpecial, int idExecute) { }

    /// <summary>A hit from the clearing of a cell, which may be its own.</summary>
    public virtual void NextStateFrom(GridSlot thisSlot, GridSlot fromSlot) { }

    /// <summary>A hit by a special or a booster.</summary>
    public virtual void ForceNextState(GridSlot slot) { }

    public virtual void ForceClear() { }
}
