/*
 * Checks how the board finds a path of cells with equal top ids and how it pushes items along it.
 * Most tests lay out a small level with SortBoard.Level, ask GetPath2 for the path from a cell
 * and, where items should move, hand the path to PushItem2. The static BoardInGame.busySlot ties
 * the two together: the cells of a path are put in it before the push, the push takes them out as
 * its steps end, and the search avoids cells that are in it.
 */
namespace Nerolith.Sort.Tests;

public class PathTests
{
    private const int A = 0;
    private const int B = 1;

    [Fact]
    public void ALineOfEqualTopsIsWalkedToItsFarEndWhereEverythingOfTheIdGathersAndClears() =>
        Launch.Run(app =>
        {
            var board = SortBoard.Open(app);
            // The tops of id 0 number 3, 2, 3 and 2, which make ten on cell 3 and clear there. The
            // four items of id 1 lie beneath the top of cell 2 and must stay behind.
            SortBoard.Play(app, SortBoard.Level(1, 4, (0, A, 3), (1, A, 2), (2, B, 4), (2, A, 3), (3, A, 2)));
            var path = board.GetPath2(0);
            Assert.Equal([0, 1, 2, 3], path);
            Push(app, board, path);
            Assert.Equal([B, B, B, B], board.slots2[2].items.Select(item => item.id));
            Assert.Empty(board.slots2[3].items);
            Assert.Equal(10, board.conditionCount);
        });

    [Fact]
    public void OfTwoEquallyLongPathsTheOneWhoseCellComesFirstInTheNeighbourOrderWins() =>
        Launch.Run(app =>
        {
            var board = SortBoard.Open(app);
            // Around cell 4 (an odd column) comes 1, 7, 0, 3, 2, 5: 7 before 0, although 0 is the lower index.
            SortBoard.Play(app, SortBoard.Level(3, 3, (4, A, 2), (0, A, 2), (7, A, 2), (3, B, 2), (1, B, 1)));
            // Both 4 to 7 and 4 to 0 are two cells long, as the tops on 1 and 3 are of the other
            // id, so only the neighbour order decides.
            Assert.Equal([4, 7], board.GetPath2(4));
        });

    [Fact]
    public void OnlyTopsCountBusyCellsAreSkippedAndALoneStartIsItsOwnPath() =>
        Launch.Run(app =>
        {
            var board = SortBoard.Open(app);
            // Cell 1 has id 0 covered by one item of id 1. From cell 0 there is hence no equal top
            // to step to, while 1, 2 and 3 form a line.
            SortBoard.Play(app, SortBoard.Level(1, 4, (0, A, 2), (1, A, 2), (1, B, 1), (2, B, 3), (3, B, 2)));
            Assert.Equal([0], board.GetPath2(0));
            Assert.Equal([1, 2, 3], board.GetPath2(1));
            // With cell 2 busy, cell 3 is cut off as well, since the row offers no way round.
            BoardInGame.busySlot.Add(2);
            Assert.Equal([1], board.GetPath2(1));
            // GetPath2 still returns a start that is itself busy, unlike GetPath, which gives an
            // empty path in that case.
            BoardInGame.busySlot.Add(1);
            Assert.Equal([1], board.GetPath2(1));
        });

    [Fact]
    public void OnTheFirstBoardABusyStartHasNoPath() =>
        Launch.Run(app =>
        {
            var board = SortBoard.Open(app);
            // The second board gets no cells; the level is laid on the first board through rows,
            // columns and slotDatas, which GetPath searches.
            var level = SortBoard.Level(0, 0);
            (level.rows, level.columns, level.slotDatas) = (
                1,
                2,
                [
                    new()
                    {
                        position = 0,
                        id = A,
                        count = 2,
                    },
                ]
            );
            level.slotDatas.Add(
                new()
                {
                    position = 1,
                    id = A,
                    count = 1,
                }
            );
            SortBoard.Play(app, level);
            Assert.Equal([0, 1], board.GetPath(0));
            BoardInGame.busySlot.Add(0);
            Assert.Empty(board.GetPath(0));
        });

    [Fact]
    public void AStepWhoseCellWasEmptiedMeanwhileFreesItAndTheRestOfThePathGoesOn() =>
        Launch.Run(app =>
        {
            // Cell 0 starts empty, so the first step of the path has nothing to carry. It must
            // still free its cell, and the two items of cell 1 then join the four on cell 2.
            var board = SortBoard.Open(app);
            SortBoard.Play(app, SortBoard.Level(1, 3, (1, A, 2), (2, A, 4)));
            // As if another push had taken cell 0's items after this path was found.
            Push(app, board, [0, 1, 2]);
            Assert.Empty(BoardInGame.busySlot);
            Assert.Equal(6, board.slots2[2].items.Count);
        });

    [Fact]
    public void FourItemsLeaveATenthOfASecondApartAndTheNextStepBeginsAsTheLastLands() =>
        Launch.Run(app =>
        {
            var board = SortBoard.Open(app);
            // Six items in all stay below the ten that clear, so they can still be counted at the
            // end.
            SortBoard.Play(app, SortBoard.Level(1, 3, (0, A, 4), (1, A, 1), (2, A, 1)));
            var path = board.GetPath2(0);
            foreach (var cell in path)
                BoardInGame.busySlot.Add(cell);
            board.PushItem2(path);
            // The checks at 0.78 and 0.83 seconds close in on the change of steps: first the four
            // have joined the one on cell 1, then cell 0 is free and all five have left.
            app.Run(0.78f);
            Assert.Contains(1, BoardInGame.busySlot);
            Assert.Equal(5, board.slots2[1].items.Count);
            app.Run(0.05f);
            Assert.DoesNotContain(0, BoardInGame.busySlot);
            Assert.Empty(board.slots2[1].items);
            SortBoard.Settle(app);
            Assert.Equal(6, board.slots2[2].items.Count);
        });

    [Fact]
    public void OnAWholeBoardOfOneIdTheSearchEndsWithASimplePathOfNeighbours() =>
        Launch.Run(app =>
        {
            var board = SortBoard.Open(app);
            // With 144 equal cells, trying out each possible path would take far too long. The
            // test therefore asks for a path that is found in time, repeats no cell and steps
            // between neighbours, not for the longest one.
            var cells = Enumerable.Range(0, 12 * 12).Select(cell => (cell, A, 1)).ToArray();
            SortBoard.Play(app, SortBoard.Level(12, 12, cells));
            var path = board.GetPath2(0);
            Assert.True(path.Count > 12, $"Only {path.Count} cells.");
            Assert.Equal(path.Count, path.Distinct().Count());
            for (var i = 1; i < path.Count; i++)
                Assert.Contains(path[i], HexaIndex.Around(path[i - 1], 12, 12));
        });

    /// <summary>
    /// Marks the path as busy before pushing, as PushItem2 expects of its caller, and returns when
    /// the board has come to rest.
    /// </summary>
    private static void Push(TestApp app, BoardInGame board, List<int> path)
    {
        foreach (var cell in path)
            BoardInGame.busySlot.Add(cell);
        board.PushItem2(path);
        SortBoard.Settle(app);
    }
}
