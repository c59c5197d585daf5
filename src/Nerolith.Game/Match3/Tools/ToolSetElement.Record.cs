namespace Nerolith.Match3;

// Reading the record back from the board.
public sealed partial class ToolSetElement
{
    /// <summary>The goals that the board's contents can serve, each with the value 0.</summary>
    public readonly List<BoardCondition> conditionInMap = [];

    /// <summary>Replaces the cells, items and layers of the current record by those of the board.</summary>
    public void ValidateData()
    {
        var level = Match3Logic.currentData;
        if (level.Row == 0 || level.Column == 0)
            return;
        var slots = Match3Logic.gridSlots;
        level.slots = [.. slots.Select(slot => new SlotData { id = slot.slotId, position = At(slot) })];
        level.lowerStateData = Layer(slots, slot => slot.lowerState);
        level.centerStateData = Layer(slots, slot => slot.state);
        level.upperStateData = Layer(slots, slot => slot.upperState);
        level.items =
        [
            .. slots
                .Where(slot => slot.item is not null)
                .Select(slot => new ItemData { id = slot.item!.id, position = At(slot) }),
        ];
        board = level;
        ValidateConditionInMap();
    }

    /// <summary>Lists, once each, the goals of the board's states and items, then of the record's spawners.</summary>
    public void ValidateConditionInMap()
    {
        conditionInMap.Clear();
        foreach (var slot in Match3Logic.gridSlots)
        {
            Offer(slot.lowerState?.IdCondition);
            Offer(slot.state?.IdCondition);
            Offer(slot.upperState?.IdCondition);
        }
        foreach (var slot in Match3Logic.gridSlots)
            Offer(slot.item?.IdCondition);
        var level = Match3Logic.currentData;
        foreach (var spawner in level.itemElementSpawner)
            Offer(spawner.idCondition);
        if (level.itemElementSpawnByCount is { id: not 0 } or { count: not 0 } or { idCondition: not 0 })
            Offer(level.itemElementSpawnByCount.idCondition);
        this.PostEvent(EventID.TOOL_CHANGE_VALUE);
    }

    public bool CheckConditionInMap(int id) => conditionInMap.Exists(goal => goal.Id == id);

    private void Offer(int? id)
    {
        if (id is { } goal && goal != GoalId.None && !CheckConditionInMap(goal))
            conditionInMap.Add(new() { Id = goal });
    }

    private static GridPosition At(GridSlot slot) => GridIndex.GetPosition(slot.position);

    private static SlotData[] Layer(GridSlot[] slots, Func<GridSlot, GridState?> layer) =>
        [
            .. slots
                .Where(slot => layer(slot) is not null)
                .Select(slot => new SlotData { id = layer(slot)!.Id, position = At(slot) }),
        ];
}
