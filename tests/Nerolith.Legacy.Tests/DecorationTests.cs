using Nerolith.Legacy;
using Nerolith.Match3;

namespace Nerolith.Legacy.Tests;

public sealed class DecorationTests
{
    // Every cell gets an outline tile, every playable one a background, every spawner cell one mask; a cleared board
    // has none, and an empty new board is outlined too.
    [Fact]
    public void TheBoardIsOutlinedAndItsSpawnersMarkedAsItIsBuiltAndCleared() =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            var map = MapStart.Read("MapGaps")!;
            board.Play(map);
            var (border, mask) = (BoardDrawBorder.instance!, BoardDrawMask.instance!);
            var playable = board.Slots.Count(slot => !slot.emptySlot);
            Assert.Equal((board.Slots.Length, playable), (Tiles<BorderItem>(border), Tiles<SpriteRenderer>(border)));
            Assert.Equal(map.spawns.Count, mask.Node.Children.Count(c => c.IsActive));
            board.ClearMap();
            Assert.Equal((0, 0), (Tiles<BorderItem>(border), mask.Node.Children.Count(c => c.IsActive)));
            (board.data.row, board.data.column, board.rowBoard, board.columnBoard) = (3, 3, 3, 3);
            board.data.direction = GridPosition.Up;
            board.CreateMap();
            Assert.Equal((9, 9), (Tiles<BorderItem>(border), Tiles<SpriteRenderer>(border)));
            Assert.Equal(GridPosition.Up, board.boardDirection);
        });

    private static int Tiles<T>(BoardDrawBorder drawer)
        where T : class => drawer.Node.Children.Count(child => child.IsActive && child.Find<T>() is not null);

    // Around the corner of a three by three board, five directions are open and three lead to playable cells.
    [Fact]
    public void ACornerCellListsItsOpenAndItsPlayableDirections() =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            board.Play(LegacyBoard.Map("R B G\nG Y R\nB R Y", spawners: false));
            var border = BoardDrawBorder.instance!;
            border.Survey(board, 0);
            Assert.Equal(
                [
                    DirectionGrid.Up,
                    DirectionGrid.Left,
                    DirectionGrid.UpLeft,
                    DirectionGrid.UpRight,
                    DirectionGrid.DownLeft,
                ],
                border.dirSuccess
            );
            Assert.Equal([DirectionGrid.Down, DirectionGrid.Right, DirectionGrid.DownRight], border.dirHasItem);
            border.Survey(board, 4);
            Assert.Empty(border.dirSuccess);
        });
}
