namespace Nerolith.Legacy;

// Falling and refill: the spawn step, the hand-on between motion records, the fill flags and the spawn queues.
public sealed partial class BoardManager : IFallCells
{
    private const int QueueRoom = 1024;

    int IFallCells.Rows => rowBoard;

    int IFallCells.Columns => columnBoard;

    bool IFallCells.IsLocked(int cell) => slots[cell].Locked;

    bool IFallCells.HasPiece(int cell) => slots[cell].HasItem;

    bool IFallCells.IsGap(int cell) => slots[cell].emptySlot;

    bool IFallCells.IsFree(int cell)
    {
        var slot = slots[cell];
        return !slot.Locked && !slot.HasItem && !slot.lockMove && !ContainSpawnData(cell);
    }

    /// <summary>The cell that a piece at rest here moves to next, or this cell.</summary>
    public int FindFallPosition(int position) => FallRules.FindFallPosition(this, position, boardDirection);

    public bool ContainSpawnData(int position) => logic.IsSpawner(position);

    /// <summary>Makes the spawn queue of every spawner that has none.</summary>
    public void InitSpawn()
    {
        foreach (var spawn in data.spawns)
            if (!spawnByPosition.ContainsKey(spawn.position))
                spawnByPosition[spawn.position] = new Queue<ElementFillData>(QueueRoom);
    }

    /// <summary>Asks for a new fill plan at the next spawn.</summary>
    public void GenerateDataFill() => checkPointFill = true;

    public bool IsFilled(int position)
    {
        if (fillPositions.TryGetValue(position, out var filled))
            return filled;
        fillPositions[position] = false;
        return false;
    }

    public void FillStart(int position) => fillPositions[position] = true;

    public void FinishFill(int position) => fillPositions[position] = false;

    /// <summary>Hands a moving piece on to the next cell.</summary>
    public void ChangeNextData(int position, int positionNext)
    {
        var piece = items[position].item;
        items[position].RemoveItem();
        items[positionNext].SetItem(piece);
        slots[position].ClearItem();
        slots[positionNext].SetItem(piece);
    }

    /// <summary>Starts a piece at rest, unless the next cell is still in its start delay; the vacated cell starts one.</summary>
    public void StartMoveData(int position, int positionNext)
    {
        if (items[positionNext].Framing)
            return;
        ChangeNextData(position, positionNext);
        items[position].StartFrame();
    }

    public void ClearSpawnData() => spawnByPosition.Clear();

    public void ClearSpawn(int position)
    {
        if (spawnByPosition.TryGetValue(position, out var queue))
            queue.Clear();
    }

    public void AddIndexSpawn(int spawnPosition, int destinationPosition, int idItem)
    {
        var entry = Create();
        (entry.position, entry.id) = (destinationPosition, idItem);
        if (!spawnByPosition.TryGetValue(spawnPosition, out var queue))
            spawnByPosition[spawnPosition] = queue = new Queue<ElementFillData>(QueueRoom);
        queue.Enqueue(entry);
    }

    public Node GetRandomItemSpawn(SpawnItemData spawnData) =>
        LegacyConfig.ElementConfigCollection.GetItemById(spawnData.ids[Rng.Level.Range(0, spawnData.ids.Count)]);

    /// <summary>A planned piece for this cell has not been spawned yet.</summary>
    public bool IsFillingWait(int position)
    {
        foreach (var queue in spawnByPosition.Values)
        foreach (var entry in queue)
            if (entry.position == position)
                return true;
        return false;
    }

    public bool IsMovingDownWait(int position) => movingDownWait.ContainsKey(position);

    public void SetMovingDownWait(int position, bool waitValue)
    {
        if (waitValue)
            movingDownWait.TryAdd(position, true);
        else
            movingDownWait.Remove(position);
    }

    /// <summary>Clears one piece as matched, when it can be removed, and makes the cell wait.</summary>
    public void ExecuteItem(int position)
    {
        if (slots[position].HasItem)
            slots[position].Item!.OnMatch();
        RemoveItem(position);
    }

    // Entries left when pieces slid otherwise than planned would refuse drags on a resting board for good; the
    // counters are left as they are.
    private void DropLeftoverFill()
    {
        foreach (var queue in spawnByPosition.Values)
            queue.Clear();
    }

    /// <summary>The spawn step: each free spawner cell takes its next planned piece, or draws one of its ids.</summary>
    public void UpdateSpawn()
    {
        foreach (var spawn in data.spawns)
        {
            var cell = spawn.position;
            var slot = slots[cell];
            if (IsLocked(cell) || Waiting(cell) || slot.Locked || slot.emptySlot || items[cell].item is not null)
                continue;
            if (checkPointFill)
            {
                checkPointFill = false;
                logic.Calculate(data, boardDirection, rowBoard, columnBoard);
            }
            Spawn(spawn, TemplateToSpawn(spawn));
        }
    }

    private Node TemplateToSpawn(SpawnData spawn)
    {
        if (!spawnByPosition.TryGetValue(spawn.position, out var queue) || !queue.TryDequeue(out var entry))
            return GetRandomItemSpawn(spawn.spawnsDefault);
        var id = entry.id;
        if (spawn.spawnsByCount is { created: true } byCount && byCount.id == id && byCount.countInGame > 0)
            byCount.countInGame--;
        else if (data.DynamicInGame.ContainsKey(id))
            data.DynamicInGame[id]--;
        return id >= 0 ? LegacyConfig.ElementConfigCollection.GetItemById(id) : GetRandomItemSpawn(spawn.spawnsDefault);
    }

    private void Spawn(SpawnData spawn, Node template)
    {
        var cell = spawn.position;
        var piece = PoolManager.SpawnItem<MatchItem>(template);
        var record = items[cell];
        record.SetItem(piece);
        if (IsFilled(cell))
            record.ForceMove();
        else
        {
            record.StartFill();
            FillStart(cell);
        }
        piece.Node.SetParent(Node, keepWorldPose: true);
        piece.Node.Position = GetWorldPosition(cell, columnBoard);
        piece.Node.SetActive(true);
        piece.Show();
        slots[cell].SetItem(piece);
    }
}
