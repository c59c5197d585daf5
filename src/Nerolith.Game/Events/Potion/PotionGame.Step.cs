namespace Nerolith.GameEvent;

// The step's reward and the map's chest.
public sealed partial class PotionGame
{
    /// <summary>Pays the solved step and moves on to the next; returns what it paid.</summary>
    public RewardInfoData? NextPotionStep()
    {
        var reward = GameEventLogic.GetPotionReward(Record.currentStep)?.Reward;
        if (reward is not null)
            GameEventLogic.AddRewardToBuffer(reward);
        Store.NextStep();
        LoadStep();
        return reward;
    }

    public PotionChestConfig? Chest => GameEventLogic.GetPotionChest(Map.id);

    /// <summary>The chest glows while it waits to be claimed.</summary>
    public bool ChestReady => IsSolved && !Record.claimed;

    public ChestTap OpenChest()
    {
        if (!IsSolved)
        {
            if (Chest is null)
                Log.Info("Null");
            return ChestTap.Preview;
        }
        if (Record.claimed)
            return ChestTap.Nothing;
        Store.Claim();
        if (Chest is { } chest)
            GameEventLogic.AddRewardToBuffer(chest.Rewards);
        return ChestTap.Claimed;
    }
}
