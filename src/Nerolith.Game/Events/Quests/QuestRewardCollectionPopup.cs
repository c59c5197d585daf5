using Nerolith.Data;
using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.GameEvent;

/// <summary>The whole chain of a quest event, the last quest at the top, scrolled to the latest quest done.</summary>
public abstract class QuestRewardCollectionPopup<TRow> : PopupBase
    where TRow : QuestDataConfig
{
    public ButtonCustom closeBtn = null!;

    /// <summary>The rows made so far, of which the first is the template.</summary>
    public List<BookRewardItemUI> itemsUI = [];
    public QuestProgressView progress = null!;
    public RewardItemInfoUI rewardUI = null!;
    public TimerItem timerUI = null!;
    public ScrollView scroll = null!;
    public SoundClip? clipOpen;

    public float verticalNormalize { get; private set; }

    protected abstract QuestEventData Record { get; }
    protected abstract EventChain<TRow> Chain { get; }

    /// <summary>Where the list rests: 1 at the top. A list of one row, or with nothing done, rests at the top.</summary>
    public static float ScrollPosition(int firstDone, int rows) =>
        firstDone < 0 || rows < 2 ? 1 : Math.Clamp(1 - (float)firstDone / (rows - 1), 0, 1);

    protected override void OnCreate() => closeBtn.onClick += Close;

    protected override void OnOpenStart()
    {
        AudioManager.PlayEffect(clipOpen);
        var (record, rows) = (Record, Chain.Rows);
        itemsUI.FreeAll();
        var firstDone = -1;
        for (var i = 0; i < rows.Count; i++)
        {
            var (item, row) = (itemsUI.Obtain(), rows[rows.Count - 1 - i]);
            var done = row.Id < record.idQuest || record.isFinish;
            item.Show(row, done);
            item.SetLastConfig(i == rows.Count - 1);
            if (done && firstDone < 0)
                firstDone = i;
        }
        QuestScreens.ShowTimer(timerUI, record);
        QuestScreens.ShowQuest(progress, rewardUI, record, Chain, forceValue: true);
        verticalNormalize = ScrollPosition(firstDone, rows.Count);
        // The rows are laid out at the end of this frame, which moves the list once more.
        scroll.Progress = scroll.Progress with
        {
            Y = verticalNormalize,
        };
        Tween.After(0.001f, () => scroll.Progress = scroll.Progress with { Y = verticalNormalize }).For(this);
    }
}

/// <summary>The Book event's quests.</summary>
public sealed class BookRewardCollectionPopup : QuestRewardCollectionPopup<BookQuestDataConfig>
{
    protected override QuestEventData Record => DataManager.BookGameEventDataManager.GetData();
    protected override EventChain<BookQuestDataConfig> Chain => GameEventLogic.BookChain;
}

/// <summary>The Propeller Madness quests.</summary>
public sealed class PropellerMadnessRewardCollectionPopup : QuestRewardCollectionPopup<PropellerMadnessDataConfig>
{
    protected override QuestEventData Record => DataManager.PropellerMadnessGameEventDataManager.GetData();
    protected override EventChain<PropellerMadnessDataConfig> Chain => GameEventLogic.PropellerMadnessChain;
}
