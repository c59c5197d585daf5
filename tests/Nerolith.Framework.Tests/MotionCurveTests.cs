/*
 * Runs the node movement helpers for half their time and then, in most tests, to the end,
 * comparing positions with values worked out by hand. Linear easing makes half the time half the
 * way. A last test checks the angle at which debris is left after a blow.
 */
namespace Nerolith.Framework.Tests;

public sealed class MotionCurveTests
{
    private static readonly Vector3 End = new(2, 4, 0);

    /// <summary>
    /// With the end at (2, 4), the curve from the vertex is at 4 × 0.5² = 1 halfway, and the one to
    /// the vertex at 4 × (1 − 0.5²) = 3. The jump passes 0.5 above the straight line's midpoint
    /// even with a height scale of 0.
    /// </summary>
    [Theory]
    [InlineData("from the vertex", 1, 1)]
    [InlineData("to the vertex", 1, 3)]
    [InlineData("straight up", 0, 1)]
    [InlineData("drop", 1.5f, 3.5f)]
    [InlineData("jump", 1, 2.5f)]
    public void AFlightPassesItsMidpointAndLandsExactly(string flight, float x, float y) =>
        Launch.Run(app =>
        {
            var (node, end) = (new Node(), flight == "straight up" ? End with { X = 0 } : End);
            var tween = flight switch
            {
                "to the vertex" => node.DoParabolMove(default, end, 0.2f),
                "drop" => node.DoMoveCurve(default, end, 0.2f, Curve.Linear, height: 1),
                "jump" => node.DoJump2D(end, 0.2f, heightScale: 0),
                _ => node.DoParabolMoveInvert(default, end, 0.2f),
            };
            tween.Eased(Ease.Linear);
            app.Frame(0.1f);
            Assert.Equal(new(x, y, 0), node.Position);
            app.Frame(0.1f);
            Assert.Equal(end, node.Position);
        });

    /// <summary>
    /// The argument 2 sets the turning point: a sideways move to 10 turns at 10 − 2 = 8, an upward
    /// one at 10 + 2 = 12.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 8, 0)]
    [InlineData(0, 10, 0, 12)]
    public void ATwoStageMoveTurnsShortOfItsTargetOrAboveIt(float x, float y, float turnX, float turnY) =>
        Launch.Run(app =>
        {
            var node = new Node();
            node.DoMoveCustom(default, new(x, y, 0), 0.1f, 0.1f, 2, Curve.Linear, Curve.Linear, null);
            app.Frame(0.1f);
            Assert.Equal(new(turnX, turnY, 0), node.Position);
        });

    [Fact]
    public void ARunRoundTwoCirclesGoesClockwiseOverTheTop() =>
        Launch.Run(app =>
        {
            var node = new Node();
            node.MoveCircleAround(default, new(4, 0, 0), 1, 180, 0, 0.2f).Eased(Ease.Linear);
            app.Frame(0.1f);
            // The route is symmetric about x = 2, so half the time ends on the top line between
            // the two circles, at the height of their radius, 1.
            Assert.Equal(0, Vector3.Distance(new(2, 1, 0), node.Position), 1e-3f);
            app.Frame(0.1f);
            Assert.Equal(0, Vector3.Distance(new(5, 0, 0), node.Position), 1e-3f);
            Assert.Equal(90, node.Angle, 0.01f);
        });

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(-1, -3, 45)]
    [InlineData(1, 0, -45)]
    [InlineData(0, -1, 0)]
    public void DebrisLeansAwayFromTheBlowButNeverDown(float x, float y, float angle) =>
        Launch.Run(_ =>
        {
            // The starting angle of 10 shows that a result of 0 is really set and not just left
            // over.
            var node = new Node { Angle = 10 };
            node.RotateExecute(new Node { Position = new(x, y, 0) }, new Node());
            Assert.Equal(angle, node.Angle, 0.01f);
        });
}
