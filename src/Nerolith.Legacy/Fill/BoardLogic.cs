namespace Nerolith.Legacy;

/// <summary>
/// The fill planner: it copies the live board into a snapshot, lets the pieces fall in it, drops planned pieces from
/// every spawner to see where each will rest, and gives each an id that completes no line or square where it can.
/// Its snapshot also serves the stuck-board test and the reshuffle.
/// </summary>
public sealed partial class BoardLogic(BoardManager board) : IFallCells
{
    private const int Ring = 1024;

    private readonly Queue<SlotData> queueData = Filled<SlotData>();
    private readonly Queue<ElementFillData> queueElementFillData = Filled<ElementFillData>();
    private readonly List<SlotData> gridSlots = new(256);
    private readonly List<int> idPassed = new(256);
    private readonly Dictionary<int, FillData> fillData = new(256);
    private readonly HashSet<int> spawnData = new(256);
    private readonly Dictionary<int, int> idPerObjects = new(256);
    private readonly Queue<int> idObjectForceSpawn = new(16);
    private int rows;
    private int columns;

    int IFallCells.Rows => rows;

    int IFallCells.Columns => columns;

    bool IFallCells.IsLocked(int cell) => gridSlots[cell].HasBlockerOrUpperLayer;

    bool IFallCells.HasPiece(int cell) => gridSlots[cell].HasItem;

    bool IFallCells.IsGap(int cell) => gridSlots[cell].emptySlot;

    bool IFallCells.IsFree(int cell)
    {
        var slot = gridSlots[cell];
        return !slot.HasBlockerOrUpperLayer && !slot.HasItem && !slot.lockMove && !spawnData.Contains(cell);
    }

    public void InitSpawnData(ElementData data)
    {
        spawnData.Clear();
        foreach (var spawn in data.spawns)
            spawnData.Add(spawn.position);
    }

    public bool IsSpawner(int position) => spawnData.Contains(position);

    public SlotData GetSlotByIndex(int index) => gridSlots[index];

    internal ElementFillData CreateFill() => Next(queueElementFillData);

    private SlotData Create() => Next(queueData);

    public static void SetHasItem(SlotData slot, int id) =>
        (slot.HasItem, slot.IsMovable, slot.ItemId) = (true, true, id);

    public static void RemoveItem(SlotData slot) => (slot.HasItem, slot.IsMovable, slot.ItemId) = (false, false, -1);

    /// <summary>The snapshot, the pieces per id (specials left out) and the ids with two pieces or fewer.</summary>
    public void ConvertData()
    {
        gridSlots.Clear();
        idPerObjects.Clear();
        (rows, columns) = (board.Rows, board.Columns);
        foreach (var slot in board.Slots)
        {
            var record = Create();
            record.currentIndex = slot.position;
            record.HasItem = slot.HasItem;
            record.HasBlockerOrUpperLayer = slot.Locked;
            record.IsMovable = slot.Movable && !slot.Locked;
            (record.lockMove, record.emptySlot, record.ItemId) = (slot.lockMove, slot.emptySlot, slot.ItemId);
            gridSlots.Add(record);
            if (slot.HasItem && !slot.Item!.Special)
                idPerObjects[slot.ItemId] = idPerObjects.GetValueOrDefault(slot.ItemId) + 1;
        }
        idObjectForceSpawn.Clear();
        foreach (var (id, count) in idPerObjects)
            if (count <= 2)
                idObjectForceSpawn.Enqueue(id);
    }

    /// <summary>Plans the next pieces of every spawner and queues them.</summary>
    public void Calculate(ElementData data, GridPosition dir, int rowCount, int columnCount)
    {
        ConvertData();
        MoveDownAll(dir, rowCount, columnCount);
        FillHardWithData(data, dir, rowCount, columnCount);
    }

    /// <summary>Lets every piece of the snapshot fall until nothing moves.</summary>
    public void MoveDownAll(GridPosition dir, int rowCount, int columnCount)
    {
        if (dir.RowIndex == 0)
            return;
        var moved = true;
        while (moved)
        {
            moved = false;
            for (var k = 0; k < rowCount; k++)
            {
                var row = dir.RowIndex > 0 ? rowCount - 1 - k : k;
                for (var column = 0; column < columnCount; column++)
                {
                    var cell = gridSlots[row * columnCount + column];
                    if (!cell.HasBlockerOrUpperLayer && cell.IsMovable)
                        moved |= MoveItemStep(row * columnCount + column, dir);
                }
            }
        }
    }

    public bool MoveItemStep(int currentIndex, GridPosition dir)
    {
        var source = gridSlots[currentIndex];
        if (source.HasBlockerOrUpperLayer || !source.IsMovable)
            return false;
        var target = FallRules.FindFallPosition(this, currentIndex, dir);
        if (target == currentIndex)
            return false;
        SetHasItem(gridSlots[target], source.ItemId);
        RemoveItem(source);
        return true;
    }

    /// <summary>Where a piece dropped at the cell comes to rest, now marked as holding a piece without an id.</summary>
    public int FillDownItem(int row, int column, GridPosition dir)
    {
        var cell = row * columns + column;
        if (gridSlots[cell].HasItem)
            return -1;
        var rest = FallRules.LastCellCanFill(this, cell, dir);
        SetHasItem(gridSlots[rest], -1);
        return rest;
    }

    private bool Holds(int cell, int id) => gridSlots[cell] is { HasItem: true } slot && slot.ItemId == id;

    /// <summary>Whether the id placed at the cell would complete a row of three.</summary>
    public bool DetectWithId_Horizontal(int index, int id)
    {
        var column = index % columns;
        bool At(int offset) => column + offset >= 0 && column + offset < columns && Holds(index + offset, id);
        return (At(-1) && At(-2)) || (At(-1) && At(1)) || (At(1) && At(2));
    }

    /// <summary>Whether the id placed at the cell would complete a column of three.</summary>
    public bool DetectWithId_Vertical(int index, int id)
    {
        var row = index / columns;
        bool At(int offset) => row + offset >= 0 && row + offset < rows && Holds(index + offset * columns, id);
        return (At(-1) && At(-2)) || (At(-1) && At(1)) || (At(1) && At(2));
    }

    /// <summary>Whether the id placed at the cell would complete a 2×2 square.</summary>
    public bool DetectWithId_Square(int index, int id)
    {
        var (row, column) = (index / columns, index % columns);
        foreach (var (dr, dc) in (ReadOnlySpan<(int, int)>)[(-1, -1), (-1, 1), (1, -1), (1, 1)])
        {
            var (r, c) = (row + dr, column + dc);
            if (r < 0 || r >= rows || c < 0 || c >= columns)
                continue;
            if (
                SquareDetectBool(
                    id,
                    gridSlots[r * columns + column],
                    gridSlots[row * columns + c],
                    gridSlots[r * columns + c]
                )
            )
                return true;
        }
        return false;
    }

    public static bool SquareDetectBool(int idCheck, SlotData slots1, SlotData slots2, SlotData slots3) =>
        slots1.HasItem
        && slots1.ItemId == idCheck
        && slots2.HasItem
        && slots2.ItemId == idCheck
        && slots3.ItemId == idCheck;

    private bool Passes(int cell, int id) =>
        !DetectWithId_Horizontal(cell, id) && !DetectWithId_Vertical(cell, id) && !DetectWithId_Square(cell, id);

    private static Queue<T> Filled<T>()
        where T : new()
    {
        var ring = new Queue<T>(Ring);
        for (var i = 0; i < Ring; i++)
            ring.Enqueue(new T());
        return ring;
    }

    private static T Next<T>(Queue<T> ring)
    {
        var next = ring.Dequeue();
        ring.Enqueue(next);
        return next;
    }
}
