/*
 * Plays the Pickaxe event screen by taps, from its first opening through digging, gems won, steps
 * passed and chests claimed, and across quits in between. Tests open the screen with OpenScreen,
 * pick cells with Covered or from the gems, strike them with Dig, and then compare the stored data
 * with what the screen shows. A tap made while the hammer swings is lost, so Dig waits for the hit
 * before it returns. Cells are numbered from 1. The internal helpers also serve the shared cases
 * in EventScreenTests, so a change to them reaches both.
 */
using Nerolith.Data;
using Nerolith.GameEvent;
using Nerolith.UI;
using Nerolith.UISystem;
using static Nerolith.Game.Tests.Events.EventEntryTests;
using static Nerolith.Game.Tests.HomeLaunch;

namespace Nerolith.Game.Tests.Events;

/// <summary>The Pickaxe screen as a player meets it: opened from its home entry and dug by taps.</summary>
public sealed class PickaxeScreenTests
{
    /// <summary>From a tap to the hammer's hit, which opens the cell.</summary>
    private const float Swing = 0.4f;

    /// <summary>From the last gem to the next board, laid and ready.</summary>
    internal const float StepChange = 5;

    /// <summary>
    /// Looked up at each use and not kept in a field, as several tests launch the game twice.
    /// </summary>
    private static PickaxeGameEventDataManager Store => DataManager.PickaxeGameEventDataManager;

    private static PickaxeGameEventController Screen => PickaxeGameEventController.instance!;

    [Fact]
    public void TheFirstOpeningTeachesADigAndAWholeGemFliesToItsShelf() =>
        Launch.Run(app =>
        {
            var screen = OpenScreen(app);
            Assert.True(screen.isTutorial);
            app.Screenshot("/tmp/pickaxe/tutorial.png");
            // During the tutorial closing has no effect, so the screen must still be there
            // afterwards.
            screen.Close();
            Assert.True(screen.Node.IsActiveInTree);
            app.Use("Next");
            // A gem with more than one covered cell, so that the first dig does not yet win it and
            // its shelf can be read before the gem flies.
            var gem = screen.Game!.Gems.First(gem => gem.Covered.Count > 1);
            Dig(app, gem.Covered[0]);
            Assert.False(screen.isTutorial);
            Assert.False(DataManager.GameEventDataManager.FirstOpen(GameEventID.Pickaxe));
            Assert.Equal(PickaxeEvent.StartPickaxes - 1, Store.GetData().pickaxeCount);
            Assert.Equal(PickaxeEvent.StartPickaxes - 1 + "", screen.potionCountText[0].Text);

            var target = screen.GetFinishTransform(gem.Kind)!;
            var waiting = target.remainTargetCount;
            // Copied, because Covered holds only the cells still closed and shrinks with each dig;
            // walking it directly would change the list under the loop.
            var cells = gem.Covered.ToList();
            foreach (var cell in cells)
                Dig(app, cell);
            Assert.True(gem.IsWon);
            // After 0.6 seconds the gem is still flying, for the picture; one second more brings
            // it to the shelf, and only then is the count checked.
            app.Run(0.6f);
            app.Screenshot("/tmp/pickaxe/flight.png");
            app.Run(1);
            Assert.Equal(waiting - 1, target.remainTargetCount);
            Assert.False(screen.mission.Gem(gem.Index)!.Node.IsActive);
            // One pickaxe for each opened cell: the tutorial's dig and the rest of the gem.
            Assert.Equal(PickaxeEvent.StartPickaxes - 1 - cells.Count, Store.GetData().pickaxeCount);
        });

    // The screen keeps a prize visual faded out; shown, it takes the picture, the value and the step's name.
    [Fact]
    public void ThePrizeVisualShowsItsPictureValueAndStepAndFadesAway() =>
        Launch.Run(app =>
        {
            var visual = OpenScreen(app, tutorialSeen: true).rewardVisual;
            Assert.Equal(0, visual.canvasGroup.Alpha);
            var picture = Resources.Require<Sprite>("rewards/rosette");
            visual.Show(picture, "x5", 3);
            Assert.Equal(
                (picture, "x5", "Reward 3", 1f),
                (visual.icon.Sprite, visual.text.Text, visual.textRewardName.Text, visual.canvasGroup.Alpha)
            );
            // A step of -1 leaves the name as it was, so it still reads Reward 3, while the value
            // does change.
            visual.Show(null, "x1", -1);
            Assert.Equal(("x1", "Reward 3"), (visual.text.Text, visual.textRewardName.Text));
            visual.Hide();
            Assert.Equal(0, visual.canvasGroup.Alpha);
        });

    [Fact]
    public void ABoardOfFourCellsASideStandsCentredAndBothItsFramesMeasureItsCellsAndAFifthOfAUnit() =>
        Launch.Run(app =>
        {
            var mission = OpenScreen(app, tutorialSeen: true).mission;
            mission.LoadData(new() { boardSize = 4, boardScale = 1.52f }, _ => false);
            // The middle of four cells lies 1.5 cells from the centre of the outer ones, and 1.5 x
            // 1.52 = 2.28. Rows run downwards, so the first cell has the positive y.
            Assert.Equal(new(-2.28f, 2.28f, 0), mission.CellPosition(0, 0), Near);
            Assert.Equal(new(2.28f, -2.28f, -0.15f), mission.CellPosition(3, 3), Near);
            // Four cells of 1.52 make 6.08, and 0.2 for the frame makes 6.28. The scale is
            // multiplied in because a frame may reach its width by size or by scale.
            foreach (var frame in new[] { mission.boardBorder, mission.boardBorderBehind })
                Assert.Equal(6.28f, frame.Node.Get<UiRect>().Size.X * frame.Node.LocalScale.X, 3);
        });

    /// <summary>
    /// Takes points less than 0.0001 apart as equal, which absorbs float rounding. It has no hash
    /// function, so it serves for comparing and not for sets or dictionaries.
    /// </summary>
    private static readonly IEqualityComparer<Vector3> Near = EqualityComparer<Vector3>.Create(
        (a, b) => Vector3.Distance(a, b) < 1e-4f
    );

    [Fact]
    public void TheHammersHitAloneDigsTheCellAndComesThirtyPercentIntoItsSwingSooner() =>
        Launch.Run(app =>
        {
            var screen = OpenScreen(app, tutorialSeen: true);
            // Both are chosen before any tap, since Covered counts only the cells closed at the
            // moment of the call.
            var (cell, other) = (Covered(0), Covered(1));
            var hammer = screen.hammerAnim;
            var hit = false;
            // Other signals of the clip must not clear a hit already seen, hence the or.
            hammer.Signalled += signal => hit |= signal == "hit";
            var length = hammer.Find(screen.hammerClip)!.Length;

            // Plain clicks and not Dig, so that the second tap falls into the swing that the first
            // one began; it must be lost.
            app.Click(TestApp.PointOf(screen.mission.Slot(cell)!));
            app.Click(TestApp.PointOf(screen.mission.Slot(other)!));
            // The two taps, a press and a release each, took four frames of the swing.
            var fromTap =
                4 * TestApp.FrameSeconds
                + TimeToHit(() =>
                {
                    // Checked before each frame up to the hit, which shows that the tap alone
                    // opens nothing and costs nothing.
                    Assert.False(screen.mission.Slot(cell)!.isOpened);
                    Assert.Equal(PickaxeEvent.StartPickaxes, Store.GetData().pickaxeCount);
                    Assert.True(screen.IsBusy);
                });
            Assert.True(screen.mission.Slot(cell)!.isOpened);
            Assert.Equal(PickaxeEvent.StartPickaxes - 1, Store.GetData().pickaxeCount);
            Assert.Equal([cell], Store.GetData().openPositions);
            Assert.False(screen.IsBusy);

            // The same swing from its start strikes later by its first 30 %, and strikes nothing with no cell tapped.
            app.Run(1);
            // Plays the clip from 0 with no cell tapped, to measure the full time to the hit.
            hammer.Set(0, screen.hammerClip, loop: false);
            var fromStart = TimeToHit(() => { });
            // For a clip of 1 second that hits at 0.8 from its start but 0.5 after a tap, the
            // share is 0.3. The range allows for time being counted in whole frames.
            var share = (fromStart - fromTap) / length;
            Assert.InRange(share, 0.27f, 0.33f);
            Assert.Equal([cell], Store.GetData().openPositions);

            float TimeToHit(Action beforeHit)
            {
                // Counts whole frames until the signal and gives up after one length of the clip,
                // so a clip that never hits fails the test and does not hang it.
                var elapsed = 0f;
                for (hit = false; !hit && elapsed < length; elapsed += TestApp.FrameSeconds)
                {
                    beforeHit();
                    app.Frame();
                }
                Assert.True(hit);
                return elapsed;
            }
        });

    [Fact]
    public void AnOpenCellASwingingHammerAWidgetOverTheBoardOrNoPickaxeLeftDigNothing() =>
        Launch.Run(app =>
        {
            var screen = OpenScreen(app, tutorialSeen: true);
            // Chosen together at the start, because each dig would shift the numbering of those
            // still closed.
            var (first, second, third) = (Covered(0), Covered(1), Covered(2));
            Dig(app, first);
            var left = PickaxeEvent.StartPickaxes - 1;
            // Striking an open cell must cost no pickaxe.
            Dig(app, first);
            Assert.Equal(left, Store.GetData().pickaxeCount);

            // Not waited for, so the tap on the third cell comes during this swing and is lost;
            // the wait inside Dig then lets the second cell open.
            app.Click(TestApp.PointOf(screen.mission.Slot(second)!));
            Dig(app, third);
            Assert.Equal([first, second], Store.GetData().openPositions);
            Assert.False(screen.mission.Slot(third)!.isOpened);

            // The open info panel lies over the board and takes the tap meant for the third cell.
            app.Use(screen.infoBtn);
            Dig(app, third);
            app.Use(screen.infoCloseBtn);
            // Takes away all but one: with 20 left it reduces by 19. The next dig spends that last
            // one, and the dig after it finds none.
            Store.ReducePotionCount(Store.GetData().pickaxeCount - 1);
            Dig(app, third);
            Assert.Equal(0, Store.GetData().pickaxeCount);
            Dig(app, Covered(3));
            Assert.Contains(PickaxeGame.NotEnoughText, app.Texts);
            Assert.Equal([first, second, third], Store.GetData().openPositions);
            Assert.Equal("0", screen.potionCountText[0].Text);
        });

    [Fact]
    public void WinningEveryGemPassesTheStepAndEachChestPaysOnceItsStepIsPassed() =>
        Launch.Run(app =>
        {
            var screen = OpenScreen(app, tutorialSeen: true);
            var dug = DigAllGems(app);
            app.Screenshot("/tmp/pickaxe/passed.png");
            app.Run(StepChange);
            app.Screenshot("/tmp/pickaxe/next.png");
            var game = screen.Game!;
            Assert.Equal(2, Store.GetData().currentStep);
            Assert.Empty(Store.GetData().openPositions);
            Assert.Equal(PickaxeEvent.StartPickaxes - dug, Store.GetData().pickaxeCount);
            var size = game.Step!.boardSize;
            Assert.Equal(size * size, screen.mission.poolSlots.Count(slot => slot.Node.IsActive && !slot.isOpened));
            Assert.All(game.Gems, gem => Assert.True(screen.mission.Gem(gem.Index)!.Node.IsActive));

            // Chest numbers start at 0 and steps at 1, so chest 0 belongs to the step just passed
            // and chest 1 to step 2, now being played.
            var (passed, current) = (Chest(screen, 0), Chest(screen, 1));
            Assert.True(passed.btnOpen.IsActive() && !passed.textGate.IsActive());
            Assert.True(current.viewInfo.IsActive && current.textGate.IsActive());
            // Tapping a chest whose step is not passed shows what is in it and claims nothing.
            app.Use(current.btnChest);
            Assert.True(screen.rewardInfoChest.Node.IsActive);
            Assert.False(Store.IsClaimed(1));
            var gold = DataManager.GamePlayData.Gold;
            app.Use(passed.btnOpen);
            app.Screenshot("/tmp/pickaxe/claim.png");
            // A second tap after the chest was opened; the gold is compared after both, so paying
            // twice would show.
            app.Use(passed.btnChest);
            var paid = GameEventLogic.GetChestConfigPickaxe(0)!.Rewards.Where(r => r.id == (int)RewardConfigType.Gold);
            Assert.Equal(gold + paid.Sum(r => r.value), DataManager.GamePlayData.Gold);
            Assert.True(passed.viewComplete.IsActive && !passed.btnOpen.IsActive());
            app.Use(screen.openRewardBtn);
            var lines = screen.pickaxeRewardPopup.itemsUI.Where(line => line.Node.IsActive).ToList();
            Assert.Equal(
                GameEventLogic.PickaxeRewards.Select(row => row.Id + ""),
                lines.Select(line => line.textLevel.Text)
            );
            // Step 2 is being played, so only the rows with an id below 2 are marked as claimed.
            Assert.Equal(
                GameEventLogic.PickaxeRewards.Select(row => row.Id < 2),
                lines.Select(line => line.claimed.IsActive)
            );
            app.Use(screen.pickaxeRewardPopup.closeBtn);
            app.Use(screen.closeBtn);
            Assert.True(OpenOn(LayerPopup.Sub1) is RewardCollectedPopup);
        });

    [Theory]
    [InlineData(0, 1, 1f)] // a single line stays at the top
    [InlineData(-1, 5, 1f)] // no line to bring into view
    [InlineData(2, 5, 0.5f)]
    [InlineData(4, 5, 0f)]
    public void APrizeListScrollsToItsLineWithinItsEnds(int focus, int count, float progress) =>
        Assert.Equal(progress, EventRewardListPopup.ScrollFor(focus, count));

    /// <summary>
    /// The seconds run from the tap on the last gem's cell to the quit; the step is the one that
    /// the next launch must show.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1)] // the hammer still up: nothing is dug
    [InlineData(0.55f, 2)] // the last gem won, its board not yet passed
    [InlineData(2.5f, 2)] // the step passed, its prize on its way to the chests
    public void QuittingAroundTheLastGemLosesNoPickaxeAndPassesTheStepOnce(float seconds, int step)
    {
        using var saves = new TempFolder();
        var spent = Launch.Run(
            app =>
            {
                var screen = OpenScreen(app, tutorialSeen: true);
                var last = screen.Game!.Gems.SelectMany(gem => gem.Covered).Last();
                var dug = DigAllGems(app, but: last);
                // A plain click, as Dig would wait out the swing that the first row has to cut
                // short.
                app.Click(TestApp.PointOf(screen.mission.Slot(last)!));
                app.Run(seconds);
                // If the quit came before the hit, the last cell was neither opened nor paid for,
                // so only the earlier digs count.
                return dug + (step == 2 ? 1 : 0);
            },
            saves
        );
        Launch.Run(
            app =>
            {
                var screen = OpenScreen(app, tutorialSeen: true);
                Assert.Equal(step, Store.GetData().currentStep);
                Assert.Equal(PickaxeEvent.StartPickaxes - spent, Store.GetData().pickaxeCount);
                // On the old step there is one open cell for each pickaxe spent; once the step has
                // passed, the new board starts closed.
                Assert.Equal(step == 1 ? spent : 0, Store.GetData().openPositions.Count);
                var open = screen.mission.poolSlots.Count(slot => slot.Node.IsActive && slot.isOpened);
                Assert.Equal(step == 1 ? spent : 0, open);
            },
            saves
        );
    }

    [Fact]
    public void AQuitWhileAGemFliesBringsBackTheHalfDugBoardWithTheGemOnItsShelf()
    {
        using var saves = new TempFolder();
        var opened = Launch.Run(
            app =>
            {
                var screen = OpenScreen(app, tutorialSeen: true);
                var (won, other) = (screen.Game!.Gems[0], screen.Game.Gems[1]);
                foreach (var cell in won.Covered.ToList())
                    Dig(app, cell);
                // Digging this one cell takes less time than the gem's flight, so the game quits
                // with the gem still in the air.
                Dig(app, other.Covered[0]);
                return Store.GetData().openPositions.ToList();
            },
            saves
        );
        Launch.Run(
            app =>
            {
                var screen = OpenScreen(app, tutorialSeen: true);
                var game = screen.Game!;
                Assert.Equal(opened, Store.GetData().openPositions);
                Assert.All(opened, cell => Assert.True(screen.mission.Slot(cell)!.isOpened));
                Assert.Equal(opened.Count, screen.mission.poolSlots.Count(slot => slot.Node.IsActive && slot.isOpened));
                var won = game.Gems[0];
                Assert.True(won.IsWon);
                // In the launch that won it the gem's view is only switched off; after a restart a
                // gem already won gets no view at all.
                Assert.Null(screen.mission.Gem(won.Index));
                var target = screen.GetFinishTransform(won.Kind)!;
                // The shelf is one short of its full count at once, with no flight to wait for.
                Assert.Equal(target.maxTargetCount - 1, target.remainTargetCount);
                Assert.Equal(PickaxeEvent.StartPickaxes - opened.Count + "", screen.potionCountText[0].Text);
            },
            saves
        );
    }

    [Fact]
    public void PastTheLastStepNoBoardIsShownAndEveryChestCanBeClaimed() =>
        Launch.Run(app =>
        {
            var screen = OpenScreen(app, tutorialSeen: true);
            app.Use(screen.closeBtn);
            // Closing the screen gives up the game, so the number of steps is read from the stored
            // event's map.
            var steps = screen.Game is null
                ? GameEventLogic.GetPickaxeMap(Store.GetData().idConfig)!.stepsData.Length
                : 0;
            // NextStep takes the number of the step to go to: on a map of 5 steps this is 6, one
            // past the end.
            Store.NextStep(steps + 1);
            app.Use(The<PickaxeGameEventLoader>().button);
            app.Screenshot("/tmp/pickaxe/finished.png");
            Assert.True(screen.finishEventObject.IsActive);
            Assert.False(screen.viewChestCursor.IsActive || screen.pickaxeCountHub.IsActive);
            Assert.DoesNotContain(screen.mission.poolSlots, slot => slot.Node.IsActive);
            // There is one chest for each step, and with all steps passed each can be opened in
            // turn.
            for (var i = 0; i < steps; i++)
                app.Use(Chest(screen, i).btnOpen);
            Assert.All(Enumerable.Range(0, steps), i => Assert.True(Store.IsClaimed(i)));
        });

    [Fact]
    public void ASavedMapThatTheSheetsNoLongerHoldStartsAFreshEvent()
    {
        using var saves = new TempFolder();
        Launch.Run(
            app =>
            {
                OpenScreen(app, tutorialSeen: true);
                // Leaves an open cell and a spent pickaxe behind, so that the fresh event below
                // can be told from the old one.
                Dig(app, Covered(0));
                Store.GetData().idConfig = 99;
                // Takes nothing away; the call is there so that the store saves the id set by hand
                // above.
                Store.ReducePotionCount(0);
            },
            saves
        );
        Launch.Run(
            app =>
            {
                OpenScreen(app, tutorialSeen: true);
                Assert.NotNull(GameEventLogic.GetPickaxeMap(Store.GetData().idConfig));
                Assert.Equal(
                    (PickaxeEvent.StartPickaxes, 1),
                    (Store.GetData().pickaxeCount, Store.GetData().currentStep)
                );
                Assert.Empty(Store.GetData().openPositions);
            },
            saves
        );
    }

    [Fact]
    public void APressOffTheRocksDragsTheBoardDownButNeverAboveWhereItStarts() =>
        Launch.Run(app =>
        {
            var screen = OpenScreen(app, tutorialSeen: true);
            // What moves in a drag is the content two levels above the mission, not the mission
            // itself.
            var content = screen.mission.Node.Parent!.Parent!;
            var start = content.LocalPosition;
            var cell = Covered(0);
            // The cell is opened first, so that the press begins where there is no rock left to
            // strike.
            Dig(app, cell);
            var from = TestApp.PointOf(screen.mission.Slot(cell)!);
            app.Drag(from, from - new Vector2(0, 200));
            Assert.True(content.LocalPosition.Y < start.Y - 100);
            // Goes up by 500 after 200 down, so it would pass the start by 300 if the content were
            // not stopped there.
            app.Drag(from - new Vector2(0, 200), from + new Vector2(0, 300));
            Assert.Equal(start, content.LocalPosition);
            Assert.Single(Store.GetData().openPositions);
        });

    [Fact]
    public void UntilTheClockReadsRightTheEntryRefusesToOpenTheScreen()
    {
        using var saves = new TempFolder();
        // This launch starts and saves the events under the normal clock; the next one then finds
        // them running while its clock reads far too early.
        Launch.Run(StartEvents, saves);
        Launch.Run(
            app =>
            {
                app.Clock.Now = new DateTimeOffset(1969, 7, 20, 20, 17, 0, TimeSpan.Zero);
                app.OpenHome();
                var entry = The<PickaxeGameEventLoader>();
                // The entry stays on the home page, but it is not loaded, so pressing it gives a
                // notice and no screen is made.
                Assert.True(entry.Node.IsActiveInTree);
                Assert.False(entry.isLoaded);
                app.Use(entry.button);
                Assert.Contains(EventScreenLoader.NotReadyText, app.Texts);
                Assert.Null(PickaxeGameEventController.instance);
            },
            saves
        );
    }

    [Fact]
    public void TheHeaderFigureCheersEachNewBoardInAndTheFirstChestsPrizesPopInView() =>
        Launch.Run(app =>
        {
            var screen = OpenScreen(app, tutorialSeen: true);
            var figure = screen.headerAnim;
            Assert.Equal(screen.headerIdle, figure.ClipOn(0));
            DigAllGems(app);
            // The cheer has to begin within one step change and be over within two seconds more,
            // or the wait fails.
            app.RunUntil(() => figure.ClipOn(0) == screen.headerAction, StepChange);
            app.Screenshot("/tmp/pickaxe/cheer.png");
            app.RunUntil(() => figure.ClipOn(0) == screen.headerIdle, 2);

            app.Use(Chest(screen, 0).btnOpen);
            PrizeTiles.AssertAllInView(app, screen.rewardChest, GameEventLogic.GetChestConfigPickaxe(0)!.Rewards.Count);
            app.Screenshot("/tmp/pickaxe/prizes.png");
        });

    /// <summary>
    /// The row spans 860 units, from -430 to 430. For 4 chests 860 / 3 is 286.67, cut to 286, which
    /// gives -430, -144, 142 and 428, so the last stands 2 short of the end. A single chest has no
    /// gap to divide by and stands at the left end.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { -430, -144, 142, 428 })]
    [InlineData(5, new[] { -430, -215, 0, 215, 430 })]
    [InlineData(1, new[] { -430 })]
    public void ChestsStandInWholeStepsFromTheLeftEnd(int chests, int[] xs) =>
        Assert.Equal(
            xs,
            Enumerable.Range(0, chests).Select(i => (int)PickaxeGameEventController.ChestPosition(i, chests).X)
        );

    /// <summary>Digs every covered cell of the step's gems, but one if asked; returns how many were dug.</summary>
    internal static int DigAllGems(TestApp app, int but = -1)
    {
        // The list is complete before the first dig, as the gems' own lists shrink meanwhile. Cell
        // numbers start at 1, so the default of -1 leaves no cell out.
        var cells = Screen.Game!.Gems.SelectMany(gem => gem.Covered).Where(cell => cell != but).ToList();
        foreach (var cell in cells)
            Dig(app, cell);
        return cells.Count;
    }

    /// <summary>The n-th covered cell that lies under no gem, or under one when none is bare.</summary>
    internal static int Covered(int n)
    {
        var game = Screen.Game!;
        var size = game.Step!.boardSize;
        // Counted anew at each call, from 0: once Covered(0) has been dug, the next call with 0
        // gives another cell. It throws when n + 1 cells are no longer closed.
        var covered = Enumerable.Range(1, size * size).Where(cell => !game.IsOpen(cell));
        var bare = covered.Where(cell => !game.Gems.Any(gem => gem.Covered.Contains(cell))).ToList();
        return bare.Count > n ? bare[n] : covered.ElementAt(n);
    }

    /// <summary>
    /// Views that are not in use stay in the pool, so only active ones count; Single fails unless
    /// exactly one of them has this number.
    /// </summary>
    private static PickaxeChestButton Chest(PickaxeGameEventController screen, int i) =>
        screen.poolChestView.Single(chest => chest.Node.IsActive && chest.index == i);

    /// <summary>Opens the screen from the home page, where a saved game finds its events already running.</summary>
    internal static PickaxeGameEventController OpenScreen(TestApp app, bool tutorialSeen = false)
    {
        // In a game loaded from saves the events already run, and starting them again would spoil
        // what the test wants to find; a new game has to start them first.
        if (Store.GetData().isStarting)
        {
            app.OpenHome();
            app.DismissBookIntro();
        }
        else
            StartEvents(app);
        // Has to be set before the entry is pressed, because the screen decides on its tutorial as
        // it opens.
        if (tutorialSeen)
            DataManager.GameEventDataManager.SetFirstOpenEvent(GameEventID.Pickaxe);
        Assert.Contains(GameEventID.Pickaxe, Shown());
        app.Use(The<PickaxeGameEventLoader>().button);
        return Screen;
    }

    /// <summary>Taps a cell and lets the hammer strike it.</summary>
    internal static void Dig(TestApp app, int cell)
    {
        // The cell must be on the board, whether open or closed. The wait covers the hit, so the
        // caller can read the result at once and tap again.
        app.Click(TestApp.PointOf(Screen.mission.Slot(cell)!));
        app.Run(Swing);
    }
}
