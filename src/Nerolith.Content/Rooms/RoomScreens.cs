/*
 * Builds two popup templates: the page where furniture is offered for stars, and the page where a
 * room's chest opens. The views a popup works with are both assigned to its fields and placed on
 * its page, so a new one needs both steps. On the first page all offers share one star flight,
 * which starts out tied to the star counter, and a tutorial lesson is bound to the first offer and
 * the close button. On the second, the popup, the chest's clips and the confetti are timed by one
 * constant.
 */
using Nerolith.Effect;
using Nerolith.Room;
using Nerolith.Tutorial;
using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Content;

/// <summary>The screen on which a room is furnished, and the opening of its chest.</summary>
internal static class RoomScreens
{
    /// <summary>
    /// The number of offers built for the page. Rooms gives each stage three items, so a longer
    /// stage would need more offers here.
    /// </summary>
    private const int ItemsPerStage = 3;
    /// <summary>
    /// In seconds. Rattle starts at 0.5 and lasts 0.6, so it ends at 1.1, just as Burst begins; a
    /// change to either clip's timing has to be carried over here.
    /// </summary>
    private const float ChestOpensAt = 1.1f;

    [Template(PopupManager.PopupResourcePath + PopupPath.ARENA_POPUP)]
    private static ArenaPopup Arena()
    {
        // The flight below takes its star bar from these counters, and Single throws unless
        // exactly one of them is a StarTicket.
        var counters = Tickets.All(new OpenShopGoldAction(LayerPopup.Sub1));
        var flight = Alone(
            new ArenaUnlockVisual
            {
                starBar = counters.tickets.OfType<StarTicket>().Single().icon,
                flight = Tickets.StarFlight(),
            }
        );
        // Built before the lesson, which needs the button of the first offer.
        ArenaUnlockUI[] offers = [.. Enumerable.Range(0, ItemsPerStage).Select(_ => Offer(flight))];
        var popup = new ArenaPopup
        {
            closeBtn = Icon("ui/close", 124).Anchored(Anchors.TopRight, -84, -92).Pressable(),
            validateLogic = Alone(new TutorialValidate()),
        };
        // The lesson names two buttons, the first offer's and then the popup's close button, so
        // both must exist by now.
        var lesson = new ClickUnlockItemArena
        {
            id = 2,
            button = offers[0].buttonClick,
            advice = "Spend your stars on this item, and watch the room change.",
            buttonClose = popup.closeBtn,
            adviceClose = "Every level you win earns another star. Now back to the game!",
            timeConfig = 2,
        };
        // Add puts the lesson on the validator's node and returns it, so the same instance is also
        // listed as the only step.
        popup.validateLogic.steps = [popup.validateLogic.Node.Add(lesson)];
        // Starts hidden; the ArenaUnlockController below receives it together with the offers.
        var claim = TextButton("Claim").Anchored(Anchors.Bottom, 0, 300).Inactive();
        var advice = Plate("ui/toast", 880, 130)
            .Anchored(Anchors.Bottom, 0, 130)
            .Holding(Caption("Tap an item to buy it with stars", 50, 780));
        return Page(
            popup,
            Pane("Offers", offers).With(new ArenaUnlockController { items = offers, claimButton = claim }),
            claim,
            advice,
            counters,
            popup.closeBtn,
            flight,
            popup.validateLogic
        );
    }

    /// <summary>
    /// The clips move only the inner node named Bubble, so the outer node keeps its place and its
    /// size of 240 by 290. The offer is returned inactive.
    /// </summary>
    private static ArenaUnlockUI Offer(ArenaUnlockVisual flight)
    {
        // Hide keeps the bubble shown until 0.24 of its 0.25 seconds, so that it is already gone
        // when the clip ends.
        var offer = new ArenaUnlockUI
        {
            visual = flight,
            picture = Icon("ui/star", 150).At(0, 34),
            valueText = ButtonCaption("", size: 56, width: 80).At(34, 3),
            animation = Clips(
                Animate("Show", 0.4f).On("Bubble").Shown().PopIn(),
                Animate("Hide", 0.25f).On("Bubble").During(0, 0.24f).Shown().PopOut()
            ),
        };
        var price = Plate("ui/button-green", 200, 96)
            .At(0, -96)
            .Holding(Icon("ui/star", 70).At(-40, 5), offer.valueText);
        // The panel reaches from -105 to 145 and the price from -144 to -48, so a height of 290,
        // from -145 to 145, encloses both.
        offer.buttonClick = Box(240, 290, Plate("ui/panel", 240, 250).At(0, 20), offer.picture, price).Pressable();
        return offer
            .animation.Named("Offer")
            .Sized(240, 290)
            .Holding(Box(0, 0, offer.buttonClick).Named("Bubble"))
            .Inactive()
            .Node.Add(offer);
    }

    [Template(PopupManager.PopupResourcePath + PopupPath.REWARD_ROOM_POPUP)]
    private static RoomRewardCollectedPopup Chest()
    {
        // The chest and the End mark share one spot, 0, -390; move them together. The Peak mark
        // lies above and to the left of it.
        var popup = new RoomRewardCollectedPopup
        {
            rewardParabol = RewardViews.Arches().At(0, 510),
            closeButton = TextButton("Collect", width: 520, height: 160).At(0, -700),
            chestTransform = Box(0, 0, OpeningChest()).At(0, -390).Node,
            endAnimTransform = Group("End").At(0, -390),
            centerTrans = Group("Peak").At(-120, 160),
            clipOpen = Resources.Require<SoundClip>("rooms/chest"),
            timeConfig = ChestOpensAt,
        };
        return Page(
            popup,
            Shade(0.85f),
            RewardViews.Rays().At(0, -300),
            TitleTab("Room Complete!", 720).Anchored(Anchors.Top, 0, -210),
            popup.chestTransform,
            popup.endAnimTransform,
            popup.centerTrans,
            popup.rewardParabol,
            popup.closeButton
        );
    }

    private static Skeleton OpeningChest()
    {
        // The clips look for a node called Chest, so the icon is renamed from its sprite's name.
        // The confetti waits for the moment at which Burst starts.
        var chest = Puppet(
                Animate("Grow", 0.5f).On("Chest").Scale(0.35f, 1),
                Animate("Rattle", 0.6f).On("Chest").Wobble(10, 7),
                Animate("Burst", 0.5f).On("Chest").Frames("rewards/chest-royal-open").Squash(0.25f).Flash()
            )
            .Holding(
                Icon("rewards/chest-royal", 400).Named("Chest"),
                Confetti(60).Flying((8, 24), drag: 3).After(ChestOpensAt).InPixels()
            );
        // Start times in seconds: Grow fills 0 to 0.5, Rattle 0.5 to 1.1, and Burst follows at
        // once.
        return chest.With(
            new SkeletalSequenseGraphic
            {
                animation = chest,
                next = [new("Grow", 0), new("Rattle", 0.5f), new("Burst", ChestOpensAt)],
            }
        );
    }
}
