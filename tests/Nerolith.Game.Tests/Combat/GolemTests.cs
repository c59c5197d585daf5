/*
 * Follows golems down the enemy board to the push that fills columns of the match board with
 * rubble, and elder golems through the smaller ones they split into. Moves drive the walking,
 * damage drives the splitting, and a wave ends when no live cell is left.
 */
namespace Nerolith.Game.Tests.Combat;

public sealed class GolemTests
{
    /// <summary>
    /// Lists only columns with rubble in all rows, so clearing one slot drops the whole column; the
    /// tests use that to see whether a push is repeated.
    /// </summary>
    private static int[] RubbleColumns =>
        [
            .. Match3Logic
                .gridSlots.Where(slot => slot.upperState is ElementGiantGolem)
                .CountBy(slot => GridIndex.GetColumn(slot.position))
                .Where(column => column.Value == Match3Logic.GetRow)
                .Select(column => column.Key),
        ];

    [Fact]
    public void GolemsWalkDownUnlessBlockedAndPushOnceFromTheLastRow() =>
        Launch.Run(app =>
        {
            var level = app.StartCombat(
                """
                AA.BB...d
                AA.BB...d
                ....C....
                ....C....
                A giantgolem 9
                B giantgolem 9
                C tower 9
                d giantgolemsingle 5
                """
            );
            app.PassMoves(2);
            // A goes from top row 0 to 2, which puts its feet on the last row. B stays because
            // tower C stands under its right column.
            Assert.Equal((2, 0), (Arena.Group('A').TopLeft.RowIndex, Arena.Group('B').TopLeft.RowIndex));
            Assert.Empty(RubbleColumns);

            app.PassMoves(1, 0.1f);
            Assert.Equal(2, GiantGolemController.Pushing);
            app.Run(1);
            Assert.Equal([0, 1, 8], RubbleColumns);
            Assert.Equal(0, GiantGolemController.Pushing);

            level[0, 0].RemoveUpperState();
            level[0, 8].RemoveUpperState();
            app.PassMoves();
            // Columns 0 and 8 each lack their top slot and stay that way, so those that pushed do
            // not push again.
            Assert.Equal([1], RubbleColumns);
        });

    [Fact]
    public void EachGenerationLandsHighWithTheNextHealthAndTheLastEndsTheWave() =>
        Launch.Run(app =>
        {
            var level = app.StartCombat(".\n.\nAAA\nAAA\nAAA\nA eldergolem 9 other=8").WithoutBonusPhase();
            Arena.Group('A').ForceExecuteDamage(30);
            // The dead parent stays first in combatGroups, hence Skip(1). ToList fixes the
            // children now, before later splits add more groups.
            var children = Match3Logic.combatGroups.Cast<EnemyGroup>().Skip(1).ToList();

            // In the air they can be hurt, but do not walk.
            children[0].ExecuteDamage(1);
            app.PassMoves();
            // Both have the 8 given by other=8, less the one hit on the first, and the move has
            // left them on row 0.
            Assert.Equal([(7, 0), (8, 0)], children.Select(child => (child.health, child.TopLeft.RowIndex)));
            app.PassMoves();
            Assert.All(children, child => Assert.Equal(1, child.TopLeft.RowIndex));

            children.ForEach(child => child.ForceExecuteDamage(30));
            var pebbles = Match3Logic.LiveCombatSlots.ToList();
            Assert.Equal([15, 15, 15, 15], pebbles.Select(slot => slot.GetState!.health));
            // Pebbles are live cells too, so the wave goes on until they are broken.
            Assert.False(Match3Logic.finishMap);

            pebbles.ForEach(slot => slot.ExecuteDamageSpecial(15));
            level.WaitFor<WinGamePlayPopup>();
        });

    [Fact]
    public void ASplitPlacesOnlyTheChildrenThatFitAndEndsTheWaveIfNoneDoes() =>
        Launch.Run(app =>
        {
            var level = app.StartCombat("AABBBBBBB\nAABBBBBBB\nA eldergolem 9\nB castle 9", "A\nA eldergolem 9");
            Arena.Group('A').ForceExecuteDamage(30);
            // The two groups of the wave and one child: the castle leaves only A's own 2 by 2
            // space free.
            Assert.Equal(3, Match3Logic.combatGroups.Count);

            // Looks up the first live slot afresh on each pass, because a kill can split into new
            // live cells.
            while (Match3Logic.LiveCombatSlots is [var slot, ..])
                slot.ExecuteDamageSpecial(30);
            // Group A must be that of the second wave, so wait until the change is over.
            app.RunUntil(() => Match3Logic.IndexMapCombat == 1 && !Match3Logic.WaveChanging);
            level.WithoutBonusPhase();
            Arena.Group('A').ForceExecuteDamage(30);
            level.WaitFor<WinGamePlayPopup>();
        });
}
