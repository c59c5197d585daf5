namespace Nerolith.GameEvent;

/// <summary>One quest of a chain: clear so many board items of one goal, for its rewards.</summary>
public abstract class QuestDataConfig
{
    /// <summary>No chest: the quest's preview shows its first reward.</summary>
    public const int NoChest = -1;

    public int Id;

    /// <summary>The level goal whose items count, which also picks the quest's icon.</summary>
    public int ConditionId;
    public int CountCondition;
    public int[] RewardId = [];
    public int[] RewardValue = [];
    public int ChestId = NoChest;

    public List<RewardInfoData> Rewards => RewardsOf(RewardId, RewardValue);

    /// <summary>Pairs kinds with amounts by position.</summary>
    public static List<RewardInfoData> RewardsOf(int[] ids, int[] values) =>
        [.. ids.Zip(values, (id, value) => new RewardInfoData { id = id, value = value })];
}

/// <summary>A quest of the Book event.</summary>
public sealed class BookQuestDataConfig : QuestDataConfig;

/// <summary>A quest of the Propeller Madness event.</summary>
public sealed class PropellerMadnessDataConfig : QuestDataConfig;
