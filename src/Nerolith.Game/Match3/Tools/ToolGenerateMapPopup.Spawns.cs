using Nerolith.UI;

namespace Nerolith.Match3;

// What enters the board: the plain items of the refill, the count spawner and the element spawners.
public sealed partial class ToolGenerateMapPopup
{
    public Dropdown spawnChoice = null!;
    public RowList spawnRows = null!;
    public Dropdown countChoice = null!;
    public ItemSpawnElementWithCount itemSpawnByCount = null!;
    public RowList spawnerRows = null!;

    private void ListenForSpawns()
    {
        var table = ConfigAssetData.Match3GridItemConfig.itemSpawnDataMap;
        spawnChoice.SetEntries(table.Select(entry => new DropdownEntry(entry.nameItem, entry.sprite)));
        spawnChoice.Chosen += index => ToggleSpawn(table[index].id);
        countChoice.SetEntries(CountSpawner.Choices.Select(entry => new DropdownEntry(entry.nameItem, entry.sprite)));
        countChoice.Chosen += index =>
        {
            CountSpawner.Toggle(CountSpawner.Choices[index].id);
            ShowSpawnList();
        };
        this.RegisterListener(EventID.TOOL_RELOAD_SPAWNDATA, ShowSpawnList);
        this.RegisterListener(EventID.TOOL_RELOAD_SPAWN_ELEMENT_DATA, ShowSpawners);
    }

    /// <summary>Takes the item off the refill's list, or adds it at the end.</summary>
    private void ToggleSpawn(int id)
    {
        var spawn = Level.GetSpawnData;
        spawn.ids = spawn.ids.Contains(id) ? Array.FindAll(spawn.ids, kept => kept != id) : [.. spawn.ids, id];
        this.PostEvent(EventID.TOOL_RELOAD_SPAWNDATA);
    }

    /// <summary>A list emptied here shows, and keeps, the default colours again.</summary>
    private void ShowSpawnList()
    {
        var ids = Level.GetSpawnData.ids;
        spawnRows.Show<ItemSpawnDataSelect>(ids.Length, (row, i) => row.Show(ids[i]));
        spawnChoice.SetValueSilently(-1);
        countChoice.SetValueSilently(-1);
        itemSpawnByCount.Show(Level.itemElementSpawnByCount);
    }

    private void ShowSpawners()
    {
        var spawners = Level.itemElementSpawner;
        spawnerRows.Show<ItemSpawnElementTool>(spawners.Length, (row, i) => row.Show(spawners[i]));
    }
}
