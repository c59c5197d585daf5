/*
 * Plays the daily events through the home page: how they start, run out, pay, wait under a refused
 * clock and recover from a damaged file. StartEvents and OpenHomeUnderARefusedClock bring the game
 * to a known state, and Revisit reopens the page, which is what lets Endless join. Tests that need
 * a later launch share a save folder between launches. Claims are tried both by tapping and by
 * calling ClaimClick directly, since the rule has to hold even when the button is out of reach.
 * Other test classes use the internal helpers too.
 */
using Nerolith.Data;
using Nerolith.GameEvent;
using Nerolith.UI;
using Nerolith.UISystem;
using static Nerolith.Game.Tests.HomeLaunch;
using static Nerolith.GameEvent.GameEventID;

namespace Nerolith.Game.Tests.Events;

/// <summary>The day's events as the home page shows them, played on the game's clock.</summary>
public sealed class EventEntryTests
{
    [Fact]
    public void TheFifthLevelStartsTheDaysEventsAndEndlessJoinsAtTheNextVisit() =>
        Launch.Run(app =>
        {
            // The events start from this level on, so the page must open after it is set.
            DataManager.GamePlayData.CurrentMap = GameEventLogic.FirstEventMap;
            app.OpenHome();
            Assert.Equal([Potion, Book, Pickaxe], GameEventLogic.Events);
            Assert.True(OpenOn(LayerPopup.Sub1) is BookEventCreatePopup);
            Assert.Contains("0/30", app.Texts);
            var (countdown, book) = (The<BookGameEventController>().timerUI.valueText, Record());
            Assert.Equal(GameEventLogic.EventDuration, book.timeSpace);
            // The text is compared with the time left according to the saved record, both when the
            // page opens and two seconds later, so a countdown that stands still would fail.
            Assert.Equal(Left(), countdown.Text);
            var before = countdown.Text;
            app.Click("Play");
            app.Run(2);
            Assert.Equal(Left(), countdown.Text);
            // Ordinal order matches time order only while both texts have the same shape, as with
            // 23:59:57 before 23:59:59. The leading 2 makes sure that the count starts near the
            // top.
            Assert.True(
                string.CompareOrdinal(countdown.Text, before) < 0 && before.StartsWith("2", StringComparison.Ordinal)
            );

            // Entries are shown in the order of the page's own list, which differs from the order
            // in which the events are listed in the logic.
            Assert.Equal([Book, Potion, Pickaxe], Shown());
            Revisit(app);
            Assert.Equal([Potion, Book, Pickaxe, Endless], GameEventLogic.Events);
            Assert.Equal([Book, Endless, Potion, Pickaxe], Shown());
            Assert.False(PopupManager.IsLocked);

            static BookGameEventData Record() => DataManager.BookGameEventDataManager.GetData();

            // Reads the record anew at each call, so it follows the clock.
            static string Left() =>
                TextExtension.TimeConverter(
                    Record().timeStart + Record().timeSpace - GameEventTimer.instance.CurrentTime
                );
        });

    [Fact]
    public void AtTheEndEachEntryReadsFinishedAndADayLaterTheEventsStartAfresh()
    {
        using var saves = new TempFolder();
        Launch.Run(
            app =>
            {
                StartEvents(app);
                // One long frame stops a second short of the full span, and the next three seconds
                // carry all four countdowns over their end while the page stays open.
                app.Frame(GameEventLogic.EventDuration - 1);
                app.Run(3);
                Assert.Equal(4, app.Texts.Count(text => text == TimerItem.FinishedText));
                // Nothing ends while its entry stays in view.
                Assert.Equal([Potion, Book, Pickaxe, Endless], GameEventLogic.Events);
            },
            saves
        );
        Launch.Run(
            app =>
            {
                // The clock is moved on before the page opens, by more than the events last, so
                // that opening it finds them over. The new time is kept to show that the book
                // started after it.
                var relaunch = (app.Clock.Now += TimeSpan.FromHours(25)).ToUnixTimeSeconds();
                app.OpenHome();
                Assert.Equal([Potion, Pickaxe, Book], GameEventLogic.Events);
                var book = DataManager.BookGameEventDataManager.GetData();
                // The first quest with nothing counted: no progress is carried over from the event
                // that ended.
                Assert.Equal((1, 0), (book.idQuest, book.conditionCount));
                Assert.True(book.timeStart >= relaunch);
                // As on the very first day, Endless is absent from the first visit and has not
                // started.
                Assert.False(DataManager.EndlessGameEventDataManager.GetData().isStarting);
                Assert.True(OpenOn(LayerPopup.Sub1) is BookEventCreatePopup);
            },
            saves
        );
    }

    [Fact]
    public void OnlyTheCurrentFreeEndlessEntryPaysAndOnlyOnce()
    {
        using var saves = new TempFolder();
        Launch.Run(
            app =>
            {
                StartEvents(app);
                app.Use(The<EndlessGameEventController>().buttonOpenPopup);
                // The popup can hold more entries than the sheet has rows, so only the active ones
                // are counted.
                var entries = The<EndlessTreasurePopup>().itemsUI.Where(entry => entry.IsActive()).ToList();
                Assert.Equal(GameEventLogic.GetDataEndless.Count, entries.Count);
                var gold = DataManager.GamePlayData.Gold;
                Assert.False(entries[1].currentObject.IsActive);
                app.Click(entries[0].claimBtn);
                app.Run(1);
                // The claim leaves the screen with the tap; one that was already on its way pays nothing.
                Assert.False(entries[0].currentObject.IsActive);
                entries[0].ClaimClick();
                // The tap and the direct call together pay 50 gold once and move the current row
                // on by one, not two.
                Assert.Equal((gold + 50, 1), (DataManager.GamePlayData.Gold, Current()));
                Assert.True(entries[1].currentObject.IsActive);
                Assert.False(entries[1].lockObject.IsActive);
                // The claimed prize has been handed out in full, so none is left in the queue.
                Assert.Equal(0, GameEventLogic.CountReward);
            },
            saves
        );
        Launch.Run(
            app =>
            {
                app.OpenHome();
                app.Use(The<EndlessGameEventController>().buttonOpenPopup);
                var first = The<EndlessTreasurePopup>().itemsUI.First(entry => entry.IsActive());
                // The position comes from the save: row 1 is now on top and the claimed row is no
                // longer shown.
                Assert.Equal(1, first.config!.id);
                var stock = DataManager.Match3ElementDataManager.CountSpecial(1);
                app.Click(first.claimBtn);
                app.Run(1);
                // This row pays one special element and no gold, and moves the position on to 2.
                Assert.Equal((stock + 1, 2), (DataManager.Match3ElementDataManager.CountSpecial(1), Current()));
            },
            saves
        );
    }

    /// <summary>
    /// A fresh record names the sheet's first row and reads as over: under a refused clock it must neither pay nor end
    /// the event, which the next visit would list again with its first row to pay once more.
    /// </summary>
    [Fact]
    public void EndlessPaysNothingUnderARefusedClockAndItsFirstRowOnceTheClockIsRight()
    {
        using var saves = new TempFolder();
        Launch.Run(
            app =>
            {
                OpenHomeUnderARefusedClock(app);
                var gold = DataManager.GamePlayData.Gold;
                // Two visits, because ending the event by mistake would show only when the page
                // opens again and lists it anew.
                for (var visit = 0; visit < 2; visit++)
                {
                    Revisit(app);
                    var popup = OpenEndless(app);
                    var first = FirstShown(popup);
                    Assert.False(app.CanClick(first.claimBtn));
                    // Calls the handler directly, past the button that cannot be clicked, so the
                    // claim itself must refuse as well.
                    first.ClaimClick();
                    app.Use(popup.closeBtn);
                    Assert.Contains(Endless, GameEventLogic.Events);
                }
                Assert.Equal(gold, DataManager.GamePlayData.Gold);
                Assert.False(DataManager.EndlessGameEventDataManager.GetData().isStarting);
            },
            saves
        );
        Launch.Run(
            app =>
            {
                app.OpenHome();
                // Now that the clock is accepted the book event starts and shows its intro, which
                // has to go before the Endless button can be used.
                app.DismissBookIntro();
                var gold = DataManager.GamePlayData.Gold;
                var popup = OpenEndless(app);
                var first = FirstShown(popup);
                // The refused claims have not used up the first row: it is still on offer.
                Assert.Equal(GameEventLogic.GetFirstDataEndlessConfig!.id, first.config!.id);
                app.Use(first.claimBtn);
                // A second claim on the same entry must add nothing, so the gold rises by 50 and
                // not by 100.
                first.ClaimClick();
                app.Use(popup.closeBtn);
                Revisit(app);
                Assert.Equal(1, FirstShown(OpenEndless(app)).config!.id);
                Assert.Equal((gold + 50, 1), (DataManager.GamePlayData.Gold, Current()));
            },
            saves
        );

        static EndlessItemUI FirstShown(EndlessTreasurePopup popup) => popup.itemsUI.First(entry => entry.IsActive());
    }

    /// <summary>A timed prize cannot start on a clock that is refused, so a claim then would spend the row for nothing.</summary>
    [Fact]
    public void AStartedEndlessWaitsUnderARefusedClock() =>
        Launch.Run(app =>
        {
            OpenHomeUnderARefusedClock(app);
            Revisit(app);
            // Looks for a free row, so that only the clock can stand in the way, and one whose
            // prize runs for a time.
            var timed = GameEventLogic.GetDataEndless.First(row =>
                row.isFree && row.Rewards.Any(reward => reward.id == (int)RewardConfigType.X2ConditionValue)
            );
            // Written straight into the save as a running event. Its start in 2030 lies after the
            // refused reading of 2001, so the case differs from a fresh record that has never
            // started.
            DataManager.EndlessGameEventDataManager.SetEvent(
                new()
                {
                    timeStart = new DateTimeOffset(2030, 1, 7, 12, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds(),
                    timeSpace = GameEventLogic.EventDuration,
                    isStarting = true,
                    current = timed.id,
                }
            );
            var first = OpenEndless(app).itemsUI.First(entry => entry.IsActive());
            Assert.Equal(timed.id, first.config!.id);
            Assert.False(app.CanClick(first.claimBtn));
            first.ClaimClick();
            // The position has not moved, so the row and its timed prize are still there for a
            // right clock.
            Assert.Equal(timed.id, Current());
        });

    /// <summary>A fresh record is no event that is over: under a refused clock the quest list waits, as its entry does.</summary>
    [Fact]
    public void AQuestListWaitsUnderARefusedClock() =>
        Launch.Run(app =>
        {
            OpenHomeUnderARefusedClock(app);
            var entry = The<BookGameEventController>();
            Assert.Equal(TimerItem.LoadingText, entry.timerUI.valueText.Text);
            app.Use(entry.btnOpenRewardCollection);
            // Opening the list must not turn the missing start time into a finished event, so both
            // countdowns show the same text.
            Assert.Equal(TimerItem.LoadingText, The<BookRewardCollectionPopup>().timerUI.valueText.Text);
        });

    [Theory]
    [InlineData(Potion)]
    [InlineData(Pickaxe)]
    public void AnEntryAnnouncesWhatTheWonLevelsBroughtOnceAsTwoWhateverTheirNumber(GameEventID id)
    {
        using var saves = new TempFolder();
        // The events are started and saved first, so that the levels won in the second launch have
        // running events to feed.
        Launch.Run(StartEvents, saves);
        Launch.Run(
            app =>
            {
                var held = Held(id);
                // As three won levels do before the home page opens again: each sets the entry's figure to two.
                GameEventLogic.SetupEvent();
                for (var won = 0; won < 3; won++)
                    GameEventLogic.PushConditionWhenFinishGamePlay();
                // The stock does add up: three wins at two each make six.
                Assert.Equal(held + 6, Held(id));
                app.OpenHome();
                app.DismissBookIntro();
                EventScreenLoader entry = id == Potion ? The<PotionGameEventLoader>() : The<PickaxeGameEventLoader>();
                // The announcement is set by each win and not summed, so it reads x2 and not x6.
                Assert.Equal("x2", entry.collectUI.valueText.Text);
                // Opening the page has emptied the buffer, so a later visit has nothing to
                // announce.
                Assert.Equal(0, GameEventLogic.GetRewardBufferWhenFinish(id));
                // The wait shows that the announcement really appears. Without it the check that
                // it is gone would also pass if it had never been shown.
                app.RunUntil(() => entry.collectUI.Node.IsActive && entry.visualGetReward.IsActive);
                app.Run(2.5f);
                Assert.False(entry.collectUI.Node.IsActive || entry.visualGetReward.IsActive);
                Assert.Null(Pending(id));
                // A second visit must stay silent, which it would not if the pending claim had
                // been kept.
                Revisit(app);
                Assert.False(entry.collectUI.Node.IsActive);
                Assert.Null(Pending(id));
            },
            saves
        );

        // The pending claim is held in a static field, which outlives the page, so it has to be
        // cleared explicitly.
        static ActionEventClaim? Pending(GameEventID id) =>
            id == Potion ? PotionGameEventLoader.actionClaim : PickaxeGameEventLoader.actionClaim;

        static int Held(GameEventID id) =>
            id == Potion
                ? DataManager.PotionGameEventDataManager.GetData().potionCount
                : DataManager.PickaxeGameEventDataManager.GetData().pickaxeCount;
    }

    /// <summary>
    /// The id of the row that Endless has reached, read from the record each time.
    /// </summary>
    private static int Current() => DataManager.EndlessGameEventDataManager.GetData().current;

    [Fact]
    public void AnEntryThatIsNotFreeWaitsUnderALockWithNoClaim() =>
        Launch.Run(app =>
        {
            StartEvents(app);
            var locked = GameEventLogic.GetDataEndless.First(row => !row.isFree);
            // Jumps straight to the first row that must be bought, without claiming the free ones
            // before it.
            DataManager.EndlessGameEventDataManager.SetNextEndless(locked.id);
            app.Use(The<EndlessGameEventController>().buttonOpenPopup);
            var entry = The<EndlessTreasurePopup>().itemsUI.First(entry => entry.IsActive());
            Assert.Equal(locked.id, entry.config!.id);
            Assert.True(entry.currentObject.IsActive);
            Assert.False(app.CanClick(entry.claimBtn));
            // Gold is noted before the tap. The last of the price labels is the one compared with
            // the row's text and then tapped.
            var (gold, sign) = (DataManager.GamePlayData.Gold, entry.textValueBuy[^1]);
            Assert.Equal(locked.valueString, sign.Text);
            // The tap lands on the list itself: nothing under it answers.
            app.Click(TestApp.PointOf(sign));
            app.Run(1);
            // Neither the gold nor the position has changed, so tapping the price neither buys nor
            // skips the row.
            Assert.Equal((gold, locked.id), (DataManager.GamePlayData.Gold, Current()));
        });

    /// <summary>Its last good copy is damaged too, so that nothing of the running event is left.</summary>
    [Fact]
    public void ADamagedEventFileIsSetAsideAndTheEventStartsAfresh()
    {
        using var saves = new TempFolder();
        Launch.Run(StartEvents, saves);
        Launch.Run(
            app =>
            {
                Storage.Player.Write(BookGameEventDataManager.GAME_DATA_FILE, [0, 1, 2, 3]);
                // If only the main file were damaged, the event could be restored from this copy
                // and would not start afresh.
                Storage.Player.Write(BookGameEventDataManager.GAME_DATA_FILE + Journal.LastSuffix, [0, 1, 2, 3]);
                app.OpenHome();
                // The damaged file has to be reported as an error that names it, and this call
                // expects that error.
                app.ExpectError(BookGameEventDataManager.GAME_DATA_FILE);
                Assert.True(Storage.Player.Exists(BookGameEventDataManager.GAME_DATA_FILE + ".bad"));
                // The new record is running and stands at the first quest, as on a first day.
                Assert.True(DataManager.BookGameEventDataManager.GetData() is { isStarting: true, idQuest: 1 });
                Assert.True(OpenOn(LayerPopup.Sub1) is BookEventCreatePopup);
            },
            saves
        );
    }

    private static EndlessTreasurePopup OpenEndless(TestApp app)
    {
        app.Use(The<EndlessGameEventController>().buttonOpenPopup);
        return The<EndlessTreasurePopup>();
    }

    /// <summary>Opens the home page at the fifth level, lets Endless join, and leaves the page at rest.</summary>
    internal static void StartEvents(TestApp app)
    {
        DataManager.GamePlayData.CurrentMap = GameEventLogic.FirstEventMap;
        app.OpenHome();
        // The book intro opens with the page, and its Play button has to be used before the game
        // bar can be reached.
        app.Use("Play");
        Revisit(app);
    }

    /// <summary>Opens the home page at the fifth level, under a clock set before the game existed, which it refuses.</summary>
    internal static void OpenHomeUnderARefusedClock(TestApp app)
    {
        // Set before the page opens, since the events would otherwise start on an accepted
        // reading.
        app.Clock.Now = new DateTimeOffset(2001, 1, 1, 9, 0, 0, TimeSpan.Zero);
        DataManager.GamePlayData.CurrentMap = GameEventLogic.FirstEventMap;
        app.OpenHome();
    }

    /// <summary>Turns to the shop and back, which opens the home page again.</summary>
    internal static void Revisit(TestApp app)
    {
        var bar = The<GameBar>();
        app.Use(bar.shopItem.btnClick);
        app.Use(bar.homeItem.btnClick);
    }

    /// <summary>The events whose entries are in view.</summary>
    internal static IEnumerable<GameEventID> Shown() =>
        The<GameEventUIController>().configUi.Where(entry => entry.UIObject.IsActive).Select(entry => entry.Id);

    /// <summary>
    /// Gives null when the layer holds no popup, so a type test on the result fails cleanly instead
    /// of throwing.
    /// </summary>
    internal static PopupBase? OpenOn(LayerPopup layer) =>
        PopupManager.instance.GetPopup(layer, out var popup) ? popup : null;
}
