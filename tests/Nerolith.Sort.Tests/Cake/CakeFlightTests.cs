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
            PlateSlot.MoveCake(cake, target, 1).Eased(Ease.Linear);
            app.Run(0.5f);
            var expected = 0.25f * start + 0.5f * (end + new Vector3(0, 0, -3)) + 0.25f * end;
            Assert.Equal(expected.X, cake.Position.X, 0.01f);
            Assert.Equal(expected.Y, cake.Position.Y, 0.01f);
            Assert.Equal(expected.Z, cake.Position.Z, 0.01f);
            Assert.Equal(1.625f, cake.LocalScale.X, 0.01f);
            target.Position = new(4, 4, 0);
            app.Run(0.6f);
            Assert.Equal(target.Position, cake.Position);
            Assert.Equal(Vector3.One, cake.LocalScale);
        });
}
