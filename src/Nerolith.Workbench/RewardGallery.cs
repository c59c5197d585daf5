/*
 * Builds one scene that holds the reward views side by side, with a button to drive each. Build
 * makes the views first, because the buttons' lambdas and its two local functions capture them,
 * then calls NextChest and GrowRow once so that the chest, badge and row have something to show.
 * The list, the flights, the pop-up and the collected-rewards dialog are all fed the same Sample.
 * The last buttons leave the canvas alone and open dialogs through PopupManager, one of them after
 * loading the home scene.
 */
using Nerolith.Effect;
using Nerolith.GameEvent;
using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Workbench;

/// <summary>A scene for the reward views and dialogs that no screen of the game leads to.</summary>
internal static class RewardGallery
{
    /// <summary>
    /// Each pair is an id and its amount, so (8, 200) becomes a reward with id 8 and value 200.
    /// </summary>
    private static readonly RewardInfoData[] Sample =
    [
        .. new[] { (8, 200), (1, 3), (4, 1), (12, 5400), (13, 1800), (7, 2) }.Select(pair => new RewardInfoData
        {
            id = pair.Item1,
            value = pair.Item2,
        }),
    ];

    [Scene("Rewards")]
    private static Node Build()
    {
        var (list, chest, badge) = (RewardViews.ChestList(), RewardViews.Tile(), RewardViews.AmountBadge());
        var flights = new SetupRewardTransform
        {
            defaultTrans = chest.Node,
            positions = [list.Node],
            items = [RewardViews.Tile()],
        };
        // The chests count is captured by NextChest and lives as long as the scene's buttons do,
        // so it keeps rising from press to press.
        var (chests, row, sequences) = (0, FillingRow(), Sequences());
        var pops = RewardViews.FlyIn();
        var buttons = Cells(
            2,
            480,
            170,
            WidgetGallery.Trying("Chest list", ButtonColor.Blue, () => list.Show(Sample)),
            WidgetGallery.Trying("Next chest", ButtonColor.Blue, NextChest),
            WidgetGallery.Trying("Fly", ButtonColor.Blue, () => flights.ExecuteVisual(Sample)),
            WidgetGallery.Trying("Pop up", ButtonColor.Blue, () => pops.Show(Sample, pops.Node.Position)),
            WidgetGallery.Trying("Fill row", ButtonColor.Blue, GrowRow),
            WidgetGallery.Trying("Sequences", ButtonColor.Blue, () => sequences.SetActive(!sequences.IsActive)),
            WidgetGallery.Trying("Rewards", ButtonColor.Green, ShowRewards),
            WidgetGallery.Trying(
                "Level over",
                ButtonColor.Orange,
                () => PopupManager.Open(PopupPath.FINISH_MAP_POPUP, LayerPopup.Sub1)
            ),
            WidgetGallery.Trying("Single hub", ButtonColor.Orange, OpenSingleHub)
        );
        // The sequences share the chest's place: their hearts stand 330 to either side of it.
        var canvas = UiCanvas(
            "Rewards",
            Icon("ui/backdrop"),
            chest.At(0, 790),
            badge.At(130, 690),
            sequences.At(0, 790),
            row.parent.At(0, 570),
            list.At(0, 160),
            buttons.At(0, -530),
            pops.At(0, 200),
            Pane("Flights", flights.items).With(flights)
        );
        NextChest();
        // The row starts with a star, so that its plate shows what it holds before "Fill row" adds more.
        GrowRow();
        return Group("Rewards", MainCamera(), canvas);

        void GrowRow()
        {
            Icon("ui/star", 120).With(new LayoutShare()).Instantiate(row.Node);
            row.Modifier();
        }

        // The index wraps round the configured chests while the badge shows the raised count: the
        // first call shows chest 0 with badge 1, and after the last chest the first returns with
        // the badge still rising.
        void NextChest()
        {
            chest.ShowChest(chests++ % ConfigAssetData.Match3RewardConfigCollection.chestConfig.Length);
            badge.Show(chests);
        }
    }

    /// <summary>
    /// The component sits on the row and has the plate as its parent, so GrowRow adds stars to the
    /// row while Build places the whole by its plate.
    /// </summary>
    private static HorizontalGroupFill FillingRow()
    {
        var row = Row(0).Spanning(0, 120);
        return row.Node.Add(
            new HorizontalGroupFill
            {
                parent = Plate("ui/inset", 640, 150).Holding(row).Rect,
                owner = row.Rect,
                sizeChild = new(120),
                childRef = 5,
                spaceBase = 40,
            }
        );
    }

    /// <summary>One act, on a skeleton to the left and on an animator to the right.</summary>
    private static Node Sequences()
    {
        Clip[] act =
        [
            Animate("Appear", 0.5f).On("heart").PopIn(),
            Animate("Rattle", 0.6f).On("heart").Wobble(),
            Loop("Beat", 0.8f).On("heart").Scale(1, 1.15f, 1),
        ];
        // These names must match the clips in act, which both players share.
        NextAnimationData[] steps = [new("Appear", 0.3f), new("Rattle", 1), new("Beat", 1.6f, loop: true)];
        var mesh = Icon("ui/heart", 180).Inactive().Node;
        var skeleton = Puppet(act).Holding(mesh).At(-330, 0);
        var animator = States(act).Holding(Icon("ui/heart", 180)).At(330, 0);
        skeleton.With(
            new SkeletalSequenseAnimation
            {
                animation = skeleton,
                mesh = mesh,
                next = steps,
            }
        );
        animator.With(new SkeletalSequenseAnimator { animation = animator, next = steps });
        return Group("Sequences", skeleton, animator);
    }

    private static void ShowRewards()
    {
        // The buffer is filled before the dialog opens, so the rewards are already there when it
        // does.
        GameEventLogic.AddRewardToBuffer(Sample);
        PopupManager.Open(PopupPath.REWARD_COLLECTED_POPUP, LayerPopup.Sub1);
    }

    private static void OpenSingleHub()
    {
        // The dialog is asked for half a second after the load, not along with it.
        Scene.Load(SceneName.Home);
        Tween.After(0.5f, () => PopupManager.Open(PopupPath.HOME_GAMEPLAY_POPUP, LayerPopup.Menu));
    }
}
