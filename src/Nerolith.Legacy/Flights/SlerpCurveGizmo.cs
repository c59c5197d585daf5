/*
 * Moves its node along a curve whose control points are fixed at the start or at a re-aim, while
 * the end point is read again each frame and so follows a moving target. StartMove lays a curve
 * with one control point; ChangeTarget, called during that move, replaces it with one of two that
 * sets out from the current position and direction. OnFrame chooses curve and target by movePhase
 * and draws the direction as a line.
 */
namespace Nerolith.Legacy;

/// <summary>
/// The curved flight's path between points of the scene, stepped each frame, with no board and no action: from
/// <see cref="pointA"/> to <see cref="pointB"/>, and on a re-aim to <see cref="targetC"/>, finishing the sooner the
/// nearer it is.
/// </summary>
public sealed class SlerpCurveGizmo : Component
{
    private const float ShortestShare = 0.15f;

    public Node? pointA;
    public Node? pointB;
    public Node? targetC;
    public float distance = 1;
    public Curve scaleCurve = Curve.Constant(1);
    public float timeMoveConfig = 1;
    public float speedScale = 4;

    public float timerMove;
    public MoveByCurve.MovePhase movePhase;
    public Vector3 startPosition;
    public Vector3 endPosition;
    public Vector3 normalPoint;
    public Vector3 normalPointEnd;
    public Vector3 direction;
    public float percentTimeReduce = 1;
    public float moveDistance;
    public bool isStart;

    private float Span => timeMoveConfig * percentTimeReduce;

    private float Progress => Math.Clamp(timerMove / Span, 0, 1);

    public void StartMove()
    {
        if (pointA is null || pointB is null)
            return;
        (movePhase, timerMove, percentTimeReduce) = (MoveByCurve.MovePhase.Move, 0, 1);
        (startPosition, endPosition) = (pointA.Position, pointB.Position);
        moveDistance = Vector3.Distance(startPosition, endPosition);
        var u = FlightPath.Unit(endPosition - startPosition);
        normalPoint = (startPosition + endPosition) / 2 + FlightPath.Left(u) * distance;
        // Progress 0 puts the node on the start and fills direction, which a re-aim before the
        // first frame would need.
        Node.Position = FlightPath.Quadratic(startPosition, normalPoint, endPosition, 0, out direction);
        isStart = true;
    }

    public void ChangeTarget()
    {
        // Measured against the full timeMoveConfig, not the shortened Span.
        if (targetC is null || timerMove / timeMoveConfig >= 1)
            return;
        (movePhase, timerMove) = (MoveByCurve.MovePhase.Change, Time.Delta);
        (startPosition, endPosition) = (Node.Position, targetC.Position);
        // Compared with the length of the first move: after one of 10 units, 4 left give 0.4 of
        // the time, and 1 left gives 0.15, not 0.1. It must be set before Progress is read below.
        percentTimeReduce =
            moveDistance > 0
                ? Math.Clamp(Vector3.Distance(startPosition, endPosition) / moveDistance, ShortestShare, 1)
                : 1;
        // Bend takes the old direction, so it has to run before Cubic overwrites it; Cubic's
        // position is dropped here.
        normalPoint = FlightPath.Bend(startPosition, endPosition, direction, distance, ref normalPointEnd);
        FlightPath.Cubic(startPosition, normalPoint, normalPointEnd, endPosition, Progress, out direction);
    }

    protected override void OnFrame()
    {
        if (!isStart || (movePhase == MoveByCurve.MovePhase.Move ? pointB : targetC) is not { } target)
            return;
        // isStart stays set after the end, where Progress is held at 1, so the node goes on
        // following its target.
        endPosition = target.Position;
        Node.Position =
            movePhase == MoveByCurve.MovePhase.Move
                ? FlightPath.Quadratic(startPosition, normalPoint, endPosition, Progress, out direction)
                : FlightPath.Cubic(startPosition, normalPoint, normalPointEnd, endPosition, Progress, out direction);
        timerMove += Time.Delta;
        if (timerMove <= Span)
            FlightPath.ScaleTowards(Node, scaleCurve.Evaluate(timerMove / Span), speedScale * Time.Delta);
        DebugDraw.Line(Node.Position, Node.Position + direction * distance, Color.Hex(0x6CFF7A));
    }
}
