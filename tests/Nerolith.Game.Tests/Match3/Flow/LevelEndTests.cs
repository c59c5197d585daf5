/*
 * Brings levels to their end and checks what follows: the bonus phase, the win popup and its pay,
 * the out-of-moves popup and the next combat wave. Most tests use the board with one move, which
 * clears three red pieces, so a red goal of 3 is met by it and one of 999 is out of reach.
 * RunUntil then brings the game to the phase under test before the test taps, leaves or reports
 * something late. Progress and Match3Logic are static state, which some tests set by hand to reach
 * a case without playing up to it.
 */
using Nerolith.Data;
using Nerolith.Playtest;
using Nerolith.UISystem;

namespace Nerolith.Game.Tests.Match3.Flow;

public sealed class LevelEndTests
{
    /// <summary>
    /// Asks DataManager on each use, so a value needed for a later comparison has to be copied out
    /// first.
    /// </summary>
    private static GamePlayData Progress => DataManager.GamePlayData;

    [Fact]
    public void SpareMovesAreSpentAndTheWinIsPaidOnceWhateverLandsLate() =>
        Launch.Run(app =>
        {
            // Taken before the level starts, since the pay is checked as a difference.
            var (gold, stars, tokens) = (Progress.Gold, Progress.Star, DataManager.SlotMachineDataManager.Token);
            var level = app.StartLevel(Boards.OneMoveLevel(moves: 4, redGoal: 3)).MakeTheMove();
            app.RunUntil(() => GameBoardRenderer.Current!.winVisual!.IsActive);
            var popup = level.WaitFor<WinGamePlayPopup>();
            Assert.Equal(0, level.MovesLeft);
            Assert.Contains("Level 1", app.Texts);
            // A click right after the popup appears must leave it open; the button is tried again
            // once timeConfig has passed and the rewards are shown.
            app.Click(popup.continueBtn);
            Assert.Same(popup, level.Dialog);
            app.Run(popup.timeConfig);
            Assert.Superset(new HashSet<string> { "+1", "+100", "+10" }, app.Texts.ToHashSet());

            // More red pieces and a second finish arrive after the win. The exact sums below would
            // be too high if either paid again.
            Match3Logic.AddCondition(GoalId.Red, 1);
            GameFinishCondition.Finish();
            app.Run(8);
            app.Click("Continue");
            app.RunUntil(() => Scene.Name == SceneName.Home);
            Assert.Equal((1, 0), (Progress.CurrentMap, Progress.CurrentMapIndex));
            Assert.Equal(
                (gold + 100, stars + 1, tokens + 10),
                (Progress.Gold, Progress.Star, DataManager.SlotMachineDataManager.Token)
            );
        });

    [Theory]
    [InlineData(ConditionMode.Limit, false)]
    [InlineData(ConditionMode.UnLimit, true)]
    public void TheLastMoveWinsALevelThatNoGoalCanEnd(ConditionMode mode, bool hasGoal) =>
        Launch.Run(app =>
        {
            // Neither level can end by its goals: the limited one has none, and the unlimited one
            // keeps 999 unmet. Using the only move must win both, where a limited level with an
            // unmet goal would run out of moves.
            var record = hasGoal
                ? Boards.OneMoveLevel(moves: 1, redGoal: 999)
                : BoardPicture.Level(Boards.OneMove).WithMoves(1);
            app.StartLevel(record.With(it => it.conditionMode = mode)).MakeTheMove().WaitFor<WinGamePlayPopup>();
        });

    [Fact]
    public void OutOfMovesWaitsForPropellersAndBoughtMovesReviveTheLevel() =>
        Launch.Run(app =>
        {
            var level = app.StartLevel(Boards.OneMoveLevel(moves: 1, redGoal: 999));
            // The last move moves no item, and leaves a propeller in the air.
            Match3Logic.propellerCount++;
            // Spends the move without touching the board, so its one match is still there for the
            // bought move below.
            Match3Logic.ExecuteMoveTime();
            app.Run(5);
            Assert.False(TakeOutOfMovesRequest(level));
            // Lands the propeller that was counted above; only now may the popup open.
            Match3Logic.propellerCount--;
            app.Run(1);
            Assert.True(TakeOutOfMovesRequest(level));

            // The bought move is used up as well, and the popup must come a second time.
            Match3Logic.AddMoveTime(1);
            app.Run(1);
            level.MakeTheMove().Settle();
            app.Run(3);
            Assert.True(TakeOutOfMovesRequest(level));
        });

    /// <summary>
    /// Levels 5 and 35 lead to combat, 34 and 36 do not. The streak does not grow at 5 or 34, goes
    /// from 1 to 2 at 35, and stays at 3 at 36.
    /// </summary>
    [Theory]
    [InlineData(5, 0, true, 0)]
    [InlineData(34, 0, false, 0)]
    [InlineData(35, 1, true, 2)]
    [InlineData(36, 3, false, 3)]
    public void AWinLeadsToCombatEveryFifthLevelAndLateOnesExtendTheStreak(
        int number,
        int streak,
        bool combatIsNext,
        int streakAfter
    ) =>
        Launch.Run(app =>
        {
            Progress.CurrentMap = number - 1;
            for (var i = 0; i < streak; i++)
                Progress.PushWinningStack();
            app.EnterScene(SceneName.Home);
            app.DismissBookIntro();
            // No level is played here, so the number of the won level is set by hand. Opening the
            // win popup is what moves the progress on, from number - 1 to number.
            Match3Logic.currentLevel = number - 1;
            PopupManager.Open(PopupPath.WIN_GAMEPLAY_POPUP, LayerPopup.Sub1);
            app.Run(2);
            Assert.Equal(
                (number, combatIsNext, streakAfter),
                (Progress.CurrentMap, DataManager.CombatChallengeDataManager.IsCombatMap, Progress.WinningCount)
            );
            // A missing bar compares as false, so the cases without growth pass if the bar is
            // absent or shows another text.
            Assert.Equal(streakAfter > streak, Scene.Find<UI.StreakBar>()?.textWinningStack.Text == $"{streakAfter}/3");
        });

    [Fact]
    public void LeavingDuringTheCelebrationOpensNoPopup() =>
        Launch.Run(app =>
        {
            var level = app.StartLevel(Boards.OneMoveLevel(moves: 1, redGoal: 3)).MakeTheMove();
            app.RunUntil(() => GameBoardRenderer.Current!.winVisual!.IsActive);
            Match3Logic.ClearAllToLoadScene();
            // Long enough for a popup left over from the celebration to show itself.
            app.Run(8);
            Assert.Null(level.Dialog);
        });

    [Fact]
    public void ATapDuringTheFiringSkipsToThePopupButOneDuringTheFlightsDoesNot() =>
        Launch.Run(app =>
        {
            var level = app.StartLevel(Boards.OneMoveLevel(moves: 6, redGoal: 3)).MakeTheMove();
            // Five moves are left after the swap, so 4 means that the first spare move has just
            // been spent and the flights have begun.
            app.RunUntil(() => level.MovesLeft == 4);
            level.Tap((0, 0));
            Assert.Null(level.Dialog);
            app.RunUntil(() => GameFinishMoveCount.isPlaying);
            level.Tap((0, 0));
            Assert.IsType<WinGamePlayPopup>(level.Dialog);
        });

    // With the ball below the move's red line, the bonus phase fires it among the specials that fly on.
    [Theory]
    [InlineData(false, 3.5, 6)]
    [InlineData(true, 0, 1.5)]
    public void ALightBallBurstsSoonAfterItsLastPickOnlyInTheBonusPhase(bool inBonus, double least, double most) =>
        Launch.Run(app =>
        {
            // The added row puts the ball at (3, 1). In the bonus case the swap meets the goal of
            // 3 and the phase fires the ball; otherwise 999 keeps the level going and a tap fires
            // it.
            var record = BoardPicture
                .Level(Boards.OneMove + "\nBLYRG")
                .WithMoves(3)
                .WithGoal(GoalId.Red, inBonus ? 3 : 999);
            var level = app.StartLevel(record);
            _ = inBonus ? level.MakeTheMove() : level.Tap((3, 1));
            app.RunUntil(Match3Logic.HasLightBall);
            // The clock starts once HasLightBall holds, so the wait before that does not count
            // towards the range.
            var start = Time.Now;
            app.RunUntil(() => !Match3Logic.HasLightBall());
            Assert.Equal(inBonus, GameFinishMoveCount.isPlaying);
            Assert.InRange(Time.Now - start, least, most);
        });

    [Theory]
    [InlineData(ConditionMode.Limit)]
    [InlineData(ConditionMode.UnLimit)]
    public void ABeatenWaveLeadsToTheNextAndTheLastToTheWin(ConditionMode mode) =>
        Launch.Run(app =>
        {
            var level = app.StartLevel(Boards.OneMoveLevel(moves: 2, redGoal: 999).With(it => it.conditionMode = mode));
            (Match3Logic.ChallengeCombatMode, Match3Logic.LengthMapCombat) = (true, 2);
            // Does what the next wave needs: finishMap is cleared so that the second check can
            // finish again, and index 1 is the last of two waves.
            EventDispatcher.RegisterListener(
                EventID.NEXT_MAP_COMBAT,
                (_, _) => (Match3Logic.finishMap, Match3Logic.IndexMapCombat) = (false, 1)
            );
            // The red goal of 999 is still unmet, which does not hold a combat wave back.
            Match3Logic.CheckFinish();
            app.Run(6);
            Assert.Equal((1, null), (Match3Logic.IndexMapCombat, level.Dialog));

            Match3Logic.CheckFinish();
            level.WaitFor<WinGamePlayPopup>();
            Assert.Contains("Combat", app.Texts);
            // The win counts for the combat challenge and leaves the ordinary level number at 0.
            Assert.Equal((0, 1), (Progress.CurrentMap, DataManager.CombatChallengeDataManager.CurrentMap));
        });

    /// <summary>
    /// Reads the dialog before closing the layer, so each call tells only of a popup opened since
    /// the last one. It closes whatever is on that layer, also when the answer is false.
    /// </summary>
    private static bool TakeOutOfMovesRequest(PlayedLevel level)
    {
        var wasRequested = level.Dialog is UI.OutOfMovePopup;
        PopupManager.Close(LayerPopup.Sub1);
        return wasRequested;
    }
}
