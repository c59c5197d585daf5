namespace Nerolith.Match3;

/// <summary>Gives a pooled effect back after a while.</summary>
public sealed class AutoRecycle : Component
{
    public float timeAlive = 2;

    private float timer;

    protected override void OnEnable() => timer = 0;

    protected override void OnFrame()
    {
        if ((timer += Time.Delta) <= timeAlive)
            return;
        Node.SetActive(false);
        PoolManager.Recycle(this);
    }
}
