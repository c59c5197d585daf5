using Nerolith.Data;
using Nerolith.UISystem;

namespace Nerolith.UI;

/// <summary>A dialog in which a level can be given up. A player who holds a winning streak is warned once first.</summary>
public abstract class GiveUpPopup : PopupBase
{
    /// <summary>What the dialog shows before the warning.</summary>
    public Node defaultLose = null!;
    public Node loseWinningStack = null!;
    public StreakBar streak = null!;

    protected override void OnOpenStart() => ShowWarning(false);

    /// <summary>Takes the life and the streak and closes the dialog, or only warns and answers false.</summary>
    protected bool TryGiveUp()
    {
        if (DataManager.GamePlayData.IsWiningStack && !loseWinningStack.IsActive)
        {
            ShowWarning(true);
            return false;
        }
        Lives.GiveUpLevel();
        Close();
        return true;
    }

    private void ShowWarning(bool shown)
    {
        streak.Show(DataManager.GamePlayData.WinningCount);
        loseWinningStack.SetActive(shown);
        defaultLose.SetActive(!shown);
    }
}
