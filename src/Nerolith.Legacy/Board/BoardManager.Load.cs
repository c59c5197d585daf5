namespace Nerolith.Legacy;

// Building the board from a map, and taking it down.
public sealed partial class BoardManager
{
    /// <summary>
    /// Builds the board from a map and leaves it stopped. A map that cannot be played is refused with the reason, and
    /// the board stays as it was.
    /// </summary>
    public bool LoadMap(ElementData newData)
    {
        var catalogue = LegacyConfig.ElementConfigCollection;
        if (MapCheck.Fault(newData, catalogue) is { } fault)
        {
            Log.Error($"The map cannot be loaded: {fault}.");
            return false;
        }
        ClearMap();
        data = newData;
        (rowBoard, columnBoard) = (newData.row, newData.column);
        condition = newData.condition;
        newData.ValidateData();
        var cells = Build();
        foreach (var cell in newData.slots)
            PlaceCell(catalogue, cell);
        PlaceItems(catalogue, newData.items);
        PlaceLayers(newData.blocks, catalogue.GetBlockerById, (slot, element) => slot.SetBlocker(element));
        PlaceLayers(newData.bottoms, catalogue.GetBottomLayerById, (slot, element) => slot.SetBottomLayer(element));
        PlaceLayers(newData.uppers, catalogue.GetUpperLayerById, (slot, element) => slot.SetUpperLayer(element));
        waitPositions = new float[cells];
        detectorUpdate = new BoardDetectorUpdate();
        logic.InitSpawnData(newData);
        lockPositions.Clear();
        Decorate();
        return true;
    }

    /// <summary>
    /// Starts a new board of the current size and the map's direction: its running work, the cells' world positions,
    /// and an empty cell and a fresh motion record for each of its cells, whose number it returns.
    /// </summary>
    private int Build()
    {
        work = WorkScope.Open("legacy board");
        boardDirection = data.direction;
        SetupWorldPosition();
        var cells = rowBoard * columnBoard;
        slots = new Slot[cells];
        items = new ElementMovement[cells];
        for (var i = 0; i < cells; i++)
            items[i] = new ElementMovement(this, i);
        return cells;
    }

    private void SetupWorldPosition()
    {
        var origin = GetOriginPosition(rowBoard, columnBoard);
        for (var i = -rowBoard; i <= rowBoard; i++)
        for (var j = 0; j < columnBoard; j++)
            positions[i * columnBoard + j] = new(origin.X + tileSize.X * j, origin.Y - tileSize.Y * i, offset.Z);
    }

    private void PlaceCell(ElementConfigCollection catalogue, ElementSlotData record)
    {
        var slot = PoolManager.SpawnItem<Slot>(catalogue.GetSlotById(record.id));
        slot.Node.Name = record.position.ToString(System.Globalization.CultureInfo.InvariantCulture);
        slot.Node.SetParent(Node, keepWorldPose: true);
        slot.Node.Position = positions[record.position];
        slot.position = record.position;
        slots[record.position] = slot;
        slot.Node.SetActive(true);
    }

    private void PlaceItems(ElementConfigCollection catalogue, List<ElementItemData> records)
    {
        var met = PoolingData.HashSet<int>();
        foreach (var record in records)
        {
            var piece = PoolManager.SpawnItem<MatchItem>(catalogue.GetItemById(record.id));
            piece.Node.SetParent(Node, keepWorldPose: true);
            piece.Node.Position = positions[record.position];
            piece.position = record.position;
            piece.Node.SetActive(true);
            items[record.position].SetItem(piece);
            piece.SetData(record.elementValue);
            piece.SetDataNext(record.elementValueNext);
            piece.Show();
            slots[record.position].SetItem(piece);
            FinishData(record.position);
            if (met.Add(record.id))
                piece.InitPool();
        }
    }

    private void PlaceLayers<T>(List<T> records, Func<int, Node> templateOf, Action<Slot, Element> set)
        where T : ElementLayerData
    {
        var met = PoolingData.HashSet<int>();
        foreach (var record in records)
        {
            var element = PoolManager.SpawnItem<Element>(templateOf(record.id));
            element.Node.SetParent(Node, keepWorldPose: true);
            (element.position, element.positions) = (record.position, record.positions);
            if (record.elementType == ElementTypeData.Single)
            {
                element.Node.Position = positions[record.position];
                set(slots[record.position], element);
            }
            else if (record.elementType == ElementTypeData.Group)
                foreach (var cell in record.positions)
                    set(slots[cell], element);
            else
                continue;
            element.Node.SetActive(true);
            element.SetData(record.elementValue);
            element.SetDataNext(record.elementValueNext);
            element.Show();
            if (met.Add(record.id))
                element.InitPool();
        }
    }

    /// <summary>Takes the whole board down: every cell and element goes back to the pools.</summary>
    public void ClearMap()
    {
        EndWork();
        ResetData();
        foreach (var slot in slots)
            if (slot is not null)
                TakeDown(slot);
        GiveBackLeftovers();
        (slots, items) = ([], []);
        detectorUpdate = new BoardDetectorUpdate();
        (pause, start) = (false, false);
        MagicHatController.positions.Clear();
        BoardDrawBorder.Generate();
        BoardDrawMask.Clear();
    }

    /// <summary>Takes a cell down: its piece and layers go, and the emptied cell goes back to its pool.</summary>
    internal void TakeDown(Slot slot)
    {
        ClearItem(slot.position);
        if (slot.HasBlocker && slot.Blocker is { } blocker)
        {
            Drop(blocker);
            slot.ClearBlocker();
        }
        if (slot.HasUpperLayer && slot.UpperLayer is { } upper)
        {
            Drop(upper);
            slot.ClearUpperLayer();
        }
        if (slot.HasBottomLayer && slot.BottomLayer is { } bottom)
        {
            Drop(bottom);
            slot.ClearBottomLayer();
        }
        slot.Clear();
        PoolManager.Recycle(slot.Node);
    }

    /// <summary>
    /// What the old board still had under way and no cell holds goes back too: a fired special, a flight, a marker
    /// or a sweep's picture, whose own end was called off with the board's work.
    /// </summary>
    private void GiveBackLeftovers()
    {
        var children = Node.Children;
        for (var i = children.Count - 1; i >= 0; i--)
            GiveBack(children[i]);
    }

    private static void GiveBack(Node copy)
    {
        if (PoolManager.GetItemData(copy) is { isUsing: true, isTiming: false } record)
            PoolManager.Recycle(record);
    }

    /// <summary>Draws the board's outline, its background and the masks over its spawners.</summary>
    private void Decorate()
    {
        BoardDrawBorder.Generate();
        BoardDrawMask.Generate(data, boardDirection);
    }

    private static void Drop(Element element)
    {
        element.OnRemove();
        if (!element.IsDestroyed)
            PoolManager.Recycle(element.Node);
    }

    /// <summary>Empties every registry but the locked cells.</summary>
    public void ResetData()
    {
        executing.Clear();
        fillCallBacks.Clear();
        swapCallbacks.Clear();
        lightBallExecuting.Clear();
        uppersGoal.Clear();
        blockersGoal.Clear();
        bottomsGoal.Clear();
        itemsGoal.Clear();
        movingDownWait.Clear();
        fillPositions.Clear();
        spawnByPosition.Clear();
        LightBallSelectIds.Clear();
        specialExecute.Clear();
        specialExecuteHashSet.Clear();
        matchListeners.Clear();
    }

    /// <summary>Drops the cell's piece at once, without a wait; the piece removes itself.</summary>
    public void ClearItem(int position)
    {
        var slot = slots[position];
        var record = items[position];
        if (record.item is not null && record.item == slot.Item)
            record.RemoveItem();
        else
            record.finish = false;
        if (slot.HasItem)
            slot.Item?.OnRemove();
        slot.ClearItem();
    }

    /// <summary>Removes the cell's piece when it allows it, and in every case makes the cell wait.</summary>
    public void RemoveItem(int position)
    {
        if (!slots[position].HasItem || slots[position].Item!.CanRemove)
            ClearItem(position);
        Wait(position, Timer.timeRemoveItem);
    }

    /// <summary>Puts a piece into a cell and its motion record; the piece that was there is not removed.</summary>
    public void ChangeItem(int position, MatchItem itemChange)
    {
        itemChange.position = position;
        items[position].SetItem(itemChange);
        items[position].finish = false;
        slots[position].SetItem(itemChange);
        items[position].StartFrame();
    }

    /// <summary>Marks the cell's motion record as settled, with its own cell as target.</summary>
    public void FinishData(int position)
    {
        items[position].finish = true;
        items[position].targetSlot = slots[position];
    }

    public ElementFillData Create() => logic.CreateFill();

    /// <summary>Unbinds the cell's piece without touching the piece, which stays where it is on screen.</summary>
    public void RemoveDataItem(int position)
    {
        items[position].RemoveItemData();
        items[position].finish = false;
        slots[position].ClearItem();
    }
}
