/*
 * Steers a node by an aim point that tParam slides from beside the target onto it. During the
 * swing the aim is laid out anew at each step; in the flight tParam rises to 1, after which the
 * node chases the goal itself. Veer starts a second slide, along a Bezier curve or a straight
 * line, and isChanging selects it until the next TakeOff. The base class asks IsWatching and
 * MayLand before it replaces a target or lands.
 */
namespace Nerolith.Workbench;

/// <summary>Chases an aim point, which slides onto the target from one side.</summary>
internal sealed class PropellerMovement : PrototypeFlight
{
    private const float SwingLength = 3;
    private const float Acceleration = 0.15f;

    public float height = 3;
    public float starTparam = 0;
    public float speedChange = 1.5f;
    public float distanceCheck = 0.5f;
    public float speedScale = 3;
    public float speedScaleDown = -2;
    public float targetScale = 1.25f;
    public bool useBezierCurve = true;
    public Curve curveChangeTarget = Curve.Linear;
    public Curve curveDirToTarget = Curve.Linear;

    /// <summary>World units per step, by seconds.</summary>
    public Curve curveSpeedStart = Curve.Constant(0.05f);
    public Curve curveMoveSpeed = Curve.Of(0.08f, 0.2f);

    private Vector3 swingEnd;
    private Vector3 p1Pos;
    private Vector3 p2Pos;
    private Vector3 p3Pos;
    private float tParam;
    private float timerMove;
    private float speedMove;
    private bool isChanging;

    protected override bool IsWatching => tParam >= 1;
    /// <summary>
    /// On the first approach the node cannot land until the aim has reached the target. After a
    /// change it may land at any time.
    /// </summary>
    protected override bool MayLand => IsWatching || isChanging;

    protected override void TakeOff()
    {
        (swingEnd, tParam) = (Node.Position + SwingLength * FanOut(), starTparam);
        (timerMove, speedMove, isChanging) = (0, 0, false);
        AimBeside();
    }

    protected override void Swing(float elapsed)
    {
        Node.Position = Maths.MoveTowards(Node.Position, swingEnd, curveSpeedStart.Evaluate(elapsed));
        Grow(speedScale);
        // The swing alters the heading and the goal may move, so the side point is worked out
        // again until the flight begins.
        AimBeside();
    }

    protected override void Fly()
    {
        // At a speedChange of 1.5 per second, the slide from 0 to 1 takes two thirds of a second.
        tParam = MathF.Min(1, tParam + speedChange * Time.FixedStep);
        Grow(!IsWatching || Distance > distanceCheck ? speedScale : speedScaleDown);
        // Each step closes 15% of the gap to the curve's speed: from rest towards 0.08, the first
        // step gives 0.012. Veer keeps speedMove, so a turn causes no jump in speed.
        speedMove = Maths.Lerp(speedMove, curveMoveSpeed.Evaluate(timerMove += Time.FixedStep), Acceleration);
        Node.Position = Maths.MoveTowards(Node.Position, AimPoint(), speedMove);
    }

    protected override void Veer(Vector3 oldGoal)
    {
        (p1Pos, p3Pos) = (useBezierCurve ? oldGoal : Node.Position, Goal);
        var side = LeftOf(p3Pos - p1Pos);
        // The bend is put on the side of the line where the node already is. Without the Bezier
        // curve p1Pos is the node's own position, so the product is 0 and the left side is taken.
        p2Pos = p1Pos + side * (Vector3.Dot(side, Node.Position - p1Pos) < 0 ? -height : height);
        (tParam, timerMove, isChanging) = (starTparam, 0, true);
    }

    protected override void OnFrame()
    {
        // The press has an effect only where NextTarget allows it: with the slide complete and a
        // target that has a cell.
        if (Input.WasPressed(Key.Enter))
            NextTarget();
    }

    /// <summary>
    /// p3Pos is fixed when the flight or the turn begins, so the slide heads for where the goal was
    /// then. Once tParam is 1, the live goal takes over.
    /// </summary>
    private Vector3 AimPoint() =>
        IsWatching ? Goal
        : !isChanging ? Maths.Lerp(p2Pos, p3Pos, curveDirToTarget.Evaluate(tParam))
        : useBezierCurve ? Bezier.Quadratic(p1Pos, p2Pos, p3Pos, curveChangeTarget.Evaluate(tParam))
        : Maths.Lerp(p2Pos, p3Pos, curveChangeTarget.Evaluate(tParam));

    private void AimBeside()
    {
        // On top of its target the node has no heading and so no left side; a random direction
        // stands in.
        var way = Heading == Vector3.Zero ? Maths.Direction(Rng.Free.Range(0f, 360f)).WithZ() : Heading;
        (p2Pos, p3Pos) = (Goal + LeftOf(way) * height, Goal);
    }

    /// <summary>
    /// Works from the node's present size, so a new launch carries on from the size it finds. At 3
    /// per second, growing from 0 to 1.25 takes about 0.42 seconds.
    /// </summary>
    private void Grow(float perSecond) =>
        Resize(Math.Clamp(Node.LocalScale.X + perSecond * Time.FixedStep, 0, targetScale));
}
