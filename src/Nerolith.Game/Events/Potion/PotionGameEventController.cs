using Nerolith.Data;
using Nerolith.UI;

namespace Nerolith.GameEvent;

/// <summary>
/// The Potion event's screen: the supply, the live row and the earlier attempts over a cauldron, with the potion
/// count, the step bar, the step's reward, the countdown and the map's chest. It stands at the world origin, over the
/// room, and hides the menu while it is open.
/// </summary>
public sealed partial class PotionGameEventController : EventScreenController<PotionGameEventController>
{
    public Sheet<PotionMapDataConfig>[] configMaps = [];
    public Sheet<PotionRewardDataConfig> configReward = null!;
    public Sheet<PotionChestConfig> configChest = null!;

    public Label[] potionCountText = [];
    public Image progressValue = null!;
    public Label progressText = null!;
    public UITimerPotionEvent timerUI = null!;
    public Node finishEventObject = null!;
    public Node vfxChest = null!;
    public RewardInfoUI rewardInfoChest = null!;

    /// <summary>The chest's prizes, which pop out of it as it is claimed.</summary>
    public CollectRewardVisual rewardChest = null!;
    public ButtonCustom openChestBtn = null!;
    public EventRewardListPopup potionRewardPopup = null!;
    public PotionGameInput input = null!;

    private WorkScope? work;

    /// <summary>The rules of the event on its saved record; null while the screen is closed.</summary>
    public PotionGame? Game { get; private set; }

    protected override GameEventID EventId => GameEventID.Potion;

    protected override void RemoveIfExpired() => PotionEvent.RemoveIfExpired();

    public override void CheckEvent()
    {
        GameEventLogic.SetupConfigPotion(configMaps, configReward, configChest);
        if (PotionEvent.CheckEvent() is { } record)
            LoadData(record);
        else
            ShowLoading();
    }

    /// <summary>Until the clock has a right reading nothing can be played: the screen shows the saved count and waits.</summary>
    private void ShowLoading()
    {
        timerUI.Loading();
        progressValue.FillAmount = 0;
        progressText.Text = "";
        UpdateUIPotionCount();
    }

    private void LoadData(PotionGameEventData record)
    {
        StopAll();
        work = WorkScope.Open("potion event");
        Game = new(record, GameEventLogic.GetPotionMap(record.idConfig)!);
        PotionEvent.ShowCountdown(timerUI, record);
        BuildStep();
        UpdatePassedStep();
        SetRewardPreview(Game.IsSolved ? -1 : record.currentStep, rewardVisualPreviewCurrent);
        rewardVisualPreviewNext.Hide();
        if (Game is { Attempts.Count: > 0, IsSolved: false })
            Log.Info("Spawn Reward ");
        CheckTutorial(Game is { Attempts.Count: 0, IsSolved: false });
    }

    /// <summary>The step prizes, the last step's at the top, scrolled to the latest one paid.</summary>
    public override void OpenRewardList()
    {
        if (isTutorial || Game is not { } game)
            return;
        var lines = GameEventLogic
            .PotionRewards.Reverse()
            .Select(row => new EventRewardLine(row.Id, row.Reward, row.Id < game.Record.currentStep))
            .ToList();
        potionRewardPopup.Open(lines, lines.FindIndex(line => line.Claimed));
    }

    public void UpdateUIPotionCount()
    {
        foreach (var label in potionCountText)
            label.Text = (Game?.PotionsShown ?? DataManager.PotionGameEventDataManager.GetData().potionCount).ToString(
                System.Globalization.CultureInfo.InvariantCulture
            );
    }

    /// <summary>The step bar and its count, the chest's glow, and the solved map's word once its rows are gone.</summary>
    public void UpdatePassedStep()
    {
        if (Game is not { } game)
            return;
        progressValue.FillAmount = game.Progress;
        ShowStepCount(game);
        vfxChest.SetActive(game.ChestReady);
        finishEventObject.SetActive(game.IsSolved && missions.Count == 0);
    }

    /// <summary>The bar fills to the steps now solved.</summary>
    private void DoPassStep()
    {
        if (Game is not { } game)
            return;
        progressValue.TweenFill(game.Progress, 0.15f);
        ShowStepCount(game);
    }

    private void ShowStepCount(PotionGame game)
    {
        var steps = game.Map.stepsData.Length;
        progressText.Text = $"{Math.Min(game.Record.currentStep - 1, steps)}/{steps}";
    }

    public void OpenChest()
    {
        if (Game is not { } game)
            return;
        var tap = game.OpenChest();
        if (tap is ChestTap.Preview && game.Chest is { } chest)
            rewardInfoChest.Show(chest.Rewards);
        else if (tap is ChestTap.Claimed)
        {
            rewardInfoChest.Hide();
            PlayAnimationShake();
            if (game.Chest is { } prizes)
                rewardChest.Show(prizes.Rewards, openChestBtn.Node.Position);
        }
        UpdatePassedStep();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        openChestBtn.onClick += OpenChest;
        nextRewardAnimBook.Signalled += PlayFinishBook;
    }
}
