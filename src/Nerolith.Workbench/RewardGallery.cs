using Nerolith.GameEvent;
using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Workbench;

/// <summary>A scene for the reward views and dialogs that no screen of the game leads to.</summary>
internal static class RewardGallery
{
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
        var chests = 0;
        var buttons = Cells(
            2,
            480,
            170,
            WidgetGallery.Trying("Chest list", ButtonColor.Blue, () => list.Show(Sample)),
            WidgetGallery.Trying("Next chest", ButtonColor.Blue, NextChest),
            WidgetGallery.Trying("Fly", ButtonColor.Blue, () => flights.ExecuteVisual(Sample)),
            WidgetGallery.Trying("Rewards", ButtonColor.Green, ShowRewards),
            WidgetGallery.Trying(
                "Level over",
                ButtonColor.Orange,
                () => PopupManager.Open(PopupPath.FINISH_MAP_POPUP, LayerPopup.Sub1)
            ),
            WidgetGallery.Trying("Single hub", ButtonColor.Orange, OpenSingleHub)
        );
        var canvas = UiCanvas(
            "Rewards",
            Icon("ui/backdrop"),
            chest.At(0, 700),
            badge.At(200, 700),
            list.At(0, 200),
            buttons.At(0, -560),
            Pane("Flights", flights.items).With(flights)
        );
        return Group("Rewards", MainCamera(), canvas);

        void NextChest()
        {
            chest.ShowChest(chests++ % ConfigAssetData.Match3RewardConfigCollection.chestConfig.Length);
            badge.Show(chests);
        }
    }

    private static void ShowRewards()
    {
        GameEventLogic.AddRewardToBuffer(Sample);
        PopupManager.Open(PopupPath.REWARD_COLLECTED_POPUP, LayerPopup.Sub1);
    }

    private static void OpenSingleHub()
    {
        Scene.Load(SceneName.Home);
        Tween.After(0.5f, () => PopupManager.Open(PopupPath.HOME_GAMEPLAY_POPUP, LayerPopup.Menu));
    }
}
