/*
 * Tells whether the board is at rest and sound, as a text that names the first fault, or null.
 * FindFault joins four checks with ??, so a later one runs only when those before it found
 * nothing. They read the static state of Match3Logic afresh and keep none of their own, so a
 * caller can poll: Bot.AwaitRest does so until null has lasted for its quiet time.
 */
namespace Nerolith.Playtest;

/// <summary>What must hold of a board that has come to rest.</summary>
public static class BoardInvariants
{
    private const float Tolerance = 0.01f;

    /// <summary>The first thing that is still going on or is wrong, or null. The cheap tests come first.</summary>
    public static string? FindFault() => BusyFlag() ?? LockFault() ?? CellFault() ?? RuleFault();

    /// <summary>
    /// The first true flag gives the text. IsBusy stands after the flags with a narrower meaning,
    /// so that its vague message is used only when none of those applies.
    /// </summary>
    private static string? BusyFlag() =>
        Match3Logic.Swapping() ? "a swap is running"
        : Match3Logic.cancelFill ? "cancelFill is set"
        : Match3Logic.stopDetect ? "stopDetect is set"
        : Match3Logic.LockInput ? "LockInput is set"
        : Match3Logic.useItem ? "useItem is set"
        : Match3Logic.WaveChanging ? "a wave is changing"
        : Match3Logic.HasLightBall() ? "a light ball is firing"
        : Match3Logic.propellerCount != 0 ? "propellers are counted as flying"
        : Match3Logic.IsBusy ? "something is still queued, flying, waiting or falling"
        : Match3Logic.onValidateAction is not null ? "the after-move actions have not run"
        : Match3Logic.specialToCreate.Count > 0 ? "a special was earned and never made"
        : null;

    private static string? LockFault() =>
        Array.Find(Match3Logic.gridSlots, cell => cell.LockMove) is { } locked
            ? $"the cell {GridIndex.GetPosition(locked.position)} is locked"
            : null;

    private static string? CellFault()
    {
        foreach (var cell in Match3Logic.gridSlots)
            if (FaultOf(cell) is { } fault)
                return $"the cell {GridIndex.GetPosition(cell.position)} {fault}";
        return null;
    }

    // An item knows one cell only, so this also finds an item that stands in two.
    private static string? FaultOf(GridSlot cell) =>
        cell switch
        {
            { item: null } => IsFillable(cell) ? "is empty, though an item could fall or enter there" : null,
            { item: var item } when item.position != cell.position => $"holds the item of cell {item.position}",
            { CanContainItem: false } or { ItemMoveBreak: true } => "holds an item that it cannot contain",
            { item.Node.IsActiveInTree: false } => "holds an invisible item",
            { item.moving: true } => "holds an item that is marked as moving",
            { item.isExecuted: true } => "holds a spent item",
            { item.Node.Position: var drawn } when Vector2.Distance(drawn.XY, cell.Node.Position.XY) > Tolerance =>
                "has its item drawn elsewhere",
            _ => null,
        };

    // Worked out from the cells alone, so that a refill which wrongly thinks itself done is caught.
    private static bool IsFillable(GridSlot cell)
    {
        // A cell that cannot take an item, or is locked, may rightly stay empty.
        if (cell is not { CanSetItem: true, IsLocked: false })
            return false;
        var level = Match3Logic.currentData;
        // Items come from the side opposite to the board's direction: a board that runs down is
        // searched upwards.
        var upstream = level.boardDirection is BoardDirection.Down ? DirectionGrid.Up : DirectionGrid.Down;
        var source = cell;
        // Open holes are passed over, as items fall through them. With holes in rows 2 and 1, an
        // empty cell in row 3 of a downward board has row 0 as its source. A locked hole ends the
        // search, and so does the edge, where the source is null.
        do source = Match3Logic.GetSlotByDir(source.position, upstream);
        while (source is { slotId: SlotId.Hole, IsLocked: false });
        // A source within the board decides by whether it is movable. Past the edge, the cell
        // counts as fillable only if none of the level's listed spawners stands in its column.
        return source?.IsMovable
            ?? level
                .itemElementSpawner.SelectMany(spawner => spawner.position)
                .Concat(level.itemDefaultSpawner)
                .All(spawner => spawner.ColumnIndex != GridIndex.GetColumn(cell.position));
    }

    private static string? RuleFault() =>
        BruteForce.MatchedCells() is [var matched, ..] ? $"a match stands at {GridIndex.GetPosition(matched)}"
        : MoveFinder.All().Count == 0 ? "the player has no move"
        : null;
}
