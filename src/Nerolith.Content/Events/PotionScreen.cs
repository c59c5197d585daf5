using Nerolith.GameEvent;
using Nerolith.UI;
using Nerolith.UICustom;

namespace Nerolith.Content;

/// <summary>The Potion event's screen: a brewing room with the attempts, the live row, the cauldron and the shelf.</summary>
internal static class PotionScreen
{
    public const string Path = "Potion";

    /// <summary>Over the room and the menu, under the popups and their toasts.</summary>
    private const int Order = 90;

    public static readonly int[] Lengths = [3, 4, 5];
    private const int Kinds = 5;
    private const float SlotWidth = 150;
    private const float SlotHeight = 170;

    public static Sheet<PotionMapDataConfig>[] Maps() =>
        EventPopups.Numbered<PotionMapDataConfig>("GameEvent/PotionMap");

    public static Sheet<PotionRewardDataConfig> Rewards() =>
        Resources.Require<Sheet<PotionRewardDataConfig>>("GameEvent/PotionRewards");

    public static Sheet<PotionChestConfig> Chests() =>
        Resources.Require<Sheet<PotionChestConfig>>("GameEvent/PotionChests");

    [Template("GameEvent/" + Path)]
    private static PotionGameEventController Screen()
    {
        var count = Counter("potion/kind4", out var countText, 280);
        var bar = Bar(520, out var fill, "ui/bar-fill-gold", 64);
        var progressText = Caption("", 40, 300);
        bar.Holding(progressText);
        var cauldrons = Lengths.Select(Cauldron).ToArray();
        var glow = Icon("fx/rays", 300).Tinted(0xFFE08A, 0.6f).Named("Glow").Playing(Loop("Turn", 12).Spin(-1));
        var chest = Box(170, 170, glow.Inactive(), Icon("rewards/chest-royal", 150)).Named("Chest");
        var screen = new PotionGameEventController
        {
            configMaps = Maps(),
            configReward = Rewards(),
            configChest = Chests(),
            potionCountText = [countText],
            progressValue = fill,
            progressText = progressText,
            timerUI = EventEntries.Countdown(new UITimerPotionEvent(), 280),
            rewardVisualPreviewCurrent = Preview(),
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
            liveParent = Box(860, SlotHeight).Named("Live"),
            supplyParent = Box(860, SlotHeight).Named("Supply"),
            supplyEntry = Box(0, 0).Named("SupplyEntry").At(700, -790).Node,
            cauldronMouth = Box(0, 0).Named("Mouth").At(0, -470).Node,
            stepRewardTile = RewardViews.Tile(),
            cauldrons = cauldrons,
            openRewardBtn = RoundButton("rewards/rosette", ButtonColor.Orange, 110).Anchored(Anchors.TopLeft, 80, -210),
            potionRewardPopup = EventPopups.RewardList("Brew Prizes"),
            splashTemplate = Template("Events/PotionSplash"),
            clickItemPotion = Sound("place"),
            clipItemSuccess = Sound("right"),
            clipItemFail = Sound("wrong"),
            clipDropToCauldron = Sound("drop"),
            clipPlayBack = Sound("deal"),
            clipSpawnReward = Sound("brewed"),
        };
        var content = Column(14).Named("Attempts").Padded(0, 16);
        screen.historyContent = content.Node.Get<UiRect>();
        screen.historyScroll = Scroller(880, 600, content);
        (screen.infoPopup, screen.infoCloseBtn) = Info();
        screen.tutorial = Tutorial(screen);
        var canvas = UiCanvas(
                "PotionScreen",
                Icon("potion/backdrop").Filling().Blocking(),
                TitleTab("Potion Brew", 560).Anchored(Anchors.Top, 0, -90),
                screen.closeBtn,
                screen.infoBtn,
                screen.openRewardBtn,
                screen.timerUI.Node.Get<UiRect>().At(-250, 690),
                count.At(250, 690),
                screen.rewardVisualPreviewCurrent.Node.Get<UiRect>().At(-420, 560),
                bar.At(-20, 580),
                chest.At(380, 590),
                Plate("ui/inset-dark", 920, 640).At(0, 140).Holding(screen.historyScroll),
                Plate("ui/panel", 920, 230).At(0, -290).Holding(screen.liveParent, screen.finishEventObject),
                Group("Cauldrons", cauldrons).At(0, -540),
                Plate("potion/shelf", 960, 150).At(0, -850),
                screen.supplyParent.At(0, -790),
                screen.supplyEntry,
                screen.cauldronMouth,
                screen.rewardInfoChest.Node.Get<UiRect>().At(0, 400),
                screen.rewardChest.Node.Get<UiRect>().At(0, 560),
                screen.stepRewardTile,
                screen.potionRewardPopup,
                screen.infoPopup,
                screen.tutorial
            )
            .Order(Order);
        return canvas.Inactive().Node.Add(screen);
    }

    /// <summary>A cauldron as wide as its row, with a drop point over its mouth for each slot.</summary>
    private static PotionFinishCauldron Cauldron(int length)
    {
        var width = 280 + 60 * length;
        var drops = Enumerable
            .Range(0, length)
            .Select(slot =>
                Box(0, 0).Named($"Drop{slot}").At((slot - (length - 1) / 2f) * width * 0.5f / length, 70).Node
            )
            .ToArray();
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

    private static PotionRewardVisual Preview()
    {
        var visual = new PotionRewardVisual
        {
            tile = RewardViews.Tile().Scaled(0.62f),
            textRewardName = Caption("", 34, 200),
        };
        visual.tile.Node.SetActive(true);
        return Box(180, 200, visual.tile, visual.textRewardName.At(0, 96)).Named("Preview").Node.Add(visual);
    }

    /// <summary>A row of slots, or a supply of places on the shelf when it is not the row.</summary>
    private static PotionRowView Row(int length, bool inRow)
    {
        var slots = Enumerable.Range(0, length).Select(position => Slot(position, inRow)).ToArray();
        return Kit.Row(10, slots)
            .Named($"{(inRow ? "Row" : "Supply")}{length}")
            .Inactive()
            .Node.Add(new PotionRowView { slots = slots });
    }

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
        SceneObject socket = inRow ? Icon("potion/socket").Sized(SlotWidth, SlotHeight) : Box(SlotWidth, SlotHeight);
        var box = Box(SlotWidth, SlotHeight, socket, slot.failMark, slot.potion, slot.successMark)
            .Named($"Slot{position}");
        slot.button = box.Blocking().Pressable();
        return box.Node.Add(slot);
    }

    private static (Node, ButtonCustom) Info() =>
        EventPopups.Guide(
            "How to brew",
            "Tap potions on the shelf to fill the row. Each potion placed costs one.",
            "A full row is checked: right potions stay with a tick, wrong ones fade.",
            "Get the whole row right to win the step's prize. Win levels for more potions!"
        );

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
                Caption("Tap a potion to put it in the row", 54, 900).At(0, -560),
                Icon("tutorial/hand", 150).At(60, -860).Playing(Loop("Tap", 1).Bob(0.15f))
            )
            .Inactive();
        var click = new ClickPotionStep { controller = controller, focus = focus.Node };
        var finish = new EnableAndFinishTutorial { controller = controller, screen = screen };
        (info.nextStep, click.nextStep) = (click, finish);
        controller.first = info;
        return Pane("Tutorial", info.infoTutorial, focus).With(info, click, finish).Inactive().Node.Add(controller);
    }

    private static SoundClip Sound(string name) => Resources.Require<SoundClip>("potion/" + name);

    [Template("Events/PotionSplash")]
    private static Node Splash() =>
        Group("PotionSplash", Sparkles(0x9DFF6A, 10).InPixels(), Smoke(0xE9D8FF, 5).InPixels());
}
