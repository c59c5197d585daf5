using Nerolith.Sort.Tests.Coffee;
using Nerolith.Workbench;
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

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryCellOfEveryStackLevelLiesWithinItsFrameInBothScenesThatPlayThem(bool isCoffeeScene) =>
        Launch.Run(app =>
        {
            var board = isCoffeeScene ? CoffeeTable.Open(app).Board : SortBoard.Open(app);
            var levels = Enumerable.Range(0, board.datas.Count).Where(level => board.datas[level].rows2 > 0).ToList();
            Assert.NotEmpty(levels);
            foreach (var level in levels)
                AssertCellsFramed(app, board, level, isCoffeeScene ? "SortCoffee" : "Sort");
        });

    /// <summary>Every corner of every cell of board 2, holes too, within the inner edges of the gold frame round it.</summary>
    private static void AssertCellsFramed(TestApp app, BoardInGame board, int level, string scene)
    {
        board.LoadMapWithIndex(level);
        app.Run(0.5f);
        var (low, high) = FrameInside();
        Assert.NotEmpty(board.slots2);
        foreach (var cell in board.slots2)
        foreach (var solid in cell.visual!.FindAllInChildren<MeshRenderer>())
        foreach (var corner in solid.Mesh!.Positions.Select(solid.Node.ToWorld))
            Assert.True(
                corner.X >= low.X && corner.X <= high.X && corner.Y >= low.Y && corner.Y <= high.Y,
                $"{scene} level {level + 1}, cell {cell.position}: a corner at {corner.X:0.00}, {corner.Y:0.00} lies "
                    + $"outside {low.X:0.00}, {low.Y:0.00} to {high.X:0.00}, {high.Y:0.00}"
            );
    }

    /// <summary>The rectangle of the slab's face inside its gold frame, as the level's ground draws it.</summary>
    private static (Vector2 Low, Vector2 High) FrameInside()
    {
        var ground = Scene.FindAll<MeshRenderer>().Single(it => it.IsRunning && it.Node.Name == "Ground");
        var mesh = ground.Mesh!;
        var face = Enumerable
            .Range(0, mesh.Positions.Length)
            .Where(i => mesh.Colors![i] == Palette.Board)
            .Select(i => ground.Node.ToWorld(mesh.Positions[i]).XY)
            .ToList();
        Assert.NotEmpty(face);
        return (
            new(face.Min(corner => corner.X), face.Min(corner => corner.Y)),
            new(face.Max(corner => corner.X), face.Max(corner => corner.Y))
        );
    }

    /// <summary>
    /// The inner edge of the gold frame's top side round board 2, in the world: its slab stands on the board's offset.
    /// </summary>
    private static float FrameTop(BoardInGame board) =>
        board.data.offset2.Y + StackRoad.SlabLift + CoffeeRoads.SlabHeight / 2 - FrameWidth;

    private const float FrameWidth = 0.12f;
}
