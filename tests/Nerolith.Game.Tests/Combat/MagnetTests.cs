/*
 * Shrinks a magnet from its two ends until they meet and it explodes a little later. Its health
 * counts the cells between the ends, and the delay before the blast is what the wave change and
 * the replay have to cope with.
 */
namespace Nerolith.Game.Tests.Combat;

public sealed class MagnetTests
{
    [Fact]
    public void OnlyItsEndsAreHurtAndItBlowsUpWhenTheyMeet() =>
        Launch.Run(app =>
        {
            app.StartCombat("B.C..D\nAAAAAA\n......\nA magnet 0\nB tower 9\nC tower 9\nD tower 9");
            var magnet = Arena.Group<GroupMagnetLogic>('A');

            app.Shoot(2);
            // Six cells less two ends give 4. The shot at the middle changes nothing and does not
            // reach tower C.
            Assert.Equal([4, 9, 9, 9], Healths());

            // The head is still on its way when the second hit lands.
            Arena.Cell(1, 0).ExecuteDamage(1);
            Arena.Cell(1, 0).ExecuteDamage(1);
            Assert.False(Arena.Cell(1, 1).CanDealDmg);
            app.Run(0.5f);
            app.Shoot(0);
            // Only the first of the two quick hits counted. The head has left column 0, so the
            // shot passes and hurts B.
            Assert.Equal([3, 8, 9, 9], Healths());

            magnet.ForceExecuteDamage(30);
            Arena.Cell(1, 5).ExecuteDamageSpecial(5);
            Arena.Cell(1, 4).ExecuteDamageSpecial(5);
            Assert.DoesNotContain(magnet.Cells, cell => Match3Logic.GetCombatSlot(cell).HasState);
            // Three hits of any strength bring 3 to 0, but the blast has not landed yet.
            Assert.Equal([0, 8, 9, 9], Healths());
            Assert.True(Match3Logic.IsBusy);

            app.Run(1.5f);
            // The ends met below C, which loses 5; B and D are out of reach.
            Assert.Equal([0, 8, 4, 9], Healths());

            static int[] Healths() => [.. "ABCD".Select(letter => Arena.Group(letter).health)];
        });

    [Fact]
    public void ALastMagnetEndsItsOwnWaveOnlyAndAReplayDefusesIt() =>
        Launch.Run(app =>
        {
            var level = app.StartCombat("AAAB\nA magnet 0\nB tower 9", "AAA\nA magnet 0", "A\nA tower 9");
            Arena.Cell(0, 0).ExecuteDamage(1);
            app.Run(0.3f);
            EventDispatcher.PostEvent(EventID.REPLAY_MAP);
            level.WaitForInput();
            // With three cells one hit is enough, so the replay came after the ends met and has to
            // restore the 1.
            Assert.Equal((1, 9), (Arena.Group('A').health, Arena.Group('B').health));

            Arena.Cell(0, 0).ExecuteDamage(1);
            Arena.Group('B').ForceExecuteDamage(30);
            app.Run(9);
            Assert.Equal(1, Match3Logic.IndexMapCombat);

            Arena.Cell(0, 2).ExecuteDamage(1);
            app.Run(9);
            // The second magnet finishes its wave, and its blast must not hurt the tower of the
            // third.
            Assert.Equal((2, 9), (Match3Logic.IndexMapCombat, Arena.Group('A').health));
        });
}
