/*
 * Drives the combat wave designer through its panel, by clicks, drags and keys, and checks the
 * wave data, the saved text and the messages on screen. A test begins with OpenDesigner, which
 * enters the scene and points the editor's files into the player's folder; Choose and the pointer
 * helpers then paint on cells. The painted wave lives in the static state of Match3Logic, such as
 * currentCombatData and combatGroups, so helpers and assertions share it without passing it on.
 * Where a whole wave must be unchanged, its text from WaveFile.Write is compared before and after.
 */
using Nerolith.Content;
using Nerolith.Game.Tests.Match3.Elements;
using Nerolith.Playtest;
using Nerolith.UISystem;
using static Nerolith.Match3.Match3Logic;

namespace Nerolith.Game.Tests.Tools;

public sealed class CombatDesignerTests
{
    /// <summary>
    /// The designer is given only "pack/first/wave"; saving puts its folder in front and ".txt"
    /// behind.
    /// </summary>
    private const string Saved = "Assets/Project/MapConfigsCombat/pack/first/wave.txt";

    [Fact]
    public void EveryKindOfBrushPaintsItsEnemiesIntoTheWave() =>
        Launch.Run(app =>
        {
            var popup = OpenDesigner(app);
            // A fresh board has rows 0 to 6 and columns 0 to 8, so (6, 8), painted next, is its
            // last cell.
            Assert.Equal((7, 9), (currentCombatData.rows, currentCombatData.columns));

            Paint(app, popup, "Crate", (6, 8));
            Paint(app, popup, "Castle", (0, 0));
            Choose(popup, "Commander");
            // A dragged brush fills the rectangle between its two ends: these corners give the
            // commander 2 × 2 = 4 cells, and the wall's drag below gives 1 × 4.
            app.Drag(Cell((0, 4)), Cell((1, 5)));
            Choose(popup, "Wall");
            app.Drag(Cell((2, 0)), Cell((2, 3)));
            Choose(popup, "Magnet");
            // The magnet follows a path instead, and the order of the cells is kept in its
            // positions, which is compared further down.
            Walk(app, (4, 0), (3, 0), (3, 1), (3, 2));
            Paint(app, popup, "Crystal", (5, 7));
            // Linking: the castle is protected, then the commander twice over, which leaves it out.
            foreach (var cell in new[] { (0, 1), (0, 4), (1, 5), (6, 7) })
                app.Click(Cell(cell));
            Assert.Contains(MapDrawCrystalCombat.Done, app.Texts);
            Paint(app, popup, "Giant Golem", (4, 4));
            Assert.True(popup.childPanel.IsActive);
            // The golem's click has opened a panel for the health of its children; the 7 typed
            // here must end up in otherHealth once a click elsewhere closes the panel.
            Retype(app, popup.childHealth[0], "7");
            app.Click(Cell((0, 8)));
            Assert.False(popup.childPanel.IsActive);

            var groups = currentCombatData.groupsData;
            // The crate is missing here because a single enemy forms no group; it appears only in
            // stateData.
            Assert.Equal(
                [
                    (EnemyId.Castle, 6),
                    (EnemyId.Commander, 4),
                    (EnemyId.Wall, 4),
                    (EnemyId.Magnet, 4),
                    (EnemyId.Crystal, 2),
                    (EnemyId.GiantGolem, 4),
                ],
                groups.Select(group => (group.id, group.positions.Count))
            );
            Assert.Equal(groups.Select((_, index) => index), groups.Select(group => group.groupOrder));
            Assert.Equal([new(4, 0), new(3, 0), new(3, 1), new(3, 2)], groups[3].positions);
            // Only the castle's order is left in the crystal's links, since the second click on
            // the commander undid the first.
            Assert.Equal([groups[0].groupOrder], groups[4].groupConnect);
            Assert.Equal([7], groups[5].otherHealth);
            Assert.Equal(6, combatGroups.Count);
            // Every cell is listed, and every enemy in a cell, those of groups too.
            Assert.Equal(63, currentCombatData.slots.Length);
            // The groups cover 6 + 4 + 4 + 4 + 2 + 4 = 24 cells, and the crate makes 25 enemies.
            Assert.Equal(1 + groups.Sum(group => group.positions.Count), currentCombatData.stateData.Length);
            Assert.Contains(
                currentCombatData.stateData,
                state => (state.id, state.position) == (EnemyId.Crate, new GridPosition(6, 8))
            );

            app.Click(popup.removing);
            // This is not the cell where the castle was painted, but one it covers: removing any
            // such cell takes the whole group, so (0, 0) is empty as well.
            app.Click(Cell((1, 2)));
            app.Click(Cell((6, 8)));
            Assert.DoesNotContain(currentCombatData.groupsData, group => group.id == EnemyId.Castle);
            Assert.False(GetCombatSlot(new GridPosition(0, 0)).HasState);
            Assert.False(GetCombatSlot(new GridPosition(6, 8)).HasState);
            // Of the six groups only the castle went; the crate was never counted among them.
            Assert.Equal(5, combatGroups.Count);
        });

    /// <summary>
    /// The same rules are tried on both ways into the board: a stroke that breaks them leaves
    /// nothing behind, and a file that breaks them is not loaded and leaves the present wave as it
    /// was.
    /// </summary>
    [Fact]
    public void RecordsThatCouldNotBeBeatenAreRefusedByTheBrushesAndOnLoad() =>
        Launch.Run(app =>
        {
            var popup = OpenDesigner(app);
            Choose(popup, "Stone Serpent");
            // A serpent of only two cells is refused when the stroke ends.
            Walk(app, (0, 0), (0, 1));
            Choose(popup, "Water Tower");
            app.Drag(Cell((2, 0)), Cell((3, 1)));
            Assert.Empty(currentCombatData.groupsData);
            // The refused strokes must not leave single enemies in the cells either, besides
            // making no group.
            Assert.Empty(LiveCombatSlots);
            app.Run(0.2f);
            Assert.Contains(app.Texts, text => text.StartsWith("Not placed:", StringComparison.Ordinal));

            Paint(app, popup, "Castle", (0, 3));
            var painted = WaveFile.Write(currentCombatData);
            // The brush would not paint this two-cell serpent, so it is built by hand to reach the
            // loader through a file.
            var serpent = new CombatGroupData
            {
                id = EnemyId.StoneSerpent,
                groupOrder = 9,
                health = 20,
                positions = [new(5, 0), new(5, 1)],
            };
            var shortSerpent = WaveFile.Write(
                new()
                {
                    rows = 7,
                    columns = 9,
                    slots = currentCombatData.slots,
                    groupsData = [serpent],
                }
            );
            // One text is not whole JSON, one holds the short serpent, and one is a good wave
            // whose castle has an id that no enemy has.
            foreach (
                var (file, text) in new[]
                {
                    ("broken", "{"),
                    ("short", shortSerpent),
                    ("unknown", painted.Replace($"\"id\":{EnemyId.Castle}", "\"id\":999")),
                }
            )
            {
                ToolSetElement.Files.Write(
                    $"Assets/Project/MapConfigsCombat/{file}.txt",
                    System.Text.Encoding.UTF8.GetBytes(text)
                );
                // The file name is passed as the message, so a failure tells which of the three
                // was accepted.
                Assert.False(ToolSetElementCombat.Current!.LoadFile(file), file);
            }
            app.Run(0.2f);
            Assert.Contains(ToolSetElement.NotLoaded, app.Texts);
            // Three failed loads later the castle painted before them is still the whole wave.
            Assert.Equal(painted, WaveFile.Write(currentCombatData));

            // Nor is the stroke that would bury every column, which only the wave as a whole shows.
            var mole = ConfigAssetData
                .ChallengeCombatConfigCollection.allItems.First(item =>
                    item.template!.Find<CombatState>()!.id == EnemyId.GiantMole
                )
                .nameItem;
            // The moles at columns 0 and 6 leave columns free between them and are accepted; the
            // third, at column 3, would close that gap and is refused though its own cells are
            // free.
            Paint(app, popup, mole, (3, 0));
            Paint(app, popup, mole, (3, 6));
            var twoMoles = WaveFile.Write(currentCombatData);
            Paint(app, popup, mole, (3, 3));
            Assert.Equal(twoMoles, WaveFile.Write(currentCombatData));
            Assert.Equal(2, currentCombatData.groupsData.Count(group => group.id == EnemyId.GiantMole));
            app.Run(0.2f);
            Assert.Contains(
                app.Texts,
                text => text.StartsWith("Not placed: its golems and moles", StringComparison.Ordinal)
            );
        });

    [Fact]
    public void ASavedWaveLoadsBackNumbersNewGroupsAfterItsOwnAndIsPlayedByACombatLevel() =>
        Launch.Run(app =>
        {
            // A new wave as the panel makes it, with enemies on its top and bottom rows.
            var popup = OpenDesigner(app);
            app.Click(popup.newMapBtn);
            Paint(app, popup, "Castle", (0, 0));
            Paint(app, popup, "Tower", (0, 5));
            Paint(app, popup, "Crate", (6, 8));
            Save(app, popup, "pack/first/wave");
            Assert.Contains(ToolGenerateChallengeCombatPopup.Saved, app.Texts);
            var painted = WaveFile.Write(currentCombatData);
            // The file must hold exactly the text that WaveFile.Write gives for the painted wave,
            // so the same text can be used below to judge the load.
            Assert.Equal(painted, ToolSetElement.Files.ReadText(Saved));

            app.Click(popup.newMapBtn);
            Assert.Empty(currentCombatData.groupsData);
            // The counter is set back so that the load itself has to move it on. The file holds
            // orders 0 and 1, and the tower painted afterwards must get 2 and not a number already
            // taken.
            GroupOrder = 0;
            app.Click(popup.inputFileName);
            app.Type("pack/first/wave");
            app.Click(popup.loadBtn);
            Assert.Equal(painted, WaveFile.Write(currentCombatData));
            Assert.Equal(2, combatGroups.Count);
            Paint(app, popup, "Tower", (0, 7));
            Assert.Equal([0, 1, 2], currentCombatData.groupsData.Select(group => group.groupOrder));

            // Puts the saved text in the place of the combat level's own wave, so that opening the
            // level plays what the designer wrote.
            CombatLaunch.ReplaceCombatFiles(null, ToolSetElement.Files.ReadText(Saved));
            app.OpenLevel(SceneName.MainCombat);
            Assert.Equal(
                [typeof(GroupCastleLogic), typeof(GroupTowerLogic)],
                combatGroups.Select(group => group.GetType())
            );
            Assert.Equal((7, 9), (RowsCombat, ColumnsCombat));
            Assert.True(GetCombatSlot(new GridPosition(6, 8)).HasState);
        });

    [Fact]
    public void SaveRefusesWhatACombatLevelWouldNotPlayAndTheHealthFieldWhatNoEnemyCanHave() =>
        Launch.Run(app =>
        {
            var popup = OpenDesigner(app);
            // A wave with no enemy, one that does not stand over the board below, or one taller than a combat level
            // shows, would not be played.
            Save(app, popup, "wempty");
            Assert.Contains("Not saved: it has no enemy!", app.Texts);
            // The size buttons change only the numbers on the panel; the 8 columns take effect
            // when the new wave is made.
            app.Click(popup.columnDown);
            app.Click(popup.newMapBtn);
            Paint(app, popup, "Tower", (0, 0));
            Save(app, popup, "wnarrow");
            Assert.Contains($"Not saved: it has 8 columns, and the board below it {currentData.Column}!", app.Texts);
            NewWave(app, popup, ChallengeCombatBoard.MostRows + 1);
            Paint(app, popup, "Tower", (0, 0));
            Save(app, popup, "wtall");
            Assert.Contains(
                $"Not saved: it has {RowsCombat} rows, and the combat field shows at most {ChallengeCombatBoard.MostRows}!",
                app.Texts
            );
            Assert.DoesNotContain(ToolGenerateChallengeCombatPopup.Saved, app.Texts);
            // Checked once after all three refusals: none of them may have written a file.
            Assert.Empty(ToolSetElement.Files.List(""));

            // Health is at least what an enemy needs: a 0 typed in is not taken.
            NewWave(app, popup, ChallengeCombatBoard.MostRows);
            Retype(app, popup.inputHealth, "0");
            app.PressKey(Key.Enter);
            // The refused 0 gives way to 20, and the guard painted next shows that the brush uses
            // that number too.
            Assert.Equal("20", popup.inputHealth.Text);
            Paint(app, popup, "Guard", (2, 2));
            Assert.Equal(20, Assert.Single(currentCombatData.groupsData).health);
            Save(app, popup, "wguard");
            Assert.Contains(ToolGenerateChallengeCombatPopup.Saved, app.Texts);

            // What is saved, a combat level plays.
            CombatLaunch.ReplaceCombatFiles(
                null,
                ToolSetElement.Files.ReadText("Assets/Project/MapConfigsCombat/wguard.txt")
            );
            app.OpenLevel(SceneName.MainCombat);
            Assert.IsType<GroupGuardLogic>(Assert.Single(combatGroups));
        });

    [Fact]
    public void ATestPlaysTheWaveAndItsEndGivesBackWhatWasPainted() =>
        Launch.Run(app =>
        {
            var popup = OpenDesigner(app);
            app.Click(popup.testBtn);
            // With no enemy to fight, the test does not start and its button stays where it was.
            Assert.True(popup.testBtn.Node.IsActive);
            Assert.Contains(WaveTestPlay.NothingToTest, app.Texts);

            Paint(app, popup, "Tower", (5, 2));
            // Both the wave and the board below are noted before the test, because playing changes
            // both and its end must restore both.
            var painted = WaveFile.Write(currentCombatData);
            var board = LevelFile.Write(currentData);
            app.Click(popup.testBtn);
            app.Run(1.5f);
            Assert.False(cancelFill);
            var level = new PlayedLevel(app);
            app.Shoot(2, 5);
            // The tower was painted with 20 health, and the shot has taken 5. Together with the
            // bot's moves this makes the play differ from the painting, so the restored values at
            // the end mean something.
            Assert.Equal(15, ((EnemyGroup)combatGroups[0]).health);
            new Bot(app, level).PlayMoves(2);

            var screen = Scene.FindAll<MainGamePlayPopup>().Single();
            app.Click(screen.closeTestBtn!);
            app.Run(0.5f);
            // The panel is back, but the wave in play is no painting.
            Paint(app, popup, "Castle", (0, 0));
            Assert.DoesNotContain(currentCombatData.groupsData, group => group.id == EnemyId.Castle);
            // Nor is the board in play: during the test the keys open only the panel of the test.
            app.PressKey(Key.F1);
            app.Run(0.5f);
            Assert.True(popup.Node.IsActive);
            Assert.DoesNotContain(Scene.FindAll<ToolGenerateMapPopup>(), levels => levels.Node.IsActive);
            Assert.False(ToolSetElement.Current!.editing);
            // A wave of the catalogue, had one been loaded, is not what the designer painted.
            combatMaps = [$"{WaveFile.Folder}/tower"];
            app.Click(popup.endTestBtn);
            app.Run(0.5f);
            Assert.Equal(painted, WaveFile.Write(currentCombatData));
            Assert.Single(combatGroups);
            Assert.Equal(board, LevelFile.Write(currentData));
            // The damaged tower is back at its full 20, in the cell as well as in the wave's text.
            Assert.Equal(20, GetCombatSlot(new GridPosition(5, 2)).GetState!.health);
        });

    /// <summary>
    /// The designer stands farther off than a combat level, yet the card of a new element keeps the size that the level
    /// gives it against the boards, on the level editor's page and in a test.
    /// </summary>
    [Fact]
    public void ANewElementsCardIsAsLargeAgainstTheBoardsAsInACombatLevel() =>
        Launch.Run(app =>
        {
            ElementNew introduced = new()
            {
                isNew = true,
                type = ElementNewType.Layer,
                description = "A box.",
                posY = -6.65f,
            };
            app.StartCombat("A\nA tower 3");
            ElementFirstInfo.ShowNewElement(introduced, () => { });
            app.Run(1);
            // Dividing by the tile size makes the figure independent of how far off the camera
            // stands, so the level and the designer can be compared.
            var inPlay = IntroCard.Card.Size / Tile.Size;

            OpenDesigner(app);
            app.PressKey(Key.F1);
            app.Run(0.5f);
            var levels = Scene.FindAll<ToolGenerateMapPopup>().Single(panel => panel.Node.IsActive);
            currentData.elementNew = introduced;
            EditorHands.Page(app, levels, 3);
            app.Run(0.2f);
            // The card is measured twice against the level: here on the editor's page, and below
            // in a running test.
            Assert.Equal(inPlay, IntroCard.Card.Size / Tile.Size, Within);
            app.Click(levels.testBtn);
            app.Run(1.5f);
            Assert.True(PlayedLevel.IsIntroducing);
            Assert.Equal(inPlay, IntroCard.Card.Size / Tile.Size, Within);

            // Sizes that pass through different camera scales differ by rounding, so a hundredth
            // of a tile is allowed.
            static bool Within(Vector2 expected, Vector2 actual) => Vector2.Distance(expected, actual) < 0.01f;
        });

    /// <summary>
    /// A painted wave starts a second into a test, as a combat level's waves stand before its introduction: the card
    /// still holds the test until a tap, from either panel.
    /// </summary>
    [Fact]
    public void ATestUnderAWaveHoldsForTheIntroductionsTap() =>
        Launch.Run(app =>
        {
            var popup = OpenDesigner(app);
            Paint(app, popup, "Tower", (5, 2));
            currentData.elementNew = new()
            {
                isNew = true,
                type = ElementNewType.Layer,
                description = "A box.",
            };
            app.PressKey(Key.F1);
            app.Run(0.5f);
            var levels = Scene.FindAll<ToolGenerateMapPopup>().Single(panel => panel.Node.IsActive);
            // The first round starts from the level editor's panel and the second from the
            // designer's, with the same wave and introduction.
            foreach (
                var (test, end) in new[] { (levels.testBtn, levels.endTestBtn), (popup.testBtn, popup.endTestBtn) }
            )
            {
                app.Click(test);
                app.Run(1.5f);
                Assert.True(PlayedLevel.IsIntroducing && LockInput);
                Assert.Contains("A box.", app.Texts);
                // It takes a tap once it has stood for a second.
                app.Run(1);
                app.Click(new Vector2(Screen.Width / 2, Screen.Height / 2));
                app.Run(0.5f);
                // Both must be false: the card is gone and the input is free again.
                Assert.False(PlayedLevel.IsIntroducing || LockInput);

                app.Click(Scene.FindAll<MainGamePlayPopup>().Single().closeTestBtn!);
                app.Run(0.5f);
                // Leaving the play screen only brings the panel back; the test is over when its
                // end button is clicked. F2 follows because the next round needs the designer's
                // panel.
                app.Click(end);
                app.Run(0.5f);
                app.PressKey(Key.F2);
                app.Run(0.5f);
            }
        });

    [Fact]
    public void NamesThatLeaveTheFolderEmptyWavesFailedWritesAndFocusedKeysAreHandled() =>
        Launch.Run(app =>
        {
            var popup = OpenDesigner(app);
            var tools = ToolSetElementCombat.Current!;
            // The names step to a parent folder at the start or in the middle, are rooted, have an
            // empty part or a backslash, or are blank.
            foreach (var name in new[] { "..", "../up", "/rooted", "pack//first", @"pack\first", "a/../b", " " })
            {
                Assert.False(tools.SaveFile(name), name);
                Assert.False(tools.LoadFile(name), name);
            }
            Assert.Empty(ToolSetElement.Files.List(""));

            ChallengeCombatBoard.ClearMap();
            Save(app, popup, "empty");
            Assert.Contains(ToolSetElementCombat.NoWave, app.Texts);
            Assert.Empty(ToolSetElement.Files.List(""));

            // A wave without rows is refused, and the board stays empty.
            for (var press = 0; press < 7; press++)
                app.Click(popup.rowDown);
            // Seven clicks have brought the count from 7 rows to 0; one click up then gives the
            // smallest wave that is accepted.
            app.Click(popup.newMapBtn);
            Assert.Empty(combatSlots);
            app.Click(popup.rowUp);
            app.Click(popup.newMapBtn);
            Assert.Equal(1, currentCombatData.rows);
            Paint(app, popup, "Crate", (0, 0));
            // From here on writing throws, while the wave itself is fit to be saved, so the
            // message must come from the failed write.
            ToolSetElement.Files = new FailingFolder(ToolSetElement.Files.Root);
            app.Run(3);
            Save(app, popup, "first");
            Assert.Contains(ToolSetElement.NotSaved, app.Texts);
            Assert.DoesNotContain(ToolGenerateChallengeCombatPopup.Saved, app.Texts);

            // While a field has the keyboard, Space and Backspace only edit its text.
            var ground = ChallengeCombatBoard.Current!.visual.sprRenderer;
            app.Click(popup.inputFileName);
            app.PressKey(Key.A, Key.Control);
            app.PressKey(Key.Backspace);
            app.Run(2.5f);
            Assert.True(ground.Node.IsActive);
            app.Type(" ");
            Assert.Equal(" ", popup.inputFileName.Text);
            popup.inputFileName.Blur();
            // The same key and the same wait as before, but without a focused field: now the
            // ground is cleared away.
            app.PressKey(Key.Backspace);
            app.Run(2.5f);
            Assert.False(ground.Node.IsActive);
        });

    /// <summary>
    /// The test is never ended by its button. Opening the scene again must show the start button,
    /// hide the end button and allow editing, with nothing left over from the abandoned play.
    /// </summary>
    [Fact]
    public void ATestLeftWithItsSceneIsOverWhenTheDesignerOpensAgain() =>
        Launch.Run(app =>
        {
            var popup = OpenDesigner(app);
            Paint(app, popup, "Tower", (5, 2));
            app.Click(popup.testBtn);
            app.Run(1.5f);
            popup = OpenDesigner(app);
            Assert.True(popup.testBtn.Node.IsActiveInTree);
            Assert.False(popup.endTestBtn.Node.IsActiveInTree);
            Assert.True(ToolSetElementCombat.Current!.editing);
        });

    /// <summary>A new wave of so many rows, as wide as the board below.</summary>
    private static void NewWave(TestApp app, ToolGenerateChallengeCombatPopup popup, int rows)
    {
        var size = new SizeClicks(popup.rowUp, popup.rowDown, popup.columnUp, popup.columnDown);
        // Row and column are read through a function, so that the numbers are fresh after each
        // click.
        EditorHands.Resize(app, () => (popup.row, popup.column), size, rows, 9);
        app.Click(popup.newMapBtn);
        // The camera stands over the new wave at the end of the frame.
        app.Run(0.1f);
    }

    /// <summary>
    /// Opens the designer, also a second time within a launch. Files go to an "Editor" folder under
    /// the player's, and the title card has to be gone before the pointer is used. Single fails if
    /// there is not exactly one panel.
    /// </summary>
    private static ToolGenerateChallengeCombatPopup OpenDesigner(TestApp app)
    {
        app.EnterScene(CombatDesigner.SceneName);
        ToolSetElement.Files = new Folder(Path.Combine(Storage.Player.Root, "Editor"));
        app.RunUntil(() => Scene.Find<TitleCard>() is null);
        app.Run(0.5f);
        return Scene.FindAll<ToolGenerateChallengeCombatPopup>().Single();
    }

    /// <summary>
    /// Gives the screen point of a cell for the camera as it stands now, so it has to be asked for
    /// again after a new wave has moved the camera.
    /// </summary>
    private static Vector2 Cell((int Row, int Column) cell) =>
        Camera.Main!.WorldToScreen(CombatPositionOf(new GridPosition(cell.Row, cell.Column)));

    /// <summary>
    /// The brush stays chosen after the click, so what later clicks do depends on the last entry
    /// painted.
    /// </summary>
    private static void Paint(TestApp app, ToolGenerateChallengeCombatPopup popup, string entry, (int, int) cell)
    {
        Choose(popup, entry);
        app.Click(Cell(cell));
    }

    /// <summary>Drags through these cells in turn.</summary>
    private static void Walk(TestApp app, params (int, int)[] cells)
    {
        // The button is held from the first cell to the last, so the cells form one stroke; they
        // are visited one by one because a path may turn.
        app.Press(Cell(cells[0]));
        foreach (var cell in cells.Skip(1))
            app.MoveTo(Cell(cell));
        app.Release();
    }

    /// <summary>
    /// Selects the old name first so that the new one replaces it, and waits for the message. It
    /// does not tell whether the save worked: callers look in app.Texts or the folder.
    /// </summary>
    private static void Save(TestApp app, ToolGenerateChallengeCombatPopup popup, string name)
    {
        app.Click(popup.inputFileName);
        app.PressKey(Key.A, Key.Control);
        app.Type(name);
        app.Click(popup.saveBtn);
        app.Run(0.2f);
    }

    /// <summary>
    /// Leaves the field focused with the new text in it; the caller ends the edit, with Enter or by
    /// a click on the board.
    /// </summary>
    private static void Retype(TestApp app, SceneObject field, string text)
    {
        app.Click(field);
        app.PressKey(Key.A, Key.Control);
        app.Type(text);
    }

    /// <summary>
    /// The list is chosen from by index, so the name is looked up in the same collection and must
    /// match exactly; an unknown one gives -1.
    /// </summary>
    private static void Choose(ToolGenerateChallengeCombatPopup popup, string entry) =>
        popup.dropAllItem.Choose(
            Array.FindIndex(ConfigAssetData.ChallengeCombatConfigCollection.allItems, item => item.nameItem == entry)
        );

    /// <summary>
    /// Only writing fails; listing and reading are inherited and still use the folder at the given
    /// root.
    /// </summary>
    private sealed class FailingFolder(string root) : Folder(root)
    {
        public override void Write(string path, ReadOnlySpan<byte> bytes) => throw new IOException("The disk is full.");
    }
}
