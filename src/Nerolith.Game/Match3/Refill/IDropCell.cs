namespace Nerolith.Match3;

/// <summary>What the drop rules ask of a cell, be it the board's or the planner's copy; see <see cref="GridSlot"/>.</summary>
public interface IDropCell
{
    bool HasItem { get; }
    bool IsLocked { get; }
    bool CanContainItem { get; }
    bool CanSetItem { get; }
    bool ItemMoveBreak { get; }
    bool LockMove { get; }
    bool SlotEmpty { get; }
}

public partial class GridSlot : IDropCell
{
    bool IDropCell.LockMove => LockMove;
}
