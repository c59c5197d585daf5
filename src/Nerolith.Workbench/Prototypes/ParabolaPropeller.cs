/*
 * Flies by chasing a moving aim point with steps of limited length, so the node's own path is
 * smoother than the aim's. PrototypeFlight first calls Swing, which moves the node aside, and then
 * Fly, where the aim slides from the apex to the goal as the timer runs. That timer also drives
 * the speed, and IsWatching, which tells when a lost target may be replaced. Size has timers of
 * its own, one for growing and one for shrinking.
 */
namespace Nerolith.Workbench;

/// <summary>Chases an aim point that slides from an apex beside the middle of the way onto the target.</summary>
internal sealed class ParabolaPropeller : PrototypeFlight
{
    private const float SmallestLanding = 0.8f;

    public float heightParabol = 7;
    public float distanceMoveStart = 1;
    public bool randomStartMove = true;
    public float targetScale = 1;
    public float durationScale = 0.3f;
    public float durationScaleDown = 0.2f;
    public float distanceScaleDown = 0.3f;
    public float speedCheckChangeTarget = 0.5f;
    public Curve curveParabol = Curve.Linear;

    /// <summary>World units per step, by seconds.</summary>
    public Curve curveSpeedStart = Curve.Constant(0.04f);
    public Curve curveSmoothTime = Curve.Of(0.06f, 0.2f);
    public Curve curveSmoothTimeChange = Curve.Of(0.1f, 0.2f);

    private Curve speed = Curve.Linear;
    private Vector3 start;
    private Vector3 swingEnd;
    private float timer;
    private float timerScale;
    private float timerScaleDown;

    protected override bool IsWatching => curveParabol.Evaluate(timer) > speedCheckChangeTarget;

    protected override void TakeOff()
    {
        (start, speed, timer, timerScale, timerScaleDown) = (Node.Position, curveSmoothTime, 0, 0, 0);
        // Both ways of swinging read the start, so it is set first.
        swingEnd = randomStartMove ? start + FanOut() * distanceMoveStart : Beside(distanceMoveStart);
        Resize(0);
    }

    protected override void Swing(float elapsed)
    {
        // The start travels with the node, so the flight measures its apex from where the swing
        // ended.
        start = Node.Position = Maths.MoveTowards(Node.Position, swingEnd, curveSpeedStart.Evaluate(elapsed));
        Grow();
    }

    protected override void Fly()
    {
        var aim = Maths.Lerp(Beside(heightParabol), Goal, curveParabol.Evaluate(timer));
        Node.Position = Maths.MoveTowards(Node.Position, aim, speed.Evaluate(timer));
        timer += Time.FixedStep;
        // Shrinking begins within distanceScaleDown of the goal. At 0.2 seconds for the full way
        // down, the factor reaches its floor of 0.8 after 0.04 seconds.
        if (Distance >= distanceScaleDown)
            Grow();
        else
            Resize(
                targetScale * MathF.Max(SmallestLanding, 1 - (timerScaleDown += Time.FixedStep) / durationScaleDown)
            );
    }

    /// <summary>
    /// Halving the timer takes the aim part of the way back towards the new apex, so the node
    /// curves into its turn. It can also drop IsWatching to false again for a while.
    /// </summary>
    protected override void Veer(Vector3 oldGoal) =>
        (start, speed, timer) = (Node.Position, curveSmoothTimeChange, timer / 2);

    /// <summary>
    /// From (0, 0) to a goal at (4, 0), a distance of 7 gives (2, 7).
    /// </summary>
    private Vector3 Beside(float distance) => (start + Goal) / 2 + LeftOf(Goal - start) * distance;

    private void Grow() => Resize(targetScale * Maths.Clamp01((timerScale += Time.FixedStep) / durationScale));
}
