using static Nerolith.Match3.Match3Logic;

namespace Nerolith.Game.Tests.Combat;

public sealed class SnowManTests
{
    private static int[] Buried =>
        [.. gridSlots.Where(slot => slot.item is ElementSnowMan).Select(slot => slot.position)];

    [Fact]
    public void ItWaitsWalksAndBuriesOnceWhileATallOneStays() =>
        Launch.Run(app =>
        {
            app.StartCombat(
                """
                AAA....C.
                ..B....C.
                .........
                A snowman 10
                B wall 1
                C snowman 10
                """
            );
            var snowman = Arena.Group<GroupSnowManLogic>('A');

            app.PassMoves();
            Assert.Equal(0, snowman.TopLeft.RowIndex);
            Arena.Group('B').ForceExecuteDamage(1);
            app.PassMoves(2);
            Assert.Equal((false, true), (snowman.InGroup(0, 0), snowman.InGroup(2, 0)));
            Assert.Equal((snowman.Centre, "1"), (snowman.graphic!.Node.Position, snowman.graphic.countdown.Text));
            Assert.Empty(Buried);

            var corner = gridSlots[0].item;
            app.PassMoves(2);
            Assert.Equal([0, 1, 2, 9, 10, 11, 18, 19, 20], Buried);
            Assert.Same(corner, ((ElementSnowMan)gridSlots[0].item!).itemChild);
            Assert.Equal(0, Arena.Group('C').TopLeft.RowIndex);
            app.Shoot(0, 3);
            Assert.Equal(7, snowman.health);
        });

    [Fact]
    public void TheBlockStaysOnTheBoardAndAWideOneOmitsItsLastColumn() =>
        Launch.Run(app =>
        {
            (string Row, int[] Columns)[] cases =
            [
                (".A", [1, 2, 3]),
                (".......AA", [6, 7, 8]),
                (".....AAAA", [5, 6, 7]),
                ("..AAAAAA", [2, 3, 4, 5, 6]),
            ];
            foreach (var (row, columns) in cases)
            {
                app.StartCombat($"{row}\nA snowman 10");
                app.PassMoves(1, 0.1f);
                Assert.Equal(columns, Buried.Where(cell => cell < 9));
            }
        });

    [Fact]
    public void SnowSparesHolesAndLockedCellsAndLosesNothingUnderASecondFall() =>
        Launch.Run(app =>
        {
            var board = BoardPicture.Level(
                """
                R # G        Y B
                G Y R+chain1 B Y
                B R Y        G B
                R G R        R Y
                """
            );
            app.StartCombat(board, "AB\nA snowman 10\nB snowman 10");
            var twiceBuried = gridSlots[6].item;

            app.PassMoves(1, 0.1f);

            Assert.Equal([0, 2, 3, 5, 6, 8, 10, 11, 12, 13], Buried);
            Assert.True(HasWaitPosition(7));
            gridSlots[6].item!.ForceClear();
            gridSlots[6].item!.ForceClear();
            Assert.Same(twiceBuried, gridSlots[6].item);
        });
}
