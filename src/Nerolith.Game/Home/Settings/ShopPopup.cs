using Nerolith.UISystem;

namespace Nerolith.UI;

/// <summary>What the shop's opener wants done as it opens, and once it has closed.</summary>
public sealed record ShopPopupData(Action? actionOpen = null, Action? actionClose = null);

/// <summary>Shows the shop over another screen. Nothing is for sale.</summary>
public sealed class ShopPopup : PopupBase
{
    public ScrollView scroll = null!;

    private ShopPopupData? opener;

    protected override void OnOpenStart()
    {
        // An opening can cut the closing before it short.
        OnCloseFinish();
        scroll.Progress = Vector2.One;
        opener = PopupData?.Data as ShopPopupData;
        opener?.actionOpen?.Invoke();
    }

    protected override void OnCloseFinish()
    {
        opener?.actionClose?.Invoke();
        opener = null;
    }
}
