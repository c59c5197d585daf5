/*
 * Exercises the scene in which a tap selects a piece and a tap on an empty cell sends it there.
 * Most tests lay out a small picture through Open, tap cells by index, let the board settle, and
 * compare its picture and TableInput.Selected. Cells are counted row by row from the top left, so
 * with five columns cell 16 is the second of the fourth row.
 */
using Nerolith.Legacy;
using Nerolith.Workbench.Legacy;

namespace Nerolith.Legacy.Tests;

/// <summary>The scene whose pieces are sent by taps: a tap picks a piece, a tap on an empty cell sends it there.</summary>
public sealed class TapTests
{
    // No spawners: the top row stays empty, and so does whatever a match or a move leaves.
    private const string Roomy = """
        - - - . -
        R B G Y R
        R Y G B G
        B R Y G Y
        Y G B R B
        """;

    [Fact]
    public void ASentPieceRestsInItsCellTheColumnItLeftFallsAndTheBoardSettlesAgain() =>
        Launch.Run(app =>
        {
            var (board, input) = Open(app, Roomy);
            // The object is kept, not just its id, to show later that the same piece arrived and
            // not a new one of its colour.
            var piece = board.Slots[16].Item!;
            Tap(app, board, 16);
            Tap(app, board, 2);
            // Still on its way: a further tap sends it nowhere else.
            Tap(app, board, 0);
            // The red piece leaves cell 16, so the yellow of 11 drops to 16 and the blue of 6 to
            // 11, which leaves 6 empty.
            app.Settle(board);
            Assert.Equal(
                """
                - - R . -
                R - G Y R
                R B G B G
                B Y Y G Y
                Y G B R B
                """,
                board.Picture()
            );
            Assert.Same(piece, board.Slots[2].Item);
            Assert.DoesNotContain(board.Slots, slot => slot.Moving);
            Assert.Same(piece, input.Selected);
            // The marker belongs with the selected piece and must have ended up at its new place.
            var marker = Scene.Find<TapSelection>()!.marker!;
            Assert.True(marker.IsActiveInTree);
            Assert.Equal(piece.Node.Position, marker.Position);
        });

    [Fact]
    public void APieceSentIntoALineIsMatchedAndLetsGoOfTheSelection() =>
        Launch.Run(app =>
        {
            var (board, input) = Open(app, Roomy);
            // Cell 9 is the red at the end of the second row. In cell 0 it stands above the reds
            // of 5 and 10, so the three match and are cleared.
            Tap(app, board, 9);
            Tap(app, board, 0);
            app.Settle(board);
            Assert.Equal(
                """
                - - - . -
                - B G Y -
                - Y G B G
                B R Y G Y
                Y G B R B
                """,
                board.Picture()
            );
            Assert.Null(input.Selected);
            Assert.False(Scene.Find<TapSelection>()!.marker!.IsActive);
            // The selection must be usable again after its piece is gone: a single tap picks a new
            // one.
            Tap(app, board, 6);
            Assert.Same(board.Slots[6].Item, input.Selected);
        });

    // The piece's own cell, a cell with a piece, a gap and a cell under a box take nothing, and the choice stays.
    [Theory]
    [InlineData(16)]
    [InlineData(17)]
    [InlineData(3)]
    [InlineData(4)]
    public void ACellThatCannotTakeThePieceLeavesAllAsItWas(int target) =>
        Launch.Run(app =>
        {
            // The box is laid before play starts, since Open applies the change to the map and not
            // to the running board.
            var (board, input) = Open(app, Roomy, map => map.With(LegacyArt.Box, 1, 4));
            var before = board.Picture();
            var piece = board.Slots[16].Item!;
            Tap(app, board, 16);
            Tap(app, board, target);
            app.Settle(board);
            Assert.Equal(before, board.Picture());
            Assert.Same(piece, input.Selected);
            Assert.DoesNotContain(board.Slots, slot => slot.Moving);
        });

    [Fact]
    public void TheScenesOwnMapKeepsItsTopRowEmptyToSendPiecesTo() =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app, LegacyScene.TapName);
            var top = Enumerable.Range(0, board.Columns).ToArray();
            Assert.All(top, cell => Assert.False(board.Slots[cell].HasItem));
            var input = Scene.Find<TableInput>()!;
            // The fifth piece of the second row, sent to the top left corner.
            Tap(app, board, board.Columns + 4);
            Tap(app, board, 0);
            app.Settle(board);
            Assert.True(board.Slots[0].HasItem);
            // One cell filled and all others still empty: the empty cells plus one make up the
            // whole row.
            Assert.Equal(board.Columns, top.Count(cell => !board.Slots[cell].HasItem) + 1);
            Assert.NotNull(input.Selected);
        });

    private static (BoardManager, TableInput) Open(
        TestApp app,
        string picture,
        Func<ElementData, ElementData>? with = null
    )
    {
        var board = LegacyBoard.Open(app, LegacyScene.TapName);
        // Without a change given, the map is played as drawn. It replaces the map the scene opened
        // with.
        board.Play((with ?? (map => map))(LegacyBoard.Map(picture, spawners: false)));
        // Tests start from a board at rest, so that pictures taken before a tap can be compared
        // with later ones.
        app.Settle(board);
        return (board, Scene.Find<TableInput>()!);
    }

    /// <summary>
    /// Does not wait for the board to settle, which lets a test tap again while a piece is on its
    /// way.
    /// </summary>
    private static void Tap(TestApp app, BoardManager board, int cell) => app.Click(board.PointOf(cell));
}
