/*
 * Draws a region's outline with one tile per cell, on cells outside the region as well as its
 * members, and keeps a second tile under each member. GenerateBorder covers the whole board at
 * once; RemoveBorderWithPosition updates one cell's under-tile immediately and only queues the
 * outlines, which wait for Redraw, called directly or by OnFrame after SetGenerate. Both tile
 * arrays are indexed by board cell, so Fit must run before either is read. The subclasses supply
 * the membership test and publish themselves through a static reference, which LayerOutline
 * filters for destroyed drawers before handing it out.
 */
using Nerolith.Match3;

namespace Nerolith.Legacy;

/// <summary>
/// Outlines the regions of one layer's cells and lays a tile under each. A change queues its cell and the cells
/// around it, and they are redrawn together on the next frame.
/// </summary>
public abstract class LayerDrawBorder : Component
{
    /// <summary>
    /// CheckDirAll appends in this order, so both of its lists hold the four sides ahead of the
    /// diagonals.
    /// </summary>
    private static readonly DirectionGrid[] Order =
    [
        DirectionGrid.Left,
        DirectionGrid.Down,
        DirectionGrid.Right,
        DirectionGrid.Up,
        DirectionGrid.UpLeft,
        DirectionGrid.UpRight,
        DirectionGrid.DownLeft,
        DirectionGrid.DownRight,
    ];

    public BorderItem? template;

    /// <summary>The tile under a member cell.</summary>
    public Node? insideTemplate;

    /// <summary>The id of the members' element.</summary>
    public int elementId;

    private Node?[] inside = [];
    private BorderItem?[] border = [];
    private readonly HashSet<int> targetArr = new(256);
    /// <summary>
    /// Scratch lists shared by successive Draw calls; they hold only the result for the cell drawn
    /// last.
    /// </summary>
    internal readonly List<DirectionGrid> dirSuccess = new(16);
    internal readonly List<DirectionGrid> dirHasItem = new(16);
    private bool needGenerate;

    protected abstract bool PassGroupIdDetect(Slot slot);

    public void SetGenerate() => needGenerate = true;

    protected override void OnFrame()
    {
        if (!needGenerate)
            return;
        // Lowered before drawing, so a request raised during Redraw survives to the next frame.
        needGenerate = false;
        Redraw();
    }

    public void GenerateBorder()
    {
        Generate();
        GenerateInsite();
    }

    public void Generate()
    {
        if (BoardManager.instance is not { Slots.Length: > 0 } board)
            return;
        Fit(board);
        // Members are drawn before the other cells, an order Redraw keeps too.
        for (var cell = 0; cell < board.Slots.Length; cell++)
            if (PassGroupIdDetect(board.Slots[cell]))
                Draw(board, cell);
        for (var cell = 0; cell < board.Slots.Length; cell++)
            if (!PassGroupIdDetect(board.Slots[cell]))
                Draw(board, cell);
    }

    public void GenerateInsite()
    {
        if (BoardManager.instance is not { Slots.Length: > 0 } board)
            return;
        Fit(board);
        for (var cell = 0; cell < board.Slots.Length; cell++)
            DrawInside(board, cell);
    }

    /// <summary>
    /// Call this once the slot has changed, because DrawInside tests membership at once. The
    /// neighbours are queued too, since each cell's outline depends on the eight cells around it.
    /// Nothing here raises the redraw flag.
    /// </summary>
    public void RemoveBorderWithPosition(int position)
    {
        if (BoardManager.instance is not { Slots.Length: > 0 } board || position < 0 || position >= board.Slots.Length)
            return;
        Fit(board);
        DrawInside(board, position);
        TileAt(board, position)?.ResetAll();
        AddTarget(position);
        foreach (var near in GridIndex.Around(position, board.Rows, board.Columns))
            AddTarget(near);
    }

    /// <summary>
    /// Repeated cells collapse in the set. The index must not be negative: Redraw skips only those
    /// past the last slot.
    /// </summary>
    public void AddTarget(int valueIndex) => targetArr.Add(valueIndex);

    public void Redraw()
    {
        if (BoardManager.instance is not { Slots.Length: > 0 } board)
        {
            // Queued indices mean nothing without a board, so they are dropped rather than kept
            // for the next one.
            targetArr.Clear();
            return;
        }
        Fit(board);
        foreach (var member in (ReadOnlySpan<bool>)[true, false])
        foreach (var cell in targetArr)
            if (cell < board.Slots.Length && PassGroupIdDetect(board.Slots[cell]) == member)
                Draw(board, cell);
        targetArr.Clear();
    }

    /// <summary>Gives every tile back and forgets them.</summary>
    public void Clear()
    {
        // The arrays end up empty, so the next draw has Fit allocate them again and spawns tiles
        // afresh.
        foreach (var tile in inside)
            if (tile is not null)
                PoolManager.Recycle(tile);
        foreach (var tile in border)
            if (tile is not null)
                PoolManager.Recycle(tile.Node);
        (inside, border) = ([], []);
        targetArr.Clear();
    }

    protected override void OnDestroy() => Clear();

    /// <summary>Sorts the eight directions of a cell into those that leave the region and those that stay in it.</summary>
    internal void CheckDirAll(
        int currentIndex,
        int row,
        int column,
        List<DirectionGrid> open,
        List<DirectionGrid> joined
    )
    {
        // Only the neighbour is tested, not the cell itself, so for a cell outside the region the
        // joined list names the sides where it touches members. Off-board neighbours count as
        // open: on a 3 × 3 board full of members, a corner gets five open and three joined. The
        // lists are appended to, so the caller clears them first.
        var slots = BoardManager.instance!.Slots;
        foreach (var direction in Order)
        {
            var near = GridIndex.Neighbour(currentIndex, direction, row, column);
            if (near < 0 || !PassGroupIdDetect(slots[near]))
                open.Add(direction);
            else
                joined.Add(direction);
        }
    }

    private void Draw(BoardManager board, int cell)
    {
        dirSuccess.Clear();
        dirHasItem.Clear();
        CheckDirAll(cell, board.Rows, board.Columns, dirSuccess, dirHasItem);
        if (TileAt(board, cell) is not { } tile)
            return;
        var around = BoardDrawBorder.Surround(dirSuccess, dirHasItem);
        if (PassGroupIdDetect(board.Slots[cell]))
            tile.ShowInside(around);
        else
            tile.ShowOutside(around);
    }

    private BorderItem? TileAt(BoardManager board, int cell)
    {
        if (template is null)
            return null;
        var tile = border[cell];
        // A tile is made on first use or when the old one was destroyed; otherwise it is reused,
        // blanked and moved to the slot's present position.
        if (tile is null || tile.IsDestroyed)
        {
            border[cell] = tile = PoolManager.SpawnItem<BorderItem>(template);
            tile.Node.SetParent(Node);
        }
        tile.Node.SetActive(true);
        tile.ResetAll();
        tile.Node.Position = board.Slots[cell].Node.Position;
        return tile;
    }

    private void DrawInside(BoardManager board, int cell)
    {
        if (!PassGroupIdDetect(board.Slots[cell]))
        {
            // Hidden rather than recycled, so the same tile returns if the cell joins the region
            // again.
            inside[cell]?.SetActive(false);
            return;
        }
        if (inside[cell] is null && insideTemplate is not null)
        {
            inside[cell] = PoolManager.Spawn(insideTemplate);
            inside[cell]!.SetParent(Node);
        }
        inside[cell]?.SetActive(true);
        inside[cell]?.Position = board.Slots[cell].Node.Position;
    }

    private void Fit(BoardManager board)
    {
        // The arrays only grow, which keeps existing tiles: going from 81 cells to 64 leaves 81
        // entries.
        var cells = board.Slots.Length;
        if (border.Length < cells)
            Array.Resize(ref border, cells);
        if (inside.Length < cells)
            Array.Resize(ref inside, cells);
    }
}

/// <summary>Outlines the grass.</summary>
public sealed class GrassDrawBorder : LayerDrawBorder
{
    public static GrassDrawBorder? instance { get; private set; }

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// The layer check comes first, as it guards the dereference after it.
    /// </summary>
    protected override bool PassGroupIdDetect(Slot slot) => slot.HasBottomLayer && slot.BottomLayer!.id == elementId;
}

/// <summary>Outlines the honey.</summary>
public sealed class HoneyDrawBorder : LayerDrawBorder
{
    public static HoneyDrawBorder? instance { get; private set; }

    protected override void OnCreate() => instance = this;

    protected override bool PassGroupIdDetect(Slot slot) => slot.HasUpperLayer && slot.UpperLayer!.id == elementId;
}

/// <summary>The grass and honey drawers, made on demand by the first such layer of a scene.</summary>
internal static class LayerOutline
{
    public static GrassDrawBorder? Grass => Live(GrassDrawBorder.instance);

    public static HoneyDrawBorder? Honey => Live(HoneyDrawBorder.instance);

    /// <summary>Makes the drawer from its carrier when the scene has none.</summary>
    public static void Ensure<T>(T? current, Node? controller)
        where T : LayerDrawBorder
    {
        // A destroyed drawer counts as none, so a new one is made, placed beside the board under
        // the same parent.
        if (Live(current) is not null || controller is null || BoardManager.instance is not { } board)
            return;
        controller.Instantiate(board.Node.Parent).SetActive(true);
    }

    private static T? Live<T>(T? drawer)
        where T : LayerDrawBorder => drawer is { IsDestroyed: false } ? drawer : null;
}
