/*
 * Loads small drawn boards without spawners and holds two detectors to the special that a shape
 * through the top-left cell earns. In the theory both detectors agree on it; the fact draws the
 * shape on which they part.
 */
using Nerolith.Legacy;

namespace Nerolith.Legacy.Tests;

public sealed class DetectionTests
{
    // The cell examined is the top-left one; the flood sees the whole connected shape.
    public static TheoryData<string, int, int, int> Shapes =>
        new()
        {
            { "R R R B\nB G Y G\nG B G Y", 3, 0, 0 },
            { "R R R R\nB G Y G\nG B G Y", 4, 1, 1 },
            { "R B G\nR G Y\nR Y B\nR B G", 4, 2, 2 },
            { "R R R R R\nB G Y G B\nG B G Y G", 5, 5, 5 },
            { "R R R\nR G Y\nR Y B", 5, 4, 4 },
            { "R R B\nR R G\nY G B", 4, 3, 3 },
            { "R R R\nR R G\nY G B", 5, 3, 3 },
            { "R B Y\nG G G\nB R B", 0, 0, 0 },
        };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void AShapeThroughACellEarnsItsSpecial(string picture, int cells, int special, int flood) =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            Assert.True(board.LoadMap(LegacyBoard.Map(picture, spawners: false)));
            Assert.Equal(cells, board.DetectAndSpecial(0, out var made).Count);
            Assert.Equal(special, made);
            board.DetectSingleAndSpecial(0, out var flooded);
            Assert.Equal(flood, flooded);
        });

    [Fact]
    public void OnlyTheFloodSeesATFromTheEndOfAnArm() =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            Assert.True(board.LoadMap(LegacyBoard.Map("R R R\nB R G\nY R B", spawners: false)));
            // Cell 0 ends the bar of the T: its row holds three reds, its column one, so it counts
            // three cells and no special. The flood goes on from cell 1 to cells 4 and 7, which
            // makes five cells and special 4.
            Assert.Equal(3, board.DetectAndSpecial(0, out var special).Count);
            Assert.Equal(0, special);
            Assert.Equal(5, board.DetectSingleAndSpecial(0, out var flooded).Count);
            Assert.Equal(4, flooded);
        });
}
