using Nerolith.Data;
using Nerolith.GameEvent;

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
}
