/*
 * Works the level tool through the lines of an inspector instead of a pop-up panel. Open enters
 * the tool's scene and returns ToolsCreateMap.Current; Inspection.Of lists an object's values and
 * buttons as lines, which the tests find by label, set and press. What the lines change is then
 * read from the static record, from the board and from the files below ToolSetElement.Files. One
 * test does the same for the debug hand and the level catalogue, which are objects of that scene.
 */
using Nerolith.Content;
using Nerolith.UI;
using Nerolith.UISystem;
using static Nerolith.Game.Tests.Tools.EditorHands;

namespace Nerolith.Game.Tests.Tools;

public sealed class LevelInspectorTests
{
    /// <summary>
    /// Reads the static field at each use, because clearing, loading and stopping a test may put
    /// another record in place; a stored reference could go stale.
    /// </summary>
    private static BoardData Record => Match3Logic.currentData;

    [Fact]
    public void TheInspectorEditsTheRecordsNestedValuesPaintsTestsAndFilesTheLevel() =>
        Launch.Run(app =>
        {
            var tools = Open(app);
            Assert.Equal((7, 9), (Record.Row, Record.Column));
            // The paths name the nested values whose own lines are wanted: valuePlayMode lies
            // under playMode, description under elementNew. Without them Line would find no such
            // label and throw.
            var lines = Inspection.Of(
                tools,
                new HashSet<string> { "/currentData", "/currentData/playMode", "/currentData/elementNew" }
            );
            Line(lines, "valuePlayMode").SetNumber(25);
            Line(lines, "fillMode").SetEnum((int)FillMode.Hard);
            Assert.True(Line(lines, "SeedSpawnItem").SetIntList("5, 9"));
            Line(lines, "type").SetEnum((int)ElementNewType.Layer);
            Line(lines, "description").Set("A safe!");
            // The choice is an index into allItems. FindIndex gives -1 when no entry has the name,
            // so a renamed entry shows up here as a wrong choice.
            Line(lines, "itemSelected").SetChoice(Array.FindIndex(tools.allItems, entry => entry.nameItem == "Red"));
            Press(app, Cell(2, 2));
            Line(lines, "itemSelected").SetChoice(Array.FindIndex(tools.allItems, entry => entry.nameItem == "Safe"));
            // The square's outline follows the pointer over the board, and goes off it.
            var outline = tools.mapDraws.OfType<MapElementGroupDraw>().Single(brush => brush.hasTemplate).visual!;
            app.MoveTo(new PlayedLevel(app).PointOf((5, 1)));
            // The outline is moved during a frame, so the pointer's new place counts only after
            // one has run.
            app.Frame();
            Assert.True(outline.IsActiveInTree);
            Assert.Equal(GameBoardRenderer.Current!.GetWorldPosition(5, 1), outline.Position);
            app.MoveTo(Vector2.Zero);
            app.Frame();
            Assert.False(outline.IsActiveInTree);
            Press(app, Cell(4, 4));
            // The values set through the lines must have reached the record itself, including
            // those in its nested objects.
            Assert.Equal(
                (25, FillMode.Hard, "A safe!"),
                (Record.playMode.valuePlayMode, Record.fillMode, Record.elementNew.description)
            );
            Assert.Equal([5, 9], Record.SeedSpawnItem);
            Assert.Equal(ItemId.Red, Assert.Single(Record.items).id);
            Assert.Equal(StateId.Safe, Assert.Single(Record.groupElementDatas).id);

            lines = Inspection.Of(tools, new HashSet<string>());
            Line(lines, "goal").SetChoice(0);
            // Choosing a goal only selects it; this button puts it into the record.
            Line(lines, "Choose or drop the goal").Press();
            var goal = Assert.Single(Record.condition);

            // Stop does nothing unless a test runs; the goals that a test played come back as the record's own.
            var painted = LevelFile.Write(Record);
            Line(lines, "Stop test").Press();
            Assert.Equal(painted, LevelFile.Write(Record));
            Line(lines, "Start test").Press();
            // The start is only under way right after the press, so time must pass before the
            // state of the running test is checked.
            Assert.True(tools.isStarting);
            app.Run(1.5f);
            Assert.False(Match3Logic.cancelFill);
            Line(lines, "Stop test").Press();
            Assert.Equal(painted, LevelFile.Write(Record));
            // The record must take the new target of 4. If the test had left the tool with a
            // separate copy of the goals, the record would keep its old value.
            tools.SetCondition(goal.Id, 4);
            Assert.Equal(4, Record.condition[0].Value);

            // In this tool a backslash parts the folders of a name, and FolderName comes before
            // them, so the file is Data/Levels/a/b/c.txt.
            tools.inputFileName = @"a\b\c";
            tools.FolderName = "Levels";
            Line(lines, "Save").Press();
            app.Run(0.5f);
            Assert.Contains(ToolsCreateMap.Saved, app.Texts);
            Assert.Equal(LevelFile.Write(Record), ToolSetElement.Files.ReadText("Data/Levels/a/b/c.txt"));
            Line(lines, "Clear").Press();
            Assert.Empty(Record.condition);
            Line(lines, "Start test").Press();
            // Clear has taken the goals away, and a level without goals does not start.
            Assert.False(tools.isStarting);
            tools.inputFileName = @"a\b\c";
            Line(lines, "Load").Press();
            Assert.Equal(LevelFile.Write(Record), ToolSetElement.Files.ReadText("Data/Levels/a/b/c.txt"));
            // A load must also refill the tool's own list of goals, or the inspector would show
            // others than the record holds.
            Assert.Equal(Record.condition, tools.conditions);
        });

    [Fact]
    public void NamesThatLeaveTheFolderAndMissingFoldersAreRefused() =>
        Launch.Run(app =>
        {
            var tools = Open(app);
            // The rules differ from the pop-up's: here the slash is refused and the backslash
            // parts folders. A doubled backslash leaves an empty part, a leading one roots the
            // name, and an empty name is no file.
            foreach (var name in new[] { @"..\up", @"a\\b", "a/b", @"\rooted", "" })
            {
                tools.inputFileName = name;
                Assert.False(tools.SaveFile(), name);
                Assert.False(tools.LoadMap(), name);
            }
            // The folder is checked like the name: a good name does not help when FolderName
            // climbs out.
            tools.FolderName = "../out";
            tools.inputFileName = "one";
            Assert.False(tools.SaveFile());
            Assert.Empty(ToolSetElement.Files.List(""));

            tools.FolderName = "";
            // This name is well formed, but its folder does not exist, and that has a message of
            // its own, apart from the one for bad names.
            tools.inputFileName = @"missing\one";
            Assert.False(tools.LoadMap());
            app.Run(0.5f);
            Assert.Contains(InspectorFiles.NoFolder, app.Texts);
            Assert.Contains(ToolSetElement.BadName, app.Texts);
            tools.row = 0;
            tools.CreateNewMap();
            Assert.Equal(7, Record.Row);
        });

    [Fact]
    public void TheDebugHandTurnsPressedItemsIntoSpecialsAndTheCatalogueToolListsLevels() =>
        Launch.Run(app =>
        {
            Open(app);
            // The board needs items first, since the debug hand replaces the item of the pressed
            // slot.
            ToolsCreateMap.Current!.GenerateAllItem();
            var debug = Inspection.Of(Scene.Find<EditMap>()!, new HashSet<string>());
            Line(debug, "itemSpecialReplace").SetEnum((int)ItemSpecialType.LightBall);
            var lightBall = ConfigAssetData.Match3ItemSpecialConfig.GetTemplateType(ItemSpecialType.LightBall)!.id;
            var level = new PlayedLevel(app);
            // Choosing the special is not enough. The first click leaves the item's kind alone,
            // and the same click works once replaceSpecialItem is on.
            app.Click(level.PointOf((1, 1)));
            Assert.NotEqual(lightBall, Match3Logic.GetSlot(new(1, 1)).item!.id);
            Line(debug, "replaceSpecialItem").Set(true);
            app.Click(level.PointOf((1, 1)));
            Assert.Equal(lightBall, Match3Logic.GetSlot(new(1, 1)).item!.id);

            var catalogue = Scene.Find<ToolGenerate>()!;
            var lines = Inspection.Of(catalogue, new HashSet<string>());
            Assert.True((int)Line(lines, "Levels listed").Value! > 1);
            Line(lines, "Empty the catalogue").Press();
            // The line was listed before the catalogue was emptied, so its Value must be read
            // afresh and not kept from the listing.
            Assert.Equal(0, (int)Line(lines, "Levels listed").Value!);
            Line(lines, "path").Set("Drafts/forest");
            // The comma parts two level names and the space after it is dropped; both go below the
            // path, so "b" becomes Drafts/forest/b.
            Line(lines, "nameFile").Set("a, b");
            Line(lines, "Add the level").Press();
            Assert.Equal($"{LevelFile.Folder}/Drafts/forest/b", ConfigAssetData.Match3MapConfig.PathOf(0, 4));
        });

    [Fact]
    public void TheInspectorPaintsAndSavesOnlyWhatTheLevelReaderLoads() =>
        Launch.Run(app =>
        {
            var tools = Open(app);
            var lines = Inspection.Of(tools, new HashSet<string> { "/currentData", "/currentData/playMode" });
            // Chooses the entry and presses the cell without checking that anything was painted,
            // so that it also serves for presses that must be refused.
            void Paint(string entry, int cell)
            {
                Line(lines, "itemSelected").SetChoice(Array.FindIndex(tools.allItems, item => item.nameItem == entry));
                Press(app, cell);
            }
            Paint("Hole", Cell(2, 2));
            var painted = LevelFile.Write(Record);
            Paint("Honey", Cell(2, 2));
            // A safe at (1, 1) would cover cells 10, 11, 19 and 20, and 20 is the hole, so the
            // whole square is refused. From (4, 4) it covers 40, 41, 49 and 50, which are free.
            Paint("Safe", Cell(1, 1));
            Assert.Equal(painted, LevelFile.Write(Record));
            Paint("Safe", Cell(4, 4));
            Assert.Equal(StateId.Safe, Assert.Single(Record.groupElementDatas).id);

            tools.inputFileName = "first";
            // A level with 0 here is refused before anything is written; with 20 the same level is
            // saved, and the reader finds no reason to refuse its text.
            Line(lines, "valuePlayMode").SetNumber(0);
            Assert.False(tools.SaveFile());
            Assert.False(ToolSetElement.Files.Exists($"{InspectorFiles.DataFolder}/first.txt"));
            Line(lines, "valuePlayMode").SetNumber(20);
            Assert.True(tools.SaveFile());
            Assert.Null(LevelFile.RefusalOf(ToolSetElement.Files.ReadText($"{InspectorFiles.DataFolder}/first.txt")!));
        });

    private static ToolsCreateMap Open(TestApp app)
    {
        app.EnterScene(LevelInspector.SceneName);
        // The files are set after the scene is entered and before a test can save, so that
        // whatever is written lands in the Editor folder below the player's storage.
        ToolSetElement.Files = new Folder(Path.Combine(Storage.Player.Root, "Editor"));
        app.RunUntil(() => Match3Logic.HasBoard && Scene.Find<TitleCard>() is null);
        return ToolsCreateMap.Current!;
    }

    /// <summary>
    /// Takes the first line with the label and throws if there is none, so a label that occurs
    /// twice gives the earlier one.
    /// </summary>
    private static InspectorLine Line(List<InspectorLine> lines, string label) =>
        lines.First(line => line.Label == label);
}
