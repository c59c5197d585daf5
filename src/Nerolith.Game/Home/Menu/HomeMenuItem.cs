/*
 * Refreshes the hub each time its page opens and queues what has to wait its turn there.
 * OnOpenStart updates the title, counters, tutorial and room; OnOpenFinish starts the star effect,
 * passes on event rewards and adds the tutorial step to HomeController's queue. The saved combat
 * flag decides both the title and the dialog that Start opens.
 */
using Nerolith.Data;
using Nerolith.GameEvent;
using Nerolith.Match3;
using Nerolith.Tutorial;
using Nerolith.UISystem;

namespace Nerolith.UI;

/// <summary>The player's hub: the counters, the room, and the way into the next level.</summary>
public sealed class HomeMenuItem : MainMenuItem
{
    public ButtonCustom startBtn = null!;
    public ButtonCustom settingBtn = null!;

    /// <summary>A designer's shortcut, which players do not see.</summary>
    public ButtonCustom gotoCombatBtn = null!;

    public Label textLevel = null!;
    public TicketController tickets = null!;
    public RoomButton room = null!;
    public TutorialValidate validateLogic = null!;
    public CollectCurrencyStar collectStar = null!;
    public SetupRewardTransform setupTransform = null!;

    /// <summary>
    /// Read afresh at each use, so a tap on Start follows the flag as it is then, not as it was
    /// when the title was written.
    /// </summary>
    private static bool IsCombatNext => DataManager.CombatChallengeDataManager.IsCombatMap;

    protected override void OnCreate()
    {
        startBtn.onClick += StartClick;
        settingBtn.onClick += () => PopupManager.Open(PopupPath.SETTING_POPUP, LayerPopup.Sub1);
        gotoCombatBtn.onClick += ForceToCombatMap;
    }

    protected override void OnOpenStart()
    {
        GameEventLogic.ValidateEventTime();
        textLevel.Text = Match3Logic.LevelTitle(IsCombatNext);
        tickets.ShowTickets();
        setupTransform.Setup();
        collectStar.AddAction();
        TutorialSystem.LoadTutorial();
        room.LoadRoomData();
    }

    protected override void OnOpenFinish()
    {
        collectStar.PlayEffect();
        if (PotionGameEventLoader.actionClaim is { } potions)
            RewardEventWhenFinish.AddAction(potions);
        if (PickaxeGameEventLoader.actionClaim is { } pickaxes)
            RewardEventWhenFinish.AddAction(pickaxes);
        // Queued and not run at once, so the step waits until the sequences added before it have
        // finished.
        HomeController.AddActionWait(new ActionWaitTutorial(StartTutorialStep));
    }

    private static void StartClick() =>
        PopupManager.Open(
            IsCombatNext ? PopupPath.SELECT_LEVEL_COMBAT_POPUP : PopupPath.SELECT_LEVEL_POPUP,
            LayerPopup.Sub1
        );

    // By its turn in the queue the player may have left the page, and the spotlight would fall on nothing.
    private void StartTutorialStep()
    {
        var (popups, menu) = (PopupManager.instance, Node.FindInParents<PopupBase>()!);
        // IsOpen covers only this page: the menu round it may be closing, or a dialog on Sub1 may
        // lie over it. A step turned away here is not put back; the next opening of the page
        // queues another.
        if (IsOpen && !menu.IsClosing && !popups.IsLayerOpening(LayerPopup.Sub1))
            validateLogic.Execute();
    }

    private void ForceToCombatMap()
    {
        DataManager.CombatChallengeDataManager.IsCombatMap = true;
        // StartLevelPopup clears the selection when it opens, and this shortcut skips that dialog,
        // so it has to clear it itself.
        Match3Logic.itemsBoosterSelected.Clear();
        Close();
        Match3Logic.LeaveHomeFor(SceneName.MainCombat);
    }
}
