/*
 * Wears down a three-cell magic wall, where a hit costs its cell one of five whatever its
 * strength, and checks what the wall lets through.
 */
namespace Nerolith.Game.Tests.Combat;

public sealed class MagicWallTests
{
    [Fact]
    public void EachCellTakesFiveHitsOfAnyStrengthAndBlocksUntilAllAreSpent() =>
        Launch.Run(app =>
        {
            app.StartCombat("B...C\nAAA..\nA magicwall 0\nB tower 9\nC tower 9");
            var wall = Arena.Group<GroupMagicWallLogic>('A');

            app.Shoot(0, 7);
            Assert.Equal([0, 5, 5], HitsLeft());
            // Five of the seven shots empty the cell; the other two are still stopped, since its
            // neighbours stand.
            Assert.Equal(9, Arena.Group('B').health);

            new EnemyHits().StrikeBox(wall.Centre, new(3 * Tile.Size, 1), 5);
            Assert.Equal([0, 5, 5], HitsLeft());

            Arena.Cell(1, 2).ExecuteDamageSpecial(5);
            wall.ForceExecuteDamage(30);
            // Damage of 5 and of 30 costs one hit apiece, so the 10 left become 8.
            Assert.Equal([0, 4, 4], HitsLeft());

            wall.connectsLockDamage.Add(Arena.Group('C'));
            wall.ForceExecuteDamage(30);
            Arena.Cell(1, 2).ExecuteDamageSpecial(5);
            // While a living group is linked as a lock, neither kind of damage counts.
            Assert.Equal([0, 4, 4], HitsLeft());

            wall.connectsLockDamage.Clear();
            app.Shoot(1, 4);
            app.Shoot(2, 4);
            app.Shoot(0);
            Assert.True(wall.GroupFinished);
            Assert.Equal(8, Arena.Group('B').health);

            int[] HitsLeft() => [.. wall.Cells.Select(wall.HitsLeft)];
        });
}
