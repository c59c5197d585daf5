using Nerolith.Match3;

namespace Nerolith.Legacy;

/// <summary>
/// Draws the outline of the board's playable cells, and a background tile under each. Holes get a tile that shows
/// only the outer corners their playable neighbours need.
/// </summary>
public sealed class BoardDrawBorder : Component
{
    /// <summary>The directions looked at around each cell, in order.</summary>
    public DirectionGrid[] dirCheck = [];

    /// <summary>The outline tile.</summary>
    public BorderItem? template;

    /// <summary>The background tile under a playable cell.</summary>
    public Node? insideTemplate;

    private readonly List<Node> objBorder = new(256);
    private readonly List<Node> objInsite = new(256);
    internal readonly List<DirectionGrid> dirSuccess = new(16);
    internal readonly List<DirectionGrid> dirHasItem = new(16);

    /// <summary>The drawer last made.</summary>
    public static BoardDrawBorder? instance { get; private set; }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Redraws the board's outline and background, when a drawer exists.</summary>
    public static void Generate()
    {
        if (instance is { IsDestroyed: false } drawer)
            drawer.OnGenerate();
    }

    public void OnGenerate()
    {
        Clear();
        GenerateBorder();
        GenerateCenter();
    }

    public void Clear()
    {
        Release(objInsite);
        Release(objBorder);
    }

    public void GenerateBorder()
    {
        Release(objBorder);
        if (BoardManager.instance is not { Slots.Length: > 0 } board || template is null)
            return;
        foreach (var outside in (ReadOnlySpan<bool>)[false, true])
            for (var cell = 0; cell < board.Slots.Length; cell++)
            {
                if (PassSlot(board.Slots[cell]) != outside)
                    continue;
                Survey(board, cell);
                var tile = PoolManager.SpawnItem<BorderItem>(template);
                objBorder.Add(tile.Node);
                tile.Node.SetParent(Node);
                tile.Node.SetActive(true);
                tile.ResetAll();
                tile.Node.Position = board.Slots[cell].Node.Position;
                var around = Surround(dirSuccess, dirHasItem);
                if (outside)
                    tile.ShowOutside(around);
                else
                    tile.ShowInside(around);
            }
    }

    public void GenerateCenter()
    {
        Release(objInsite);
        if (BoardManager.instance is not { Slots.Length: > 0 } board || insideTemplate is null)
            return;
        foreach (var slot in board.Slots)
        {
            if (PassSlot(slot))
                continue;
            var tile = PoolManager.Spawn(insideTemplate);
            tile.SetActive(true);
            tile.Position = slot.Node.Position;
            tile.SetParent(Node);
            objInsite.Add(tile);
        }
    }

    /// <summary>Whether the cell is a hole.</summary>
    public bool PassSlot(Slot slot) => slot.emptySlot;

    /// <summary>Sorts the looked-at directions of a cell into open ones and playable neighbours.</summary>
    internal void Survey(BoardManager board, int cell)
    {
        dirSuccess.Clear();
        dirHasItem.Clear();
        foreach (var direction in dirCheck)
        {
            var near = GridIndex.Neighbour(cell, direction, board.Rows, board.Columns);
            if (near < 0 || board.Slots[near].emptySlot)
                dirSuccess.Add(direction);
            else
                dirHasItem.Add(direction);
        }
    }

    /// <summary>The two lists as the tile reads them.</summary>
    internal static Surroundings Surround(List<DirectionGrid> open, List<DirectionGrid> joined)
    {
        var (a, b) = (default(Directions), default(Directions));
        foreach (var direction in open)
            a = a.With(direction);
        foreach (var direction in joined)
            b = b.With(direction);
        return new(a, b);
    }

    private static void Release(List<Node> tiles)
    {
        foreach (var tile in tiles)
            PoolManager.Recycle(tile);
        tiles.Clear();
    }
}
