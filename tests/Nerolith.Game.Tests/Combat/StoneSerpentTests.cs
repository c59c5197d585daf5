namespace Nerolith.Game.Tests.Combat;

public sealed class StoneSerpentTests
{
    private static GroupStoneSerpentLogic Serpent => Arena.Group<GroupStoneSerpentLogic>('A');

    [Fact]
    public void ItsHeadIsHurtItsBodyBlocksAndItsRoadLetsProjectilesPass() =>
        Launch.Run(app =>
        {
            app.StartCombat("BBBBBBBBB\nAAAAAAAAA\nA stoneserpent 20\nB wall 20");
            app.PassMoves(5, 0.5f);

            for (var column = 0; column < 9; column++)
                app.Shoot(column);
            Assert.Equal((19, 16), (Serpent.health, Arena.Group('B').health));

            new EnemyHits().StrikeBox(Arena.Cell(1, 6).Node.Position, new(3 * Tile.Size, 1), 5);
            Assert.Equal(19, Serpent.health);
            new EnemyHits().StrikeBox(Arena.Cell(1, 7).Node.Position, new(3 * Tile.Size, 1), 5);
            Serpent.ForceExecuteDamage(4);
            Assert.Equal(10, Serpent.health);

            app.PassMoves(4, 0.5f);
            Assert.Equal(0, Serpent.headIndex);
            app.PassMoves(1, 0.1f);
            Assert.Equal(1, Serpent.headIndex);

            Serpent.ForceExecuteDamage(30);
            app.PassMoves(2);
            Assert.All(Match3Logic.LiveCombatSlots, slot => Assert.IsType<CombatElementWall>(slot.GetState));
        });

    [Fact]
    public void ItGoesRoundRoadsShorterThanItsBody() =>
        Launch.Run(app =>
        {
            app.StartCombat("AAAAA.BBB\nA stoneserpent 9\nB stoneserpent 9");
            foreach (var expected in new[] { 1, 2, 0, 1, 2, 0 })
            {
                app.PassMoves();
                Assert.Equal(expected, Serpent.headIndex);
                Assert.Equal(
                    0,
                    Vector3.Distance(Arena.Cell(0, expected + 1).Node.Position, Serpent.transform!.Position),
                    0.01
                );
                Assert.False(Arena.Group<GroupStoneSerpentLogic>('B').graphic!.moving);
            }
        });
}
