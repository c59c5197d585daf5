/*
 * Steers a node by keeping a heading and turning it a little each frame. StartMove sets target and
 * heading at once, while MoveStartFirst lets a tween carry the node outward with isStart off and
 * picks a target when it ends. OnFrame waits for both target and isStart, and each new aim
 * restarts timerOffset, which governs the lift, the way of turning and the scaling.
 */
namespace Nerolith.Legacy;

/// <summary>
/// A flight that steers: it rises towards a point above its target, the lift fading over <see cref="timeOffset"/>,
/// turns at most five radians a second, grows as it leaves and shrinks as it arrives, within 0.2 units of the target.
/// </summary>
public sealed class PropellerVisual : BoardFlight
{
    private const float LeadSeconds = 0.5f;
    private const float LeadReach = 2;
    private const float TurnRate = 5;
    private const float Reach = 0.2f;

    /// <summary>Counts lead-ins, which fan out by it.</summary>
    public static int stack;

    public float moveSpeed = 6;
    public float height = 4;
    public float timeOffset = 0.5f;
    public float scaleValue = 1.2f;
    public float distanceScale = 0.5f;
    public bool isStart;
    public float currentSpeed;
    public Vector3 velocity;
    public Vector3 currentDirection;
    public Node? target;
    public float timerOffset;
    public Vector3 offsetCurrent;
    public Vector3 offset;

    public void StartMove(Vector3 forward, Node targetMove)
    {
        (target, currentDirection, timerOffset, currentSpeed) = (targetMove, forward, 0, moveSpeed);
        offset = new(0, height, 0);
        Node.LocalScale = Vector3.One;
        Node.SetActive(true);
        isStart = true;
    }

    /// <summary>Thrown out in the next of three directions, then off to a cell at random.</summary>
    public void MoveStartFirst(Vector3 forward, Node targetMove)
    {
        isStart = false;
        var v = FlightPath.LeadIn(stack++);
        var (from, to) = (Node.Position, Node.Position + v * LeadReach);
        Tween
            .Value(
                0,
                1,
                LeadSeconds,
                value =>
                {
                    Node.Position = FlightPath.Slerp(from, to, value);
                    Node.LocalScale = Vector3.Min(
                        Node.LocalScale + new Vector3(Time.Delta * moveSpeed),
                        new(scaleValue)
                    );
                }
            )
            .OnComplete(() =>
            {
                isStart = true;
                ChangeTarget();
            });
    }

    /// <summary>
    /// Keeps heading and scale, so the path bends on from where it is while the lift starts afresh.
    /// It leaves isStart alone, so a flight that has arrived does not set off again.
    /// </summary>
    public void ChangeTarget(Node nextTarget)
    {
        (target, timerOffset, currentSpeed) = (nextTarget, 0, moveSpeed);
        offset = new(0, height, 0);
        Node.SetActive(true);
    }

    public void ChangeTarget()
    {
        if (Repick(goals: false) is { } aim)
            ChangeTarget(aim);
    }

    public void AutoFind()
    {
        if (TargetFinished)
            ChangeTarget();
    }

    public void ResetData() => (elementSource, elementTarget, slotTarget) = (null, null, null);

    protected override void OnFrame()
    {
        if (target is null || !isStart)
            return;
        var dt = Time.Delta;
        // With timeOffset 0.5, a height of 4 has sunk to 2 after 0.25 s.
        offsetCurrent = Vector3.Lerp(offset, Vector3.Zero, Math.Clamp(timerOffset / timeOffset, 0, 1));
        var wanted = FlightPath.Unit(target.Position + offsetCurrent - Node.Position);
        var rising = timerOffset < timeOffset;
        // While rising, the factor is a share of the remaining turn, 0.1 for a frame of 0.02 s;
        // afterwards the same 0.1 is a limit in radians.
        currentDirection = rising
            ? FlightPath.Slerp(currentDirection, wanted, TurnRate * dt)
            : FlightPath.RotateTowards(currentDirection, wanted, TurnRate * dt);
        velocity = currentDirection * currentSpeed;
        Node.Position += velocity * dt;
        timerOffset += dt;
        var left = Vector3.Distance(Node.Position, target.Position);
        if (left < Reach)
        {
            // Cleared before Arrive, so that a flight started from within it would keep its own
            // isStart.
            isStart = false;
            Arrive();
            return;
        }
        AutoFind();
        // Early and far it grows, late and near it shrinks, otherwise the scale holds. Flying
        // straight at speed 6, the 0.3 units from distanceScale to Reach take 0.05 s and cost
        // about 0.3 of scale.
        if (timerOffset < timeOffset && left >= distanceScale)
            Node.LocalScale = Vector3.Min(Node.LocalScale + new Vector3(dt * moveSpeed), new(scaleValue));
        else if (timerOffset >= timeOffset && left < distanceScale)
            Node.LocalScale = Vector3.Max(Node.LocalScale - new Vector3(dt * moveSpeed), Vector3.Zero);
    }
}
