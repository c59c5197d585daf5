namespace Nerolith.Legacy;

/// <summary>
/// The board editor: presses, drags and releases on the live board go to the tools of the current mode, which put
/// cells, pieces, blockers and layers straight onto the board's cells; after every press and release the map record is
/// rebuilt from the board, so that it always describes what the board shows. Spawn rules and goals are edited in the
/// record. A test plays the map in place; the record is saved as a plain text file and loaded back.
/// </summary>
public sealed partial class BoardTool : Component
{
    /// <summary>The single editor, through which the tools reach it.</summary>
    public static BoardTool? instance { get; private set; }

    /// <summary>The size of the map that <see cref="CreateNewMap"/> makes.</summary>
    public int row;
    public int column;

    /// <summary>The editor's map record.</summary>
    public ElementData data = new();
    public EditType editType = EditType.Item;
    public RemoveType removeType = RemoveType.Upper;

    /// <summary>The cell that the spawner tool selected, or -1.</summary>
    public int positionSelected = -1;

    /// <summary>The template that the painting tools place.</summary>
    public Node? itemSelected;

    /// <summary>Handed to every painted element.</summary>
    public int elementValue;
    public int elementValueNext;

    /// <summary>The cell last pressed in cake mode, or -1.</summary>
    public int cakeSelected = -1;

    public BoardManager? board;
    public SpawnDraw[] drawSpawns = [];
    public ElementDraw[] elementDraws = [];
    public ElementRemove? elementRemove;
    public Camera? cameraMain;

    private readonly HashSet<int> hasetBuffer = new(128);

    /// <summary>A test play runs, and pointer editing is off.</summary>
    public bool isStarting { get; private set; }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>The pointer was pressed at a screen point.</summary>
    public void Press(Vector2 point)
    {
        if (isStarting)
            return;
        OnDown(point);
        ValidateData();
        OnUpdate(point);
    }

    /// <summary>The pointer is held at a screen point.</summary>
    public void Hold(Vector2 point)
    {
        if (!isStarting)
            OnUpdate(point);
    }

    /// <summary>The pointer was released at a screen point.</summary>
    public void Release(Vector2 point)
    {
        if (isStarting)
            return;
        OnUp(point);
        ValidateData();
    }

    public void OnDown(Vector2 point)
    {
        if (PickSlot(point) is not { } slot)
            return;
        switch (editType)
        {
            case EditType.Item:
                foreach (var draw in elementDraws)
                    draw.OnDown(slot, itemSelected);
                break;
            case EditType.Spawn:
                foreach (var draw in drawSpawns)
                    draw.SelectSlot(slot);
                break;
            case EditType.Remove:
                elementRemove?.SelectSlot(slot);
                break;
            case EditType.Cake:
                cakeSelected = slot.position;
                break;
        }
    }

    public void OnUpdate(Vector2 point)
    {
        if (editType == EditType.Item && PickSlot(point) is { } slot)
            foreach (var draw in elementDraws)
                draw.OnUpdate(slot);
    }

    public void OnUp(Vector2 point)
    {
        if (editType == EditType.Item && PickSlot(point) is { } slot)
            foreach (var draw in elementDraws)
                draw.OnUp(slot);
    }

    /// <summary>The cell under a screen point, or null off the board, without a camera or without cells.</summary>
    private Slot? PickSlot(Vector2 point)
    {
        if (cameraMain is null || board is not { Slots.Length: > 0 } live || live.Rows == 0 || live.Columns == 0)
            return null;
        var at = GetIndexMouse(point);
        return PointerInGrid(at.RowIndex, at.ColumnIndex, live.Rows, live.Columns)
            ? live.Slots[at.RowIndex * live.Columns + at.ColumnIndex]
            : null;
    }

    /// <summary>The nearest cell's row and column under a screen point, halves away from the top-left cell.</summary>
    public GridPosition GetIndexMouse(Vector2 point)
    {
        var world = cameraMain!.ScreenToWorld(point);
        var origin = board!.GetOriginPosition(board.Rows, board.Columns);
        var (w, h) = (board.tileSize.X, board.tileSize.Y);
        var (dy, dx) = (world.Y - origin.Y, world.X - origin.X);
        return new(
            -(int)(dy >= 0 ? (dy + h / 2) / h : (dy - h / 2) / h),
            (int)(dx > 0 ? (dx + w / 2) / w : (dx - w / 2) / w)
        );
    }

    public static bool PointerInGrid(int rowIndex, int columnIndex, int rows, int columns) =>
        rowIndex >= 0 && rowIndex < rows && columnIndex >= 0 && columnIndex < columns;

    /// <summary>Nothing: cakes are stored and read back, and edited nowhere.</summary>
    public void AddCake(int idCake) { }
}
