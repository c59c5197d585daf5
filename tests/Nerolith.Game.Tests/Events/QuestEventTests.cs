/*
 * Plays launches of the game to check how cleared pieces drive the quest chains. A typical test
 * writes an event into its save store, puts pieces into Match3Logic's table as a level would, and
 * opens Home, where the table feeds the current quest. Saved progress and gold can be read as soon
 * as Home is open, while texts, sounds and the bar need more frames, hence the app.Run calls
 * before those checks. Two tests run two launches over one save folder to see what a restart
 * finds.
 */
using Nerolith.Data;
using Nerolith.GameEvent;
using Nerolith.Match3;
using Nerolith.UISystem;
using static Nerolith.Game.Tests.HomeLaunch;

namespace Nerolith.Game.Tests.Events;

/// <summary>The quest chains of the Book and Propeller Madness events, fed by what levels left on the board's table.</summary>
public sealed class QuestEventTests
{
    /// <summary>
    /// Seconds on the game's own event timer, the same scale as timeStart, so that the two can be
    /// subtracted directly.
    /// </summary>
    private static long Now => GameEventTimer.instance.CurrentTime;

    /// <summary>
    /// Quest 1 asks for 30 red pieces and quest 2 for 40 of its own. Starting from 4, 30 red make
    /// 34: quest 1 takes 30, pays 100 gold, and 4 go on to quest 2. Doubled, 4 + 60 = 64 leaves 34,
    /// still short of 40. Yellow does not feed quest 1, so its count stays at 4 and nothing is
    /// paid.
    /// </summary>
    [Theory]
    [InlineData(false, true, 2, 4, 100)]
    [InlineData(true, true, 2, 34, 100)]
    [InlineData(false, false, 1, 4, 0)]
    public void ClearedPiecesPassQuestsPayAtOnceAndCarryTheRestOn(
        bool doubled,
        bool clearedRed,
        int questAfter,
        int countAfter,
        int gold
    ) =>
        Launch.Run(app =>
        {
            StartBook(idQuest: 1, count: 4);
            Match3Logic.AddElement(clearedRed ? GoalId.Red : GoalId.Yellow, 30);
            if (doubled)
                DataManager.GameTimerData.AddUnLimitedX2ValueCondition(Now, 600);
            // Read before Home opens, because opening it pays the reward.
            var wallet = DataManager.GamePlayData.Gold;
            app.OpenHome();

            var book = DataManager.LoadData<BookGameEventData>(BookGameEventDataManager.GAME_DATA_FILE)!;
            Assert.Equal((questAfter, countAfter), (book.idQuest, book.conditionCount));
            Assert.Equal(wallet + gold, DataManager.GamePlayData.Gold);
            // The save and the wallet are already settled here. These seconds let the count's
            // flight and its sounds play out, after which the bar shows the new figure.
            app.Run(8);
            Assert.Contains($"{countAfter}/{(questAfter == 1 ? 30 : 40)}", app.Texts);
            Assert.Equal(gold > 0, app.Sounds.Contains("home/coin"));
            Assert.Equal(doubled, app.Sounds.Contains("events/book-count-double"));
            Assert.False(PopupManager.IsLocked);
        });

    [Fact]
    public void TheBarWaitsForTheCountInFlightWhateverShowsTheEntryAgain() =>
        Launch.Run(app =>
        {
            StartBook(idQuest: 1, count: 4);
            Match3Logic.AddElement(GoalId.Red, 10);
            app.OpenHome();
            var book = The<BookGameEventController>();
            app.RunUntil(() => book.conditionCollectedUI.IsActive());
            // Switching the entry off and on makes it show itself anew while the count is still in
            // flight. The bar must go on reading the old 4, and turn to 4 + 10 = 14 only once the
            // flying count is gone.
            book.Node.SetActive(false);
            book.Node.SetActive(true);
            Assert.Contains("4/30", app.Texts);
            app.RunUntil(() => !book.conditionCollectedUI.IsActive());
            app.Run(1);
            Assert.Contains("14/30", app.Texts);
        });

    [Fact]
    public void TheLastQuestPaysOnceAndItsBarStaysFull()
    {
        using var saves = new TempFolder();
        var last = Launch.Run(
            app =>
            {
                var quest = LastQuest();
                // Starting 10 short and clearing 20 overshoots by 10. No later quest can take the
                // rest, so the bar must stop at the full count instead of running past it or
                // starting over.
                StartBook(quest.Id, quest.CountCondition - 10);
                Match3Logic.AddElement(quest.ConditionId, 20);
                var wallet = DataManager.GamePlayData.Gold;
                app.OpenHome();
                app.Run(8);
                Assert.Equal(wallet + 500, DataManager.GamePlayData.Gold);
                Assert.Equal(2, DataManager.Match3ElementDataManager.CountSpecial(3));
                Assert.Contains($"{quest.CountCondition}/{quest.CountCondition}", app.Texts);
                Assert.Equal(1, The<BookGameEventController>().progress.valueConditionUI.FillAmount);
                return (quest.ConditionId, Gold: DataManager.GamePlayData.Gold);
            },
            saves
        );
        // The same save folder makes this launch find the chain finished. The 50 new pieces match
        // the last quest's condition, so a quest still running would take them; they must stay in
        // the table, and the gold must equal what the first launch ended with.
        Launch.Run(
            app =>
            {
                Match3Logic.AddElement(last.ConditionId, 50);
                app.OpenHome();
                app.Run(8);
                Assert.True(DataManager.BookGameEventDataManager.GetData().isFinish);
                Assert.Equal(last.Gold, DataManager.GamePlayData.Gold);
                Assert.Equal(50, Match3Logic.elementExecuted[last.ConditionId]);
                Assert.Equal(1, The<BookGameEventController>().progress.valueConditionUI.FillAmount);
            },
            saves
        );

        static BookQuestDataConfig LastQuest() =>
            Resources.Require<Sheet<BookQuestDataConfig>>("GameEvent/BookQuests").Rows[^1];
    }

    /// <summary>
    /// The first launch saves a start time that lies three hours ahead of the second launch's
    /// clock. Kept as it was, it would leave about 27 hours on the countdown; moved to the present,
    /// it leaves a day less the seconds since Home opened, which reads 23:59.
    /// </summary>
    [Fact]
    public void AClockSetBackRestartsTheDayFromNowSoThatNoCountdownReadsLonger()
    {
        using var saves = new TempFolder();
        Launch.Run(
            app =>
            {
                StartBook(idQuest: 1, count: 0);
                app.Run(1);
            },
            saves
        );
        Launch.Run(
            app =>
            {
                // The event timer keeps its first reading of the device, so the clock has to be
                // moved before anything in this launch asks for the time.
                app.Clock.Now -= TimeSpan.FromHours(3);
                app.OpenHome();
                var start = DataManager.LoadData<BookGameEventData>(BookGameEventDataManager.GAME_DATA_FILE)!.timeStart;
                Assert.InRange(Now - start, 0, 5);
                Assert.StartsWith(
                    "23:59:",
                    The<BookGameEventController>().timerUI.valueText.Text,
                    StringComparison.Ordinal
                );
            },
            saves
        );
    }

    [Fact]
    public void AQuestThatTheSheetNoLongerHoldsShowsNothingAndTakesNothing() =>
        Launch.Run(app =>
        {
            // The saved condition is still red here, by StartBook's fallback, so the 30 red pieces
            // would be taken if only the condition were compared and not whether the quest exists.
            StartBook(idQuest: 99, count: 5);
            Match3Logic.AddElement(GoalId.Red, 30);
            app.OpenHome();
            Assert.Equal(30, Match3Logic.elementExecuted[GoalId.Red]);
            Assert.False(The<BookGameEventController>().rewardUI.IsActive());
            Assert.Contains(app.LogEntries, entry => entry.Message.StartsWith("null Quest", StringComparison.Ordinal));
        });

    [Fact]
    public void TheQuestListShowsTheLastQuestOnTopAndTicksWhatIsDone() =>
        Launch.Run(app =>
        {
            // Being on quest 3 means that quests 1 and 2 are done, so just these two carry the
            // tick.
            StartBook(idQuest: 3, count: 0);
            app.OpenHome();
            app.Use(The<BookGameEventController>().btnOpenRewardCollection);
            var rows = The<BookRewardCollectionPopup>().itemsUI.Where(row => row.IsActive()).ToList();
            Assert.Equal(
                GameEventLogic.GetConfigsBook.Select(quest => quest.Id).Reverse(),
                rows.Select(row => row.config!.Id)
            );
            Assert.Equal([1, 2], rows.Where(row => row.claimed.IsActive).Select(row => row.config!.Id).Order());
            // The rows run from the last quest down to the first, so the bottom one has no further
            // row to connect to.
            Assert.False(rows[^1].connect.IsActive);
        });

    /// <summary>
    /// firstDone is the index, from the top, of the first ticked row, and -1 when none is. The
    /// position runs from 1 at the top to 0 at the bottom: index 3 of 5 rows gives 1 - 3/4 = 0.25.
    /// A single row would divide by zero, so it has its own case, which expects 1.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 0.25f)]
    [InlineData(-1, 5, 1)]
    [InlineData(0, 1, 1)]
    [InlineData(4, 5, 0)]
    public void TheQuestListRestsOnTheLatestQuestDone(int firstDone, int rows, float position) =>
        Assert.Equal(position, BookRewardCollectionPopup.ScrollPosition(firstDone, rows));

    /// <summary>
    /// The event's time ran out 10 seconds ago, yet its quests still count. Of the 5 propellers
    /// quest 1 takes 4 and pays 100 gold, and the last one goes to quest 2. The event stays listed,
    /// and its timer shows the finished text.
    /// </summary>
    [Fact]
    public void PropellerMadnessCountsPropellersAndGoesOnAfterItsTime() =>
        Launch.Run(app =>
        {
            GameEventLogic.AddEvent(GameEventID.PropellerMadness);
            DataManager.PropellerMadnessGameEventDataManager.SetEvent(
                new()
                {
                    timeStart = Now - GameEventLogic.EventDuration - 10,
                    timeSpace = GameEventLogic.EventDuration,
                    isStarting = true,
                    idQuest = 1,
                    conditionId = GoalId.Propeller,
                }
            );
            Match3Logic.AddElement(GoalId.Propeller, 5);
            var wallet = DataManager.GamePlayData.Gold;
            app.OpenHome();
            app.Run(6);
            Assert.Equal(wallet + 100, DataManager.GamePlayData.Gold);
            Assert.True(
                DataManager.PropellerMadnessGameEventDataManager.GetData() is { idQuest: 2, conditionCount: 1 }
            );
            Assert.True(GameEventLogic.HasEvent(GameEventID.PropellerMadness));
            Assert.Contains(TimerItem.FinishedText, app.Texts);
        });

    [Theory]
    [InlineData(GameEventID.Book, GoalId.Red)]
    [InlineData(GameEventID.PropellerMadness, GoalId.Propeller)]
    public void AClockWithoutARightReadingTakesNothingAndPaysNothing(GameEventID id, int goal) =>
        Launch.Run(app =>
        {
            // Set before the first use of the event timer, which does not read the device again
            // afterwards.
            app.Clock.Now = new DateTimeOffset(2001, 1, 1, 9, 0, 0, TimeSpan.Zero);
            GameEventLogic.AddEvent(id);
            var saved =
                id == GameEventID.Book
                    ? Started(DataManager.BookGameEventDataManager, goal)
                    : Started(DataManager.PropellerMadnessGameEventDataManager, goal);
            // Enough to complete the first quest of either event, so a wrongly accepted clock
            // would show in the table, the wallet and the quest number.
            Match3Logic.AddElement(goal, 30);
            var wallet = DataManager.GamePlayData.Gold;
            app.OpenHome();
            app.Run(6);

            Assert.Equal((30, wallet), (Match3Logic.elementExecuted[goal], DataManager.GamePlayData.Gold));
            Assert.Equal((1, 0), (saved().idQuest, saved().conditionCount));
            Assert.Contains(TimerItem.LoadingText, app.Texts);
        });

    /// <summary>An event started on the first quest at a right time, as a later launch finds it.</summary>
    private static Func<QuestEventData> Started<T>(QuestEventDataManager<T> store, int goal)
        where T : QuestEventData, new()
    {
        store.SetEvent(
            new()
            {
                timeStart = new DateTimeOffset(2030, 1, 7, 12, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds(),
                timeSpace = GameEventLogic.EventDuration,
                isStarting = true,
                idQuest = 1,
                conditionId = goal,
            }
        );
        // Handed back as a method, not a value, so that each call asks the store again and sees
        // what Home did after the event was set.
        return store.GetData;
    }

    /// <summary>
    /// A quest that the sheet lacks has no condition to copy, so red stands in and the saved event
    /// still names a piece that can be cleared.
    /// </summary>
    private static void StartBook(int idQuest, int count)
    {
        GameEventLogic.AddEvent(GameEventID.Book);
        DataManager.BookGameEventDataManager.SetEvent(
            new()
            {
                timeStart = Now,
                timeSpace = GameEventLogic.EventDuration,
                isStarting = true,
                idQuest = idQuest,
                conditionCount = count,
                conditionId = GameEventLogic.GetQuestById(idQuest)?.ConditionId ?? GoalId.Red,
            }
        );
    }
}
