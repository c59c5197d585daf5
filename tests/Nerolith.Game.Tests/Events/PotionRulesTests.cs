/*
 * Plays the Potion event's rules directly on a PotionGame, without its screen, inside a launched
 * app. Start opens the home page, loads the sheets and builds the game on the saved record; Fill
 * then taps potions from the supply into the row, which ValidateData checks and NextPotionStep
 * leaves behind. The game reads the same record that the static Store changes, so a test can alter
 * it between taps. Tests about quitting launch twice on one saves folder, the second launch going
 * on from what the first saved.
 */
using Nerolith.Data;
using Nerolith.GameEvent;
using static Nerolith.Game.Tests.HomeLaunch;

namespace Nerolith.Game.Tests.Events;

/// <summary>The Potion event's rules: what a tap costs, what a check keeps, and what a save brings back.</summary>
public sealed class PotionRulesTests
{
    private static PotionGameEventDataManager Store => DataManager.PotionGameEventDataManager;

    [Fact]
    public void ARowCostsWhatIsPlacedInItAndRightPotionsStayForTheNextAttempt() =>
        Launch.Run(app =>
        {
            var game = Start(app);
            Assert.Equal(PotionEvent.StartPotions, game.Record.potionCount);
            var solution = game.Step!.slots;
            // Right at the first slot, the rest turned round: the first slot stays, the others go back.
            int[] attempt = [solution[0], .. solution[1..].Reverse()];
            // The row expected below needs an even number of slots after the first: [a, b, c] goes
            // in as [a, c, b], but if three were turned round, the middle one would keep its place
            // and be right too.
            Fill(game, attempt);
            Assert.True(game.Armed);
            // A full row takes no more, and the count on the next line shows that the refused tap
            // cost nothing.
            Assert.Null(game.Tap(inRow: false, 0));
            Assert.Equal(PotionEvent.StartPotions - solution.Length, game.Record.potionCount);
            var check = game.ValidateData()!;
            Assert.False(check.AllRight);
            Assert.True(check.Right[0]);
            Assert.Equal([solution[0], .. Enumerable.Repeat(-1, solution.Length - 1)], game.Row);
            Assert.Null(game.Tap(inRow: true, 0));

            Fill(game, solution);
            // Fill skips the slot that kept its potion, so with three slots the rows cost 3 and
            // then 2: 2 * 3 - 1 = 5.
            Assert.Equal(PotionEvent.StartPotions - 2 * solution.Length + 1, game.Record.potionCount);
            // Read before the second ValidateData: a row becomes an attempt by being filled, not
            // by being checked.
            Assert.Equal(2, game.Attempts.Count);
            Assert.True(game.ValidateData()!.WasKnown[0]);
        });

    [Fact]
    public void EveryTapNeedsASparePotionEvenOneThatTakesAPotionBack() =>
        Launch.Run(app =>
        {
            var game = Start(app);
            // Leaves a count of 1. The potion placed next uses up that spare, so the two taps
            // after it are refused, including the one that would have freed it.
            Store.ReducePotionCount(PotionEvent.StartPotions - 1);
            Assert.NotNull(game.Tap(inRow: false, 0));
            Assert.Null(game.Tap(inRow: false, 1));
            Assert.Null(game.Tap(inRow: true, 0));
            Assert.Equal(1, game.CountSelected);
            app.Run(0.5f);
            Assert.Contains(PotionGame.NotEnoughText, app.Texts);
            Store.AddPotionCount(1);
            // The expected move is built before the tap runs, so game.Row[0] still holds the kind
            // that the tap is about to take away.
            Assert.Equal(new PotionMove(game.Row[0], 0, 0, false, false), game.Tap(inRow: true, 0));
            Assert.Equal(game.Record.potionCount, game.PotionsShown);
        });

    [Fact]
    public void ARightRowStaysSavedUntilItsStepIsPaidSoQuittingMidFinishLosesNothing()
    {
        using var saves = new TempFolder();
        var (step, gold) = Launch.Run(
            app =>
            {
                var game = Start(app);
                Fill(game, game.Step!.slots);
                Assert.True(game.ValidateData()!.AllRight);
                // The launch ends here without NextPotionStep, so the right row is saved but its
                // step is still unpaid.
                Assert.Single(Store.GetData().dataCurrentMission);
                return (game.Record.currentStep, DataManager.GamePlayData.Gold);
            },
            saves
        );
        Launch.Run(
            app =>
            {
                // Start itself settles the saved right row: the step moves on and its reward is
                // paid before the test makes any tap.
                var game = Start(app);
                Assert.Equal(step + 1, game.Record.currentStep);
                Assert.Empty(game.Attempts);
                Assert.Equal(gold + GameEventLogic.GetPotionReward(step)!.Count, DataManager.GamePlayData.Gold);
                Assert.Equal(1, GameEventLogic.CountReward);
            },
            saves
        );
    }

    [Fact]
    public void AnUncheckedWrongRowComesBackAsHistoryAndSeedsTheRightPotions()
    {
        using var saves = new TempFolder();
        var solution = Launch.Run(
            app =>
            {
                var game = Start(app);
                var solution = game.Step!.slots;
                // Filled but never passed to ValidateData, so the next launch has to work out by
                // itself which potions were right.
                Fill(game, [solution[0], .. solution[1..].Reverse()]);
                return solution;
            },
            saves
        );
        Launch.Run(
            app =>
            {
                var game = Start(app);
                Assert.Single(game.Attempts);
                Assert.Equal([new() { index = solution[0], slot = 0 }], game.Known, SameMission);
                Assert.Equal(solution[0], game.Row[0]);
                Assert.DoesNotContain(solution[0], game.Supply);
            },
            saves
        );
    }

    [Fact]
    public void ASavedMapThatTheSheetsNoLongerHoldStartsAFreshEvent() =>
        Launch.Run(app =>
        {
            Start(app);
            // No sheet has this map id, and neither 7 potions nor step 3 fits a fresh event, so
            // the last assertion can tell a restart from a record that was kept.
            Store.SetEvent(
                new()
                {
                    isStarting = true,
                    idConfig = 99,
                    potionCount = 7,
                    currentStep = 3,
                }
            );
            var record = PotionEvent.CheckEvent()!;
            Assert.NotNull(GameEventLogic.GetPotionMap(record.idConfig));
            Assert.Equal((PotionEvent.StartPotions, 1), (record.potionCount, record.currentStep));
        });

    [Fact]
    public void TheLastStepOpensTheChestWhichPaysOnce() =>
        Launch.Run(app =>
        {
            var game = Start(app);
            Assert.Equal(ChestTap.Preview, game.OpenChest());
            Assert.False(game.ChestReady);
            // Step becomes null once the last step is passed, which ends the loop. Running out of
            // potions on the way would fail inside Fill.
            while (game.Step is { } step)
            {
                Fill(game, step.slots);
                game.ValidateData();
                game.NextPotionStep();
            }
            Assert.Equal(1f, game.Progress);
            Assert.True(game.ChestReady);
            // Read after the loop, so that gold paid for the steps is not counted as the chest's.
            var gold = DataManager.GamePlayData.Gold;
            Assert.Equal(ChestTap.Claimed, game.OpenChest());
            Assert.Equal(ChestTap.Nothing, game.OpenChest());
            Assert.Equal(gold + game.Chest!.Rewards.Where(IsGold).Sum(r => r.value), DataManager.GamePlayData.Gold);
            Assert.True(Store.IsClaimed);
        });

    [Fact]
    public void AnExpiredEventStaysPlayableUntilItsScreenCloses() =>
        Launch.Run(app =>
        {
            var game = Start(app);
            // One frame carries the clock past the event's end. The tap still works after it; the
            // event goes when RemoveIfExpired is called.
            app.Frame(GameEventLogic.EventDuration + 5);
            Assert.NotNull(game.Tap(inRow: false, 0));
            PotionEvent.RemoveIfExpired();
            Assert.False(Store.GetData().isStarting);
            Assert.False(GameEventLogic.HasEvent(GameEventID.Potion));
        });

    /// <summary>Opens the home page with the day's events, and the Potion event's rules on its saved record.</summary>
    internal static PotionGame Start(TestApp app)
    {
        DataManager.GamePlayData.CurrentMap = GameEventLogic.FirstEventMap;
        app.OpenHome();
        app.DismissBookIntro();
        // Must come before CheckEvent and GetPotionMap, which need the sheets to find the record's
        // map.
        SetupSheets();
        var record = PotionEvent.CheckEvent()!;
        return new(record, GameEventLogic.GetPotionMap(record.idConfig)!);
    }

    /// <summary>Hands the sheets over as the event's screen does: every map sheet there is, in order.</summary>
    internal static void SetupSheets()
    {
        // Stops at the first missing number: with PotionMap0, PotionMap1 and PotionMap3 present,
        // just the first two are handed over. A new map must therefore continue the numbering
        // without a gap.
        var maps = Enumerable
            .Range(0, 100)
            .Select(i => Resources.Find<Sheet<PotionMapDataConfig>>($"GameEvent/PotionMap{i}"))
            .TakeWhile(sheet => sheet is not null);
        GameEventLogic.SetupConfigPotion(
            [.. maps!],
            Resources.Require<Sheet<PotionRewardDataConfig>>("GameEvent/PotionRewards"),
            Resources.Require<Sheet<PotionChestConfig>>("GameEvent/PotionChests")
        );
    }

    /// <summary>Places the kinds in slot order, taking each from the supply.</summary>
    internal static void Fill(PotionGame game, int[] kinds)
    {
        // A tap names a place in the supply and not a slot, so the kinds land as meant because the
        // row fills from its first empty slot. The supply is searched anew for each kind, since
        // taps change it.
        foreach (var (kind, slot) in kinds.Select((kind, slot) => (kind, slot)))
            if (game.Row[slot] < 0)
                Assert.NotNull(game.Tap(inRow: false, Array.IndexOf(game.Supply, kind)));
    }

    private static bool IsGold(RewardInfoData reward) => reward.id == (int)RewardConfigType.Gold;

    /// <summary>
    /// Compares the kind and the slot by value. It has no hash function, so it suits
    /// element-by-element comparison but not a set or dictionary, where GetHashCode would throw.
    /// </summary>
    private static readonly IEqualityComparer<PotionMissionData> SameMission =
        EqualityComparer<PotionMissionData>.Create((a, b) => (a?.index, a?.slot) == (b?.index, b?.slot));
}
