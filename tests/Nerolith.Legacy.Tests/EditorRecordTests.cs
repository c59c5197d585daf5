/*
 * Drives the map editor as a designer would and compares its record, the map data that is saved,
 * with the board on screen. Outside a test the two change together; during a test the board plays
 * on its own while the record has to stay as it was, and stopping builds the board from the record
 * again. The tests therefore take the record as text and the board as its layers before a step and
 * compare them afterwards. Others cover the rules for spawners, goals and sizes, where a refused
 * edit leaves the record alone and logs why.
 */
using Nerolith.Legacy;
using Nerolith.Workbench.Legacy;

namespace Nerolith.Legacy.Tests;

public sealed class EditorRecordTests
{
    private const int Fish = 15;
    private const int Frog = 16;
    /// <summary>
    /// An id that the catalogue has no piece for.
    /// </summary>
    private const int Unknown = 77;

    /// <summary>Every change of the record's spawn rules and goals that the panel makes.</summary>
    private static readonly Action<BoardTool>[] RecordEdits =
    [
        tool => tool.AddSpawnData(3, new() { ids = [] }),
        tool => tool.AddSpawnDataByCount(2, new() { id = 1, created = true }),
        tool => tool.AddSpawnDataDynamic(2, new() { id = Fish, created = true }),
        tool => tool.ReplaceCountDynamic(Fish, 9),
        tool => tool.ReplaceLimitDynamic(Fish, 9),
        tool => tool.ReplaceMinMaxDynamic(Fish, 1, 2),
        tool => tool.DuplicateSpawnByCount(new() { id = 1 }, 2),
        tool => tool.DuplicateSpawnDynamic(new() { id = Fish }, 2),
        tool => tool.AddCondition(LegacyArt.Box),
        tool => tool.SetCountCondition(new() { id = LegacyArt.Grass }, 9),
        tool => tool.RemoveCondition(LegacyArt.Grass),
        tool => tool.GenerateAllItem(),
    ];

    [Fact]
    public void ARecordEditDuringATestIsRefusedAndStoppingTheTestNeverWritesTheTestIntoTheRecord() =>
        Launch.Run(app =>
        {
            var tool = LegacyEditor.Open(app);
            var board = tool.board!;
            // The spawner is needed for the fill and the test to start at all. With the goal
            // below, it also gives several of the edits something that they would really change if
            // they were let through.
            tool.AddSpawnData(2, new() { ids = [0, 1, 2] });
            tool.AddCondition(LegacyArt.Grass);
            tool.GenerateAllItem();
            var (record, painted) = (MapText.Write(tool.data), board.Layers());
            tool.StartTest();
            // A move makes the board differ from the record, so that a stop which kept the played
            // board would be seen.
            app.Drag(board, 2, 3);
            foreach (var edit in RecordEdits)
                edit(tool);
            // Exactly one refusal for each edit: an edit that went through in silence would leave
            // the count short.
            Assert.Equal(RecordEdits.Length, app.LogEntries.Count(entry => entry.Message == BoardTool.DuringTest));
            Assert.Equal(record, MapText.Write(tool.data));
            tool.StopTest();
            // A second of play lets any movement left over from the test show itself before the
            // layers are compared.
            app.Run(1);
            Assert.Equal(painted, board.Layers());

            // A record changed in place during the test, past the editor, can no longer be built: the board is
            // emptied rather than left as the test left it, so that the next press writes nothing of the test.
            tool.StartTest();
            app.Drag(board, 2, 3);
            // Goes straight to the list, since AddSpawnData would be refused during a test. The
            // record text is taken again afterwards because this change is meant to stay.
            tool.data.spawns[0].spawnsDefault.ids.Clear();
            record = MapText.Write(tool.data);
            tool.StopTest();
            Assert.Contains("has no ids", app.ExpectError("The map cannot be loaded"), StringComparison.Ordinal);
            Assert.Empty(board.Slots);
            app.Run(1);
            Assert.Empty(board.Strays());
            // A press on the emptied board must find no cell to write into the record.
            app.Click(new Vector2(540, 500));
            Assert.Equal(record, MapText.Write(tool.data));
        });

    public static TheoryData<string> Leavings => ["New map", "Load", "Clear"];

    [Theory]
    [MemberData(nameof(Leavings))]
    public void ANewLoadedOrClearedMapEndsTheTestFirst(string leaving) =>
        Launch.Run(app =>
        {
            var tool = LegacyEditor.Open(app);
            var board = tool.board!;
            tool.AddSpawnData(0, new() { ids = [0, 1, 2, 3] });
            tool.GenerateAllItem();
            // Three specials side by side, so that the taps below set off effects that are still
            // running when the map is left.
            foreach (var (id, cell) in (ReadOnlySpan<(int, int)>)[(10, 40), (12, 41), (14, 42)])
                app.Paint(tool, LegacyEditor.Template(id), cell);
            // Saved before the test starts, so that the Load case has a file to read back.
            Assert.True(tool.SaveFile());
            tool.StartTest();
            foreach (var cell in (ReadOnlySpan<int>)[40, 41, 42])
                app.Tap(tool, cell);
            // Two frames only: the specials have begun and have not finished, which is the moment
            // when leaving could strand their effects.
            app.Frames(2);
            Action act = leaving switch
            {
                "New map" => tool.CreateNewMap,
                "Load" => () => Assert.True(tool.LoadMap()),
                _ => tool.ClearMap,
            };
            act();
            Assert.False(tool.isStarting);
            Assert.False(board.IsPlaying);
            // Long enough for a late effect of the ended test to reach the new board, if one had
            // survived.
            app.Run(3);
            Assert.Empty(board.Strays());
            // Clearing leaves no cells to paint on, so this case makes a map first. The paint then
            // shows that edits reach the record again once the test is over.
            if (leaving == "Clear")
                tool.CreateNewMap();
            app.Paint(tool, LegacyEditor.Template(LegacyArt.Box), 20);
            Assert.Contains(tool.data.blocks, block => block.position == 20);
        });

    [Fact]
    public void ASpawnRuleOfAPieceThatTheCatalogueLacksIsNotSet() =>
        Launch.Run(app =>
        {
            var tool = LegacyEditor.Open(app);
            tool.AddSpawnData(0, new() { ids = [0, 1] });
            // Cells 0 and 1 are good targets, so only the id can be the reason for a refusal. The
            // first rule also names the known piece 0: one unknown id refuses the whole list, not
            // just that entry.
            Action<BoardTool>[] unknown =
            [
                tool => tool.AddSpawnData(1, new() { ids = [0, Unknown] }),
                tool => tool.AddSpawnDataByCount(0, new() { id = Unknown, created = true }),
                tool => tool.AddSpawnDataDynamic(0, new() { id = Unknown, created = true }),
                tool => tool.DuplicateSpawnByCount(new() { id = Unknown }, 0),
                tool => tool.DuplicateSpawnDynamic(new() { id = Unknown }, 0),
            ];
            var record = MapText.Write(tool.data);
            foreach (var edit in unknown)
                edit(tool);
            Assert.Equal(record, MapText.Write(tool.data));
            Assert.Equal(
                unknown.Length,
                app.LogEntries.Count(entry =>
                    entry.Message.EndsWith($"has no piece {Unknown}.", StringComparison.Ordinal)
                )
            );
        });

    [Fact]
    public void TheSpawnRulesShareTheirCountsPerIdAndCopyToASpawnerOfTheirOwn() =>
        Launch.Run(app =>
        {
            var tool = LegacyEditor.Open(app);
            tool.AddSpawnData(0, new() { ids = [0, 1] });
            tool.AddSpawnData(1, new() { ids = [2, 3] });
            tool.AddSpawnDataDynamic(
                0,
                new()
                {
                    id = Fish,
                    count = 3,
                    created = true,
                }
            );
            // Both spawners now have a rule for the same id. The later count wins for both, so the
            // first goes from 3 to 12.
            tool.AddSpawnDataDynamic(
                1,
                new()
                {
                    id = Fish,
                    count = 12,
                    created = true,
                }
            );
            Assert.Equal([12, 12], tool.data.spawns.Select(spawn => spawn.spawnDynamic!.count));
            tool.ReplaceLimitDynamic(Fish, 4);
            tool.ReplaceMinMaxDynamic(Fish, 2, 6);
            Assert.All(
                tool.data.spawns,
                spawn =>
                    Assert.Equal(
                        (4, 2, 6),
                        (spawn.spawnDynamic!.limit, spawn.spawnDynamic.minSpace, spawn.spawnDynamic.maxSpace)
                    )
            );
            // Two spawners hold the rule, but the list gives one entry for each id.
            Assert.Single(tool.GetAllSpawnDynamics);

            // Choosing an id fills the draft from the rule that the record already has for it.
            // Frog has none, so the count goes back to 0 and does not keep the 12 of the fish.
            var draft = new SpawnItemDynamic();
            tool.SelectIdDynamic(draft, Fish);
            Assert.Equal(12, draft.count);
            tool.SelectIdDynamic(draft, Frog);
            Assert.Equal(0, draft.count);

            var byCount = new SpawnItemByCount
            {
                id = 2,
                count = 5,
                created = true,
            };
            tool.AddSpawnDataByCount(0, byCount);
            tool.DuplicateSpawnByCount(byCount, 1);
            // Cell 5 has no spawner and a copy does not make one, which is why two spawners are
            // counted at the end.
            tool.DuplicateSpawnByCount(byCount, 5);
            // The copy is an object of its own, while the first spawner keeps the very object that
            // was handed in. If both held one object, an edit in place at one spawner would reach
            // the other.
            Assert.NotSame(byCount, tool.data.spawns[1].spawnsByCount);
            Assert.Same(byCount, Assert.Single(tool.GetAllSpawnByCount));
            // Spawner 1 already has a rule for this id; copying over it must still not leave the
            // two sharing an object.
            tool.DuplicateSpawnDynamic(tool.data.spawns[0].spawnDynamic!, 1);
            Assert.NotSame(tool.data.spawns[0].spawnDynamic, tool.data.spawns[1].spawnDynamic);
            Assert.Equal(2, tool.data.spawns.Count);
        });

    [Fact]
    public void AGoalIsAddedOnceWithNothingToCollectUntilItsCountIsSet() =>
        Launch.Run(app =>
        {
            var tool = LegacyEditor.Open(app);
            tool.AddCondition(LegacyArt.Box);
            tool.AddCondition(LegacyArt.Box);
            // No goal is made for this id, so the single goal below is the box, and its second
            // adding has changed nothing.
            tool.AddCondition(-5);
            var goal = Assert.Single(tool.data.condition.conditions);
            Assert.Equal((LegacyArt.Box, true, 0), (goal.id, goal.show, goal.count));
            // The goal is found by its id: the object passed here is new, yet the count lands on
            // the one in the record.
            tool.SetCountCondition(new() { id = LegacyArt.Box }, 6);
            Assert.Equal(6, goal.count);
            tool.RemoveCondition(LegacyArt.Box);
            Assert.Empty(tool.data.condition.conditions);
        });

    [Fact]
    public void ASpawnerWithoutPiecesRefusesTheTestAndTheFill() =>
        Launch.Run(app =>
        {
            var tool = LegacyEditor.Open(app);
            // A count rule without a list of ids: the spawner exists, but it has nothing to drop
            // once the count is used up.
            tool.AddSpawnDataByCount(
                3,
                new()
                {
                    id = 1,
                    count = 2,
                    created = true,
                }
            );
            var board = tool.board!;
            var before = board.Layers();
            tool.GenerateAllItem();
            tool.StartTest();
            Assert.False(tool.isStarting);
            Assert.False(board.IsPlaying);
            Assert.Equal(before, board.Layers());
            Assert.Equal(
                2,
                app.LogEntries.Count(entry =>
                    entry.Message.EndsWith("the spawner at 3 has no piece ids.", StringComparison.Ordinal)
                )
            );
            // Giving the same spawner its ids lifts the refusal, and the fill then reaches all
            // nine rows of its column.
            tool.AddSpawnData(3, new() { ids = [0, 1] });
            tool.GenerateAllItem();
            Assert.All(Enumerable.Range(0, 9), row => Assert.True(board.Slots[row * LegacyEditor.Columns + 3].HasItem));
        });

    [Fact]
    public void OnTheFreshMapTheFillAndTheTestSayThatThereIsNoSpawnerYet() =>
        Launch.Run(app =>
        {
            var tool = LegacyEditor.Open(app);
            var (panel, board) = (Scene.Find<LegacyEditorPanel>()!, tool.board!);
            var before = board.Layers();
            // Called through the panel and not the tool, because the refusal has to be shown on
            // screen. The frame after the two calls lets the panel draw it.
            panel.GenerateAllItem();
            panel.StartTest();
            app.Frame();
            Assert.False(tool.isStarting);
            Assert.Equal(before, board.Layers());
            foreach (var refusal in new[] { "The board cannot be filled", "The test cannot start" })
                Assert.Contains(app.Texts, text => text.Contains($"{refusal}: there is no spawner; place one first."));
        });

    /// <summary>
    /// Sides below one are refused, and so are too many cells: 40 × 40 is 1600. The last two wrap
    /// in 32 bits, to 0 and to -2, so they would pass a check on the wrapped product.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(4, -1)]
    [InlineData(40, 40)]
    [InlineData(65536, 65536)]
    [InlineData(2, int.MaxValue)]
    public void AMapOfASizeTheBoardCannotHoldIsNotMade(int rows, int columns) =>
        Launch.Run(app =>
        {
            var tool = LegacyEditor.Open(app);
            var (record, cells) = (tool.data, tool.board!.Slots.Length);
            (tool.row, tool.column) = (rows, columns);
            tool.CreateNewMap();
            Assert.Same(record, tool.data);
            Assert.Equal(cells, tool.board.Slots.Length);
            Assert.Contains(
                app.LogEntries,
                entry => entry.Message.Contains("cannot be made", StringComparison.Ordinal)
            );
        });

    [Fact]
    public void APressDuringATestAndAReplacedCellLeaveNothingOfTheOldOneBehind() =>
        Launch.Run(app =>
        {
            var tool = LegacyEditor.Open(app);
            var board = tool.board!;
            app.Paint(tool, LegacyEditor.Template(LegacyArt.Grass), 10);
            app.Paint(tool, LegacyEditor.Template(LegacyArt.Honey), 10);
            app.Paint(tool, LegacyEditor.Template(0), 10);
            // Holds the slot and its three layers before the tile is replaced, since afterwards
            // the board no longer leads to them.
            var (old, layers) = (
                board.Slots[10],
                new Element[] { board.Slots[10].BottomLayer!, board.Slots[10].UpperLayer!, board.Slots[10].Item! }
            );
            app.Paint(tool, LegacyEditor.Tile(0), 10);
            Assert.NotSame(old, board.Slots[10]);
            // A bare tile 0 with its four layers empty: the new slot takes over nothing from the
            // old one.
            Assert.Equal("0:-/-/-/-", board.Layers().Split(' ')[10]);
            Assert.All(layers, layer => Assert.False(layer.Node.IsActiveInTree));
            // The grass and the honey were listed as goals; if they stayed there, the board would
            // wait for layers that are gone.
            Assert.Empty(board.bottomsGoal);
            Assert.Empty(board.uppersGoal);

            tool.AddSpawnData(2, new() { ids = [0, 1, 2] });
            tool.StartTest();
            var (record, during) = (MapText.Write(tool.data), board.Layers());
            // The same press would place a box outside a test. Here it may reach neither the
            // record nor the playing board.
            app.Paint(tool, LegacyEditor.Template(LegacyArt.Box), 30);
            Assert.Equal(record, MapText.Write(tool.data));
            Assert.False(board.Slots[30].HasBlocker);
            tool.StopTest();
        });
}
