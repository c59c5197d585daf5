/*
 * Checks how finger, stick and mode input turn into movement, and when stations may unload. The
 * slider tests run on the first level with a real press, moves and release, because canTransfer
 * depends on that order. The wheel and the mode switch need no level: they are built on nodes of
 * their own and called directly.
 */
namespace Nerolith.Sort.Tests.Coffee;

public class InputTests
{
    [Fact]
    public void NoStationUnloadsWhileTheFingerIsDownAndTheCarIsUnloadedSoonAfterRelease() =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app, 0);
            var slider = table.Running<UIInputSlide>();
            Assert.False(table.Board.canTransfer);
            var station = table.Station(0);
            var train = station.train!;
            // How far the train must move to bring car 1, one spacing ahead of slot 0, to the
            // middle of the window. The train's own distance is not subtracted, so this holds only
            // for a train still at 0.
            var gap = (station.distanceCheck.X + station.distanceCheck.Y) / 2 - train.spaceTrail;
            var start = TestApp.PointOf(slider.point!);
            app.Press(start);
            for (var i = 1; i <= 8; i++)
                app.MoveTo(start + new Vector2(gap / 16 * Screen.Width * i / 8, 0));
            app.Run(3);
            Assert.True(StationWindow.Open(station.distanceCheck, train.followers[1]!.GetRealDistance));
            // The timer must not run while the finger is down, even with the car in the window;
            // otherwise the car could be unloaded at the moment of release.
            Assert.Equal(0, station.timerSelectTrain);
            Assert.NotNull(train.followers[1]!.Item()!.pack);
            app.Release();
            Assert.True(table.Board.canTransfer);
            app.Run(0.4f);
            Assert.Null(train.followers[1]!.Item()!.pack);
        });

    [Fact]
    public void TheSliderRefusesAStepToItsEndAndItsKnobRunsBackAHundredAFrame() =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app, 0);
            var slider = table.Running<UIInputSlide>();
            var knob = slider.point!;
            var start = TestApp.PointOf(knob);
            app.Press(start);
            app.MoveTo(start + new Vector2(150, 0));
            app.MoveTo(start + new Vector2(250, 0));
            app.MoveTo(start + new Vector2(slider.Max + 10, 0));
            Assert.Equal(250, knob.LocalPosition.X, 1);
            // The refused step left the knob at 250, and a later step within range is still
            // followed from the same starting point.
            app.MoveTo(start + new Vector2(240, 0));
            Assert.Equal(240, knob.LocalPosition.X, 1);
            app.MoveTo(start + new Vector2(250, 0));
            app.Release();
            var seen = new List<float>();
            for (var i = 0; i < 3; i++)
            {
                seen.Add(knob.LocalPosition.X);
                app.Frame();
            }
            // The first reading is already 150, so the release itself took one step of 100 from
            // 250. The last step stops at 0 instead of running on to -50.
            Assert.Equal([150, 50, 0], seen.Select(x => MathF.Round(x)));
        });

    /// <summary>
    /// The last case has a zero start vector, which has no direction and must give 0, not NaN.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 1, 90)]
    [InlineData(0, 1, 1, 0, -90)]
    [InlineData(1, 0, 1, 0, 0)]
    [InlineData(0, 0, 1, 0, 0)]
    public void AStickTurnIsSignedCounterClockwise(float fx, float fy, float tx, float ty, float degrees) =>
        Assert.Equal(degrees, InputRotate.SignedAngle(new(fx, fy), new(tx, ty)), 2);

    [Fact]
    public void AQuarterTurnInOneEventIsHeldToTheLargestAngleAndMovesTheTargetByItsScale() =>
        Launch.Run(_ =>
        {
            // The quarter turn of 90 degrees is cut to 30, and 30 times the scale 0.1 moves the
            // target by 3.
            var rotate = new Node("Wheel").Add(new InputRotate { maxAngle = 30, scale = 0.1f });
            Scene.Add(rotate.Node);
            rotate.OnDownInput(new(1, 0));
            rotate.OnDragInput(new(0, 1));
            Assert.Equal(30, rotate.processWheel);
            Assert.Equal(3, rotate.process, 4);
        });

    [Fact]
    public void TheInputModeStepsWithoutWrapping() =>
        Launch.Run(_ =>
        {
            var modes = new Node("Modes").Add(new GameInputManager());
            // A step back stays at Drag, and two steps on from there stop at JoyStick.
            modes.PreviousInput();
            Assert.Equal(InputBoardType.Drag, modes.GetInput);
            modes.NextInput();
            modes.NextInput();
            Assert.Equal(InputBoardType.JoyStick, modes.GetInput);
        });
}
