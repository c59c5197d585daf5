using Nerolith.Workbench.SortCoffee;

namespace Nerolith.Sort.Tests.Trains;

public class StackFrameTests
{
    /// <summary>A full stack: ten items clear a cell.</summary>
    private const int Tallest = 10;

    /// <summary>Above the last item's foot, its own thickness.</summary>
    private const float ItemRise = 0.12f;

    [Fact]
    public void TheTallestStackOnEveryCellOfEveryStackLevelStandsInsideTheBoardsFrame() =>
        Launch.Run(app =>
        {
            var board = SortBoard.Open(app);
            for (var level = 0; level < board.datas.Count; level++)
            {
                board.LoadMapWithIndex(level);
                app.Run(0.5f);
                var frameTop = FrameTop(board);
                foreach (var cell in board.slots2.Where(cell => !cell.removed))
                {
                    var top = cell.parentItem.Position + SlotHexa.BufferSpace * ((Tallest - 1) * SlotHexa.StackSpace);
                    var seen = Camera.Main!.WorldToScreen(top + new Vector3(0, 0, -ItemRise));
                    var edge = Camera.Main.WorldToScreen(new(top.X, frameTop, 0));
                    Assert.True(
                        seen.Y < edge.Y,
                        $"level {level + 1}, cell {cell.position}: {seen.Y:0} over {edge.Y:0}"
                    );
                }
            }
        });

    /// <summary>
    /// The inner edge of the gold frame's top side round board 2, in the world: its slab stands on the board's offset.
    /// </summary>
    private static float FrameTop(BoardInGame board) =>
        board.data.offset2.Y + StackRoad.SlabLift + CoffeeRoads.SlabHeight / 2 - FrameWidth;

    private const float FrameWidth = 0.12f;
}
