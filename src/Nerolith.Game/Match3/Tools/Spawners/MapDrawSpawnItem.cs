namespace Nerolith.Match3;

/// <summary>Marks and unmarks the cells at which plain items enter the board, in place of their column's first.</summary>
public sealed class MapDrawSpawnItem : IMapDraw
{
    public Node[] templates = [];

    /// <summary>The marker of a cell that releases plain items.</summary>
    public Node visual = null!;

    private readonly SpawnMarkers markers = new();

    /// <summary>The markers shown now.</summary>
    public int Shown => markers.Count;

    public override void CheckSlot(GridSlot slot, Node template)
    {
        // Nothing enters a board at a cell that stops falling items.
        if (!templates.Holds(template) || slot.ItemMoveBreak)
            return;
        var level = Match3Logic.currentData;
        var cell = GridIndex.GetPosition(slot.position);
        level.itemDefaultSpawner = level.itemDefaultSpawner.Contains(cell)
            ? RemoveFirst(level.itemDefaultSpawner, cell)
            : [.. level.itemDefaultSpawner, cell];
        ValidateData();
        this.PostEvent(EventID.TOOL_RELOAD_SPAWN_ELEMENT_DATA);
    }

    public override void Reload() => ValidateData();

    public override void Clear() => markers.Clear();

    public void ValidateData()
    {
        markers.Clear();
        foreach (var cell in Match3Logic.currentData.itemDefaultSpawner)
            markers.Show(cell, visual);
    }

    private static GridPosition[] RemoveFirst(GridPosition[] cells, GridPosition cell)
    {
        var index = Array.IndexOf(cells, cell);
        return [.. cells[..index], .. cells[(index + 1)..]];
    }
}
