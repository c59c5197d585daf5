/*
 * Builds the node tree of a brewing minigame in code, with the config sheets and effect templates
 * it uses. Screen makes the controller first and hands it to Book, Rows and Tutorial; Book and
 * Rows also write further parts back into its fields. The canvas comes after them, since it takes
 * its children and its input from those fields. Row, Slot, Cauldron and Preview make the repeated
 * pieces, with Lengths and the slot constants keeping their sizes in step. The effects at the end
 * are reached by template paths that Screen and Tutorial name as strings, so a path must change in
 * both places.
 */
using Nerolith.GameEvent;
using Nerolith.UI;
using Nerolith.UICustom;

namespace Nerolith.Content;

/// <summary>The Potion event's screen: a brewing room with the attempts, the live row, the cauldron and the shelf.</summary>
internal static class PotionScreen
{
    /// <summary>
    /// A constant because the Template attribute on Screen builds its path from it, giving
    /// GameEvent/Potion.
    /// </summary>
    public const string Path = "Potion";

    /// <summary>Over the room and the menu, under the popups and their toasts.</summary>
    private const int Order = 90;

    /// <summary>
    /// One cauldron, one row template and one supply template are made for each length in this
    /// order, so index 1 means four slots in all three arrays.
    /// </summary>
    public static readonly int[] Lengths = [3, 4, 5];
    /// <summary>
    /// Slot loads its art by number, kind0 to kind4 and fail0 to fail4, so a higher count needs
    /// both pictures for the new number.
    /// </summary>
    private const int Kinds = 5;
    /// <summary>
    /// The longest row takes five slots of 150 and four gaps of 10, 790 in all, which has to fit
    /// the 900 wide window and the 860 wide supply box.
    /// </summary>
    private const float SlotWidth = 150;
    private const float SlotHeight = 170;
    private const float SlotGap = 10;

    /// <summary>From one row of the attempts to the next.</summary>
    private const float RowStep = 196;

    public static Sheet<PotionMapDataConfig>[] Maps() =>
        EventPopups.Numbered<PotionMapDataConfig>("GameEvent/PotionMap");

    public static Sheet<PotionRewardDataConfig> Rewards() =>
        Resources.Require<Sheet<PotionRewardDataConfig>>("GameEvent/PotionRewards");

    public static Sheet<PotionChestConfig> Chests() =>
        Resources.Require<Sheet<PotionChestConfig>>("GameEvent/PotionChests");

    /// <summary>
    /// Parts that are needed twice are made as locals first, because an object initialiser can't
    /// read the controller it is still filling.
    /// </summary>
    [Template("GameEvent/" + Path)]
    private static PotionGameEventController Screen()
    {
        var count = Counter("potion/kind4", out var countText, 280);
        var bar = Bar(460, out var fill, "ui/bar-fill-gold", 64);
        var progressText = Caption("", 40, 300);
        bar.Holding(progressText);
        // An array, since the same cauldrons go to the controller and to the canvas; a lazy query
        // would build a second set when walked again.
        var cauldrons = Lengths.Select(Cauldron).ToArray();
        // The rays are switched off where the chest takes them in, and their node is kept as
        // vfxChest, so they stay hidden until that node is activated.
        var glow = Icon("fx/rays", 300).Tinted(0xFFE08A, 0.6f).Named("Glow").Playing(Loop("Turn", 12).Spin(-1));
        var chest = Box(170, 170, glow.Inactive(), Icon("rewards/chest-royal", 150)).Named("Chest");
        // The play-back offset is five slot steps, 5 x 160 = 800, for the longest row. The row and
        // supply templates are held by these fields alone and are not placed in the canvas.
        var screen = new PotionGameEventController
        {
            configMaps = Maps(),
            configReward = Rewards(),
            configChest = Chests(),
            potionCountText = [countText],
            progressValue = fill,
            progressText = progressText,
            timerUI = EventEntries.Countdown(new UITimerPotionEvent(), 280),
            rewardVisualPreviewCurrent = Preview(Ink("", 24, 120).At(0, -62)),
            rewardVisualPreviewNext = Preview(null),
            rewardVisual = Preview(Caption("", 40, 260).At(0, -150), scale: 1),
            centerRewardMission = Box(0, 0).Named("PrizeMiddle").At(0, 140).Node,
            finishEventObject = Group(
                    "Finished",
                    Plate("ui/toast", 860, 170),
                    Caption("Every brew is done! Open the chest.", 50, 780)
                )
                .Inactive(),
            vfxChest = glow.Node,
            rewardInfoChest = RewardViews.ChestList(),
            rewardChest = RewardViews.FlyIn(reach: 230),
            openChestBtn = chest.Pressable(),
            closeBtn = CloseButton().Anchored(Anchors.TopRight, -80, -80),
            infoBtn = RoundButton("home/info", ButtonColor.Blue, 110).Anchored(Anchors.TopLeft, 80, -80),
            music = Resources.Require<SoundClip>("music/potion"),
            clipOpenEvent = Sound("open"),
            rowTemplates = [.. Lengths.Select(length => Row(length, inRow: true))],
            supplyTemplates = [.. Lengths.Select(length => Row(length, inRow: false))],
            offset = new(0, RowStep, 0),
            supplyParent = Box(860, SlotHeight).Named("Supply"),
            playBackOffset = new(5 * (SlotWidth + SlotGap), 0, 0),
            cauldronMouth = Box(0, 0).Named("Mouth").At(0, -470).Node,
            vfxReward = Template("Events/PotionShine"),
            bookEffect = Template("Events/PotionShine"),
            clipRewardMoveStart = Sound("rise"),
            clipRewardMoveFinish = Sound("shine"),
            clipFinishMoveToBook = Resources.Require<SoundClip>("events/book-lands"),
            clipNextReward = Resources.Require<SoundClip>("home/page"),
            cauldrons = cauldrons,
            openRewardBtn = RoundButton("rewards/rosette", ButtonColor.Orange, 110).Anchored(Anchors.TopLeft, 80, -210),
            potionRewardPopup = EventPopups.RewardList("Brew Prizes"),
            splashTemplate = Template("Events/PotionSplash"),
            successImpact = Template("Events/PotionRight"),
            effectLayer = Group("Effects"),
            clickItemPotion = Sound("place"),
            clipItemSuccess = Sound("right"),
            clipItemFail = Sound("wrong"),
            clipMoveItem = Sound("lift"),
            clipDropToCauldron = Sound("drop"),
            clipPlayBack = Sound("deal"),
            clipSpawnReward = Sound("brewed"),
        };
        // Set after the initialiser because it wraps rewardVisual, which is read back from the
        // finished controller.
        screen.rewardMissionTrans = Group(
                "StepPrize",
                Icon("fx/rays", 420).Tinted(0xFFE08A, 0.7f).Playing(Loop("Turn", 6).Spin(-1)),
                screen.rewardVisual.Node
            )
            .Inactive();
        var book = Book(screen);
        // Must run before the canvas is finished: it sets moveTrans and input, and the canvas node
        // takes both the input and its drag further down.
        var rows = Rows(screen);
        (screen.infoPopup, screen.infoCloseBtn) = Info();
        screen.tutorial = Tutorial(screen);
        // The list runs from the backdrop to the popups and the tutorial, so a part moved up would
        // come to lie behind those that follow it.
        var canvas = UiCanvas(
                "PotionScreen",
                Icon("potion/backdrop").Filling().Blocking(),
                TitleTab("Potion Brew", 560).Anchored(Anchors.Top, 0, -90),
                screen.closeBtn,
                screen.infoBtn,
                screen.openRewardBtn,
                screen.timerUI.Node.Get<UiRect>().At(-100, 700),
                count.At(250, 700),
                book.At(-385, 575),
                bar.At(10, 580),
                chest.At(380, 590),
                Plate("ui/inset-dark", 920, 880).At(0, 25).Holding(rows),
                screen.finishEventObject.At(0, -285),
                Group("Cauldrons", cauldrons).At(0, -540),
                Plate("potion/shelf", 960, 150).At(0, -850),
                screen.supplyParent.At(0, -790),
                screen.cauldronMouth,
                screen.rewardInfoChest.Node.Get<UiRect>().At(0, 400),
                screen.rewardChest.Node.Get<UiRect>().At(0, 560),
                screen.rewardMissionTrans,
                screen.effectLayer,
                screen.centerRewardMission,
                screen.potionRewardPopup,
                screen.infoPopup,
                screen.tutorial
            )
            .Order(Order);
        // The drag and the input go on the canvas's own node, not on the rows window they scroll,
        // which lets a drag start anywhere on the screen.
        canvas.Node.Add(screen.input.drag);
        canvas.Node.Add(screen.input);
        // The controller joins last, on a node already inactive, when its fields have been filled.
        return canvas.Inactive().Node.Add(screen);
    }

    /// <summary>A cauldron as wide as its row, with a drop point over its mouth for each slot.</summary>
    private static PotionFinishCauldron Cauldron(int length)
    {
        // Gives 460, 520 and 580 for three, four and five slots.
        var width = 280 + 60 * length;
        // Spreads the drop points evenly about the middle over half the cauldron's width. Three
        // slots step by 460 x 0.5 / 3, about 77, giving -77, 0 and 77; four step by 65, giving
        // -97.5 to 97.5. The division by 2f matters, since whole-number division would push even
        // lengths off centre.
        var drops = Enumerable
            .Range(0, length)
            .Select(slot =>
                Box(0, 0).Named($"Drop{slot}").At((slot - (length - 1) / 2f) * width * 0.5f / length, 70).Node
            )
            .ToArray();
        // The clip finds its target by the name Pot, which the icon below must keep.
        var anim = new ClipPlayer { Clips = [Animate("Brew", 0.6f).On("Pot").Squash(0.12f)] };
        return Box(width, 320, [Icon("potion/cauldron").Sized(width, width * 0.75f).Named("Pot"), .. drops])
            .Named($"Cauldron{length}")
            .With(anim)
            .Inactive()
            .Node.Add(
                new PotionFinishCauldron
                {
                    length = length,
                    finishTrans = drops,
                    anim = anim,
                }
            );
    }

    /// <summary>A step's reward as a tile, with its step's name when it has a label.</summary>
    private static PotionRewardVisual Preview(Label? name, float scale = 0.4f)
    {
        // The scale shrinks the tile, its offset and the box together: 0.4 gives a box of 84 by 96
        // with the tile raised by 12. The label isn't scaled, so callers place it for the size
        // they ask for, such as -62 under the small box and -150 under the full one.
        var tile = RewardViews.Tile().Scaled(scale).At(0, 30 * scale);
        var visual = new PotionRewardVisual { tile = tile, textRewardName = name };
        visual.tile.Node.SetActive(true);
        // Without a name only the tile is placed, and textRewardName stays null.
        SceneObject[] parts = name is null ? [visual.tile] : [visual.tile, name];
        return Box(210 * scale, 240 * scale, parts).Named("Prize").Node.Add(visual);
    }

    /// <summary>
    /// The recipe book in the header: its right-hand page shows the step's reward, and turns away over the next
    /// step's as a reward flies in.
    /// </summary>
    private static UiRect Book(PotionGameEventController screen)
    {
        // One point serves the current reward, the next one and the book's mouth, so the reward
        // underneath lines up with the one on the leaf.
        var page = new Vector2(66, 6);
        var leaf = Bone(
            "Leaf",
            0,
            -2,
            Icon("potion/page"),
            screen.rewardVisualPreviewCurrent.Node.Get<UiRect>().At(page.X, page.Y)
        );
        // Turn folds the leaf to 4% of its width by 0.35 s, then from 0.36 s has it back at full
        // size, fading in from nothing. The signal at 0.4 s falls while the leaf is still almost
        // clear, when a change of its reward shows least. Both clips find the leaf by its bone's
        // name.
        var book = Puppet(
                Loop("Idle", 2).On("Leaf").Stretch((1, 1), (1, 1)).Fade(1, 1),
                Animate("Turn", 0.8f)
                    .Signal(0.4f, "turned")
                    .On("Leaf")
                    .During(0, 0.35f)
                    .Stretch((1, 1), (0.04f, 1.06f))
                    .Fade(1, 0.3f)
                    .During(0.36f, 0.8f)
                    .Stretch((1, 1), (1, 1))
                    .Fade(0, 1)
            )
            .Holding(Icon("potion/book"), screen.rewardVisualPreviewNext.Node.Get<UiRect>().At(page.X, page.Y), leaf);
        screen.nextRewardAnimBook = book;
        // An empty marker beside the puppet rather than inside the leaf, so it keeps its place
        // while the page folds.
        screen.bookRewardMission = Box(0, 0).Named("BookMouth").At(page.X, page.Y).Node;
        return Box(300, 210, book, screen.bookRewardMission).Named("Book");
    }

    /// <summary>
    /// The attempts over the live row, in a window that hides what has scrolled out: a drag anywhere on the screen
    /// brings earlier attempts down, until the oldest stands at the window's top line.
    /// </summary>
    private static UiRect Rows(PotionGameEventController screen)
    {
        const float height = 860;
        // The live row's centre is at -430 + 120 = -310, which leaves its 220 high plate 10 above
        // the window's lower edge. Attempts going up by 196 stand at -114, 82 and 278, so the
        // fourth, at 474, is the first to be cut off.
        var carrier = Group("Carrier", Plate("ui/panel", 900, 220).Named("LivePlate")).At(0, -height / 2 + 120);
        // At 430 - 98 = 332, half a row step below the upper edge. It belongs to the window and
        // not to the carrier, so it stays put while the rows scroll.
        var topCheck = Box(0, 0).Named("TopLine").At(0, height / 2 - RowStep / 2);
        var window = Box(900, height, carrier, topCheck).Named("Rows").Blocking().Clipped();
        screen.moveTrans = carrier;
        // The controller's moveTrans and the drag's content are the same carrier, so moves by
        // script and by finger act on one position.
        screen.input = new PotionGameInput
        {
            controller = screen,
            drag = new ContentDrag { content = carrier, topCheck = topCheck.Node },
        };
        return window;
    }

    /// <summary>A row of slots, or a supply of places on the shelf when it is not the row.</summary>
    private static PotionRowView Row(int length, bool inRow)
    {
        // The array keeps the slots laid out in the row and those listed in PotionRowView the same
        // objects, with each slot's position equal to its index.
        var slots = Enumerable.Range(0, length).Select(position => Slot(position, inRow)).ToArray();
        return Kit.Row(SlotGap, slots)
            .Named($"{(inRow ? "Row" : "Supply")}{length}")
            .Inactive()
            .Node.Add(new PotionRowView { slots = slots });
    }

    /// <summary>
    /// Serves the row and the shelf alike. The potion shows kind 0 until it is given another look,
    /// while the fail mark and the tick start hidden.
    /// </summary>
    private static PotionSlotView Slot(int position, bool inRow)
    {
        var slot = new PotionSlotView
        {
            position = position,
            potion = Icon("potion/kind0", 128).Named("Potion").At(0, 6),
            failMark = Icon("potion/fail0", 128).Named("Fail").At(0, 6).Inactive(),
            successMark = Icon("ui/tick", 60).Named("Right").At(52, -60).Inactive().Node,
            looks = [.. Enumerable.Range(0, Kinds).Select(kind => Art($"potion/kind{kind}"))],
            failLooks = [.. Enumerable.Range(0, Kinds).Select(kind => Art($"potion/fail{kind}"))],
        };
        // A shelf place has no socket picture but keeps the same size, so potions are spaced alike
        // in the row and on the shelf.
        SceneObject socket = inRow ? Icon("potion/socket").Sized(SlotWidth, SlotHeight) : Box(SlotWidth, SlotHeight);
        var box = Box(SlotWidth, SlotHeight, socket, slot.failMark, slot.potion, slot.successMark)
            .Named($"Slot{position}");
        // The box itself blocks and is pressed, so the whole 150 by 170 cell takes the tap and not
        // just the potion's picture.
        slot.button = box.Blocking().Pressable();
        return box.Node.Add(slot);
    }

    /// <summary>
    /// Returns the popup with its close button, which Screen stores as a pair.
    /// </summary>
    private static (Node, ButtonCustom) Info() =>
        EventPopups.Guide(
            "How to brew",
            "Tap potions on the shelf to fill the row. Each potion placed costs one.",
            "A full row is checked: right potions stay with a tick, wrong ones fade.",
            "Get the whole row right to win the step's prize. Win levels for more potions!"
        );

    /// <summary>
    /// Chains three steps: the welcome text, the tap on a potion, then the finish, which is given
    /// the screen. They are linked once all exist, and the controller starts from its first field.
    /// </summary>
    private static EventTutorialController Tutorial(PotionGameEventController screen)
    {
        var controller = new EventTutorialController();
        var info = EventPopups.Welcome(
            controller,
            "Potion Brew",
            "Find the secret brew! Guess which potion goes in each slot of the row."
        );
        var focus = Pane(
                "Focus",
                // All but the shelf is dimmed.
                Wash(Color.Hex(0x0E0830).WithAlpha(0.62f)).Filling(0, 0, 0, 300),
                Caption("Tap a potion to put it in the row", 54, 900).At(0, -520)
            )
            .Inactive();
        var click = new ClickPotionStep
        {
            controller = controller,
            focus = focus.Node,
            arrowTemplate = Template("Events/PotionArrow"),
        };
        // The one step that holds the screen as well as the tutorial's controller.
        var finish = new EnableAndFinishTutorial { controller = controller, screen = screen };
        (info.nextStep, click.nextStep) = (click, finish);
        controller.first = info;
        return Pane("Tutorial", info.infoTutorial, focus).With(info, click, finish).Inactive().Node.Add(controller);
    }

    private static SoundClip Sound(string name) => Resources.Require<SoundClip>("potion/" + name);

    /// <summary>
    /// Screen loads this path twice, for vfxReward and for bookEffect, so a change here shows in
    /// both.
    /// </summary>
    [Template("Events/PotionShine")]
    private static Node Shine() => Group("PotionShine", Flash(size: 3).InPixels(), Sparkles(0xFFE08A, 14).InPixels());

    /// <summary>Stands on a place of the supply and points down at it from above its potion.</summary>
    [Template("Events/PotionArrow")]
    private static Node Arrow() =>
        Box(0, 0, Icon("potion/arrow", 80).At(0, 100).Playing(Loop("Point", 1).Bob(0.15f))).Named("PotionArrow").Node;

    [Template("Events/PotionRight")]
    private static Node Right() => Group("PotionRight", Sparkles(0xFFF2A0, 8).InPixels());

    [Template("Events/PotionSplash")]
    private static Node Splash() =>
        Group("PotionSplash", Sparkles(0x9DFF6A, 10).InPixels(), Smoke(0xE9D8FF, 5).InPixels());
}
