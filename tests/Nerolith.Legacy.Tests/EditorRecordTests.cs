using Nerolith.Legacy;
using Nerolith.Workbench.Legacy;

namespace Nerolith.Legacy.Tests;

public sealed class EditorRecordTests
{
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
                    id = 7,
                    count = 3,
                    created = true,
                }
            );
            tool.AddSpawnDataDynamic(
                1,
                new()
                {
                    id = 7,
                    count = 12,
                    created = true,
                }
            );
            Assert.Equal([12, 12], tool.data.spawns.Select(spawn => spawn.spawnDynamic!.count));
            tool.ReplaceLimitDynamic(7, 4);
            tool.ReplaceMinMaxDynamic(7, 2, 6);
            Assert.All(
                tool.data.spawns,
                spawn =>
                    Assert.Equal(
                        (4, 2, 6),
                        (spawn.spawnDynamic!.limit, spawn.spawnDynamic.minSpace, spawn.spawnDynamic.maxSpace)
                    )
            );
            Assert.Single(tool.GetAllSpawnDynamics);

            var draft = new SpawnItemDynamic();
            tool.SelectIdDynamic(draft, 7);
            Assert.Equal(12, draft.count);
            tool.SelectIdDynamic(draft, 99);
            Assert.Equal(0, draft.count);

            var byCount = new SpawnItemByCount
            {
                id = 2,
                count = 5,
                created = true,
            };
            tool.AddSpawnDataByCount(0, byCount);
            tool.DuplicateSpawnByCount(byCount, 1);
            tool.DuplicateSpawnByCount(byCount, 5);
            Assert.NotSame(byCount, tool.data.spawns[1].spawnsByCount);
            Assert.Same(byCount, Assert.Single(tool.GetAllSpawnByCount));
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
            tool.AddCondition(-5);
            var goal = Assert.Single(tool.data.condition.conditions);
            Assert.Equal((LegacyArt.Box, true, 0), (goal.id, goal.show, goal.count));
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
            tool.AddSpawnData(3, new() { ids = [0, 1] });
            tool.GenerateAllItem();
            Assert.All(Enumerable.Range(0, 9), row => Assert.True(board.Slots[row * LegacyEditor.Columns + 3].HasItem));
        });

    [Theory]
    [InlineData(0, 5)]
    [InlineData(4, -1)]
    [InlineData(40, 40)]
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
            var (old, layers) = (
                board.Slots[10],
                new Element[] { board.Slots[10].BottomLayer!, board.Slots[10].UpperLayer!, board.Slots[10].Item! }
            );
            app.Paint(tool, LegacyEditor.Tile(0), 10);
            Assert.NotSame(old, board.Slots[10]);
            Assert.Equal("0:-/-/-/-", board.Layers().Split(' ')[10]);
            Assert.All(layers, layer => Assert.False(layer.Node.IsActiveInTree));
            Assert.Empty(board.bottomsGoal);
            Assert.Empty(board.uppersGoal);

            tool.AddSpawnData(2, new() { ids = [0, 1, 2] });
            tool.StartTest();
            var (record, during) = (MapText.Write(tool.data), board.Layers());
            app.Paint(tool, LegacyEditor.Template(LegacyArt.Box), 30);
            Assert.Equal(record, MapText.Write(tool.data));
            Assert.False(board.Slots[30].HasBlocker);
            tool.StopTest();
        });
}
