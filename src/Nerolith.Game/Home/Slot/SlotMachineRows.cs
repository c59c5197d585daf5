namespace Nerolith;

/// <summary>One reel item: what it pays in each compare state, before the bet, and its weight in each state's draw.</summary>
public sealed class SlotMachinePercentItemData
{
    public int Id;
    public int State_1_Reward;
    public int State_2_Reward;
    public int State_3_Reward;
    public bool IsMultiple;
    public int State_1_Percent;
    public int State_2_Percent;
    public int State_3_Percent;

    public int RewardOf(int state) =>
        state switch
        {
            1 => State_1_Reward,
            2 => State_2_Reward,
            3 => State_3_Reward,
            _ => 0,
        };

    public int WeightOf(int state) =>
        state switch
        {
            1 => State_1_Percent,
            2 => State_2_Percent,
            3 => State_3_Percent,
            _ => 0,
        };
}

/// <summary>What a reel item pays: <see cref="SlotMachineLogic.Progress"/>, gold or free spins.</summary>
public sealed class SlotMachineRewardConfig
{
    public int IdItem;
    public string NameItem = "";
    public int IdReward;
}

/// <summary>One achievement of the chain.</summary>
public sealed class SlotMachineAchievementData
{
    /// <summary>Grows along the chain: claimed rows are those below the current id.</summary>
    public int Id;

    public int CountCondition;

    /// <summary><see cref="RewardConfigType"/> values, parallel to <see cref="RewardValue"/>.</summary>
    public int[] RewardId = [];

    public int[] RewardValue = [];

    /// <summary>-1 previews the achievement by its first reward; any other value, as a chest.</summary>
    public int ChestId = -1;

    public bool IsChest => ChestId != -1;

    public IEnumerable<RewardInfoData> Rewards =>
        RewardId.Zip(RewardValue, (id, value) => new RewardInfoData { id = id, value = value });
}
