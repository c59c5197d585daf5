/*
 * Checks when events start, end and pay, all measured against GameEventTimer's count of whole
 * seconds. GameEventLogic starts events according to the player's current map and keeps the list
 * of running ones, while each event's progress lies in its own store in DataManager. Tests
 * therefore set the store and the list separately, which lets them hold an event that has data but
 * is not running.
 */
using Nerolith.Data;
using Nerolith.GameEvent;
using static Nerolith.GameEvent.GameEventID;

namespace Nerolith.Game.Tests.Events;

public sealed class ScheduleTests
{
    [Fact]
    public void TheClockReadsTheDeviceOnceAndCountsWholeSeconds() =>
        Launch.Run(app =>
        {
            // The 900 milliseconds are dropped at the reading. Were they kept, 0.9 + 3.7 would
            // make 4.6 and the clock would read a second more than the 3 expected.
            app.Clock.Now = DateTimeOffset.FromUnixTimeMilliseconds(2_000_000_000_900);
            GameEventTimer.Init();
            app.Clock.Now += TimeSpan.FromDays(3);
            // A second Init must keep the first reading, or the three days added to the device
            // would show.
            GameEventTimer.Init();
            app.Run(3.7f);

            Assert.Equal(2_000_000_003, GameEventTimer.instance.CurrentTime);
            // An event ends only once its time has passed: a length of 3 ends at this very second
            // and still runs, while a length of 2 is over.
            Assert.False(GameEventTimer.IsFinishEvent(2_000_000_000, 3));
            Assert.True(GameEventTimer.IsFinishEvent(2_000_000_000, 2));
        });

    [Fact]
    public void EventsStartAtTheFifthLevelAndEndlessOneVisitLater()
    {
        using var saves = new TempFolder();
        Launch.Run(
            _ =>
            {
                Match3Logic.AddElement(2, 9);
                Match3Logic.AddElement(0, 9);
                var notices = 0;
                GameEventLogic.ValidateEvent += () => notices++;
                // Maps count from zero, so 4 is the fifth level. The notices add up over the
                // visits: none at map 3, three events on the first visit at map 4, the endless one
                // on the next, and nothing new after that.
                Assert.Equal([0, 3, 4, 4], new[] { 3, 4, 4, 4 }.Select(NoticesAfterVisitAt));
                Assert.Equal([0, 9], Match3Logic.elementExecuted.Values);

                int NoticesAfterVisitAt(int map)
                {
                    DataManager.GamePlayData.CurrentMap = map;
                    GameEventLogic.ValidateEventTime();
                    return notices;
                }
            },
            saves
        );
        Launch.Run(
            _ =>
            {
                // The list comes back from the save folder, and setting up twice must not enter an
                // event twice.
                GameEventLogic.SetupEvent();
                GameEventLogic.SetupEvent();
                Assert.Equal([Potion, Book, Pickaxe, Endless], GameEventLogic.Events);
            },
            saves
        );
    }

    [Fact]
    public void OnlyARunningEventLosesItsProgressWhenRemoved() =>
        Launch.Run(_ =>
        {
            var book = DataManager.BookGameEventDataManager;
            // Progress is saved while the event is not in the list, so the first removal finds
            // nothing to remove and must leave the 8 alone.
            book.SetConditionCount(8);
            GameEventLogic.RemoveEvent(Book);
            Assert.Equal(8, book.GetData().conditionCount);

            GameEventLogic.AddEvent(Book);
            GameEventLogic.RemoveEvent(Book);
            Assert.Equal(0, book.GetData().conditionCount);
            Assert.Empty(DataManager.LoadData<GameEventData>(GameEventDataManager.GAME_DATA_FILE)!.eventInGame);
        });

    [Fact]
    public void WinsPayTheEventsThatHaveNotExpired() =>
        Launch.Run(_ =>
        {
            var now = GameEventTimer.instance.CurrentTime;
            // Started 11 seconds ago with a length of 10, so it is already over, while the pickaxe
            // event has just begun.
            DataManager.PotionGameEventDataManager.SetEvent(new() { timeStart = now - 11, timeSpace = 10 });
            DataManager.PickaxeGameEventDataManager.SetEvent(new() { timeStart = now, timeSpace = 10 });
            // Neither event is in the list yet, so this win pays nothing. The two wins below pay 2
            // pickaxes each, making 4; had this one counted, there would be 6.
            GameEventLogic.PushConditionWhenFinishGamePlay();
            GameEventLogic.AddEvent(Potion);
            GameEventLogic.AddEvent(Pickaxe);
            GameEventLogic.PushConditionWhenFinishGamePlay();
            GameEventLogic.PushConditionWhenFinishGamePlay();

            Assert.Equal(0, DataManager.PotionGameEventDataManager.GetData().potionCount);
            Assert.Equal(4, DataManager.PickaxeGameEventDataManager.GetData().pickaxeCount);
            // The buffer figure is the 2 of a single win, not the sum of both.
            Assert.Equal([0, 2], new[] { Potion, Pickaxe }.Select(GameEventLogic.GetRewardBufferWhenFinish));
        });

    /// <summary>Events started at a right time, as a later launch under a clock set before the game existed finds them.</summary>
    [Fact]
    public void WinsPayNoEventWhileTheClockIsRefused() =>
        Launch.Run(app =>
        {
            // Set before the event timer is first used, since it keeps its first reading.
            app.Clock.Now = new DateTimeOffset(2001, 1, 1, 9, 0, 0, TimeSpan.Zero);
            // Seen from 2001 this start lies in the future, so a test of elapsed time alone would
            // call both events unexpired and pay them.
            var started = new DateTimeOffset(2030, 1, 7, 12, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
            DataManager.PotionGameEventDataManager.SetEvent(
                new()
                {
                    timeStart = started,
                    timeSpace = 86400,
                    isStarting = true,
                }
            );
            DataManager.PickaxeGameEventDataManager.SetEvent(
                new()
                {
                    timeStart = started,
                    timeSpace = 86400,
                    isStarting = true,
                }
            );
            GameEventLogic.AddEvent(Potion);
            GameEventLogic.AddEvent(Pickaxe);
            GameEventLogic.PushConditionWhenFinishGamePlay();

            Assert.Equal(0, DataManager.PotionGameEventDataManager.GetData().potionCount);
            Assert.Equal(0, DataManager.PickaxeGameEventDataManager.GetData().pickaxeCount);
            Assert.Equal([0, 0], new[] { Potion, Pickaxe }.Select(GameEventLogic.GetRewardBufferWhenFinish));
        });
}
