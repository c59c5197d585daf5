using Nerolith.Match3;
using Nerolith.UISystem;

namespace Nerolith.UI;

/// <summary>A dialog that leads from home into a level, for a player who has a life.</summary>
public abstract class StartLevelPopup(string scene) : PopupBase
{
    public ButtonCustom playBtn = null!;

    protected override void OnCreate() => playBtn.onClick += Play;

    // What was toggled in a dialog that the player dismissed must not be charged.
    protected override void OnOpenStart() => Match3Logic.itemsBoosterSelected.Clear();

    private void Play()
    {
        if (!Lives.CanStartGame)
        {
            PopupManager.ShowToast("No lives left");
            return;
        }
        Lives.BeginLevel();
        Close();
        Match3Logic.LeaveHomeFor(scene);
    }
}

/// <summary>The dialog before a combat level.</summary>
public sealed class SelectLevelCombatPopup() : StartLevelPopup(SceneName.MainCombat);
