namespace Nerolith.Match3;

/// <summary>
/// Marks the cells at which an element item enters the board, and unmarks a marked cell whatever it releases. A cell
/// added to a spawner makes its count unlimited again.
/// </summary>
public sealed class MapDrawSpawnerItemElement : IMapDraw
{
    public Node[] templates = [];

    private readonly SpawnMarkers markers = new();

    public int Shown => markers.Count;

    public override void CheckSlot(GridSlot slot, Node template)
    {
        if (!templates.Holds(template))
            return;
        var spawner = template.Find<SpawnerItem>()!;
        var cell = GridIndex.GetPosition(slot.position);
        if (ContainPosition(cell))
        {
            RemoveData(cell);
            markers.Hide(cell);
        }
        else
        {
            AddData(cell, spawner.id, spawner.idcondition, ItemElementSpawnerData.Unlimited);
            markers.Show(cell, template);
        }
        this.PostEvent(EventID.TOOL_RELOAD_SPAWN_ELEMENT_DATA);
    }

    public static bool ContainPosition(GridPosition cell) =>
        Array.Exists(Match3Logic.currentData.itemElementSpawner, spawner => spawner.position.Contains(cell));

    /// <summary>Joins the first spawner of the id, or starts one.</summary>
    public static void AddData(GridPosition cell, int id, int idCondition, int count)
    {
        var level = Match3Logic.currentData;
        if (Array.Find(level.itemElementSpawner, spawner => spawner.id == id) is { } joined)
            (joined.position, joined.count) = ([.. joined.position, cell], count);
        else
            level.itemElementSpawner =
            [
                .. level.itemElementSpawner,
                new()
                {
                    id = id,
                    count = count,
                    idCondition = idCondition,
                    position = [cell],
                },
            ];
    }

    /// <summary>Takes the cell from every spawner, and drops the spawners left without cells.</summary>
    public static void RemoveData(GridPosition cell)
    {
        var level = Match3Logic.currentData;
        foreach (var spawner in level.itemElementSpawner)
            if (Array.IndexOf(spawner.position, cell) is >= 0 and var index)
                spawner.position = [.. spawner.position[..index], .. spawner.position[(index + 1)..]];
        level.itemElementSpawner = Array.FindAll(level.itemElementSpawner, spawner => spawner.position.Length > 0);
    }

    public override void Reload()
    {
        markers.Clear();
        var config = ConfigAssetData.Match3GridItemConfig;
        foreach (var spawner in Match3Logic.currentData.itemElementSpawner)
            if (config.GetSpawnerById(spawner.id) is { } marker)
                foreach (var cell in spawner.position)
                    markers.Show(cell, marker);
    }

    public override void Clear() => markers.Clear();
}
