using Nerolith.Match3;

namespace Nerolith.GameEvent;

/// <summary>The Hidden board's shared state: its size, its cells, the map shown and edited, and the live groups.</summary>
public static class HiddenLogic
{
    public static int rows;
    public static int columns;

    /// <summary>By cell number; empty while no map is shown.</summary>
    public static HiddenSlot[] slots = [];

    /// <summary>The position of each cell on the board.</summary>
    public static Vector3[] positions = [];

    public static HiddenBoardData currentData = new();
    public static HiddenSlotConfig config = null!;

    /// <summary>The board's place in the world when its map was built.</summary>
    public static Vector3 offset;

    public static readonly List<DefaultGroupHiddenLogic> elementVisuals = [];

    /// <summary>While set, no cell is covered, so that the designer sees the objects being drawn.</summary>
    public static bool coversLifted;

    public static void LiftCovers(bool lifted)
    {
        coversLifted = lifted;
        foreach (var slot in slots)
            slot.ShowCover();
    }

    public static HiddenSlot GetSlotByIndex(int cell) => slots[cell];

    /// <summary>Null off the board.</summary>
    public static HiddenSlot? SlotAt(int row, int column) =>
        row >= 0 && row < rows && column >= 0 && column < columns && slots.Length > 0
            ? slots[row * columns + column]
            : null;

    public static void ResetAllGroup()
    {
        elementVisuals.ForEach(group => group.Reset());
        elementVisuals.Clear();
    }

    /// <summary>Builds each group of the map, in order; a kind without a piece is left out.</summary>
    public static void CreateVisualGroup()
    {
        foreach (var record in currentData.groupData)
        {
            if (config.GetTemplateStateById(record.id) is not { } piece)
                continue;
            foreach (var cell in record.positions)
            {
                var slot = slots[cell];
                slot.RecycleState();
                slot.SetState(PoolManager.SpawnItem<HiddenState>(piece).At(slot));
            }
            var group = new DefaultGroupHiddenLogic { data = record };
            group.Spawn();
            elementVisuals.Add(group);
        }
    }
}
