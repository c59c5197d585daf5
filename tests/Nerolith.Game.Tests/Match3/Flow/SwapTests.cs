/*
 * Plays swaps on small hand-written boards and checks when a swap holds, when it is refused and
 * what state it leaves behind. Tests run inside Launch.Run, start a level from a picture of rows,
 * drag with Swap, and then either settle the board or step frames to look at it mid-swap.
 * Match3Logic.Swapping tells whether a swap is in progress, so it must be read before the level
 * settles.
 */
using Nerolith.Playtest;

namespace Nerolith.Game.Tests.Match3.Flow;

public sealed class SwapTests
{
    /// <summary>
    /// Cells are numbered along the rows, so in these four-column boards 6 is row 1, column 2. In
    /// the first case its R trades places with the G in cell 2 and row 0 becomes RRRB.
    /// </summary>
    [Theory]
    [InlineData("RRGB/BYRG/YBBY", 6, 2, true)] // The end of a row.
    [InlineData("RRGB/BYRG/YBBY", 2, 6, true)] // The other item makes the match.
    [InlineData("RGRB/BRYG/YBBY", 5, 1, true)] // The middle of a row.
    [InlineData("RGYB/RBYG/GRBY", 9, 8, true)] // A column.
    [InlineData("RRYB/RBRG/GYBB", 6, 5, true)] // Only a square.
    [InlineData("GRRB/BYGY/YBBG", 2, 3, false)] // The cell left behind does not count.
    [InlineData("GBRR/RYGY/YBBG", 4, 5, false)] // Rows do not wrap.
    public void ASwapHoldsAndCostsAMoveOnlyWhenItMatches(string rows, int from, int to, bool holds) =>
        Launch.Run(app =>
        {
            // The last two rows keep a move on the board.
            var level = app.StartLevel($"{rows}/PPGP/GYRB".Replace('/', '\n'));
            var before = level.Picture;
            level.Swap(from, to).Settle();
            Assert.Equal(holds ? 29 : 30, level.MovesLeft);
            Assert.Equal(holds, level.Picture != before);
            Assert.Contains("board/swap", app.Sounds);
            Boards.AssertItemsOnTheirCells();
        });

    [Fact]
    public void DragsThatLeadNowhereStartNoSwap() =>
        Launch.Run(app =>
        {
            // The drags go into the hole, off the top, diagonally, onto the X, from the X, and
            // from a row below the board.
            var level = app.StartLevel("R#GYR\nGYRBX\nRRGYB");
            foreach (
                var (from, to) in new[]
                {
                    ((0, 0), (0, 1)),
                    ((0, 0), (-1, 0)),
                    ((1, 2), (2, 3)),
                    ((1, 3), (1, 4)),
                    ((1, 4), (1, 3)),
                    ((3, 2), (2, 2)),
                }
            )
            {
                level.Swap(from, to);
                Assert.False(Match3Logic.Swapping(), $"{from} to {to}");
            }
        });

    [Fact]
    public void ASwapBackHoldsItsCellsUntilItEnds() =>
        Launch.Run(app =>
        {
            var level = app.StartLevel(Boards.OneMove);
            var item = level[1, 0].item;
            level.Swap((1, 0), (1, 1));
            // This opens a gap under the swapping item, which must not drop into it before the
            // swap has ended.
            level[2, 0].DiscardItem();
            while (Match3Logic.Swapping())
            {
                Assert.Same(item, level[1, 0].item);
                app.Frame();
            }
            level.Settle();
            Boards.AssertItemsOnTheirCells();
        });

    [Fact]
    public void ASwapThatIsUnderWayDoesNotReachTheNextBoard() =>
        Launch.Run(app =>
        {
            var level = app.StartLevel(Boards.OneMove).MakeTheMove();
            EventDispatcher.PostEvent(EventID.REPLAY_MAP);
            level.WaitForInput();
            Assert.Equal((BoardPicture.Tidy(Boards.OneMove), 30), (level.Picture, level.MovesLeft));
            Boards.AssertItemsOnTheirCells();
        });

    [Fact]
    public void NoSwapIsTakenOnceTheLastMoveIsUnderWay() =>
        Launch.Run(app =>
        {
            // Either swap alone would line up three reds in row 2. The goal of 999 keeps the first
            // from winning the level.
            var level = app.StartLevel(
                BoardPicture.Level("RBGYRRBGYR\nGYRBGGYRBG\nRRGYBRRGYB").WithMoves(1).WithGoal(GoalId.Red, 999)
            );
            level.Swap((1, 2), (2, 2)).Swap((1, 7), (2, 7));
            app.Run(1);
            Assert.Equal(0, level.MovesLeft);
            // The R is still in row 1, column 7, so the second swap never moved it.
            Assert.Equal("R", level.Picture.Split('\n')[1].Split(' ')[7]);
        });
}
