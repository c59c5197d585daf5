using Nerolith.Playtest;

namespace Nerolith.Game.Tests.Combat;

public sealed class WardenTests
{
    [Fact]
    public void CrystalsShieldOnlyEarlierGroupsAndUntilTheLastOfThemBreaks() =>
        Launch.Run(app =>
        {
            app.StartCombat("E\nABCD\nE wall 9\nA tower 9\nB crystal 1 shields=AD\nC crystal 1 shields=A\nD tower 9");
            var shielded = Arena.Group('A');
            Assert.Equal(1, Arena.Group<GroupCrystalLogic>('B').graphic!.lineRenderer.Count(line => line.IsActive()));
            app.Shoot(3);
            Assert.Equal(8, Arena.Group('D').health);

            foreach (var crystalColumn in (int[])[1, 2])
            {
                app.Shoot(0);
                Arena.Cell(1, 0).ExecuteDamageSpecial(5);
                shielded.ForceExecuteDamage(30);
                Assert.Equal(
                    (9, 9, true),
                    (shielded.health, Arena.Group('E').health, shielded.Visual!.ward.IsActive())
                );
                app.Shoot(crystalColumn);
            }
            app.Shoot(0);
            Assert.Equal((8, false), (shielded.health, shielded.Visual!.ward.IsActive()));
        });

    [Fact]
    public void ACrystalShieldsMoreEnemiesThanItHasBeams() =>
        Launch.Run(app =>
        {
            const string Towers = "ABCDEFGHI";
            var keys = string.Concat(Towers.Select(letter => $"{letter} tower 1\n"));
            app.StartCombat($"{Towers}\nZ\n{keys}Z crystal 1 shields={Towers}");
            Assert.All(Towers, letter => Assert.False(Arena.Group(letter).CanDealDmg));
        });

    [Fact]
    public void AMetalTowerStopsProjectilesLosesOneToABlastAndAllToLightning() =>
        Launch.Run(app =>
        {
            app.StartCombat("B\nAA\nAA\nA metaltower 9\nB wall 9");
            var tower = Arena.Group('A');
            app.Shoot(0, 3);
            Assert.Equal((9, 9), (tower.health, Arena.Group('B').health));
            new EnemyHits().StrikeBox(tower.Centre, new(2 * Tile.Size), CombatDamageConfig.Tnt);
            Assert.Equal(8, tower.health);
            tower.ForceExecuteDamage(CombatDamageConfig.LightningTower);
            Assert.True(tower.GroupFinished);
        });
}
