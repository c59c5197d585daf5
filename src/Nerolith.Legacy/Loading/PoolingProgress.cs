namespace Nerolith.Legacy;

/// <summary>The loading bar of a legacy scene: it counts the units of warming work and tells when all are done.</summary>
public sealed class PoolingProgress : Component
{
    /// <summary>Units done.</summary>
    public int count;

    /// <summary>Units expected.</summary>
    public int maxCount;

    /// <summary>The bar, filled by the share done.</summary>
    public SpriteRenderer? image;

    /// <summary>Runs once, when the last unit is counted.</summary>
    public event Action? finishAction;

    public static PoolingProgress? instance { get; private set; }

    protected override void OnCreate()
    {
        instance = this;
        image?.FillAmount = 0;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public static void AddCapacity(int value)
    {
        if (Live is { } bar)
            bar.maxCount += value;
    }

    public static void AddCount(int value)
    {
        if (Live is not { } bar)
            return;
        var before = bar.count;
        bar.count += value;
        bar.ReloadProgress();
        if (bar.count >= bar.maxCount && before < bar.maxCount)
            bar.finishAction?.Invoke();
    }

    public void ReloadProgress() => image?.FillAmount = maxCount <= 0 ? 0 : (float)count / maxCount;

    private static PoolingProgress? Live => instance is { IsDestroyed: false } bar ? bar : null;
}
