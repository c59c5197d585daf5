/*
 * Checks the board's rules for cups and packs without any road: gathering from a root cell, free
 * seats, climbing past holes, and the queue of full packs. Each test lays out its board with
 * table.Play and starts the rule by GatherAt, by the queue or just by letting time run. Cells are
 * numbered row by row from the top left.
 */
namespace Nerolith.Sort.Tests.Coffee;

public class GatheringTests
{
    [Fact]
    public void CupsGatherIntoTheFarthestCellChosenUntilFourOfTheIdAreCountedAndTheFullPackLeavesOnce() =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app);
            // In a row the search meets the cells from left to right: the root, then s1, s2 and s3.
            table.Play(1, 4, [(0, [0]), (1, [0, 0]), (2, [0]), (3, [0, 0, 0])], (0, 8));
            // Counting along the row gives 1 + 2 + 1 = 4 at cell 2, so the cups gather there and
            // cell 3 keeps its three.
            table.Board.GatherAt(0);
            app.Run(0.6f);
            Assert.Equal((int[])[], table.Cups(0));
            Assert.Equal((int[])[], table.Cups(1));
            Assert.Equal([0, 0, 0], table.Cups(3));
            app.Run(1);
            Assert.Equal(4, table.Goal(0).count);
            // A pack counted twice would take the goal from 4 on to 0 in this time.
            app.Run(2);
            Assert.Equal(4, table.Goal(0).count);
            Assert.Null(table.Board.slots[2].pack);
        });

    [Fact]
    public void AMixedTargetTakesCupsOnlyWhileItHasSeats() =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app);
            table.Play(1, 2, [(0, [0, 0]), (1, [0, 1, 1])], (0, 4), (1, 4));
            // Cell 1 has one free seat, so one of the two 0 cups crosses and the other stays.
            table.Board.GatherAt(0);
            app.Run(1);
            Assert.Equal([0], table.Cups(0));
            Assert.Equal([0, 1, 1, 0], table.Cups(1));
            Assert.All(table.Board.slots[1].pack!.items, cup => Assert.NotNull(cup.Node.Parent));
        });

    [Fact]
    public void APackClimbsPastAHoleAndStaysUnderAColumnOfHoles() =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app);
            // Cell 4 has hole 2 and then free cell 0 above it, while cell 5 has only holes 3 and
            // 1.
            table.Play(3, 2, [1, 2, 3], [(4, [2]), (5, [3])], (2, 4));
            app.Run(1);
            Assert.Equal([2], table.Cups(0));
            Assert.Equal([3], table.Cups(5));
        });

    [Fact]
    public void FullPacksQueuedTogetherLeaveOneATenthOfASecondApart() =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app);
            // The goal of 16 is more than the 12 cups here, so it is not reached while the
            // departures are timed.
            table.Play(1, 3, [(0, [1, 1, 1, 1]), (1, [1, 1, 1, 1]), (2, [1, 1, 1, 1])], (1, 16));
            foreach (var cell in table.Board.slots)
                table.Board.packToFinish.Enqueue(new PackRef(cell.pack!));
            var left = new List<int>();
            for (var frame = 0; frame < 30; frame++)
            {
                app.Frame();
                left.Add(table.Board.slots.Count(cell => cell.pack is not null));
            }
            // At 60 frames a second the first leaves on the sixth frame, the next every sixth frame after.
            Assert.Equal([3, 3, 3, 3, 3, 2], left[..6]);
            Assert.Equal(1, left[11]);
            Assert.Equal(0, left[17]);
        });
}
