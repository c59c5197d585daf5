namespace Nerolith;

// The chain of achievements, in the order of its sheet.
public static partial class SlotMachineLogic
{
    public static SlotMachineAchievementData GetFirstQuest() => ConfigAchievement[0];

    public static SlotMachineAchievementData? GetQuestById(int id) => ConfigAchievement.Find(row => row.Id == id);

    /// <summary>None after the last row, or for an id that is not in the chain.</summary>
    public static SlotMachineAchievementData? GetNextQuest(int id)
    {
        var index = ConfigAchievement.FindIndex(row => row.Id == id);
        return index >= 0 && index + 1 < ConfigAchievement.Count ? ConfigAchievement[index + 1] : null;
    }

    public static bool IsLastQuest(int id) => ConfigAchievement.Count > 0 && ConfigAchievement[^1].Id == id;

    /// <summary>The share of a target that a count has reached, within 0 to 1.</summary>
    public static float Fill(float count, int target) => target > 0 ? Math.Clamp(count / target, 0, 1) : 1;
}
