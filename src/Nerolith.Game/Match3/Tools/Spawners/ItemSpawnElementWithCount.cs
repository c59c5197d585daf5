using Nerolith.UI;

namespace Nerolith.Match3;

/// <summary>
/// The level's count spawner in the editor's panel: the element that joins the random refill, and how many of it. A
/// press on its icon takes it away.
/// </summary>
public sealed class ItemSpawnElementWithCount : Component
{
    public ButtonCustom button = null!;
    public Image icon = null!;
    public NumberField count = null!;

    public int id { get; private set; }

    public void Show(ItemElementSpawnByCount spawner)
    {
        id = spawner.id;
        var entry = CountSpawner.Has(spawner)
            ? ItemWithId.Find(ConfigAssetData.Match3GridItemConfig.itemSpawnDataMap, spawner.id)
            : null;
        icon.Sprite = entry?.sprite;
        count.Value = spawner.count;
        Node.SetActive(entry is not null);
    }

    protected override void OnCreate()
    {
        button.onClick += () =>
        {
            CountSpawner.Toggle(id);
            this.PostEvent(EventID.TOOL_RELOAD_SPAWNDATA);
        };
        count.ValueChanged += value => Match3Logic.currentData.itemElementSpawnByCount.count = (int)value;
    }
}
