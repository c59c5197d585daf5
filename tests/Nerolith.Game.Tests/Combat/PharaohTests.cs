/*
 * Tests the pharaoh, who lights a lamp per move and raises a mummy on the fifth, and the mummy,
 * which walks down and then covers its column of the match board. Enemy cells and match slots are
 * separate grids, both read through the statics of Match3Logic. Mummies is read afresh on each
 * use, so it follows kills and new arrivals.
 */
using static Nerolith.Match3.Match3Logic;

namespace Nerolith.Game.Tests.Combat;

public sealed class PharaohTests
{
    private static List<CombatElementMummy> Mummies =>
        [.. LiveCombatSlots.Select(slot => slot.GetState).OfType<CombatElementMummy>()];

    [Fact]
    public void EveryFifthMoveRaisesAMummyAboveTheLastThreeRowsAndItOutlivesHim() =>
        Launch.Run(app =>
        {
            app.StartCombat(
                """
                AAAAAAAA.
                ........B
                .........
                .........
                A pharaoh 10
                B wall 1
                """
            );
            var lamps = Arena.Group<GroupPharaohLogic>('A').graphic!.stack.lights;

            app.PassMoves(4, 0.1f);
            Assert.Equal((0, 4), (Mummies.Count, lamps.Count(lamp => lamp.IsActive)));
            app.PassMoves();
            var mummy = Assert.Single(Mummies);
            // Of four rows only the top lies above the last three, and the pharaoh fills cells 0
            // to 7 of it, so 8 is the one place left.
            Assert.Equal((8, 15, 0), (mummy.position, mummy.health, lamps.Count(lamp => lamp.IsActive)));
            Assert.Equal(worldPositionChallenge[8], mummy.Visual!.Node.Position);

            app.PassMoves(5, 0.1f);
            Assert.Single(Mummies);
            // With no free cell nothing is raised, yet the stack starts again from 0.
            Assert.Equal(0, Arena.Group<GroupPharaohLogic>('A').currentStack);

            Arena.Group('A').ForceExecuteDamage(10);
            Arena.Group('B').ForceExecuteDamage(1);
            app.PassMoves(5, 0.1f);
            // The same single mummy after five more moves shows that a dead pharaoh raises no
            // others.
            Assert.Same(mummy, Assert.Single(Mummies));
            Assert.False(finishMap);
            // With wall B gone, the mummy has walked from row 0 to row 3 of column 8.
            Arena.Cell(3, 8).ExecuteDamageSpecial(15);
            Assert.True(finishMap);
        });

    [Fact]
    public void AMummyWaitsWalksAndThenCoversItsColumnOnce() =>
        Launch.Run(app =>
        {
            var board = BoardPicture.Level(
                """
                R B       G Y
                G Y+golem R B
                B #       Y G
                R G       R R
                """
            );
            app.StartCombat(
                board,
                """
                .m..
                .A..
                m mummy 7
                A wall 1
                """
            );
            var mummy = Assert.Single(Mummies);
            // What column 1 holds from the start: the picture puts a golem cover on row 1 and
            // nothing on the others.
            int[] bare = [StateId.None, StateId.GiantGolem, StateId.None, StateId.None];

            app.PassMoves();
            Assert.Equal(1, mummy.position);
            Arena.Group('A').ForceExecuteDamage(1);
            app.PassMoves();
            Assert.Equal((5, worldPositionChallenge[5]), (mummy.position, mummy.Visual!.Node.Position));
            // Reaching the last row takes up the whole move; the covering comes with the next one.
            Assert.Equal(bare, Covers());

            app.PassMoves();
            // Row 1 keeps the cover it had, and row 2, marked # in the picture, gets none.
            Assert.Equal([StateId.Honey1, StateId.GiantGolem, StateId.None, StateId.Honey1], Covers());
            gridSlots[1].RemoveUpperState();
            app.PassMoves();
            Assert.Null(gridSlots[1].upperState);
            // The golem cover and the honey on row 3 are left, so the mummy has neither covered
            // again nor touched other columns.
            Assert.Equal(2, gridSlots.Count(slot => slot.upperState is not null));

            static int[] Covers() => [.. Enumerable.Range(0, 4).Select(row => gridSlots[4 * row + 1].UpperStateId)];
        });
}
