namespace Nerolith.Sort.Tests.Coffee;

/// <summary>A booster pressed while a pack is on its way or its cups are gathering leaves nothing half done.</summary>
public class BoosterCutInTests
{
    public enum Booster
    {
        Shuffle,
        Swap,
        Finish,
    }

    [Theory]
    [InlineData(Booster.Shuffle)]
    [InlineData(Booster.Swap)]
    [InlineData(Booster.Finish)]
    public void ABoosterPressedWhileAStationCarriesAPackLetsThatPackLandAndGather(Booster booster) =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app, 0);
            table.BringCar(0, 0);
            app.RunUntil(() => table.Board.slots.Exists(cell => cell.pack is { isMoving: true }), 2);
            var cell = table.Board.slots.Find(cell => cell.pack is { isMoving: true })!;
            var flying = cell.pack!;
            Rng.Level.Script(3, 0, 0, 0);
            Use(app, table, booster, cell.position, cell.position);
            table.Settle();
            AssertAtRest(table);
            // The pack that flew in landed, gathered with its neighbours of its colour and left with them.
            Assert.DoesNotContain(table.Board.slots, it => it.pack == flying);
            Assert.Equal(0, table.Goal(0).count);
        });

    [Theory]
    [InlineData(Booster.Shuffle, 0)]
    [InlineData(Booster.Shuffle, 4)]
    [InlineData(Booster.Swap, 0)]
    [InlineData(Booster.Swap, 3)]
    public void ABoosterThatCutsACarryShortInItsTurnLeavesThePackUpright(Booster booster, int framesIn) =>
        Launch.Run(app =>
        {
            // The blue car's pack flies into column 0 under the pack of cell 0, and finds no blue neighbour there.
            var table = CoffeeTable.Open(app, 0);
            table.BringCar(1, 0);
            app.RunUntil(() => table.Board.slots.Exists(cell => cell.pack is { isMoving: true }), 2);
            app.Frames(framesIn);
            var cell = table.Board.slots.Find(cell => cell.pack is { isMoving: true })!;
            var flying = cell.pack!;
            Assert.True(Tilt(flying) > 10, $"The pack is only {Tilt(flying)}° off upright as it is cut short.");
            // The shuffle puts every pack back on its own cell; the swap trades the flying pack with cell 0's.
            Rng.Level.Script(0, 0, 0);
            Use(app, table, booster, cell.position, 0);
            table.Settle();
            AssertAtRest(table);
            Assert.Contains(table.Board.slots, it => it.pack == flying);
            foreach (var pack in table.Board.slots.Select(it => it.pack).OfType<CoffeePack>())
                Assert.True(Tilt(pack) < 0.01f, $"A pack stays {Tilt(pack)}° off upright.");
        });

    /// <summary>How far a pack is turned from upright, in degrees.</summary>
    private static float Tilt(CoffeePack pack)
    {
        var w = Math.Clamp(MathF.Abs(Quaternion.Normalize(pack.Node.Rotation).W), 0, 1);
        return 2 * MathF.Acos(w) * 180 / MathF.PI;
    }

    [Fact]
    public void AShufflePressedWhileTheRoadDeliversAPackLetsThatPackLand() =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app, 3);
            table.SteerTo(0);
            app.RunUntil(() => table.Board.slots.Exists(cell => cell.pack is { isMoving: true }), 2);
            Use(app, table, Booster.Shuffle, 0, 0);
            table.Settle();
            AssertAtRest(table);
        });

    [Theory]
    [InlineData(Booster.Shuffle)]
    [InlineData(Booster.Swap)]
    [InlineData(Booster.Finish)]
    public void ABoosterPressedWhileCupsGatherLetsTheGatheringEnd(Booster booster) =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app);
            // The pack under the empty corner climbs, lands beside the other and hands it its red cups.
            table.Play(2, 3, [(3, [0, 0, 1]), (1, [0, 2]), (2, [2])], (0, 4), (1, 4), (2, 4));
            app.RunUntil(() => table.Board.slots.Exists(cell => cell.pack is { isBusy: true }), 1);
            app.Frames(6);
            Rng.Level.Script(1, 0, 0);
            Use(app, table, booster, 0, 2);
            table.Settle();
            AssertAtRest(table);
            // Every cup is on the board or counted for its goal; the finish booster brought three of id 1.
            var counted = table.Board.itemsCondition.Sum(goal => goal.maxCount - goal.count);
            var onBoard = table.Board.slots.Sum(cell => cell.pack?.Count ?? 0);
            Assert.Equal(booster == Booster.Finish ? 9 : 6, onBoard + counted);
        });

    private static void Use(TestApp app, CoffeeTable table, Booster booster, int first, int second)
    {
        // A pack is pressed where it is seen, also one on its way to its cell.
        Vector2 At(int cell) =>
            Camera.Main!.WorldToScreen(table.Board.slots[cell].pack!.Node.Position + new Vector3(0, 0, -0.1f));
        switch (booster)
        {
            case Booster.Shuffle:
                Press<BoosterSwapAll>(app);
                break;
            case Booster.Swap:
                Press<BoosterSwapPack>(app);
                app.Click(At(first));
                app.Click(At(second));
                break;
            case Booster.Finish:
                Press<BoosterFinishPack>(app);
                app.Click(At(first));
                break;
        }
    }

    /// <summary>No pack moving, seating or lifted off its cell, no cell held busy, no car held, and the swap idle.</summary>
    private static void AssertAtRest(CoffeeTable table)
    {
        Assert.Empty(BoardInGame.busySlot);
        foreach (var cell in table.Board.slots)
            if (cell.pack is { } pack)
            {
                Assert.False(pack.isMoving, $"The pack on cell {cell.position} is still moving.");
                Assert.False(pack.isBusy, $"The pack on cell {cell.position} is still seating.");
                Assert.Empty(pack.coffeeModifier);
                Assert.True(Vector3.Distance(cell.Node.Position, pack.Node.Position) < 1e-3f, $"Cell {cell.position}");
            }
        var swap = Scene.FindAll<BoosterSwapPack>().Single();
        Assert.Null(swap.pack2);
        Assert.All(Scene.FindAll<TrainItem>(), car => Assert.False(car.isTransfer));
    }

    private static void Press<T>(TestApp app)
        where T : BoosterItemUII => app.Click(Scene.FindAll<T>().Single().button!);
}
