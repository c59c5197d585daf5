/*
 * Tests what feeds new pieces into a level: spawners marked on cells, the list of refills and the
 * single spawner that works by count. Brushes and panel rows change the record, which is then
 * saved, loaded, browsed and finally played. Plain spawners are a bare list of cells, while
 * element spawners are grouped by id with a shared count. The markers on the board and the rows in
 * the panel have to agree with the record after every load.
 */
using Nerolith.Content;
using static Nerolith.Game.Tests.Tools.EditorHands;

namespace Nerolith.Game.Tests.Tools;

public sealed class LevelEditorSpawnTests
{
    /// <summary>
    /// Looked up at each use, because loading, browsing and a new map change the current record.
    /// </summary>
    private static BoardData Record => Match3Logic.currentData;

    [Fact]
    public void SpawnersAreMarkedWrittenSavedAndReadBack() =>
        Launch.Run(app =>
        {
            var (popup, _) = OpenEditor(app);
            Paint(app, popup, "Plain pieces", Cell(0, 2));
            Press(app, Cell(0, 5));
            // The second press on (0, 2) takes its mark off again, which leaves only (0, 5).
            Press(app, Cell(0, 2));
            Assert.Equal([new GridPosition(0, 5)], Record.itemDefaultSpawner);

            Paint(app, popup, "Coin", Cell(0, 1));
            Press(app, Cell(0, 4));
            var coin = Assert.Single(Record.itemElementSpawner);
            // Both cells go into one entry for the coin, which has no limit until a count is
            // typed.
            Assert.Equal((ItemId.Coin, ItemElementSpawnerData.Unlimited), (coin.id, coin.count));
            Assert.Equal([Cell(0, 1), Cell(0, 4)], Cells(coin.position));
            Page(app, popup, 2);
            // The row edits the very entry held in coin, so the typed 5 can be read there without
            // looking it up again.
            Retype(app, popup.spawnerRows.Row<ItemSpawnElementTool>(0).count, "5");
            Assert.Equal(5, coin.count);
            // A cell added to a spawner makes it unlimited again; a press of another spawner on it only takes it off.
            Paint(app, popup, "Coin", Cell(0, 7));
            Assert.Equal(ItemElementSpawnerData.Unlimited, coin.count);
            Paint(app, popup, "Royal egg", Cell(0, 1));
            // The coin had (0, 1), (0, 4) and (0, 7). The egg's press removed the first and left
            // no entry of its own.
            Assert.Equal([Cell(0, 4), Cell(0, 7)], Cells(Assert.Single(Record.itemElementSpawner).position));

            app.Click(popup.fileName);
            app.Type("spawn");
            app.Click(popup.saveBtn);
            var saved = ToolSetElement.Files.ReadText("Assets/Project/MapConfigs/spawn.txt")!;
            // A level without a count spawner keeps an empty one.
            Assert.Contains("\"itemElementSpawnByCount\":{\"id\":0,\"count\":0,\"idCondition\":0}", saved);
            // The new map empties the record first, so what is compared after loading can only
            // come from the file.
            app.Click(popup.newMapBtn);
            Assert.Empty(Record.itemElementSpawner);
            app.Click(popup.fileName);
            app.Type("spawn");
            app.Click(popup.loadBtn);
            Assert.Equal(saved, LevelFile.Write(Record));
            var brushes = ToolSetElement.Current!.mapDraws;
            // Loading must draw the markers again: two for the coin's cells and one for the plain
            // spawner at (0, 5).
            Assert.Equal(2, brushes.OfType<MapDrawSpawnerItemElement>().Single().Shown);
            Assert.Equal(1, brushes.OfType<MapDrawSpawnItem>().Single().Shown);
            Page(app, popup, 2);
            Assert.Equal(ItemElementSpawnerData.Unlimited, popup.spawnerRows.Row<ItemSpawnElementTool>(0).count.Value);
        });

    [Fact]
    public void TheRefillsListAndTheCountSpawnerAreEditedFromTheirRows() =>
        Launch.Run(app =>
        {
            var (popup, _) = OpenEditor(app);
            // The first four ids of the table are what refills a level by default.
            var defaults = ConfigAssetData.Match3GridItemConfig.itemSpawnDataMap.Take(4).Select(row => row.id);
            Page(app, popup, 2);
            // The fifth choice is added to the four default ids and does not replace them.
            popup.spawnChoice.Choose(4);
            Assert.Equal([.. defaults, ItemId.Purple], Record.spawnDataConfig.ids);
            // An emptied list is the default one again.
            for (var row = 0; row < 5; row++)
                app.Click(popup.spawnRows.Row<ItemSpawnDataSelect>(0).remove);
            // The loop removed row 0 five times, as the remaining rows move up after each click.
            // With the fifth id gone the list was empty, and the defaults stepped in.
            Assert.Equal(defaults, Record.spawnDataConfig.ids);

            popup.countChoice.Choose(0);
            // The drop-down lists the same choices in the same order, so index 0 there matches
            // entry 0 here.
            var first = CountSpawner.Choices[0].id;
            Assert.Equal(first, Record.itemElementSpawnByCount.id);
            Assert.True(popup.itemSpawnByCount.Node.IsActiveInTree);
            Retype(app, popup.itemSpawnByCount.count, "6");
            Assert.Equal(6, Record.itemElementSpawnByCount.count);
            // The row's button clears the count spawner, so the record no longer counts as having
            // one.
            app.Click(popup.itemSpawnByCount.button);
            Assert.False(CountSpawner.Has(Record.itemElementSpawnByCount));
        });

    [Fact]
    public void BrowsingTheGamesLevelsShowsEachOneWhole() =>
        Launch.Run(app =>
        {
            var (popup, _) = OpenEditor(app);
            // A spawner left over from this stroke would make the counts of rows and markers below
            // too high by one.
            Paint(app, popup, "Coin", Cell(0, 1));
            app.Click(popup.nextMapBtn);
            var first = popup.textDataEditor[0];
            Assert.Equal(first.Name, popup.fileName.Text);
            // Reads the level from its path apart from the editor, to have a second source for the
            // size shown.
            Assert.True(LevelFile.TryRead(first.path, out var shown, out _));
            Assert.Equal(
                (shown.Row, shown.Column, shown.slots.Length),
                (Record.Row, Record.Column, Record.slots.Length)
            );
            Page(app, popup, 2);
            // Counts only active children that are spawner rows, so hidden rows and other nodes in
            // the list do not distort the number.
            Assert.Equal(
                Record.itemElementSpawner.Length,
                popup.spawnerRows.Node.Children.Count(row =>
                    row.IsActive && row.Find<ItemSpawnElementTool>() is not null
                )
            );
            Assert.Equal((int)Record.boardDirection, popup.boardDirection.Value);
            Assert.Equal(
                Record.itemElementSpawner.Sum(spawner => spawner.position.Length),
                ToolSetElement.Current!.mapDraws.OfType<MapDrawSpawnerItemElement>().Single().Shown
            );
            // Going back from the first level leaves the index at 0 and does not take it below the
            // list.
            app.Click(popup.previousMapBtn);
            Assert.Equal(0, popup.indexMap);
        });

    [Fact]
    public void ALevelWithElementsAndSpawnersWrittenThroughTheEditorIsLoadedAndPlayedToItsEnd() =>
        Launch.Run(app =>
        {
            var (popup, _) = OpenEditor(app);
            app.Click(popup.randomBtn);
            Paint(app, popup, "Safe", Cell(3, 3));
            Drag(app, popup, "Red curtain", Cell(5, 0), Cell(6, 2));
            Paint(app, popup, "Coin", Cell(0, 6));
            Paint(app, popup, "Plain pieces", Cell(0, 2));
            Page(app, popup, 1);
            app.Click(popup.goalsInMap.Row<ItemConditionTool>(0));
            // With a target of 1, the first goal is met as soon as one of its pieces is collected.
            Retype(app, popup.goalsChosen.Row<ItemConditionToolSelect>(0).target, "1");
            app.Click(popup.fileName);
            // A slash in the name puts the file into a subfolder, here played/one.txt.
            app.Type("played/one");
            app.Click(popup.saveBtn);
            var saved = LevelFile.Write(Record);
            Assert.Null(LevelFile.FindFault(Record));

            app.Click(popup.newMapBtn);
            app.Click(popup.fileName);
            app.Type("played/one");
            app.Click(popup.loadBtn);
            Assert.Equal(saved, LevelFile.Write(Record));

            // The file plays in the game as it stands.
            Assert.True(
                LevelFile.TryParse(
                    ToolSetElement.Files.ReadText("Assets/Project/MapConfigs/played/one.txt")!,
                    out var file,
                    out _
                )
            );
            // Starts from the parsed file and not from the editor's record, so the game sees only
            // what was saved.
            var game = app.StartLevel(file);
            Assert.Equal(StateId.Safe, game[3, 3].CenterStateId);
            new Bot(app, game).Play();
            // A dialog shows that the level came to an end. Winning and losing both count, since
            // the bot's play is not what is tested.
            Assert.NotNull(game.Dialog);
        });
}
