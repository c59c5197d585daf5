/*
 * Offers start, arena and settings on one page, each opening another popup by its path. Once the
 * page has finished opening, it shows collected rewards if there are some, and otherwise goes
 * straight to the tutorial check.
 */
using Nerolith.GameEvent;
using Nerolith.Match3;
using Nerolith.Tutorial;
using Nerolith.UISystem;

namespace Nerolith.UI;

/// <summary>The hub as a single page without tabs. The game itself opens the main menu instead.</summary>
public sealed class HomeGamePlayPopup : PopupBase
{
    public ButtonCustom startBtn = null!;
    public ButtonCustom arenaBtn = null!;
    public ButtonCustom settingBtn = null!;
    public Label textLevel = null!;
    public TutorialValidate validateLogic = null!;

    protected override void OnCreate()
    {
        startBtn.onClick += () => PopupManager.Open(PopupPath.SELECT_LEVEL_POPUP, LayerPopup.Sub1);
        settingBtn.onClick += () => PopupManager.Open(PopupPath.SETTING_POPUP, LayerPopup.Sub1);
        arenaBtn.onClick += () => PopupManager.Open(PopupPath.ARENA_POPUP, LayerPopup.Menu);
    }

    protected override void OnOpenStart() => textLevel.Text = Match3Logic.LevelTitle(isCombat: false);

    protected override void OnOpenFinish()
    {
        // While rewards wait, the check is handed to their popup as a callback and not called
        // here, so this page does not start a tutorial step over it.
        if (GameEventLogic.CountReward > 0)
            PopupManager.Open(
                PopupPath.REWARD_COLLECTED_POPUP,
                LayerPopup.Sub1,
                new DataRewardPopup(validateLogic.Execute)
            );
        else
            validateLogic.Execute();
    }
}
