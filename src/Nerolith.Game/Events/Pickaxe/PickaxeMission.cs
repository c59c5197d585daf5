using Nerolith.UI;

namespace Nerolith.GameEvent;

/// <summary>
/// The dig board of one step, in world units under a node that the screen scales onto its canvas: N × N rocks over
/// the soil, cell number r × N + c + 1 in row r and column c from the top left, and the gems laid beneath.
/// </summary>
public sealed partial class PickaxeMission : Component
{
    /// <summary>The frame, and the soil behind the rocks; both take the board's size.</summary>
    public Image boardBorder = null!;
    public Image boardBorderBehind = null!;

    /// <summary>The cells, reused from step to step; the first is copied when more are needed.</summary>
    public List<SlotPickaxe> poolSlots = [];
    public List<ItemGameEventPickaxe> poolItems = [];

    /// <summary>Gem pictures and their shadows, found by the kind's name and "SD_" + the kind.</summary>
    public Sprite[] gemSprites = [];
    public Sprite[] shadowSprites = [];

    public int boardSize { get; private set; }
    public float tileSize { get; private set; } = PickaxeStep.ReferenceCell;

    /// <summary>The board takes no dig: while the hammer swings, and once its last gem is won.</summary>
    public bool isBusy { get; set; }

    public bool GetBusyState => isBusy;

    private float Half => (boardSize - 1) * tileSize / 2;

    /// <summary>Lays the cells of a step, those that the save holds open without their rocks.</summary>
    public void LoadData(PickaxeStep step, Func<int, bool> isOpen)
    {
        tileSize = step.boardScale;
        createBoard(step.boardSize, isOpen);
    }

    public void createBoard(int size, Func<int, bool> isOpen)
    {
        boardSize = size;
        poolSlots.FreeAll();
        foreach (var slot in poolSlots)
            slot.position = -1;
        for (var r = 0; r < size; r++)
        for (var c = 0; c < size; c++)
        {
            var number = r * size + c + 1;
            poolSlots.Obtain().Place(number, CellPosition(r, c), tileSize / PickaxeStep.ReferenceCell, isOpen(number));
        }
        var side = tileSize * size + 0.2f;
        Frame(boardBorder, side);
        Frame(boardBorderBehind, side);
    }

    /// <summary>Later cells stand slightly nearer, so that a rock overlaps the one above it.</summary>
    public Vector3 CellPosition(int row, int column) =>
        new(tileSize * column - Half, Half - tileSize * row, -(row * boardSize + column) * 0.01f);

    public SlotPickaxe? Slot(int cell) => poolSlots.Find(slot => slot.position == cell && slot.Node.IsActive);

    /// <summary>The cell under a point of the canvas's world, if any.</summary>
    public SlotPickaxe? CellAt(Vector3 world)
    {
        if (boardSize == 0)
            return null;
        var local = Node.ToLocal(world);
        var column = (int)MathF.Round((local.X + Half) / tileSize);
        var row = (int)MathF.Round((Half - local.Y) / tileSize);
        return column < 0 || row < 0 || column >= boardSize || row >= boardSize
            ? null
            : Slot(row * boardSize + column + 1);
    }

    /// <summary>Every cell back under its rock, with no gem; the board takes digs again.</summary>
    public void ResetData()
    {
        foreach (var slot in poolSlots)
            slot.ResetData();
        poolItems.FreeAll();
        isBusy = false;
    }

    /// <summary>Hides the board altogether.</summary>
    public void ClearData()
    {
        poolSlots.FreeAll();
        poolItems.FreeAll();
        boardSize = 0;
        Frame(boardBorder, 0);
        Frame(boardBorderBehind, 0);
    }

    /// <summary>Sizes a frame in world units, whatever scale its borders are drawn at.</summary>
    private static void Frame(Image frame, float side) =>
        frame.Node.Get<UiRect>().Size = new Vector2(side / frame.Node.LocalScale.X);
}
