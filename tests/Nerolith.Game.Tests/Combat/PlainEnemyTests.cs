/*
 * Checks enemies without moves of their own: how shots and matches reach them, and how their
 * graphics follow position and damage. Most damage comes from Shoot, which fires up a column, and
 * a wave ends when its last enemy breaks.
 */
using Nerolith.Playtest;

namespace Nerolith.Game.Tests.Combat;

public sealed class PlainEnemyTests
{
    [Fact]
    public void ProjectilesStopAtTheLowestEnemyOfTheirColumnUntilItBreaks() =>
        Launch.Run(app =>
        {
            app.StartCombat("AAA\nAAA\n...\nBB\nA castle 20\nB wall 3");
            var (castle, wall) = (Arena.Group('A'), Arena.Group('B'));
            Assert.False(castle.Visual!.healthVisual.IsActive());

            app.Shoot(column: 5);
            app.Shoot(column: 1, count: 5);
            // Column 5 is empty, so that shot hits nothing. In column 1 three shots break the wall
            // and the other two take the castle from 20 to 18.
            Assert.Equal((0, 18), (wall.health, castle.health));
            Assert.Equal("18", castle.Visual.healthVisual.healthValue.Text);
            // The whole wall goes at once, including the cell in column 0 that was not shot at.
            Assert.False(Arena.Cell(3, 0).HasState || Match3Logic.finishMap);

            Arena.Cell(0, 2).ExecuteDamageSpecial(30);
            // Damage of 30 on 18 stops at 0 and does not go below.
            Assert.Equal((0, true), (castle.health, Match3Logic.finishMap));
        });

    [Fact]
    public void OnlyACastleOnTheTopRowFliesItsFlagsLower() =>
        Launch.Run(app =>
        {
            app.StartCombat("AAA......\nAAA......\n......BBB\n......BBB\nA castle 9\nB castle 9");
            float[] heights =
            [
                .. "AB".Select(letter => ((CastleGraphic)Arena.Group(letter).Visual!).flags[0].LocalPosition.Y),
            ];
            // Castle A touches the top row and B starts on row 2, so the difference is the full
            // drop.
            Assert.Equal(CastleGraphic.TopRowDrop, heights[1] - heights[0], 3);
        });

    [Fact]
    public void AMatchFiresOneProjectileUpEachOfItsColumns() =>
        Launch.Run(app =>
        {
            var board = BoardPicture.Level("RRGR\nBGBY\nYBYG");
            var level = app.StartCombat(board, "ABCD\nA wall 9\nB wall 9\nC wall 9\nD wall 9");
            // The swap makes RRRG, a match in columns 0 to 2. Column 3 takes part in the swap but
            // not in the match, so D is spared.
            level.Swap((0, 2), (0, 3));
            app.RunUntil(() => Arena.Group('A').health < 9);
            Assert.Equal([8, 8, 8, 9], "ABCD".Select(letter => Arena.Group(letter).health));
        });

    [Fact]
    public void AShieldShowsEachThirdOfItsDamage() =>
        Launch.Run(app =>
        {
            app.StartCombat("AA\nAA\nA shield 20");
            var shield = Arena.Group('A');
            var phases = Enumerable
                .Range(0, 19)
                .Select(_ =>
                {
                    shield.ExecuteDamage(1);
                    return ((ShieldGraphic)shield.Visual!).phase;
                });
            // The phase changes at hits 6 and 12, as 20 / 3 in whole numbers is 6; hit 18 stays in
            // the last phase.
            Assert.Equal("0000011111122222222", string.Concat(phases));
        });
}
