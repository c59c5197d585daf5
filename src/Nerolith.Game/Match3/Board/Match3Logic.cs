namespace Nerolith.Match3;

/// <summary>
/// The running level: its board, its flags and the steps of its rules. Each feature keeps its share in a file of its
/// own. Nothing here is reset by a change of scene; see <see cref="Reset"/> and <see cref="ClearAllToLoadScene"/>.
/// </summary>
public static partial class Match3Logic
{
    /// <summary>The cells by flat index, holes included; empty while there is no board.</summary>
    public static GridSlot[] gridSlots = [];

    /// <summary>By flat index; also for the rows above the board, whose indexes are negative, and one row below.</summary>
    public static readonly Dictionary<int, Vector3> worldPosition = [];

    public static BoardData currentData = new();

    /// <summary>The cells whose items are being swapped.</summary>
    public static readonly List<int> swappingData = [];

    public static bool HasBoard => gridSlots.Length > 0;
    public static int GetRow => currentData.Row;
    public static int GetColumns => currentData.Column;
    public static BoardDirection boardDirection => currentData.boardDirection;

    /// <summary>Throws for an index off the board, -1 included.</summary>
    public static GridSlot GetSlotByIndex(int index) => gridSlots[index];

    /// <summary>The cell at a position that lies on the board.</summary>
    public static GridSlot GetSlot(GridPosition position) => gridSlots[GridIndex.GetIndex(position)];

    /// <summary>The neighbouring cell, or null off the board.</summary>
    public static GridSlot? GetSlotByDir(int index, DirectionGrid direction) =>
        GridIndex.Neighbour(index, direction) is >= 0 and var neighbour ? gridSlots[neighbour] : null;

    public static void InitGridSlots()
    {
        foreach (var slot in gridSlots)
            slot.Init();
    }

    /// <summary>Holds a cell back from the refill and the player. A wait is never shortened.</summary>
    public static void AddWaitPosition(int position, float time) =>
        gridSlots[position].WaitTime = Math.Max(gridSlots[position].WaitTime, time);

    public static bool HasWaitPosition(int position) => gridSlots[position].WaitTime > 0;

    public static bool Swapping() => swappingData.Count > 0;

    public static bool Swapping(int position) => swappingData.Contains(position);

    public static void AddSwap(int position) => AddOnce(swappingData, position);

    public static void RemoveSwap(int position) => swappingData.Remove(position);

    private static void AddOnce(List<int> list, int value)
    {
        if (!list.Contains(value))
            list.Add(value);
    }
}
