/*
 * Builds the Pickaxe event's screen as one inactive canvas with its controller on the root, and
 * registers the effect templates that the controller uses. Screen makes the parts, stores
 * references to them in the controller, then places the same parts on the canvas; a part needs
 * both, or it is either undriven or unseen. Chests and the tutorial need the controller itself, so
 * they are built after it, and their parts are written back to its fields. The rock cell, the gem
 * and the chest are each built once, inactive, as the first entry of a pool.
 */
using Nerolith.GameEvent;
using Nerolith.UI;
using Nerolith.UICustom;

namespace Nerolith.Content;

/// <summary>The Pickaxe event's screen: a mine with the chest row, the step's shelf and the dig board.</summary>
internal static class PickaxeScreen
{
    /// <summary>
    /// Also the tail of the template name, "GameEvent/Pickaxe", so a change here renames the
    /// template that the screen is found by.
    /// </summary>
    public const string Path = "Pickaxe";

    /// <summary>Over the room and the menu, under the popups and their toasts.</summary>
    private const int Order = 90;

    /// <summary>The kinds of gem, each with a footprint and a colour of its own.</summary>
    public static readonly string[] Kinds = ["ruby", "emerald", "sapphire", "amethyst", "topaz"];

    private const float TargetSize = 150;

    /// <summary>
    /// Reads GameEvent/PickaxeMap0, PickaxeMap1 and so on. A gap in the numbers hides all later
    /// maps, numbers above 99 are not read, and with no map 0 the array is empty.
    /// </summary>
    public static Sheet<PickaxeMapDataConfig>[] Maps() =>
        EventPopups.Numbered<PickaxeMapDataConfig>("GameEvent/PickaxeMap");

    public static Sheet<PickaxeRewardDataConfig> Rewards() =>
        Resources.Require<Sheet<PickaxeRewardDataConfig>>("GameEvent/PickaxeRewards");

    public static Sheet<PickaxeChestConfig> Chests() =>
        Resources.Require<Sheet<PickaxeChestConfig>>("GameEvent/PickaxeChests");

    /// <summary>
    /// PickaxeShelves.All makes one shelf from each row in row order, so moving a row changes which
    /// step index its shelf belongs to.
    /// </summary>
    public static Sheet<PickaxeShelfConfig> Shelves() =>
        Resources.Require<Sheet<PickaxeShelfConfig>>("GameEvent/PickaxeShelves");

    [Template("GameEvent/" + Path)]
    private static PickaxeGameEventController Screen()
    {
        var count = Counter("pickaxe/pickaxe", out var countText, 260);
        var bar = Bar(860, out var fill, "ui/bar-fill-gold", 40);
        var backdrop = Icon("pickaxe/backdrop").Filling().Blocking();
        var mission = Board();
        // The board is laid out in world units, and InPixels brings it to the canvas's scale.
        // Content wraps it so that dragging can move the whole board through one node.
        var content = Box(0, 0, Group("Board", mission).InPixels()).Named("Content");
        var shelves = PickaxeShelves.All();
        // The shelves all stand at the same place and start inactive, so only one should be shown
        // at a time. Plate and shelves share this parent, which the controller gets as
        // parentConditionTransform, so moving it moves them together.
        var dip = Group("Dip", [Plate("pickaxe/shelf", 960, 200), .. shelves]);
        var shelfPanel = Group("ShelfPanel", dip);
        var (hammer, swing) = Hammer();
        var (cart, header) = Cart();
        var flyLayer = Group("Flying");
        // An empty marker with nothing to draw; ContentDrag takes it as its topCheck.
        var limit = Group("BoardLimit").At(0, -1500);
        // Controls made inside this initializer have no place on the canvas yet; the list below
        // puts them there through the controller's fields. The effects are looked up by name, and
        // each name has to match a Template attribute at the end of this class.
        var screen = new PickaxeGameEventController
        {
            configMaps = Maps(),
            configReward = Rewards(),
            configChest = Chests(),
            potionCountText = [countText],
            pickaxeCountHub = count.Node,
            progressValue = fill,
            timerUI = EventEntries.Countdown(new UITimerPickaxeEvent(), 280),
            finishEventObject = Group(
                    "Finished",
                    Plate("ui/toast", 900, 200),
                    Caption("Every board is dug! Claim your chests.", 50, 820)
                )
                .At(0, -330)
                .Inactive(),
            closeBtn = CloseButton().Anchored(Anchors.TopRight, -80, -80),
            infoBtn = RoundButton("home/info", ButtonColor.Blue, 110).Anchored(Anchors.TopLeft, 80, -80),
            openRewardBtn = RoundButton("rewards/rosette", ButtonColor.Orange, 110).Anchored(Anchors.TopLeft, 80, -210),
            music = Resources.Require<SoundClip>("music/pickaxe"),
            clipOpenEvent = Sound("open"),
            mission = mission,
            finishesTemplate = shelves,
            parentConditionTransform = dip,
            flyLayer = flyLayer,
            hammer = hammer.Node,
            hammerAnim = swing,
            headerAnim = header,
            impactTemplate = Template("Events/PickaxeRubble"),
            effectTemplate = Template("Events/PickaxeSparkle"),
            vfxFinishItem = Template("Events/PickaxeShelved"),
            vfxReward = Template("Events/PickaxeSparkle"),
            trailItem = Template("Events/PickaxeTrail"),
            clipHammer = Sound("hammer"),
            clipDig = Sound("dig"),
            clipUnlockItem = Sound("unlock"),
            clipItemMoveStart = Sound("lift"),
            clipItemFinish = Sound("shelved"),
            clipStepPassed = Sound("passed"),
            clipChestOpen = Sound("chest"),
            rewardMissionTrans = Group(
                    "StepPrize",
                    Icon("fx/rays", 260).Tinted(0xFFE08A, 0.7f).Playing(Loop("Turn", 6).Spin(-1)),
                    Icon("pickaxe/sapphire", 130)
                )
                .Inactive(),
            startRewardMission = Group("PrizeStart").At(0, -330),
            rewardInfoChest = RewardViews.ChestList(),
            rewardChest = RewardViews.FlyIn(reach: 230),
            rewardVisual = RewardVisual(),
        };
        // Runs between the controller and the canvas: it reads the controller's progressValue,
        // sets its cursor and chest pool, and returns the row that the canvas places.
        var chests = Chests(screen);
        // The children run from back to front. The backdrop comes first, the hammer and the flying
        // layer come after the board and shelf so that they pass over them, and the prize views
        // come later still.
        var canvas = UiCanvas(
                "PickaxeScreen",
                backdrop,
                TitleTab("Gem Mine", 520).Anchored(Anchors.Top, 0, -90),
                screen.closeBtn,
                screen.infoBtn,
                screen.openRewardBtn,
                screen.timerUI.Node.Get<UiRect>().At(-230, 700),
                count.At(230, 700),
                cart.At(-12, 700),
                chests.At(0, 540),
                shelfPanel.At(0, 300),
                content.At(0, -380),
                screen.finishEventObject,
                hammer,
                flyLayer,
                screen.rewardMissionTrans,
                screen.startRewardMission,
                screen.rewardChest.Node.Get<UiRect>().At(0, 540),
                screen.rewardInfoChest.Node.Get<UiRect>().At(0, 320),
                screen.rewardVisual.Node.Get<UiRect>().At(0, -330),
                limit
            )
            .Order(Order);
        // The popups and the tutorial join the canvas after its other children, so they cover the
        // screen when shown. The tutorial takes the finished controller because its last step
        // keeps a reference to it.
        screen.pickaxeRewardPopup = PickaxePopups.RewardList();
        (screen.infoPopup, screen.infoCloseBtn) = PickaxePopups.Info();
        screen.tutorial = PickaxePopups.Tutorial(screen, flyLayer);
        canvas.Holding(screen.pickaxeRewardPopup, screen.infoPopup, screen.tutorial);
        var drag = canvas.Node.Add(new ContentDrag { content = content.Node, topCheck = limit });
        canvas.Node.Add(
            new PickaxeGameInput
            {
                controller = screen,
                canvas = canvas,
                backdrop = backdrop.Node,
                drag = drag,
            }
        );
        // The canvas is switched off before the controller joins it, so a screen made from this
        // template stays hidden until it is activated.
        return canvas.Inactive().Node.Add(screen);
    }

    /// <summary>The soil, the gems over it and the rocks over them, in world units; the frame stands round all.</summary>
    private static PickaxeMission Board()
    {
        // The rock is wider than its cell, 1.74 against 1.52, so it reaches 0.11 past each edge
        // and rocks in adjoining cells overlap, leaving no soil visible between them.
        var rock = Icon("pickaxe/rock").Sized(1.74f, 1.74f).Named("Rock");
        var cell = Box(1.52f, 1.52f, rock)
            .Named("Cell")
            .Inactive()
            .Node.Add(new SlotPickaxe { coverObject = rock.Node });
        var gem = Gem();
        var gems = Group("Gems", gem);
        // gemSprites and shadowSprites both follow the order of Kinds, so one index picks a gem
        // and its own shadow; a new kind needs both pictures. Soil and frame start with no size
        // and are scaled by 0.01, so a plate size of 100 covers 1 world unit.
        var mission = new PickaxeMission
        {
            boardBorderBehind = Plate("pickaxe/soil", 0, 0).Named("Soil").Scaled(0.01f),
            boardBorder = Plate("pickaxe/frame", 0, 0).Named("Frame").Scaled(0.01f),
            poolSlots = [cell],
            poolItems = [gem],
            gemSprites = [.. Kinds.Select(kind => Art("pickaxe/" + kind))],
            shadowSprites = [.. Kinds.Select(kind => Art("pickaxe/SD_" + kind))],
            gemLayer = gems,
        };
        return Group("Mission", mission.boardBorderBehind, gems, Group("Cells", cell), mission.boardBorder)
            .Add(mission);
    }

    private static ItemGameEventPickaxe Gem()
    {
        var gem = new ItemGameEventPickaxe
        {
            viewShadow = Icon("pickaxe/SD_ruby").Sized(1.4f, 1.4f).Named("Shadow").At(0.06f, -0.08f),
            viewSprite = Icon("pickaxe/ruby").Sized(1.4f, 1.4f).Named("View"),
        };
        // The clip takes its name from the gem's own animShow, so the gem has to exist first. It
        // finds its target by the name "View", which must stay equal to the name given to
        // viewSprite.
        gem.anim = new ClipPlayer { Clips = [Animate(gem.animShow, 0.45f).On("View").Punch(0.3f).Flash()] };
        return Box(0, 0, gem.viewShadow, gem.viewSprite).With(gem.anim).Named("Gem").Inactive().Node.Add(gem);
    }

    /// <summary>A hammer on a bone at its grip: "Bonk" draws it back, brings it down with a hit, and lets it rebound.</summary>
    private static (UiRect, Skeleton) Hammer()
    {
        // The "hit" signal comes at 0.5, the moment the downstroke from -40 to 12 ends. Move the
        // signal along with the strokes, or the hit will no longer fall on the blow.
        var swing = Puppet(
                Animate("Bonk", 0.8f)
                    .Signal(0.5f, "hit")
                    .On("Arm")
                    .During(0, 0.3f)
                    .Turn(0, -40)
                    .During(0.3f, 0.5f)
                    .Turn(-40, 12)
                    .During(0.5f, 0.8f)
                    .Turn(12, -6, 0)
            )
            .Holding(Bone("Arm", 156, -156, Icon("pickaxe/hammer", 230).Pivoted(0.89f, 0.11f)));
        // The pivot at (0.89, 0.11) puts the grip on the bone, so the hammer turns about its
        // handle. The picture's left edge is then at 156 - 0.89 * 230, about -49, and its top at
        // about 49, so the node's origin falls near the head's corner, and placing the node at a
        // point brings the head there.
        return (Box(0, 0, swing).Named("Hammer"), swing);
    }

    /// <summary>A cart of gems in the header: it rocks at rest, and hops as each new board comes in.</summary>
    private static (UiRect, Skeleton) Cart()
    {
        // The bone's -60 and the picture's 60 cancel out, so the cart rests centred on the node
        // but turns and stretches about a point near its base, as its picture is 130 high.
        var figure = Puppet(
                Loop("idle", 2.4f).On("Cart").Sway(3).Bob(4),
                Animate("action", 0.8f)
                    .Signal(0.3f, "up")
                    .On("Cart")
                    .MoveY(0, 40, 0, 8, 0)
                    .Turn(0, -10, 6, 0)
                    .Stretch((1, 1), (0.94f, 1.08f), (1.06f, 0.94f), (1, 1))
            )
            .Holding(Bone("Cart", 0, -60, Icon("pickaxe/cart", 130).At(0, 60)));
        return (Box(130, 120, figure).Named("HeaderFigure"), figure);
    }

    /// <summary>The chest row over the step bar; the cursor glows behind the chest of the step being dug.</summary>
    /// <summary>A step's prize as a picture, its value and its step's name, faded out until it is shown.</summary>
    private static PickaxeRewardVisual RewardVisual()
    {
        var (icon, value, name) = (Icon("rewards/rosette", 120), Caption("", 36, 200).At(0, -80), Caption("", 30, 220));
        var box = Box(220, 240, icon, value, name.At(0, 90)).Named("StepPrize").Grouped(0);
        // The group is read back from the box, so Grouped has to come before this; its 0 is what
        // keeps the prize invisible at first.
        return box.Node.Add(
            new PickaxeRewardVisual
            {
                icon = icon,
                text = value,
                canvasGroup = box.Node.Get<UiGroup>(),
                textRewardName = name,
            }
        );
    }

    private static UiRect Chests(PickaxeGameEventController screen)
    {
        // The bar is reached as the parent of its fill, so the fill must remain the bar's direct
        // child, or the wrong node would be placed in the row.
        var bar = screen.progressValue.Node.Parent!;
        screen.viewChestCursor = Icon("ui/halo", 250)
            .Tinted(0xFFE08A, 0.9f)
            .Named("Cursor")
            .Playing(Loop("Pulse", 1.2f).Breathe(0.12f))
            .Node;
        // This chest stays inactive in the row, so no chest shows until the pool's entries are set
        // up and activated.
        var chest = ChestButton();
        screen.poolChestView = [chest];
        return Box(900, 200, bar, screen.viewChestCursor, chest).Named("Chests");
    }

    private static PickaxeChestButton ChestButton()
    {
        // Each closed picture needs an open one under the same name with "-open" added:
        // "rewards/chest-red" and "rewards/chest-red-open" both get index 1. The order has to
        // match in both arrays, which is why both come from this list.
        string[] normal = ["rewards/chest-wood", "rewards/chest-red", "rewards/chest-blue", "rewards/chest-royal"];
        var chest = new PickaxeChestButton
        {
            imgChestIcon = Icon("rewards/chest-wood", 140),
            textGate = Caption("Chest I", 34, 170).At(0, -92),
            viewVfxComplete = Icon("fx/rays", 240).Tinted(0xFFE08A, 0.7f).Playing(Loop("Turn", 6).Spin(-1)).Node,
            viewComplete = Icon("ui/tick", 64).At(46, -40).Node,
            viewInfo = Icon("home/info", 54).At(56, 52).Node,
            chestIconNormal = [.. normal.Select(Art)],
            chestIconOpen = [.. normal.Select(path => Art(path + "-open"))],
            btnOpen = TextButton("Open", ButtonColor.Green, 160, 70).At(0, -96),
        };
        // Only the face answers as btnChest. The Open button is its sibling, not its child, so it
        // has a press of its own; it covers nearly the same place as the gate's name, -96 against
        // -92, so showing both would overlap them.
        var face = Box(160, 160, chest.viewVfxComplete, chest.imgChestIcon, chest.viewComplete, chest.viewInfo);
        chest.btnChest = face.Blocking().Pressable();
        return Box(180, 200, face, chest.textGate, chest.btnOpen).Named("Chest").Inactive().Node.Add(chest);
    }

    private static SoundClip Sound(string name) => Resources.Require<SoundClip>("pickaxe/" + name);

    [Template("Events/PickaxeRubble")]
    private static Node Rubble() =>
        Group("PickaxeRubble", Debris(0x8F7A66, 9).InPixels(), Smoke(0xCDB8A2, 4).InPixels());

    /// <summary>
    /// The controller uses this one template as both effectTemplate and vfxReward, so a change here
    /// shows in both effects.
    /// </summary>
    [Template("Events/PickaxeSparkle")]
    private static Node Sparkle() =>
        Group("PickaxeSparkle", Sparkles(0xFFF2A0, 10).InPixels(), Flash(size: 1.6f).InPixels());

    [Template("Events/PickaxeShelved")]
    private static Node Shelved() =>
        Group("PickaxeShelved", ShockRing(0xA8D4FF, 1.8f).InPixels(), Sparkles(count: 8).InPixels());

    [Template("Events/PickaxeTrail")]
    private static Node Trail() =>
        Group("PickaxeTrail", Tail(0xFFF2A0, 0.4f, 0.3f).InPixels(), Glitter(0.3f, 0.3f, 16).InPixels());
}
