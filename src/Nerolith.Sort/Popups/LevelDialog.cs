using Nerolith.UISystem;

namespace Nerolith.Sort;

/// <summary>
/// A result dialog of one level: it closes once that level has ended, by whatever route, and its buttons act only
/// while the level it was opened for is on the board. The opener may name the level's work as the popup's data.
/// </summary>
public abstract class LevelDialog : PopupBase
{
    private WorkScope? level;

    /// <summary>The running work of the level on the board now, or none.</summary>
    protected abstract WorkScope? LevelWork { get; }

    /// <summary>Whether the level the dialog was opened for is still the one on the board.</summary>
    protected bool IsForLevel => level is not null && level == LevelWork;

    protected override void OnOpenStart()
    {
        base.OnOpenStart();
        level = PopupData?.Data as WorkScope ?? LevelWork;
    }

    protected override void OnFrame()
    {
        if (level is null || level == LevelWork)
            return;
        level = null;
        Close();
    }
}
