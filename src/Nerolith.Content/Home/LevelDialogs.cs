/*
 * Builds the dialogs shown before a level: the level's own, the combat one and the explanation of
 * winning streaks. They share MainButton, and the level dialog also takes its booster toggles,
 * streak bar and badge from helpers that are public for use elsewhere. The helpers create a
 * component, fill its fields with the parts they draw and attach it to the node they return.
 * Several fields are filled through out arguments or assignments inside the layout, so moving a
 * part can leave its field unset.
 */
using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Content;

/// <summary>The dialogs that lead into a level.</summary>
internal static class LevelDialogs
{
    /// <summary>
    /// Used by the main button and by the badge beside it, which keeps the two level.
    /// </summary>
    private const float MainButtonY = 146;

    public static ButtonCustom MainButton(string text, ButtonColor color = ButtonColor.Green) =>
        TextButton(text, color, 540, 164).Anchored(Anchors.Bottom, 0, MainButtonY);

    /// <summary>The three specials to start with, under a heading.</summary>
    public static UiRect Toggles(out ItemBoosterSelect[] toggles)
    {
        // The name given here picks the picture under specials and also names the toggle's
        // background.
        toggles =
        [
            Toggle(new ItemBoosterRocketSelected(), "rocket"),
            Toggle(new ItemBoosterTNTSelected(), "tnt"),
            Toggle(new ItemBoosterLightBallSelected(), "light-ball"),
        ];
        // The heading keeps two cells of the batching grid clear of the toggles, even as a dialog springs up, so
        // that the three toggles share their draw calls.
        return Box(760, 320, Ink("Start with", 52).At(0, 140), Row(44, toggles).At(0, -42));
    }

    /// <summary>The flame, a heading and the bar, for a plate 800 wide.</summary>
    public static StreakBar Streak()
    {
        // The flames are stored by streak less one: index 0 is the first flame, which the icon
        // also shows at the start.
        var streak = new StreakBar
        {
            stackSprite = [Art("hud/streak-1"), Art("hud/streak-2"), Art("hud/streak-3")],
            iconWinning = Icon("hud/streak-1", 170).At(-285, 8),
            textWinningStack = Caption("", 46, 200),
        };
        // The out argument sets the streak's processImage, so the component drives the very fill
        // that is drawn.
        var bar = Bar(520, out streak.processImage, "ui/bar-fill-gold", 68)
            .At(80, -34)
            .Holding(streak.textWinningStack);
        return Box(760, 200, streak.iconWinning, Ink("Winning Streak", 54, 500).At(80, 42), bar).Node.Add(streak);
    }

    [Template(PopupManager.PopupResourcePath + PopupPath.SELECT_LEVEL_POPUP)]
    private static SelectLevelPopup Level()
    {
        var popup = new SelectLevelPopup
        {
            playBtn = MainButton("Play"),
            itemsMapCondition = [Goal()],
            streak = Streak(),
            infoWiningStackBtn = RoundButton("home/info", size: 90).Anchored(Anchors.TopRight, -52, -52),
        };
        // The goals and the streak plate below have the same size and place, so with both shown
        // the streak would cover the goals.
        popup.conditionObject = Plate("ui/inset", 780, 290)
            .At(0, 270)
            .Holding(Ink("Goals", 52).At(0, 96), Row(16, popup.itemsMapCondition).At(0, -36))
            .Node;
        popup.giftObject = Plate("ui/inset", 780, 290).At(0, 270).Holding(popup.streak, popup.infoWiningStackBtn).Node;
        Dialog(
            popup,
            "Level",
            900,
            1040,
            popup.conditionObject,
            popup.giftObject,
            Toggles(out popup.itemSelectUis).At(0, -64),
            popup.playBtn,
            Badge(),
            CloseButton().Closing()
        );
        // Read only after Dialog has run, since that call is what receives the title. The level
        // text therefore replaces the word Level in the heading.
        popup.textLevel = popup.Title;
        return popup;
    }

    /// <summary>The double-progress badge, inside the frame beside the main button, whose level it speaks of.</summary>
    public static DoubleProgressBadge Badge() =>
        Tickets.DoubleProgress().Scaled(0.7f).Anchored(Anchors.BottomLeft, 102, MainButtonY);

    [Template(PopupManager.PopupResourcePath + PopupPath.SELECT_LEVEL_COMBAT_POPUP)]
    private static SelectLevelCombatPopup Combat()
    {
        var popup = new SelectLevelCombatPopup { playBtn = MainButton("Play") };
        // The stage is 440 high and goes at 175, so it ends at -45; the advice, 140 high at -150,
        // begins at -80 and stays 35 clear.
        var stage = Stage(
            Icon("combat/castle/body").Scaled(1.05f).At(-165, 0),
            Icon("home/swords", 290).At(205, 0).Playing(Loop("Idle", 2).Sway(5))
        );
        var advice = Ink("Every piece you match flies up its column. Break all the waves!", 50)
            .Within(760, 140)
            .At(0, -150);
        return Dialog(popup, "Combat", 900, 1000, stage.At(0, 175), advice, popup.playBtn, CloseButton().Closing());
    }

    /// <summary>A dark, lit plate for a dialog's picture. Its light lies on the page of the plate, which saves a draw call.</summary>
    public static Image Stage(params IEnumerable<SceneObject> picture) =>
        Plate("ui/inset-dark", 780, 440).Holding(Icon("ui/halo", 460).Tinted(0xB48CFF, 0.8f)).Holding(picture);

    [Template(PopupManager.PopupResourcePath + PopupPath.INFO_GIFT_POPUP)]
    private static InfoGiftPopup StreakInfo()
    {
        var popup = new InfoGiftPopup { playBtn = MainButton("Play") };
        // An array, so that the ticks listed in the popup are the same nodes that the plates below
        // take in.
        popup.objectCurrent =
        [
            .. Enumerable.Range(0, 3).Select(_ => Icon("ui/tick", 90).Anchored(Anchors.TopLeft, 24, -24).Node),
        ];
        // Pairs the three ticks with 2, 3 and 5 gifts, so a streak of one shows two specials and a
        // streak of three shows five. The query is lazy and makes its plates when Column walks it;
        // walking it twice would make new plates for the same ticks.
        var stages = popup
            .objectCurrent.Zip([2, 3, 5])
            .Select((stage, i) => Gifts(i + 1, stage.Second).Holding(stage.First));
        var advice = Ink("Win levels in a row to start the next one with specials.", 48)
            .Within(760, 130)
            .Anchored(Anchors.Top, 0, -165);
        return Dialog(
            popup,
            "Winning Streak",
            900,
            1160,
            advice,
            Column(18, stages).At(0, 10),
            popup.playBtn,
            CloseButton().Closing()
        );

        // Rockets and propellers alternate from a rocket, so five gifts are three rockets and two
        // propellers. Five icons of 110 span -185 to 365 around x = 90, clear of the flame, which
        // ends at -200, and inside the plate's edge at 390.
        static Image Gifts(int wins, int count) =>
            Plate("ui/inset", 780, 190)
                .Holding(
                    Icon($"hud/streak-{wins}", 160).At(-280, 0),
                    Row(
                            0,
                            Enumerable
                                .Range(0, count)
                                .Select(i => Icon(i % 2 == 0 ? "specials/rocket" : "specials/propeller", 110))
                        )
                        .At(90, 0)
                );
    }

    /// <summary>
    /// The red piece and the empty caption are starting values; the level dialog gets a single one
    /// of these as its goal row.
    /// </summary>
    private static ItemMapCondition Goal()
    {
        var goal = new ItemMapCondition { icon = Icon("pieces/red", 146), textItem = Caption("", 60, 120).At(40, -52) };
        return Box(170, 170, goal.icon, goal.textItem).Node.Add(goal);
    }

    /// <summary>
    /// Fills the given booster's fields and returns that same object, so one builder serves the
    /// three subclasses. It starts unselected: blue background, count badge shown, tick and timer
    /// hidden.
    /// </summary>
    private static ItemBoosterSelect Toggle(ItemBoosterSelect toggle, string special)
    {
        (toggle.unselectSpr, toggle.selectSpr) = (Art("ui/round-blue"), Art("ui/round-green"));
        toggle.bgSelect = Icon("ui/round-blue", 196).Named(special);
        // The count badge and the tick share the lower right corner, so showing one should go with
        // hiding the other.
        toggle.unSelectedObj = Kit.Badge(out toggle.textItem).Anchored(Anchors.BottomRight, -22, 26).Node;
        toggle.selectedObj = Icon("ui/tick", 92)
            .Anchored(Anchors.BottomRight, -22, 30)
            .Playing(Animate("Show", 0.25f).PopIn())
            .Inactive()
            .Node;
        // The caption is assigned to its field while it is being placed, so the timer pill and
        // valueTextDefault share one label.
        toggle.parentTimer = Plate("ui/pill", 180, 56)
            .Anchored(Anchors.Bottom, 0, 8)
            .Holding(toggle.valueTextDefault = Caption("", 36, 150))
            .Inactive()
            .Node;
        // The background that changes between blue and green is also the face of the button, so
        // the whole disc takes the tap.
        toggle.selectBtn = toggle
            .bgSelect.Holding(
                Icon($"specials/{special}", 140).At(0, 8),
                toggle.unSelectedObj,
                toggle.selectedObj,
                toggle.parentTimer
            )
            .Pressable();
        return toggle.selectBtn.Node.Add(toggle);
    }
}
