using Nerolith.Room;
using Nerolith.Tutorial;
using Nerolith.UI;

namespace Nerolith.UISystem;

/// <summary>The screen on which stars furnish the room. It takes the main menu's place.</summary>
public sealed class ArenaPopup : PopupBase
{
    public ButtonCustom closeBtn = null!;
    public TutorialValidate validateLogic = null!;

    public override void Close()
    {
        base.Close();
        PopupManager.Open(PopupPath.MAIN_MENU_POPUP, LayerPopup.Menu);
    }

    protected override void OnCreate() => closeBtn.onClick += Close;

    protected override void OnOpenStart() => RoomLogic.ShowUI();

    protected override void OnOpenFinish() => validateLogic.Execute();
}
