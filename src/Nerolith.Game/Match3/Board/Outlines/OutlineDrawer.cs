/*
 * Keeps two sets of pooled tiles keyed by flat cell index, one for the outline and one for the
 * fill. GenerateBorder and GenerateInsite rebuild a set over the whole board, while subclasses can
 * redraw single cells through DrawBorderAt and DrawInsideAt. Belongs decides which cells are in
 * the area, and Survey turns that into the open and joined neighbours that the tile rules test.
 */
namespace Nerolith.Match3;

/// <summary>Outlines the cells that belong to an area, and lays a tile on each. Tiles are taken only where they show.</summary>
public abstract class OutlineDrawer : Component
{
    public BorderItem template = null!;
    public Node? insideTemplate;

    private readonly Dictionary<int, BorderItem> border = [];
    private readonly Dictionary<int, Node> inside = [];

    /// <summary>
    /// Built once and kept; it looks the cell up on each call, so it also serves a board loaded
    /// later.
    /// </summary>
    private Func<int, bool> IsMember => field ??= index => Belongs(Match3Logic.GetSlotByIndex(index));

    public void GenerateBorder()
    {
        Release(border);
        for (var index = 0; index < Match3Logic.gridSlots.Length; index++)
            DrawBorderAt(index);
    }

    public void GenerateInsite()
    {
        Release(inside);
        for (var index = 0; index < Match3Logic.gridSlots.Length; index++)
            DrawInsideAt(index);
    }

    public virtual void Clear()
    {
        Release(inside);
        Release(border);
    }

    protected override void OnDestroy() => Clear();

    protected abstract bool Belongs(GridSlot slot);

    protected virtual Surroundings Survey(int index) => Surroundings.Of(index, IsMember);

    /// <summary>
    /// Brings one cell up to date whatever it showed before: an outside cell with nothing to show
    /// gives its tile back.
    /// </summary>
    protected void DrawBorderAt(int index)
    {
        var around = Survey(index);
        if (IsMember(index))
            TileAt(index, border, template).ShowInside(around);
        else if (template.ShowsOutside(around))
            TileAt(index, border, template).ShowOutside(around);
        else
            Release(border, index);
    }

    protected void DrawInsideAt(int index)
    {
        if (insideTemplate is not null && IsMember(index))
            TileAt(index, inside, insideTemplate).Find<CenterItem>()?.ShowFor(index);
        else
            Release(inside, index);
    }

    private T TileAt<T>(int index, Dictionary<int, T> tiles, T tileTemplate)
        where T : SceneObject
    {
        // Reuses the cell's tile, so repeated draws never stack two. A new tile needs the index in
        // worldPosition, or the lookup throws.
        if (!tiles.TryGetValue(index, out var tile))
        {
            tiles[index] = tile = PoolManager.SpawnAt(tileTemplate, Match3Logic.worldPosition[index]);
            tile.Node.SetParent(Node);
        }
        return tile;
    }

    private static void Release<T>(Dictionary<int, T> tiles, int index)
        where T : SceneObject
    {
        if (tiles.Remove(index, out var tile))
            PoolManager.Recycle(tile);
    }

    private static void Release<T>(Dictionary<int, T> tiles)
        where T : SceneObject
    {
        foreach (var tile in tiles.Values)
            PoolManager.Recycle(tile);
        // Without this, a later draw would reuse tiles that are already back in the pool.
        tiles.Clear();
    }
}
