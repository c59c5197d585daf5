namespace Nerolith.Effect;

/// <summary>A pooled bee that swerves off to one side and flies to a goal's icon.</summary>
public sealed class BeeVisual : Component
{
    public float timeMoveTarget = 1;
    public Curve curveMoveToTarget = Ease.InOutSine;
    public Curve curveScale = Curve.Constant(1);

    /// <summary>The range of the swerve's size.</summary>
    public Vector2 distanceSpace = Vector2.One;

    /// <summary>The range of the seconds added to each flight.</summary>
    public Vector2 bufferDuration;
    public Action? onComplete;

    private Node? target;
    private Vector3 startPos;
    private Vector3 dirStart;
    private float duration;
    private float timer;

    public void Play(Node targetCondition)
    {
        var rng = Rng.Flight;
        var side = rng.Range(1, 100) % 2 == 1 ? 1 : -1;
        dirStart = new(side * rng.Range(0.5f, 1), rng.Range(0.3f, 0.5f), 0);
        duration = timeMoveTarget + rng.Range(bufferDuration.X, bufferDuration.Y);
        dirStart *= rng.Range(distanceSpace.X, distanceSpace.Y);
        (target, startPos, timer) = (targetCondition, Node.Position, 0);
        (Node.Angle, Node.LocalScale) = (0, Vector3.Zero);
    }

    protected override void OnFrame()
    {
        if (target is null)
            return;
        timer += Time.Delta;
        Node.LocalScale = new(curveScale.Evaluate(timer / duration));
        var s = curveMoveToTarget.Evaluate(timer / duration);
        // The start weighs 1 - s, not its square as on a Bézier curve, which also swings the bee away from the middle.
        var place = startPos * (1 - s) + (startPos + dirStart) * (2 * s * (1 - s)) + target.Position * (s * s);
        Node.PointUp(place - Node.Position);
        Node.Position = place;
        if (timer > duration)
            Land();
    }

    private void Land()
    {
        target = null;
        onComplete?.Invoke();
        PoolManager.Recycle(this);
    }
}
