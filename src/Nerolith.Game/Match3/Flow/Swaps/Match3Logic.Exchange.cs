namespace Nerolith.Match3;

// What an item would complete if it moved next door. All of it reads the board as it is before the move.
public static partial class Match3Logic
{
    private static readonly GridPosition[] corners =
    [
        GridPosition.UpLeft,
        GridPosition.UpRight,
        GridPosition.DownLeft,
        GridPosition.DownRight,
    ];

    /// <summary>Either item would complete a line or a square in the other's cell.</summary>
    public static bool CanSwapLogic(GridSlot slot1, GridSlot slot2) =>
        WouldMatch(slot1, slot2) || slot1.HasItem && WouldMatch(slot2, slot1);

    /// <summary>The cell's item can be moved, and can be part of a match.</summary>
    public static bool IsInPlay(GridSlot slot) => slot.IsMovable && slot.CanMerge;

    private static bool WouldMatch(GridSlot from, GridSlot to) =>
        IsInPlay(from)
        && (to.HasItem || !to.IsLocked || to.CanSetItem)
        && (
            CompletesLine(from, to, GridPosition.Left)
            || CompletesLine(from, to, GridPosition.Up)
            || CompletesSquare(from, to)
        );

    private static bool CompletesSquare(GridSlot from, GridSlot to)
    {
        foreach (var corner in corners)
            if (HasTwin(corner with { ColumnIndex = 0 }) && HasTwin(corner with { RowIndex = 0 }) && HasTwin(corner))
                return true;
        return false;

        bool HasTwin(GridPosition offset) => TwinAt(from, to, offset) is not null;
    }

    /// <param name="line">Receives the other cells of the line.</param>
    private static bool CompletesLine(GridSlot from, GridSlot to, GridPosition step, BufferInt? line = null)
    {
        line?.Clear();
        return Run(step) + Run(step * -1) >= 2;

        int Run(GridPosition heading)
        {
            var length = 0;
            for (; TwinAt(from, to, heading * (length + 1)) is { } twin; length++)
                line?.Push(twin.position);
            return length;
        }
    }

    /// <summary>The cell at an offset from the landing cell, if its item matches the moving one. The cell left behind never does.</summary>
    private static GridSlot? TwinAt(GridSlot from, GridSlot to, GridPosition offset) =>
        GridIndex.Step(to.position, offset, GetRow, GetColumns) is >= 0 and var index
        && gridSlots[index] is { CanMerge: true } slot
        && slot != from
        && slot.ItemId == from.ItemId
            ? slot
            : null;
}
