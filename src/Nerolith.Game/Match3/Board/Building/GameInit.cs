namespace Nerolith.Match3;

/// <summary>Loads the board's configuration when a level scene starts, and deals a board for the level editor.</summary>
public sealed class GameInit : Component
{
    public bool isTargetFPS;

    private static Match3GridItemConfig Templates => ConfigAssetData.Match3GridItemConfig;

    /// <summary>Deals the level's colours anew into every free cell, avoiding ready matches. Other items stay.</summary>
    public static void GenerateItem()
    {
        var colours = Match3Logic.currentData.GetSpawnData.ids;
        foreach (var slot in Match3Logic.gridSlots)
            if (colours.Contains(slot.ItemId) || Templates.IsDefaultItem(slot.ItemId))
                slot.DiscardItem();
        foreach (var slot in Enumerable.Reverse(Match3Logic.gridSlots))
            if (slot.CanSetItem && Deal(colours, slot.position) is { } item)
                Match3Logic.PlaceItem(slot, item);
    }

    public void SetTargetFPS()
    {
        isTargetFPS = !isTargetFPS;
        App.TargetFrameRate = isTargetFPS ? 60 : 0;
    }

    protected override void OnCreate() => ConfigAssetData.SetupMatch3();

    private static GridItem? Deal(int[] colours, int cell)
    {
        var allowed = Array.FindAll(
            colours,
            id => Templates.GetItemConfigById(id) is { CanMerge: false } || !Match3Logic.DetectWithId(id, cell)
        );
        return allowed.Length > 0 ? Match3Logic.GetItemById(Rng.Level.Pick(allowed)) : Match3Logic.GetItemRandom();
    }
}
