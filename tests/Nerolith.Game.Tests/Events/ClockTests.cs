using Nerolith.Data;
using Nerolith.GameEvent;
using Nerolith.UISystem;
using static Nerolith.Game.Tests.Events.EventEntryTests;
using static Nerolith.Game.Tests.HomeLaunch;

namespace Nerolith.Game.Tests.Events;

public sealed class ClockTests
{
    private static readonly DateTimeOffset Launched = new(2030, 1, 7, 12, 0, 0, TimeSpan.Zero);

    private static GameTimerData Timers => DataManager.GameTimerData;

    [Fact]
    public void AClockSetBackRestartsEveryTimerFromNowSoNoneLastsLongerThanItsSpan()
    {
        using var saves = new TempFolder();
        Launch.Run(
            app =>
            {
                app.Clock.Now = Launched;
                var now = Launched.ToUnixTimeSeconds();
                DataManager.GamePlayData.Alive = 4;
                Timers.SetAliveCountTimer(now, GamePlayData.AliveAddSpace);
                Timers.AddUnLimitedRocket(now, 3600);
                GameEventLogic.AddEvent(GameEventID.Potion);
                DataManager.PotionGameEventDataManager.SetEvent(new() { timeStart = now, timeSpace = 86400 });
            },
            saves
        );
        Launch.Run(
            app =>
            {
                app.Clock.Now = Launched - TimeSpan.FromDays(2);
                app.OpenHome();
                Assert.Contains(app.Texts, text => text is "15:00" or "14:59");
                var now = GameEventTimer.instance.CurrentTime;
                Assert.True(Timers.GetUnLimitedRocket!.Left(now) <= 3600);
                Assert.InRange(DataManager.PotionGameEventDataManager.GetData().timeStart, now - 10, now);

                app.Frame(GamePlayData.AliveAddSpace);
                app.Frame();
                Assert.Equal(GamePlayData.MaxAlive, DataManager.GamePlayData.Alive);
                app.Frame(3600 - GamePlayData.AliveAddSpace);
                Assert.False(Timers.UnLimitedRocket(GameEventTimer.instance.CurrentTime));
            },
            saves
        );
    }

    [Fact]
    public void AReadingFromBeforeTheGameExistedGrantsNothing() =>
        Launch.Run(app =>
        {
            app.Clock.Now = new DateTimeOffset(1969, 7, 20, 20, 17, 0, TimeSpan.Zero);
            DataManager.GamePlayData.Alive = 2;
            app.OpenHome();
            Timers.AddUnLimitedAlive(GameEventTimer.instance.CurrentTime, 3600);
            app.Frame(GamePlayData.AliveAddSpace * 4);

            Assert.Equal((false, 2), (Lives.AreUnlimited, DataManager.GamePlayData.Alive));
            Assert.Equal((0, 0), (Timers.GetUnLimitedAlive!.timeStart, Timers.GetAliveCountTimer!.timeStart));
            Assert.Contains(app.LogEntries, entry => entry.Message.Contains("before the game existed"));
        });

    [Theory]
    [InlineData("Book")]
    [InlineData("Potion")]
    [InlineData("Pickaxe")]
    [InlineData("Endless")]
    [InlineData("Potion screen")]
    [InlineData("Endless popup")]
    public void UnderARefusedClockEveryCountdownOfAnEventNotStartedReadsLoadingOverAnEmptyBar(string card) =>
        Launch.Run(app =>
        {
            OpenHomeUnderARefusedClock(app);
            Revisit(app);
            var (timer, bar, counts) = Card(app, card);
            Assert.Equal(TimerItem.LoadingText, timer.valueText.Text);
            Assert.Equal(0, bar?.FillAmount ?? 0);
            Assert.All(counts, count => Assert.Equal("", count.Text));
        });

    /// <summary>A card's countdown, and its bar and the counts written over it where it has them.</summary>
    private static (TimerItem Timer, Image? Bar, Label[] Counts) Card(TestApp app, string card)
    {
        switch (card)
        {
            case "Book":
                var book = The<BookGameEventController>();
                return (book.timerUI, book.progress.valueConditionUI, book.progress.textConditionCount);
            case "Potion":
                return (The<PotionGameEventLoader>().timerUI, null, []);
            case "Pickaxe":
                return (The<PickaxeGameEventLoader>().timerUI, null, []);
            case "Endless":
                return (The<EndlessGameEventController>().timerUI, null, []);
            case "Potion screen":
                app.Use(The<PotionGameEventLoader>().button);
                var screen = PotionGameEventController.instance!;
                return (screen.timerUI, screen.progressValue, [screen.progressText]);
            default:
                app.Use(The<EndlessGameEventController>().buttonOpenPopup);
                return (((EndlessTreasurePopup)OpenOn(LayerPopup.Sub1)!).timerUI, null, []);
        }
    }
}
