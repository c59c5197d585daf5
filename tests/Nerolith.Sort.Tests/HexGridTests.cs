/*
 * Tests the slot grid of the sort board: which cells touch, where they stand, when a stack clears
 * and how moved items land. The neighbour test calls HexaIndex directly; the others open a board,
 * play a small level made for the case and read slots2, which is ordered row by row. Clearing and
 * landing take time, so those tests run frames before looking at the result.
 */
namespace Nerolith.Sort.Tests;

public class HexGridTests
{
    /// <summary>
    /// The order is the cell a row before, the one a row after, then the left column's pair and the
    /// right column's pair. Cells off the board are left out, so index 0 keeps only 4, 1 and 5.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 4, new[] { 4, 1, 5 })] // even column: below, then the right column's own row and the one below
    [InlineData(5, 3, 4, new[] { 1, 9, 0, 4, 2, 6 })] // odd column: the side columns' row above and own row
    [InlineData(6, 3, 4, new[] { 2, 10, 5, 9, 7, 11 })]
    [InlineData(11, 3, 4, new[] { 7, 6, 10 })]
    [InlineData(12, 3, 4, new int[0])] // off the board
    public void NeighboursComeInTheirFixedOrderAndStayOnTheBoard(int index, int rows, int columns, int[] expected) =>
        Assert.Equal(expected, HexaIndex.Around(index, rows, columns));

    [Fact]
    public void OddColumnsStandHalfACellHigherAndTheOriginCountsHalfOfEveryRow() =>
        Launch.Run(app =>
        {
            var board = SortBoard.Open(app);
            SortBoard.Play(app, SortBoard.Level(3, 4));
            var pitch = board.tileSize;
            var origin = board.GetOriginPosition(3, 4, new(0, 2.24f, 0));
            // X counts the gaps between columns, (4 - 1) / 2 = 1.5, while Y counts half of all the
            // rows, 3 / 2 = 1.5, added to the given centre.
            Assert.Equal(new Vector3(-1.5f * pitch.X, 2.24f + 1.5f * pitch.Y, 0), origin);
            var (even, odd) = (board.slots2[4].Node.Position, board.slots2[5].Node.Position);
            Assert.Equal(pitch.Y / 2, odd.Y - even.Y, 4);
            Assert.Equal("board 2 - 5", board.slots2[5].Node.Name);
        });

    [Fact]
    public void AClearTakesTenOfTheTopIdAlsoBuriedOnesAndNineDoNot() =>
        Launch.Run(app =>
        {
            var board = SortBoard.Open(app);
            // Slot 0 holds 4 + 3 + 6 = 13 items. The six of id 0 on top and the four below the id
            // 1 layer make ten together, so only the three of id 1 stay.
            SortBoard.Play(app, SortBoard.Level(2, 2, (0, 0, 4), (0, 1, 3), (0, 0, 6), (1, 2, 9)));
            var (mixed, nine) = (board.slots2[0], board.slots2[1]);
            Assert.Equal("13", mixed.textCountItem!.Text);
            mixed.CheckFinish();
            nine.CheckFinish();
            app.Run(1);
            Assert.Equal([1, 1, 1], mixed.items.Select(item => item.id));
            Assert.Equal("3", mixed.textCountItem.Text);
            Assert.Equal(9, nine.items.Count);
            Assert.Equal(10, board.conditionCount);
            Assert.Equal(30, board.ConditionLeft);
        });

    [Fact]
    public void PushedItemsLandOneStepAboveEachOtherAndTheCountFollowsEachLanding() =>
        Launch.Run(app =>
        {
            var board = SortBoard.Open(app);
            SortBoard.Play(app, SortBoard.Level(1, 2, (0, 1, 3)));
            var (from, to) = (board.slots2[0], board.slots2[1]);
            var moving = from.GetAllTop();
            foreach (var item in moving)
                from.RemoveItem(item);
            for (var i = 0; i < moving.Count; i++)
                to.PushItem(moving[i], i * 0.05f);
            // Only changes of the text are kept. The first entry is the empty text of a slot with
            // no items, and a count that jumped ahead of a landing would leave a number out.
            var seen = new List<string>();
            for (var frame = 0; frame < 50; frame++)
            {
                app.Frame();
                if (seen.LastOrDefault() != to.textCountItem!.Text)
                    seen.Add(to.textCountItem.Text);
            }
            Assert.Equal(["", "1", "2", "3"], seen);
            var step = SlotHexa.BufferSpace * SlotHexa.StackSpace;
            // The third item rests two steps up, as the first one lies at the parent's own
            // position.
            Assert.Equal(to.parentItem.Position + step * 2, moving[2].Node.Position);
        });
}
