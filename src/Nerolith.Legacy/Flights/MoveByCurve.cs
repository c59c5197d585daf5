/*
 * Flies a node to a target on a curve driven by the fixed step, then hands over through Arrive.
 * ResetData comes first, then StartMove, or MoveStartFirst, whose tween calls StartMove when it
 * ends. Each step places the node, re-aims if the target has finished, advances the timers, scales
 * the node and arrives once timerMove reaches Span. A re-aim switches movePhase to Change, after
 * which the cubic curve and targetC replace the quadratic one and pointB. The two static counters
 * are shared by all flights.
 */
namespace Nerolith.Legacy;

/// <summary>
/// A flight on a quadratic curve bent to the left of its line, stepped each fixed step, with an optional lead-in.
/// Once its target has finished it aims again, every step, on a cubic curve that turns from its heading.
/// </summary>
public sealed class MoveByCurve : BoardFlight
{
    public enum MovePhase
    {
        Move = 0,
        Change = 1,
        MoveStart = 2,
    }

    private const float LeadSeconds = 0.5f;
    private const float LeadReach = 1.5f;

    /// <summary>Counts lead-ins, which fan out by it.</summary>
    public static int stack;

    /// <summary>Counts flights, each drawn above the last.</summary>
    public static int stackExecute;

    public Node? pointB;
    public Node? targetC;
    public float distance = 1;
    public Curve scaleCurve = Curve.Constant(1);
    public Curve scaleCurveStart = Curve.Constant(1);
    public Curve moveCurveStart = Curve.Linear;
    public List<SpriteRenderer> sprFan = [];
    public List<SpriteRenderer> sprBody = [];
    public float timeMoveConfig = 1;
    public float speedScale = 4;
    public Curve curveSpeed = Curve.Constant(1);

    public float timerMove;
    public MovePhase movePhase;
    public Vector3 startPosition;
    public Vector3 endPosition;
    public Vector3 normalPoint;
    public Vector3 normalPointEnd;
    public Vector3 direction;
    public float percentTimeReduce = 1;
    public bool isStart;
    public float timeSpeed;

    private readonly List<int> baseLayerFan = new(16);
    private readonly List<int> baseLayerBody = new(16);

    /// <summary>
    /// The flight's length in timer units: a timeMoveConfig of 1 with percentTimeReduce at 0.5
    /// arrives when timerMove reaches 0.5.
    /// </summary>
    private float Span => timeMoveConfig * percentTimeReduce;

    /// <summary>
    /// Call this before the aim is assigned, since it clears it, and before a reused flight starts,
    /// since StartMove leaves timeSpeed as it was. Sprites added after their base orders are
    /// recorded would have none and index past the list.
    /// </summary>
    public void ResetData()
    {
        (elementSource, elementTarget, slotTarget, timeSpeed) = (null, null, null, 0);
        FlightPath.Layer(sprFan, baseLayerFan, stackExecute);
        FlightPath.Layer(sprBody, baseLayerBody, stackExecute);
        stackExecute++;
    }

    /// <summary>Thrown out in the next of three directions, then off to the target.</summary>
    public void MoveStartFirst(Vector3 forward, Node targetMove)
    {
        // Keeps OnFixedStep idle while the tween moves the node; StartMove sets it again.
        isStart = false;
        var v = FlightPath.LeadIn(stack++);
        var (from, to) = (Node.Position, Node.Position + v * LeadReach);
        direction = v;
        var elapsed = 0f;
        Tween
            .Value(
                0,
                1,
                LeadSeconds,
                value =>
                {
                    // The tween's value is eased, so the scale curve needs its own count of plain
                    // time.
                    elapsed += Time.Delta;
                    // Slerp turns about the world origin, so the lead-in generally bends around it
                    // instead of running straight.
                    Node.Position = FlightPath.Slerp(from, to, value);
                    FlightPath.ScaleTowards(
                        Node,
                        scaleCurveStart.Evaluate(elapsed / LeadSeconds),
                        speedScale * Time.Delta
                    );
                }
            )
            .Eased(moveCurveStart)
            .OnComplete(() => StartMove(targetMove));
    }

    public void StartMove(Node target)
    {
        (pointB, movePhase, timerMove, percentTimeReduce) = (target, MovePhase.Move, 0, 1);
        (startPosition, endPosition) = (Node.Position, target.Position);
        var u = FlightPath.Unit(endPosition - startPosition);
        // From (0, 0) to (4, 0) with distance 1 the control point is (2, 1), and the curve peaks
        // at half that height, 0.5.
        normalPoint = (startPosition + endPosition) / 2 + FlightPath.Left(u) * distance;
        Node.Position = FlightPath.Quadratic(startPosition, normalPoint, endPosition, 0, out direction);
        isStart = true;
    }

    /// <summary>Turns from the current heading towards a new target; a finished path does not turn.</summary>
    public void ChangeTarget(Node target)
    {
        if (timerMove / timeMoveConfig >= 1)
            return;
        (targetC, movePhase) = (target, MovePhase.Change);
        // The new curve gets a whole Span of its own, entered one fixed step in, and the speed
        // curve starts over.
        timerMove = timeSpeed = Time.FixedStep;
        (startPosition, endPosition) = (Node.Position, target.Position);
        // Bend needs the heading of the old path, so it must run before the next line overwrites
        // direction.
        normalPoint = FlightPath.Bend(startPosition, endPosition, direction, distance, ref normalPointEnd);
        FlightPath.Cubic(startPosition, normalPoint, normalPointEnd, endPosition, Progress, out direction);
    }

    public void ChangeTarget()
    {
        if (Repick() is { } aim)
            ChangeTarget(aim);
    }

    /// <summary>
    /// A re-aim at a bare cell leaves elementTarget null, so TargetFinished stays false and the aim
    /// is kept.
    /// </summary>
    public void AutoFind()
    {
        if (TargetFinished)
            ChangeTarget();
    }

    private float Progress => Math.Clamp(timerMove / Span, 0, 1);

    protected override void OnFixedStep()
    {
        if (!isStart)
            return;
        var target = movePhase == MovePhase.Move ? pointB : targetC;
        if (target is null)
            return;
        // Read anew each step, so the end of the curve follows a moving target while the control
        // points stay.
        endPosition = target.Position;
        Node.Position =
            movePhase == MovePhase.Move
                ? FlightPath.Quadratic(startPosition, normalPoint, endPosition, Progress, out direction)
                : FlightPath.Cubic(startPosition, normalPoint, normalPointEnd, endPosition, Progress, out direction);
        // Comes after the placing, so a new curve leaves from this step's position and heading.
        AutoFind();
        timeSpeed += Time.FixedStep;
        timerMove += Time.FixedStep * curveSpeed.Evaluate(timeSpeed);
        if (timerMove <= Span)
            FlightPath.ScaleTowards(Node, scaleCurve.Evaluate(timerMove / Span), speedScale * Time.FixedStep);
        if (timerMove >= Span)
            Arrive();
    }
}
