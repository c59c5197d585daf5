using Nerolith.Match3;
using Nerolith.UISystem;

namespace Nerolith.UI;

/// <summary>The settings within a level, and the way to quit it. While they show, the board waits and the sound is muffled.</summary>
public sealed class SettingGamePlayPopup : Component
{
    public const string ShowClip = "Show";
    public const string CloseClip = "Close";

    public MuteSwitches switches = null!;
    public ButtonCustom backToHomeBtn = null!;
    public ButtonCustom closeBtn = null!;
    public ClipPlayer animation = null!;

    /// <summary>The length of the closing clip.</summary>
    public float timeClose = 0.2f;

    private Tween? closing;
    private Action? releaseInput;

    public void OnOpenStart()
    {
        closing?.Kill();
        releaseInput ??= Match3Logic.HoldInput();
        Node.SetActive(true);
        animation.Play(ShowClip);
        switches.InitValue();
        AudioManager.Pause();
    }

    public void Close()
    {
        if (closing is { IsAlive: true } || !Node.IsActive)
            return;
        AudioManager.UnPause();
        animation.Play(CloseClip);
        closing = Tween.After(timeClose, () => Node.SetActive(false)).Unscaled().For(this);
    }

    /// <summary>Leaves the level without a question, and at no cost.</summary>
    public void BackToHome()
    {
        Close();
        Match3Logic.BackToHome();
    }

    protected override void OnCreate()
    {
        backToHomeBtn.onClick += ConfirmQuit;
        closeBtn.onClick += Close;
    }

    // Also when the level ends behind the panel and takes it along.
    protected override void OnDisable()
    {
        AudioManager.UnPause();
        releaseInput?.Invoke();
        releaseInput = null;
        Node.SetActive(false);
    }

    private void ConfirmQuit() => PopupManager.Open(PopupPath.CONFIRM_QUIT_POPUP, LayerPopup.Sub1, (Action)Close);
}
