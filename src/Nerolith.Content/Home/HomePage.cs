/*
 * Builds the main menu's hub page and a popup version of it with the same settings and play
 * buttons. Page creates the menu item first, then the parts that point at one another: the
 * tutorial step needs the room's button, and the star collection needs the star ticket and the
 * start box. Everything is then handed to the menu's sheet, and the opening animation is added
 * last. Gear, Start and Room make the buttons, and leave it to the caller or to their own last
 * line to place them.
 */
using Nerolith.Tutorial;
using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Content;

/// <summary>The hub, which lies over the room.</summary>
internal static class HomePage
{
    /// <summary>
    /// Two buttons at -262 and 262 leave 2 x (262 - 245) = 34 between them, so a wider button needs
    /// a wider offset.
    /// </summary>
    private const float ButtonWidth = 490;
    private const float ButtonHeight = 190;
    /// <summary>
    /// Lifts the hub's buttons over the menu bar; the popup places its own at a plain 160.
    /// </summary>
    private const float ButtonRise = MainMenu.BarHeight + 150;

    public static HomeMenuItem Page()
    {
        var page = new HomeMenuItem
        {
            tickets = Tickets.All(new JumpToShopGoldAction()),
            settingBtn = Gear(),
            room = Room(),
            gotoCombatBtn = RoundButton("home/swords", size: 124).Anchored(Anchors.Right, -84).Inactive(),
        };
        // Follows the initialiser because the out argument writes straight into a field of the
        // finished page.
        page.startBtn = Start(out page.textLevel);
        page.validateLogic = Alone(new TutorialValidate());
        // The step is a component on the validator's own node and points at the room button made
        // above.
        page.validateLogic.steps =
        [
            page.validateLogic.Node.Add(
                new ClickArenaStep
                {
                    id = 1,
                    button = page.room.arenaBtn,
                    advice = "Your stars can furnish this room. Let's take a look!",
                }
            ),
        ];
        // The loop runs on an inner box and the punch on the outer one, so the two scalings
        // multiply instead of overwriting each other. The punch goes by the ticket's clip name, so
        // the stars' arrival can play it here.
        var start = Box(
                ButtonWidth,
                ButtonHeight,
                Box(0, 0, page.startBtn).Playing(Loop("Invite", 1.8f).Scale(1, 1.03f, 1))
            )
            .Named("Start")
            .Anchored(Anchors.Bottom, 262, ButtonRise)
            .With(new ClipPlayer { Clips = [Animate(TicketItem.CollectClip, 0.3f).Punch(0.12f)] });
        // Single throws unless the tickets hold exactly one StarTicket, so a missing or doubled
        // one fails while the page is being built.
        page.collectStar = Alone(
            new CollectCurrencyStar
            {
                target = page.tickets.tickets.OfType<StarTicket>().Single(),
                start = start.Node,
                vfxSpawn = Template("Home/Burst"),
                flight = Tickets.StarFlight(),
            }
        );
        page.setupTransform = RewardViews.Targets(page, start.Node);
        MainMenu.Sheet(
            page,
            page.tickets,
            page.settingBtn,
            Tickets.DoubleProgress().Anchored(Anchors.TopRight, -100, -270),
            page.gotoCombatBtn,
            page.room,
            start,
            EventEntries.All(),
            page.collectStar,
            page.setupTransform,
            page.validateLogic
        );
        // The opening lasts until the curtain has parted, since the stars wait for it.
        var player = page.Node.Add(
            new ClipPlayer { Clips = [Animate("Open", 0.7f).On("settings").Turn(-90, 0), Pose("Close")] }
        );
        // Refers to the player just added. Its Close is a still pose, so only the opening takes
        // time.
        page.popupAnim = page.Node.Add(new PopupAnim { animationPopup = player });
        return page;
    }

    /// <summary>
    /// Here the room button is a plain Decorate button, the tutorial validator gets no steps, and
    /// the gold action is told to use the Sub1 layer.
    /// </summary>
    [Template(PopupManager.PopupResourcePath + PopupPath.HOME_GAMEPLAY_POPUP)]
    private static HomeGamePlayPopup SinglePage()
    {
        var popup = new HomeGamePlayPopup
        {
            arenaBtn = TextButton("Decorate", ButtonColor.Orange, ButtonWidth, ButtonHeight)
                .Anchored(Anchors.Bottom, -262, 160),
            settingBtn = Gear(),
            validateLogic = Alone(new TutorialValidate()),
        };
        popup.startBtn = Start(out popup.textLevel).Anchored(Anchors.Bottom, 262, 160);
        return Kit.Page(
            popup,
            Tickets.All(new OpenShopGoldAction(LayerPopup.Sub1)),
            popup.settingBtn,
            popup.arenaBtn,
            popup.startBtn,
            popup.validateLogic
        );
    }

    /// <summary>
    /// The button's first child is named settings in lower case, apart from the button's own name.
    /// The page's Open clip turns that child by name, so renaming it, or putting another child
    /// before it, breaks the turn.
    /// </summary>
    private static ButtonCustom Gear() =>
        RoundButton("ui/gear", size: 124)
            .Set(it => it.Node.Children[0].Name = "settings")
            .Named("Settings")
            .Anchored(Anchors.TopRight, -84, -92);

    /// <summary>
    /// Hands the caption back through level, so the owner can replace the text Level 1. Placing the
    /// button is left to the caller.
    /// </summary>
    private static ButtonCustom Start(out Label level) =>
        PlateButton(
                ButtonColor.Green,
                ButtonWidth,
                ButtonHeight,
                level = ButtonCaption("Level 1", size: 88, width: 420)
            )
            .Named("Play");

    private static RoomButton Room()
    {
        // The name and the bar are shifted left by ChestRoom to make way for the chest at 152. The
        // glow's spin runs on the icon inside a box, and that outer box is what gets switched on
        // and off.
        var room = new RoomButton
        {
            textNameArena = ButtonCaption("", ButtonColor.Orange, 58, 280).At(-RoomButton.ChestRoom, 32),
            textProgressArena = Caption("", 38, 160),
            chestGlow = Box(0, 0, Icon("fx/rays", 330).Tinted(0xFFF1B8).Playing(Loop("Turn", 8).Spin(-1)))
                .At(152, 6)
                .Inactive()
                .Node,
            chestTransform = Icon("rewards/chest-royal", 140).At(152, 6).Node,
        };
        var bar = Bar(280, out room.progressArena, height: 56)
            .At(-RoomButton.ChestRoom, -36)
            .Holding(room.textProgressArena);
        // Has to list the same two parts that were shifted by ChestRoom above.
        room.besideChest = [room.textNameArena.Node, bar.Node];
        room.arenaBtn = PlateButton(
            ButtonColor.Orange,
            ButtonWidth,
            ButtonHeight,
            room.chestGlow,
            room.textNameArena,
            bar,
            room.chestTransform
        );
        // The RoomButton component sits on the node of the button it describes, mirrored from the
        // start button at the same height.
        return room.arenaBtn.Named("Room").Anchored(Anchors.Bottom, -262, ButtonRise).Node.Add(room);
    }
}
