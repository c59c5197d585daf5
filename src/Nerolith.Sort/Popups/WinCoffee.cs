using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Sort;

/// <summary>The coffee board's win dialog. Continue moves the board on to the next level, once for each showing.</summary>
public sealed class WinCoffee : PopupBase
{
    public const string Name = "WinCoffee";

    public ButtonCustom btnContinue = null!;

    private bool isContinued;

    public override void Init() => btnContinue.onClick += ContinueClick;

    public void ContinueClick()
    {
        if (isContinued || BoardInGame.Current is not { } board)
            return;
        isContinued = true;
        board.nextData = true;
        Close();
    }

    // The popups stay over the screen: a canvas in the space of a camera in depth would stand one unit before it,
    // many times the size of the view.
    protected override void OnOpenStart()
    {
        base.OnOpenStart();
        isContinued = false;
    }
}
