/*
 * Checks what timers, lives and timed prizes do when the clock is set back or gives a reading that
 * the game refuses. Most tests launch the game several times over one temporary save folder, so
 * that state passes from launch to launch through the saves. Each launch sets the clock before it
 * opens the home page or claims anything, because that is when the reading is used. The claim
 * helpers return the stock that the payer should leave, and RunsWhole checks a timer that has just
 * started.
 */
using Nerolith.Data;
using Nerolith.GameEvent;
using Nerolith.Room;
using Nerolith.UI;
using Nerolith.UISystem;
using static Nerolith.Game.Tests.Events.EventEntryTests;
using static Nerolith.Game.Tests.Home.Slot.SlotLaunch;
using static Nerolith.Game.Tests.HomeLaunch;

namespace Nerolith.Game.Tests.Events;

public sealed class ClockTests
{
    /// <summary>
    /// A reading that the game accepts, unlike those of 2025 and earlier used below.
    /// </summary>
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
                // Low enough to need a refill, and near enough to the maximum for one refill to
                // reach it.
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
                // If the saved start were kept, the rocket timer would now show two days and an
                // hour, 176400 seconds, instead of at most 3600.
                app.Clock.Now = Launched - TimeSpan.FromDays(2);
                app.OpenHome();
                // Either text will do, since a second may pass while the page opens.
                Assert.Contains(app.Texts, text => text is "15:00" or "14:59");
                var now = GameEventTimer.instance.CurrentTime;
                Assert.True(Timers.GetUnLimitedRocket!.Left(now) <= 3600);
                Assert.InRange(DataManager.PotionGameEventDataManager.GetData().timeStart, now - 10, now);

                app.Frame(GamePlayData.AliveAddSpace);
                app.Frame();
                Assert.Equal(GamePlayData.MaxAlive, DataManager.GamePlayData.Alive);
                // Together with the refill time already spent this makes up the full hour, after
                // which the rockets must have run out.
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
            // This lies before 1970, so its Unix time is negative.
            app.Clock.Now = new DateTimeOffset(1969, 7, 20, 20, 17, 0, TimeSpan.Zero);
            DataManager.GamePlayData.Alive = 2;
            app.OpenHome();
            Timers.AddUnLimitedAlive(GameEventTimer.instance.CurrentTime, 3600);
            // Time for four refills, and still the two lives must not grow.
            app.Frame(GamePlayData.AliveAddSpace * 4);

            Assert.Equal((false, 2), (Lives.AreUnlimited, DataManager.GamePlayData.Alive));
            Assert.Equal((0, 0), (Timers.GetUnLimitedAlive!.timeStart, Timers.GetAliveCountTimer!.timeStart));
            Assert.Contains(app.LogEntries, entry => entry.Message.Contains("before the game existed"));
        });

    /// <summary>
    /// A timed prize claimed under a refused clock cannot start, but it is not lost: it starts whole at the first right
    /// reading, whether that comes on the way home in the same run or at a later launch, and only once. What else the
    /// payer gives is paid at the claim, as always.
    /// </summary>
    [Theory]
    [InlineData("room chest", false)]
    [InlineData("room chest", true)]
    [InlineData("slot achievement", true)]
    public void ATimedPrizeClaimedUnderARefusedClockStartsWholeAtTheFirstRightReadingOnce(string payer, bool relaunch)
    {
        var lives = payer == "room chest";
        // The room chest pays half an hour of unlimited lives, the achievement an hour of
        // unlimited rockets.
        var span = lives ? 1800 : 3600;
        // A function and not a variable, so that each use reads the data of the launch then
        // running.
        TimerItemData? timer() => lives ? Timers.GetUnLimitedAlive : Timers.GetUnLimitedRocket;
        using var saves = new TempFolder();
        Launch.Run(
            app =>
            {
                app.Clock.Now = new DateTimeOffset(2025, 6, 1, 12, 0, 0, TimeSpan.Zero);
                var paid = payer == "room chest" ? ClaimRoomChest(app) : ClaimSlotAchievement(app);
                Assert.Equal(paid, Stock);
                // A span of zero means that the prize has not started, although the gold and
                // rockets of the same claim are already there.
                Assert.Equal(0, timer()!.timeSpace);
                if (relaunch)
                    return;
                // The clock is put right within the same run, and loading the home scene is what
                // makes the waiting prize start.
                app.Clock.Now = Launched;
                Scene.Load(SceneName.Home);
                app.Reach(SceneName.Home);
                RunsWhole(app, timer(), span);
                Scene.Load(SceneName.Home);
                app.Reach(SceneName.Home);
                // The second load must not pay again: a repeated prize would double the span, for
                // instance from 1800 to 3600.
                Assert.Equal((span, paid), (timer()!.timeSpace, Stock));
            },
            saves
        );
        if (!relaunch)
            return;
        // The first launch starts the prize; the second, a minute later, must find the span
        // unchanged.
        for (var launch = 0; launch < 2; launch++)
            Launch.Run(
                app =>
                {
                    app.Clock.Now = Launched + TimeSpan.FromMinutes(launch);
                    app.OpenHome();
                    if (launch == 0)
                        RunsWhole(app, timer(), span);
                    Assert.Equal(span, timer()!.timeSpace);
                },
                saves
            );
    }

    /// <summary>The gold and the pre-level rockets.</summary>
    private static (int Gold, int Rockets) Stock =>
        (DataManager.GamePlayData.Gold, DataManager.Match3ElementDataManager.CountSpecial(1));

    [Fact]
    public void PrizesThatWaitedLengthenATimerThatStillRunsAtTheRightReading()
    {
        using var saves = new TempFolder();
        var rockets = new RewardInfoData { id = (int)RewardConfigType.UnLimitedRocket, value = 1800 };
        Launch.Run(
            app =>
            {
                app.Clock.Now = Launched;
                Timers.AddUnLimitedRocket(Launched.ToUnixTimeSeconds(), 600);
            },
            saves
        );
        Launch.Run(
            app =>
            {
                app.Clock.Now = new DateTimeOffset(2025, 6, 1, 12, 0, 0, TimeSpan.Zero);
                // The same reward is passed twice, so two prizes of 1800 seconds wait together.
                GameEventLogic.ExecuteRewardByList(rockets, rockets);
            },
            saves
        );
        Launch.Run(
            app =>
            {
                app.Clock.Now = Launched + TimeSpan.FromSeconds(100);
                var now = GameEventTimer.instance.CurrentTime;
                // Of the 600 seconds granted 100 have passed, which leaves 500, and the two
                // waiting prizes add 3600, so 4100 remain.
                Assert.Equal(500 + 3600, Timers.GetUnLimitedRocket!.Left(now));
                Assert.Empty(DataManager.WaitingRewardData.Rewards);
            },
            saves
        );
    }

    private static void RunsWhole(TestApp app, TimerItemData? timer, int span)
    {
        var now = GameEventTimer.instance.CurrentTime;
        // Up to ten seconds may have gone by while the page opened.
        Assert.InRange(timer!.Left(now), span - 10, span);
        // The on-screen counter below belongs to the lives, so a rocket timer is done here.
        if (timer != Timers.GetUnLimitedAlive)
            return;
        var counter = Scene.FindAll<AliveTicket>().First(ticket => ticket.IsActive());
        Assert.True(counter.unlimitedIcon.IsActive);
        Assert.Contains(counter.timerUnlimited.Text, new[] { "29:59", "29:58", "29:57", "29:56", "29:55" });
    }

    /// <summary>Furnishes the first room and claims its chest; gives the stock that the chest should leave.</summary>
    private static (int Gold, int Rockets) ClaimRoomChest(TestApp app)
    {
        DataManager.GamePlayData.Star = 100;
        app.OpenHome();
        app.Use(The<RoomButton>());
        // Each unlock may bring up the next offer, so the offers are looked up afresh until none
        // can be clicked. The hundred stars have to cover them all.
        while (Scene.FindAll<ArenaUnlockUI>().FirstOrDefault(offer => app.CanClick(offer.buttonClick)) is { } offer)
        {
            app.Click(offer.buttonClick);
            app.Run(2.5f);
        }
        // Taken before the chest is opened, so the 300 gold and two rockets are the expected gain
        // and not a reading of the result.
        var paid = (Stock.Gold + 300, Stock.Rockets + 2);
        app.Use(The<RoomButton>());
        app.Run(2);
        app.Use(The<RoomRewardCollectedPopup>().closeButton);
        app.Run(3);
        return paid;
    }

    /// <summary>Spins the slot machine to the end of the achievement that pays an hour of unlimited rockets.</summary>
    private static (int Gold, int Rockets) ClaimSlotAchievement(TestApp app)
    {
        (DataManager.SlotMachineDataManager.IdAchievement, DataManager.SlotMachineDataManager.ConditionCount) = (
            8,
            1495
        );
        var page = app.OpenSlots();
        // Rockets are read before the spin, so that any added to the stock by mistake would show.
        // Gold is read afterwards, because the spin itself changes it.
        var rockets = Stock.Rockets;
        // Fixes the random draws, so that the spin has a known outcome.
        Rng.Free.Script(60, 0);
        app.SpinOnce(page);
        app.Run(5);
        // Moving from achievement 8 to 9 proves that the spin carried the count of 1495 over its
        // goal.
        Assert.Equal(9, DataManager.SlotMachineDataManager.IdAchievement);
        return (Stock.Gold, rockets);
    }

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
            // Endless joins only at the second visit, so without this its cards would be missing.
            Revisit(app);
            var (timer, bar, counts) = Card(app, card);
            Assert.Equal(TimerItem.LoadingText, timer.valueText.Text);
            // A card without a bar counts as empty, and one without counts passes the next check,
            // as there is nothing to look at.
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
                // The countdown on the event's own screen exists only once that screen is open,
                // unlike those of the home page entries.
                app.Use(The<PotionGameEventLoader>().button);
                var screen = PotionGameEventController.instance!;
                return (screen.timerUI, screen.progressValue, [screen.progressText]);
            default:
                app.Use(The<EndlessGameEventController>().buttonOpenPopup);
                return (((EndlessTreasurePopup)OpenOn(LayerPopup.Sub1)!).timerUI, null, []);
        }
    }
}
