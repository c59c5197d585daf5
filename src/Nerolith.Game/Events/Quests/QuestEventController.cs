using Nerolith.Data;
using Nerolith.Match3;
using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.GameEvent;

/// <summary>
/// The home entry of an event that is a chain of collecting quests: it creates the event, takes the counts that levels
/// left in <see cref="Match3Logic.elementExecuted"/> each time it is enabled, grants what they reached, and shows it.
/// </summary>
public abstract partial class QuestEventController<TRecord, TRow> : Component
    where TRecord : QuestEventData, new()
    where TRow : QuestDataConfig
{
    public Sheet<TRow> configMap = null!;
    public TimerItem timerUI = null!;
    public RewardItemInfoUI rewardUI = null!;
    public QuestProgressView progress = null!;
    public ButtonCustom btnOpenRewardCollection = null!;

    protected TRecord gameData { get; private set; } = new();

    protected abstract GameEventID EventId { get; }
    protected abstract QuestEventDataManager<TRecord> Store { get; }
    protected abstract EventChain<TRow> Chain { get; }
    protected abstract string CollectionPopup { get; }

    /// <summary>Whether an entry that finds its event over removes it, and takes no more progress.</summary>
    protected virtual bool EndsWhenOver => true;

    /// <summary>Whether the entry sets its goal icon from the quest.</summary>
    protected virtual bool SetsGoalIcon => true;

    protected static long Now => GameEventTimer.instance.CurrentTime;

    private bool IsOver => GameEventTimer.IsFinishEvent(gameData.timeStart, gameData.timeSpace);

    public void OpenRewardCollection() => PopupManager.Open(CollectionPopup, LayerPopup.Sub1);

    public void Open()
    {
        Chain.Setup(configMap);
        CheckEvent();
    }

    /// <summary>
    /// Until the clock has a right reading no event starts, and a started one shows its quest but waits; one not
    /// started has no quest to show, so its bar stands empty.
    /// </summary>
    public void CheckEvent()
    {
        if (Store.GetData().isStarting)
            LoadData();
        else if (GameEventTimer.instance.timeOnline is { } reading)
            CreateNewEvent(reading);
        else
        {
            timerUI.Loading();
            progress.ShowNothing();
        }
    }

    /// <summary>Starts a chain at its first quest. An empty sheet starts nothing.</summary>
    public void CreateNewEvent(DataTimeOnline reading)
    {
        if (Chain.First is not { } first)
            return;
        var record = new TRecord
        {
            timeStart = reading.ToUtcSeconds() + GameEventTimer.instance.timeApplication,
            timeSpace = GameEventLogic.EventDuration,
            isStarting = true,
            idQuest = first.Id,
            conditionId = first.ConditionId,
        };
        Store.SetEvent(record);
        OnCreated(record);
        LoadData();
    }

    public void LoadData()
    {
        gameData = Store.GetData();
        if (!GameEventTimer.Inited)
            timerUI.Loading();
        else if (IsOver)
        {
            timerUI.Finish();
            if (EndsWhenOver)
            {
                GameEventLogic.RemoveEvent(EventId);
                return;
            }
        }
        else
            timerUI.SetValue(gameData.timeStart, gameData.timeSpace, GameEventTimer.instance.timeUtc);
        if (QuestScreens.ShowQuest(progress, rewardUI, gameData, Chain, forceValue: true, SetsGoalIcon) is { } quest)
        {
            ValidateQuestFromGamePlay(quest);
            ShowAwaited();
        }
        else
            Log.Warning($"null Quest: the {EventId} sheet has no quest {gameData.idQuest}.");
    }

    /// <summary>What a new event does besides saving its record.</summary>
    protected virtual void OnCreated(TRecord record) { }

    protected override void OnCreate()
    {
        Chain.Setup(configMap);
        btnOpenRewardCollection.onClick += OpenRewardCollection;
    }

    protected override void OnEnable() => CheckEvent();
}
