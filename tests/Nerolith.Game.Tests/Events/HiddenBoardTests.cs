/*
 * Plays the hidden-object board and the tool that draws its maps, by clicks and typing in the
 * running scene. Tests that need the board start with OpenBoard, act through Tap, Paint and
 * Retype, and then read the static HiddenLogic, which holds the current map, its cells and its
 * objects. Cells are numbered from 0, row by row, so on a map 6 columns wide cell 7 is the second
 * cell of the second row. Loading a map lays its objects anew, so an object must be fetched again
 * from elementVisuals afterwards. The two theories on blocks and lines work out cells from plain
 * numbers and open no scene.
 */
using Nerolith.Content;
using Nerolith.GameEvent;
using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Game.Tests.Events;

public sealed class HiddenBoardTests
{
    /// <summary>
    /// Where the name forest/level3, typed into the tool, is written: its first part becomes a
    /// folder and .txt is added.
    /// </summary>
    private const string Saved = "Assets/Project/GameEvent/Hidden/MapConfig/forest/level3.txt";

    [Fact]
    public void TheSampleMapIsOutlinedAndAnObjectIsFoundWhenEachOfItsCellsIsTappedOnce() =>
        Launch.Run(app =>
        {
            var tool = OpenBoard(app);
            var map = HiddenLogic.currentData;
            Assert.Equal((9, 8), (map.rows, map.columns));
            Assert.Equal(map.groupData.Length, HiddenLogic.elementVisuals.Count);
            Assert.All(HiddenLogic.elementVisuals, group => Assert.NotNull(group.visual));
            Assert.NotEmpty(tool.board.drawBorder.Node.FindAllInChildren<BorderItem>());

            var chest = HiddenLogic.elementVisuals[0];
            // The sample is 8 columns wide, so these are a block of two by two: columns 1 and 2 of
            // the first two rows.
            Assert.Equal([1, 2, 9, 10], chest.data.positions);
            // A hole opens as any cell does; a cell tapped twice counts once.
            Tap(app, 0);
            Assert.True(HiddenLogic.slots[0].opened);
            // Four taps on three different cells, as many taps as the chest has cells. Were taps
            // counted and not cells, the chest would already be found here.
            foreach (var cell in new[] { 10, 10, 1, 9 })
                Tap(app, cell);
            Assert.False(chest.Found);
            Assert.True(HiddenLogic.slots[10].opened);
            Assert.False(HiddenLogic.slots[10].cover!.IsActive);
            Tap(app, 2);
            Assert.True(chest.Found);
            // Finding an object gives up its picture, so code that walks elementVisuals must
            // expect null here.
            Assert.Null(chest.visual);
            Assert.Single(app.LogEntries, entry => entry.Message == "Finish");
        });

    [Fact]
    public void NothingShowsWhereAnObjectLiesUntilItsCellsAreOpenedExceptWhileDrawing() =>
        Launch.Run(app =>
        {
            var tool = OpenBoard(app);
            var chest = HiddenLogic.elementVisuals[0];
            var slot = HiddenLogic.slots[chest.data.positions[0]];
            // The sprite with the higher order is drawn over the other.
            int Order(Node node) => node.FindInChildren<SpriteRenderer>()!.Order;
            // Pieces and pictures lie under the cover of a cell, and each cell's cover hides the whole cell.
            Assert.True(slot.cover!.IsActive);
            Assert.True(Order(slot.state!.Node) < Order(slot.cover));
            Assert.True(Order(chest.visual!) < Order(slot.cover));
            Assert.True(slot.cover.FindInChildren<SpriteRenderer>()!.Size.X >= HiddenBoard.Current!.tileSize);
            Tap(app, slot.position);
            Assert.False(slot.cover.IsActive);

            // While drawing every cover is lifted, so that the designer sees the objects; it comes back after.
            app.Click(tool.drawToggle);
            // Some cells may have no cover at all, so those are left out before the check.
            Assert.All(
                HiddenLogic.slots.Where(cell => cell.cover is not null),
                cell => Assert.False(cell.cover!.IsActive)
            );
            app.Click(tool.drawToggle);
            // Lowering the covers again skips what has been played: the cell still closed is
            // covered, the cell tapped before stays open.
            Assert.True(HiddenLogic.slots[chest.data.positions[1]].cover!.IsActive);
            Assert.False(slot.cover.IsActive);
        });

    /// <summary>
    /// A square map, a wide one and a tall one; 20 rows by 3 shows that a side may pass 16 as long
    /// as the map is small enough in all.
    /// </summary>
    [Theory]
    [InlineData(16, 16)]
    [InlineData(2, 5)]
    [InlineData(20, 3)]
    public void AMapOfAnySizeTheToolMakesIsSeenWholeBelowItsPanelAndOpensWhereTapped(int rows, int columns) =>
        Launch.Run(app =>
        {
            var tool = OpenBoard(app);
            Retype(app, tool.rowsField, $"{rows}");
            Retype(app, tool.columnsField, $"{columns}");
            app.Click(tool.newMapBtn);
            app.Frame();
            var screen = new Rect(0, 0, Screen.Width, Screen.Height);
            // The four corners, the cells likeliest to fall outside the view: on 2 rows by 5
            // columns they are 0, 4, 5 and 9.
            foreach (var cell in new[] { 0, columns - 1, rows * columns - columns, rows * columns - 1 })
            {
                var point = Camera.Main!.WorldToScreen(
                    HiddenBoard.Current!.Node.Position + HiddenLogic.positions[cell]
                );
                Assert.True(screen.Contains(point), $"cell {cell} is seen at {point}");
                // The topmost thing at the point must belong to the board's input; a panel lying
                // over the cell would take the tap.
                Assert.NotNull(Ui.Pick(point)?.Find<HiddenInput>());
                Tap(app, cell);
                Assert.True(HiddenLogic.slots[cell].opened);
            }
        });

    [Theory]
    [InlineData(9, 8)]
    [InlineData(5, 8)]
    public void ANewMapsCellsDrawInOneOrderEachOverTheCellsAboveAndLeftOfItAsTheFirstMaps(int rows, int columns) =>
        Launch.Run(app =>
        {
            // The colours to compare with are read from the sample before the new map replaces it.
            // Cell 18 of its 8 columns is row 2, column 2, counted from 0, so it has a neighbour
            // both above and to the left.
            var tool = OpenBoard(app);
            // Where two covers overlap, the one drawn later shows, and the edges of a cover look unlike each other.
            var (above, left) = (Seam(app, 18, up: true), Seam(app, 18, up: false));
            Retype(app, tool.rowsField, $"{rows}");
            Retype(app, tool.columnsField, $"{columns}");
            app.Click(tool.newMapBtn);
            app.Frame();
            // The first row has nothing above it and the first column nothing to its left, so
            // those edges are passed over.
            for (var cell = 0; cell < rows * columns; cell++)
            {
                var (row, column) = (cell / columns, cell % columns);
                if (row > 0)
                    Alike(above, Seam(app, cell, up: true), $"row {row} against the row above, in column {column}");
                if (column > 0)
                    Alike(
                        left,
                        Seam(app, cell, up: false),
                        $"column {column} against the one left of it, in row {row}"
                    );
            }
        });

    [Fact]
    public void EachBrushPaintsItsBlockAndAMapIsSavedLoadedAndPlayed() =>
        Launch.Run(app =>
        {
            var tool = OpenBoard(app);
            Retype(app, tool.rowsField, "6");
            Retype(app, tool.columnsField, "6");
            app.Click(tool.newMapBtn);
            Assert.Empty(HiddenLogic.currentData.groupData);
            app.Click(tool.drawToggle);
            // Under the lifted covers each cell shows, squared like a chessboard, so that a brush can be aimed.
            var tiles = tool.board.drawBorder.Node.FindAllInChildren<LoopCenterItem>().Where(tile => tile.IsActive());
            Assert.Equal((36, 2), (tiles.Count(), tiles.Select(tile => tile.render.Sprite).Distinct().Count()));

            // The second stroke falls on cell 7, which belongs to the chest just laid on 0, 1, 6
            // and 7; painting on an object with its own brush takes it away, so the map is empty
            // again.
            Paint(app, tool, "Chest", 0);
            Paint(app, tool, "Chest", 7);
            Assert.Empty(HiddenLogic.currentData.groupData);
            // The barrel's third column would pass the right edge, and the candle the bottom row.
            Paint(app, tool, "Barrel", 4);
            // The candle needs three cells downwards, and cell 30 begins the last of the six rows.
            // A piece that does not fit is left out whole, not cut short.
            Paint(app, tool, "Candle", 30);
            Assert.Empty(HiddenLogic.currentData.groupData);
            // The sword takes 9, 10 and 11, so it ends exactly at the right edge and still fits.
            Paint(app, tool, "Sword", 9);
            Paint(app, tool, "Chest", 0);
            Paint(app, tool, "Globe", 21);
            Paint(app, tool, "Vase", 18);
            // Objects are kept in the order they were painted, and their cells in the order the
            // brush gives them, so the globe's third column (23, 29, 35) comes last.
            Assert.Equal(
                [
                    [9, 10, 11],
                    [0, 1, 6, 7],
                    [21, 22, 27, 28, 33, 34, 23, 29, 35],
                    [18, 19, 24, 25, 30, 31],
                ],
                HiddenLogic.currentData.groupData.Select(group => group.positions)
            );

            app.Click(tool.fileField);
            app.Type("forest/level3");
            app.Click(tool.saveBtn);
            app.Run(0.2f);
            Assert.Contains(ToolDrawMapHidden.Saved, app.Texts);
            Assert.Contains(
                app.LogEntries,
                entry => entry.Message == $"Folder created at: {Path.GetDirectoryName(Saved)}"
            );
            var saved = HiddenMapFile.TryParse(ToolSetElement.Files.ReadText(Saved)!, out var map, out _) ? map : null;
            Assert.Equal(36, saved!.slots.Length);
            // One state is saved for each cell under an object: sword 3, chest 4, globe 9 and vase
            // 6, 22 in all.
            Assert.Equal(3 + 4 + 9 + 6, saved.states.Length);

            // Empties the board first, so that the four objects counted below can only have come
            // from the file.
            app.Click(tool.newMapBtn);
            app.Click(tool.loadBtn);
            Assert.Equal(4, HiddenLogic.elementVisuals.Count);
            // Drawing has been on since before the painting; while it is on a tap paints, so it is
            // switched off before play.
            app.Click(tool.drawToggle);
            foreach (var cell in new[] { 9, 10, 11 })
                Tap(app, cell);
            // The sword was painted first, so it is object 0; the chest beside it stays hidden, as
            // none of its cells was tapped.
            Assert.True(HiddenLogic.elementVisuals[0].Found);
            Assert.False(HiddenLogic.elementVisuals[1].Found);
        });

    /// <summary>
    /// On a board of 6 by 6, a block of 3 by 3 from 21 takes 21, 22, then 27, 28, then 33, 34, and
    /// last its third column 23, 29, 35. A cell past the edge is listed as -1, so the list keeps
    /// its full length: from 4 the third column would be column 6, which gives the two -1.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 0, new[] { 0, 1, 6, 7 })]
    [InlineData(3, 3, 21, new[] { 21, 22, 27, 28, 33, 34, 23, 29, 35 })]
    [InlineData(3, 2, 4, new[] { 4, 5, 10, 11, -1, -1 })]
    [InlineData(2, 3, 18, new[] { 18, 19, 24, 25, 30, 31 })]
    public void ABlockListsItsFirstTwoColumnsRowByRowThenEachFurtherColumnDown(
        int columns,
        int rows,
        int cell,
        int[] block
    ) =>
        Assert.Equal(
            block,
            new DrawBlockStateHidden { blockColumns = columns, blockRows = rows }.GetPositions(cell, 6, 6)
        );

    /// <summary>
    /// The count leaves out the pressed cell, so the list is one longer: 2 from cell 9 gives 9, 10
    /// and 11. A vertical line steps by the six columns, so 1 from cell 3 gives 3 and 9, and from
    /// 30 the next cells would be 36 and 42, off the board and listed as -1.
    /// </summary>
    [Theory]
    [InlineData(2, false, 9, new[] { 9, 10, 11 })]
    [InlineData(4, false, 0, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(2, true, 30, new[] { 30, -1, -1 })]
    [InlineData(1, true, 3, new[] { 3, 9 })]
    public void ALineReachesItsCountOfCellsPastThePressedOne(int count, bool vertical, int cell, int[] line) =>
        Assert.Equal(
            line,
            new DrawLineStateHidden { positionCount = count, vertical = vertical }.GetPositions(cell, 6, 6)
        );

    [Fact]
    public void AnObjectOverHolesIsLaidAndFoundAndReadsTheSameInEitherOrderOfItsCells() =>
        Launch.Run(app =>
        {
            var tool = OpenBoard(app);
            // The sample lists its globe row by row, as maps were once written.
            var globe = HiddenLogic.elementVisuals[1];
            Assert.Equal([12, 13, 14, 20, 21, 22, 28, 29, 30], globe.data.positions);
            var centre = globe.visual!.LocalPosition;
            // Cells 12 and 30 are opposite corners of the three by three block, so halfway between
            // them is its middle.
            Assert.Equal((HiddenLogic.positions[12] + HiddenLogic.positions[30]) / 2, centre);
            // The text searched for must match what Write puts out exactly, brackets and commas
            // included, or the order stays as it was.
            var reordered = HiddenMapFile
                .Write(HiddenLogic.currentData)
                .Replace("[12,13,14,20,21,22,28,29,30]", "[12,13,20,21,28,29,14,22,30]");
            Assert.True(tool.LoadText(reordered, "a map in the brushes' order"));
            // Fetched again, since the load has laid new objects.
            globe = HiddenLogic.elementVisuals[1];
            Assert.Equal(centre, globe.visual!.LocalPosition);

            // The candle's top cell is a hole.
            app.Click(tool.drawToggle);
            // With 8 columns the three cells going down from 7 are 7, 15 and 23.
            Paint(app, tool, "Candle", 7);
            Assert.Equal([7, 15, 23], HiddenLogic.currentData.groupData[^1].positions);
            Assert.False(HiddenLogic.slots[7].IsAvailable);
            app.Click(tool.drawToggle);
            // A hole is covered only while an object lies over it.
            Assert.Equal((true, false), (HiddenLogic.slots[7].cover!.IsActive, HiddenLogic.slots[0].cover!.IsActive));
            // The nine cells of the globe and the three of the candle, mixed and out of order,
            // since finding must not depend on the order of taps.
            foreach (var cell in new[] { 30, 12, 21, 13, 14, 20, 22, 28, 29, 23, 7, 15 })
                Tap(app, cell);
            // Once tapped, the hole loses its cover like any other cell.
            Assert.False(HiddenLogic.slots[7].cover!.IsActive);
            Assert.True(HiddenLogic.elementVisuals[1].Found);
            Assert.True(HiddenLogic.elementVisuals[^1].Found);
        });

    [Fact]
    public void DamagedMapsBadNamesAndFailedWritesAreRefusedAndLeaveTheBoard() =>
        Launch.Run(app =>
        {
            var tool = OpenBoard(app);
            // The whole board as text; comparing it again after each refusal shows that nothing on
            // the board was touched.
            var shown = HiddenMapFile.Write(HiddenLogic.currentData);
            // Names that climb out of the folder, start at the root, hold an empty part or a
            // backslash, go two folders deep, or are blank.
            foreach (var name in new[] { "..", "../up", "/rooted", "forest//a", @"forest\a", "forest/deep/a", " " })
            {
                Assert.False(tool.SaveFile(name), name);
                Assert.False(tool.LoadFile(name), name);
            }
            Assert.Empty(ToolSetElement.Files.List(""));
            var cells = HiddenLogic.currentData.rows * HiddenLogic.currentData.columns;
            // The product 65536 x 65536 is 2^32, which wraps to 0 in a 32-bit int, so a limit
            // tested on the product alone would let it through. 17 x 16 is one row more than the
            // 16 x 16 that the tool does make.
            foreach (var (rows, columns) in new[] { (65536, 65536), (0, 4), (17, 16) })
            {
                tool.NewMap(rows, columns);
                Assert.Equal(cells, HiddenLogic.currentData.rows * HiddenLogic.currentData.columns);
            }

            // Each text is the good map with one thing spoiled: a second piece on cell 1, cell 28
            // claimed by an object although the globe holds it, a cell 100 on a board that ends at
            // 71, and an id that the tool does not accept.
            var stacked = shown.Replace("\"states\":[", "\"states\":[{\"id\":1,\"position\":1},");
            var shared = shown.Replace("\"positions\":[25,26,27]", "\"positions\":[25,26,27,28]");
            var offBoard = shown.Replace("\"positions\":[1,2,9,10]", "\"positions\":[1,2,9,100]");
            var unknown = shown.Replace("{\"id\":1,\"position\":1}", "{\"id\":7,\"position\":1}");
            foreach (
                var (file, text) in new[]
                {
                    ("broken", "{"),
                    ("off", offBoard),
                    ("unknown", unknown),
                    ("short", "{\"rows\":2,\"columns\":2}"),
                    ("stacked", stacked),
                    ("shared", shared),
                }
            )
            {
                // Written straight into the folder and not through the tool, which would refuse to
                // save such maps.
                ToolSetElement.Files.Write(
                    $"Assets/Project/{ToolDrawMapHidden.Folder}/{file}.txt",
                    System.Text.Encoding.UTF8.GetBytes(text)
                );
                Assert.False(tool.LoadFile(file), file);
            }
            Assert.False(tool.LoadFile("missing"));
            foreach (var reason in new[] { "two pieces lie on the cell 1", "the objects list the cell 28 twice" })
                Assert.Contains(app.LogEntries, entry => entry.Message.EndsWith(reason, StringComparison.Ordinal));
            app.Run(0.2f);
            Assert.Contains(ToolDrawMapHidden.NotShown, app.Texts);
            Assert.Equal(shown, HiddenMapFile.Write(HiddenLogic.currentData));

            Retype(app, tool.rowsField, "0");
            app.Click(tool.newMapBtn);
            Assert.Equal(shown, HiddenMapFile.Write(HiddenLogic.currentData));

            // A map that the tool would refuse to show is not written.
            var objects = HiddenLogic.currentData.groupData;
            // Puts an object on cell 100, off the board, straight into the live map. The good list
            // is put back further down, so that the last save can fail only through the disk.
            HiddenLogic.currentData.groupData = [.. objects, new() { id = objects[0].id, positions = [100] }];
            Assert.False(tool.SaveFile("attic"));
            Assert.False(ToolSetElement.Files.Exists($"Assets/Project/{ToolDrawMapHidden.Folder}/attic.txt"));
            app.Run(0.2f);
            Assert.Contains(app.Texts, text => text.StartsWith("Not saved: the object", StringComparison.Ordinal));
            HiddenLogic.currentData.groupData = objects;

            // From here each write throws. The three seconds let earlier notices go, so that the
            // texts checked below belong to this save.
            ToolSetElement.Files = new FailingFolder(ToolSetElement.Files.Root);
            app.Run(3);
            Assert.False(tool.SaveFile("forest/attic"));
            app.Run(0.2f);
            Assert.Contains(ToolSetElement.NotSaved, app.Texts);
            Assert.DoesNotContain(ToolDrawMapHidden.Saved, app.Texts);
            // The new folder may be announced only when the write has succeeded.
            Assert.DoesNotContain(
                app.LogEntries,
                entry => entry.Message.StartsWith("Folder created", StringComparison.Ordinal)
            );
        });

    private static ToolDrawMapHidden OpenBoard(TestApp app)
    {
        app.EnterScene(HiddenScene.SceneName);
        // The folder is static, so each test sets its own; this also replaces a failing folder
        // that an earlier test left behind.
        ToolSetElement.Files = new Folder(Path.Combine(Storage.Player.Root, "Editor"));
        // Taps are of use only once the title card has gone.
        app.RunUntil(() => Scene.Find<TitleCard>() is null);
        return ToolDrawMapHidden.Current!;
    }

    /// <summary>What shows on the middle of a cell's upper or left edge, where its cover and its neighbour's overlap.</summary>
    private static Color Seam(TestApp app, int cell, bool up)
    {
        var board = HiddenBoard.Current!;
        // Half a tile from the middle of the cell to its edge: with tiles 1 wide that is 0.5 up,
        // or 0.5 to the left.
        var edge = (up ? new Vector3(0, 1, 0) : new Vector3(-1, 0, 0)) * board.tileSize / 2;
        return app.ColorAt(Camera.Main!.WorldToScreen(board.Node.Position + HiddenLogic.positions[cell] + edge));
    }

    /// <summary>
    /// Adds up the differences of red, green and blue and leaves alpha out. A difference of 0.01 in
    /// each gives 0.03 and passes; 0.03 in each gives 0.09 and fails.
    /// </summary>
    private static void Alike(Color expected, Color seen, string where) =>
        Assert.True(
            MathF.Abs(expected.R - seen.R) + MathF.Abs(expected.G - seen.G) + MathF.Abs(expected.B - seen.B) < 0.06f,
            $"{where}: {seen}, where the first map shows {expected}"
        );

    /// <summary>
    /// Goes through the camera to a real click, so the cell has to be in view and not covered.
    /// </summary>
    private static void Tap(TestApp app, int cell) =>
        app.Click(Camera.Main!.WorldToScreen(HiddenBoard.Current!.Node.Position + HiddenLogic.positions[cell]));

    private static void Paint(TestApp app, ToolDrawMapHidden tool, string piece, int cell)
    {
        // The tool chooses a piece by its row in the table, which is looked up by name. Drawing
        // must be switched on, or the tap opens the cell instead of painting it.
        tool.pieces.Choose(Array.FindIndex(ConfigAssetData.HiddenSlotConfig.state, row => row.nameItem == piece));
        Tap(app, cell);
    }

    /// <summary>
    /// The click gives the field the focus, and Control+A selects the old text so that typing
    /// replaces it; without that, 6 typed after 9 would read 96.
    /// </summary>
    private static void Retype(TestApp app, SceneObject field, string text)
    {
        app.Click(field);
        app.PressKey(Key.A, Key.Control);
        app.Type(text);
    }

    /// <summary>
    /// Only writing fails; reading, listing and the root are those of the plain folder.
    /// </summary>
    private sealed class FailingFolder(string root) : Folder(root)
    {
        public override void Write(string path, ReadOnlySpan<byte> bytes) => throw new IOException("The disk is full.");
    }
}
