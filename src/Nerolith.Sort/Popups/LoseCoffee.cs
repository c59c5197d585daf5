using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Sort;

/// <summary>The coffee board's lose dialog: Retry builds the same level again, and leaves the saved level alone.</summary>
public sealed class LoseCoffee : LevelDialog
{
    public const string Name = "LOSECoffee";

    public ButtonCustom retryButton = null!;

    public override void Init() => retryButton.onClick += RetryClick;

    protected override WorkScope? LevelWork => BoardInGame.Current?.Work;

    /// <summary>Builds the level again; a level left meanwhile is not the dialog's to build.</summary>
    public void RetryClick()
    {
        if (!IsForLevel)
            return;
        Close();
        EventDispatcher.PostEvent(EventID.RETRY_COFFEE);
    }
}
