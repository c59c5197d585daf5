/*
 * Plays the Potion screen through a running app: OpenScreen reaches it from the home page, and the
 * tests then tap, drag and let time run. Supply, Live and History divide the places on screen into
 * the potions to choose from, the row being filled and the earlier rows; Place, Solve and Fail
 * fill the live row through real clicks. Results are compared with the saved record in Store and
 * with the rules in screen.Game. Flights, checks and deals take time, so a test has to run the app
 * long enough before it reads where things ended up.
 */
using Nerolith.Data;
using Nerolith.GameEvent;
using Nerolith.UI;
using Nerolith.UISystem;
using static Nerolith.Game.Tests.Events.EventEntryTests;
using static Nerolith.Game.Tests.HomeLaunch;

namespace Nerolith.Game.Tests.Events;

/// <summary>The Potion screen as a player meets it: opened from its home entry and played by taps.</summary>
public sealed class PotionScreenTests
{
    private static PotionGameEventDataManager Store => DataManager.PotionGameEventDataManager;

    /// <summary>
    /// Place reads the screen from here instead of taking it as an argument, so the screen must
    /// have been opened before.
    /// </summary>
    private static PotionGameEventController Screen => PotionGameEventController.instance!;

    /// <summary>From the last potion of a right row to the next step's row, dealt and ready.</summary>
    internal const float StepChange = 11;

    /// <summary>From the last potion of a wrong row to the next attempt's row, dealt and ready.</summary>
    private const float NextAttempt = 3.5f;

    [Fact]
    public void TheFirstOpeningTeachesATapAndThenPlaysAStepToItsReward() =>
        Launch.Run(app =>
        {
            var screen = OpenScreen(app);
            Assert.True(screen.isTutorial);
            app.Screenshot("/tmp/potion/tutorial.png");
            // The tutorial blocks closing twice over: the button can't be clicked, and a direct
            // call to Close leaves the screen up.
            Assert.False(app.CanClick(screen.closeBtn));
            screen.Close();
            Assert.True(screen.Node.IsActiveInTree);
            // The message ends in a space and is compared whole; without that space this assertion
            // would pass whatever was logged.
            Assert.DoesNotContain(app.LogEntries, entry => entry.Message == "Spawn Reward ");
            app.Use("Next");
            var supply = Supply(screen);
            // An arrow stands over every place of the supply until a potion there is tapped.
            var arrows = screen.tutorial.Node.Get<ClickPotionStep>().Arrows;
            Assert.Equal(supply.Select(slot => slot.Node.Position.X), arrows.Select(arrow => arrow.Position.X));
            Assert.All(arrows, arrow => Assert.True(arrow.IsActiveInTree));
            app.Screenshot("/tmp/potion/tutorial-arrows.png");
            app.Click(supply[0].button!);
            // This is the same list as above, not a new look-up: the tap empties it in place.
            Assert.Empty(arrows);
            app.Run(0.5f);
            Assert.False(screen.isTutorial);
            Assert.False(DataManager.GameEventDataManager.FirstOpen(GameEventID.Potion));
            Assert.Equal(1, screen.Game!.CountSelected);

            // A tap on the open guide never reaches the potions beneath it.
            app.Use(screen.infoBtn);
            Assert.False(app.CanClick(supply[1].button!));
            app.Use(screen.infoCloseBtn);
            var solution = screen.Game.Step!.slots;
            // The tutorial placed the smallest kind first; the rest go in turned round, so that only luck is right.
            foreach (var kind in solution.Order().Skip(1).Reverse())
                Place(app, kind);
            // The charge for the whole row, the tutorial's potion included, is already in the
            // record when the last potion is placed.
            Assert.Equal(PotionEvent.StartPotions - solution.Length, Store.GetData().potionCount);
            app.Run(0.5f);
            app.Screenshot("/tmp/potion/check.png");
            app.Run(NextAttempt - 0.5f);
            // How many are right depends on the step's solution, so the expectations are worked
            // out from the saved attempt. A row that happens to be wholly right leaves no history
            // and needs no second try.
            var rights = Store
                .GetData()
                .dataCurrentMission[0]
                .dataCompare.Count(p => PotionEvent.IsRight(screen.Game.Step!, p));
            Assert.Equal(rights < solution.Length ? 1 : 0, History(screen).Length);
            if (rights < solution.Length)
            {
                Assert.Equal(rights, Live(screen).Count(slot => slot.Kind >= 0));
                var placed = Solve(app, screen);
                // Kept potions are not paid for again: with three slots and one right, the first
                // row costs 3 and the second 2.
                Assert.Equal(PotionEvent.StartPotions - solution.Length - placed, Store.GetData().potionCount);
            }
            // Read before the wait in which the step's reward is paid.
            var gold = DataManager.GamePlayData.Gold;
            app.Run(1.5f);
            app.Screenshot("/tmp/potion/finish.png");
            app.Run(StepChange - 1.5f);
            app.Screenshot("/tmp/potion/next.png");
            Assert.Equal(2, Store.GetData().currentStep);
            Assert.Empty(Store.GetData().dataCurrentMission);
            Assert.Equal(gold + GameEventLogic.GetPotionReward(1)!.Count, DataManager.GamePlayData.Gold);
            Assert.Contains("1/5", app.Texts);
            Assert.Empty(History(screen));
            Assert.Equal(screen.Game.Step!.slots.Length, Supply(screen).Count(slot => slot.Kind >= 0));

            // The rewards won during the visit are shown in a popup once the screen closes.
            app.Use(screen.closeBtn);
            Assert.True(OpenOn(LayerPopup.Sub1) is RewardCollectedPopup);
        });

    /// <summary>
    /// Checks that the first step is paid and the second is dealt and ready. The gold must have
    /// been read before the payment, and the screen given about StepChange to settle. It fits no
    /// other step, as the step number and the reward are fixed.
    /// </summary>
    internal static void AssertNextStep(PotionGameEventController screen, int gold)
    {
        Assert.Equal((2, 0), (Store.GetData().currentStep, Store.GetData().dataCurrentMission.Count));
        Assert.Equal(gold + GameEventLogic.GetPotionReward(1)!.Count, DataManager.GamePlayData.Gold);
        Assert.Equal(screen.Game!.Step!.slots.Length, Supply(screen).Count(slot => slot.Kind >= 0));
        Assert.All(Live(screen), slot => Assert.Equal(-1, slot.Kind));
        Assert.Empty(History(screen));
        Assert.False(screen.IsBusy);
    }

    [Theory]
    [InlineData(false)] // a step with another after it
    [InlineData(true)] // the map's last step
    public void ASolvedStepsRewardRisesFromTheCauldronIntoTheBookWhosePageTurnsToTheNext(bool last) =>
        Launch.Run(app =>
        {
            var screen = OpenScreen(app, tutorialSeen: true);
            if (last)
            {
                app.Use(screen.closeBtn);
                // NextStep takes the step to go to, so the last step's id leaves that step still
                // to be played, while id + 1, as in the chest test, leaves a solved map. The
                // record is changed while the screen is closed, and reopening builds the screen
                // from it.
                Store.NextStep(screen.Game!.Map.stepsData[^1].id);
                app.Use(The<PotionGameEventLoader>().button);
            }
            // The step number is copied now because solving moves it on. The other two are
            // references, so later reads see them move and change.
            var (solved, reward, page) = (
                Store.GetData().currentStep,
                screen.rewardMissionTrans,
                screen.rewardVisualPreviewCurrent
            );
            Assert.Equal("Reward " + solved, page.textRewardName!.Text);
            Solve(app, screen);
            app.RunUntil(() => reward.IsActive, StepChange);
            // Paid before it shows: the flight only tells of it.
            Assert.Equal(solved + 1, Store.GetData().currentStep);
            Assert.True(Vector3.Distance(screen.cauldronMouth.Position, reward.Position) < 1);
            Assert.Equal("Reward " + solved, screen.rewardVisual.textRewardName!.Text);
            // The page beneath is made ready before the flight, and stays hidden when no step
            // follows.
            Assert.Equal(!last, screen.rewardVisualPreviewNext.Node.IsActive);
            app.Run(screen.duration + 0.2f);
            app.Screenshot($"/tmp/potion/reward-{last}.png");
            Assert.True(Vector3.Distance(screen.centerRewardMission.Position, reward.Position) < 1);
            // The book still names the solved step here; its page turns after the reward has
            // reached it.
            Assert.Equal("Reward " + solved, page.textRewardName.Text);

            app.RunUntil(() => !reward.IsActive, 2);
            Assert.True(Vector3.Distance(screen.bookRewardMission.Position, reward.Position) < 1);
            app.Run(0.2f);
            app.Screenshot($"/tmp/potion/book-{last}.png");
            // With the 0.2 above this gives the page a full second to turn. After the last step
            // there is nothing to turn to, so the page goes and the finished-event object takes
            // over.
            app.Run(0.8f);
            Assert.Equal(!last, page.Node.IsActive);
            if (!last)
                Assert.Equal("Reward " + (solved + 1), page.textRewardName.Text);
            Assert.Equal(last, screen.finishEventObject.IsActive);
        });

    [Fact]
    public void ARewardShownWithoutAStepKeepsTheNameOfTheStepBefore() =>
        Launch.Run(app =>
        {
            var page = OpenScreen(app, tutorialSeen: true).rewardVisualPreviewCurrent;
            page.Show(new() { id = (int)RewardConfigType.Gold, value = 100 }, 3);
            // A step of -1 leaves the name as it was while the tile still changes, so the 3 from
            // the call before must remain beside the new amount.
            page.Show(new() { id = (int)RewardConfigType.Rocket, value = 2 }, -1);
            Assert.Equal(("Reward 3", "x2"), (page.textRewardName!.Text, page.tile.text.Text));
            Assert.True(page.Node.IsActive && page.tile.Node.IsActive);
            page.Hide();
            Assert.False(page.Node.IsActive);
        });

    [Fact]
    public void ADragBringsEarlierAttemptsDownToTheTopLineAndATapOnAPotionPutsThemBack() =>
        Launch.Run(app =>
        {
            var screen = OpenScreen(app, tutorialSeen: true);
            var carrier = screen.moveTrans;
            var rest = carrier.LocalPosition;
            var top = screen.input.drag.topCheck;
            // Five failed rows push the oldest one well above the top line, which leaves something
            // to drag down.
            for (var attempt = 0; attempt < 5; attempt++)
            {
                Fail(app, screen);
                app.Run(NextAttempt);
            }
            // Missions runs from the oldest row to the newest, so the first one is the row that a
            // downward drag must stop at the top line.
            var oldest = screen.Missions[0].Node;
            Assert.True(oldest.Position.Y > top.Position.Y + 200);
            app.Screenshot("/tmp/potion/attempts.png");

            // A drag on an earlier attempt, or on the window between rows, moves every row but stops at the top line.
            var from = TestApp.PointOf(History(screen)[^1].slots[0]);
            app.Drag(from, from - new Vector2(0, 400));
            Assert.True(carrier.LocalPosition.Y < rest.Y - 100);
            Assert.InRange(oldest.Position.Y - top.Position.Y, 0, 60);
            app.Screenshot("/tmp/potion/scrolled.png");
            // Longer than the drag down, so it also shows that the rows stop at their resting
            // place instead of going past it.
            app.Drag(from, from + new Vector2(0, 700));
            Assert.Equal(rest, carrier.LocalPosition);

            // The drag may start anywhere on the screen: by the cauldron, or on an empty place of the supply; but not
            // over the open guide.
            Place(app, Supply(screen).First(slot => slot.Kind >= 0).Kind);
            // Lets the potion land, as a drag can't start while one is in flight.
            app.Run(0.5f);
            var empty = Supply(screen).First(slot => slot.Kind < 0);
            foreach (var start in new[] { TestApp.PointOf(screen.cauldronMouth), TestApp.PointOf(empty) })
            {
                app.Drag(start, start - new Vector2(0, 100));
                Assert.True(carrier.LocalPosition.Y < rest.Y - 50);
                app.Drag(start, start + new Vector2(0, 700));
                Assert.Equal(rest, carrier.LocalPosition);
            }
            app.Use(screen.infoBtn);
            app.Drag(
                TestApp.PointOf(screen.cauldronMouth),
                TestApp.PointOf(screen.cauldronMouth) - new Vector2(0, 100)
            );
            Assert.Equal(rest, carrier.LocalPosition);
            app.Use(screen.infoCloseBtn);
            // Takes the placed potion back, so that the live row is empty for what follows.
            app.Click(Live(screen).First(slot => slot.Kind >= 0).button!);
            app.Run(0.5f);

            app.Drag(from, from - new Vector2(0, 100));
            Assert.NotEqual(rest, carrier.LocalPosition);
            var potion = Supply(screen).First(slot => slot.Kind >= 0);
            app.Click(potion.button!);
            // No time is run between the tap and this check: tapping a potion puts the rows back
            // at once, without an animation.
            Assert.Equal(rest, carrier.LocalPosition);

            // A potion tapped back and forth in flight lets go of the screen: a drag may start again once it lands.
            var placed = Live(screen).First(slot => slot.Kind >= 0 && !screen.Game!.IsKnown(slot.position));
            app.Click(placed.button!);
            app.Click(potion.button!);
            // The third tap leaves the potion in the supply again, so the Fail below finds the
            // whole row empty.
            app.Click(placed.button!);
            app.Run(0.5f);
            Assert.False(screen.IsBusy);
            app.Drag(from, from - new Vector2(0, 100));
            Assert.NotEqual(rest, carrier.LocalPosition);

            // Nor while a full row waits for its check.
            app.Drag(from, from + new Vector2(0, 700));
            Fail(app, screen);
            app.Drag(from, from - new Vector2(0, 100));
            Assert.Equal(rest, carrier.LocalPosition);
        });

    [Fact]
    public void AQuitInTheMiddleOfACheckBringsBackTheAttemptsAndTheKeptPotions()
    {
        using var saves = new TempFolder();
        var attempts = Launch.Run(
            app =>
            {
                var screen = OpenScreen(app, tutorialSeen: true);
                var solution = screen.Game!.Step!.slots;
                // This comes to the solution turned round: [a, b, c] is placed as c, b, a. With an
                // odd number of slots the middle potion is right and stays, which gives the next
                // launch a kept potion to bring back.
                foreach (var kind in solution.Skip(1).Prepend(solution[0]).Reverse())
                    Place(app, kind);
                app.Run(3);
                // Completes the second row around whatever was kept. Live is read again for each
                // kind, so a kind already in the row is skipped; Place would find none of it in
                // the supply.
                foreach (var kind in solution.Reverse())
                    if (Live(screen).All(slot => slot.Kind != kind))
                        Place(app, kind);
                // Long enough for the check to have begun but not to finish, and the launch ends
                // there.
                app.Run(0.6f);
                return Store.GetData().dataCurrentMission.Count;
            },
            saves
        );
        Launch.Run(
            app =>
            {
                var screen = OpenScreen(app, tutorialSeen: true);
                var step = screen.Game!.Step!;
                // The attempt whose check was cut short comes back as a history row like the
                // others, and opening the screen adds none to the record.
                Assert.Equal(attempts, History(screen).Length);
                Assert.Equal(attempts, Store.GetData().dataCurrentMission.Count);
                // What is kept follows from the last saved attempt, judged anew against the step's
                // solution.
                var kept = Store.GetData().dataCurrentMission[^1].dataCompare.Where(p => PotionEvent.IsRight(step, p));
                Assert.Equal(
                    kept.Select(p => p.slot),
                    Live(screen).Where(slot => slot.Kind >= 0).Select(slot => slot.position)
                );
                Assert.All(kept, p => Assert.True(Live(screen)[p.slot].successMark.IsActive));
                Assert.Equal(Store.GetData().potionCount.ToString(), screen.potionCountText[0].Text);
                // One line for this opening; during the tutorial the same message must be absent.
                Assert.Single(app.LogEntries, entry => entry.Message == "Spawn Reward ");
            },
            saves
        );
    }

    [Fact]
    public void PotionsDealtBackIntoTheSupplyComeInEachFromFarRightOfItsOwnPlace() =>
        Launch.Run(app =>
        {
            var screen = OpenScreen(app, tutorialSeen: true);
            Fail(app, screen);
            var supply = Supply(screen);
            // Null means not seen yet, so each entry keeps the distance from the first frame in
            // which its potion shows.
            var cameFrom = new float?[supply.Length];
            // Goes frame by frame, because one long run would show the potions already at rest.
            for (var t = 0f; t < NextAttempt; t += TestApp.FrameSeconds)
            {
                app.Run(TestApp.FrameSeconds);
                for (var i = 0; i < supply.Length; i++)
                    if (cameFrom[i] is null && supply[i].potion.Node.IsActiveInTree)
                        cameFrom[i] = supply[i].potion.Node.Position.X - supply[i].Node.Position.X;
            }
            var offset = screen.playBackOffset.X;
            // The lower bound allows for the way covered by the first visible frame: an offset of
            // 400 accepts 300 to 401. A potion that never appeared is still null and fails here as
            // well.
            Assert.All(cameFrom, x => Assert.InRange(x!.Value, 0.75f * offset, offset + 1));
            Assert.All(
                supply,
                slot => Assert.True(Vector3.Distance(slot.Node.Position, slot.potion.Node.Position) < 0.5f)
            );
        });

    [Fact]
    public void APotionFoundRightGrowsIntoItsPlaceAlongItsCurve() =>
        Launch.Run(app =>
        {
            var screen = OpenScreen(app, tutorialSeen: true);
            Solve(app, screen);
            // Held from before the check, so that the samples follow this one potion even when the
            // screen moves on to another row.
            var potion = Live(screen)[0].potion.Node;
            var scales = new List<float>();
            // The first slot's reveal comes with the check, before the row's potions rise away.
            for (var t = 0f; t < 1.2f; t += TestApp.FrameSeconds)
            {
                app.Run(TestApp.FrameSeconds);
                // Sampled in each frame, since both the small start and the swelling are over by
                // the time the potion rests.
                scales.Add(potion.LocalScale.X);
            }
            Assert.True(scales.Min() < 0.5f, "it grows from nothing");
            Assert.True(scales.Max() > 1.02f, "it swells past its size on the way");
        });

    [Fact]
    public void TheSolvedMapsChestPaysOncePoppingItsPrizesAndOnlyShowsThemBefore() =>
        Launch.Run(app =>
        {
            var screen = OpenScreen(app, tutorialSeen: true);
            app.Use(screen.openChestBtn);
            Assert.True(screen.rewardInfoChest.Node.IsActive);
            // Until the map is solved the button just opens and closes the list of prizes, without
            // paying.
            app.Use(screen.openChestBtn);
            Assert.False(screen.rewardInfoChest.Node.IsActive);
            app.Use(screen.closeBtn);
            // One past the last step's id marks the whole map as solved without playing it.
            Store.NextStep(screen.Game!.Map.stepsData[^1].id + 1);
            app.Use(The<PotionGameEventLoader>().button);
            Assert.True(screen.finishEventObject.IsActive && screen.vfxChest.IsActive);
            // With no step left there is no live row, and Live returns an empty array.
            Assert.Empty(Live(screen));
            // Read before the first tap on the chest, so the sum below covers both taps and would
            // show a second payment.
            var (gold, chest) = (DataManager.GamePlayData.Gold, screen.Game!.Chest!);
            app.Use(screen.openChestBtn);
            PrizeTiles.AssertAllInView(app, screen.rewardChest, chest.Rewards.Count);
            app.Screenshot("/tmp/potion/chest.png");
            app.Use(screen.openChestBtn);
            var paid = chest.Rewards.Where(r => r.id == (int)RewardConfigType.Gold).Sum(r => r.value);
            Assert.Equal(gold + paid, DataManager.GamePlayData.Gold);
            Assert.True(Store.IsClaimed && !screen.vfxChest.IsActive);
            app.Use(screen.closeBtn);
            Assert.True(OpenOn(LayerPopup.Sub1) is RewardCollectedPopup);
        });

    [Fact]
    public void APotionDraggedOntoAnEmptySlotIsPlacedThereAndOneDroppedElsewhereGoesBack() =>
        Launch.Run(app =>
        {
            var screen = OpenScreen(app, tutorialSeen: true);
            // The last slot is chosen because a tap would fill the first empty one: landing here
            // shows that the drop decides the slot.
            var (potion, target) = (Supply(screen).First(slot => slot.Kind >= 0), Live(screen)[^1]);
            var kind = potion.Kind;
            app.Drag(TestApp.PointOf(potion), TestApp.PointOf(target));
            app.Run(0.5f);
            Assert.Equal((kind, -1), (target.Kind, potion.Kind));
            Assert.Equal(1, screen.Game!.CountSelected);

            var other = Supply(screen).First(slot => slot.Kind >= 0);
            // Two drops that must fail: one on the slot just filled, the other 140 below the
            // potion's own place, where there is no slot.
            app.Drag(TestApp.PointOf(other), TestApp.PointOf(target));
            app.Drag(TestApp.PointOf(other), TestApp.PointOf(other) - new Vector2(0, 140));
            app.Run(0.5f);
            Assert.True(other.Kind >= 0);
            Assert.Equal(Vector3.Zero, other.potion.Node.LocalPosition);
            Assert.Equal(1, screen.Game.CountSelected);
            // A placed potion is not charged until the row is full, so the count is untouched even
            // with one in the row.
            Assert.Equal(PotionEvent.StartPotions, Store.GetData().potionCount);
        });

    [Fact]
    public void ThePrizeListRunsFromTheLastStepAndTicksThePaidOnes() =>
        Launch.Run(app =>
        {
            var screen = OpenScreen(app, tutorialSeen: true);
            Solve(app, screen);
            // Enough for the solved step to be paid, though short of the full change to the next
            // one.
            app.Run(6);
            app.Use(screen.openRewardBtn);
            app.Screenshot("/tmp/potion/prizes.png");
            // The popup may hold more lines than there are rewards, so the inactive ones are left
            // out.
            var lines = screen.potionRewardPopup.itemsUI.Where(line => line.Node.IsActive).ToList();
            var rewards = GameEventLogic.PotionRewards;
            Assert.Equal(rewards.Select(row => row.Id + "").Reverse(), lines.Select(line => line.textLevel.Text));
            // With three rewards the lines read 3, 2, 1, and just the last is ticked, as step 1
            // alone has been paid.
            Assert.Equal(rewards.Select(row => row.Id == 1).Reverse(), lines.Select(line => line.claimed.IsActive));
            app.Use(screen.potionRewardPopup.closeBtn);
            Assert.False(screen.potionRewardPopup.Node.IsActive);
        });

    /// <summary>Fills the live row's empty slots with the solution; returns how many potions that took.</summary>
    internal static int Solve(TestApp app, PotionGameEventController screen)
    {
        var (solution, live) = (screen.Game!.Step!.slots, Live(screen));
        // The list is made before any potion is placed. Left lazy, the query would look at slots
        // that Place has already filled, and the count returned would be 0.
        var empty = live.Where(slot => slot.Kind < 0).Select(slot => solution[slot.position]).ToList();
        foreach (var kind in empty)
            Place(app, kind);
        return empty.Count;
    }

    /// <summary>Fills the live row's empty slots so that each is wrong: each takes the kind of the next empty slot.</summary>
    private static void Fail(TestApp app, PotionGameEventController screen)
    {
        var (solution, live) = (screen.Game!.Step!.slots, Live(screen));
        var wanted = live.Where(slot => slot.Kind < 0).Select(slot => solution[slot.position]).ToList();
        // For a solution of 4, 2, 7 this places 2, 7, 4. It needs at least two empty slots, as a
        // single one would get its own right kind.
        foreach (var kind in wanted.Skip(1).Append(wanted[0]))
            Place(app, kind);
    }

    /// <summary>
    /// The kind must stand in the supply exactly once, or Single throws. The short run parts this
    /// tap from the next but doesn't wait for the landing; a caller that needs the potion at rest
    /// has to run longer.
    /// </summary>
    internal static void Place(TestApp app, int kind)
    {
        app.Click(Supply(Screen).Single(slot => slot.Kind == kind).button!);
        app.Run(0.05f);
    }

    /// <summary>
    /// There is no live row when the map has no step left, so this gives an empty array instead of
    /// null. Slots stand in position order, which lets a saved slot number serve as an index.
    /// </summary>
    private static PotionSlotView[] Live(PotionGameEventController screen) => screen.Live?.slots ?? [];

    /// <summary>
    /// Missions holds the live row together with the earlier ones, so it is taken out here.
    /// </summary>
    private static PotionRowView[] History(PotionGameEventController screen) =>
        [.. screen.Missions.Where(row => row != screen.Live)];

    /// <summary>Opens the screen from the home page, where a saved game finds its events already running.</summary>
    internal static PotionGameEventController OpenScreen(TestApp app, bool tutorialSeen = false)
    {
        // A second launch on the same saves already has its events, and starting them again would
        // not test what was saved.
        if (DataManager.PotionGameEventDataManager.GetData().isStarting)
        {
            app.OpenHome();
            app.DismissBookIntro();
        }
        else
            StartEvents(app);
        // Has to be set before the entry is tapped, because opening the screen decides whether the
        // tutorial plays.
        if (tutorialSeen)
            DataManager.GameEventDataManager.SetFirstOpenEvent(GameEventID.Potion);
        Assert.Contains(GameEventID.Potion, Shown());
        app.Use(The<PotionGameEventLoader>().button);
        return Screen;
    }

    /// <summary>
    /// Includes the places whose potion is in the row, with a Kind below 0, so an index or a held
    /// slot stays good while potions come and go.
    /// </summary>
    internal static PotionSlotView[] Supply(PotionGameEventController screen) =>
        screen.supplyParent.Node.FindAllInChildren<PotionSlotView>().ToArray();
}
