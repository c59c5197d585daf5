/*
 * Checks visual helpers and debugging aids against a running scene. Tests that need packs,
 * stations or the slider open a level through CoffeeTable and fetch the live component with
 * Running; the others build a few nodes and add them to the scene. Many results show only after a
 * frame has passed, so requests, key presses and moves are followed by app.Frame or app.Run before
 * anything is read.
 */
using Nerolith.Sort.Tests.Trains;

namespace Nerolith.Sort.Tests.Coffee;

/// <summary>The helpers around the rules: the packs' sway, the recorded drag, the cup paths' aid and the one-shot mover.</summary>
public class PresentationTests
{
    [Fact]
    public void CupsSwayOnlyOnceThePackHasSettledAndStandUprightAgainAtRest() =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app, 0);
            var pack = table.Board.slots[0].pack!;
            var sway = pack.Node.Get<DynamicCoffee>();
            var seat = sway.slots[0];
            // Switching the pack off and on makes it settle afresh; it has already stood on the
            // board for half a second and might otherwise sway at once.
            pack.Node.SetActive(false);
            pack.Node.SetActive(true);
            for (var frame = 0; frame < 10; frame++)
            {
                pack.Node.Position += new Vector3(0.05f, 0, 0);
                app.Frame();
                Assert.Equal(Quaternion.Identity, seat.LocalRotation);
            }
            // The same motion as before, so only the time that has passed can explain why the cups
            // now tilt.
            for (var frame = 0; frame < 10; frame++)
            {
                pack.Node.Position += new Vector3(0.05f, 0, 0);
                app.Frame();
            }
            // At least 2 degrees shows a real tilt, and rotationAmount is the most a cup may lean.
            Assert.InRange(Angle(seat.LocalRotation), 2, sway.rotationAmount);
            app.Run(2);
            Assert.InRange(Angle(seat.LocalRotation), 0, 0.1f);
        });

    [Theory]
    [InlineData(35, 20, -50)]
    // A reference that faces away from the viewer is stood up by half a turn.
    [InlineData(-90, 0, 0)]
    public void AnUprightPieceStandsItsReferenceTowardTheViewerKeepingOnlyItsHeadingAndLaysItsShadowFlat(
        float x,
        float y,
        float z
    ) =>
        Launch.Run(app =>
        {
            // The car is turned about all three axes, so a piece that merely kept its parent's
            // rotation would fail.
            var car = new Node("Car") { Rotation = Maths.Turn(new Vector3(10, 40, 25)) };
            var reference = new Node("Reference") { LocalRotation = Maths.Turn(new Vector3(x, y, z)) };
            var shadow = new Node("Shadow");
            var piece = new Node("Piece").Add(new ForceVisual { refTrans = reference, shadow = shadow });
            // The rotation set above is meant relative to the car, so the world pose must not be
            // kept on attaching.
            reference.SetParent(car, keepWorldPose: false);
            piece.Node.SetParent(car, keepWorldPose: false);
            shadow.SetParent(piece.Node, keepWorldPose: false);
            Scene.Add(car);
            app.Frame();
            // The reference's up is taken in world space, where negative Z points to the viewer.
            var up = Vector3.Transform(Vector3.UnitY, reference.Rotation);
            Assert.True(Vector3.Distance(up, new(0, 0, -1)) < 1e-3f, $"The reference's up is {up}.");
            var turn = piece.Node.LocalEulerAngles;
            Assert.Equal(0, turn.X, 2);
            Assert.Equal(0, turn.Z, 2);
            Assert.Equal(reference.LocalEulerAngles.Y, turn.Y, 2);
            // A dot product of 1 with the identity means no turn in world space; 0.9999 leaves
            // room for about 1.6 degrees.
            Assert.True(
                Quaternion.Dot(Quaternion.Identity, shadow.Rotation) > 0.9999f,
                $"The shadow turns {shadow.Rotation}."
            );
        });

    [Fact]
    public void TheRecordedDragRunsTheCarsAndHoldsTheStationsOffUntilItLetsGo() =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app, 0);
            var drag = table.Running<GameDragInput>();
            var slider = table.Running<UIInputSlide>();
            // The change in distance is measured, so the test doesn't depend on where the level
            // starts its train.
            var before = drag.followTrain!.currentDistance;
            app.PressKey(Key.P);
            app.Run(0.3f);
            Assert.False(table.Board.canTransfer);
            Assert.True(slider.isPress);
            app.Run(0.6f);
            Assert.True(table.Board.canTransfer);
            Assert.False(slider.isPress);
            // Lets the train come to rest before its distance is compared.
            app.Run(2);
            // The knob's 220 points of travel, as a share of the screen's width, in train distance.
            var travel = 220f / Screen.Width * drag.distancePerRatio;
            Assert.InRange(drag.followTrain.currentDistance - before, travel - 0.05f, travel + 0.05f);
        });

    [Fact]
    public void DuringTheRecordedDragAPressHoldsTheStationsOffAndTheSecondaryButtonLetsThemUnload() =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app, 0);
            app.PressKey(Key.P);
            // At 0.2 s the recorded drag still holds the slider, so the secondary press below
            // falls within it.
            app.Run(0.2f);
            Assert.False(table.Board.canTransfer);
            app.PressSecondary();
            Assert.True(table.Board.canTransfer);
            // Out of sight of the slider, so that the press is the gesture's alone.
            app.Press(new(40, Screen.Height - 40));
            Assert.False(table.Board.canTransfer);
            app.Release();
            // The button must give the stations back a second time, after a press has taken them
            // away.
            app.PressSecondary();
            Assert.True(table.Board.canTransfer);
        });

    [Fact]
    public void AScriptedStepHoldsTheKnobAtTheEndWhereAFingersStepIsRefused() =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app, 0);
            var slider = table.Running<UIInputSlide>();
            var start = TestApp.PointOf(slider.point!).WithZ();
            // Calls the slider directly instead of through the pointer. Such a step past the end
            // is cut to Max, while a finger's step there leaves the knob where it was.
            slider.OnDown(start);
            slider.OnUpdatePosition(start + new Vector3(slider.Max + 50, 0, 0));
            Assert.Equal(slider.Max, slider.point!.LocalPosition.X);
            slider.OnUp(start);
            Assert.False(slider.isPress);
        });

    [Fact]
    public void TheCupPathsAidFindsNothingOnALevelWithoutPacks() =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app, 6);
            // Zero rows means there is no cell to search from; both keys must cope with that and
            // leave the list empty.
            Assert.Equal(0, table.Board.rowBoard);
            app.PressKey(Key.K);
            app.PressKey(Key.L);
            Assert.Empty(table.Running<TestCoffee>().datas);
        });

    [Fact]
    public void TheCupPathsAidFindsWhatTheBoardWouldGatherAndGathersItWhenAsked() =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app, 0);
            // A seat given as -1 holds no cup, so cells 0, 1 and 2 start with two, two and one.
            table.Play(3, 3, [(0, [1, 1, -1, -1]), (1, [1, 2, -1, -1]), (2, [2, -1, -1, -1])]);
            var test = table.Running<TestCoffee>();
            test.position = 1;
            // Works as a request: the next frame carries it out and sets it back to false, which
            // the test checks first.
            test.GetPathCheck = true;
            app.Frame();
            Assert.False(test.GetPathCheck);
            // One path for each id in cell 1, both starting at that cell: id 1 leads to cell 0 and
            // id 2 to cell 2.
            Assert.Equal(
                [(1, new[] { 1, 0 }), (2, new[] { 1, 2 })],
                test.datas.Select(data => (data.id, data.path.ToArray()))
            );
            test.ProcessPath = true;
            app.Frame();
            Assert.Empty(test.pathPerId);
            table.Settle(1);
            // Cell 1 gives its 1 to cell 0, making 2 + 1 = 3, and its 2 to cell 2, making 1 + 1 =
            // 2, and is left empty.
            Assert.Equal([1, 1, 1], table.Cups(0));
            Assert.Empty(table.Cups(1));
            Assert.Equal([2, 2], table.Cups(2));
        });

    [Fact]
    public void TheOneShotMoverCarriesItsItemFromItsStartToThePathsEndInItsTime() =>
        Launch.Run(app =>
        {
            var path = TrainTests.Straight(12);
            var item = new Node("Item");
            var mover = new Node("Mover").Add(
                new MoveItem
                {
                    path = path,
                    item = item,
                    duration = 3,
                    startDistance = 2,
                }
            );
            Scene.Add(item);
            Scene.Add(mover.Node);
            mover.StartMove();
            app.Frame();
            // After one frame the item is already at its start distance of 2 or a little beyond;
            // less would mean it set out from the path's beginning.
            Assert.InRange(item.Position.X, 2, 3);
            app.Run(3);
            Assert.Equal(12, mover.distancePath, 2);
            Assert.Equal(12, item.Position.X, 2);
        });

    [Fact]
    public void AnEmptiedTrailerPlaysItsReleaseBeforeItIsPutAway() =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app, 6);
            var road = new StackDriver(app, table);
            var trailers = Enumerable.Range(0, 4).Select(road.Trailer).ToList();
            var (released, emptiedAt) = (0, new Dictionary<TrainItem, float>());
            var (clock, wasLoaded) = (0f, trailers.ToDictionary(trailer => trailer, _ => false));
            // Runs after each frame that road.Win drives below, so it has to be attached before
            // that call.
            app.AfterFrame += () =>
            {
                clock += Time.Delta;
                foreach (var trailer in trailers)
                {
                    // Catches the one frame in which a loaded trailer becomes empty; trailers that
                    // were empty from the start are never recorded.
                    if (wasLoaded[trailer] && trailer.IsEmpty)
                        emptiedAt[trailer] = clock;
                    // Remove hands over the time and forgets it, so each emptying is checked once.
                    // A trailer emptied and put away in the same frame gives 0 s and fails.
                    if (!trailer.Node.IsActive && emptiedAt.Remove(trailer, out var at))
                    {
                        Assert.True(clock - at >= 0.3f, $"put away {clock - at:0.00} s after it was emptied");
                        released++;
                    }
                    // Must come after the checks above, which need the state of the frame before.
                    wasLoaded[trailer] = !trailer.IsEmpty;
                }
            };
            road.Win();
            // The time check sits in the handler and would pass unnoticed if no trailer were ever
            // put away.
            Assert.True(released > 0);
        });

    /// <summary>
    /// The turn in degrees, whatever its axis: W is the cosine of half the angle, so 0.9659 gives
    /// 30. The absolute value is taken because a quaternion and its negative are the same turn, and
    /// the clamp keeps rounding above 1 from giving NaN.
    /// </summary>
    private static float Angle(Quaternion rotation) =>
        float.RadiansToDegrees(2 * MathF.Acos(Math.Clamp(MathF.Abs(rotation.W), 0, 1)));
}
