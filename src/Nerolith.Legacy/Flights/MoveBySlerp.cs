/*
 * Flies a node to its target frame by frame and keeps the path it took. StartMove clears the path
 * and begins the first leg, a turn about the origin; ChangeMove appends one entry to each of the
 * parallel segment lists, and the last entry is the one being flown. OnFrame places the node by
 * PointAt, measures its heading, then either arrives or lets AutoFind re-aim, and advances the
 * time last. The time runs on across segments, so each one's progress is counted from its own
 * entry in timeCheckPoint.
 */
namespace Nerolith.Legacy;

/// <summary>
/// A flight that turns its position vector about the origin towards its target, each leg in one unit of time; every
/// re-aim adds a cubic segment that leaves along the current heading and bends into the new target.
/// </summary>
public sealed class MoveBySlerp : BoardFlight
{
    private const float Sample = 0.01f;

    public Vector3 startPosition;
    public Vector3 endPosition;
    public float timeMove;
    public bool isNextTarget;
    /// <summary>
    /// Steers only the first leg; segments follow endTransforms, but OnFrame still needs this to be
    /// set.
    /// </summary>
    public Node? targetTransform;
    public List<Vector3> startPositions = [];
    public List<Vector3> endPositions = [];
    public List<Vector3> startDirections = [];
    public List<Node> endTransforms = [];
    public List<Vector3> normalEndDirPoints = [];
    public float distance = 3;
    /// <summary>
    /// The value of timeMove at which each segment began: one added at 0.6 ends when timeMove
    /// reaches 1.6.
    /// </summary>
    public List<float> timeCheckPoint = [];
    public bool isPlaying;
    public Vector3 moveDir;
    /// <summary>
    /// Time units per second: at 2, a leg takes half a second.
    /// </summary>
    public float speed = 1;

    public void Setup(Element? source, Element? target, ExecuteAction? action, Slot? slot) =>
        (elementSource, elementTarget, executeAction, slotTarget) = (source, target, action, slot);

    public void StartMove(Node target)
    {
        startPositions.Clear();
        endPositions.Clear();
        startDirections.Clear();
        endTransforms.Clear();
        normalEndDirPoints.Clear();
        timeCheckPoint.Clear();
        (isNextTarget, timeMove, targetTransform) = (false, 0, target);
        (startPosition, endPosition, isPlaying) = (Node.Position, target.Position, true);
        Node.LocalScale = new(1.5f);
    }

    /// <summary>Adds a segment towards the target: the first bends by its own chord, later ones by the last segment's.</summary>
    public void ChangeMove(Node target)
    {
        if (!isNextTarget)
        {
            var (start, end) = (Node.Position, target.Position);
            timeCheckPoint.Add(timeMove);
            normalEndDirPoints.Add(BendOf(moveDir, start, end));
            startPositions.Add(start);
            endPositions.Add(end);
            startDirections.Add(moveDir);
            endTransforms.Add(target);
            isNextTarget = true;
            return;
        }
        endTransforms.Add(target);
        // Taken before the adds below, so it names the segment being left, whose end is the last
        // one PointAt tracked.
        var j = startPositions.Count - 1;
        normalEndDirPoints.Add(BendOf(startDirections[j], startPositions[j], endPositions[j]));
        timeCheckPoint.Add(timeMove);
        endPositions.Add(target.Position);
        startPositions.Add(Node.Position);
        startDirections.Add(moveDir);
    }

    // A chord dead ahead bends by nothing, which keeps the segment lists aligned.
    private Vector3 BendOf(Vector3 heading, Vector3 start, Vector3 end)
    {
        var u = FlightPath.Unit(end - start);
        // With heading (0, 1), start (0, 0), end (2, 0) and distance 3, Side is 2 and c is 6, so
        // the bend is (0, 3). Segment then curves through the control points (0, 3) and (2, 3).
        var c = distance * FlightPath.Side(heading, start, end);
        return c > 0 ? FlightPath.Left(u) * distance
            : c < 0 ? FlightPath.Right(u) * distance
            : Vector3.Zero;
    }

    public void ChangeElement()
    {
        if (Repick() is { } aim)
            ChangeMove(aim);
    }

    public void AutoFind()
    {
        if (TargetFinished)
            ChangeElement();
    }

    public void ExecuteFinish() => Arrive();

    /// <summary>Nothing to reset: every start sets the flight afresh.</summary>
    public void ResetData() { }

    protected override void OnFrame()
    {
        if (!isPlaying || targetTransform is null)
            return;
        var point = PointAt(timeMove);
        // Measured before the node moves, as the difference would be zero afterwards; ChangeMove
        // uses it as the new segment's heading.
        moveDir = FlightPath.Unit(point - Node.Position);
        Node.Position = point;
        // A re-aim waits for the second half of a leg. One made at 0.6 starts a new leg there, so
        // the next can come at 1.1 at the earliest.
        var leg = isNextTarget ? timeMove - timeCheckPoint[^1] : timeMove;
        if (leg >= 1)
        {
            // Cleared before the action runs, so that a StartMove made from within it would not be
            // undone.
            isPlaying = false;
            ExecuteFinish();
        }
        else if (isNextTarget ? leg >= 0.5f : leg > 0.5f)
            AutoFind();
        // Advancing after the re-aim lets a new segment begin at progress 0, exactly where the
        // node was just placed.
        timeMove += Time.Delta * speed;
        DrawPath();
    }

    private Vector3 PointAt(float time)
    {
        if (!isNextTarget)
        {
            endPosition = targetTransform!.Position;
            // The angle and the distance from the origin change together: halfway from (2, 0) to
            // (0, 4) is 45 degrees at length 3, about (2.12, 2.12).
            return FlightPath.Slerp(startPosition, endPosition, time);
        }
        // Only the last segment follows its target; earlier ones keep the end they had when left.
        var i = startPositions.Count - 1;
        var end = endPositions[i] = endTransforms[i].Position;
        return Segment(i, end, time);
    }

    /// <summary>
    /// The curve's own heading is dropped, because OnFrame takes it from the node's actual
    /// displacement.
    /// </summary>
    private Vector3 Segment(int i, Vector3 end, float time) =>
        FlightPath.Cubic(
            startPositions[i],
            startPositions[i] + startDirections[i] * distance,
            end + normalEndDirPoints[i],
            end,
            Math.Clamp(time - timeCheckPoint[i], 0, 1),
            out _
        );

    /// <summary>The heading in green, the flown path in white, each segment's start and heading in red.</summary>
    private void DrawPath()
    {
        if (!DebugDraw.IsOn)
            return;
        DebugDraw.Line(Node.Position, Node.Position + moveDir * distance, Color.Hex(0x6CFF7A));
        var firstEnd = isNextTarget ? timeCheckPoint[0] : timeMove;
        for (var t = 0f; t + Sample <= firstEnd; t += Sample)
            DebugDraw.Line(
                FlightPath.Slerp(startPosition, endPosition, t),
                FlightPath.Slerp(startPosition, endPosition, t + Sample),
                Color.White
            );
        for (var i = 0; i < startPositions.Count; i++)
        {
            // With checkpoints 0.6 and 1.3 and the time at 1.5, the first leg is drawn up to 0.6,
            // segment 0 from there to 1.3 and segment 1 on to 1.5.
            var until = i + 1 < timeCheckPoint.Count ? timeCheckPoint[i + 1] : timeMove;
            for (var t = timeCheckPoint[i]; t + Sample <= until; t += Sample)
                DebugDraw.Line(Segment(i, endPositions[i], t), Segment(i, endPositions[i], t + Sample), Color.White);
            DebugDraw.WireSphere(startPositions[i], 0.1f, Color.Hex(0xFF4A4A));
            DebugDraw.Line(startPositions[i], startPositions[i] + startDirections[i] * distance, Color.Hex(0xFF4A4A));
        }
    }
}
