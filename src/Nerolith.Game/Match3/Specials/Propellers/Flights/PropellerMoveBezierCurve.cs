namespace Nerolith.Match3;

/// <summary>A propeller's flight: it swings out, bows towards its target, and swells as if it rose off the board.</summary>
public sealed class PropellerMoveBezierCurve : HomingFlight
{
    private const float FlourishLength = 2;

    /// <summary>Flourishes take three directions in turn, so that propellers which start together fan out.</summary>
    private static int logicIndex;

    /// <summary>It flies a flourish before it heads for the target.</summary>
    public bool useMoveStart;
    public float timeMoveStart = 2;

    /// <summary>The change of scale per second, until <see cref="checkPointScale"/> of a leg is flown.</summary>
    public float speedScale;

    /// <summary>The same from there on.</summary>
    public float speedScaleDown;
    public float checkPointScale = 0.95f;
    public float targetScale = 1.25f;

    private bool isMoveStart;
    private float centerDistance;

    protected override float TurnArm => centerDistance;

    protected override void TakeOff(Vector3 start, Vector3 end)
    {
        isMoveStart = useMoveStart;
        if (isMoveStart)
            end = start + Maths.Direction(90 + logicIndex++ % 3 * 120).WithZ() * FlourishLength;
        Leg = FlightLeg.Bow(start, end, distance, isMoveStart ? 1 : height);
        centerDistance = MathF.Max(Vector3.Distance(start, end) / 2, distance);
        Resize(0);
    }

    protected override void Fly()
    {
        if (isMoveStart)
            Flourish();
        else
            Advance();
        Resize(Node.LocalScale.X + (MoveTime < checkPointScale ? speedScale : speedScaleDown) * Time.Delta);
    }

    private void Flourish()
    {
        isMoveStart = TimeLine < timeMoveStart;
        if (isMoveStart)
            Node.Position = Leg.At(TimeLine / timeMoveStart);
        else
            Leg = Leg.Veer(Leg.End, 1, centerDistance, Target!.Position);
    }

    private void Resize(float scale) => Node.LocalScale = new(new Vector2(Math.Clamp(scale, 0, targetScale)), 1);
}
