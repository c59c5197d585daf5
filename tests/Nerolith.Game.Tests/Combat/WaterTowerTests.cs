namespace Nerolith.Game.Tests.Combat;

public sealed class WaterTowerTests
{
    private static GroupWaterTower Tower(char letter) => Arena.Group<GroupWaterTower>(letter);

    [Fact]
    public void ItStartsAtItsHeadOrderAndTurnsAtTheEndsWithoutAPause() =>
        Launch.Run(app =>
        {
            app.StartCombat("AAAAA.BBB\nAAAAA....\nA watertower 9 head=-1\nB watertower 9 head=7");
            (int, int)[] columns = [(0, 8), (1, 7), (2, 6), (3, 7), (2, 8), (1, 7), (0, 6), (1, 7)];
            foreach (var expected in columns)
            {
                Assert.Equal(expected, (Tower('A').Column, Tower('B').Column));
                Assert.Equal(Arena.Cell(0, Tower('B').Column).Node.Position.X, Tower('B').transform!.Position.X, 0.01);
                app.PassMoves(1, 0.5f);
            }

            app.PassMoves(2, 0.1f);
            Assert.Equal(3, Tower('A').Column);
        });

    [Fact]
    public void OnlyTheTowerIsHurtAndItsTrackStaysOccupiedWithoutKeepingTheWaveGoing() =>
        Launch.Run(app =>
        {
            app.StartCombat("BBBB\nAAAA\nAAAA\nA watertower 9\nB wall 9", "A\nA tower 9");
            app.Shoot(1, 2);
            app.Shoot(2);
            Arena.Cell(1, 3).ExecuteDamageSpecial(5);
            Assert.Equal((7, 8), (Tower('A').health, Arena.Group('B').health));

            Tower('A').ForceExecuteDamage(30);
            app.Shoot(1);
            Assert.Equal(7, Arena.Group('B').health);
            Assert.True(Arena.Cell(2, 0).HasState);

            Arena.Group('B').ForceExecuteDamage(30);
            app.Run(8);
            Assert.Equal(1, Match3Logic.IndexMapCombat);
        });
}
