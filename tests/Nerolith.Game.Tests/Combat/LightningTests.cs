/*
 * Covers lightning towers, which are charged by breaking electric enemies and strike once they are
 * shot down. The tests follow the charges from tower to tower, the targets of the strikes, and
 * strikes that outlast the moves or the wave.
 */
using Nerolith.Playtest;

namespace Nerolith.Game.Tests.Combat;

public sealed class LightningTests
{
    [Fact]
    public void ChargesWakeTheTowersInTurnAndStrikesFallOnSingleEnemiesWhenNoGroupIsLeft() =>
        Launch.Run(app =>
        {
            app.StartCombat("ABeeefC\nA lightningtower 2\nB lightningtower 2\nC wall 30\ne electric 1\nf electric 61");
            var (first, second) = (Arena.Group<GroupLightningTower>('A'), Arena.Group<GroupLightningTower>('B'));
            app.Shoot(0);
            Arena.Cell(0, 0).ExecuteDamageSpecial(5);
            // Without a charge the tower takes no damage, and its health still reads the 2 charges
            // it needs.
            Assert.Equal((false, 2), (first.IsCharged, first.health));

            foreach (var column in (int[])[2, 3, 4])
                app.Shoot(column);
            Arena.Cell(0, 0).ExecuteDamageSpecial(5);
            // Three broken electrics give three charges: two fill A, whose health then reads 4,
            // and the third leaves B at 2 - 1 = 1.
            Assert.Equal((true, 4, false, 1), (first.IsCharged, first.health, second.IsCharged, second.health));

            app.Shoot(0, 4);
            app.RunUntil(() => !Match3Logic.IsBusy);
            // The strikes take all 30 from the wall, then 60 of the 61 from the single enemy, and
            // leave the other tower alone.
            Assert.Equal((0, 1, 1), (Arena.Group('C').health, Arena.Cell(0, 5).GetState!.health, second.health));
        });

    [Fact]
    public void StrikesAfterTheLastMoveStillClearTheWaveAndOnlyThatWave() =>
        Launch.Run(app =>
        {
            var level = app.StartCombat(
                "AeB\nA lightningtower 1\nB wall 90\ne electric 1",
                "A\nA wall 99",
                "A\nA wall 1"
            );
            app.Shoot(1);
            Match3Logic.MoveCount = 1;
            Match3Logic.ExecuteMoveTime();
            app.Shoot(0, 5);
            // A dialog ends the wait as well, so a lost level shows up in the assert below.
            app.RunUntil(() =>
                level.Dialog is not null || Match3Logic.IndexMapCombat == 1 && !Match3Logic.WaveChanging
            );
            Assert.Equal((null, 99), (level.Dialog, Arena.Group('A').health));
        });

    [Fact]
    public void AWaveWithTooFewChargesIsRefused() =>
        Launch.Run(_ =>
        {
            Nerolith.Content.GameContent.Register();
            var wave = WavePicture.Wave("ABee\nA lightningtower 2\nB lightningtower 1\ne electric 1");
            Assert.False(WaveFile.TryParse(WaveFile.Write(wave), out var _, out var fault));
            // The towers ask for 2 + 1 charges, while the picture holds two electrics.
            Assert.Contains("need 3 charges, and there are 2", fault, StringComparison.Ordinal);
        });
}
