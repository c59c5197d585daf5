/*
 * Draws and flies the same parabola through one function, PointAt. Each frame lays the dots along
 * it, and a key press puts the node back on A and sets the timer to 0. The fixed steps then move
 * the node for one second, and also set the curvature that the dots show.
 */
namespace Nerolith.Workbench;

/// <summary>Dots the parabola from A to its vertex B, and sends a node along it when a key is pressed.</summary>
internal sealed class LogicTestBonus : Component
{
    public Node aTrans = null!;
    public Node bTrans = null!;
    public Node moveTrans = null!;

    /// <summary>Spread evenly over the way.</summary>
    public Node[] dots = [];
    public Key keyCode = Key.Enter;
    public Curve curveMove = Curve.Linear;
    public Curve curveCurvature = Curve.Constant(1);

    private float curvature = 1;
    /// <summary>
    /// Infinity counts as a finished flight, so nothing moves until the key is pressed.
    /// </summary>
    private float timer = float.PositiveInfinity;

    protected override void OnFrame()
    {
        if (Input.WasPressed(keyCode))
            (timer, moveTrans.Position) = (0, aTrans.Position);
        // Dividing by the full count puts the first dot on A and leaves B without one: of 30 dots,
        // the last is at 29/30.
        for (var i = 0; i < dots.Length; i++)
            dots[i].Position = PointAt((float)i / dots.Length);
    }

    protected override void OnFixedStep()
    {
        if (timer > 1)
            return;
        var progress = curveMove.Evaluate(timer);
        curvature = curveCurvature.Evaluate(progress);
        moveTrans.Position = PointAt(Maths.Clamp01(progress));
        timer += Time.FixedStep;
    }

    /// <summary>
    /// X shrinks evenly and Y with the square, which makes the curve level at B. With A at (-3.5,
    /// 0), B at (3.5, 0.8) and a curvature of 1, a progress of 0.5 gives (0, 0.6).
    /// </summary>
    private Vector3 PointAt(float progress)
    {
        var (span, left) = (aTrans.Position - bTrans.Position, 1 - progress);
        return (bTrans.Position.XY + new Vector2(span.X * left, curvature * span.Y * left * left)).WithZ();
    }
}
