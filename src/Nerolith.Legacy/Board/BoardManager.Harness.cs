namespace Nerolith.Legacy;

// What the board's test controls and the editor's new map call on it.
public sealed partial class BoardManager
{
    /// <summary>The plain cell of an empty board.</summary>
    public Node? slotTemplate;

    /// <summary>An empty rectangular board of plain cells of the current size and the map's direction.</summary>
    public void CreateMap()
    {
        ClearMap();
        var cells = Build();
        for (var i = 0; i < cells && slotTemplate is not null; i++)
        {
            var slot = PoolManager.SpawnItem<Slot>(slotTemplate);
            slot.Node.Name = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            slot.Node.SetParent(Node, keepWorldPose: true);
            (slots[i] = slot).position = i;
            slot.Node.Position = positions[i];
            slot.Show();
            slot.Node.SetActive(true);
            slot.Clear();
        }
        waitPositions = new float[cells];
        detectorUpdate = new BoardDetectorUpdate();
        Decorate();
    }

    /// <summary>Clears the listed cells as matched.</summary>
    public void ExecuteList(List<int> cells)
    {
        foreach (var cell in cells)
            ExecuteItem(cell);
    }

    /// <summary>Empties every cell that lets go of its piece, and plans the whole refill at once.</summary>
    public void ExecuteAll()
    {
        for (var cell = 0; cell < rowBoard * columnBoard; cell++)
            RemoveItem(cell);
        logic.Calculate(data, boardDirection, rowBoard, columnBoard);
    }

    /// <summary>The cell nearest a world point, or null outside the board.</summary>
    public int? CellAt(Vector3 world)
    {
        var (w, h) = (tileSize.X, tileSize.Y);
        var top = rowBoard * 0.5f * h + offset.Y;
        var left = offset.X - (columnBoard - 1) * 0.5f * w;
        var column = (int)((world.X - left + (world.X > left ? w / 2 : -w / 2)) / w);
        var row = -(int)((world.Y - top + (world.Y < top ? -h / 2 : h / 2)) / h);
        return new GridPosition(row, column).IsInside(rowBoard, columnBoard) ? row * columnBoard + column : null;
    }
}
