/*
 * Drives the slot machine's page in a running app, from its tab to its payouts, and compares the
 * screen with the player's record. A test opens the page with OpenSlots and often scripts Rng.Free
 * before it taps: the first number picks the state (0 to 30 three different items, 31 to 50 a
 * pair, 51 to 79 a jackpot), the rest pick items and reels. SpinOnce returns as the reels stop,
 * when gold and progress are on the record but the pictures still fly, so later effects need more
 * run time. Relaunch tests hand one TempFolder to several launches, which carries the record over.
 */
using Nerolith.Data;
using Nerolith.UI;
using Nerolith.UISystem;
using static Nerolith.Game.Tests.Home.Slot.SlotLaunch;
using static Nerolith.Game.Tests.HomeLaunch;

namespace Nerolith.Game.Tests.Home.Slot;

public sealed class SlotPageTests
{
    /// <summary>
    /// Evaluated at each use, so a test with several launches does not hold on to a record from an
    /// earlier one.
    /// </summary>
    private static GamePlayData Player => DataManager.GamePlayData;

    /// <summary>
    /// The level is 0-based, so 20 is the 21st level and still locked, while 21 is Level 22 and the
    /// first that opens the machine.
    /// </summary>
    [Theory]
    [InlineData(20, false)]
    [InlineData(21, true)]
    public void TheMachineOpensFromLevelTwentyTwoAndSaysWhyBefore(int level, bool open) =>
        Launch.Run(app =>
        {
            var page = app.OpenSlots(level);
            Assert.Equal(open, page.slotMachineObject.IsActiveInTree);
            Assert.Equal(!open, The<SlotTabLock>().lockIcon.IsActiveInTree);
            Assert.Equal(!open, app.Texts.Contains("The slot machine opens at Level 22."));
            // Only these texts must be present; others may be on the page too. They are a new
            // record's 10 tokens, the lowest bet and an empty bar towards the first target.
            if (open)
                Assert.Superset(new HashSet<string> { "10", "x1", "0/100", "Spin", "x100" }, app.Texts.ToHashSet());
        });

    /// <summary>
    /// The script reads: 40 gives a pair, 31 makes it coins, the two zeros mark reels 0 and 1, and
    /// the last 40 puts a gem on reel 2. At x5 each of the three reels pays 5 * 5 = 25, so 1000
    /// gold becomes 1075.
    /// </summary>
    [Fact]
    public void ASpinTakesTheBetScrollsTheReelsOntoTheDrawAndPaysEachReel() =>
        Launch.Run(app =>
        {
            var page = app.OpenSlots();
            app.Click(page.multipleBtn);
            var (gold, turns) = (Player.Gold, 0f);
            // Keeps the highest value seen over all frames, because the reel's final position
            // alone would not show that it had turned.
            app.AfterFrame = () => turns = Math.Max(turns, page.slotMachine.slots[2].tParam);
            // A pair of coins on the first two reels, and a gem on the last.
            Rng.Free.Script(40, 31, 0, 0, 40);
            app.SpinOnce(page);
            // The bet of 5 comes off the 10 starting tokens once, not once for each reel.
            Assert.Equal((5, gold + 2 * 5 * 5 + 5 * 5), (Slots.Token, Player.Gold));
            // The coins only show it: the balance is there as the reels stop.
            Assert.Equal("1075", page.goldValue[0].Text);
            Assert.Equal([2, 2, 3], page.slotMachine.slots.Select(reel => reel.idItem));
            // Compare counts the reels that show the same item, itself included, which is the
            // state that each reel is paid by.
            Assert.Equal([2, 2, 1], page.slotMachine.slots.Select(reel => reel.Compare));
            Assert.True(turns > 5, $"The last reel turned only {turns} times.");
            foreach (var reel in page.slotMachine.slots)
                Assert.Equal(PictureOf(page, reel.idItem), reel.visualSlots[1].renderer.Sprite);
            // Gives the flying coins time to end, after which the menu must be free and the
            // balance must not have grown a second time.
            app.Run(3);
            Assert.Equal((false, "1075"), (MainMenuPopup.Lock, page.goldValue[0].Text));
        });

    /// <summary>
    /// Progress goes on the record as the reels stop, but the prizes wait for the first fish to
    /// land. The jackpot adds 300 to 346; 646 less the targets 100 and 250 leaves 296 towards the
    /// third, 400. The count is set only after the page is open, because opening settles a count
    /// that is already past its target.
    /// </summary>
    [Fact]
    public void ReachedAchievementsPayOnceWhenTheFirstFishLands() =>
        Launch.Run(app =>
        {
            var page = app.OpenSlots();
            var (gold, rockets) = (Player.Gold, DataManager.Match3ElementDataManager.CountSpecial(1));
            // Four short of the first two targets, 100 and 250: a jackpot of golden fish at x5 passes both.
            Slots.ConditionCount = 346;
            app.Click(page.multipleBtn);
            Rng.Free.Script(60, 80);
            app.Click(page.spinBtn);
            // Stops at the moment the progress is saved, so that the next line can show that no
            // prize has been paid yet.
            app.RunUntil(() => Slots.ConditionCount == 646, 5);
            Assert.Equal(gold, Player.Gold);
            app.RunUntil(() => Player.Gold != gold, 3);
            app.Run(4);
            // The two prizes are 100 gold and two of special 1. Both come from a single spin, so
            // the chain must step on until the count is below the current target.
            Assert.Equal(
                (gold + 100, rockets + 2, 3, 296),
                (
                    Player.Gold,
                    DataManager.Match3ElementDataManager.CountSpecial(1),
                    Slots.IdAchievement,
                    Slots.ConditionCount
                )
            );
            Assert.Equal(
                ("296/400", false, false),
                (page.textConditionCount[0].Text, MainMenuPopup.Lock, PopupManager.IsLocked)
            );
        });

    /// <summary>
    /// A record may name an achievement that the table lacks. The page then leaves the bar's text
    /// empty and reports an error, and a fish jackpot at x1 still adds 3 * 10 = 30 to the count
    /// without moving the id or paying gold.
    /// </summary>
    [Fact]
    public void AnAchievementThatTheChainNoLongerHoldsTakesNothingAndTheReelsStillPay() =>
        Launch.Run(app =>
        {
            // Set before the page opens, so that the opening itself meets the unknown id.
            Slots.IdAchievement = 99;
            var page = app.OpenSlots();
            app.ExpectError("no achievement 99");
            Assert.Equal("", page.textConditionCount[0].Text);
            var gold = Player.Gold;
            Rng.Free.Script(60, 0);
            app.SpinOnce(page);
            app.Run(6);
            Assert.Equal((99, 30, gold), (Slots.IdAchievement, Slots.ConditionCount, Player.Gold));
            // With no achievement to pay, both locks must still be released, or the player could
            // not leave the page.
            Assert.False(MainMenuPopup.Lock || PopupManager.IsLocked);
        });

    /// <summary>
    /// The fish jackpot brings 30 where only 5 are missing. The count stops at the target, 2200 and
    /// not 2225, and the finished state must survive the relaunch from the same folder.
    /// </summary>
    [Fact]
    public void TheLastAchievementEndsTheMachineForGoodAndItSaysSoAfterARelaunch()
    {
        using var saves = new TempFolder();
        Launch.Run(
            app =>
            {
                (Slots.IdAchievement, Slots.ConditionCount) = (10, 2195);
                var page = app.OpenSlots();
                var gold = Player.Gold;
                Rng.Free.Script(60, 0);
                app.SpinOnce(page);
                app.Run(5);
                Assert.Equal((true, true, 2200), (Slots.Finished, SlotMachineLogic.FinishAll, Slots.ConditionCount));
                Assert.Equal((gold + 1000, "2200/2200"), (Player.Gold, page.textConditionCount[0].Text));
                Assert.Contains(app.Sounds, sound => sound.Contains("chain-done", StringComparison.Ordinal));
                RefusesToSpin(app, page);
            },
            saves
        );
        Launch.Run(app => RefusesToSpin(app, app.OpenSlots()), saves);
    }

    /// <summary>
    /// The record holds 200, far below the last target of 2200, yet Finished decides: the page
    /// shows the full target and a full bar instead of the stored count.
    /// </summary>
    [Fact]
    public void AChainFinishedUnderShorterTargetsShowsItsLastAchievementFull() =>
        Launch.Run(app =>
        {
            (Slots.IdAchievement, Slots.ConditionCount, Slots.Finished) = (10, 200, true);
            var page = app.OpenSlots();
            Assert.Equal(("2200/2200", 1f), (page.textConditionCount[0].Text, page.valueConditionUI.FillAmount));
            Assert.True(page.finishAllObject.IsActiveInTree);
        });

    /// <summary>The finished machine shows its notice, greys its spin button, and a tap or a hold says why.</summary>
    private static void RefusesToSpin(TestApp app, SlotMachineMenuItem page)
    {
        // Callers must have paid for exactly one spin at x1 since a new record, because the token
        // check below expects 10 - 1 = 9.
        Assert.True(page.finishAllObject.IsActiveInTree);
        Assert.All(page.spinBtn.Node.FindAllInChildren<Graphic>(), face => Assert.Equal(1, face.Material?.Grey));
        // Held for 1.5 seconds, longer than the hold that starts auto spin elsewhere in these
        // tests, so the hold had its chance and was refused.
        app.Press(TestApp.PointOf(page.spinBtn));
        app.Run(1.5f);
        Assert.False(page.spinHoldAction.parentSlider.IsActiveInTree || SlotMachineLogic.Auto);
        app.Release();
        app.Run(0.3f);
        Assert.Equal((9, false), (Slots.Token, page.slotMachine.moving));
        Assert.Contains(SlotMachineMenuItem.FinishedNotice, app.Texts);
    }

    /// <summary>
    /// Three launches share one record. The first ends with 300 saved and no prize paid; the second
    /// pays the first target on opening, 300 - 100 = 200 of 250; the third opens the same record
    /// and must pay nothing more.
    /// </summary>
    [Fact]
    public void AChainLeftPastItsTargetByAClosedGameMovesOnWhenThePageOpensAndPaysOnce()
    {
        using var saves = new TempFolder();
        // A jackpot of golden fish at x5 (300 of the targets 100 and 250), and the game closes before a fish lands.
        Launch.Run(
            app =>
            {
                var page = app.OpenSlots();
                app.Click(page.multipleBtn);
                Rng.Free.Script(60, 80);
                // Returns as the reels stop, and the launch ends right after the check, so no fish
                // has landed.
                app.SpinOnce(page);
                Assert.Equal((1, 300), (Slots.IdAchievement, Slots.ConditionCount));
            },
            saves
        );
        var gold = Launch.Run(
            app =>
            {
                // Read before the page opens, because the opening is what pays the overdue prize.
                var before = Player.Gold;
                var page = app.OpenSlots();
                app.Run(3);
                Assert.Equal((before + 100, 2, 200), (Player.Gold, Slots.IdAchievement, Slots.ConditionCount));
                Assert.Equal("200/250", page.textConditionCount[0].Text);
                // Coins pay gold alone, and pay nothing twice.
                Rng.Free.Script(40, 31, 0, 0, 40);
                app.SpinOnce(page);
                app.Run(4);
                // The bet of x5 was saved with the record, so the coins and the gem pay 3 * 25 =
                // 75 on top of the prize of 100, and the last 5 tokens are spent.
                Assert.Equal((before + 175, 2, 200), (Player.Gold, Slots.IdAchievement, Slots.ConditionCount));
                return Player.Gold;
            },
            saves
        );
        Launch.Run(
            app =>
            {
                app.OpenSlots();
                app.Run(3);
                Assert.Equal((gold, 2, 200), (Player.Gold, Slots.IdAchievement, Slots.ConditionCount));
            },
            saves
        );
    }

    /// <summary>
    /// Four zeros give three different items and a wait of one second; 60 and 31 give a jackpot of
    /// coins and a wait of two.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0 }, 1)]
    [InlineData(new[] { 60, 31 }, 2)]
    public void AutoSpinWaitsASecondAfterASpinAndTwoAfterAJackpot(int[] firstSpin, float wait) =>
        Launch.Run(app =>
        {
            var page = app.OpenSlots();
            // Collects the times at which the reels start or stop: the first is the start of spin
            // one, the second its stop, the third the start of spin two. The wait is the third
            // less the second.
            var (changes, moving) = (new List<double>(), false);
            app.AfterFrame = () =>
            {
                if (page.slotMachine.moving != moving)
                    changes.Add(Time.Now);
                moving = page.slotMachine.moving;
            };
            Rng.Free.Script(firstSpin);
            // One press has to bring two spins, so it is held long enough to turn auto spin on.
            app.Press(TestApp.PointOf(page.spinBtn));
            app.Run(1);
            app.Release();
            app.RunUntil(() => changes.Count == 3, 10);
            Assert.Equal(wait, changes[2] - changes[1], 0.05);
        });

    /// <summary>
    /// The hold first shows its slider, then starts auto spin, which goes on after the release. A
    /// second press ends it but lets the running spin finish.
    /// </summary>
    [Fact]
    public void HoldingSpinsOnUntilTheNextPressAndAFreeSpinJackpotStopsIt() =>
        Launch.Run(app =>
        {
            var page = app.OpenSlots();
            Slots.Token = 100;
            // A fish, coins and a gem; the second spin is left to chance.
            Rng.Free.Script(0, 0, 0, 0);
            app.Press(TestApp.PointOf(page.spinBtn));
            app.Run(0.6f);
            Assert.True(page.spinHoldAction.parentSlider.IsActiveInTree);
            app.Run(0.5f);
            Assert.True(SlotMachineLogic.Auto && page.slotMachine.moving);
            app.Release();
            // Two spins at x1 are paid by now, so the second was started by auto spin and not by
            // the finger.
            app.RunUntil(() => Slots.Token == 98, 8);
            app.Press(TestApp.PointOf(page.spinBtn));
            Assert.False(SlotMachineLogic.Auto);
            app.Release();
            app.RunUntil(() => !page.slotMachine.moving, 5);
            // Longer than the longest wait between auto spins, two seconds, so a further spin
            // would have shown up in the tokens.
            app.Run(3);
            Assert.Equal(98, Slots.Token);
            // The second spin was random and may itself have won free spins. They are cleared, and
            // the event makes the page show it, so that the next press is paid with a token.
            Slots.FreeSpin = 0;
            EventDispatcher.PostEvent(EventID.RELOAD_FREE_SPIN);

            // A jackpot of free spins sets three and ends auto spin.
            Rng.Free.Script(60, 99);
            app.Press(TestApp.PointOf(page.spinBtn));
            app.Run(1.1f);
            Assert.True(page.slotMachine.moving);
            app.Release();
            app.RunUntil(() => !page.slotMachine.moving, 5);
            app.Run(3);
            Assert.Equal((3, false), (Slots.FreeSpin, SlotMachineLogic.Auto));
            Assert.True(page.freeSpinBtn.Node.IsActiveInTree && page.freeSpinByCount[2].IsActiveInTree);
            Assert.Equal("3", page.freeSpinCount[0].Text);
            // Three different items, so this spin cannot win free spins again and the count must
            // fall from 3 to 2 with the tokens unchanged.
            Rng.Free.Script(0, 0, 0, 0);
            app.SpinOnce(page);
            Assert.Equal((2, 97), (Slots.FreeSpin, Slots.Token));
        });

    /// <summary>
    /// The hold lasts 1.5 seconds, enough to start auto spin if there were tokens. The slider must
    /// not even appear, and the menu must not stay locked after the refusal.
    /// </summary>
    [Fact]
    public void WithoutTokensNoSpinStartsAndTheHoldStaysEmpty() =>
        Launch.Run(app =>
        {
            var page = app.OpenSlots();
            Slots.Token = 0;
            app.Press(TestApp.PointOf(page.spinBtn));
            app.Run(1.5f);
            Assert.False(page.spinHoldAction.parentSlider.IsActiveInTree || SlotMachineLogic.Auto);
            app.Release();
            app.Run(0.3f);
            Assert.Contains("Not Enough Token", app.Texts);
            Assert.False(page.slotMachine.moving || MainMenuPopup.Lock);
        });

    /// <summary>
    /// The bet is saved when the spin starts and the winnings only when the reels stop. Closing in
    /// between therefore costs 1 of 10 tokens and leaves gold, progress and free spins as they
    /// were.
    /// </summary>
    [Fact]
    public void QuittingMidSpinKeepsTheBetTakenAndPaysNothing()
    {
        using var saves = new TempFolder();
        const int gold = 1000;
        Launch.Run(
            app =>
            {
                var page = app.OpenSlots();
                Assert.Equal(gold, Player.Gold);
                // A jackpot of coins, which would pay 75.
                Rng.Free.Script(60, 31);
                app.Click(page.spinBtn);
                app.Run(1);
            },
            saves
        );
        Launch.Run(
            app =>
            {
                var page = app.OpenSlots();
                Assert.Equal((9, gold, 0, 0), (Slots.Token, Player.Gold, Slots.ConditionCount, Slots.FreeSpin));
                Assert.Contains("9", app.Texts);
                // The next launch must not be stuck in the broken-off spin: a new one runs and
                // takes its own token.
                app.SpinOnce(page);
                Assert.Equal(8, Slots.Token);
            },
            saves
        );
    }

    /// <summary>
    /// Two taps go from x1 over x5 to x10. A drag of 500 to the left and one of 60 to the right
    /// each move one bet, to x20 and back, so the length of the drag does not count.
    /// </summary>
    [Fact]
    public void TheBetWheelShowsTheBetAtItsCentreAndADragStepsItByOne() =>
        Launch.Run(app =>
        {
            var page = app.OpenSlots();
            app.Click(page.multipleBtn);
            app.Click(page.multipleBtn);
            app.Run(0.5f);
            Assert.Equal(("x10", "x10"), (CentreText(page), page.tokenMultiple[0].Text));
            var wheel = TestApp.PointOf(page.dragMultiple);
            app.Drag(wheel, wheel - new Vector2(500, 0));
            app.Run(0.5f);
            Assert.Equal((20, "x20"), (SlotMachineLogic.ConditionToken, CentreText(page)));
            app.Drag(wheel, wheel + new Vector2(60, 0));
            app.Run(0.5f);
            Assert.Equal((10, "x10"), (SlotMachineLogic.ConditionToken, CentreText(page)));
            // Left alone, the wheel hides itself again.
            app.Run(2.5f);
            Assert.False(page.dragMultiple.Node.IsActiveInTree);
        });

    /// <summary>
    /// Looks for the slot nearest the middle by its position, since its index does not tell which
    /// bet the player sees there.
    /// </summary>
    private static string CentreText(SlotMachineMenuItem page) =>
        page.dragMultiple.visualSlots.MinBy(slot => MathF.Abs(slot.transform.LocalPosition.X))!.text.Text;

    private static Sprite PictureOf(SlotMachineMenuItem page, int id) =>
        page.slotMachine.dataItems.First(item => item.id == id).icon;
}

/// <summary>
/// Checks that the tutorial waits for an unlocked machine and hands the page back in working order.
/// </summary>
public sealed class SlotTutorialTests
{
    /// <summary>
    /// The first visit, at a locked level, must not use up the tutorial. Only the visit after the
    /// level has been raised shows the two panels and then marks them as seen.
    /// </summary>
    [Fact]
    public void TheFirstLookAtTheMachineExplainsItInTwoPanelsAndOnlyOnceItIsOpen() =>
        Launch.Run(app =>
        {
            var page = app.OpenSlots(level: 5, tutorialSeen: false);
            Assert.False(Slots.FirstOpened);
            app.Use(The<GameBar>().homeItem);
            Data.DataManager.GamePlayData.CurrentMap = 21;
            app.Use(The<GameBar>().items[^1]);
            app.AwaitText("Tap Spin for one turn");
            app.Use("OK");
            app.AwaitText("Fish fill the bar");
            // The fish that the panel speaks of stay in view.
            var panel = page.tutorial.tutorialInfo;
            // Picks what lies on top at the centre of each reel: it may be anything, or nothing,
            // but not the panel or a child of it.
            Assert.All(
                page.slotMachine.slots,
                reel => Assert.False(Ui.Pick(TestApp.PointOf(reel)) is { } hit && (hit == panel || hit.IsUnder(panel)))
            );
            app.Use("Got it");
            Assert.DoesNotContain(
                "Fish fill the bar above the machine. Each time it is full, its prize is yours!",
                app.Texts
            );
            Assert.True(Slots.FirstOpened);
            // The machine must be back under its usual parent once the panels are closed, and a
            // paid spin must work.
            Assert.Equal("MachineHolder", page.slotMachineObject.Parent!.Name);
            app.SpinOnce(page);
            Assert.Equal(9, Slots.Token);
        });
}
