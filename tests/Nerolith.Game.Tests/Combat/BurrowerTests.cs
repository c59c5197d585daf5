/*
 * Tests the two burrowing enemies, the giant drill and the giant mole. Pictures place them on the
 * combat field, passed moves make them travel, and damage brings the mole to the point where it
 * buries board columns. Several checks fall in the middle of a movement, so the short and long
 * waits between steps matter.
 */
namespace Nerolith.Game.Tests.Combat;

public sealed class BurrowerTests
{
    [Fact]
    public void ADrillJumpsToAFreeSquareUnlessItIsStillDiggingOrThereIsNone() =>
        Launch.Run(app =>
        {
            // The picture leaves columns 0, 1 and 4 open, so the two-wide drill has a single free
            // square to go to, at the left edge.
            app.StartCombat("..AA.BBBB\n..AA.BBBB\nA giantdrill 20\nB castle 9");
            var drill = Arena.Group('A');

            app.PassMoves(2, 0.1f);
            // The blow comes before the jump has had time to play out, yet it hits at the target:
            // the drill already owns its new cells and drops from 20 to 15.
            Arena.Cell(0, 0).ExecuteDamageSpecial(5);
            app.Run(1);
            Assert.Equal([new(0, 0), new(0, 1), new(1, 0), new GridPosition(1, 1)], drill.Cells);
            Assert.Equal((15, drill.Centre), (drill.health, drill.transform!.Position));
            Assert.False(Arena.Cell(0, 2).HasState);

            // The square left behind is the remaining way out. One enemy in its corner blocks it,
            // and the drill must stay where it is.
            Match3Logic.PlaceCombatState(Template(EnemyId.GiantGolemSingle), Arena.Cell(1, 3), 5);
            app.PassMoves(2);
            Assert.Equal(GridPosition.Zero, drill.TopLeft);
        });

    [Fact]
    public void AMoleKeepsOutOfTheLastColumnsAndBuriesItsOwnOnceAtHalfHealth() =>
        Launch.Run(app =>
        {
            var level = app.StartCombat("AAA\nAAA\nAAA\nA giantmole 21");
            var mole = Arena.Group('A');
            // This leaves 11 of 21, just above half (10.5), so that the mole keeps travelling for
            // now.
            mole.ExecuteDamage(10);
            HashSet<int> visited = [];
            for (var move = 0; move < 12; move++)
            {
                app.PassMoves();
                visited.Add(mole.TopLeft.ColumnIndex);
            }
            Assert.Superset(new HashSet<int> { 0 }, visited);
            // The mole is three columns wide, so a left edge of at most 4 keeps it within columns
            // 0 to 6 of nine.
            Assert.InRange(visited.Max(), 3, 4);

            var column = mole.TopLeft.ColumnIndex;
            app.PassMoves(1, 0.1f);
            // The first argument is read before the assignment in the second, so the old column is
            // compared with the new one.
            Assert.NotEqual(column, column = mole.TopLeft.ColumnIndex);
            // The step from 11 to 10 crosses half and starts the burying. Until that is done the
            // mole takes no damage, not even the forced 30 below, and its columns are still free.
            mole.ExecuteDamage(1);
            app.Run(1);
            mole.ForceExecuteDamage(30);
            Assert.Equal(10, mole.health);
            Assert.Null(level[0, column].upperState);

            app.PassMoves(2);
            // The buried slots must be exactly the mole's three columns: an offset of 0 to 2 from
            // its left edge, in every row.
            Assert.All(
                Match3Logic.gridSlots,
                slot =>
                    Assert.Equal(
                        GridIndex.GetColumn(slot.position) - column is >= 0 and < 3,
                        slot.upperState is ElementGiantMole
                    )
            );
            mole.ExecuteDamage(1);
            mole.ExecuteDamage(1);
            // Damage counts again, and further hits below half neither bury nor move it.
            Assert.Equal((8, column), (mole.health, mole.TopLeft.ColumnIndex));
        });

    [Fact]
    public void AMoleBrokenAtOneBlowBuriesNothing() =>
        Launch.Run(app =>
        {
            app.StartCombat("AAA.B\nAAA.B\nAAA\nA giantmole 20\nB tower 9");
            // A blow of 30 against 20 passes half and zero together, and death must win. The tower
            // keeps the wave from ending.
            Arena.Group('A').ForceExecuteDamage(30);
            app.Run(2);
            Assert.All(Match3Logic.gridSlots, slot => Assert.Null(slot.upperState));
        });

    [Fact]
    public void ABoardWhoseLastMoveAMoleBuriesIsDealtAnew() =>
        Launch.Run(app =>
        {
            // The only move is in the mole's columns, and the two others cannot hold one of their own.
            var board = BoardPicture.Level(
                """
                R R B G Y
                B G R Y B
                G B Y B G
                """
            );
            app.StartCombat(board, "AAA\nAAA\nAAA\nA giantmole 20");
            Assert.True(Match3Logic.HasMove());
            // With 20 health, exactly half is enough to start the burying.
            Arena.Group('A').ExecuteDamage(10);
            app.Run(3);
            Assert.IsType<ElementGiantMole>(Match3Logic.GetSlot(GridPosition.Zero).upperState);
            // The old move lay under the buried columns, so a move found now must come from a new
            // deal.
            Assert.True(Match3Logic.HasMove());
        });

    private static CombatState Template(int id) => ConfigAssetData.ChallengeCombatConfigCollection.GetStateById(id)!;
}
