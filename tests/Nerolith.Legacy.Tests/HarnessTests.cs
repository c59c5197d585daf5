using Nerolith.Legacy;

namespace Nerolith.Legacy.Tests;

public sealed class HarnessTests
{
    // The bar counts the scene's rings and then each pooled template, and the map is loaded only when it is full.
    [Fact]
    public void TheMapWaitsForTheWarmingWhichTheBarCountsOnce() =>
        Launch.Run(app =>
        {
            Content.GameContent.Register();
            Catalogue.Add(typeof(Workbench.Legacy.LegacyScene).Assembly);
            Scene.Load(Workbench.Legacy.LegacyScene.Name);
            app.Frames(3);
            var bar = PoolingProgress.instance!;
            var finished = 0;
            bar.finishAction += () => finished++;
            Assert.Empty(BoardManager.instance!.Slots);
            Assert.True(bar.count < bar.maxCount);
            app.RunUntil(() => BoardManager.instance!.Slots.Length > 0, 10);
            Assert.Equal((31 + 10, 31 + 10, 1), (bar.count, bar.maxCount, finished));
            Assert.False(bar.Node.IsActive);
        });

    // Emptied whole, the board plans one piece for every cell that its spawners reach, which the controls show.
    [Fact]
    public void TheControlsShowThePlanOfAnEmptiedBoard() =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            board.Play(MapStart.Read("MapGaps")!);
            app.Settle(board);
            var test = Scene.Find<BoardLogicTest>()!;
            test.CheckData();
            Assert.Empty(test.dataSpawn.SelectMany(check => check.datas));
            test.ExecuteAll();
            test.CheckData();
            Assert.Equal(
                board.data.spawns.Select(spawn => spawn.position),
                test.dataSpawn.Select(check => check.position)
            );
            Assert.Equal(board.Slots.Count(slot => !slot.emptySlot), test.dataSpawn.Sum(check => check.datas.Count));
            test.CheckMovingWait();
            Assert.Contains(app.LogEntries, entry => entry.Message == "Move Wait Empty");
        });
}
