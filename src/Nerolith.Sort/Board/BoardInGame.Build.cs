using System.Globalization;

namespace Nerolith.Sort;

// Building and clearing the two boards from the level record.
public sealed partial class BoardInGame
{
    /// <summary>Builds board 1, and opens the level's running work.</summary>
    public void Create()
    {
        Work?.End();
        Work = WorkScope.Open("sort level");
        Rng.Level.Reseed(Wrap(currentData) + 1);
        ShowLevelNumber();
        finishMapVisual?.SetActive(false);
        (isFinished, canTransfer) = (false, false);
        busySlot.Clear();
        Build(board1, data.rows, data.columns, data.offset);
        LoadData(board1, data.slotDatas, data.emptySlot);
        foreach (var item in data.other)
            item.SetActive(true);
        BoardInGameCamera.Current?.Move(data.FOVCamera);
        BoardInGameCamera.Current?.SetCameraPosition(data.cameraPosition);
    }

    /// <summary>Builds board 2, the stack board.</summary>
    public void Create2()
    {
        Clear2();
        busySlot.Clear();
        Build(board2, data.rows2, data.columns2, data.offset2);
        LoadData(board2, data.slotDatas2, data.emptySlot2);
    }

    /// <summary>Ends the level's running work, hides its objects and gives board 1's cells back.</summary>
    public void Clear()
    {
        Work?.End();
        Work = null;
        foreach (var item in data.other)
            item.SetActive(false);
        Clear(board1);
        Cleared?.Invoke();
    }

    public void Clear2() => Clear(board2);

    /// <summary>Raised when both boards of a level have been built, for the parts of the scene that teach or count.</summary>
    public event Action? Created;

    /// <summary>Raised when a level's board 1 and its work have been cleared.</summary>
    public event Action? Cleared;

    /// <summary>The world centre of cell (0, 0): the vertical origin counts rows × 0.5, not (rows − 1) × 0.5.</summary>
    public Vector3 GetOriginPosition(int rowCount, int columnCount, Vector3 offset) =>
        new(offset.X - (columnCount - 1) * 0.5f * tileSize.X, offset.Y + rowCount * 0.5f * tileSize.Y, offset.Z);

    /// <summary>The world centre of a cell; odd columns stand half a cell higher.</summary>
    public Vector3 GetWorldPosition(int rowIndex, int columnIndex, Vector3 origin) =>
        new(
            origin.X + columnIndex * tileSize.X,
            origin.Y - rowIndex * tileSize.Y + (columnIndex % 2 == 1 ? tileSize.Y * 0.5f : 0),
            origin.Z
        );

    private void ShowLevelNumber()
    {
        var text = (currentData + 1).ToString(CultureInfo.InvariantCulture);
        foreach (var label in levelTexts)
            label.Text = text;
    }

    private void Build(HexBoard board, int rows, int columns, Vector3 offset)
    {
        (board.rows, board.columns) = (rows, columns);
        var origin = GetOriginPosition(rows, columns, offset);
        for (var r = 0; r < rows; r++)
        for (var c = 0; c < columns; c++)
        {
            var cell = PoolManager.Spawn<SlotHexa>(slotTemplate);
            cell.Node.Position = GetWorldPosition(r, c, origin);
            cell.Node.SetActive(true);
            cell.Node.SetParent(parent);
            cell.ClearAll();
            cell.position = c + r * columns;
            cell.Node.Name = $"{board.Name} - {cell.position.ToString(CultureInfo.InvariantCulture)}";
            board.slots.Add(cell);
        }
    }

    /// <summary>Puts a level's starting stacks and holes on a board, and takes the kinds it deals.</summary>
    private void LoadData(HexBoard board, List<HexaSlotData> stacks, List<int> holes)
    {
        executing.Clear();
        conditionCount = 0;
        foreach (var stack in stacks)
            if (board.At(stack.position) is { } cell && GetTemplateById(stack.id) is { } template)
                for (var i = 0; i < stack.count; i++)
                    cell.items.Add(Spawn(template));
        foreach (var cell in board.slots)
        {
            cell.SetRemoved(holes.Contains(cell.position));
            cell.ReUpdateVisual();
        }
        configs.Clear();
        foreach (var id in data.colorItem)
            configs.AddRange(elementConfigs.Where(config => config.id == id));
    }

    /// <summary>A new item of a kind from the pool, active at scale 1; whoever takes it places it.</summary>
    public static HexaItem Spawn(Node template)
    {
        var item = PoolManager.Spawn<HexaItem>(template);
        item.Node.LocalScale = Vector3.One;
        item.Node.SetActive(true);
        return item;
    }

    private static void Clear(HexBoard board)
    {
        foreach (var cell in board.slots)
        {
            cell.ClearAll();
            PoolManager.Recycle(cell.Node);
        }
        board.slots.Clear();
    }
}
