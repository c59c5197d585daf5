/*
 * Plays two enemies whose defence changes with the count of moves: a commander that shuts its
 * columns and a guard that opens and closes. Both tests pass moves in quick succession and then
 * compare health with the state reached.
 */
namespace Nerolith.Game.Tests.Combat;

public sealed class CommanderAndGuardTests
{
    [Fact]
    public void ACommanderShutsHisColumnsForFourMovesInEightAndIsImmuneMeanwhile() =>
        Launch.Run(app =>
        {
            var level = app.StartCombat("..AAA...B\n..AAA...B\nA commander 20\nB tower 9");
            var commander = Arena.Group('A');
            // Probes a single row, 6, and takes a column as shut when its slot there cannot take a
            // next state.
            int[] ShutColumns() => [.. Enumerable.Range(0, 9).Where(column => !level[6, column].CanNextState)];

            app.PassMoves(3, 0.1f);
            Assert.Empty(ShutColumns());
            app.PassMoves(1, 0.1f);
            Assert.Equal([2, 3, 4], ShutColumns());

            app.Shoot(3);
            Arena.Cell(1, 3).ExecuteDamageSpecial(5);
            commander.ForceExecuteDamage(30);
            // Moves 5 to 7 of the cycle: still shut, and the three attacks above have taken
            // nothing from the 20.
            app.PassMoves(3, 0.1f);
            Assert.Equal((20, 3), (commander.health, ShutColumns().Length));

            app.PassMoves(1, 0.1f);
            app.Shoot(3);
            Assert.Equal((19, 0), (commander.health, ShutColumns().Length));

            commander.ForceExecuteDamage(30);
            // The fourth move would shut the columns again, but a dead commander must leave no
            // condition behind.
            app.PassMoves(4, 0.1f);
            Assert.All(Match3Logic.gridSlots, slot => Assert.Null(slot.condition));
        });

    [Fact]
    public void AGuardFlipsEachMoveUnlessStillMovingAndOnlyLightningHurtsHimClosed() =>
        Launch.Run(app =>
        {
            app.StartCombat("CC.BB\nCC.BB\nAA\nAA\nA guard 40 closed\nB guard 9\nC castle 9");
            var (guard, other) = (Arena.Group<GroupGuardLogic>('A'), Arena.Group<GroupGuardLogic>('B'));

            app.Shoot(0);
            Arena.Cell(3, 0).ExecuteDamageSpecial(5);
            // The closed guard also stops the shot, so the castle behind it in column 0 keeps its
            // 9.
            Assert.Equal((40, 9), (guard.health, Arena.Group('C').health));
            guard.ForceExecuteDamage(30);
            Assert.Equal(10, guard.health);

            // The second move comes while the guards are still turning and is ignored; two flips
            // would have left A closed.
            app.PassMoves(2, 0.1f);
            app.Shoot(0);
            Assert.Equal((false, true, 9), (guard.isClose, other.isClose, guard.health));

            app.PassMoves();
            Assert.Equal((true, false), (guard.isClose, other.isClose));
        });
}
