using Nerolith.UI;

namespace Nerolith.Match3;

/// <summary>A plain item that the level's refill draws, in the editor's panel, with a button that takes it off.</summary>
public sealed class ItemSpawnDataSelect : Component
{
    public Image icon = null!;
    public ButtonCustom remove = null!;

    public int id { get; private set; }

    public void Show(int item)
    {
        id = item;
        icon.Sprite = ItemWithId.Find(ConfigAssetData.Match3GridItemConfig.itemSpawnDataMap, item)?.sprite;
    }

    protected override void OnCreate() =>
        remove.onClick += () =>
        {
            var spawn = Match3Logic.currentData.GetSpawnData;
            if (!spawn.ids.Contains(id))
                return;
            spawn.ids = Array.FindAll(spawn.ids, kept => kept != id);
            this.PostEvent(EventID.TOOL_RELOAD_SPAWNDATA);
        };
}
