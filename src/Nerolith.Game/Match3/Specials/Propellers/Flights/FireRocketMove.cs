namespace Nerolith.Match3;

/// <summary>A firework's flight: it hangs for a moment, climbs, and dives onto its target nose first.</summary>
public sealed class FireRocketMove : HomingFlight
{
    private const float TrailSeconds = 2;

    public Node trail = null!;

    /// <summary>Seconds for which it hangs where it was launched.</summary>
    public float timeDelay;

    /// <summary>By seconds in the air.</summary>
    public Curve curveScale = Curve.Constant(1);

    private Node? trailSpawn;
    private float timerDelay;

    protected override float TurnArm => 2;

    protected override void TakeOff(Vector3 start, Vector3 end)
    {
        var apex = new Vector3(start.X, MathF.Max(start.Y, end.Y) + height, 0);
        Leg = start == end ? FlightLeg.Bow(start, end, distance, height) : new(start, apex, end, end);
        (timerDelay, Node.Angle, Node.LocalScale) = (0, 0, new(curveScale.Evaluate(0)));
        trailSpawn = PoolManager.SpawnAt(trail, start);
    }

    protected override bool Lingers() => (timerDelay += Time.Delta) < timeDelay;

    protected override void Fly()
    {
        var before = Node.Position;
        Advance();
        if (Node.Position.XY != before.XY)
            Node.PointUp(Node.Position - before);
        Node.LocalScale = new(curveScale.Evaluate(TimeLine + Time.Delta));
        trailSpawn?.Position = Node.Position;
    }

    // The trail is no child, so that it can fade after the rocket has gone.
    protected override void Arrived() => PoolManager.Recycle(trailSpawn!, TrailSeconds);
}
