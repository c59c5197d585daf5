/*
 * Assembles the level's screen: a backdrop, a canvas with the goals, moves and buttons, a dimmer
 * and the input for aiming tools. The entry method creates the parts, gives the controller
 * references to them and then places the same objects under it. The panels are built from the
 * inside out, since the screen's fields must be filled before the header can lay them out.
 * Sliding, flipping and punching clips find their targets by node name.
 */
using Nerolith.Match3;

namespace Nerolith.Content;

/// <summary>What surrounds the board: the picture behind it, the goals and the moves above, the buttons below.</summary>
public static class LevelHud
{
    /// <summary>Over the board's layers and under its effects, which fly to and from the counters.</summary>
    public const int BaseOrder = BoardOrder.Effect - 5;

    /// <summary>
    /// The dimmer for the jester hat lies one below this, at 899, so whatever is raised to 900
    /// stays bright above it.
    /// </summary>
    private const int RaisedOrder = 900;
    private const int BackdropOrder = -100;
    private const float PanelHeight = 250;
    private const float PanelDrop = -190;

    /// <param name="header">Lays the goals and the moves out in another way than usual.</param>
    public static GamePlayUIController Hud(Camera camera, Func<MainGamePlayPopup, SceneObject[]>? header = null)
    {
        // Without a header the usual one is used. A header of one's own gets the screen with its
        // counters already made.
        var screen = LevelScreen(header ?? Header);
        var (toolPopups, dimmer, aiming) = (
            BoosterBar.ToolPopups(),
            BoosterBar.Dimmer(camera),
            Alone(new GameItemInput()).Inactive()
        );
        // The screen starts inactive, as does the aiming input, so neither works until it is
        // switched on.
        var area = Pane("Area", [screen.Inactive(), Praise.Words(), .. toolPopups]);
        // The canvas starts at the same order that the controller receives as its base layer; keep
        // the two equal.
        var canvas = UiCanvas("Display", area).Set(it => it.Camera = camera).Order(BaseOrder);
        var backdrop = Plate("ui/backdrop", Screen.Width, Screen.Height);
        return Alone(
                new GamePlayUIController
                {
                    canvas = canvas,
                    mainPopup = screen,
                    moveCountTrans = screen.moveCount.Node,
                    backGroundGame = backdrop,
                    rectBanner = area,
                    baseLayer = BaseOrder,
                    useItemLayer = RaisedOrder,
                    canvasBlack = dimmer,
                    baseBlackLayer = BoardOrder.Frame - 2,
                    useJesterHatBlackLayer = RaisedOrder - 1,
                    toolPopups = toolPopups,
                    itemInput = aiming,
                }
            )
            .Holding(
                UiCanvas("Backdrop", backdrop).Set(it => it.Camera = camera).Order(BackdropOrder),
                canvas,
                dimmer,
                aiming
            );
    }

    private static MainGamePlayPopup LevelScreen(Func<MainGamePlayPopup, SceneObject[]> header)
    {
        var screen = new MainGamePlayPopup
        {
            conditions = GoalList(),
            setting = Settings.LevelPanel(),
            moveCount = MoveCounter(),
            settingBtn = RoundButton("ui/gear", size: 132).Named("Settings").Anchored(Anchors.BottomRight, -100, 116),
        };
        // The header runs only after the initializer, because it reads the goals and the move
        // counter from the screen. It must place both of them, as nothing else here does so.
        var top = Pane("Top", header(screen));
        // Opening brings the top down from 340 and the bottom up from -240, with a slight
        // overshoot, and closing reverses both. The settings panel stands outside the two panes
        // and does not slide with them.
        return Popup(
            screen,
            Animate("Open", 0.18f)
                .On("Top")
                .Eased(Ease.OutBack)
                .MoveY(340, 0)
                .On("Bottom")
                .Eased(Ease.OutBack)
                .MoveY(-240, 0),
            Animate("Close", 0.2f).On("Top").MoveY(0, 340).On("Bottom").MoveY(0, -240),
            top,
            Pane("Bottom", BoosterBar.Buttons(), screen.settingBtn),
            screen.setting
        );
    }

    /// <summary>
    /// Both panels keep the same margin to the side: 374 less half of 700 is 24, and 179 less half
    /// of 310 is 24. A new width needs its offset moved by half the difference.
    /// </summary>
    internal static SceneObject[] Header(MainGamePlayPopup screen) =>
        [
            Titled("Goals", 700, screen.conditions).Anchored(Anchors.TopLeft, 374, PanelDrop),
            Titled("Moves", 310, screen.moveCount).Anchored(Anchors.TopRight, -179, PanelDrop),
        ];

    internal static Image Titled(string title, float width, SceneObject content) =>
        Plate("ui/panel", width, PanelHeight)
            .Named(title)
            .Holding(
                content.At(0, -6),
                Plate("ui/tab", 230, 92).Anchored(Anchors.Top, 0, -2).Holding(Caption(title, 50, 180).At(0, 4))
            );

    private static GameConditionController GoalList()
    {
        // The row starts empty; the controller has it as its content, together with the template
        // for a single goal.
        var row = Row(0).Spanning(630, 150);
        return row.Node.Add(
            new GameConditionController { content = row.Rect, template = Template<ItemConditionUI>("Hud/Goal") }
        );
    }

    [Template("Hud/Goal")]
    private static ItemConditionUI Goal()
    {
        // The goal is created before it has a node, because its own fields supply the parts to be
        // placed. The names "Icon" and "Amount" must match those in the clip, and the tick stays
        // inactive until the goal is finished.
        var goal = new ItemConditionUI
        {
            icon = Icon("pieces/red", 122).Named("Icon"),
            valueText = Caption("", 56, 104).Named("Amount").At(32, -42),
            finishObj = Icon("ui/tick", 80).At(36, -36).Playing(Animate("Show", 0.35f).PopIn(0.4f)).Inactive().Node,
            animation = Clips(Animate(ItemConditionUI.CountClip, 0.3f).On("Icon").Punch(0.2f).On("Amount").Punch(0.3f)),
        };
        // The animation becomes the root, holds the three parts and finally receives the goal
        // itself as a component.
        return goal
            .animation.Named("Goal")
            .Sized(156, 150)
            .Holding(goal.icon, goal.valueText, goal.finishObj)
            .Node.Add(goal);
    }

    private static MoveCountEffect MoveCounter()
    {
        // The old number sinks by 60 and fades while the next one drops in from 60 above. The
        // easing is set back to linear before the last fade, since the overshoot suits a movement
        // or a scale but would carry an opacity past its end.
        var flip = Animate(MoveCountEffect.FlipClip, 0.3f)
            .On("Old")
            .During(0, 0.16f)
            .Shown()
            .MoveY(0, -60)
            .FadeOut()
            .On("Next")
            .Eased(Ease.OutBack)
            .MoveY(60, 0)
            .Scale(0.6f, 1)
            .During(0, 0.12f)
            .Eased(Ease.Linear)
            .FadeIn();
        // Only the next number is visible at rest. The old one is inactive and is brought up by
        // the flip itself.
        var counter = new MoveCountEffect
        {
            animation = Clips(flip),
            oldText = Ink("", 124, 220).Named("Old").Inactive(),
            nextText = Ink("", 124, 220).Named("Next"),
        };
        return counter.animation.Sized(230, 170).Holding(counter.oldText, counter.nextText).Node.Add(counter);
    }
}
