/*
 * Keeps the pooled mask nodes of the current map; the static calls reach them through the drawer
 * last created, and each generation recycles the old set before spawning the next.
 */
namespace Nerolith.Legacy;

/// <summary>Places a mask one cell beyond every spawner, on the side from which its pieces enter the board.</summary>
public sealed class BoardDrawMask : Component
{
    public Node? templateMask;

    private readonly List<Node> objectSpawned = new(128);

    public static BoardDrawMask? instance { get; private set; }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        // A newer drawer may have taken the reference already, and keeps it.
        if (instance == this)
            instance = null;
    }

    public static void Generate(ElementData data, GridPosition dir)
    {
        if (instance is { IsDestroyed: false } mask)
            mask.OnGenerate(data, dir);
    }

    public static void Clear()
    {
        if (instance is { IsDestroyed: false } mask)
            mask.ResetAll();
    }

    public void OnGenerate(ElementData data, GridPosition dir)
    {
        ResetAll();
        ValidateAll(data, dir);
    }

    public void ResetAll()
    {
        foreach (var mask in objectSpawned)
            PoolManager.Recycle(mask);
        // Without this the next reset would recycle the same nodes again.
        objectSpawned.Clear();
    }

    /// <summary>
    /// Only adds masks, so a call without ResetAll first would lay a second set over the old.
    /// </summary>
    public void ValidateAll(ElementData data, GridPosition dir)
    {
        if (templateMask is null)
            return;
        var handled = PoolingData.HashSet<int>();
        foreach (var spawn in data.spawns)
        {
            // Several spawn entries on one cell share one mask.
            if (!handled.Add(spawn.position))
                continue;
            var mask = PoolManager.Spawn(templateMask);
            mask.SetActive(true);
            mask.SetParent(Node);
            mask.Position = GetPositionMask(spawn.position, dir, data.row, data.column);
            objectSpawned.Add(mask);
        }
    }

    /// <summary>The cell one step against the board's direction from a spawner, in the world.</summary>
    public static Vector3 GetPositionMask(int position, GridPosition dir, int rows, int columns)
    {
        var board = BoardManager.instance!;
        var origin = board.GetOriginPosition(rows, columns);
        // The point may lie off the grid, so it is computed: with 9 columns, position 4 and
        // direction row 1, column 0 give row -1, column 4, one tile above the top row.
        return board.GetWorldPosition(position / columns - dir.RowIndex, position % columns - dir.ColumnIndex, origin);
    }
}
