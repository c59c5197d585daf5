/*
 * Checks the three pack boosters by pressing their buttons and the board's cells, then reading
 * cells, cups and goals. Each test runs inside Launch.Run, opens the coffee scene and puts a small
 * board in place of its level with table.Play. The order matters after that: the booster's button
 * first, then the cells it works on, then app time for packs to travel, gather and leave.
 */
namespace Nerolith.Sort.Tests.Coffee;

public class BoosterTests
{
    /// <summary>
    /// Single makes the call fail unless the scene holds exactly one booster of the type, so a
    /// press can't land on the wrong button.
    /// </summary>
    private static void Press<T>(TestApp app)
        where T : BoosterItemUII => app.Click(Scene.FindAll<T>().Single().button!);

    [Fact]
    public void TheFinishBoosterFillsAPackWithItsFirstColourAndFinishesThatPackWhereverItHasGone() =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app);
            table.Play(1, 2, [(0, [2, 3]), (1, [4])], (2, 4), (3, 4), (4, 4));
            var filled = table.Board.slots[0].pack!;
            Press<BoosterFinishPack>(app);
            app.Click(table.PointOf(0));
            Assert.Equal(4, filled.Count);
            // Before it finishes, the shuffle sends it to the other cell.
            Rng.Level.Script(1);
            Press<BoosterSwapAll>(app);
            Assert.Same(filled, table.Board.slots[1].pack);
            app.Run(3);
            // The two free seats took id 2, so the pack left with three 2s and one 3: goal 2 falls
            // from 4 to 1 and goal 3 from 4 to 3. Cup 4 is still on the board, so its goal stays
            // at 4.
            Assert.Equal((1, 3, 4), (table.Goal(2).count, table.Goal(3).count, table.Goal(4).count));
            Assert.Equal([4], table.Cups(0));
        });

    [Fact]
    public void PressingAFinishedOrEmptyCellEndsTheFinishBoosterAndABoardPressKeepsItWaiting() =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app);
            table.Play(2, 2, [(0, [1, 1, 1, 1]), (1, [1, 2, 3, 4])], (1, 8));
            var booster = Scene.FindAll<BoosterFinishPack>().Single();
            Press<BoosterFinishPack>(app);
            // Cell 3 holds no pack, so the booster goes on waiting; cell 1 below has no free seat,
            // which ends the booster and leaves its cups as they were.
            app.Click(table.PointOf(3));
            Assert.True(booster.isSelecting);
            app.Click(table.PointOf(1));
            Assert.False(booster.isSelecting);
            Assert.Equal([1, 2, 3, 4], table.Cups(1));
        });

    [Fact]
    public void TwoPicksTradeCellsAndAFirstPickThatHasLeftItsCellIsLetGo() =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app);
            table.Play(1, 3, [(0, [0]), (1, [1]), (2, [0, 0, 0])], (0, 4), (1, 4));
            var swap = Scene.FindAll<BoosterSwapPack>().Single();
            var (red, blue) = (table.Board.slots[0].pack!, table.Board.slots[1].pack!);
            Press<BoosterSwapPack>(app);
            app.Click(table.PointOf(0));
            app.Click(table.PointOf(1));
            app.Run(1);
            Assert.Same(blue, table.Board.slots[0].pack);
            // The red one landed beside the three reds and gathered into them.
            Assert.False(red.Node.IsActive && table.Board.slots[1].pack == red);
            app.Run(2);
            Assert.Equal(0, table.Goal(0).count);
            Assert.Null(swap.pack1);
            Press<BoosterSwapPack>(app);
            app.Click(table.PointOf(0));
            Assert.Same(blue, swap.pack1);
            // Moves the picked pack by hand, so the first pick no longer stands in the cell it was
            // picked from. The next press must then start a new pick instead of trading the pack
            // with itself.
            table.Board.slots[0].pack = null;
            table.Board.slots[2].pack = blue;
            app.Click(table.PointOf(2));
            Assert.True(swap.isSelecting);
            Assert.Same(blue, swap.pack1);
            Assert.Equal(1, table.Board.slots.Count(cell => cell.pack == blue));
        });

    [Fact]
    public void ARetryDropsAPickThatWasHeldOnTheLevelBefore() =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app);
            table.Play(1, 2, [(0, [0]), (1, [1])], (0, 4));
            var swap = Scene.FindAll<BoosterSwapPack>().Single();
            Press<BoosterSwapPack>(app);
            app.Click(table.PointOf(0));
            Assert.NotNull(swap.pack1);
            table.Board.RetryGame(null, null);
            app.Frame();
            Assert.Null(swap.pack1);
            Assert.False(swap.isSelecting);
            // Picks in the opposite order to the dropped one: a pick left over from before the
            // retry would turn the press on cell 1 into a second pick.
            Press<BoosterSwapPack>(app);
            app.Click(table.PointOf(1));
            app.Click(table.PointOf(0));
            app.Run(1);
            Assert.Equal([1], table.Cups(0));
            Assert.Equal([0], table.Cups(1));
        });
}
