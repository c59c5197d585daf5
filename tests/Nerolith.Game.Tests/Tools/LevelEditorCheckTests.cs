/*
 * Drives the editor's panel through strokes, number fields, saving, loading, its introduction page
 * and test play, and holds the results against LevelFile, which writes and judges the level text.
 * The record being edited is Match3Logic.currentData, while saved levels are read and written
 * through ToolSetElement.Files. Loading, browsing or starting a new map puts another level in
 * place, so the tests look the record up again afterwards. Calls to app.Run let time pass before
 * messages, cards or the camera are checked.
 */
using Nerolith.Game.Tests.Match3.Elements;
using Nerolith.UI;
using static Nerolith.Game.Tests.Tools.EditorHands;

namespace Nerolith.Game.Tests.Tools;

/// <summary>What the level editor paints, types and saves is what the game's level reader loads again.</summary>
public sealed class LevelEditorCheckTests
{
    /// <summary>
    /// The path that typing "checked" as file name leads to: the panel adds the folder and the
    /// ending.
    /// </summary>
    private const string Saved = "Assets/Project/MapConfigs/checked.txt";
    private const string Introduced = "Assets/Project/MapConfigs/introduced.txt";

    [Fact]
    public void AStrokeThatTheLevelReaderRefusesIsTakenBackWholeAndSaid() =>
        Launch.Run(app =>
        {
            var (popup, _) = OpenEditor(app);
            Paint(app, popup, "Hole", Cell(3, 3));
            Paint(app, popup, "Red", Cell(4, 4));
            // Keeps the whole level as text, so the comparison after the refused strokes notices a
            // leftover in any list of the record and not just at the pressed cells.
            var painted = LevelFile.Write(Match3Logic.currentData);

            // Every stroke from here to the shelf touches the hole at (3, 3). The bush from (2, 2)
            // reaches it with its last corner, the drill with its second cell, and the shelf spans
            // rows and columns 2 to 4.
            foreach (var layer in new[] { "Glass", "Box 1", "Honey" })
                Paint(app, popup, layer, Cell(3, 3));
            Paint(app, popup, "Bush", Cell(2, 2));
            Drag(app, popup, "Red drill", Cell(3, 2), Cell(3, 5));
            Drag(app, popup, "Shelf", Cell(2, 2), Cell(4, 4));
            Assert.Equal(painted, LevelFile.Write(Match3Logic.currentData));
            // The text above covers the record only, so the board is checked too. The red item at
            // (4, 4) lay inside the refused shelf and must still be there.
            Assert.Equal(SlotId.Hole, Match3Logic.GetSlotByIndex(Cell(3, 3)).slotId);
            Assert.True(Match3Logic.GetSlotByIndex(Cell(4, 4)).HasItem);
            app.Run(0.2f);
            Assert.Contains(app.Texts, text => text.StartsWith("Not painted:", StringComparison.Ordinal));

            // What the reader accepts is still painted, on the board built again, and the panel edits its record.
            Paint(app, popup, "Bush", Cell(0, 0));
            Assert.Equal(StateId.Bush, Assert.Single(Match3Logic.currentData.groupElementDatas).id);
            Assert.Equal(StateId.Bush, Match3Logic.GetSlotByIndex(Cell(1, 1)).CenterStateId);
            Paint(app, popup, "Glass", Cell(4, 4));
            Assert.Single(Match3Logic.currentData.lowerStateData);
        });

    [Fact]
    public void TheNumberFieldsKeepTheirBoundsAndSaveRefusesWhatTheReaderWould() =>
        Launch.Run(app =>
        {
            var (popup, _) = OpenEditor(app);
            // A function, not a variable, so each use reads the record that is current at that
            // moment.
            var level = () => Match3Logic.currentData;
            // Neither zero nor a negative number is taken as moves. The record keeps 30 and the
            // field shows 30 again, so the two never disagree.
            foreach (var moves in new[] { "0", "-3" })
            {
                Retype(app, popup.moves, moves);
                app.PressKey(Key.Enter);
                Assert.Equal((30, "30"), (level().playMode.valuePlayMode, popup.moves.Text));
            }
            // Gives the map something that can be a goal; the click on row 0 of the goals page
            // then moves it to the chosen ones.
            Paint(app, popup, "Glass", 0);
            Page(app, popup, 1);
            app.Click(popup.goalsInMap.Row<ItemConditionTool>(0));
            var target = popup.goalsChosen.Row<ItemConditionToolSelect>(0).target;
            // A goal's target has its lower bound at 0, unlike the moves, where 0 itself is
            // refused.
            Retype(app, target, "-5");
            app.PressKey(Key.Enter);
            Assert.Equal(0, level().condition[0].Value);
            Retype(app, target, "6");
            Assert.Equal(6, level().condition[0].Value);

            Retype(app, popup.fileName, "checked");
            app.Click(popup.saveBtn);
            // Null means the level reader finds nothing to refuse in the file just saved.
            Assert.Null(LevelFile.RefusalOf(ToolSetElement.Files.ReadText(Saved)!));
            Assert.Contains(app.LogEntries, entry => entry.Message == "Folder created at: Assets/Project/MapConfigs");

            // A record that the fields cannot make, but the inspector can, is not saved, and the file stays.
            var before = ToolSetElement.Files.ReadText(Saved);
            // Set in the record directly, because the moves field would not let a 0 through.
            level().playMode.valuePlayMode = 0;
            // The message of the first save must be gone by now, or the check below that no
            // "saved" text is shown would find the old one.
            app.Run(3);
            app.Click(popup.saveBtn);
            app.Run(0.2f);
            Assert.Contains(
                app.Texts,
                text => text.StartsWith("Not saved: playMode gives 0 moves", StringComparison.Ordinal)
            );
            Assert.DoesNotContain(ToolGenerateMapPopup.Saved, app.Texts);
            Assert.Equal(before, ToolSetElement.Files.ReadText(Saved));
        });

    /// <summary>
    /// Runs both kinds of introduction, each with its page left open and with it closed before the
    /// test starts, since the page and the test show the same card.
    /// </summary>
    [Theory]
    [InlineData(false, ElementNewType.Mask)]
    [InlineData(true, ElementNewType.Mask)]
    [InlineData(false, ElementNewType.Layer)]
    [InlineData(true, ElementNewType.Layer)]
    public void ATestShowsTheLevelsIntroductionAsTheGameDoesWhateverPageWasOpen(bool introOpen, ElementNewType type) =>
        Launch.Run(app =>
        {
            var (popup, _) = OpenEditor(app);
            app.Click(popup.randomBtn);
            var record = Match3Logic.currentData;
            record.elementNew = new()
            {
                isNew = true,
                type = type,
                positions = [Cell(3, 3), Cell(3, 4)],
                description = "A box.",
                posY = 3,
            };
            // Written to a file and loaded after a new map has replaced the record, so the
            // introduction seen later must have come through the level text.
            ToolSetElement.Files.Write(Introduced, System.Text.Encoding.UTF8.GetBytes(LevelFile.Write(record)));
            app.Click(popup.newMapBtn);
            Retype(app, popup.fileName, "introduced");
            app.Click(popup.loadBtn);
            Assert.Equal(type, Match3Logic.currentData.elementNew.type);

            // The page shows the introduction while it is open, and none once it has closed.
            Page(app, popup, 3);
            app.Run(0.2f);
            Assert.Contains("A box.", app.Texts);
            // Leaving the page hides the card. The test started afterwards then has to bring it up
            // by itself.
            if (!introOpen)
            {
                Page(app, popup, 0);
                app.Run(0.2f);
                Assert.DoesNotContain("A box.", app.Texts);
            }

            app.Click(popup.testBtn);
            app.Run(1.5f);
            Assert.True(PlayedLevel.IsIntroducing);
            Assert.Contains("New!", app.Texts);
            Assert.Contains("A box.", app.Texts);
            var shown = ElementFirstInfo.Current!;
            // Each kind dims the board with a renderer of its own. Asking for an alpha above 0.6
            // makes sure that the fade has really darkened the board, not merely that the renderer
            // is on.
            var dimmed = type is ElementNewType.Mask ? shown.detectWithMask.dimmer.render : shown.sprLayer.render;
            Assert.True(dimmed is { Enabled: true, Color.A: > 0.6f });
            // One hole is cut into the dimmer for each of the two positions in the record.
            if (type is ElementNewType.Mask)
                Assert.Equal(2, Scene.FindAll<SpriteMask>().Count(hole => hole.Node.IsActiveInTree));

            // A tap takes it away, and the level plays.
            app.Click(new Vector2(Screen.Width / 2, Screen.Height / 2));
            app.Run(0.5f);
            Assert.False(PlayedLevel.IsIntroducing);
            Assert.DoesNotContain("New!", app.Texts);
        });

    [Fact]
    public void TheOpenIntroPageFollowsEachLevelLoadedByTheButtonsOrByName() =>
        Launch.Run(app =>
        {
            var (popup, _) = OpenEditor(app);
            var page = popup.pages[3].Find<MapDrawNewElement>()!;
            Page(app, popup, 3);
            // Clicks until the file name begins with the given number. The level has to lie in the
            // direction of the button, as nothing else ends the loop.
            void Browse(ButtonCustom button, string level)
            {
                while (!popup.fileName.Text.StartsWith(level, StringComparison.Ordinal))
                    app.Click(button);
                app.Run(0.2f);
            }
            // Compares the page's fields with what stands on the board: the title may show only
            // when there is a text, and there is one active mask for each highlighted cell.
            void Shows(ElementNewType kind, string title, int cells)
            {
                Assert.Equal((int)kind, page.dropDownHighLightType.Value);
                Assert.Equal(title, page.description.Text);
                Assert.Equal(title.Length > 0, ElementFirstInfo.Current!.title.IsShown);
                Assert.Equal(cells, Scene.FindAll<SpriteMask>().Count(hole => hole.Node.IsActiveInTree));
            }

            Browse(popup.nextMapBtn, "001");
            Shows(ElementNewType.Unknow, "", 0);
            Browse(popup.nextMapBtn, "008");
            // Kept while other levels are loaded, as the expected values for the later load by
            // name.
            var coin = Match3Logic.currentData.elementNew;
            Assert.Equal(ElementNewType.Mask, coin.type);
            Shows(ElementNewType.Mask, coin.description, coin.positions.Count);
            Assert.Contains(coin.description, app.Texts);
            // Saved under a name of its own, so that the level can be reached again through the
            // load button and not only by browsing.
            Retype(app, popup.fileName, "coin");
            app.Click(popup.saveBtn);

            // Level 007 has no introduction, so the card and masks of 008 must vanish from the
            // open page.
            Browse(popup.previousMapBtn, "007");
            Shows(ElementNewType.Unknow, "", 0);
            Assert.DoesNotContain(coin.description, app.Texts);

            Retype(app, popup.fileName, "coin");
            app.Click(popup.loadBtn);
            app.Run(0.2f);
            Shows(ElementNewType.Mask, coin.description, coin.positions.Count);
        });

    [Fact]
    public void AShippedIntroductionsCardStandsBelowTheBoardAsInTheGameInSightOnItsPageAndInATest() =>
        Launch.Run(app =>
        {
            var (popup, _) = OpenEditor(app);
            // Looks for the first level with an introduction instead of naming one, so the test
            // needs at least one among the shipped levels.
            while (!Match3Logic.currentData.elementNew.isNew)
                app.Click(popup.nextMapBtn);
            Page(app, popup, 3);
            app.Run(0.2f);
            // freeBand holds the lower and upper end of the free strip as fractions of the
            // screen's height. With 0.3 and 0.8 on a screen 1000 high, the card would have to lie
            // between 300 and 800.
            var (card, low, high) = (
                IntroCard.OnScreen,
                popup.freeBand.X * Screen.Height,
                popup.freeBand.Y * Screen.Height
            );
            Assert.True(
                card.Min.Y >= low && card.Max.Y <= high,
                $"The card spans {card}, the panels leave {low} to {high}"
            );
            IntroCard.StandsBelowTheFrame();
            SeenUncovered<ToolGenerateMapPopup>(BoardCells());

            app.Click(popup.testBtn);
            app.Run(1.5f);
            Assert.True(PlayedLevel.IsIntroducing);
            // In a test the game's buttons are on screen as well, so the card must also stay clear
            // of them.
            IntroCard.StandsBetweenTheFrameAndTheButtons();
            // The board stays where it stood once the card is tapped away, as in play.
            var seen = Camera.Main!.Node.Position;
            app.Click(new Vector2(Screen.Width / 2, Screen.Height / 2));
            app.Run(0.5f);
            Assert.False(PlayedLevel.IsIntroducing);
            // The position was taken while the card was still up. Framing the board anew when it
            // closes would make these differ.
            Assert.Equal(seen, Camera.Main.Node.Position);
        });

    [Fact]
    public void ThePanelShowsWhatItHoldsNamesTheEntryUnderThePointerAndNoEmptyIntroduction() =>
        Launch.Run(app =>
        {
            var (popup, _) = OpenEditor(app);
            // Remembered to show that hiding the goal editing does not shift the row controls.
            var firstRow = popup.rowUp.Node.Position.Y;
            app.Click(popup.btnHideEditCondition);
            app.Run(0.1f);
            Assert.Equal(firstRow, popup.rowUp.Node.Position.Y);

            Choose(app, popup, "Hole");
            // The palette shows the group of the chosen entry, so the eraser's index among the
            // entries of that group is also its row on screen.
            var cells = popup.palette.First(group => group.entries.Any(entry => entry.nameItem == "Hole")).entries;
            var eraser = popup.paletteEntries.Row<ToolPaletteButton>(
                Array.FindIndex(cells, entry => entry.nameItem == "Eraser")
            );
            // Pointing at an entry shows its name without choosing it. Once the pointer is
            // elsewhere, the name of the chosen brush returns.
            app.MoveTo(TestApp.PointOf(eraser));
            Assert.Equal("Eraser", popup.chosenName.Text);
            app.MoveTo(TestApp.PointOf(popup.fileName));
            Assert.Equal("Hole", popup.chosenName.Text);

            // Without a kind of introduction there is no title to show, as in play.
            Page(app, popup, 3);
            app.Run(0.2f);
            Assert.DoesNotContain("Tap to continue", app.Texts);
            Assert.DoesNotContain("New!", app.Texts);
            Page(app, popup, 0);

            // A test shows only the button that ends it.
            app.Click(popup.randomBtn);
            app.Click(popup.testBtn);
            app.Run(1.5f);
            // Closing the game's dialog does not end the test: the editing controls stay hidden
            // until endTestBtn is clicked.
            app.Click(Scene.FindAll<MainGamePlayPopup>().Single().closeTestBtn!);
            app.Run(0.5f);
            Assert.True(popup.testPanel.IsActiveInTree);
            Assert.All(popup.objectsEdit, node => Assert.False(node.IsActiveInTree));
            app.Click(popup.endTestBtn);
            app.Run(0.5f);
            Assert.False(popup.testPanel.IsActiveInTree);
            Assert.True(popup.paletteEntries.Node.IsActiveInTree);
        });
}
