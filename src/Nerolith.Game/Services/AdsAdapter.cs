using Nerolith.UISystem;

namespace Nerolith.SDK;

/// <summary>The game's one door to adverts. It shows none; it only keeps a banner's strip of the screen free.</summary>
public sealed class AdsAdapter : GameSingleton<AdsAdapter>
{
    public void ShowBanner() => PopupManager.ActiveBanner(true);

    public void HideBanner() => PopupManager.ActiveBanner(false);
}
