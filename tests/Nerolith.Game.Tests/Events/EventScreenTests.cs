/*
 * Plays one set of cases on both the Potion and the Pickaxe event screen. Each case asks Play.Of
 * for the adapter of its event, and the adapter forwards to the helpers of PotionScreenTests or
 * PickaxeScreenTests, so a case holds no code for one event alone except where it builds the games
 * itself. The adapters read the controller through its static instance, so Open has to come before
 * anything that touches the screen. A case about quitting passes one folder of saves to two
 * launches, and the second launch shows what was kept.
 */
using Nerolith.Data;
using Nerolith.GameEvent;
using Nerolith.UI;
using Nerolith.UISystem;
using static Nerolith.Game.Tests.Events.EventEntryTests;
using static Nerolith.Game.Tests.HomeLaunch;

namespace Nerolith.Game.Tests.Events;

/// <summary>What the Potion and Pickaxe screens hold alike, played on each through its own pieces.</summary>
public sealed class EventScreenTests
{
    /// <summary>
    /// Each row gives the event, the seconds that run on after the step is won, and whether the
    /// game quits then or the screen is closed and reopened. Quitting from the Pickaxe screen has
    /// its own case in PickaxeScreenTests, so the rows here that quit are Potion's.
    /// </summary>
    public static TheoryData<GameEventID, float, bool> Moments =>
        new()
        {
            { GameEventID.Potion, 0.1f, true }, // the row is full, its check not yet made
            { GameEventID.Potion, 1.5f, true }, // checked right, its potions on their way to the cauldron
            { GameEventID.Potion, 4.5f, true }, // paid, its reward on its way to the book
            { GameEventID.Potion, 0.1f, false },
            { GameEventID.Potion, 1.5f, false },
            { GameEventID.Potion, 4.5f, false },
            { GameEventID.Potion, 7.2f, false }, // the step's rows rising away
            { GameEventID.Potion, 8.5f, false }, // the next step's row coming in
            { GameEventID.Pickaxe, 0.2f, false }, // the last gem on its way to the shelf
            { GameEventID.Pickaxe, 3.2f, false }, // the step's prize on its way to the chests
            { GameEventID.Pickaxe, 4.0f, false }, // the boards sliding
        };

    [Theory]
    [MemberData(nameof(Moments))]
    public void LeavingWhileAStepIsWonPassesItOnceAndShowsTheNextStepStillWhenTheScreenComesBack(
        GameEventID id,
        float seconds,
        bool quit
    )
    {
        // Held outside both launches, so that the second one reads what the first one saved.
        using var saves = new TempFolder();
        var earned = Launch.Run(
            app =>
            {
                var play = Play.Of(id);
                play.Open(app);
                var earned = play.WinStep(app);
                app.Run(seconds);
                // The game ends here with the screen still open and its animations unfinished; the
                // launch below judges the result.
                if (quit)
                    return earned;
                play.Close(app);
                // Whether a reward popup waits after closing depends on the moment, so it is
                // collected only if it is open.
                if (OpenOn(LayerPopup.Sub1) is RewardCollectedPopup)
                    app.Use("Collect");
                // A whole step change passes while the screen is closed, then another after it is
                // reopened, so that anything still running from the won step has time to disturb
                // the new one.
                app.Run(play.StepChange);
                play.Reopen(app);
                // Nothing of the step that was closed runs on over the one shown again.
                play.AssertNextStep(earned);
                app.Run(play.StepChange);
                play.AssertNextStep(earned);
                return earned;
            },
            saves
        );
        if (quit)
            Launch.Run(
                app =>
                {
                    var play = Play.Of(id);
                    play.Open(app);
                    play.AssertNextStep(earned);
                },
                saves
            );
    }

    [Theory]
    [InlineData(GameEventID.Potion)]
    [InlineData(GameEventID.Pickaxe)]
    public void ADayLaterTheScreenReadsFinishedAndStaysPlayableUntilItCloses(GameEventID id) =>
        Launch.Run(app =>
        {
            var play = Play.Of(id);
            play.Open(app);
            // One long frame jumps past the end of the event while its screen is open.
            app.Frame(GameEventLogic.EventDuration + 1);
            app.Run(1);
            Assert.Equal(TimerItem.FinishedText, play.Timer.valueText.Text);
            play.PlayOne(app);
            Assert.Equal(1, play.Played);
            play.Close(app);
            // The event ends with the closing of the screen, not with its timer: only now do the
            // stored flag, the event logic and the home entries all drop it.
            Assert.False(play.IsStarting);
            Assert.False(GameEventLogic.HasEvent(id));
            Assert.DoesNotContain(id, Shown());
        });

    [Theory]
    [InlineData(GameEventID.Potion)] // the first step's prize
    [InlineData(GameEventID.Pickaxe)] // the first chest
    public void TheGoldCounterShowsTheBalanceUnderThePopupOfWhatTheScreenPaid(GameEventID id) =>
        Launch.Run(app =>
        {
            var play = Play.Of(id);
            play.Open(app);
            // Read before the payment, so that the check below proves that gold really came in and
            // the counter is not just showing the old balance.
            var gold = DataManager.GamePlayData.Gold;
            play.PayGold(app);
            Assert.True(DataManager.GamePlayData.Gold > gold);
            play.Close(app);
            app.Run(1);
            Assert.True(OpenOn(LayerPopup.Sub1) is RewardCollectedPopup);
            Assert.Equal($"{DataManager.GamePlayData.Gold}", The<GoldTicket>().text.Text);
        });

    /// <summary>
    /// In the Potion rows the fill is (current - 1) / steps: step 3 of 5 gives 2 / 5 = 0.4, and
    /// step 9 of 5 gives 1.6, held to 1. In the Pickaxe rows it is (current - 1) / (steps - 1):
    /// step 3 of 4 gives 2 / 3.
    /// </summary>
    [Theory]
    [InlineData(GameEventID.Potion, 5, 1, 0f)]
    [InlineData(GameEventID.Potion, 5, 3, 0.4f)] // by the steps: the last step passed fills it
    [InlineData(GameEventID.Potion, 1, 2, 1f)]
    [InlineData(GameEventID.Potion, 5, 9, 1f)] // a record past its map
    [InlineData(GameEventID.Pickaxe, 4, 3, 2 / 3f)] // by the steps less one: the last step begun fills it
    [InlineData(GameEventID.Pickaxe, 1, 1, 0f)] // a single step, which the count less one cannot divide
    [InlineData(GameEventID.Pickaxe, 1, 2, 1f)]
    [InlineData(GameEventID.Pickaxe, 4, 9, 1f)]
    public void TheStepBarsFillByTheirOwnCountAndNeverPastFull(GameEventID id, int steps, int current, float fill) =>
        Launch.Run(_ =>
        {
            var ids = Enumerable.Range(1, steps).ToArray();
            // The games are built straight from a record and a map, with no screen opened, so a
            // row can hold a step past the end of its map.
            var progress =
                id == GameEventID.Potion
                    ? new PotionGame(
                        new() { isStarting = true, currentStep = current },
                        new() { stepsData = [.. ids.Select(step => new PotionStep { id = step, slots = [0, 1, 2] })] }
                    ).Progress
                    : new PickaxeGame(
                        new() { isStarting = true, currentStep = current },
                        new()
                        {
                            stepsData =
                            [
                                .. ids.Select(step => new PickaxeStep
                                {
                                    id = step,
                                    boardSize = 2,
                                    slots = [11],
                                    slotsPosition = [1],
                                    shapes = ["ruby"],
                                }),
                            ],
                        }
                    ).Progress;
            Assert.Equal(fill, progress, 3);
        });

    /// <summary>One screen as the shared cases play it.</summary>
    private abstract class Play
    {
        /// <summary>
        /// Seconds to run after WinStep until the next step stands ready.
        /// </summary>
        public abstract float StepChange { get; }
        public abstract TimerItem Timer { get; }
        /// <summary>
        /// Read from the stored data and not from the screen, so it can still be asked after Close.
        /// </summary>
        public abstract bool IsStarting { get; }

        /// <summary>What one move left held: potions placed and not yet paid, or cells dug.</summary>
        public abstract int Played { get; }

        /// <summary>
        /// Every id but Potion gets the Pickaxe adapter, so a further event needs a branch of its
        /// own here.
        /// </summary>
        public static Play Of(GameEventID id) => id == GameEventID.Potion ? new PotionPlay() : new PickaxePlay();

        public abstract void Open(TestApp app);

        /// <summary>
        /// Presses the entry on the home page, so the events must already run and the screen must
        /// have been closed; Open also sets these up.
        /// </summary>
        public abstract void Reopen(TestApp app);

        public abstract void Close(TestApp app);

        public abstract void PlayOne(TestApp app);

        /// <summary>Wins the step; gives the wallet that the step's passing is measured from: gold, or pickaxes left.</summary>
        public abstract int WinStep(TestApp app);

        /// <summary>
        /// Takes the value that WinStep returned for the same step; a step passed twice or not at
        /// all would not match it.
        /// </summary>
        public abstract void AssertNextStep(int earned);

        /// <summary>Plays on until the screen has paid gold.</summary>
        public abstract void PayGold(TestApp app);
    }

    private sealed class PotionPlay : Play
    {
        /// <summary>
        /// Looked up at each use and not kept, as the screen may be closed and opened again in
        /// between. It must be open when this is read.
        /// </summary>
        private static PotionGameEventController Screen => PotionGameEventController.instance!;

        public override float StepChange => PotionScreenTests.StepChange;
        public override TimerItem Timer => Screen.timerUI;
        public override bool IsStarting => DataManager.PotionGameEventDataManager.GetData().isStarting;
        public override int Played => Screen.Game!.CountSelected;

        public override void Open(TestApp app) => PotionScreenTests.OpenScreen(app, tutorialSeen: true);

        public override void Reopen(TestApp app) => app.Use(The<PotionGameEventLoader>().button);

        public override void Close(TestApp app) => app.Use(Screen.closeBtn);

        /// <summary>
        /// Takes the first supply slot whose kind is not negative, so that there is a potion to
        /// place.
        /// </summary>
        public override void PlayOne(TestApp app) =>
            PotionScreenTests.Place(app, PotionScreenTests.Supply(Screen).First(slot => slot.Kind >= 0).Kind);

        public override int WinStep(TestApp app)
        {
            // Taken before solving, so that the step's prize counts as a gain over it.
            var gold = DataManager.GamePlayData.Gold;
            PotionScreenTests.Solve(app, Screen);
            return gold;
        }

        public override void AssertNextStep(int earned) => PotionScreenTests.AssertNextStep(Screen, earned);

        /// <summary>
        /// The first step's own prize holds gold, so winning and waiting is enough; the Pickaxe
        /// screen pays only when a chest is opened.
        /// </summary>
        public override void PayGold(TestApp app)
        {
            WinStep(app);
            app.Run(StepChange);
        }
    }

    private sealed class PickaxePlay : Play
    {
        private static PickaxeGameEventController Screen => PickaxeGameEventController.instance!;

        private static PickaxeGameEventDataManager Store => DataManager.PickaxeGameEventDataManager;

        public override float StepChange => PickaxeScreenTests.StepChange;
        public override TimerItem Timer => Screen.timerUI;
        public override bool IsStarting => Store.GetData().isStarting;
        public override int Played => Store.GetData().openPositions.Count;

        public override void Open(TestApp app) => PickaxeScreenTests.OpenScreen(app, tutorialSeen: true);

        public override void Reopen(TestApp app) => app.Use(The<PickaxeGameEventLoader>().button);

        public override void Close(TestApp app) => app.Use(Screen.closeBtn);

        public override void PlayOne(TestApp app) => PickaxeScreenTests.Dig(app, PickaxeScreenTests.Covered(0));

        /// <summary>
        /// The left side is evaluated first, so the count is the one from before the digging: with
        /// 30 pickaxes and 9 cells dug it gives 21. With the operands the other way round the digs
        /// would be taken off twice.
        /// </summary>
        public override int WinStep(TestApp app) => Store.GetData().pickaxeCount - PickaxeScreenTests.DigAllGems(app);

        public override void PayGold(TestApp app)
        {
            WinStep(app);
            app.Run(StepChange);
            // The first chest can be opened only once the first step is passed, hence the wait
            // above.
            app.Use(Screen.poolChestView.Single(chest => chest.Node.IsActive && chest.index == 0).btnOpen);
        }

        public override void AssertNextStep(int earned)
        {
            var screen = Screen;
            // The case starts on step 1, so 2 means passed exactly once, and the equal count means
            // that passing neither gave nor cost a pickaxe.
            Assert.Equal((2, earned), (Store.GetData().currentStep, Store.GetData().pickaxeCount));
            Assert.Empty(Store.GetData().openPositions);
            // Both boards must be back at their resting place, with nothing left over from the
            // slide.
            Assert.Equal(Vector3.Zero, screen.mission.Node.LocalPosition);
            Assert.Equal(Vector3.Zero, screen.parentConditionTransform.LocalPosition);
            Assert.False(screen.rewardMissionTrans.IsActive);
            var size = screen.Game!.Step!.boardSize;
            // Each cell of the new board shows and is closed: 16 of them on a board of 4 a side.
            Assert.Equal(size * size, screen.mission.poolSlots.Count(slot => slot.Node.IsActive && !slot.isOpened));
            Assert.All(screen.Game.Gems, gem => Assert.True(screen.mission.Gem(gem.Index)!.Node.IsActive));
            Assert.False(screen.IsBusy);
        }
    }
}
