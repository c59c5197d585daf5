/*
 * Builds the home page's event entries and the controller that finds each by its event id. All
 * makes five entries: two quest cards on the left, and endless, potion and pickaxe on the right.
 * Quest and ScreenEntry fill a controller passed in by the caller and return it attached to its
 * node. Entries and counters start inactive, so something must switch them on. The two quests
 * share one starting point for their counters' flight.
 */
using Nerolith.GameEvent;
using Nerolith.UI;
using static Nerolith.GameEvent.GameEventID;

namespace Nerolith.Content;

/// <summary>The entries of the running events on the home page, which the schedule shows and hides.</summary>
internal static class EventEntries
{
    /// <summary>
    /// Also sets the cards' place: 24 + 420 / 2 = 234 puts a card's centre where its left edge
    /// stands 24 from the screen's side.
    /// </summary>
    private const float CardWidth = 420;
    private const float CardHeight = 250;

    public static GameEventUIController All()
    {
        // An empty box of no size, used just for its position; both quests take it as the start of
        // the collected count.
        var start = Box(0, 0).Named("CollectedStart").At(0, 160);
        // Made here and not inside Quest, because they belong to the whole pane: they show in
        // mid-screen, away from their cards.
        var (bookCounter, madnessCounter) = (CollectedCounter("events/book"), CollectedCounter("specials/propeller"));
        var book = Quest(
            new BookGameEventController { configMap = Sheet<BookQuestDataConfig>(ConfigSheets.BOOK_QUESTS) },
            "events/book",
            "pieces/red",
            new UITimerBookEvent(),
            bookCounter,
            start
        );
        var madness = Quest(
            new PropellerMadnessGameEventController
            {
                configMap = Sheet<PropellerMadnessDataConfig>(ConfigSheets.PROPELLER_QUESTS),
            },
            "specials/propeller",
            "specials/propeller",
            new UITimerPropellerMadness(),
            madnessCounter,
            start
        );
        var endless = Endless();
        var potion = Potion();
        var pickaxe = Pickaxe();
        // Endless, Potion and Pickaxe need the GameEventID prefix, since methods here have the
        // same names and would be found first. Book and PropellerMadness come through the static
        // using.
        var controller = new GameEventUIController
        {
            configUi =
            [
                new() { Id = Book, UIObject = book.Node },
                new() { Id = PropellerMadness, UIObject = madness.Node },
                new() { Id = GameEventID.Endless, UIObject = endless.Node },
                new() { Id = GameEventID.Potion, UIObject = potion.Node },
                new() { Id = GameEventID.Pickaxe, UIObject = pickaxe.Node },
            ],
        };
        // Cards 250 high stand 270 apart, leaving 20 between them; the right column's steps of 290
        // leave 40. Start and the counters come last, so the counters are drawn over the entries.
        return Pane(
            "Events",
            book.Node.Get<UiRect>().Anchored(Anchors.TopLeft, 24 + CardWidth / 2, -336),
            madness.Node.Get<UiRect>().Anchored(Anchors.TopLeft, 24 + CardWidth / 2, -606),
            endless.Node.Get<UiRect>().Anchored(Anchors.TopRight, -136, -500),
            potion.Node.Get<UiRect>().Anchored(Anchors.TopRight, -136, -790),
            pickaxe.Node.Get<UiRect>().Anchored(Anchors.TopRight, -136, -1080),
            start,
            bookCounter,
            madnessCounter
        )
            .Node.Add(controller);
    }

    /// <summary>A countdown on a dark pill, with a clock.</summary>
    public static T Countdown<T>(T timer, float width)
        where T : TimerItem
    {
        // Makes room for the clock. At width 300 the text is 224 wide and centred at 20, so it
        // begins at -92, just right of the clock, which ends at -94.
        timer.valueText = Caption("", 38, width - 76).At(20, 0);
        return Plate("ui/pill", width, 58)
            .Holding(Icon("home/clock", 52).Anchored(Anchors.Left, 30), timer.valueText)
            .Node.Add(timer);
    }

    /// <summary>A quest's bar with its count on it; the goal icon stands elsewhere.</summary>
    public static QuestProgressView Progress(Image goal, float width)
    {
        var text = Caption("", 40, width - 40);
        // Bar returns its moving part through fill, which the view needs along with the text to
        // show progress.
        var bar = Bar(width, out var fill, height: 62).Holding(text);
        return bar.Node.Add(
            new QuestProgressView
            {
                conditionUI = goal,
                valueConditionUI = fill,
                textConditionCount = [text],
            }
        );
    }

    private static Sheet<T> Sheet<T>(string path) => Resources.Require<Sheet<T>>(path);

    /// <summary>
    /// Fills the given entry and returns it, so the caller keeps its typed controller and
    /// configMap. Counter and start are only referred to here; the caller must place them in the
    /// page.
    /// </summary>
    private static QuestEventController<TRecord, TRow> Quest<TRecord, TRow>(
        QuestEventController<TRecord, TRow> entry,
        string eventIcon,
        string goalIcon,
        TimerItem timer,
        UIConditionCollectedBook counter,
        UiRect start
    )
        where TRecord : QuestEventData, new()
        where TRow : QuestDataConfig
    {
        // The goal icon has two uses: the progress view's condition picture, and the end point of
        // the collected count.
        var goal = Icon(goalIcon, 84).At(-12, 52);
        entry.progress = Progress(goal, 360);
        entry.timerUI = Countdown(timer, 250);
        entry.rewardUI = RewardViews.Tile();
        entry.rewardCollectVisual = RewardViews.FlyIn();
        (entry.conditionCollectedUI, entry.startConditionCollected) = (counter, start.Node);
        entry.endConditionCollected = goal.Node;
        // Both clips act on the box named Reward, while the tile inside it carries the 0.5 scale.
        // Punch and PopIn therefore work on the box without disturbing the tile's size.
        entry.rewardAnimation = new ClipPlayer
        {
            Clips =
            [
                Animate(entry.animCollectReward, 0.35f).On("Reward").Punch(0.3f),
                Animate(entry.animShowReward, 0.3f).On("Reward").PopIn(),
            ],
        };
        // The prize stands above the bar, and is drawn after it, so that its ribbon is never hidden.
        var card = Plate("events/cover", CardWidth, CardHeight)
            .Holding(
                Icon(eventIcon, 150).At(-132, 50),
                goal,
                entry.progress.Node.Get<UiRect>().At(0, -30),
                entry.timerUI.Node.Get<UiRect>().At(0, -90),
                Box(106, 120, entry.rewardUI.Scaled(0.5f)).Named("Reward").At(138, 64)
            );
        entry.btnOpenRewardCollection = card.Pressable();
        // The fly-in lies beside the card, not in it, and after it, so it is drawn over the card
        // near the prize. The node takes the row type's name, such as BookQuestDataConfig, which
        // tells the two quests apart.
        return Box(CardWidth, CardHeight, card, entry.rewardCollectVisual.Node.Get<UiRect>().At(138, 40))
            .Named(typeof(TRow).Name)
            .With(entry.rewardAnimation)
            .Inactive()
            .Node.Add(entry);
    }

    private static EndlessGameEventController Endless()
    {
        // Has its own UITimerEndless, separate from the popup's, and a narrower pill of 220 to fit
        // the entry's box.
        var entry = new EndlessGameEventController
        {
            configMap = Sheet<EndLessDataConfig>(ConfigSheets.ENDLESS_REWARDS),
            timerUI = Countdown(new UITimerEndless(), 220),
        };
        var chest = Icon("events/endless", 176).Playing(Loop("Bob", 2.4f).Bob(0.04f)).At(0, 34);
        // The rays come before the chest so that they lie behind it; at 250 they reach past the
        // 190 button.
        entry.buttonOpenPopup = Box(190, 190, Icon("fx/rays", 250).Tinted(0xFFE08A, 0.5f), chest)
            .Named("Endless")
            .Pressable();
        return Box(220, 250, entry.buttonOpenPopup, entry.timerUI.Node.Get<UiRect>().At(0, -92))
            .Inactive()
            .Node.Add(entry);
    }

    /// <summary>A bubbling potion over its countdown, with a badge for what the last level brought.</summary>
    private static PotionGameEventLoader Potion()
    {
        var entry = new PotionGameEventLoader
        {
            configMaps = PotionScreen.Maps(),
            configReward = PotionScreen.Rewards(),
            configChest = PotionScreen.Chests(),
        };
        var bottle = Icon("events/potion", 170).Playing(Loop("Bob", 2).Bob(0.05f)).At(0, 30);
        return ScreenEntry(entry, "Potion", bottle, 0x9DFF6A);
    }

    /// <summary>A pickaxe over a gem and its countdown, with a badge for what the last level brought.</summary>
    private static PickaxeGameEventLoader Pickaxe()
    {
        var entry = new PickaxeGameEventLoader
        {
            configMaps = PickaxeScreen.Maps(),
            configReward = PickaxeScreen.Rewards(),
            configChest = PickaxeScreen.Chests(),
        };
        // The pickaxe is listed after the gem to lie over it, and it alone swings. Grouping them
        // gives ScreenEntry a single picture to place.
        var art = Group(
            "Art",
            Icon("events/sapphire", 110).At(30, 0),
            Icon("events/pickaxe", 160).At(-12, 36).Playing(Loop("Swing", 2).Sway(8))
        );
        return ScreenEntry(entry, "Pickaxe", art, 0xA8D4FF);
    }

    /// <summary>An entry of an event played on its own screen: its picture over its countdown, and its badge.</summary>
    private static T ScreenEntry<T>(T entry, string name, SceneObject art, int glow)
        where T : EventScreenLoader
    {
        // The rays are kept as visualGetReward and start hidden behind the picture. They are part
        // of the button, so they move and show with it.
        entry.timerUI = Countdown(new TimerItem(), 220);
        entry.visualGetReward = Icon("fx/rays", 300)
            .Tinted(glow, 0.6f)
            .Playing(Loop("Turn", 6).Spin(-1))
            .Inactive()
            .Node;
        entry.collectUI = RewardViews.AmountBadge();
        entry.button = Box(190, 190, entry.visualGetReward, art).Named(name).Pressable();
        // The badge starts inactive on its own, apart from the box, so showing the entry does not
        // yet show a badge.
        return Box(
                220,
                250,
                entry.button,
                entry.collectUI.Node.Get<UiRect>().At(62, 96).Inactive(),
                entry.timerUI.Node.Get<UiRect>().At(0, -92)
            )
            .Inactive()
            .Node.Add(entry);
    }

    /// <summary>The count that levels collected, shown in the middle of the screen before it flies to its entry.</summary>
    private static UIConditionCollectedBook CollectedCounter(string eventIcon)
    {
        // Both captions start empty and sit in different places: valueText in the body,
        // valueTextX2 on the ribbon beside "x2".
        var counter = new UIConditionCollectedBook
        {
            valueText = [Caption("", 96, 300).At(0, -110)],
            valueTextX2 = [Caption("", 80, 220).At(0, 8)],
            vfxFinish = Template("Home/Burst"),
            trailVisual = Template("Events/CountTrail"),
            clipShowValue = Resources.Require<SoundClip>("events/book-count"),
            clipShowValuex2 = Resources.Require<SoundClip>("events/book-count-double"),
            clipFinishMove = Resources.Require<SoundClip>("events/book-lands"),
        };
        var doubled = Plate("rewards/ribbon-timed", 300, 100)
            .Named("Double")
            .At(0, -200)
            .Holding(Caption("x2", 44, 80).At(-96, 6), counter.valueTextX2[0].At(40, 6));
        // The plain clip hides the ribbon explicitly. The doubled one pops the body in first,
        // brings the ribbon in from 0.45 to 0.9 seconds, and leaves the last 0.3 of its 1.2
        // seconds still for reading.
        counter.anim = States(
                Animate(counter.showValueDefault, 0.5f).On("Body").PopIn().On("Double").Hidden(),
                Animate(counter.showValueX2, 1.2f).On("Body").PopIn().On("Double").Shown().During(0.45f, 0.9f).PopIn()
            )
            .Sized(340, 420)
            .Holding(
                Group(
                    "Body",
                    RewardViews.Rays().Sized(520, 520),
                    Icon(eventIcon, 230).At(0, 40),
                    counter.valueText[0],
                    doubled
                )
            );
        // Can be read only once anim has been built, since the rect belongs to its node; the
        // counter itself is then added to that same node.
        counter.rectTrans = counter.anim.Node.Get<UiRect>();
        return counter.anim.Inactive().Node.Add(counter);
    }

    /// <summary>
    /// CollectedCounter asks for this template by its path, so the two strings must change
    /// together.
    /// </summary>
    [Template("Events/CountTrail")]
    private static Node CountTrail() => Group("CountTrail", Tail(0xFFD23C, 0.5f, 0.3f), Glitter(0.3f, 0.3f, 20));
}
