using Nerolith.UISystem;

namespace Nerolith.UI;

/// <summary>What a tap on a counter does.</summary>
public abstract record TicketAction : IShared
{
    public abstract void ActionInvoke();
}

/// <summary>Turns the main menu to the shop's page.</summary>
public sealed record JumpToShopGoldAction : TicketAction
{
    public override void ActionInvoke() => GameBar.Current?.JumpToShop();
}

/// <summary>Opens the shop dialog. Choose a layer above the counter's own, or the shop replaces its screen.</summary>
public sealed record OpenShopGoldAction(LayerPopup layerShop) : TicketAction
{
    public override void ActionInvoke() => PopupManager.Open(PopupPath.SHOP_POPUP, layerShop);
}
