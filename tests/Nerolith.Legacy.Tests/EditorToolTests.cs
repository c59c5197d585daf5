using Nerolith.Legacy;
using Nerolith.Match3;
using Nerolith.Workbench.Legacy;

namespace Nerolith.Legacy.Tests;

// The editor's board is 9 rows of 8 columns: cell = row × 8 + column.
public sealed class EditorToolTests
{
    public static TheoryData<int, int, int, int[]> Shapes =>
        new()
        {
            { LegacyArt.Bush, 62, 62, [62, 63, 70, 71] }, // the 2×2 block in the bottom-right corner
            { LegacyArt.Bush, 7, 7, [] }, // a 2×2 from the last column
            { LegacyArt.Bush, 66, 66, [] }, // from the last row
            { LegacyArt.Bush, 71, 71, [] }, // from the last cell
            { LegacyArt.Ice, 3, 19, [3, 11, 19] }, // a line down a column
            { LegacyArt.Ice, 0, 9, [] }, // a diagonal
            { LegacyArt.Ice, 5, 5, [] }, // one cell
            { LegacyArt.Curtain, 50, 59, [50, 51, 58, 59] }, // a zone from its top-left cell
            { LegacyArt.Curtain, 50, 34, [] }, // drawn upwards
            { LegacyArt.Curtain, 50, 48, [] }, // drawn to the left
            { LegacyArt.Curtain, 50, 50, [] }, // one cell
        };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void AShapeToolPlacesOneElementOverItsCellsOrNothing(int id, int from, int to, int[] cells) =>
        Launch.Run(app =>
        {
            var tool = LegacyEditor.Open(app);
            app.PaintDrag(tool, LegacyEditor.Template(id), from, to);
            ElementLayerData[] placed = [.. tool.data.blocks, .. tool.data.uppers];
            if (cells.Length == 0)
                Assert.Empty(placed);
            else
                Assert.Equal(cells, Assert.Single(placed).positions);
            Assert.All(
                tool.board!.Slots,
                slot => Assert.Equal(cells.Contains(slot.position), slot.HasBlocker || slot.HasUpperLayer)
            );
        });

    public static TheoryData<int, int, int, RemoveType, bool> Removes =>
        new()
        {
            { LegacyArt.Bush, 10, 19, RemoveType.Blocker, true }, // one cell of a 2×2 frees all four
            { LegacyArt.Ice, 10, 12, RemoveType.Blocker, true }, // one cell of a line frees it all
            { LegacyArt.Box, 10, 10, RemoveType.Blocker, true },
            { LegacyArt.Curtain, 10, 19, RemoveType.Upper, true }, // one cell of a zone frees it all
            { LegacyArt.Honey, 10, 10, RemoveType.Upper, true },
            { LegacyArt.Grass, 10, 10, RemoveType.Bottom, true },
            { LegacyArt.Bush, 10, 19, RemoveType.Upper, false }, // another layer is left alone
            { LegacyArt.Grass, 10, 10, RemoveType.Blocker, false },
        };

    [Theory]
    [MemberData(nameof(Removes))]
    public void TheRemoveToolClearsTheLayerItNamesOverAllItsCells(
        int id,
        int from,
        int to,
        RemoveType layer,
        bool removed
    ) =>
        Launch.Run(app =>
        {
            var tool = LegacyEditor.Open(app);
            var board = tool.board!;
            var empty = board.Layers();
            app.PaintDrag(tool, LegacyEditor.Template(id), from, to);
            var painted = board.Layers();
            var placed = board.Slots.Select(Layer).First(element => element is not null)!;
            (tool.editType, tool.removeType) = (EditType.Remove, layer);
            app.Tap(tool, to);
            Assert.Equal(removed ? empty : painted, board.Layers());
            Assert.Equal(!removed, placed.Node.IsActiveInTree);
            Assert.Equal(removed ? 0 : 1, tool.data.blocks.Count + tool.data.uppers.Count + tool.data.bottoms.Count);
        });

    private static Element? Layer(Slot slot) =>
        slot.HasBlocker ? slot.Blocker
        : slot.HasUpperLayer ? slot.UpperLayer
        : slot.HasBottomLayer ? slot.BottomLayer
        : null;

    [Fact]
    public void AThirdPressOfTheSpawnerToolTakesTheSpawnerAwayWithAllItsRules() =>
        Launch.Run(app =>
        {
            var tool = LegacyEditor.Open(app);
            tool.editType = EditType.Spawn;
            app.Tap(tool, 3);
            Assert.Equal((3, 0), (tool.positionSelected, tool.data.spawns.Count));
            app.Tap(tool, 3);
            tool.AddSpawnDataByCount(3, new() { id = 1, created = true });
            Assert.Equal(3, Assert.Single(tool.data.spawns).position);
            app.Tap(tool, 3);
            Assert.Empty(tool.data.spawns);
            Assert.Equal(-1, tool.positionSelected);
        });

    // The grass drawer lets go of its tiles before a cleared board's copies go back to the pools, so that no tile
    // it still holds is handed to another cell.
    [Fact]
    public void AClearedBoardsGrassTilesAreNotSharedByTheNextOnes() =>
        Launch.Run(app =>
        {
            var tool = LegacyEditor.Open(app);
            var grass = LegacyEditor.Template(LegacyArt.Grass);
            foreach (var cell in (ReadOnlySpan<int>)[10, 11])
                app.Paint(tool, grass, cell);
            app.Frame();
            tool.ClearMap();
            tool.CreateNewMap();
            foreach (var cell in (ReadOnlySpan<int>)[40, 41, 10])
                app.Paint(tool, grass, cell);
            app.Frames(2);
            var tiles = GrassDrawBorder
                .instance!.Node.Children.Where(child => child.IsActive && child.Find<BorderItem>() is null)
                .Select(child => child.Position)
                .ToList();
            var cells = new[] { 10, 40, 41 }.Select(cell => tool.board!.Slots[cell].Node.Position);
            Assert.Equal(cells.Select(at => (at.X, at.Y)).Order(), tiles.Select(at => (at.X, at.Y)).Order());
        });
}
