using Nerolith.Content;
using static Nerolith.Match3.Match3Logic;

namespace Nerolith.Game.Tests.Combat;

public sealed class ScareCrowTests
{
    private static List<T> Standing<T>()
        where T : CombatGroup => [.. combatGroups.OfType<T>().Where(group => !group.GroupFinished)];

    [Fact]
    public void ItGrowsAPumpkinAtEveryFifthMoveAndCountsOnlyWhileFewerThanTwoStand() =>
        Launch.Run(app =>
        {
            app.StartCombat(
                """
                ..AAAAA..
                ..AAAAA..
                ..AAAAA..
                A scarecrow 10 other=40,8
                """
            );
            var scarecrow = Arena.Group<GroupScareCrowLogic>('A');

            app.PassMoves(4, 0.1f);
            Assert.Empty(Standing<GroupPumpkinLogic>());
            app.PassMoves(1, 0.1f);
            var first = Assert.Single(Standing<GroupPumpkinLogic>());
            first.connectsLockDamage.Add(scarecrow);
            GetCombatSlot(first.Cells[^1]).ExecuteDamage(1);
            Assert.Equal((39, new Vector2(2, 3)), (first.health, first.Footprint));
            Assert.False(first.graphic!.meshVisual.Node.IsActive);
            app.Run(0.5f);
            Assert.True(first.graphic.meshVisual.Node.IsActive);

            app.PassMoves(8, 0.1f);
            Assert.Equal((2, 0), (Standing<GroupPumpkinLogic>().Count, scarecrow.moveTime));
            first.ForceExecuteDamage(39);
            app.PassMoves(2, 0.1f);
            Assert.Equal(2, scarecrow.moveTime);
        });

    [Fact]
    public void AsItFallsItFillsEachFreePairOfCellsOnceAndTheWaveGoesOn() =>
        Launch.Run(app =>
        {
            app.StartCombat(
                """
                AA.BBBBBB
                AA.BBBBBB
                .B.BBBBBB
                .B.BBBBB.
                A scarecrow 10 other=40
                B castle 1
                """
            );

            Arena.Group('A').ForceExecuteDamage(10);
            app.Run(1.5f);
            var patch = Standing<GroupPumpkinSmallLogic>();
            Assert.Equal([0, 1, 2, 18, 20], patch.Select(pumpkin => CombatIndexOf(pumpkin.Cells[0])).Order());
            Assert.All(patch, pumpkin => Assert.Equal((15, 2), (pumpkin.health, pumpkin.Cells.Count)));

            patch[0].ForceExecuteDamage(15);
            app.Run(2);
            Assert.Equal(4, Standing<GroupPumpkinSmallLogic>().Count);
        });

    [Fact]
    public void WithoutRoomItGrowsNothingAndItsWaveEndsWhenTheFillDoes() =>
        Launch.Run(app =>
        {
            const string Cramped = "AA\nA scarecrow 1";
            app.StartCombat(Cramped, Cramped, Cramped);
            app.PassMoves(6, 0.1f);
            Assert.Equal((1, 1), (combatGroups.Count, Arena.Group<GroupScareCrowLogic>('A').moveTime));

            Action[] blows = [() => Arena.Cell(0, 0).ExecuteDamage(1), () => Arena.Group('A').ForceExecuteDamage(1)];
            foreach (var (wave, blow) in blows.Index())
            {
                blow();
                app.Run(2.8f);
                Assert.False(finishMap);
                app.RunUntil(() => IndexMapCombat == wave + 1 && !WaveChanging);
            }
        });

    [Fact]
    public void AReplayStopsTheFill() =>
        Launch.Run(app =>
        {
            app.StartCombat("AA\nAA\nA scarecrow 1");
            Arena.Group('A').ForceExecuteDamage(1);

            EventDispatcher.PostEvent(EventID.REPLAY_MAP);
            app.Run(4);

            Assert.IsType<GroupScareCrowLogic>(Assert.Single(combatGroups));
        });

    [Fact]
    public void AWaveWhosePumpkinsWouldHaveNoHealthIsRefused() =>
        Launch.Run(_ =>
        {
            GameContent.Register();
            var text = WaveFile.Write(WavePicture.Wave("AA\nA scarecrow 5 other=5,0"));

            Assert.False(WaveFile.TryParse(text, out var _, out var fault));
            Assert.Contains("pumpkins without health", fault, StringComparison.Ordinal);
        });
}
