/*
 * Checks that the map editor's saves and loads either succeed whole or change nothing. Each test
 * opens the editor, gives it a bad name, a bad file, a failing disk or a bad spawn rule, and then
 * looks at three things: the log for the reason, the store for stray files, and the record or the
 * board for changes. The store is the static BoardTool.Files, so a test that needs files writes
 * them there first, and one that needs a failure puts another folder in its place.
 */
using Nerolith.Legacy;
using Nerolith.Match3;

namespace Nerolith.Legacy.Tests;

public sealed class EditorFileTests
{
    // A name that is empty or leads out of the folder is refused as such; one that Windows could not hold, as every
    // designers' tool refuses it.
    [Theory]
    [InlineData("", "", Leaves)]
    [InlineData(@"..\Outside", "", Leaves)]
    [InlineData(@"Deep\..\..\Outside", "", Leaves)]
    [InlineData(@"Maps\\Twice", "", Leaves)]
    [InlineData("/root/Map", "", Leaves)]
    [InlineData(@"C:\Map", "", Leaves)]
    [InlineData("Map", "..", Leaves)]
    [InlineData("Map", "/abs", Leaves)]
    [InlineData("CON", "", ToolSetElement.BadName)]
    [InlineData("con.txt", "LegacyMaps", ToolSetElement.BadName)]
    [InlineData(@"Maps\LPT1.old", "", ToolSetElement.BadName)]
    [InlineData("Map", "NUL", ToolSetElement.BadName)]
    [InlineData("Map.", "", ToolSetElement.BadName)]
    [InlineData(" Map", "", ToolSetElement.BadName)]
    [InlineData("Map?", "", ToolSetElement.BadName)]
    [InlineData("Maps/Map", "", ToolSetElement.BadName)]
    public void ANameThatIsEmptyLeavesTheFolderOrWindowsCannotHoldIsRefusedAndWritesNothing(
        string name,
        string folder,
        string reason
    ) =>
        Launch.Run(app =>
        {
            var tool = LegacyEditor.Open(app);
            (tool.inputFileName, tool.FolderName) = (name, folder);
            var board = tool.board!;
            var before = board.Layers();
            // Opening the editor may log lines of its own, so only what comes after this count is
            // read.
            var logged = app.LogEntries.Count;
            Assert.False(tool.SaveFile());
            Assert.False(tool.LoadMap());
            var refusals = app.LogEntries.Skip(logged).Select(entry => entry.Message).ToList();
            // One line for the save and one for the load: both calls check the name themselves,
            // and neither logs it twice.
            Assert.Equal(2, refusals.Count);
            Assert.All(refusals, line => Assert.Contains(reason, line, StringComparison.Ordinal));
            Assert.Empty(BoardTool.Files.List(""));
            Assert.Equal(before, board.Layers());
        });

    private const string Leaves = "is refused: it is empty or leaves the folder";

    /// <summary>
    /// A null text means that no file is written. Three sizes are chosen because their product does
    /// not fit 32 bits: 3 × 1431655766 is 4294967298, which wraps to 2, just enough for the two
    /// slots listed; 65536 × 65536 wraps to 0; 2 × 2147483647 wraps to -2. A limit checked on the
    /// wrapped product would let them through.
    /// </summary>
    public static TheoryData<string, string?, string> BadFiles =>
        new()
        {
            { @"Missing\Map", null, BoardTool.NoFolder },
            { "Nothing", null, "there is no file" },
            { @"Empty\Map", null, "there is no file" },
            { "Cut", """{"row":2,"col""", "it is not a map" },
            { "Unknown", """{"row":1,"column":1,"slots":[{"id":9,"position":0}]}""", "the unknown tile 9" },
            { "Outside", """{"row":1,"column":1,"slots":[{"id":0,"position":5}]}""", "lies outside" },
            { "Huge", """{"row":40,"column":40}""", "more than 1024" },
            {
                "Wraps",
                """{"row":3,"column":1431655766,"slots":[{"id":0,"position":0},{"id":0,"position":1}]}""",
                "more than 1024"
            },
            { "Square", """{"row":65536,"column":65536}""", "more than 1024" },
            { "Wide", """{"row":2,"column":2147483647}""", "more than 1024" },
        };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void AFileThatCannotBeReadOrPlayedIsLoggedAndChangesNothing(string name, string? text, string reason) =>
        Launch.Run(app =>
        {
            var tool = LegacyEditor.Open(app);
            tool.FolderName = "LegacyMaps";
            // This file makes the folder exist, so that the name Nothing fails for want of a file
            // and not of a folder. Missing is never made, which gives the other reason.
            BoardTool.Files.Write("Data/LegacyMaps/Neighbour.txt", []);
            // A folder that is there but holds nothing yet.
            BoardTool.Files.Write("Data/LegacyMaps/Empty/Gone.txt", []);
            BoardTool.Files.Delete("Data/LegacyMaps/Empty/Gone.txt");
            if (text is not null)
                BoardTool.Files.Write($"Data/LegacyMaps/{name}.txt", System.Text.Encoding.UTF8.GetBytes(text));
            var board = tool.board!;
            // The layers are compared by value and the record by reference: a load that gave up
            // half way would show either as changed cells or as another record object.
            var (before, record) = (board.Layers(), tool.data);
            tool.inputFileName = name;
            Assert.False(tool.LoadMap());
            Assert.Contains(app.LogEntries, entry => entry.Message.Contains(reason, StringComparison.Ordinal));
            Assert.Same(record, tool.data);
            Assert.Equal(before, board.Layers());
        });

    [Fact]
    public void AWriteThatFailsIsLoggedAndNeverSaidToBeComplete() =>
        Launch.Run(app =>
        {
            var tool = LegacyEditor.Open(app);
            // Replaced only after the editor is open, and on the same root, so that nothing but
            // the save meets the failing write.
            BoardTool.Files = new FullDisk(BoardTool.Files.Root);
            (tool.FolderName, tool.inputFileName) = ("LegacyMaps", @"New\Map");
            Assert.False(tool.SaveFile());
            Assert.Contains(
                app.LogEntries,
                entry => entry.Message.Contains("The disk is full", StringComparison.Ordinal)
            );
            Assert.DoesNotContain(app.LogEntries, entry => entry.Message == BoardTool.Saved);
            // The name asks for a folder of its own, New, yet no folder may be reported as created
            // when the write throws.
            Assert.DoesNotContain(
                app.LogEntries,
                entry => entry.Message.StartsWith("Folder created at", StringComparison.Ordinal)
            );
        });

    [Fact]
    public void AMapThatCouldNotBeLoadedBackIsNotSaved() =>
        Launch.Run(app =>
        {
            var tool = LegacyEditor.Open(app);
            (tool.FolderName, tool.inputFileName) = ("LegacyMaps", "Map");
            // A count rule alone makes a spawner at cell 0 whose list of ids is empty. The save
            // has to find that out before it writes, as the empty listing below shows.
            tool.AddSpawnDataByCount(0, new SpawnItemByCount());
            Assert.False(tool.SaveFile());
            Assert.Contains(app.LogEntries, entry => entry.Message.Contains("has no ids", StringComparison.Ordinal));
            Assert.DoesNotContain(app.LogEntries, entry => entry.Message == BoardTool.Saved);
            Assert.Empty(BoardTool.Files.List(""));
        });

    [Fact]
    public void SpawnRulesNeedACellOfTheBoardAndANewMapForgetsTheSelection() =>
        Launch.Run(app =>
        {
            var tool = LegacyEditor.Open(app);
            // With nothing selected the position is -1. The three calls try both ends of the
            // range: -1 lies before the first cell, and rows times columns is one past the last.
            tool.AddSpawnData(tool.positionSelected, new() { ids = [0] });
            tool.AddSpawnDataByCount(-1, new SpawnItemByCount());
            tool.AddSpawnDataDynamic(tool.data.row * tool.data.column, new SpawnItemDynamic());
            Assert.Empty(tool.data.spawns);
            Assert.Contains(
                app.LogEntries,
                entry => entry.Message.StartsWith("A spawner needs", StringComparison.Ordinal)
            );
            tool.positionSelected = 5;
            tool.CreateNewMap();
            Assert.Equal(-1, tool.positionSelected);
        });

    private sealed class FullDisk(string root) : Folder(root)
    {
        /// <summary>
        /// Only writing fails; listing and reading still go to the base folder.
        /// </summary>
        public override void Write(string path, ReadOnlySpan<byte> bytes) => throw new IOException("The disk is full.");
    }
}
