/*
 * Builds the shop's list of wares for two places, a page of the main menu and a popup, which
 * differ only in size and frame. Wares picks rewards from the shared config and stacks one Ware
 * plate for each under a notice, inside a scroller. The scroller goes both into the owner's scroll
 * field and into its content.
 */
using Nerolith.UI;
using Nerolith.UICustom;
using Nerolith.UISystem;

namespace Nerolith.Content;

/// <summary>The shop, as a page and as a dialog. It only displays its wares.</summary>
internal static class Shop
{
    private const string Notice = "Nothing is for sale. Finish a room, and its chest gives you these for free!";

    public static ShopMenuItem Page()
    {
        var scroll = Wares(1000, 1500).At(0, -20);
        return MainMenu.Sheet(
            new ShopMenuItem { scroll = scroll },
            MainMenu.Night(),
            scroll,
            Icon("home/awning").Anchored(Anchors.Top, 0, -115),
            TitleTab("Shop").Anchored(Anchors.Top, 0, -100)
        );
    }

    [Template(PopupManager.PopupResourcePath + PopupPath.SHOP_POPUP)]
    private static ShopPopup Popup()
    {
        var scroll = Wares(900, 1260).At(0, -24);
        return Dialog(new ShopPopup { scroll = scroll }, "Shop", 1000, 1420, scroll, CloseButton().Closing());
    }

    private static ScrollCustom Wares(float width, float height)
    {
        // The first test compares enum values, so it takes in whatever is declared up to Gold.
        // Reordering RewardConfigType or adding to it can change what is listed here.
        var wares = ConfigAssetData.Match3RewardConfigCollection.config.Where(look =>
            look.type <= RewardConfigType.Gold || look.type is RewardConfigType.UnLimitedLives
        );
        var sign = Plate("ui/toast", width - 20, 190).Holding(Caption(Notice, 46).Within(width - 130, 130));
        return Scroller(
            width,
            height,
            Column(16, [sign, .. wares.Select(look => Ware(look, width - 20))]).Padded(0, 50)
        );
    }

    /// <summary>
    /// The coin is drawn only until Set swaps in the reward's own sprite. At a width of 980 the
    /// texts are 720 wide and start at 100 - 360 = -260, clear of the rosette, which ends at -295.
    /// </summary>
    private static Image Ware(RewardConfig look, float width) =>
        Plate("ui/inset", width, 190)
            .Holding(
                Icon("rewards/rosette", 170)
                    .Anchored(Anchors.Left, 110)
                    .Holding(Icon("ui/coin", 124).Set(it => it.Sprite = look.icon)),
                Ink(look.nameReward, 62, width - 260).Aligned(TextAlign.Left).At(100, 34),
                Ink(look.description, 42, width - 260).Aligned(TextAlign.Left).At(100, -38)
            );
}
