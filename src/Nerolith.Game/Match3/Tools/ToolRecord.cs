namespace Nerolith.Match3;

/// <summary>The record being edited, as both editors read it back from the live board.</summary>
public static class ToolRecord
{
    public const string NoSize = "A board needs a row and a column!";
    public static readonly string TooLarge = $"A board holds at most {BoardShape.MaxCells} cells!";

    /// <summary>Whether a new board of this size can be laid, within the board's fixed buffers; a toast says why not.</summary>
    public static bool CanLay(int rows, int columns) =>
        rows < 1 || columns < 1 ? EditorFiles.Refuse(NoSize)
        : (long)rows * columns > BoardShape.MaxCells ? EditorFiles.Refuse(TooLarge)
        : true;

    /// <summary>
    /// A new record on a board of open cells, which under waves rises and plays until they are beaten; false, with a
    /// toast that says why, for a size that cannot be laid.
    /// </summary>
    public static bool LayNew(int rows, int columns)
    {
        if (!CanLay(rows, columns))
            return false;
        Match3Logic.cancelFill = true;
        ClearBoard();
        GameBoardRenderer.Current!.CreateGridTiles(rows, columns);
        if (ConfigCombatMode.InMode)
            ConfigCombatMode.Prepare(Match3Logic.currentData);
        Match3Logic.ResetConditions();
        return true;
    }

    /// <summary>Takes the board down for a new or cleared record; a wave painted above it stays as it stood.</summary>
    public static void ClearBoard()
    {
        var wave = ConfigCombatMode.InMode && Match3Logic.combatSlots.Length > 0 ? Match3Logic.currentCombatData : null;
        if (wave is not null)
            ToolSetElementCombat.ReadBack();
        Match3Logic.ClearBoard();
        if (wave is null)
            return;
        Match3Logic.currentCombatData = wave;
        ChallengeCombatBoard.Current!.LoadMapWithData(wave);
    }

    /// <summary>Replaces the cells, items and layers of the current record by those of the board; false without rows.</summary>
    public static bool ReadBack()
    {
        var level = Match3Logic.currentData;
        if (level.Row == 0 || level.Column == 0)
            return false;
        var slots = Match3Logic.gridSlots;
        level.slots = [.. slots.Select(slot => new SlotData { id = slot.slotId, position = At(slot) })];
        level.lowerStateData = Layer(slots, slot => slot.lowerState);
        // A multi-cell element's cells are written here too, besides the element's own record.
        level.centerStateData = Layer(slots, slot => slot.state);
        level.upperStateData = Layer(slots, slot => slot.upperState);
        level.items =
        [
            .. slots
                .Where(slot => slot.item is not null)
                .Select(slot => new ItemData { id = slot.item!.id, position = At(slot) }),
        ];
        return true;
    }

    /// <summary>Lists, once each, the goals of the board's states and items, then of the record's spawners.</summary>
    public static void GoalsInMap(List<BoardCondition> goals)
    {
        goals.Clear();
        foreach (var slot in Match3Logic.gridSlots)
        {
            Offer(goals, slot.lowerState?.IdCondition);
            Offer(goals, slot.state?.IdCondition);
            Offer(goals, slot.upperState?.IdCondition);
        }
        foreach (var slot in Match3Logic.gridSlots)
            Offer(goals, slot.item?.IdCondition);
        var level = Match3Logic.currentData;
        foreach (var spawner in level.itemElementSpawner)
            Offer(goals, spawner.idCondition);
        if (CountSpawner.Has(level.itemElementSpawnByCount))
            Offer(goals, level.itemElementSpawnByCount.idCondition);
    }

    private static void Offer(List<BoardCondition> goals, int? id)
    {
        if (id is { } goal && goal != GoalId.None && !goals.Exists(listed => listed.Id == goal))
            goals.Add(new() { Id = goal });
    }

    private static GridPosition At(GridSlot slot) => GridIndex.GetPosition(slot.position);

    private static SlotData[] Layer(GridSlot[] slots, Func<GridSlot, GridState?> layer) =>
        [
            .. slots
                .Where(slot => layer(slot) is not null)
                .Select(slot => new SlotData { id = layer(slot)!.Id, position = At(slot) }),
        ];
}
