/*
 * Copies spawner counts from the level data into a table that CanSpawn reads and ReduceSpawn
 * counts down.
 */
namespace Nerolith.Match3;

/// <summary>How many items of each element the level's spawners may still release.</summary>
public static class ItemElementSpawner
{
    private static readonly Dictionary<int, int> budgets = [];

    /// <summary>
    /// When spawners share an id, TryAdd keeps the first one's count.
    /// </summary>
    public static void ResetData()
    {
        budgets.Clear();
        foreach (var spawner in Match3Logic.currentData.itemElementSpawner)
            budgets.TryAdd(spawner.id, spawner.count);
    }

    public static bool CanSpawn(int id) => budgets.GetValueOrDefault(id) is > 0 or ItemElementSpawnerData.Unlimited;

    public static void ReduceSpawn(int id)
    {
        // A count of 1 drops to 0 and stays there.
        if (budgets.GetValueOrDefault(id) > 0)
            budgets[id]--;
    }
}
