/*
 * Checks the rules by which the data managers change and keep the player's state: lives, gold,
 * streak, timers, booster stock and event stages. Each test runs inside Launch.Run, works through
 * the managers that DataManager exposes, and reads the result from the manager or, through
 * DataManager.LoadData, from the stored record. The first test launches twice on one TempFolder,
 * because it is about what a later launch reads back.
 */
using Nerolith.Data;
using Nerolith.GameEvent;

namespace Nerolith.Game.Tests.Saves;

public sealed class ProgressTests
{
    [Fact]
    public void AForfeitedStreakStaysLostAndOnlyLivesAreClamped()
    {
        using var saves = new TempFolder();
        Launch.Run(
            _ =>
            {
                var player = DataManager.GamePlayData;
                Assert.Equal(
                    [5, 0, 4],
                    new[] { 7, -2, 4 }.Select(lives =>
                    {
                        player.Alive = lives;
                        return player.Alive;
                    })
                );
                // Gold keeps a negative value, where Alive turned -2 into 0 just above.
                player.Gold = -3;
                // One win goes in first, so that a reset that did nothing would show as 1 in the
                // next launch.
                player.PushWinningStack();
                player.ResetWinningStack();
            },
            saves
        );
        Launch.Run(_ => Assert.True(DataManager.GamePlayData is { WinningCount: 0, Alive: 4, Gold: -3 }), saves);
    }

    // Seconds of the game clock, counted from a second at which the game existed.
    private static readonly long T = TimerItemData.FirstPossibleSecond;

    /// <summary>
    /// The first call runs from T+500 to T+1100. At T+1099 it still runs, so its start stays and
    /// its span grows to 600 + 600 = 1200; at T+1100 it has ended, so a new span of 600 starts
    /// there.
    /// </summary>
    [Theory]
    [InlineData(1099, 500, 1200)]
    [InlineData(1100, 1100, 600)]
    public void AddedTimeLengthensARunningTimerAndRestartsAnEndedOne(long now, long start, int span) =>
        Launch.Run(_ =>
        {
            DataManager.GameTimerData.AddUnLimitedAlive(T + 500, 600);
            DataManager.GameTimerData.AddUnLimitedAlive(T + now, 600);
            var saved = DataManager.LoadData<GameTimerObject>(GameTimerData.GAME_DATA_FILE)!.alive!;
            Assert.Equal((T + start, span), (saved.timeStart, saved.timeSpace));
        });

    [Fact]
    public void LivesRegenerateInWholeSpans() =>
        Launch.Run(_ =>
        {
            var timers = DataManager.GameTimerData;
            timers.SetAliveCountTimer(T + 5000, 900);
            // The count starts at T+5000 and only full spans of 900 give a life: T+10 lies before
            // the start and gives 0, 1799 seconds give 1, and 1800 give 2.
            Assert.Equal(
                [0, 1, 2],
                new long[] { 10, 6799, 6800 }.Select(now => timers.AliveCountTimerAdded(T + now, 900))
            );
            Assert.Equal((false, true), (timers.PassAliveCountTimer(T + 5899), timers.PassAliveCountTimer(T + 5900)));
        });

    [Fact]
    public void StockStopsAtZeroAndTheFirstEntryCounts() =>
        Launch.Run(_ =>
        {
            var stock = DataManager.Match3ElementDataManager;
            // This second entry for id 1 lies behind the one from the starting stock. Reducing
            // twice takes the first from 1 to 0 and stops there; the 4 is neither counted nor
            // touched.
            stock.GetData.booster.Add(new() { id = 1, count = 4 });
            stock.ReduceBooster(1);
            stock.ReduceBooster(1);
            stock.AddSpecial(2, 3);
            stock.ReduceSpecial(2, 5);
            Assert.Equal((0, true, 0), (stock.CountBooster(1), stock.ContainBooster(1), stock.CountSpecial(2)));
        });

    [Fact]
    public void ANewStageForgetsItsAttemptsButNotTheClaims() =>
        Launch.Run(_ =>
        {
            var (pickaxe, potion) = (DataManager.PickaxeGameEventDataManager, DataManager.PotionGameEventDataManager);
            pickaxe.Claim(3);
            // A negative index must leave no trace: the stored list below holds just the four
            // entries that Claim(3) made.
            pickaxe.Claim(-1);
            pickaxe.OpenPosition(7);
            var placed = new PotionMissionData { index = 2 };
            potion.SetCompare([placed]);
            // The manager has to hold a copy, or this change to the caller's object would reach
            // the stored mission.
            placed.index = 9;
            Assert.Equal(2, potion.GetData().dataCurrentMission[0].dataCompare[0].index);
            potion.Claim();

            Assert.Equal((1, 1), (pickaxe.NextStep(), potion.NextStep()));
            Assert.True(
                DataManager.LoadData<PickaxeGameEventData>(PickaxeGameEventDataManager.GAME_DATA_FILE)
                    is { currentStep: 1, openPositions: [], claimedStatus: [false, false, false, true] }
            );
            Assert.True(
                DataManager.LoadData<PotionGameEventData>(PotionGameEventDataManager.GAME_DATA_FILE)
                    is { currentStep: 1, dataCurrentMission: [], claimed: true }
            );
        });
}
