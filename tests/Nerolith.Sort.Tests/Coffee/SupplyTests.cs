namespace Nerolith.Sort.Tests.Coffee;

public class SupplyTests
{
    private const int SupplyLevel = 8;

    [Fact]
    public void EmptyCarsAreLoadedFromTheEndlessSupplyAndItsPacksWinTheLevel() =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app, SupplyLevel);
            var supply = table.Running<CoffeeSpawnPack>();
            var train = supply.train!;
            var (fillings, wasEmpty) = (0, true);
            app.AfterFrame += () =>
            {
                fillings += wasEmpty && !supply.AllTrainEmpty ? 1 : 0;
                wasEmpty = supply.AllTrainEmpty;
            };
            for (var round = 0; round < 30 && !table.Board.isFinished; round++)
            {
                var slot = Array.FindIndex(train.followers, car => car!.Item()!.HasPack);
                if (slot < 0)
                {
                    slot = 0;
                    table.BringInto(train, supply.distanceCheck, train.spaceTrail * slot);
                    app.RunUntil(() => train.followers[slot]!.Item()!.HasPack, 1);
                    continue;
                }
                Deliver(app, table, slot);
            }
            Assert.True(table.Board.isFinished);
            Assert.False(table.Running<TransferController>().isLosed);
            Assert.All(table.Board.itemsCondition, goal => Assert.Equal(0, goal.count));
            // The level wants more cups than one filling of the belt holds: it ran out and was filled again.
            Assert.True(fillings >= 2, $"the belt was filled {fillings} times");
        });

    /// <summary>Brings a packed car under the column where its pack touches the most cups of its own ids.</summary>
    private static void Deliver(TestApp app, CoffeeTable table, int slot)
    {
        var pack = table.Running<CoffeeSpawnPack>().train!.followers[slot]!.Item()!.pack!;
        var column = Enumerable
            .Range(0, table.Board.columnBoard)
            .Select(column => (Column: column, Score: Score(table.Board, column, pack)))
            .Where(choice => choice.Score > float.MinValue)
            .MaxBy(choice => choice.Score)
            .Column;
        table.BringCar(slot, column);
        app.RunUntil(
            () => table.Board.isFinished || !table.Running<CoffeeSpawnPack>().train!.followers[slot]!.Item()!.HasPack,
            2
        );
        table.Settle(2.5f);
    }

    /// <summary>The cups round the cell where the pack would rest that share its ids; a full column cannot be chosen.</summary>
    private static float Score(BoardInGame board, int column, CoffeePack pack)
    {
        var target = ColumnFoot.FreeFromBottom(board, column);
        if (target < 0)
            return float.MinValue;
        var around = HexaIndex.Around(target, board.rowBoard, board.columnBoard);
        return around.Sum(cell =>
                board.slots[cell].pack is { } near ? pack.items.Sum(cup => near.CountOfId(cup.id)) : 0
            )
            - target / (float)board.columnBoard * 0.1f;
    }
}
