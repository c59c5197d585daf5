/*
 * Drives the steered road of one level in three ways: by calling the road itself, by feeding
 * pointer positions to its slider, and by pressing the B key. A delivery shows as currentIndex
 * going to 1 and as the train's pack turning up in a slot of the expected column. The pack is
 * therefore read before the road is moved.
 */
namespace Nerolith.Sort.Tests.Coffee;

public class RoadScriptTests
{
    private const int Steer = 3;

    [Fact]
    public void TheRootBentFromItsRestPlacesMovesItsHandleAlongAndARootPutInAWindowIsDeliveredAt() =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app, Steer);
            var road = table.Running<DynamicRoad>();
            var car = road.train!.followers[0]!;
            var before = car.Node.Position;
            // The shift counts from the stored rest places, not from where the points stand now,
            // and moves the point and the one after it together.
            road.UpdatePoint(0.6f);
            Assert.Equal(road.positionPoint + new Vector3(0.6f, 0, 0), road.path!.GetPoint(road.index));
            Assert.Equal(road.positionPointAnchor + new Vector3(0.6f, 0, 0), road.path.GetPoint(road.index + 1));
            Assert.True(Vector3.Distance(before, car.Node.Position) > 0.3f, "The cars stayed where the road was.");

            var pack = road.CurrentTrain!.pack!;
            var station = Scene.FindAll<DynamicRoadTransfer>().Single(it => it.IsRunning && it.columnPush == 3);
            // The middle of the station's distanceCheck range is used, so that rounding cannot put
            // the root just outside it.
            road.SetDistancePoint((station.distanceCheck.X + station.distanceCheck.Y) / 2);
            app.RunUntil(() => road.currentIndex == 1, 1);
            var board = table.Board;
            Assert.Contains(
                Enumerable.Range(0, board.rowBoard),
                row => board.slots[row * board.columnBoard + 3].pack == pack
            );
        });

    [Fact]
    public void AScriptedStepMovesTheKnobHeldAtTheEndAndTheHandButNeitherTheRatioNorTheRoad() =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app, Steer);
            var road = table.Running<DynamicRoad>();
            var slider = table.Running<UIInputDynamicRoad>();
            var (root, ratio) = (road.path!.GetPoint(road.index), slider.currentRatio);
            var start = TestApp.PointOf(slider.point!).WithZ();
            slider.OnDown(start);
            // Two slider widths carry the pointer well past the end, where the knob stops at Max.
            slider.OnUpdatePosition(start + new Vector3(slider.Width * 2, 0, 0));
            Assert.Equal(slider.Max, slider.point!.LocalPosition.X);
            Assert.Equal(ratio, slider.currentRatio);
            Assert.Equal(root, road.path.GetPoint(road.index));
            // The pointer is still far beyond the end, yet the knob comes back at once by 100
            // scaled units: movement is counted from the previous pointer position, not from where
            // the drag began.
            slider.OnUpdatePosition(start + new Vector3(slider.Width * 2 - 100, 0, 0));
            Assert.Equal(slider.Max - 100 * slider.scaleDelta, slider.point.LocalPosition.X, 2);
        });

    [Fact]
    public void TheScriptedSteerKeyWalksKnobAndRootToAColumnWhoseStationThenDelivers() =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app, Steer);
            var road = table.Running<DynamicRoad>();
            var knob = table.Running<UIInputDynamicRoad>().point!;
            var pack = road.CurrentTrain!.pack!;
            app.PressKey(Key.B);
            app.RunUntil(() => road.currentIndex == 1, 2);
            Assert.True(knob.LocalPosition.X < -100, $"The knob stands at {knob.LocalPosition.X}.");
            var board = table.Board;
            Assert.Contains(
                Enumerable.Range(0, board.rowBoard),
                row => board.slots[row * board.columnBoard].pack == pack
            );
        });
}
