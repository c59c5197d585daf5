using Nerolith.Match3;

namespace Nerolith.UI;

/// <summary>Confirms leaving a level. Its popup data may be an <see cref="Action"/>, which runs if the player does.</summary>
public sealed class QuitLevelPopup : GiveUpPopup
{
    public ButtonCustom quitBtn = null!;

    protected override void OnCreate() => quitBtn.onClick += QuitClick;

    private void QuitClick()
    {
        if (!TryGiveUp())
            return;
        (PopupData?.Data as Action)?.Invoke();
        Match3Logic.BackToHome();
    }
}
