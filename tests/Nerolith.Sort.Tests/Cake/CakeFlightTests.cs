/*
 * Checks how cakes fly: the path and scale of a single flight, and the staggered start when a
 * whole load is pushed from plate to plate. Time is advanced in small steps, to look at cakes
 * before, during and after their flights.
 */
namespace Nerolith.Sort.Tests.Cake;

public class CakeFlightTests
{
    [Fact]
    public void HalfWayACakeStandsOnTheArcThroughThreeUnitsBeforeTheTargetAtItsLargestAndItFollowsAMovingTarget() =>
        Launch.Run(app =>
        {
            var cake = new Node("Cake") { Position = new(1, 2, 0) };
            var target = new Node("Anchor") { Position = new(-3, 0, 1) };
            Scene.Add(cake);
            Scene.Add(target);
            var (start, end) = (cake.Position, target.Position);
            // Linear easing makes half the time half the way, so the weights at 0.5 are 0.25, 0.5
            // and 0.25. The expected point is (-2, 0.5, -0.75).
            PlateSlot.MoveCake(cake, target, 1).Eased(Ease.Linear);
            app.Run(0.5f);
            var expected = 0.25f * start + 0.5f * (end + new Vector3(0, 0, -3)) + 0.25f * end;
            Assert.Equal(expected.X, cake.Position.X, 0.01f);
            Assert.Equal(expected.Y, cake.Position.Y, 0.01f);
            Assert.Equal(expected.Z, cake.Position.Z, 0.01f);
            Assert.Equal(1.625f, cake.LocalScale.X, 0.01f);
            target.Position = new(4, 4, 0);
            // This brings the total to 1.1 s, past the one-second flight, so the cake must have
            // landed on the target's new position.
            app.Run(0.6f);
            Assert.Equal(target.Position, cake.Position);
            Assert.Equal(Vector3.One, cake.LocalScale);
        });

    [Fact]
    public void ALoadPushedOntoAPlateOfTwoSetsOffAtATenthOfASecondForEachCakeBelowIt() =>
        Launch.Run(app =>
        {
            var table = CakeTable.Open(app);
            // Without this the stand could load cakes on to the plates under test.
            table.Loading.Node.SetActive(false);
            var (onto, from) = (table.Plate(0), table.Plate(1));
            CakeTable.Fill(onto, 0, 1);
            CakeTable.Fill(from, 2, 3);
            // Taken before the push, which empties the giver's list at once, while the cakes
            // themselves move later.
            var (first, second) = (from.items[0], from.items[1]);
            from.PushAllCake(onto);
            Assert.Empty(from.items);
            Assert.Equal([0, 1, 2, 3], table.Cakes(onto));
            // A cake takes to its anchor as its flight sets off: the first after 0.2 s, the second after 0.3 s.
            app.Run(0.15f);
            Assert.NotSame(onto.GetParentByIndex(2), first.Node.Parent);
            app.Run(0.1f);
            Assert.Same(onto.GetParentByIndex(2), first.Node.Parent);
            Assert.NotSame(onto.GetParentByIndex(3), second.Node.Parent);
            app.Run(0.1f);
            Assert.Same(onto.GetParentByIndex(3), second.Node.Parent);
            app.Run(0.6f);
            Assert.Equal(onto.GetParentByIndex(3).Position, second.Node.Position);
        });
}
