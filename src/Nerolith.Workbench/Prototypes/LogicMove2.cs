/*
 * Moves its node in two phases, both driven by the frame. StartMove begins the circling, in which
 * the node moves at right angles to the target and turns to face it. Once the angle left is under
 * 5 degrees, homing takes over and lasts until the next StartMove. Before the first StartMove the
 * node stays still.
 */
namespace Nerolith.Workbench;

/// <summary>Circles its target until it faces it, and then homes in.</summary>
internal sealed class LogicMove2 : Component
{
    private const float AlignedDegrees = 5;
    private const float ArrivalDistance = 0.1f;

    public Node target = null!;
    public float speed = 2;

    /// <summary>Degrees per second.</summary>
    public float rotationSpeed = 50;
    public Curve speedCurve = Curve.Of(1, 3);

    /// <summary>How far from its parent's origin the target may be put, on each axis.</summary>
    public float space = 1.5f;

    private bool moving;
    private bool isMovingTowardsTarget;
    private float timer;

    public void StartMove()
    {
        (timer, moving, isMovingTowardsTarget) = (0, true, false);
        ChangeTarget();
    }

    /// <summary>
    /// The phase is left as it is, so a node that is already homing simply heads for the new place.
    /// </summary>
    public void ChangeTarget() => target.At(Rng.Free.Range(-space, space), Rng.Free.Range(-space, space));

    protected override void OnFrame()
    {
        if (isMovingTowardsTarget)
            Home();
        else if (moving)
            Circle((target.Position - Node.Position).Normalized);
    }

    private void Circle(Vector3 way)
    {
        // This is the direction to the target turned a quarter to the left: with the target
        // straight to the right, the node moves up.
        Node.Position += new Vector3(-way.Y, way.X, 0) * speed * Time.Delta;
        // The remainder picks the shorter way round: a difference of 350 degrees becomes -10.
        var remaining = MathF.IEEERemainder(Maths.AngleOf(way.XY) - Node.Angle, 360);
        Node.Angle += Maths.MoveTowards(0, remaining, rotationSpeed * Time.Delta);
        isMovingTowardsTarget = MathF.Abs(remaining) < AlignedDegrees;
    }

    private void Home()
    {
        // The timer runs only while homing, so the speed curve starts with this phase, however
        // long the circling took.
        var step = speed * speedCurve.Evaluate(timer += Time.Delta) * Time.Delta;
        Node.Position = Maths.MoveTowards(Node.Position, target.Position, step).XY.WithZ();
        if (Vector3.Distance(Node.Position, target.Position) < ArrivalDistance)
            Log.Info("Arrived at target!");
    }
}
