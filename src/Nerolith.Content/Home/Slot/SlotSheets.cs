namespace Nerolith.Content;

/// <summary>The slot machine's tables, which designers keep in spreadsheets.</summary>
public static class SlotSheets
{
    public static Sheet<SlotMachinePercentItemData> Items =>
        Resources.Require<Sheet<SlotMachinePercentItemData>>("Config/Slot/SlotMachineItems");

    public static Sheet<SlotMachineRewardConfig> Kinds =>
        Resources.Require<Sheet<SlotMachineRewardConfig>>("Config/Slot/SlotMachineRewards");

    public static Sheet<SlotMachineAchievementData> Achievements =>
        Resources.Require<Sheet<SlotMachineAchievementData>>("Config/Slot/SlotMachineAchievements");

    /// <summary>Hands the tables to the rules, as the slot page does when it is made.</summary>
    public static void Load()
    {
        SlotMachineLogic.SetupConfig(Achievements);
        SlotMachineLogic.SetupConfigPercent(Items);
        SlotMachineLogic.SetupConfigReward(Kinds);
    }
}
