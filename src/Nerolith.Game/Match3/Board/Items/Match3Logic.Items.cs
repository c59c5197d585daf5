namespace Nerolith.Match3;

// Making, replacing and counting items.
public static partial class Match3Logic
{
    /// <summary>How many of each goal id have been cleared, over all levels, until a quest takes the count.</summary>
    public static readonly Dictionary<int, int> elementExecuted = [];

    /// <summary>A pooled item of one of the level's colours, not yet shown; null if that colour has no template.</summary>
    public static GridItem? GetItemRandom()
    {
        var colour = Rng.Level.Pick(currentData.GetSpawnData.ids);
        var template = ConfigAssetData.Match3GridItemConfig.GetSpawnItemById(colour);
        return template is null ? null : PoolManager.SpawnItem<GridItem>(template);
    }

    /// <summary>A pooled item, not yet shown.</summary>
    public static GridItem GetItemById(int id) =>
        PoolManager.SpawnItem<GridItem>(
            ConfigAssetData.Match3GridItemConfig.GetItemConfigById(id)
                ?? throw new ArgumentException($"No item has the id {id}.")
        );

    /// <summary>Replaces the cell's item, if any, by a new copy of a template. Without a template nothing changes.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(template))]
    public static GridItem? ChangeItem(GridSlot slot, SceneObject? template)
    {
        if (template is null)
            return null;
        var item = PoolManager.SpawnItem<GridItem>(template);
        PlaceItem(slot, item);
        return item;
    }

    /// <summary>Replaces the cell's item, if any, by one that is already out of its pool, and shows it.</summary>
    public static void PlaceItem(GridSlot slot, GridItem item)
    {
        ChangeItemNotShow(slot, item);
        item.Show();
    }

    public static void ChangeItemNotShow(GridSlot slot, GridItem item)
    {
        if (slot.item is { } old && old != item)
        {
            old.Node.KillTweens();
            PoolManager.Recycle(old);
        }
        item.Node.Position = slot.Node.Position;
        item.Node.LocalScale = Vector3.One;
        slot.SetItem(item);
    }

    public static void AddElement(int id, int value) =>
        elementExecuted[id] = elementExecuted.GetValueOrDefault(id) + value;

    /// <summary>Reports cleared pieces of one colour to all who count them.</summary>
    public static void ReportCleared(int id, int count, int position)
    {
        ReportToCombat(id, count, position);
        BoardSolve.AddItemExecute(id, count, position);
    }

    /// <summary>In a combat level, cleared pieces fly at the enemies.</summary>
    internal static void ReportToCombat(int id, int count, int position)
    {
        if (InCombat)
            CombatSolve.Current?.AddItemExecute(id, count, position);
    }
}
