/*
 * Plays through the pop-up level editor with clicks, drags and typed text, and holds three things
 * against each other: the record in Match3Logic.currentData, the live slots of the board and the
 * text of the saved file. A test opens the editor with OpenEditor, paints by choosing a palette
 * entry and pressing a cell, then reads the static Match3Logic and ToolSetElement. The text from
 * LevelFile.Write is the measure of equality: two records count as the same level when they write
 * the same text. A new map, a load or the end of a test may put another record in place, so
 * currentData is read again after such steps.
 */
using Nerolith.Content;
using Nerolith.UISystem;
using static Nerolith.Game.Tests.Tools.EditorHands;

namespace Nerolith.Game.Tests.Tools;

public sealed class LevelEditorTests
{
    /// <summary>
    /// Where a level ends up when "pack/first" is typed as its name: the typed part follows the
    /// editor's folder and gains ".txt". The tests read this path directly, so it must change along
    /// with the editor's folder.
    /// </summary>
    private const string Saved = "Assets/Project/MapConfigs/pack/first.txt";

    [Fact]
    public void APaintedLevelIsSavedLoadedAndPlayedAndTheTestGivesBackWhatWasPainted() =>
        Launch.Run(app =>
        {
            var (popup, level) = OpenEditor(app);
            // Cells are numbered row by row, so nine columns make (1, 0) cell 9 and (3, 3) cell 3
            // * 9 + 3 = 30. The bare cell numbers in these tests rest on this size.
            Assert.Equal((7, 9), (Match3Logic.currentData.Row, Match3Logic.currentData.Column));

            Paint(app, popup, "Red", 0);
            Paint(app, popup, "Glass", 1);
            Paint(app, popup, "Jar", 2);
            Paint(app, popup, "Honey", 3);
            Paint(app, popup, "Hole", 4);
            Choose(app, popup, "Blue");
            // The drag runs over five cells, yet the items expected below hold Blue at cell 9
            // alone: only the cell where the drag began is painted.
            app.Drag(level.PointOf((1, 0)), level.PointOf((1, 4)));
            var record = Match3Logic.currentData;
            Assert.Equal(SlotId.Hole, record.slots[4].id);
            Assert.Equal(
                [(ItemId.Red, 0), (ItemId.Blue, 9)],
                record.items.Select(item => (item.id, Cell(item.position)))
            );
            // Each state lies in a layer of its own: glass in the lower, the jar in the centre,
            // honey in the upper. Only also fails if a brush left a second state in its layer.
            Assert.Equal((StateId.Glass1, 1), Only(record.lowerStateData));
            Assert.Equal((StateId.Jar, 2), Only(record.centerStateData));
            Assert.Equal((StateId.Honey1, 3), Only(record.upperStateData));
            Assert.True(Match3Logic.GetSlotByIndex(2).state!.Node.IsActive);

            Paint(app, popup, "Eraser", 0);
            Assert.False(Match3Logic.GetSlotByIndex(0).HasItem);
            // After the fill no slot may still accept an item, and that includes the hole at cell
            // 4 and the jar at cell 2.
            app.Click(popup.randomBtn);
            Assert.All(Match3Logic.gridSlots, slot => Assert.False(slot.CanSetItem));

            // A goal carries the state's IdCondition, so the id expected in the record is looked
            // up in the configuration and not taken from StateId.
            var glass = ConfigAssetData.Match3GridItemConfig.GetStateById(StateId.Glass1)!.IdCondition;
            Page(app, popup, 1);
            app.Click(popup.goalsInMap.Row<ItemConditionTool>(0));
            Retype(app, popup.goalsChosen.Row<ItemConditionToolSelect>(0).target, "9");
            Assert.Equal((glass, 9), (record.condition[0].Id, record.condition[0].Value));

            app.Click(popup.fileName);
            app.Type("pack/first");
            app.Click(popup.saveBtn);
            app.Run(0.5f);
            Assert.Contains(ToolGenerateMapPopup.Saved, app.Texts);
            // This is the record that was fetched before the erasing, the filling and the goal.
            // Its text matches the file only if all those edits went into that same object.
            var painted = LevelFile.Write(record);
            Assert.Equal(painted, ToolSetElement.Files.ReadText(Saved));

            app.Click(popup.newMapBtn);
            Assert.Empty(Match3Logic.currentData.items);
            Assert.Empty(Match3Logic.currentData.condition);
            // A new map clears the name as well, which is why it is typed again before loading.
            Assert.Equal("", popup.fileName.Text);
            app.Click(popup.fileName);
            app.Type("pack/first");
            app.Click(popup.loadBtn);
            Assert.Equal(painted, LevelFile.Write(Match3Logic.currentData));
            // Equal text proves only the record; the slot shows that the load rebuilt the board
            // from it too.
            Assert.Equal(SlotId.Hole, Match3Logic.GetSlotByIndex(4).slotId);

            app.Click(popup.testBtn);
            app.Run(1.5f);
            Assert.False(Match3Logic.cancelFill);
            var screen = Scene.FindAll<MainGamePlayPopup>().Single();
            Assert.True(screen.Node.IsActive);
            new Bot(app, level).PlayMoves(3);
            Assert.True(Match3Logic.MoveCount < 30);

            app.Click(screen.closeTestBtn!);
            app.Run(0.5f);
            // The panel is back, but the board in play is no painting.
            Assert.False(popup.paletteEntries.Node.IsActiveInTree);
            Assert.False(ToolSetElement.Current!.editing);
            // A press on the board while the test's board is still shown must not paint. Nothing
            // is checked here: a stray item would show in the comparison after the test has ended.
            app.Click(level.PointOf((1, 1)));
            app.Click(popup.endTestBtn);
            app.Run(0.5f);
            Assert.Equal(painted, LevelFile.Write(Match3Logic.currentData));

            // The goals that the panel edits after a test are the record's own.
            Page(app, popup, 1);
            Retype(app, popup.goalsChosen.Row<ItemConditionToolSelect>(0).target, "15");
            Assert.Equal(15, Match3Logic.currentData.condition[0].Value);
        });

    [Fact]
    public void AnElementsCellsAreWrittenAsCentreStatesTooAndSuchAFilePlaysInTheGame() =>
        Launch.Run(app =>
        {
            var (popup, _) = OpenEditor(app);
            Paint(app, popup, "Jar", Cell(3, 3));
            Paint(app, popup, "Safe", Cell(0, 0));
            app.Click(popup.randomBtn);
            var record = Match3Logic.currentData;
            // The states are listed by cell and not by the order of painting: the jar was painted
            // first but stands last, at 30. The safe, pressed at cell 0, gives one state for each
            // cell of its square: 0, 1, 9 and 10.
            Assert.Equal(
                [(StateId.Safe, 0), (StateId.Safe, 1), (StateId.Safe, 9), (StateId.Safe, 10), (StateId.Jar, 30)],
                record.centerStateData.Select(state => (state.id, Cell(state.position)))
            );
            app.Click(popup.fileName);
            app.Type("pack/first");
            app.Click(popup.saveBtn);
            var saved = ToolSetElement.Files.ReadText(Saved)!;

            LevelLaunch.ReplaceLevelFiles(saved);
            var level = app.OpenLevel();
            // The four states must not become four safes. The game builds one visual that covers
            // all the cells, while each of the four slots still reports the state.
            var safe = Assert.Single(Match3Logic.elementVisuals);
            Assert.Equal([0, 1, 9, 10], Cells(safe.data.positions).Order());
            Assert.Equal(StateId.Jar, Match3Logic.GetSlotByIndex(30).CenterStateId);
            Assert.Equal(4, Match3Logic.gridSlots.Count(slot => slot.CenterStateId == StateId.Safe));
            new Bot(app, level).PlayMoves(2);

            // A cell of an element without the element is no state that can stand alone.
            LevelFile.TryParse(saved, out var alone, out _);
            alone!.groupElementDatas = [];
            Assert.Contains("single-cell state", LevelIds.FindFault(alone));
        });

    [Fact]
    public void ABrushThatMeetsAGroupRemovesItWholeAndLeavesNoneOfItsStates() =>
        Launch.Run(app =>
        {
            var (popup, _) = OpenEditor(app);
            var tools = ToolSetElement.Current!;
            var record = Match3Logic.currentData;
            record.groupElementDatas = [Square(StateId.Bush, 0), Square(StateId.CupBoard, 4)];
            record.otherElementDatas = [Square(StateId.CurtainRed, 20)];
            // Setting the arrays changes only the record. Writing it out and loading the text
            // builds the board with the bush on 0, 1, 9, 10, the cupboard on 4, 5, 13, 14 and the
            // curtain on 20, 21, 29, 30.
            Assert.True(tools.LoadFileJson(LevelFile.Write(record)));
            Paint(app, popup, "Red", 29);

            // Cell 10 is the bush's far corner, so the group must be found from any cell that it
            // covers and not just from its first.
            Paint(app, popup, "Eraser", 10);
            Assert.Equal([StateId.CupBoard], Match3Logic.currentData.groupElementDatas.Select(group => group.id));
            Assert.All([0, 1, 9, 10], cell => Assert.Null(Match3Logic.GetSlotByIndex(cell).state));
            // Cell 29 holds an item under the curtain. One press takes the curtain and spares the
            // item, and it needs a second press to take the item.
            Paint(app, popup, "Eraser", 29);
            Assert.Empty(Match3Logic.currentData.otherElementDatas);
            Assert.True(Match3Logic.GetSlotByIndex(29).HasItem);
            Paint(app, popup, "Eraser", 29);
            Assert.False(Match3Logic.GetSlotByIndex(29).HasItem);

            // A box cannot replace the cupboard, so this press changes nothing. The hole on the
            // same cell does remove it, with the states of all four cells.
            Paint(app, popup, "Box 1", 5);
            Assert.Equal(StateId.CupBoard, Match3Logic.GetSlotByIndex(5).CenterStateId);
            Paint(app, popup, "Hole", 5);
            Assert.Empty(Match3Logic.currentData.groupElementDatas);
            Assert.Empty(Match3Logic.currentData.centerStateData);
        });

    [Fact]
    public void NamesThatLeaveTheFolderDamagedFilesAndFailedWritesAreRefusedAndSaid() =>
        Launch.Run(app =>
        {
            var (popup, _) = OpenEditor(app);
            var tools = ToolSetElement.Current!;
            foreach (
                var name in new[] { "..", "../up", "/rooted", "pack//first", @"pack\first", "pack/..", "a/b/c", " " }
            )
            {
                Assert.False(tools.SaveFile(name, ToolGenerateMapPopup.Folder), name);
                Assert.False(tools.LoadFile(name, ToolGenerateMapPopup.Folder), name);
            }
            app.Run(0.5f);
            Assert.Contains(ToolSetElement.BadName, app.Texts);
            // An empty listing shows that no refused name was written anywhere in the folder.
            Assert.Empty(ToolSetElement.Files.List(""));

            Paint(app, popup, "Red", 0);
            var painted = LevelFile.Write(Match3Logic.currentData);
            // The result is still well-formed JSON, but its item has an id that the game does not
            // know, so only a check of the content can refuse it.
            var damaged = painted.Replace($"\"id\":{ItemId.Red}", "\"id\":999");
            foreach (var (file, text) in new[] { ("broken", "{"), ("unknown", damaged), ("short", "{\"Row\":2}") })
            {
                // The files go exactly where the editor looks for them; elsewhere the loads would
                // fail because the file is missing and prove nothing about damage.
                ToolSetElement.Files.Write(
                    $"Assets/Project/MapConfigs/{file}.txt",
                    System.Text.Encoding.UTF8.GetBytes(text)
                );
                Assert.False(tools.LoadFile(file, ToolGenerateMapPopup.Folder), file);
            }
            Assert.False(tools.LoadFile("missing", ToolGenerateMapPopup.Folder));
            app.Run(0.5f);
            Assert.Contains(ToolSetElement.NotLoaded, app.Texts);
            Assert.Equal(painted, LevelFile.Write(Match3Logic.currentData));

            // The root stays the same and only writing fails, so the save gets past the check of
            // its name and meets the IOException, which must end as a message.
            ToolSetElement.Files = new FailingFolder(ToolSetElement.Files.Root);
            app.Run(3);
            app.Click(popup.fileName);
            app.Type("first");
            app.Click(popup.saveBtn);
            app.Run(0.5f);
            Assert.Contains(ToolSetElement.NotSaved, app.Texts);
            Assert.DoesNotContain(ToolGenerateMapPopup.Saved, app.Texts);

            // A board without rows, or larger than the board's buffers, is refused and the board stays.
            for (var press = 0; press < 7; press++)
                app.Click(popup.rowDown);
            app.Click(popup.newMapBtn);
            Assert.Equal(7, Match3Logic.currentData.Row);
            app.Run(3);
            for (var press = 0; press < 23; press++)
                app.Click(popup.rowUp);
            app.Click(popup.newMapBtn);
            Assert.Equal((7, 9), (Match3Logic.currentData.Row, Match3Logic.currentData.Column));
            app.Run(0.5f);
            Assert.Contains(ToolRecord.TooLarge, app.Texts);
        });

    [Fact]
    public void ATestLeftWithItsSceneIsOverWhenTheEditorOpensAgain() =>
        Launch.Run(app =>
        {
            var (popup, _) = OpenEditor(app);
            app.Click(popup.testBtn);
            // The test is left running on purpose. OpenEditor then enters anew, and popup is
            // assigned again because the checks concern the newly opened panel.
            app.Run(1.5f);
            (popup, _) = OpenEditor(app);
            app.Run(0.5f);
            Assert.True(popup.testBtn.Node.IsActiveInTree);
            Assert.False(popup.endTestBtn.Node.IsActiveInTree);
            Assert.True(ToolSetElement.Current!.editing);
        });

    /// <summary>
    /// The sizes are the usual board, a tall one, a wide flat one and a single cell. BoardCells is
    /// called again before each check, as the board may be laid out differently once another panel
    /// is open.
    /// </summary>
    [Theory]
    [InlineData(7, 9)]
    [InlineData(14, 12)]
    [InlineData(2, 16)]
    [InlineData(1, 1)]
    public void TheBoardIsSeenWholeBetweenThePanelsAndDuringATestWhateverItsSize(int rows, int columns) =>
        Launch.Run(app =>
        {
            var (popup, _) = OpenEditor(app);
            var size = new SizeClicks(popup.rowUp, popup.rowDown, popup.columnUp, popup.columnDown);
            // The size is passed as a function so that it can be read again after a click; a plain
            // value would stay at the size before the first one.
            Resize(app, () => (popup.row, popup.column), size, rows, columns);
            app.Click(popup.newMapBtn);
            app.Run(0.1f);
            Assert.Equal((rows, columns), (Match3Logic.currentData.Row, Match3Logic.currentData.Column));
            SeenUncovered<ToolGenerateMapPopup>(BoardCells());
            app.Click(popup.randomBtn);
            app.Click(popup.testBtn);
            app.Run(1.5f);
            SeenUncovered<MainGamePlayPopup>(BoardCells());
            // The panel opened again to end the test shows the board in play.
            app.Click(Scene.FindAll<MainGamePlayPopup>().Single().closeTestBtn!);
            app.Run(1);
            Assert.True(popup.endTestBtn.Node.IsActiveInTree);
            SeenUncovered<ToolGenerateMapPopup>(BoardCells());
        });

    [Fact]
    public void ASeedIsAddedOnceAndTakenOffByAddingItAgain() =>
        Launch.Run(app =>
        {
            var (popup, _) = OpenEditor(app);
            // With nothing typed in the field, the button adds no seed.
            app.Click(popup.addSeedBtn);
            Assert.Empty(Match3Logic.currentData.SeedSpawnItem);
            // The list goes from [12] to [12, 40], and the second 12 takes the first one off,
            // which leaves [40].
            foreach (var seed in new[] { "12", "40", "12" })
            {
                Retype(app, popup.seed, seed);
                app.Click(popup.addSeedBtn);
            }
            Assert.Equal([40], Match3Logic.currentData.SeedSpawnItem);
            Retype(app, popup.seed, "5");
            app.Click(popup.addSeedBtn);
            Assert.Equal("_40_5", popup.seedText.Text);
        });

    /// <summary>
    /// Assert.Single is evaluated first, so an empty array fails there and states[0] is never read
    /// out of range.
    /// </summary>
    private static (int, int) Only(SlotData[] states) => (Assert.Single(states).id, Cell(states[0].position));

    /// <summary>
    /// Makes a group of two by two cells from its upper left cell. The steps 9 and 10 reach the
    /// next row only on a board of nine columns, and a corner in the last column would wrap: corner
    /// 20 gives 20, 21, 29 and 30.
    /// </summary>
    private static GroupElementData Square(int id, int corner) =>
        new() { id = id, positions = [.. new[] { 0, 1, 9, 10 }.Select(step => GridIndex.GetPosition(corner + step))] };

    private sealed class FailingFolder(string root) : Folder(root)
    {
        public override void Write(string path, ReadOnlySpan<byte> bytes) => throw new IOException("The disk is full.");
    }
}
