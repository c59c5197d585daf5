namespace Nerolith.Match3;

/// <summary>A pooled lump that is tossed to a random side when shown, and falls.</summary>
public sealed class RockMoveDown : Component
{
    public Body rgBody = null!;
    public float timeAlive;
    public Vector2 dir;
    public float force;

    /// <summary>Its size by the seconds since the toss; without one it keeps its size.</summary>
    public Curve? curveScale;

    private float timer;

    protected override void OnEnable()
    {
        (timer, rgBody.Velocity) = (0, Vector2.Zero);
        rgBody.Push(dir * new Vector2(Rng.Free.Range(-1f, 1f), 1) * force);
    }

    protected override void OnFrame()
    {
        if (timer > timeAlive)
            PoolManager.Recycle(this);
        timer += Time.Delta;
        if (curveScale is not null)
            Node.LocalScale = new(curveScale.Evaluate(timer));
    }
}
