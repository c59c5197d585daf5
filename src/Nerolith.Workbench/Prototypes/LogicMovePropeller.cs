/*
 * Flies a propeller in two stages on top of PrototypeFlight, which calls the steps and decides
 * when to land. Swing carries the node from its start to a point off to one side. Fly then moves
 * it along a direction that blends from sideways to straight at the target, and Veer restarts that
 * blend when the target changes. The side drawn in TakeOff is kept for the whole flight.
 */
using Nerolith.Match3;

namespace Nerolith.Workbench;

/// <summary>Sets off sideways, and steers round to its target.</summary>
internal sealed class LogicMovePropeller : PrototypeFlight
{
    public float speedMove = 8;
    public float speedLerp = 1;
    public float speedChange = 3;
    public float distanceScale = 0.5f;
    public Vector2 limitAngleStartMove = new(60, 120);
    public Curve curveMoveStart = Curve.Linear;
    public Curve curveScale = Curve.Of(0.5f, 1.25f, 1);
    public Curve curveSpeedMove = Curve.Of(0.4f, 1);
    public Curve curveSpeedLerp = Curve.Constant(1);
    public Curve curveChangeTarget = Curve.Linear;

    private Vector3 start;
    private Vector3 swingEnd;
    private Vector3 dirMove;
    private int side;
    private float timerLerp;
    private float timerMove;
    private float timeScale;
    private bool changedTarget;

    /// <summary>Flies from one random cell of the board to another.</summary>
    public void Replay()
    {
        if (Match3Logic.gridSlots.Length == 0)
            return;
        Node.Position = Rng.Free.Pick(Match3Logic.gridSlots).Node.Position;
        // The two draws are independent, so both may give the same cell.
        Replay(new FlightTarget(Rng.Free.Pick(Match3Logic.gridSlots).Node));
    }

    /// <summary>
    /// A draw of 0 makes the side -1, and a draw of 1 makes it 1. The start has to be stored first,
    /// because the end of the swing is measured from it, at an angle counted from the direction
    /// away from the target.
    /// </summary>
    protected override void TakeOff()
    {
        (start, side) = (Node.Position, Rng.Free.Range(0, 2) * 2 - 1);
        swingEnd = start + Away(Rng.Free.Range(limitAngleStartMove.X, limitAngleStartMove.Y)) * distanceScale;
        (dirMove, timerLerp, timerMove, timeScale, changedTarget) = (LeftOf(Heading) * side, 0, 0, 0, false);
        Resize(1);
    }

    protected override void Swing(float elapsed)
    {
        Grow();
        Node.Position = Maths.Lerp(start, swingEnd, curveMoveStart.Evaluate(elapsed / timeMoveStart));
    }

    /// <summary>
    /// With speedLerp at 1, half a second into the flight the direction is half dirMove and half
    /// the current heading. The heading is read afresh each step, so a moving target is followed.
    /// </summary>
    protected override void Fly()
    {
        Grow();
        timerLerp += Time.FixedStep * speedLerp;
        timerMove += Time.FixedStep + speedMove;
        var speed = changedTarget
            ? Maths.Lerp(speedChange, speedMove, curveChangeTarget.Evaluate(timerLerp))
            : speedMove * curveSpeedMove.Evaluate(timerLerp);
        Node.Position +=
            Maths.Lerp(dirMove, Heading, timerLerp) * speed * Time.FixedStep * curveSpeedLerp.Evaluate(timerMove);
    }

    /// <summary>
    /// Change has already set the new target, so Heading points at it here. The node sets off to
    /// the opposite side from its launch, and the speed now blends from speedChange to speedMove.
    /// </summary>
    protected override void Veer(Vector3 oldGoal) =>
        (dirMove, timerLerp, changedTarget) = (-LeftOf(Heading) * side, 0, true);

    /// <summary>
    /// Stops resizing once timeScale reaches 1, and the node keeps the size it was last given.
    /// </summary>
    private void Grow()
    {
        if (timeScale < 1)
            Resize(curveScale.Evaluate(timeScale += Time.FixedStep));
    }
}
