/*
 * Follows rewards from the grant to the screen. The first tests check the stores that each reward
 * id feeds and the buffer that GameEventLogic keeps of recent grants; the later ones check how
 * durations are worded and how the reward popup and the chest panel lay out their tiles. The popup
 * takes its content from that buffer, so its test fills the buffer before opening it, while the
 * chest panel is handed its rewards directly.
 */
using Nerolith.Content;
using Nerolith.Data;
using Nerolith.GameEvent;
using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Game.Tests.Events;

public sealed class RewardTests
{
    [Fact]
    public void EachKindFeedsItsOwnStore() =>
        Launch.Run(_ =>
        {
            var notices = 0;
            EventDispatcher.RegisterListener(EventID.UPDATE_UI_CURRENCY, (_, _) => notices++);
            // Ids run from -1 to 15, each worth ten times its id, so that an amount tells which id
            // it came from. The ids at both ends check that values outside the known kinds do no
            // harm to the totals below.
            GameEventLogic.ExecuteRewardByList(Enumerable.Range(-1, 17).Select(id => Reward(id, id * 10)));

            var (stock, timers) = (DataManager.Match3ElementDataManager, DataManager.GameTimerData);
            Assert.Equal([10, 20, 30], Enumerable.Range(1, 3).Select(stock.CountSpecial));
            // Each booster starts at 1. Ids 5 and 6 land crosswise: booster 1 gets the 60 of id 6,
            // and booster 2 the 50 of id 5.
            Assert.Equal([41, 61, 51, 71], Enumerable.Range(0, 4).Select(stock.CountBooster));
            Assert.Equal((1080, 10), (DataManager.GamePlayData.Gold, DataManager.SlotMachineDataManager.Token));
            TimerItemData?[] timed =
            [
                timers.GetUnLimitedRocket,
                timers.GetUnLimitedLightBall,
                timers.GetUnLimitedTNT,
                timers.GetUnLimitedAlive,
                timers.GetUnLimitedX2ValueCondition,
            ];
            // For timed rewards the value is a length in seconds, counted from now: id 9 ends in
            // 90.
            Assert.Equal(
                [90, 100, 110, 120, 130],
                timed.Select(timer => timer!.End - GameEventTimer.instance.CurrentTime)
            );
            // Rewards executed from a list go straight to the stores and leave the buffer empty.
            Assert.Equal((2, 0), (notices, GameEventLogic.CountReward));
        });

    [Fact]
    public void TheBufferSumsWhatWasGrantedAndKeepsItsOrder() =>
        Launch.Run(_ =>
        {
            GameEventLogic.AddRewardToBuffer(Reward(8, 100), Reward(1, 1), Reward(2, 1));
            GameEventLogic.ClearBuffer();
            GameEventLogic.AddRewardToBuffer(Reward(1, 3), Reward(8, 100), Reward(8, 100));

            // Reward 8 leads although 1 was granted first after the clearing, which matches the
            // order before it. Reward 2 has had nothing since and is left out.
            Assert.Equal([(8, 200), (1, 3)], GameEventLogic.GetRewardData.Select(reward => (reward.id, reward.value)));
            // Clearing forgets the buffer, not the payment: the wallet starts at 1000 and keeps
            // all three grants of 100. The buffer counts kinds, so the two later grants of 8 are
            // one entry.
            Assert.Equal((2, 1300), (GameEventLogic.CountReward, DataManager.GamePlayData.Gold));
        });

    /// <summary>
    /// Spare seconds are dropped and a part that is zero is left out: 3659 is an hour, no minutes
    /// and 59 seconds, so it reads 1h, and anything under a minute reads as nothing.
    /// </summary>
    [Theory]
    [InlineData(59, "")]
    [InlineData(90, "1m")]
    [InlineData(3659, "1h")]
    [InlineData(7260, "2h1m")]
    public void DurationsReadAsWholeHoursAndMinutes(int seconds, string text) =>
        Assert.Equal(text, new TimerValueConvert().ToString(seconds));

    [Theory]
    [InlineData(2, new[] { 2 })]
    [InlineData(6, new[] { 4, 2 })]
    [InlineData(12, new[] { 6, 4, 2 })]
    public void TheRewardPopupLaysOutRowsOfUpToSixSideBySideOnAPanelThatFitsThem(int count, int[] rows) =>
        Launch.Run(app =>
        {
            app.EnterScene(SceneName.Home);
            app.RunUntil(() => Scene.Find<TitleCard>() is null);
            // Each reward has its own id, because equal ids would be summed into one tile and the
            // count would fall short.
            GameEventLogic.AddRewardToBuffer([.. Enumerable.Range(1, count).Select(id => Reward(id, 2))]);
            PopupManager.Open(PopupPath.REWARD_COLLECTED_POPUP, LayerPopup.Sub1);
            app.Run(1);

            var popup = Scene.FindAll<RewardCollectedPopup>().Single();
            Assert.Equal(rows, popup.rewardParabol.rows.CalculateRow(count));
            var panelNode = popup.Node.FindAllInChildren<Image>().Single(image => image.Node.Name == "panel").Node;
            var panel = WorldArea(panelNode);
            var tiles = popup
                .rewardParabol.items.Where(tile => tile.IsActive())
                .Select(tile => WorldArea(tile.Node))
                .ToList();
            Assert.Equal(count, tiles.Count);
            Assert.All(
                tiles,
                tile => Assert.True(panel.Contains(tile.Min) && panel.Contains(tile.Max), $"{tile} leaves {panel}")
            );
            // A tile overlaps itself, so exactly one match means that it touches no other.
            Assert.All(tiles, tile => Assert.Single(tiles, other => other.Overlaps(tile)));
            // The panel fits its rows, however many: Collect stands just below the lowest, and the panel ends below it.
            var collect = popup.Node.FindAllInChildren<ButtonCustom>().Single().Node;
            var lowest = popup.rewardParabol.items.Where(tile => tile.IsActive()).Min(tile => Edges(tile.Node).Low);
            Assert.InRange(lowest - Edges(collect).High, 20, 100);
            Assert.InRange(Edges(collect).Low - Edges(panelNode).Low, 20, 100);
        });

    /// <summary>The heights of a widget's foot and top on the screen, in design pixels.</summary>
    private static (float Low, float High) Edges(Node node) =>
        (
            Ui.ToScreen(node, node.Get<UiRect>().WorldPoint(Vector2.Zero)).Y,
            Ui.ToScreen(node, node.Get<UiRect>().WorldPoint(Vector2.One)).Y
        );

    /// <summary>
    /// Gives the area in world units, enough for comparing tiles with their panel; Edges converts
    /// to the screen because its gaps are measured in pixels.
    /// </summary>
    private static Rect WorldArea(Node node)
    {
        var (min, max) = (node.Get<UiRect>().WorldPoint(Vector2.Zero), node.Get<UiRect>().WorldPoint(Vector2.One));
        return Rect.FromCorners(new(min.X, min.Y), new(max.X, max.Y));
    }

    /// <summary>
    /// A row holds up to four prizes and needs one plus fewer than it has prizes: 6 prizes split
    /// into 4 and 2, giving 3 and 1. All prizes here share one id, so the panel must also keep
    /// equal prizes apart.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0 })]
    [InlineData(3, new[] { 2 })]
    [InlineData(6, new[] { 3, 1 })]
    public void AChestsPanelPutsAPlusBetweenEachTwoPrizesOfARowAndNoneAfterTheLast(int prizes, int[] plusses) =>
        Launch.Run(_ =>
        {
            GameContent.Register();
            var panel = Scene.Add(RewardViews.ChestList());
            panel.Show(Enumerable.Range(0, prizes).Select(_ => Reward(8, 100)));
            var rows = panel.items.Where(row => row.Node.IsActiveInTree);
            Assert.Equal(plusses, rows.Select(row => row.connects.Count(plus => plus.IsActiveInTree)));
        });

    private static RewardInfoData Reward(int id, int value) => new() { id = id, value = value };
}
