using Nerolith.Match3;
using Nerolith.UISystem;

namespace Nerolith.GameEvent;

/// <summary>How an event's own screen takes over from the home page, and gives it back.</summary>
public static class EventScreen
{
    /// <summary>Plays the screen's tune, hides the menu, and stands the screen at the world origin, over the room.</summary>
    public static void Enter(Node screen, SoundClip music, SoundClip opening)
    {
        Match3Logic.PlayBackGround(music);
        AudioManager.PlayEffectWithBuffer(opening);
        PopupManager.Hide(LayerPopup.Menu, true);
        screen.Position = default;
    }

    /// <summary>Brings the home page back, and shows what the screen paid.</summary>
    public static void Leave(Node screen)
    {
        HomeController.RePlayBackground();
        PopupManager.Hide(LayerPopup.Menu, false);
        screen.SetActive(false);
        PageResidency.ScreenClosed();
        if (GameEventLogic.CountReward > 0)
            PopupManager.Open(PopupPath.REWARD_COLLECTED_POPUP, LayerPopup.Sub1);
    }
}
