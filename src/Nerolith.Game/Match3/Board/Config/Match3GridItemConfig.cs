namespace Nerolith.Match3;

/// <summary>The templates of the board by id. A lookup that finds nothing gives null.</summary>
public sealed class Match3GridItemConfig : ConfigAsset
{
    public ItemWithId[] slotConfigs = [];
    public ItemWithId[] stateConfig = [];
    public ItemWithId[] itemConfig = [];

    /// <summary>The plain colours.</summary>
    public ItemWithId[] defaultItem = [];

    /// <summary>What the refill can spawn; the first four are the colours of a level that names none.</summary>
    public ItemWithId[] itemSpawnDataMap = [];

    /// <summary>The level editor's palette.</summary>
    public ItemWithId[] allItems = [];

    /// <summary>The level editor's spawner markers, by the id of the item that they release.</summary>
    public ItemWithId[] allItemSpawner = [];

    /// <summary>The plain cell.</summary>
    public GridSlot availableState = null!;

    public Node bakingToolTemplate = null!;
    public Node arrowToolTemplate = null!;
    public Node arrowHeadTemplate = null!;
    public Node canonToolTemplate = null!;

    public GridSlot? GetSlotById(int id) => TemplateOf<GridSlot>(slotConfigs, id);

    public GridState? GetStateById(int id) => TemplateOf<GridState>(stateConfig, id);

    public GridItem? GetItemConfigById(int id) => TemplateOf<GridItem>(itemConfig, id);

    public GridItem? GetSpawnItemById(int id) => TemplateOf<GridItem>(itemSpawnDataMap, id);

    public ItemWithId? GetConfigSpawner(int id) => ItemWithId.Find(allItemSpawner, id);

    public Node? GetSpawnerById(int id) => GetConfigSpawner(id)?.template;

    public bool IsDefaultItem(int id) => ItemWithId.Find(defaultItem, id) is not null;

    public int[] GetDefaultItems() => Array.ConvertAll(defaultItem, row => row.id);

    private static T? TemplateOf<T>(ItemWithId[] rows, int id)
        where T : class => ItemWithId.Find(rows, id)?.template?.Find<T>();
}
