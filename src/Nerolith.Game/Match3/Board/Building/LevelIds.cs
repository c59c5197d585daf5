/*
 * Looks up the ids of a level record in the configuration and reports the first fault as a
 * sentence, with null meaning none. The checks are chained with ??, so a later one runs only when
 * those before it found nothing, and some rely on that. The board comes first, then what spawns,
 * then the goals. Nothing in the record is changed. SingleCentreStates also serves the building of
 * the board, so that the check and the build agree on which states stand alone.
 */
namespace Nerolith.Match3;

/// <summary>Checks that every id of a well-shaped level record names something that can stand where it is put.</summary>
public static class LevelIds
{
    private static Match3GridItemConfig Templates => ConfigAssetData.Match3GridItemConfig;

    /// <summary>The first thing wrong with the record, or null when its board can be built and played.</summary>
    public static string? FindFault(BoardData level) => BoardFault(level) ?? SpawnFault(level) ?? GoalFault(level);

    /// <summary>
    /// The cells' ids must be checked first: InHoleFault and NoCellFault look the same templates up
    /// again and would throw on an unknown one.
    /// </summary>
    private static string? BoardFault(BoardData level) =>
        Unknown(
            nameof(level.slots),
            level.slots.Select(cell => cell.id),
            "cell",
            id => Templates.GetSlotById(id) is not null
        )
        ?? Unknown(nameof(level.items), level.items.Select(item => item.id), "item", IsItem)
        ?? StateFault(nameof(level.lowerStateData), level.lowerStateData)
        ?? StateFault(nameof(level.centerStateData), SingleCentreStates(level))
        ?? StateFault(nameof(level.upperStateData), level.upperStateData)
        ?? GroupFault(nameof(level.groupElementDatas), level.groupElementDatas, liesOver: false)
        ?? GroupFault(nameof(level.otherElementDatas), level.otherElementDatas, liesOver: true)
        ?? InHoleFault(level)
        ?? NoCellFault(level);

    /// <summary>
    /// All is also true of an empty list, so a record without cells gets this fault too. A single
    /// cell that is no hole is enough to pass.
    /// </summary>
    private static string? NoCellFault(BoardData level) =>
        level.slots.All(cell => Templates.GetSlotById(cell.id)!.ItemMoveBreak)
            ? "slots holds no cell that an item can reach: every one is a hole"
            : null;

    /// <summary>
    /// The pattern fails for an unknown id, whose template is null, and for a multi-cell element,
    /// which has a CreateElementLogic.
    /// </summary>
    private static string? StateFault(string key, SlotData[] states) =>
        Unknown(
            key,
            states.Select(state => state.id),
            "single-cell state",
            id => Templates.GetStateById(id) is { CreateElementLogic: null }
        );

    /// <summary>
    /// The centre states but those of the cells of multi-cell elements, which the editor writes there as well as in
    /// the elements' records. The elements lay them.
    /// </summary>
    public static SlotData[] SingleCentreStates(BoardData level)
    {
        // Id and cell are compared as a pair. If an element with the id 40 covers a cell, a centre
        // state 40 there is left out, but a centre state 12 on the same cell stays and is checked
        // and laid as a single one.
        var covered = level
            .groupElementDatas.SelectMany(group => group.positions.Select(cell => (group.id, cell)))
            .ToHashSet();
        return [.. level.centerStateData.Where(state => !covered.Contains((state.id, state.position)))];
    }

    /// <summary>
    /// The reverse of StateFault: here a state must have a CreateElementLogic. The shapes are
    /// examined last, when the ids are known and no element lacks cells.
    /// </summary>
    private static string? GroupFault(string key, GroupElementData[] groups, bool liesOver) =>
        Unknown(
            key,
            groups.Select(group => group.id),
            "multi-cell element",
            id => Templates.GetStateById(id)?.CreateElementLogic is not null
        )
        ?? (groups.Any(group => group.positions.Count == 0) ? $"{key} holds an element without cells" : null)
        ?? GroupShapes.FindFault(key, groups, liesOver);

    // A hole has no layers to hold them: what is put there would be lost, or stay where nothing can reach it.
    private static string? InHoleFault(BoardData level)
    {
        var holes = level
            .slots.Where(cell => Templates.GetSlotById(cell.id)!.ItemMoveBreak)
            .Select(cell => cell.position)
            .ToHashSet();
        // The centre states are taken unfiltered here, so the copies that belong to multi-cell
        // elements are tested against the holes as well.
        return InHole(nameof(level.items), level.items.Select(item => item.position), holes)
            ?? InHole(nameof(level.lowerStateData), level.lowerStateData.Select(state => state.position), holes)
            ?? InHole(nameof(level.centerStateData), level.centerStateData.Select(state => state.position), holes)
            ?? InHole(nameof(level.upperStateData), level.upperStateData.Select(state => state.position), holes)
            ?? InHole(
                nameof(level.groupElementDatas),
                level.groupElementDatas.SelectMany(group => group.positions),
                holes
            );
    }

    /// <summary>
    /// Gives null when no cell is a hole, which lets the caller's chain go on to the next list.
    /// </summary>
    private static string? InHole(string key, IEnumerable<GridPosition> cells, HashSet<GridPosition> holes) =>
        cells
            .Where(holes.Contains)
            .Select(cell => $"{key} names row {cell.RowIndex}, column {cell.ColumnIndex}, which is a hole")
            .FirstOrDefault();

    /// <summary>
    /// The refill's ids need a spawn template, while a spawner's need only be items. The id of
    /// itemElementSpawnByCount counts only with a count above 0; otherwise the list is empty and
    /// whatever id stands there passes.
    /// </summary>
    private static string? SpawnFault(BoardData level) =>
        Unknown(nameof(level.spawnDataConfig), level.spawnDataConfig.ids, "item of the refill", IsSpawnable)
        ?? Unknown(
            nameof(level.itemElementSpawner),
            level.itemElementSpawner.Select(spawner => spawner.id),
            "item",
            IsItem
        )
        ?? Unknown(
            nameof(level.itemElementSpawnByCount),
            level.itemElementSpawnByCount is { count: > 0, id: var id } ? [id] : [],
            "item of the refill",
            IsSpawnable
        );

    /// <summary>
    /// Repeats show as a shortfall of distinct ids: goals 3, 3 and 5 give 2 distinct ids out of 3.
    /// </summary>
    private static string? GoalFault(BoardData level) =>
        Unknown(
            nameof(level.condition),
            level.condition.Select(goal => goal.Id),
            "goal",
            id => ConfigAssetData.Match3GridConditionConfig.GetConditionById(id) is not null
        )
        ?? (
            level.condition.DistinctBy(goal => goal.Id).Count() < level.condition.Length
                ? "condition names a goal twice"
                : null
        );

    private static bool IsItem(int id) => Templates.GetItemConfigById(id) is not null;

    private static bool IsSpawnable(int id) => Templates.GetSpawnItemById(id) is not null;

    /// <summary>
    /// Evaluated lazily, so the search ends at the first bad id. With ids 1 and 7, of which only 1
    /// is known, items yields "items names the id 7, which is no item"; an empty list yields null.
    /// </summary>
    private static string? Unknown(string key, IEnumerable<int> ids, string kind, Func<int, bool> isKnown) =>
        ids.Where(id => !isKnown(id)).Select(id => $"{key} names the id {id}, which is no {kind}").FirstOrDefault();
}
