using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Sort;

/// <summary>The coffee board's lose dialog: Retry builds the same level again, and leaves the saved level alone.</summary>
public sealed class LoseCoffee : PopupBase
{
    public const string Name = "LOSECoffee";

    public ButtonCustom retryButton = null!;

    public override void Init() => retryButton.onClick += RetryClick;

    public void RetryClick()
    {
        Close();
        EventDispatcher.PostEvent(EventID.RETRY_COFFEE);
    }
}
