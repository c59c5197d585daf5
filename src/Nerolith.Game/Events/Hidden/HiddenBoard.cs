namespace Nerolith.GameEvent;

/// <summary>Shows a Hidden map: its cells, their pieces, the outline of the playing field and the hidden objects.</summary>
public sealed class HiddenBoard : GameSingleton<HiddenBoard>
{
    protected override bool OutlivesScenes => false;

    public int rows;
    public int columns;
    public HiddenDrawBorder drawBorder = null!;

    /// <summary>The side of a cell, in world units.</summary>
    public float tileSize = 1;

    /// <summary>The centre of the cell in row 0, column 0, on the board.</summary>
    public Vector3 origin;

    /// <summary>The map last shown.</summary>
    public HiddenBoardData? dataLoad;

    /// <summary>How much nearer the viewer each cell stands than the one before it, in world units.</summary>
    private const float DepthStep = 0.001f;

    public bool HasMap => HiddenLogic.slots.Length > 0;

    /// <summary>Centred across the columns, and half a cell higher than a centred grid.</summary>
    public Vector3 GetOriginPosition(int rowCount, int columnCount) =>
        new(-(columnCount - 1) * tileSize / 2, rowCount * tileSize / 2, 0);

    public Vector3 GetWorldPosition(int row, int column) => origin + new Vector3(column, -row, 0) * tileSize;

    /// <summary>The cell under a point of the world, which may lie off the board.</summary>
    public (int Row, int Column) CellAt(Vector3 world)
    {
        var local = (world - Node.Position - origin) / tileSize;
        return (Whole(-local.Y), Whole(local.X));
    }

    /// <summary>Cells in cell order, each a hair nearer than the one before it: see <see cref="DrawingDepth"/>.</summary>
    public void Setup(int rowCount, int columnCount)
    {
        (rows, columns) = (HiddenLogic.rows, HiddenLogic.columns) = (rowCount, columnCount);
        origin = GetOriginPosition(rows, columns);
        HiddenLogic.positions =
        [
            .. Enumerable
                .Range(0, rows * columns)
                .Select(cell => GetWorldPosition(cell / columns, cell % columns) + DrawingDepth(cell)),
        ];
    }

    /// <summary>An empty map of available cells.</summary>
    public void CreateMap(int rowCount, int columnCount)
    {
        var cells = Enumerable.Range(0, rowCount * columnCount);
        LoadMapWithData(
            new()
            {
                rows = rowCount,
                columns = columnCount,
                slots =
                [
                    .. cells.Select(cell => new HiddenCellData { id = (int)HiddenSlotFlag.Available, position = cell }),
                ],
            }
        );
    }

    /// <summary>Shows a map that <see cref="HiddenMapFile"/> has passed, with new, unopened cells.</summary>
    public void LoadMapWithData(HiddenBoardData map)
    {
        ClearMap();
        dataLoad = HiddenLogic.currentData = map;
        Setup(map.rows, map.columns);
        HiddenLogic.slots = [.. map.slots.Select(Cell)];
        foreach (var piece in map.states)
        {
            var slot = HiddenLogic.slots[piece.position];
            slot.SetState(
                PoolManager.SpawnItem<HiddenState>(HiddenLogic.config.GetTemplateStateById(piece.id)!).At(slot)
            );
        }
        drawBorder.Generate(rows, columns);
        HiddenLogic.offset = Node.Position;
        HiddenLogic.CreateVisualGroup();
    }

    public void ClearMap()
    {
        if (!HasMap)
            return;
        HiddenLogic.ResetAllGroup();
        foreach (var slot in HiddenLogic.slots)
        {
            slot.RecycleState();
            PoolManager.Recycle(slot);
        }
        HiddenLogic.slots = [];
        drawBorder.Clear();
    }

    protected override void InitSingleton() => HiddenLogic.config = ConfigAssetData.HiddenSlotConfig;

    private HiddenSlot Cell(HiddenCellData record, int cell)
    {
        var slot = PoolManager.SpawnItem<HiddenSlot>(HiddenLogic.config.GetTemplateSlotById(record.id)!);
        slot.Node.SetParent(Node);
        slot.Node.LocalPosition = HiddenLogic.positions[cell];
        slot.position = record.position;
        slot.Show();
        return slot;
    }

    /// <summary>
    /// A cover reaches over its neighbours, and so do the outline's pieces. Pictures of one sorting order draw in the
    /// order in which they were first shown, which a pooled picture keeps from the map that it served before, so depth
    /// settles it instead: each cell draws over the cells before it, row by row from the top, on any map as on the
    /// first.
    /// </summary>
    private static Vector3 DrawingDepth(int cell) => new(0, 0, -cell * DepthStep);

    // Each cell reaches half a cell around its centre.
    private static int Whole(float cells) => (int)MathF.Round(cells, MidpointRounding.AwayFromZero);
}
