/*
 * Checks the rules by which a belt plate in the delivery window hands its cakes to the two goal
 * plates, and how the goal row leaves and returns once both are full. The tests fill plates by
 * hand and use Park to put a car in the window at once, which also stops the stand from refilling
 * it. Deliveries then follow as time runs. Plates filled by hand are not counted towards the level
 * unless CheckFinishItem is called or the delivery does it.
 */
namespace Nerolith.Sort.Tests.Cake;

public class DeliveryTests
{
    private const int A = 0;
    private const int B = 1;
    private const int C = 2;
    private const int D = 3;

    [Fact]
    public void EveryCakeOfTheTopIdGoesTopDownAlsoFromUnderAnotherIdAndTheGiverKeepsTheRest() =>
        Launch.Run(app =>
        {
            var table = CakeTable.Open(app);
            var plate = table.Plate(0);
            CakeTable.Fill(plate, A, B, A, A);
            // The top cake's id decides: in A, B, A, A the cakes at 3, 2 and 0 are picked, passing
            // over the B between them.
            Assert.Equal([plate.items[3], plate.items[2], plate.items[0]], plate.GetAllTopCake);
            // Park runs one frame, and that is enough for the first hand-over to change both
            // lists.
            table.Park(0, table.Delivery.distanceCheck);
            Assert.Equal([B], table.Cakes(plate));
            Assert.Equal([A, A, A], table.Cakes(table.Goals[0]));
            // A quarter of a second on, the cake left goes to the other plate, which was empty.
            app.Run(0.2f);
            Assert.Empty(table.Goals[1].items);
            app.Run(0.2f);
            Assert.Equal([B], table.Cakes(table.Goals[1]));
            Assert.Empty(plate.items);
        });

    [Fact]
    public void BeforeTheRowHasComeInItWaitsAtItsStartAndAPlateInTheWindowKeepsItsCakesTillThen() =>
        Launch.Run(app =>
        {
            Content.GameContent.Register();
            Catalogue.Add(typeof(Nerolith.Workbench.SortCake.CakeScene).Assembly);
            Scene.Load(Nerolith.Workbench.SortCake.CakeScene.Name);
            _ = AudioManager.instance;
            // CakeTable.Open would wait two seconds, by which time the row has come in, so the
            // scene is opened here step by step and caught after 0.2 s.
            app.Run(0.2f);
            var table = new CakeTable(app);
            var row = table.Delivery.trainCondition!;
            Assert.True(row.isMoving);
            Assert.Equal(row.path!.PositionAt(0), table.Goals[0].Node.Position);
            var plate = table.Plate(0);
            CakeTable.Fill(plate, A, A, B, B);
            table.Park(0, table.Delivery.distanceCheck);
            app.Run(0.3f);
            Assert.Equal([A, A, B, B], table.Cakes(plate));
            Assert.All(table.Goals, goal => Assert.Empty(goal.items));
            // The row arrives within this time and the waiting plate is served without being moved
            // again, the upper B cakes first.
            app.Run(2.5f);
            Assert.Empty(plate.items);
            Assert.Equal([B, B], table.Cakes(table.Goals[0]));
            Assert.Equal([A, A], table.Cakes(table.Goals[1]));
        });

    /// <summary>
    /// In turn: a full plate of A refuses both cakes; a plate of nine takes one and leaves one;
    /// plates of C and D take no A; a plate of three takes both. In the first two rows the second
    /// goal plate is empty and still gets nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { A, A }, 10, A, 0, new[] { A, A })]
    [InlineData(new[] { A, A }, 9, A, 0, new[] { A })]
    [InlineData(new[] { A, A }, 3, C, 2, new[] { A, A })]
    [InlineData(new[] { A, A }, 3, A, 2, new int[0])]
    public void AGoalPlateTakesCakesOfItsIdUpToTenAndAPlateOfAnIdThatNoGoalTakesKeepsItsCakes(
        int[] given,
        int firstCount,
        int firstId,
        int secondCount,
        int[] kept
    ) =>
        Launch.Run(app =>
        {
            var table = CakeTable.Open(app);
            CakeTable.Fill(table.Goals[0], [.. Enumerable.Repeat(firstId, firstCount)]);
            CakeTable.Fill(table.Goals[1], [.. Enumerable.Repeat(D, secondCount)]);
            var plate = table.Plate(0);
            CakeTable.Fill(plate, given);
            table.Park(0, table.Delivery.distanceCheck);
            // Long enough for several offers at a quarter of a second each, so cakes still on the
            // plate were really refused and not just waiting.
            app.Run(1.5f);
            Assert.Equal(kept, table.Cakes(plate));
            Assert.True(table.Goals[0].items.Count <= PlateSlot.MaxItem);
            // A full plate of the id is preferred to an empty one, which is why a row has two plates.
            Assert.Equal(secondCount, table.Goals[1].items.Count);
        });

    [Fact]
    public void AFullRowSlidesOutIsEmptiedAndComesBackAndOnlyPlatesFilledByDeliveryCount() =>
        Launch.Run(app =>
        {
            var table = CakeTable.Open(app);
            var row = table.Delivery.trainCondition!;
            var middle = row.train!.currentDistance;
            Assert.Equal(row.centerDistance, middle, 2);
            foreach (var goal in table.Goals)
                CakeTable.Fill(goal, [.. Enumerable.Repeat(A, PlateSlot.MaxItem)]);
            // One frame is enough for the row to notice that both plates are full and set off.
            app.Frame();
            Assert.True(row.isMoving);
            // The waits follow the order of the trip: the row reaches the end of its path, its
            // plates are emptied there, and it comes back to the centre.
            app.RunUntil(() => row.train.currentDistance >= row.distancePath - 0.01f, 2);
            app.RunUntil(() => table.Goals.All(goal => goal.IsEmpty), 1);
            app.RunUntil(() => !row.isMoving, 2);
            Assert.Equal(row.centerDistance, row.train.currentDistance, 2);
            // Both plates were full, but Fill put the cakes there, so the level's count stays at
            // 0.
            Assert.Equal(0, table.Board.filled);
        });

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(7)]
    public void AHandOverOfAnySizeThatFillsTheLastGoalPlateIsCountedBeforeTheRowLeavesAndWins(int cakes) =>
        Launch.Run(app =>
        {
            var table = CakeTable.Open(app);
            CakeTable.Fill(table.Goals[0], [.. Enumerable.Repeat(A, PlateSlot.MaxItem)]);
            // Counts the first plate by hand, which leaves exactly one for the delivery to fill.
            table.Goals[0].CheckFinishItem();
            Assert.Equal(1, table.Board.PlatesLeft);
            // Leaves room for just the cakes handed over: with 7 coming, the plate starts with 3
            // and ends at ten.
            CakeTable.Fill(table.Goals[1], [.. Enumerable.Repeat(B, PlateSlot.MaxItem - cakes)]);
            CakeTable.Fill(table.Plate(0), [.. Enumerable.Repeat(B, cakes)]);
            table.Park(0, table.Delivery.distanceCheck);
            app.RunUntil(() => table.Board.isFinished, 3);
            Assert.Equal(0, table.Board.PlatesLeft);
            app.RunUntil(() => app.Texts.Contains("Every plate is full"), 3);
        });

    [Fact]
    public void AnOfferThatAFullGoalPlateRefusesHoldsNothingBackSoTheFullRowLeavesOverThePlateThatItRefused() =>
        Launch.Run(app =>
        {
            var table = CakeTable.Open(app);
            // The second level has four plates to fill, so that the row comes back after this one.
            table.Board.LoadMapWithIndex(1);
            app.Run(2);
            var row = table.Delivery.trainCondition!;
            Assert.False(row.isMoving);
            CakeTable.Fill(table.Goals[0], [.. Enumerable.Repeat(C, PlateSlot.MaxItem)]);
            // Two short of full, so the two D cakes on top of the belt plate complete it and leave
            // the two C cakes with nowhere to go.
            CakeTable.Fill(table.Goals[1], [.. Enumerable.Repeat(D, PlateSlot.MaxItem - 2)]);
            var plate = table.Plate(0);
            CakeTable.Fill(plate, C, C, D, D);
            table.Park(0, table.Delivery.distanceCheck);
            // The two cakes on top fill the second plate; the rest are offered to the first, full, every quarter second.
            app.RunUntil(() => row.isMoving, 2);
            // The row is leaving although the belt plate is still in the window with cakes to
            // offer, so a refused offer does not keep the row waiting.
            Assert.Equal([C, C], table.Cakes(plate));
            Assert.True(
                CakeWindow.Holds(table.Delivery.distanceCheck, MathF.Abs(table.Belt.followers[0]!.GetRealDistance))
            );
            Assert.All(table.Goals, goal => Assert.True(goal.IsMax));
            app.RunUntil(() => !row.isMoving, 3);
            // Both goal plates are in the count, though the test called CheckFinishItem on
            // neither.
            Assert.Equal(2, table.Board.filled);
        });
}
