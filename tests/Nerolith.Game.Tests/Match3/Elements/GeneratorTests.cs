/*
 * Hits on hats, cauldrons and jars are played out over time, and what they throw is compared with
 * the level's goals, which cap it for all generators of a kind together. Some tests hit cells of a
 * bare board through Take, while those about replays start a whole level and swap it through
 * Reload. Since thrown pieces take time to land, the app.Run between a hit and a check decides
 * whether they are still in the air.
 */
namespace Nerolith.Game.Tests.Match3.Elements;

/// <summary>Hats, cauldrons and jars, and the budgets that they share.</summary>
public sealed class GeneratorTests
{
    [Fact]
    public void HatsAndCauldronsThrowExactlyTheirGoalsOntoDifferentCells() =>
        Launch.Run(app =>
        {
            // Nine pieces are due in all. Two that landed on the same cell would leave a lower
            // count below.
            var level = BoardPicture.Level("hat . hat . cauldron . cauldron . X . X . X . X . X .");
            BareBoard.Build(level.WithGoal(GoalId.Diamond, 5).WithGoal(GoalId.Pumpkins, 4));
            foreach (var column in new[] { 0, 2, 4, 6 })
                BareBoard.Cell(0, column).Take("msf");
            app.Run(2);

            Assert.Equal((5, 4), (Count(ItemId.Diamond), Count(ItemId.Pumpkins)));
            // A lock left over would mean that a landing cell was not released.
            Assert.All(Match3Logic.gridSlots, cell => Assert.False(cell.LockMove));
            Assert.All(
                Match3Logic.gridSlots,
                cell => Assert.Equal(GoalId.None, cell.state?.IdCondition ?? GoalId.None)
            );
        });

    [Fact]
    public void WithoutAFreeCellADiamondCountsAtOnceAndAPumpkinIsKept() =>
        Launch.Run(app =>
        {
            BareBoard.Build(
                BoardPicture.Level("hat cauldron vase").WithGoal(GoalId.Diamond, 3).WithGoal(GoalId.Pumpkins, 3)
            );
            BareBoard.Cell(0, 0).Take("mmm");
            BareBoard.Cell(0, 1).Take("mmm");
            app.Run(0.4f);
            // Diamonds that cannot land are collected straight away, while the pumpkins show in
            // spawnCount and not on the board.
            Assert.Equal((3, 3), (Match3Logic.Collected(GoalId.Diamond), CauldronLogic.instance.spawnCount));
        });

    [Fact]
    public void BeesCountOnArrivalAndOnlyThisLevelsJarsLeave() =>
        Launch.Run(app =>
        {
            app.StartLevel(BoardPicture.Level("R B R R jar jar").WithGoal(GoalId.Bee, 9));
            // Boxes now stand where the first level had its jars, so a jar remembered from that
            // level would show as damage to cells 4 and 5.
            var level = Reload(app, BoardPicture.Level("R B R R box1 box1 jar").WithGoal(GoalId.Bee, 2));
            level[0, 6].Take("mmm");
            app.Run(0.2f);
            Assert.Equal(0, Match3Logic.Collected(GoalId.Bee));
            Assert.Equal(
                [StateId.Box1, StateId.Box1, StateId.None],
                Match3Logic.gridSlots[4..].Select(cell => cell.CenterStateId)
            );
            app.Run(1.5f);
            Assert.Equal(2, Match3Logic.Collected(GoalId.Bee));
        });

    [Fact]
    public void AReplayDropsWhatIsInTheAir() =>
        Launch.Run(app =>
        {
            var data = BoardPicture.Level("R B R R hat coin").WithGoal(GoalId.Diamond, 3).WithGoal(GoalId.Coin, 1);
            var level = app.StartLevel(data);
            level[0, 4].Take("mmm");
            level[0, 5].Take("m");
            app.Run(0.4f);
            // Makes sure that something is still flying, since the replay would otherwise have
            // nothing to drop.
            Assert.True(InFlight.Any);

            Reload(app, data);
            Assert.Equal("R B R R hat coin", level.Picture);
            Assert.Equal(0, Match3Logic.Collected(GoalId.Coin));
            // No cell may stay reserved for a piece that will not arrive.
            Assert.All(Match3Logic.gridSlots, cell => Assert.True(Landings.CanSelect(cell)));
            Assert.False(Match3Logic.IsBusy);
        });

    private static int Count(int itemId) => Match3Logic.gridSlots.Count(cell => cell.ItemId == itemId);

    /// <summary>
    /// The files are replaced before the event is posted, because the replay is what brings the new
    /// data onto the board. It returns once the level accepts input.
    /// </summary>
    private static PlayedLevel Reload(TestApp app, BoardData data)
    {
        LevelLaunch.ReplaceLevelFiles(LevelFile.Write(data));
        EventDispatcher.PostEvent(EventID.REPLAY_MAP);
        return new PlayedLevel(app).WaitForInput();
    }
}
