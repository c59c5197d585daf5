/*
 * Replays a level while giants are in mid-action and checks that no cover, shut slot or running
 * push reaches the new board.
 */
namespace Nerolith.Game.Tests.Combat;

public sealed class GiantTeardownTests
{
    [Fact]
    public void AReplayInTheMiddleOfTheirActionsLeavesNothingOnTheNewBoard() =>
        Launch.Run(app =>
        {
            var level = app.StartCombat(
                """
                AAA.BBCC
                AAA.BBCC
                AAA...DD
                ......DD
                A giantmole 20
                B commander 9
                C giantgolem 9
                D giantgolem 9
                """
            );
            app.PassMoves(3);
            // The commander shuts its columns on the fourth move, so the short wait stops the game
            // during that action.
            app.PassMoves(1, 0.1f);
            Arena.Group('D').ForceExecuteDamage(30);
            Arena.Group('A').ExecuteDamage(10);
            app.Run(0.1f);

            EventDispatcher.PostEvent(EventID.REPLAY_MAP);
            level.WaitForInput();

            Assert.All(Match3Logic.gridSlots, slot => Assert.True(slot is { upperState: null, CanNextState: true }));
            app.PassMoves(1, 0.35f);
            // Golem D starts on the last row, so its push begins with the first move after the
            // replay.
            Assert.Equal(1, GiantGolemController.Pushing);

            EventDispatcher.PostEvent(EventID.REPLAY_MAP);
            level.WaitForInput();

            Assert.All(Match3Logic.gridSlots, slot => Assert.Null(slot.upperState));
            // Pushing is static and outlives the board, so a push that is cut off must still be
            // taken off the count.
            Assert.Equal(0, GiantGolemController.Pushing);
        });
}
