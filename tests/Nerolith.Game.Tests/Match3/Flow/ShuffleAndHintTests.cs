/*
 * Checks the search for possible swaps and the two things built on it: dealing a board anew when
 * it has no move, and the hint that leans a piece towards its swap. The played tests let time run
 * and compare the picture before and after, while the search itself is tested on bare boards
 * through FindSwapData and countSwapAdded.
 */
using Nerolith.Playtest;

namespace Nerolith.Game.Tests.Match3.Flow;

public sealed class ShuffleAndHintTests
{
    [Fact]
    public void ABoardThatStartsWithoutAMoveIsDealtAnewWithTheSameItems() =>
        Launch.Run(app =>
        {
            var level = app.StartLevel(Boards.NoMove);
            Assert.NotEqual(BoardPicture.Tidy(Boards.NoMove), level.Picture);
            // Sorting the characters of both pictures ignores the places, so equality means the
            // same pieces in another order.
            Assert.Equal(BoardPicture.Tidy(Boards.NoMove).Order(), level.Picture.Order());
            level.Settle();
            Assert.True(Match3Logic.HasMove());
            Assert.Equal(30, level.MovesLeft);
            Boards.AssertItemsOnTheirCells();
        });

    [Fact]
    public void ScriptedSwapsAndDealsMoveThePiecesAndCostNoMove() =>
        Launch.Run(app =>
        {
            var level = app.StartLevel(Boards.OneMove);
            // Cells are numbered row by row over five columns: (1, 2) is 1 * 5 + 2 = 7 and (2, 2)
            // is 12.
            Assert.Equal([new DetectedStruct(7, 12)], Match3Logic.GetSwapData());

            var arrivals = 0;
            Match3Logic.Swap(level[0, 0], level[0, 1], () => arrivals++);
            // A failed swap returns both pieces, so Y is still in its cell, yet it calls back just
            // as the real swap does.
            Match3Logic.SwapFailVisual(level[0, 3], level[0, 4], () => arrivals++);
            level.Settle();
            Assert.Equal((2, ItemId.Blue, ItemId.Yellow), (arrivals, level[0, 0].ItemId, level[0, 3].ItemId));

            var before = level.Picture;
            Match3Logic.ReSwapAllItem();
            Assert.NotEqual(before, level.Picture);
            Assert.Equal(before.Order(), level.Picture.Order());
            Assert.Equal(30, level.Settle().MovesLeft);
            Assert.Null(BoardInvariants.FindFault());
        });

    [Fact]
    public void ShufflesGiveUpOnABoardWithNoRoomForAMove() =>
        Launch.Run(app =>
        {
            // Holes keep the four pieces apart, so no order of them gives a move, and the
            // shuffling has to end with the input open.
            var level = app.StartLevel("R#R#R#B").Settle();
            app.Run(3);
            Assert.True(level.IsSettled && Match3Logic.canInput);
        });

    [Fact]
    public void AShuffleDoesNotOutliveItsLevel() =>
        Launch.Run(app =>
        {
            app.StartLevel(Boards.NoMove);
            // The level is left while its board without a move is still being dealt with.
            Match3Logic.ClearAllToLoadScene();
            app.Run(3);
            Assert.True(Match3Logic.cancelFill);
        });

    [Fact]
    public void TheHintLeansThePossibleSwapUntilAPressOrAClear() =>
        Launch.Run(app =>
        {
            var level = app.StartLevel(Boards.OneMove);
            var hint = FindSwapDetect.Current!;
            // At 4.9 without input there is no hint yet; at 5.8 the piece at (1, 2) leans down
            // towards (2, 2).
            app.Run(4.9f);
            Assert.False(hint.IsShowing);
            app.Run(0.9f);
            Assert.True(level[1, 2].item!.Node.Position.Y < level[1, 2].Node.Position.Y - 0.1f);
            level.Tap((0, 0));
            Assert.False(hint.IsShowing);
            Boards.AssertItemsOnTheirCells();

            app.RunUntil(() => hint.IsShowing);
            app.Run(0.5f);
            // Swaps without a press, so that the clear alone has to end the hint.
            Match3Logic.SwapItem(level[1, 2], level[2, 2]);
            app.Run(0.2f);
            Assert.False(hint.IsShowing);
            level.Settle();
            Boards.AssertItemsOnTheirCells();
        });

    [Fact]
    public void NoSwapIsHintedWhoseLineRunsThroughAPieceThatCannotMatch() =>
        Launch.Run(_ =>
        {
            BareBoard.Build(Boards.OneMove);
            ((DefaultItem)BareBoard.Cell(2, 0).item!).canMergeProperties = false;
            Match3Logic.FindSwapData();
            Assert.Equal(0, Match3Logic.countSwapAdded);
        });

    [Fact]
    public void TheSearchStopsAtAHundredCandidates() =>
        Launch.Run(_ =>
        {
            // On a checkerboard, swapping two side neighbours in an inner row lines up three in a
            // column. The 18 inner rows give 9 such swaps each, 162 in all, well over the limit.
            BareBoard.Build(
                string.Join('\n', Enumerable.Range(0, 20).Select(row => row % 2 == 0 ? "RBRBRBRBRB" : "BRBRBRBRBR"))
            );
            Match3Logic.FindSwapData();
            Assert.Equal(100, Match3Logic.countSwapAdded);
        });
}
