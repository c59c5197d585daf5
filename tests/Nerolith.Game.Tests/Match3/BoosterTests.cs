/*
 * Checks boosters used during play, specials chosen before a level and the bonus for winning in a
 * row. Levels start from a picture with a red goal of 999, except where a test needs a special
 * layout, so that play does not end by winning. Stock, offers and the winning streak live in
 * DataManager, while the chosen specials are handed to Match3Logic and planted when a level starts
 * or by the two bonus objects. Specials counts what was actually planted.
 */
using Nerolith.Data;
using Nerolith.GameEvent;

namespace Nerolith.Game.Tests.Match3;

public class BoosterTests
{
    private const string Board = """
        R B R G Y
        G R Y B P
        B Y # P G
        P G B Y R
        """;

    private static Match3ElementDataManager Stock => DataManager.Match3ElementDataManager;

    private static BoardData Level => BoardPicture.Level(Board).WithGoal(GoalId.Red, 999);

    /// <summary>
    /// Inactive items are left out, so only specials present on the board count.
    /// </summary>
    private static int Specials =>
        Match3Logic.gridSlots.Count(cell => cell.item is { IsSpecialItem: true, Node.IsActiveInTree: true });

    [Fact]
    public void EachBoosterHitsItsCellsAndCostsOneOfTheStockButNoMove() =>
        Launch.Run(app =>
        {
            (BoosterType Type, int[] Cells)[] cases =
            [
                (BoosterType.BakingTool, [8]),
                (BoosterType.Roller, [5, 6, 7, 8, 9]),
                (BoosterType.Canon, [3, 8, 13, 18]),
                (BoosterType.JesterHat, []),
            ];
            // The target (1, 3) is cell 1 * 5 + 3 = 8. The roller takes its row, 5 to 9, and the
            // canon its column, 3 to 18 in steps of 5. The jester hat clears nothing but must
            // change the picture.
            foreach (var (type, cells) in cases)
            {
                var level = app.StartLevel(Level);
                // References are used because a cleared item's object can return elsewhere on the
                // board. Cell 12 is the hole and is left out of the comparison below.
                var before = Array.ConvertAll(Match3Logic.gridSlots, cell => new ItemRef(cell.item));

                Assert.True(app.UseBooster(type, level.PointOf((1, 3))));
                app.RunUntil(() => !Match3Logic.useItem);

                if (type is BoosterType.JesterHat)
                    Assert.NotEqual(BoardPicture.Tidy(Board), level.Picture);
                else
                    Assert.Equal(
                        cells,
                        Enumerable.Range(0, before.Length).Where(cell => cell != 12 && before[cell].IsGone)
                    );
                new Bot(app, level).AwaitRest();
                // Counted only once the board is at rest, so cascades set off by the booster are
                // shown to cost no move either.
                Assert.Equal((0, 30), (Stock.CountBooster((int)type), level.MovesLeft));
                app.RunUntil(() => FindSwapDetect.Current!.IsShowing, limit: 11);
            }
        });

    [Fact]
    public void ABoosterIsPutAwayUnpaidOverAHoleOrOffTheBoardAndRefusedDuringAShuffle() =>
        Launch.Run(app =>
        {
            var level = app.StartLevel(Level);
            // One point lies on the hole in the middle, the other above the board. Both uses are
            // accepted, then dropped at once with the stock still at 1.
            foreach (var miss in new[] { level.PointOf((2, 2)), level.PointOf((-2, 0)) })
            {
                Assert.True(app.UseBooster(BoosterType.Roller, miss));
                Assert.Equal((false, 1), (Match3Logic.useItem, Stock.CountBooster((int)BoosterType.Roller)));
            }
            EventDispatcher.PostEvent(EventID.UN_USE_ITEM_GAMEPLAY);

            Match3Logic.SwapAllItem();
            // No frame has passed since the shuffle began, so it is still running when the booster
            // is selected.
            Assert.False(app.SelectBooster(BoosterType.Roller));
        });

    [Fact]
    public void LeavingWhileABoosterRunsDoesNotBlockTheNextLevel() =>
        Launch.Run(app =>
        {
            foreach (var type in Enum.GetValues<BoosterType>())
                Assert.True(app.UseBooster(type, app.StartLevel(Level).PointOf((1, 1))));
            new Bot(app, app.StartLevel(Level)).PlayMoves(1);
        });

    [Fact]
    public void ChosenSpecialsArePaidUnlessAnOfferRunsNowAndTheStreakAddsItsStage() =>
        Launch.Run(app =>
        {
            app.StartLevel(Level);
            DataManager.GameTimerData.AddUnLimitedRocket(GameEventTimer.instance.CurrentTime, 1);
            DataManager.GameTimerData.AddUnLimitedTNT(GameEventTimer.instance.CurrentTime, 600);
            // Two seconds outlast the rocket offer of 1 but not the TNT offer of 600, so the
            // rocket must be paid for and the TNT is free.
            app.Run(2);
            RewardConfigType[] kinds = [RewardConfigType.Rocket, RewardConfigType.TNT];
            Array.ForEach(kinds, kind => Stock.AddSpecial((int)kind, 2));
            Match3Logic.AddSelectBooster(new(ItemId.RocketVerticle, kinds[0]));
            Match3Logic.AddSelectBooster(new(ItemId.TNT, kinds[1]));

            // The first level gets the two chosen specials plus two for the streak. The choice is
            // then used up, so later levels show the streak's share alone: 3, then 5.
            foreach (var (streak, specials) in new[] { (1, 2 + 2), (2, 3), (3, 5) })
            {
                WinInARow(streak);
                var level = app.StartLevel(Level);
                Assert.Equal(specials, Specials);
                new Bot(app, level).AwaitRest();
            }
            // Two of each were stocked: one rocket was paid and no TNT.
            Assert.Equal([1, 2], kinds.Select(kind => Stock.CountSpecial((int)kind)));
        });

    [Fact]
    public void TheBannerAndTheSlowPlacerBothPlantWhatWasChosen() =>
        Launch.Run(app =>
        {
            app.StartLevel(Level);
            var hasGoneOn = false;
            Match3Logic.AddSelectBooster(new(ItemId.TNT, RewardConfigType.TNT));
            Resources.Require<BonusPower>("Boosters/BonusPower").Instantiate().Create(() => hasGoneOn = true);
            app.RunUntil(() => hasGoneOn);
            Match3Logic.AddSelectBooster(new(ItemId.LightBall, RewardConfigType.LightBall));
            // Read only for its effect: the value is dropped, and the placer plants the light ball
            // during the run that follows.
            _ = BonusBooster.instance;
            app.Run(4);
            Assert.Equal(2, Specials);
        });

    [Fact]
    public void AStartBonusNeverReplacesADiamond() =>
        Launch.Run(app =>
        {
            Match3Logic.AddSelectBooster(new(ItemId.TNT, RewardConfigType.TNT));
            var level = app.StartLevel("diamond diamond R diamond diamond");
            // The only cell without a diamond is the middle one, so the TNT has a single legal
            // place.
            Assert.Equal("diamond diamond T diamond diamond", level.Picture);
        });

    [Fact]
    public void ABonusWithoutRoomWaitsWhilePlayGoesOn() =>
        Launch.Run(app =>
        {
            WinInARow(3);
            // A streak of 3 brings five specials, but the row below the blockers has only four
            // cells. Removing one blocker opens the fifth.
            var level = app.StartLevel("X X X X\nR B R R");
            Assert.True(Match3Logic.WaitingCreateWiningStack);

            Match3Logic.GetSlot(new(0, 0)).RemoveState();
            app.RunUntil(() => Specials == 5);
            Assert.False(Match3Logic.StopGame);
        });

    private static void WinInARow(int levels)
    {
        // Only tops the streak up; a count already at or above the target is left alone.
        while (DataManager.GamePlayData.WinningCount < levels)
            DataManager.GamePlayData.PushWinningStack();
    }
}
