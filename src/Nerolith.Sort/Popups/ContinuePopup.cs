using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Sort;

/// <summary>
/// A win dialog whose Continue moves its board on to the next level, once for each showing, and only from the level it
/// was opened for.
/// </summary>
public abstract class ContinuePopup : LevelDialog
{
    public ButtonCustom btnContinue = null!;

    private bool isContinued;

    public override void Init() => btnContinue.onClick += ContinueClick;

    public void ContinueClick()
    {
        if (isContinued || !IsForLevel || !MoveOn())
            return;
        isContinued = true;
        Close();
    }

    /// <summary>Asks the board for its next level; false when there is no board to ask.</summary>
    protected abstract bool MoveOn();

    // The popups stay over the screen: a canvas in the space of a camera in depth would stand one unit before it,
    // many times the size of the view.
    protected override void OnOpenStart()
    {
        base.OnOpenStart();
        isContinued = false;
    }
}
