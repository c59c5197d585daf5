namespace Nerolith.Match3;

/// <summary>The pooled copy of a matched piece, which flies in an arc into a curtain.</summary>
public sealed class CurtainMoveToTarget : Component
{
    private const float ArcHeight = 3;
    private const float MostHaste = 0.25f;

    public Curve curveScale = Curve.Constant(1);
    public float duration = 0.75f;

    private Node? target;
    private Action? actionComplete;
    private Vector3 startPosition;
    private float timer;
    private float flightSeconds;

    /// <summary>The first pieces of a match hurry, which spreads the arrivals out.</summary>
    public void StartMove(Node newTarget, Action? action, float timeDelayConfig)
    {
        (target, actionComplete, startPosition, timer) = (newTarget, action, Node.Position, -timeDelayConfig);
        flightSeconds = duration - Math.Clamp(MostHaste - 2 * timeDelayConfig, 0, MostHaste);
    }

    protected override void OnFrame()
    {
        if (target is null || (timer += Time.Delta) < 0)
            return;
        var (progress, end) = (timer / flightSeconds, target.Position);
        Node.Position = Bezier.Quadratic(startPosition, end + Vector3.UnitY * ArcHeight, end, progress) with { Z = 0 };
        Node.LocalScale = new(curveScale.Evaluate(progress));
        if (progress < 1)
            return;
        Log.Guard(actionComplete);
        PoolManager.Recycle(this);
    }

    protected override void OnDisable() => (target, actionComplete) = (null, null);
}
