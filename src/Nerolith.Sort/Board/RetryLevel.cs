using Nerolith.UI;

namespace Nerolith.Sort;

/// <summary>The HUD's button that plays the level on the board again from its start, as the lose dialog's Retry does.</summary>
public sealed class RetryLevel : Component
{
    public ButtonCustom button = null!;

    protected override void OnCreate() => button.onClick += Retry;

    public static void Retry() => EventDispatcher.PostEvent(EventID.RETRY_COFFEE);
}
