using Nerolith.Match3;
using Nerolith.UISystem;

namespace Nerolith.UI;

/// <summary>After a lost level: play it again, or go home. The life has been taken already, and none is asked for.</summary>
public sealed class LoseGamePlayPopup : PopupBase
{
    public ButtonCustom closeBtn = null!;
    public ButtonCustom playBtn = null!;
    public Label textLevel = null!;
    public ItemBoosterSelect[] itemSelectUis = [];

    /// <summary>Goes home at once, without the curtain.</summary>
    public void BackToHomeClick()
    {
        Close();
        Match3Logic.ClearAllToLoadScene();
        PopupManager.Close(LayerPopup.Menu);
        Scene.Load(SceneName.Home);
    }

    public static void GoBackPopup() => PopupManager.Open(PopupPath.LOSE_GAMEPLAY_POPUP, LayerPopup.Sub1);

    protected override void OnCreate()
    {
        closeBtn.onClick += BackToHome;
        playBtn.onClick += Play;
    }

    protected override void OnOpenStart()
    {
        if (Match3Logic.ChallengeCombatMode)
            GamePlayUIController.Current?.Close();
        Match3Logic.itemsBoosterSelected.Clear();
        Array.ForEach(itemSelectUis, toggle => toggle.Show());
        textLevel.Text = Match3Logic.LevelTitle(Match3Logic.ChallengeCombatMode);
    }

    private void Play()
    {
        this.PostEvent(EventID.REPLAY_MAP);
        Close();
    }

    private void BackToHome()
    {
        Close();
        Match3Logic.BackToHome();
    }
}
