namespace Nerolith.GameEvent;

/// <summary>One entry of the Endless chain. Only a free one can be claimed.</summary>
public sealed class EndLessDataConfig
{
    public int id;
    public int[] rewardId = [];
    public int[] rewardValue = [];
    public bool isFree;

    /// <summary>What the entry says of itself, such as its price.</summary>
    public string valueString = "";

    public List<RewardInfoData> Rewards => QuestDataConfig.RewardsOf(rewardId, rewardValue);
}
