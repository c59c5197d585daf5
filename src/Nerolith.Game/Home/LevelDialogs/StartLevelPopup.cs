using Nerolith.Match3;
using Nerolith.UISystem;

namespace Nerolith.UI;

/// <summary>A dialog that leads from home into a level, for a player who has a life.</summary>
public abstract class StartLevelPopup(string scene) : PopupBase
{
    public ButtonCustom playBtn = null!;

    /// <summary>Whether Play showed as usable, last time it was looked at.</summary>
    private bool? playable;

    protected override void OnCreate() => playBtn.onClick += Play;

    // What was toggled in a dialog that the player dismissed must not be charged.
    protected override void OnOpenStart()
    {
        Match3Logic.itemsBoosterSelected.Clear();
        playable = null;
        ShowPlayable();
    }

    // A life may come back, or the unlimited ones run out, while the dialog is open.
    protected override void OnFrame() => ShowPlayable();

    /// <summary>Without a life Play is greyed out, as any action that cannot be paid for is; a tap still says why.</summary>
    private void ShowPlayable()
    {
        var canStart = Lives.CanStartGame;
        if (playable == canStart)
            return;
        playable = canStart;
        playBtn.ShowUsable(canStart);
    }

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
