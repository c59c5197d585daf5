using Nerolith.UI;

namespace Nerolith.Match3;

/// <summary>An element spawner of the level, in the editor's panel, with the number it may release (-1: no end).</summary>
public sealed class ItemSpawnElementTool : Component
{
    public Image icon = null!;
    public NumberField count = null!;

    private ItemElementSpawnerData? spawner;

    public void Show(ItemElementSpawnerData shown)
    {
        spawner = shown;
        icon.Sprite = ConfigAssetData.Match3GridItemConfig.GetConfigSpawner(shown.id)?.sprite;
        count.Value = shown.count;
    }

    protected override void OnCreate() => count.ValueChanged += value => spawner?.count = (int)value;
}
