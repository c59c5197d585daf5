using Nerolith.Data;
using Nerolith.UI;

namespace Nerolith.GameEvent;

/// <summary>
/// The Pickaxe event's screen: the chest row over the step's shelf and the dig board, with the pickaxe count, the
/// step bar and the countdown. It stands at the world origin, over the room, and hides the menu while it is open.
/// </summary>
public sealed partial class PickaxeGameEventController : Component, IEventTutorialScreen
{
    public Sheet<PickaxeMapDataConfig>[] configMaps = [];
    public Sheet<PickaxeRewardDataConfig> configReward = null!;
    public Sheet<PickaxeChestConfig> configChest = null!;

    public Label[] potionCountText = [];
    public Node pickaxeCountHub = null!;
    public Image progressValue = null!;
    public UITimerPickaxeEvent timerUI = null!;
    public Node finishEventObject = null!;
    public ButtonCustom closeBtn = null!;
    public ButtonCustom infoBtn = null!;
    public Node infoPopup = null!;
    public ButtonCustom infoCloseBtn = null!;
    public EventRewardListPopup pickaxeRewardPopup = null!;
    public ButtonCustom openRewardBtn = null!;

    public SoundClip music = null!;
    public SoundClip clipOpenEvent = null!;

    /// <summary>The tutorial's chain, which runs the first time the screen opens.</summary>
    public EventTutorialController tutorial = null!;
    public bool isTutorial { get; set; }

    public static PickaxeGameEventController? instance => SingletonSlot<PickaxeGameEventController>.Current;

    /// <summary>The rules of the event on its saved record; null while the screen is closed.</summary>
    public PickaxeGame? Game { get; private set; }

    /// <summary>Taps are refused: no board, or a board that takes no dig.</summary>
    public bool IsBusy => Game?.Step is null || mission.isBusy;

    /// <summary>Reads the event's sheets: the maps afresh each time, the chests and prizes once.</summary>
    public static void SetupSheets(
        IReadOnlyList<Sheet<PickaxeMapDataConfig>> maps,
        Sheet<PickaxeRewardDataConfig> rewards,
        Sheet<PickaxeChestConfig> chests
    )
    {
        GameEventLogic.SetupMapConfigPickaxe(maps);
        GameEventLogic.SetupConfigPickaxe(rewards);
        GameEventLogic.SetupConfigPickaxeRewardChest(chests);
    }

    public void Open()
    {
        EventScreen.Enter(Node, music, clipOpenEvent);
        CheckEvent();
    }

    /// <summary>Leaves the screen: nothing that was under way goes on, and an expired event ends here.</summary>
    public void Close()
    {
        if (isTutorial)
            return;
        StopAll();
        ClearMap();
        Game = null;
        EventScreen.Leave(Node);
        PickaxeEvent.RemoveIfExpired();
    }

    public void CheckEvent()
    {
        SetupSheets(configMaps, configReward, configChest);
        if (PickaxeEvent.CheckEvent() is { } record)
            LoadData(record);
    }

    /// <summary>Builds the screen for the saved state.</summary>
    private void LoadData(PickaxeGameEventData record)
    {
        StopAll();
        work = WorkScope.Open("pickaxe event");
        Game = new(record, GameEventLogic.GetPickaxeMap(record.idConfig)!);
        UpdateUIPotionCount();
        UpdatePassedStep();
        PickaxeEvent.ShowCountdown(timerUI, record);
        BuildChests();
        if (Game.IsSolved)
        {
            ShowFinished();
            return;
        }
        finishEventObject.SetActive(false);
        parentConditionTransform.SetActive(true);
        BuildBoard();
        mission.Node.LocalPosition = Vector3.Zero;
        SpawnItem();
        CheckTutorial();
    }

    public void ShowInfo()
    {
        if (!isTutorial)
            infoPopup.SetActive(true);
    }

    /// <summary>The prize list, first step first; a step's line is paid once the step is passed.</summary>
    public void OpenRewardList()
    {
        if (isTutorial || Game is not { } game)
            return;
        var lines = GameEventLogic
            .PickaxeRewards.Select(row => new EventRewardLine(row.Id, row.Reward, row.Id < game.Record.currentStep))
            .ToList();
        pickaxeRewardPopup.Open(lines, lines.FindIndex(line => !line.Claimed));
    }

    public void UpdateUIPotionCount()
    {
        foreach (var label in potionCountText)
            label.Text = (Game?.Pickaxes ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void UpdatePassedStep() => progressValue.FillAmount = Game?.Progress ?? 0;

    private void ShowFinished()
    {
        mission.ResetData();
        mission.ClearData();
        mission.isBusy = true;
        viewChestCursor.SetActive(false);
        finishEventObject.SetActive(true);
        pickaxeCountHub.SetActive(false);
        parentConditionTransform.SetActive(false);
        ClearShelf();
    }

    private void CheckTutorial()
    {
        isTutorial = DataManager.GameEventDataManager.FirstOpen(GameEventID.Pickaxe);
        tutorial.Node.SetActive(isTutorial);
        if (isTutorial)
            tutorial.Begin();
    }

    /// <summary>Ends the tutorial, and remembers that it was seen.</summary>
    public void FinishTutorial()
    {
        isTutorial = false;
        tutorial.Node.SetActive(false);
        DataManager.GameEventDataManager.SetFirstOpenEvent(GameEventID.Pickaxe);
    }

    protected override void OnCreate()
    {
        SingletonSlot<PickaxeGameEventController>.Take(this, outlivesScenes: false);
        closeBtn.onClick += Close;
        infoBtn.onClick += ShowInfo;
        infoCloseBtn.onClick += () => infoPopup.SetActive(false);
        openRewardBtn.onClick += OpenRewardList;
        hammerAnim.Signalled += OnHammer;
        hammer.SetActive(false);
    }

    protected override void OnDestroy() => SingletonSlot<PickaxeGameEventController>.Leave(this);
}
