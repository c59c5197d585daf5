/*
 * Plays the scene's own levels from delivery to win or loss, on sliding, steered and chained
 * roads. CoffeeTable.Open picks a level by its index; the helpers then bring a car to a column or
 * steer the road to it, and Settle gives the packs time to gather and leave. Goals count down to
 * 0, and the board's isFinished shows that play has ended. The later tests also look into the
 * chain itself, where cars pass from the followers of one road to those of the next.
 */
namespace Nerolith.Sort.Tests.Coffee;

public class CoffeeLevelTests
{
    /// <summary>
    /// Index of a level whose DynamicRoad is joined to a second road; the tests that use it need
    /// connectTrain to be set and to hold two trains.
    /// </summary>
    private const int SteeredChainLevel = 7;

    [Fact]
    public void TwoDeliveriesFillTwoPacksWhichLeaveCountAndWinTheFirstLevel() =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app, 0);
            Assert.Equal((4, 4), (table.Goal(0).count, table.Goal(1).count));
            Assert.False(table.Goal(2).Node.IsActive);
            table.BringCar(0, 0);
            table.Settle();
            Assert.Equal(0, table.Goal(0).count);
            Assert.Null(table.Board.slots[0].pack);
            table.BringCar(1, 2);
            table.Settle();
            Assert.Equal(0, table.Goal(1).count);
            Assert.True(table.Board.isFinished);
            // Only these sounds are required; others may have played as well.
            Assert.Superset(
                new HashSet<string> { "sort/pack-push", "sort/cup-pop", "sort/pack-close", "sort/pack-move" },
                app.Sounds.ToHashSet()
            );
            app.RunUntil(() => app.Texts.Contains("Well done!"), 3);
            app.Click("Continue");
            app.Run(1);
            Assert.Equal(1, table.Board.currentData);
            Assert.Equal(4, table.Goal(2).count);
            Assert.False(table.Board.isFinished);
        });

    [Fact]
    public void OneDeliveryFinishesOnePackAndTheRestClimbsAndFinishesTheNext() =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app, 1);
            table.BringCar(0, 0);
            // Five seconds instead of the usual four, since one delivery has to bring two goals to
            // 0, one pack after the other, before the next car comes.
            table.Settle(5);
            Assert.Equal((0, 0), (table.Goal(2).count, table.Goal(3).count));
            Assert.Equal(4, table.Goal(4).count);
            table.BringCar(3, 3);
            table.Settle();
            Assert.True(table.Board.isFinished);
        });

    [Fact]
    public void ABoardWhoseStationsStayFullLosesOnceAndARetryPlaysItAgainToAWin() =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app, 2);
            table.BringCar(2, 1);
            table.Settle(3);
            var controller = table.Running<TransferController>();
            Assert.True(controller.isLosed);
            // A loss sets isFinished just as a win does, so only isLosed tells them apart. That is
            // why the end of this test checks both.
            Assert.True(table.Board.isFinished);
            app.RunUntil(() => app.Texts.Contains("Every station stayed full"), 2);
            app.Click("Retry");
            app.Run(1);
            Assert.False(controller.isLosed);
            Assert.False(table.Board.isFinished);
            // Cell 7 must be empty again, or the retry would begin with a pack left from the lost
            // game.
            Assert.Null(table.Board.slots[7].pack);
            table.BringCar(0, 1);
            table.Settle();
            Assert.Equal(0, table.Goal(1).count);
            Assert.True(table.Board.isFinished);
            Assert.False(controller.isLosed);
        });

    /// <summary>
    /// Each case gives a level index and the columns in the order they are served. For columns 0
    /// and 3, currentIndex must rise by one at column 0 before the slider moves on to column 3.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 0, 3 })]
    [InlineData(4, new[] { 0, 2 })]
    public void TheRoadIsSteeredToEachColumnInTurnAndItsPacksWinTheLevel(int level, int[] columns) =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app, level);
            var road = table.Running<DynamicRoad>();
            foreach (var column in columns)
            {
                // The root rests in front of the column until its car is unloaded, then moves on.
                var delivered = road.currentIndex + 1;
                table.SteerTo(column);
                app.RunUntil(() => road.currentIndex == delivered, 2);
            }
            table.Settle();
            Assert.True(table.Board.isFinished);
            Assert.All(table.Board.itemsCondition, goal => Assert.Equal(0, goal.count));
        });

    [Fact]
    public void AChainOfTwoRoadsCarriesItsCarsRoundAndTheirPacksWinTheLevel() =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app, 5);
            table.BringChainCar(0, 1);
            // The cars of a chain share one distance, so dragging car 1 moves car 0 too; car 0 has
            // to be unloaded first.
            table.Settle();
            table.BringChainCar(1, 2);
            table.Settle();
            Assert.True(table.Board.isFinished);
        });

    [Fact]
    public void ASteeredRoadWhoseCarsRunOnToTheRoadBeyondDeliversEveryPackAndWinsTheLevel() =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app, SteeredChainLevel);
            var road = table.Running<DynamicRoad>();
            var chain = road.connectTrain!;
            var (steered, beyond) = (chain.trains[0], chain.trains[1]);
            foreach (var column in new[] { 0, 3, 0, 3, 1 })
            {
                var delivered = road.currentIndex + 1;
                table.SteerTo(column);
                app.RunUntil(() => road.currentIndex == delivered, 2);
                // Gives the cars time to run on after the unloading, so that spacing is measured
                // with the chain in its new place.
                app.Run(0.3f);
                // Steering changes the length of the steered road, which the chain measures again.
                Assert.Equal(steered.path!.Length, chain.distancePath[0], 3);
                AssertCarsKeepTheirSpacing(chain, road.train!.spaceTrail);
            }
            table.Settle();
            Assert.True(table.Board.isFinished);
            Assert.All(table.Board.itemsCondition, goal => Assert.Equal(0, goal.count));
            // A follower slot is null when its car is not on that road, so one filled slot proves
            // that a car crossed the join.
            Assert.Contains(beyond.followers, car => car is not null);
            Assert.Null(road.CurrentTrain);
        });

    [Fact]
    public void ARetryPutsEveryCarOfAChainBackOnItsFirstRoadWithItsStartingPackAndNoOther() =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app, SteeredChainLevel);
            var road = table.Running<DynamicRoad>();
            var chain = road.connectTrain!;
            table.SteerTo(0);
            app.RunUntil(() => road.currentIndex == 1, 2);
            app.Run(0.5f);
            // A precondition of the test: unless a car has already crossed, the retry would have
            // nothing to bring back.
            Assert.Contains(chain.trains[1].followers, car => car is not null);
            app.Click(Scene.FindAll<RetryLevel>().Single(it => it.IsRunning).button);
            app.Frame();
            Assert.All(chain.trains[1].followers, car => Assert.Null(car));
            var cars = chain.trains[0].followers;
            for (var slot = 0; slot < cars.Length; slot++)
            {
                // Inactive packs may still hang under a car, so only active ones are counted.
                var packs = cars[slot]!.Node.FindAllInChildren<CoffeePack>().Where(pack => pack.Node.IsActive).ToList();
                Assert.Single(packs);
                // The count alone would miss a car whose item still refers to a pack from before
                // the retry.
                Assert.Same(cars[slot]!.Item()!.pack, packs[0]);
            }
        });

    /// <summary>Neighbouring cars stand a spacing apart along the road, wherever the join between its parts lies.</summary>
    private static void AssertCarsKeepTheirSpacing(PathConnectTrain chain, float spacing)
    {
        // CarAt finds a car by its slot whichever road it is on, so pairs that straddle the join
        // are measured too.
        var cars = Enumerable.Range(0, chain.trains[0].followers.Length).Select(chain.CarAt).ToList();
        // The distance is taken in a straight line, which a bend makes shorter than the way along
        // the road. With a spacing of 1, neighbours may stand from 0.8 to 1.01 apart, the last
        // 0.01 being room for rounding.
        for (var slot = 1; slot < cars.Count; slot++)
            Assert.InRange(
                Vector3.Distance(cars[slot - 1]!.Node.Position, cars[slot]!.Node.Position),
                spacing * 0.8f,
                spacing * 1.01f
            );
    }
}
