/*
 * Builds the main menu: four pages side by side in a sideways scroller, and a bar of tabs along
 * the bottom. Menu makes the pages, Pager joins them into a row and wires the scroller to a
 * MoveCenterAction, and Bar makes the tabs and hands that same action to the GameBar. A page is
 * known by its position, so the order of the pages, the tab indices and initIndex must agree.
 * Other classes build their own pages through Sheet, which sizes them to the whole screen.
 */
using Nerolith.UI;
using Nerolith.UICustom;
using Nerolith.UISystem;

namespace Nerolith.Content;

/// <summary>The pager of the home screen, and its tabs.</summary>
internal static class MainMenu
{
    /// <summary>
    /// The bar's height, the tabs' height and the distance the bar slides all come from this, so
    /// that a closed bar is moved down by exactly its own height.
    /// </summary>
    public const float BarHeight = 190;

    /// <summary>How far a page must be pulled to turn.</summary>
    private const float MarkerInset = 160;

    [Template(PopupManager.PopupResourcePath + PopupPath.MAIN_MENU_POPUP)]
    private static MainMenuPopup Menu()
    {
        // Kept in a variable because HomeFlights later reads the counters and the play button from
        // this very page.
        var home = HomePage.Page();
        var pager = Pager(Shop.Page(), home, Album(), SlotPage.Page());
        // The bar needs the pager and the pager needs the bar, so the pager is made first and is
        // given its bar afterwards. Index 1 below is the home page's place in the Pager call.
        pager.gameBar = Bar(pager);
        return Page(
            new MainMenuPopup
            {
                moveCenterAction = pager,
                gameBar = pager.gameBar,
                initIndex = 1,
            },
            pager,
            pager.gameBar,
            RewardViews.HomeFlights(home)
        );
    }

    /// <summary>A whole page of the pager.</summary>
    public static T Sheet<T>(T page, params IEnumerable<SceneObject> content)
        where T : MainMenuItem => Box(Screen.Width, Screen.Height, content).Named(typeof(T).Name).Node.Add(page);

    public static Image Night() => Plate("ui/backdrop", Screen.Width, Screen.Height).Tinted(0x9A8CD0);

    private static MoveCenterAction Pager(params MainMenuItem[] pages)
    {
        // With no gap between pages as wide as the screen, page 2 starts exactly two screen widths
        // along.
        var row = Row(0, pages);
        var scroll = SideScroller(Screen.Width, Screen.Height, row);
        // These nodes have no size; only their positions count. The scroller holds them rather
        // than the row, so they stay put while the pages move.
        var (left, right) = (
            Box(0, 0).Anchored(Anchors.Left, MarkerInset),
            Box(0, 0).Anchored(Anchors.Right, -MarkerInset)
        );
        var pager = new MoveCenterAction
        {
            menuItems = [.. pages],
            moveTrans = row.Rect,
            left = left.Node,
            right = right.Node,
            clip = Resources.Require<SoundClip>("home/page"),
        };
        (scroll.Glides, scroll.actions, scroll.setup.actions) = (false, [pager], [pager]);
        // The scroller's setup and its node must share this one LockCondition, which is why it is
        // read back from the setup when it is attached below.
        scroll.setup.condition = new LockCondition();
        // Scrollers inside the pages, such as the shop's, are told which scroller encloses them.
        // This runs once over what the row holds now, so a scroller added to a page later gets no
        // parent here.
        foreach (var inner in row.Node.FindAllInChildren<ScrollCustom>())
            inner.parent = scroll;
        scroll.With(pager, scroll.setup.condition).Holding(left, right);
        return pager;
    }

    private static GameBar Bar(MoveCenterAction pager)
    {
        // The first argument of each tab must equal both its place in this array and its page's
        // place in the Pager call. The bar also picks out the shop and home tabs by position
        // below.
        GameBarItem[] tabs =
        [
            Tab(0, "Shop", "home/shop"),
            Tab(1, "Home", "home/house"),
            Tab(2, "Cards", "home/cards"),
            Tab(3, "Slots", "rewards/token"),
        ];
        // The lock goes on whichever tab is last, so a new tab placed after Slots would take it
        // over.
        var slotLock = Icon("ui/lock", 64).At(72, 40);
        tabs[^1].Holding(slotLock).With(new SlotTabLock { lockIcon = slotLock.Node });
        // The clips move only the plate named bar, while the player around it stays anchored. Its
        // middle sits 190 / 2 = 95 above the screen's foot, so the open bar rests on the edge.
        var player = Clips(
                Animate("Open", 0.25f).On("bar").Eased(Ease.OutCubic).MoveY(-BarHeight, 0),
                Animate("Close", 0.15f).On("bar").MoveY(0, -BarHeight)
            )
            .Sized(Screen.Width, BarHeight)
            .Anchored(Anchors.Bottom, 0, BarHeight / 2)
            .Holding(
                Plate("home/bar", Screen.Width, BarHeight)
                    .Blocking()
                    .Holding(Row(0, tabs).Spanning(Screen.Width, BarHeight))
            );
        var motion = player.Node.Add(new PopupAnim { animationPopup = player });
        return player.Node.Add(
            new GameBar
            {
                items = tabs,
                shopItem = tabs[0],
                homeItem = tabs[1],
                animMenu = motion,
                actionMove = pager,
            }
        );
    }

    private static GameBarItem Tab(int index, string name, string icon)
    {
        // The clips find their targets by the names Plate and Icon, which are set on the children
        // below. Deselecting starts from the height of 56 and scale of 1.22 where selecting ends,
        // so change the two clips together.
        var tab = new GameBarItem
        {
            index = index,
            layout = new(),
            animation = Clips(
                Animate(GameBarItem.SelectClip, 0.22f)
                    .On("Plate")
                    .Shown()
                    .FadeIn()
                    .On("Icon")
                    .Eased(Ease.OutBack)
                    .MoveY(0, 56)
                    .Scale(1, 1.22f),
                Animate(GameBarItem.OutSelectClip, 0.15f).On("Plate").Hidden().On("Icon").MoveY(56, 0).Scale(1.22f, 1)
            ),
        };
        // The size is zero because Filling stretches the plate to the tab, whatever width the row
        // gives it. It starts inactive, and the select clip shows it.
        var plate = Plate("ui/button-blue", 0, 0)
            .Named("Plate")
            .Filling(10, -6, 10, -40)
            .Holding(Caption(name, 52, 240).At(0, -28));
        // The clip player itself becomes the button, so the animation, the layout, the tab and the
        // press all live on one node.
        tab.btnClick = tab
            .animation.Named(name)
            .Sized(240, BarHeight)
            .Holding(plate.Inactive(), Icon(icon, 134).Named("Icon").At(0, -6))
            .Pressable();
        tab.btnClick.With(tab.layout, tab);
        return tab;
    }

    /// <summary>
    /// The nine cards are the same locked picture and depend on no saved collection. Three to a
    /// row, they take 855 by 1125 of the 980 by 1420 panel.
    /// </summary>
    private static CardCollectionMenuItem Album() =>
        Sheet(
            new CardCollectionMenuItem(),
            Night(),
            Panel(
                    980,
                    1420,
                    TitleTab("Cards"),
                    Cells(
                            3,
                            285,
                            375,
                            Enumerable
                                .Range(0, 9)
                                .Select(_ => Box(285, 375, Icon("home/card"), Icon("ui/lock", 96).At(0, 6)))
                        )
                        .At(0, 40),
                    Ink("Coming soon", 64).Anchored(Anchors.Bottom, 0, 112)
                )
                .At(0, 90)
        );
}
