namespace Nerolith.Content;

/// <summary>The slot machine's tables, which designers keep in spreadsheets.</summary>
public static class SlotSheets
{
    public static Sheet<SlotMachinePercentItemData> Items =>
        Resources.Require<Sheet<SlotMachinePercentItemData>>(ConfigSheets.SLOT_ITEMS);

    public static Sheet<SlotMachineRewardConfig> Kinds =>
        Resources.Require<Sheet<SlotMachineRewardConfig>>(ConfigSheets.SLOT_REWARDS);

    public static Sheet<SlotMachineAchievementData> Achievements =>
        Resources.Require<Sheet<SlotMachineAchievementData>>(ConfigSheets.SLOT_ACHIEVEMENTS);

    /// <summary>Hands the tables to the rules, as the slot page does when it is made.</summary>
    public static void Load()
    {
        SlotMachineLogic.SetupConfig(Achievements);
        SlotMachineLogic.SetupConfigPercent(Items);
        SlotMachineLogic.SetupConfigReward(Kinds);
    }
}
