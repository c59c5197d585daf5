namespace Nerolith.Match3;

/// <summary>
/// The one element that a level may add to its random refill. A level without one holds {0, 0, 0}, which the file
/// keeps, and which changes nothing in play.
/// </summary>
public static class CountSpawner
{
    /// <summary>The first entries of the refill's table are the plain colours, which no count spawner releases.</summary>
    public const int Colours = 4;

    public static bool Has(ItemElementSpawnByCount spawner) => spawner is not { id: 0, count: 0, idCondition: 0 };

    /// <summary>The elements that may be one.</summary>
    public static ItemWithId[] Choices => ConfigAssetData.Match3GridItemConfig.itemSpawnDataMap[Colours..];

    /// <summary>
    /// Makes the element the count spawner, or takes it away when it is one already. An element of the level's own
    /// spawn list changes nothing.
    /// </summary>
    public static void Toggle(int id)
    {
        var level = Match3Logic.currentData;
        if (level.GetSpawnData.ids.Contains(id))
            return;
        level.itemElementSpawnByCount =
            Has(level.itemElementSpawnByCount) && level.itemElementSpawnByCount.id == id
                ? new()
                : new()
                {
                    id = id,
                    idCondition = ConfigAssetData.Match3GridItemConfig.GetSpawnItemById(id)?.IdCondition ?? GoalId.None,
                };
    }
}
