using Nerolith.UI;

namespace Nerolith.GameEvent;

/// <summary>
/// The Pickaxe event's screen: the chest row over the step's shelf and the dig board, with the pickaxe count, the
/// step bar and the countdown. It stands at the world origin, over the room, and hides the menu while it is open.
/// </summary>
public sealed partial class PickaxeGameEventController : EventScreenController<PickaxeGameEventController>
{
    public Sheet<PickaxeMapDataConfig>[] configMaps = [];
    public Sheet<PickaxeRewardDataConfig> configReward = null!;
    public Sheet<PickaxeChestConfig> configChest = null!;

    public Label[] potionCountText = [];
    public Node pickaxeCountHub = null!;
    public Image progressValue = null!;
    public UITimerPickaxeEvent timerUI = null!;
    public Node finishEventObject = null!;
    public EventRewardListPopup pickaxeRewardPopup = null!;

    /// <summary>The rules of the event on its saved record; null while the screen is closed.</summary>
    public PickaxeGame? Game { get; private set; }

    /// <summary>Taps are refused: no board, or a board that takes no dig.</summary>
    public bool IsBusy => Game?.Step is null || mission.isBusy;

    protected override GameEventID EventId => GameEventID.Pickaxe;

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

    protected override void StopAll()
    {
        StopSteps();
        ClearMap();
        Game = null;
    }

    protected override void RemoveIfExpired() => PickaxeEvent.RemoveIfExpired();

    public override void CheckEvent()
    {
        SetupSheets(configMaps, configReward, configChest);
        if (PickaxeEvent.CheckEvent() is { } record)
            LoadData(record);
    }

    /// <summary>Builds the screen for the saved state.</summary>
    private void LoadData(PickaxeGameEventData record)
    {
        StopSteps();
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
        CheckTutorial(allowed: true);
    }

    /// <summary>The prize list, first step first; a step's line is paid once the step is passed.</summary>
    public override void OpenRewardList()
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

    protected override void OnCreate()
    {
        base.OnCreate();
        hammerAnim.Signalled += OnHammer;
        hammer.SetActive(false);
    }
}
