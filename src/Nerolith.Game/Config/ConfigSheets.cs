/*
 * Lists the spreadsheets that are checked before the game opens, each path paired with the reader
 * for its type of row. ConfigAssetData.FindFault calls the readers in the order of the list and
 * stops at the first fault, so a sheet left out of the list is not checked there.
 */
using Nerolith.GameEvent;

namespace Nerolith;

/// <summary>The tables that designers keep in spreadsheets, each with the check that reads and keeps it.</summary>
public static class ConfigSheets
{
    /// <summary>
    /// The paths carry no extension; the check adds ".csv" when it names a faulty file.
    /// </summary>
    public const string SLOT_ITEMS = "Config/Slot/SlotMachineItems";
    public const string SLOT_REWARDS = "Config/Slot/SlotMachineRewards";
    public const string SLOT_ACHIEVEMENTS = "Config/Slot/SlotMachineAchievements";
    public const string BOOK_QUESTS = "GameEvent/BookQuests";
    public const string PROPELLER_QUESTS = "GameEvent/PropellerMadnessQuests";
    public const string ENDLESS_REWARDS = "GameEvent/EndlessRewards";

    /// <summary>
    /// Building the list reads nothing: each entry holds a method that reads its sheet when called
    /// with the path. The type of row must fit the sheet at that path.
    /// </summary>
    public static IReadOnlyList<(string Path, Func<string, string?> FaultOf)> All { get; } =
    [
        (SLOT_ITEMS, Resources.FaultOf<Sheet<SlotMachinePercentItemData>>),
        (SLOT_REWARDS, Resources.FaultOf<Sheet<SlotMachineRewardConfig>>),
        (SLOT_ACHIEVEMENTS, Resources.FaultOf<Sheet<SlotMachineAchievementData>>),
        (BOOK_QUESTS, Resources.FaultOf<Sheet<BookQuestDataConfig>>),
        (PROPELLER_QUESTS, Resources.FaultOf<Sheet<PropellerMadnessDataConfig>>),
        (ENDLESS_REWARDS, Resources.FaultOf<Sheet<EndLessDataConfig>>),
        ("GameEvent/PotionMap0", Resources.FaultOf<Sheet<PotionMapDataConfig>>),
        ("GameEvent/PotionMap1", Resources.FaultOf<Sheet<PotionMapDataConfig>>),
        ("GameEvent/PotionMap2", Resources.FaultOf<Sheet<PotionMapDataConfig>>),
        ("GameEvent/PotionRewards", Resources.FaultOf<Sheet<PotionRewardDataConfig>>),
        ("GameEvent/PotionChests", Resources.FaultOf<Sheet<PotionChestConfig>>),
    ];
}
