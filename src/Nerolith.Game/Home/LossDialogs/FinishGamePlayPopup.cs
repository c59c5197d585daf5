using Nerolith.UISystem;

namespace Nerolith.UI;

/// <summary>A bare way on from a level, of which only Replay shows. The game's own flow does not open it.</summary>
public sealed class FinishGamePlayPopup : PopupBase
{
    public ButtonCustom nextMapButton = null!;
    public ButtonCustom replayMapButton = null!;
    public ButtonCustom closePopupButton = null!;

    protected override void OnCreate()
    {
        nextMapButton.onClick += () => Leave(EventID.NEXT_MAP);
        replayMapButton.onClick += () => Leave(EventID.REPLAY_MAP);
        closePopupButton.onClick += Close;
        nextMapButton.SetActive(false);
        closePopupButton.SetActive(false);
    }

    private void Leave(EventID request)
    {
        this.PostEvent(request);
        Close();
    }
}
