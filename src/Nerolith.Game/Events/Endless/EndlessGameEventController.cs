using Nerolith.Data;
using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.GameEvent;

/// <summary>The Endless event's entry on the home page: it creates or loads the event, counts down and opens the chain.</summary>
public sealed class EndlessGameEventController : Component
{
    public Sheet<EndLessDataConfig> configMap = null!;
    public ButtonCustom buttonOpenPopup = null!;
    public UITimerEndless timerUI = null!;

    /// <summary>What a claim refreshes: the open popup's entries.</summary>
    public Action? updateUIAction { get; set; }

    public static EndlessGameEventController? instance => SingletonSlot<EndlessGameEventController>.Current;

    private static EndlessGameEventDataManager Store => DataManager.EndlessGameEventDataManager;

    public void Open()
    {
        GameEventLogic.SetupConfigEndless(configMap);
        CheckEvent();
    }

    public void OpenPopup() => PopupManager.Open(PopupPath.ENDLESS_TREASURE_POPUP, LayerPopup.Sub1);

    /// <summary>Until the clock has a right reading, nothing is started, and the countdown says that it waits.</summary>
    public void CheckEvent()
    {
        if (!GameEventTimer.Inited)
        {
            timerUI.Loading();
            return;
        }
        if (Store.GetData().isStarting)
            LoadData();
        else
            CreateNewEvent();
    }

    /// <summary>The chain starts at the sheet's first row, free or not.</summary>
    public void CreateNewEvent()
    {
        Store.SetEvent(
            new()
            {
                timeStart = GameEventTimer.instance.CurrentTime,
                timeSpace = GameEventLogic.EventDuration,
                isStarting = true,
                current = GameEventLogic.GetFirstDataEndlessConfig?.id ?? 0,
            }
        );
        LoadData();
    }

    public void LoadData()
    {
        var record = Store.GetData();
        if (!GameEventTimer.IsFinishEvent(record.timeStart, record.timeSpace))
        {
            timerUI.SetValue(record.timeStart, record.timeSpace, GameEventTimer.instance.timeUtc);
            return;
        }
        timerUI.Finish();
        GameEventLogic.RemoveEvent(GameEventID.Endless);
    }

    protected override void OnDestroy() => SingletonSlot<EndlessGameEventController>.Leave(this);

    protected override void OnCreate()
    {
        SingletonSlot<EndlessGameEventController>.Take(this, outlivesScenes: false);
        GameEventLogic.SetupConfigEndless(configMap);
        buttonOpenPopup.onClick += OpenPopup;
    }

    protected override void OnEnable() => Open();
}
