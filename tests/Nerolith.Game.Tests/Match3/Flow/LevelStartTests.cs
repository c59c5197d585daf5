/*
 * Checks how a level opens: when it takes input, what it shows, and what happens when its file is
 * broken or its introduction cannot be shown. Level text is replaced before the scene is entered
 * or replayed, and the tests then read the labels on screen, the lock on the input and the saved
 * progress. Goals are advanced directly with Match3Logic.AddCondition where the display matters
 * and not the play.
 */
using Nerolith.Data;
using Nerolith.Playtest;

namespace Nerolith.Game.Tests.Match3.Flow;

public sealed class LevelStartTests
{
    [Fact]
    public void ALevelRefusesInputUntilItsOpeningIsOverAndCountsTheAttempt() =>
        Launch.Run(app =>
        {
            LevelLaunch.ReplaceLevelFiles(LevelFile.Write(Boards.OneMoveLevel(moves: 17, redGoal: 40)));
            app.EnterScene(SceneName.Main);
            app.RunUntil(() => Match3Logic.HasBoard);
            // The board exists by now, but the opening still runs, so the swap that follows must
            // be refused.
            app.Run(1.7f);
            var level = new PlayedLevel(app).MakeTheMove();
            Assert.False(Match3Logic.Swapping());
            Assert.Superset(new HashSet<string> { "17", "40", "Goals", "Moves" }, app.Texts.ToHashSet());
            // The attempt is counted at the start of the level, before any move has been accepted.
            Assert.Equal(1, DataManager.GamePlayData.CurrentMapIndex);

            level.WaitForInput().MakeTheMove().Settle();
            Assert.Contains("16", app.Texts);
            // The refill may clear more red pieces than the three of the move, so the label is
            // compared with the real count and not with 37.
            Assert.Contains($"{40 - Match3Logic.Collected(GoalId.Red)}", app.Texts);
        });

    /// <summary>
    /// Each text is paired with a part of the error it must cause. The report names the offending
    /// value, such as the unknown id 99 or the goal of -3, and a board of two slots with id 0 is
    /// refused for being all holes.
    /// </summary>
    [Theory]
    [InlineData(null, "missing")]
    [InlineData("{ not a level", "LineNumber")]
    [InlineData("""{"Row":1,"Column":1,"slots":[{"id":99}],"items":[]}""", "99")]
    [InlineData("""{"Row":1,"Column":2,"slots":[{"id":0},{"id":0,"position":{"ColumnIndex":1}}],"items":[]}""", "hole")]
    [InlineData("""{"Row":1,"Column":1,"slots":[{"id":1}],"items":[],"playMode":{"valuePlayMode":0}}""", "0 moves")]
    [InlineData("""{"Row":1,"Column":1,"slots":[{"id":1}],"items":[],"condition":[{"Id":1,"Value":-3}]}""", "-3")]
    public void ABrokenLevelFileIsReportedOnceAndCostsNothing(string? text, string fault) =>
        Launch.Run(app =>
        {
            LevelLaunch.ReplaceLevelFiles(text);
            app.EnterScene(SceneName.Main);
            app.RunUntil(() => Scene.Name == SceneName.Home);
            Assert.Contains(fault, app.ExpectError("MapData/001-first-steps/a"), StringComparison.Ordinal);
            var progress = DataManager.GamePlayData;
            // A level that does start raises CurrentMapIndex to 1, so 0 shows that no attempt was
            // counted, and the lives are still full.
            Assert.Equal((0, GamePlayData.MaxAlive), (progress.CurrentMapIndex, progress.Alive));
        });

    [Fact]
    public void AnIntroductionOfNoKindOrInASceneThatNamesItsLevelIsSkipped() =>
        Launch.Run(app =>
        {
            var record = Boards.OneMoveLevel(moves: 17, redGoal: 40);
            record.elementNew = new() { isNew = true, type = ElementNewType.Unknow };
            LevelLaunch.ReplaceLevelFiles(LevelFile.Write(record));
            app.EnterScene(SceneName.Main);
            // The introduction is flagged as new but has no kind. Waiting for one would keep the
            // input locked beyond the limit of 5.
            app.RunUntil(() => Match3Logic.HasBoard && !Match3Logic.LockInput, 5);

            // The kind is valid now, so only the level named in mapToPlay can be the reason for
            // skipping. It has to be set before the replay is posted.
            record.elementNew.type = ElementNewType.Layer;
            LevelLaunch.ReplaceLevelFiles(LevelFile.Write(record));
            Scene.Find<LevelController>()!.mapToPlay = $"{LevelFile.Folder}/any";
            EventDispatcher.PostEvent(EventID.REPLAY_MAP);
            app.Run(1);
            Assert.False(PlayedLevel.IsIntroducing || Match3Logic.LockInput);
        });

    [Fact]
    public void PraiseIsShownOnRequestButNotCrowded() =>
        Launch.Run(app =>
        {
            app.StartLevel(Boards.OneMove);
            var praise = Scene.Find<GameEmoijTextController>()!;
            // The request 0.5 after the first is dropped and the old text stays. The same request
            // 0.6 later, 1.1 after the first, is shown.
            foreach (var (pause, asked, shown) in new[] { (0, 0, 0), (0.5f, 1, 0), (0.6f, 1, 1) })
            {
                app.Run(pause);
                praise.Show((EmoijType)asked);
                Assert.Equal(praise.datas[shown].value, praise.templateUI.textShow.Text);
            }
        });

    [Fact]
    public void ShowingTheGoalsAgainKeepsTicksAndCounts() =>
        Launch.Run(app =>
        {
            app.StartLevel(Boards.OneMoveLevel(moves: 17, redGoal: 2).WithGoal(GoalId.Blue, 50));
            // Five red pieces exceed the goal of 2 and tick it, while blue stays open. Showing the
            // goals again must rebuild both states from the counts.
            Match3Logic.AddCondition(GoalId.Red, 5);
            EventDispatcher.PostEvent(EventID.RESHOW_CONDITION);
            app.Frame();
            Assert.Equal([true, false], Scene.FindAll<ItemConditionUI>().Select(goal => goal.finishObj.IsActive));

            // An unlimited level shows what was collected and not what remains. The 5 belongs to
            // this level alone, though the one before it also added 5.
            app.StartLevel(
                Boards.OneMoveLevel(moves: 17, redGoal: 2).With(level => level.conditionMode = ConditionMode.UnLimit)
            );
            Match3Logic.AddCondition(GoalId.Red, 5);
            EventDispatcher.PostEvent(EventID.RESHOW_CONDITION);
            app.Frame();
            Assert.Equal("5", Scene.Find<ItemConditionUI>()!.valueText.Text);
        });
}
