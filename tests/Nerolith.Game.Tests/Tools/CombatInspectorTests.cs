/*
 * Drives the wave tools as a designer would, by pressing inspector lines and clicking board cells,
 * then reads what came of it. Open enters the inspector's scene, moves the tools' files into the
 * test's own storage and waits until the board can be clicked; the test of F1 and F2 does the like
 * for the designer's scene. The wave, the board below and the live groups are static state of
 * Match3Logic, so asserts read them there, and the text from WaveFile.Write or LevelFile.Write
 * serves as a snapshot to compare. Cells are clicked through the camera, which moves with a new
 * wave or a test run, so frames must pass before the next click.
 */
using Nerolith.Content;
using Nerolith.UI;
using Nerolith.UISystem;
using static Nerolith.Match3.Match3Logic;

namespace Nerolith.Game.Tests.Tools;

public sealed class CombatInspectorTests
{
    /// <summary>
    /// Where folder "Waves" and the typed name pack\first end up below the tools' file root: the
    /// backslash parts folders, and the tool adds the .txt ending itself.
    /// </summary>
    private const string Saved = "Data/Waves/pack/first.txt";

    [Fact]
    public void TheInspectorPaintsErasesAndFilesWavesOnTheCombatBoard() =>
        Launch.Run(app =>
        {
            var tools = Open(app);
            Assert.Equal((7, 9), (currentCombatData.rows, currentCombatData.columns));
            var lines = Inspection.Of(tools, new HashSet<string>());
            Choose(lines, "Castle");
            app.Click(Cell((0, 0)));
            // Set after the castle is down and before the tower is painted, so the 7 belongs to
            // the second group alone; choosing another brush must not reset it.
            Line(lines, "Health").SetNumber(7);
            Choose(lines, "Tower");
            app.Click(Cell((0, 5)));
            Assert.Equal([EnemyId.Castle, EnemyId.Tower], currentCombatData.groupsData.Select(group => group.id));
            Assert.Equal(7, currentCombatData.groupsData[1].health);
            Assert.Equal(8, currentCombatData.stateData.Length);
            // Erasing: a press takes the group away, and a drag does nothing.
            Line(lines, "Removing").Set(true);
            // The castle was painted from (0, 0), so a press at (1, 1) shows that a cell inside
            // the group is enough to remove the whole of it.
            app.Click(Cell((1, 1)));
            app.Drag(Cell((0, 7)), Cell((1, 8)));
            Assert.Equal(EnemyId.Tower, Assert.Single(currentCombatData.groupsData).id);
            Line(lines, "Removing").Set(false);

            // This text is the yardstick for the rest of the test: the saved file, the loaded wave
            // and the wave after the refused loads must all equal it.
            var painted = WaveFile.Write(currentCombatData);
            (tools.FolderName, tools.inputFileName) = ("Waves", @"pack\first");
            Line(lines, "Save").Press();
            app.Run(0.2f);
            Assert.Contains(ToolsCreateMapCombat.Saved, app.Texts);
            Assert.Equal(painted, ToolSetElement.Files.ReadText(Saved));
            Line(lines, "New wave").Press();
            Assert.Empty(currentCombatData.groupsData);
            Assert.Equal("", tools.inputFileName);
            // The new wave emptied the file name, so it has to be given again before Load has a
            // file to look for.
            tools.inputFileName = @"pack\first";
            Line(lines, "Load").Press();
            Assert.Equal(painted, WaveFile.Write(currentCombatData));
            // Loading must rebuild the live groups as well as the data, or the board would stay
            // empty while the text above already matched.
            Assert.Single(combatGroups);

            // Names that leave the folder, a missing folder and a damaged file leave the wave as it was.
            ToolSetElement.Files.Write("Data/Waves/pack/bad.txt", "{ \"rows\": 2"u8);
            // In these verbatim strings pack\\first really holds two backslashes, so one part is
            // empty, and a/b uses a slash where this tool parts folders with a backslash. The last
            // name leads to the JSON written above, which breaks off before its closing brace.
            foreach (var name in new[] { @"..\up", @"pack\\first", "a/b", @"missing\first", @"pack\bad" })
            {
                tools.inputFileName = name;
                Assert.False(tools.LoadMap(), name);
            }
            tools.inputFileName = @"..\up";
            Assert.False(tools.SaveFile());
            // One run serves the failed loads and the failed save together, so their messages have
            // to be on show at the same time.
            app.Run(0.2f);
            Assert.Contains(InspectorFiles.NoFolder, app.Texts);
            Assert.Contains(ToolSetElement.NotLoaded, app.Texts);
            Assert.Contains(ToolSetElement.BadName, app.Texts);
            Assert.Equal(painted, WaveFile.Write(currentCombatData));
            Assert.DoesNotContain("up.txt", ToolSetElement.Files.List("Data").Concat(ToolSetElement.Files.List("")));
        });

    [Fact]
    public void TheInspectorSavesOnlyWhatACombatLevelWouldPlayAndNoHealthThatNoEnemyCanHave() =>
        Launch.Run(app =>
        {
            var tools = Open(app);
            var lines = Inspection.Of(tools, new HashSet<string>());
            (tools.FolderName, tools.inputFileName) = ("Waves", "wempty");
            Assert.False(tools.SaveFile());
            app.Run(0.2f);
            Assert.Contains("Not saved: it has no enemy!", app.Texts);
            // Nor one taller than a combat level shows.
            var most = ChallengeCombatBoard.MostRows;
            // One row over the limit here and exactly the limit further down, so both sides of the
            // boundary are tried. The tower painted next rules out the refusal for having no
            // enemy.
            NewWave(app, tools, lines, most + 1);
            tools.inputFileName = "wtall";
            Choose(lines, "Tower");
            app.Click(Cell((0, 0)));
            Assert.False(tools.SaveFile());
            app.Run(0.2f);
            Assert.Contains(
                $"Not saved: it has {most + 1} rows, and the combat field shows at most {most}!",
                app.Texts
            );
            Assert.DoesNotContain(ToolsCreateMapCombat.Saved, app.Texts);
            Assert.Empty(ToolSetElement.Files.List("Data"));

            NewWave(app, tools, lines, most);
            tools.inputFileName = "wguard";
            // Zero is not taken: the tool reads 20 afterwards, and the guard painted next carries
            // that 20 into the wave's data.
            Line(lines, "Health").SetNumber(0);
            Assert.Equal(20, tools.health);
            Choose(lines, "Guard");
            app.Click(Cell((2, 2)));
            Assert.Equal(20, Assert.Single(currentCombatData.groupsData).health);
            Assert.True(tools.SaveFile());
            // Hands the saved text to a real combat level, which must happen before the level
            // opens. The guard then has to come up as its own group type, so the file is proved by
            // playing it and not only by its text.
            CombatLaunch.ReplaceCombatFiles(null, ToolSetElement.Files.ReadText("Data/Waves/wguard.txt"));
            app.OpenLevel(SceneName.MainCombat);
            Assert.IsType<GroupGuardLogic>(Assert.Single(combatGroups));
        });

    [Fact]
    public void TheLevelInspectorTestsThePaintedWaveOverTheBoardBelowAndGivesItBack() =>
        Launch.Run(app =>
        {
            var tools = Open(app);
            // The level tool lives in the same scene as the wave tool that Open returns. The two
            // have separate inspector lines: the test is started and stopped from the level's,
            // while the tower is chosen from the wave's.
            var level = ToolsCreateMap.Current!;
            var board = LevelFile.Write(currentData);
            var lines = Inspection.Of(level, new HashSet<string>());

            // With no wave painted, the board below is tried alone.
            Line(lines, "Start test").Press();
            Assert.True(level.isStarting);
            Assert.False(tools.isEnable);
            Line(lines, "Stop test").Press();
            Assert.True(tools.isEnable);
            Assert.Empty(currentCombatData.groupsData);

            Choose(Inspection.Of(tools, new HashSet<string>()), "Tower");
            app.Click(Cell((5, 2)));
            var painted = WaveFile.Write(currentCombatData);
            Line(lines, "Start test").Press();
            // The designer's presses wait for the end of the test.
            app.Click(Cell((0, 0)));
            Assert.Single(currentCombatData.groupsData);
            app.Run(1.5f);
            Assert.False(cancelFill);
            // The tower stands at row 5, column 2 with 20 health, and this shot brings it to 15.
            // Without real damage, the check that stopping restores the wave would prove nothing.
            app.Shoot(2, 5);
            Assert.Equal(15, ((EnemyGroup)combatGroups[0]).health);
            Line(lines, "Stop test").Press();
            app.Run(0.5f);
            Assert.Equal(painted, WaveFile.Write(currentCombatData));
            // The data never showed the damage, so the live slot is read too: it must be back at
            // 20, which means the groups were built anew from the painted wave.
            Assert.Equal(20, GetCombatSlot(new GridPosition(5, 2)).GetState!.health);
            Assert.Equal(board, LevelFile.Write(currentData));
            Assert.True(tools.isEnable);
        });

    [Fact]
    public void TheCatalogueCheckListsEveryWaveAndOnceEachThoseThatHoldAGolem() =>
        Launch.Run(app =>
        {
            Open(app);
            var check = Scene.Find<ToolReimportMapCombat>()!;
            var lines = Inspection.Of(check, new HashSet<string>());
            Line(lines, "Find the enemies").Press();
            var waves = ConfigAssetData.ChallengeCombatMapConfig.configs.SelectMany(entry => entry.pathCombats);
            // Compares whole sequences, so the check must keep the catalogue's order and its
            // repeats, config by config.
            Assert.Equal(waves, check.textAssets);
            var found = check.textAssetsCombatHaveGiantGolem;
            Assert.Contains($"{WaveFile.Folder}/giant-golem", found);
            Assert.DoesNotContain($"{WaveFile.Folder}/tower", found);
            Line(lines, "Empty the catalogue").Press();
            Line(lines, "Find the enemies").Press();
            Assert.Empty(check.textAssets);
            // The list was fetched before the catalogue was emptied, so this holds only if a new
            // search clears that same list; a tool that swapped in a fresh one would leave the
            // golem's wave in it.
            Assert.Empty(found);
        });

    [Fact]
    public void TheDesignersKeysOpenTheWavesPanelAndTheBoardsWhichFilesUnderWaves() =>
        Launch.Run(app =>
        {
            app.EnterScene(CombatDesigner.SceneName);
            ToolSetElement.Files = new Folder(Path.Combine(Storage.Player.Root, "Editor"));
            app.RunUntil(() => Scene.Find<TitleCard>() is null);
            app.Run(0.5f);
            var waves = Scene.FindAll<ToolGenerateChallengeCombatPopup>().Single();
            Assert.True(waves.Node.IsActive);

            // F1 and F2 swap two things together: which panel is active and which tool has its
            // editing flag set. Both are checked in both directions, since a panel without its
            // flag would show but not paint.
            app.PressKey(Key.F1);
            app.Run(1);
            var levels = Scene.FindAll<ToolGenerateMapPopup>().Single();
            Assert.True(levels.Node.IsActive);
            Assert.False(waves.Node.IsActive);
            Assert.False(ToolSetElementCombat.Current!.editing);
            Assert.True(ToolSetElement.Current!.editing);
            // The board laid under the waves shows its own values in the panel.
            Assert.Equal(currentData.playMode.valuePlayMode, levels.moves.Value);
            // The panel's value is compared with the enum's number, so the entries of that choice
            // must stand in the enum's order.
            Assert.Equal((int)currentData.fillMode, levels.fillMode.Value);
            // Each panel leaves the boards that it edits free.
            EditorHands.SeenUncovered<ToolGenerateMapPopup>(EditorHands.BoardCells());
            app.Click(levels.newMapBtn);
            Assert.Equal(
                (BoardDirection.Up, ConditionMode.UnLimit),
                (currentData.boardDirection, currentData.conditionMode)
            );
            EditorHands.Retype(app, levels.fileName, "below");
            app.Click(levels.saveBtn);
            Assert.NotNull(ToolSetElement.Files.ReadText($"{LevelFileName.Base}/{ConfigCombatMode.Folder}/below.txt"));

            app.PressKey(Key.F2);
            app.Run(1);
            Assert.True(waves.Node.IsActive);
            Assert.False(levels.Node.IsActive);
            Assert.True(ToolSetElementCombat.Current.editing);
            Assert.False(ToolSetElement.Current.editing);
            // The wave panel must leave both boards free, whereas the level panel above was held
            // only to the cells of the board below.
            EditorHands.SeenUncovered<ToolGenerateChallengeCombatPopup>(EditorHands.BoardCells(withWaves: true));
        });

    /// <summary>
    /// The first case is the size that the scene opens with, and the second a larger pair, 9 rows
    /// of waves over 11 rows of board, both 12 wide, where the camera has to fit 20 rows in all.
    /// </summary>
    [Theory]
    [InlineData(7, 9, 7, 9)]
    [InlineData(9, 12, 11, 12)]
    public void BothBoardsAreSeenWholeAboveTheInspector(int waveRows, int columns, int boardRows, int boardColumns) =>
        Launch.Run(app =>
        {
            var tools = Open(app);
            var lines = Inspection.Of(tools, new HashSet<string>());
            (tools.row, tools.column) = (waveRows, columns);
            Line(lines, "New wave").Press();
            // The camera stands over the new wave at the end of the frame.
            app.Run(0.1f);
            Choose(lines, "Castle");
            app.Click(Cell((0, 0)));
            // A new board below keeps the wave above it.
            var level = ToolsCreateMap.Current!;
            (level.row, level.column) = (boardRows, boardColumns);
            level.CreateNewMap();
            app.Run(0.1f);
            Assert.Equal((waveRows, boardRows), (RowsCombat, currentData.Row));
            Assert.Equal(EnemyId.Castle, Assert.Single(currentCombatData.groupsData).id);
            Assert.True(combatSlots[0].HasState);
            EditorHands.SeenUncovered<InspectorPanel>(EditorHands.BoardCells(withWaves: true));

            // A test keeps them whole below the level screen's header, and its end shows them where they were.
            var top = () => Camera.Main!.WorldToScreen(CombatPositionOf(new GridPosition(0, 0)));
            // The lambda projects the first wave cell afresh at each call, while this keeps the
            // point as it was before the test. Screen heights grow upwards, so the smaller Y
            // during the test means that the boards moved down.
            var editing = top();
            level.StartTest();
            app.Run(1.5f);
            EditorHands.SeenUncovered<InspectorPanel>(EditorHands.BoardCells(withWaves: true));
            Assert.True(top().Y < Screen.Height * EditorView.Current!.playBand.Y);
            Assert.True(top().Y < editing.Y);
            level.StopTest();
            app.Run(0.5f);
            Assert.Equal(editing, top());
        });

    /// <summary>
    /// Clicks need the combat slots to exist and the title card to be gone, hence the wait for
    /// both. The file root is replaced before a test presses a line, so saves and loads stay in the
    /// Editor folder of the test's storage.
    /// </summary>
    private static ToolsCreateMapCombat Open(TestApp app)
    {
        app.EnterScene(CombatInspector.SceneName);
        ToolSetElement.Files = new Folder(Path.Combine(Storage.Player.Root, "Editor"));
        app.RunUntil(() => combatSlots.Length > 0 && Scene.Find<TitleCard>() is null);
        return ToolsCreateMapCombat.Current!;
    }

    private static (int, int) At(int cell) => (cell / 9, cell % 9);

    /// <summary>A new wave of so many rows, as wide as the board below.</summary>
    private static void NewWave(TestApp app, ToolsCreateMapCombat tools, List<InspectorLine> lines, int rows)
    {
        tools.row = rows;
        Line(lines, "New wave").Press();
        // The camera stands over the new wave at the end of the frame.
        app.Run(0.1f);
    }

    /// <summary>
    /// Worked out from the camera at the moment of the call, so a point must not be kept across a
    /// new wave or the start or end of a test.
    /// </summary>
    private static Vector2 Cell((int Row, int Column) cell) =>
        Camera.Main!.WorldToScreen(CombatPositionOf(new GridPosition(cell.Row, cell.Column)));

    /// <summary>
    /// Finds the brush by its exact shown text and passes on its index; a text that is not among
    /// the choices gives -1, so the entries must be spelt as the inspector shows them.
    /// </summary>
    private static void Choose(List<InspectorLine> lines, string entry)
    {
        var line = Line(lines, "itemSelected");
        line.SetChoice(line.Choices.ToList().FindIndex(choice => choice.Text == entry));
    }

    /// <summary>
    /// Takes the first line with exactly this label and throws when there is none, so renaming a
    /// label in a tool breaks the tests here.
    /// </summary>
    private static InspectorLine Line(List<InspectorLine> lines, string label) =>
        lines.First(line => line.Label == label);
}
