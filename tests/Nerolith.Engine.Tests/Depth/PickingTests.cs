/*
 * Checks what a ray from the screen hits and when a trigger reports a box that enters it. The
 * picking test changes one scene step by step, so each expectation depends on the moves before it.
 * The trigger test moves a box and runs a frame after each move, with an Arrivals component on
 * both nodes to record the calls.
 */
using static Nerolith.Engine.Tests.Depth.DepthStage;

namespace Nerolith.Engine.Tests.Depth;

public class PickingTests
{
    [Fact]
    public void APickFindsTheNearestBoxWithinReachAndPassesTriggers() =>
        Launch.Run(_ =>
        {
            Eye();
            var (near, far) = (Box(new(0, 0, 2)), Box(new(0, 0, 6)));
            var turned = Box(new(3, 0, 0), new(1, 4, 1));
            turned.Node.EulerAngles = new(0, 0, 90);
            Box(new(0, 0, -1), isTrigger: true);
            var center = Camera.Main!.WorldToScreen(Vector3.Zero);
            // A ray starts on the nearest plane that is drawn, 0.3 ahead of the camera.
            Assert.Equal(near, Picking.Under(center)?.Collider);
            // The ray starts at z = -9.7 and the near box's front is at 1.5, which makes 11.2. The
            // trigger at z = -1 lies in between and is passed.
            Assert.Equal(11.2f, Picking.Under(center)!.Value.Distance, 3);
            near.Enabled = false;
            Assert.Equal(far, Picking.Under(center)?.Collider);
            // The far box's front is at 5.5, a distance of 15.2, just out of reach.
            Assert.Null(Picking.Under(center, reach: 15));
            // Laid on its side, the tall box reaches 2 along x and half a unit up.
            Assert.Equal(turned, Picking.Under(Camera.Main.WorldToScreen(new(4.8f, 0, 0)))?.Collider);
            Assert.Null(Picking.Under(Camera.Main.WorldToScreen(new(3, 0.8f, 0))));
            far.Node.Position = new(0, 0, 95);
            // With the front now 104.2 away, the box is missed even when no reach is given.
            Assert.Null(Picking.Under(center));
        });

    [Fact]
    public void ABoxComingIntoATriggerIsToldOnceEachTimeItEnters() =>
        Launch.Run(app =>
        {
            var station = Box(Vector3.Zero, new(1, 1, 1), isTrigger: true);
            var log = station.Node.Add(new Arrivals());
            var car = Box(new(3, 0, 0), new(2, 0.5f, 0.5f));
            car.Node.EulerAngles = new(0, 0, 45);
            var carLog = car.Node.Add(new Arrivals());
            app.Frame();
            // Turned by an eighth, the car stays clear of the corner that its upright bounds would take in.
            car.Node.Position = new(1.25f, 1.25f, 0);
            app.Frame();
            Assert.Empty(log.Seen);
            car.Node.Position = new(1, 0, 0);
            app.Frame();
            // A second frame in the same place must not report the car again.
            app.Frame();
            Assert.Equal([car], log.Seen);
            Assert.Equal([station], carLog.Seen);
            car.Node.Position = new(5, 0, 0);
            // A frame spent outside ends the overlap, so that coming back counts as a new arrival.
            // Disabling the car for a frame does the same.
            app.Frame();
            car.Node.Position = Vector3.Zero;
            app.Frame();
            car.Enabled = false;
            app.Frame();
            car.Enabled = true;
            app.Frame();
            Assert.Equal([car, car, car], log.Seen);
        });

    private sealed class Arrivals : Component, ITriggerEnter
    {
        /// <summary>
        /// Keeps repeats and their order, so the tests can count entries.
        /// </summary>
        public List<BoxCollider> Seen { get; } = [];

        public void OnTriggerEnter(BoxCollider other) => Seen.Add(other);
    }
}
