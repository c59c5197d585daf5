using Nerolith.UI;

namespace Nerolith.GameEvent;

/// <summary>What the quest events' popups show of the record, as the entry does.</summary>
public static class QuestScreens
{
    public static void ShowTimer(TimerItem timer, QuestEventData record) =>
        EventExpiry.ShowCountdown(timer, record.timeStart, record.timeSpace);

    /// <summary>Shows the record's quest, and gives it; a quest that the sheet does not hold shows nothing.</summary>
    public static TRow? ShowQuest<TRow>(
        QuestProgressView progress,
        RewardItemInfoUI preview,
        QuestEventData record,
        EventChain<TRow> chain,
        bool forceValue,
        bool setsIcon = true
    )
        where TRow : QuestDataConfig
    {
        if (chain.ById(record.idQuest) is not { } quest)
        {
            progress.ShowNothing();
            preview.Hide();
            return null;
        }
        progress.Show(quest, record.conditionCount, setsIcon);
        SetRewardPreview(quest, preview, forceValue);
        return quest;
    }

    /// <summary>A quest with a chest shows the chest, any other its first reward.</summary>
    public static void SetRewardPreview(QuestDataConfig quest, RewardItemInfoUI item, bool forceValue = true)
    {
        if (quest.ChestId != QuestDataConfig.NoChest)
            item.ShowChest(quest.ChestId);
        else if (quest.Rewards is [var first, ..])
            item.Show(first, forceValue);
    }
}
