namespace Nerolith.GameEvent;

// The sheets of the Potion event, read once per run from what its screen or home entry hands over.
public static partial class GameEventLogic
{
    private static readonly List<PotionMapData> potionMaps = [];
    private static readonly List<PotionRewardDataConfig> potionRewards = [];
    private static readonly Dictionary<int, PotionChestConfig> potionChests = [];

    public static IReadOnlyList<PotionMapData> PotionMaps => potionMaps;

    /// <summary>The map at place i of the list gets id i, whatever its rows hold.</summary>
    public static void SetupConfigPotion(
        IReadOnlyList<Sheet<PotionMapDataConfig>> maps,
        Sheet<PotionRewardDataConfig> rewards,
        Sheet<PotionChestConfig> chests
    )
    {
        if (potionMaps.Count > 0)
            return;
        for (var i = 0; i < maps.Count; i++)
            potionMaps.Add(new() { id = i, stepsData = [.. maps[i].Rows.Select(StepOf)] });
        potionRewards.AddRange(rewards.Rows);
        foreach (var (id, row) in chests.KeyedBy(row => row.Id))
            potionChests[id] = row;
    }

    public static PotionRewardDataConfig? GetPotionReward(int stepId) => potionRewards.Find(row => row.Id == stepId);

    public static PotionChestConfig? GetPotionChest(int mapId) => potionChests.GetValueOrDefault(mapId);

    /// <summary>The step rewards in sheet order.</summary>
    public static IReadOnlyList<PotionRewardDataConfig> PotionRewards => potionRewards;

    public static PotionMapData? GetPotionMap(int id) => potionMaps.Find(map => map.id == id);

    private static PotionStep StepOf(PotionMapDataConfig row) => new() { id = row.Id, slots = row.Slots };
}
