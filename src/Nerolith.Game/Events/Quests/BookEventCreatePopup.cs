using Nerolith.Data;
using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.GameEvent;

/// <summary>Introduces a new Book event: its first quest, its reward and its time. Either button closes it.</summary>
public sealed class BookEventCreatePopup : PopupBase
{
    public ButtonCustom closeBtn = null!;
    public ButtonCustom playBtn = null!;
    public QuestProgressView progress = null!;
    public RewardItemInfoUI rewardUI = null!;
    public TimerItem timerUI = null!;
    public SoundClip? clipOpen;
    public SoundClip? clipClose;

    /// <summary>Only the buttons come here, so only they let the home queue go on.</summary>
    public override void Close()
    {
        if (IsClosing)
            return;
        base.Close();
        (PopupData?.Data as Action)?.Invoke();
        AudioManager.PlayEffect(clipClose);
    }

    protected override void OnCreate()
    {
        closeBtn.onClick += Close;
        playBtn.onClick += Close;
    }

    protected override void OnOpenStart()
    {
        var record = DataManager.BookGameEventDataManager.GetData();
        QuestScreens.ShowTimer(timerUI, record);
        QuestScreens.ShowQuest(progress, rewardUI, record, GameEventLogic.BookChain, forceValue: false);
        AudioManager.PlayEffect(clipOpen);
    }
}
