namespace Nerolith.Legacy;

/// <summary>Fills the pools of a list of templates ahead of play, at most one batch of copies a frame when stepped.</summary>
public sealed class ElementPooling : Component
{
    private const int Batch = 26;

    /// <summary>Copies to pool per template.</summary>
    public int sizeInit;

    public Node[] elements = [];

    public bool InitFrameStep;

    public int GetCount => elements.Length;

    protected override void OnStart() => StartRoutine(Fill());

    private IEnumerator<Wait> Fill()
    {
        if (!InitFrameStep)
        {
            foreach (var template in elements)
                PoolManager.CreatePool(template, sizeInit);
            yield return Wait.NextFrame;
            PoolingProgress.AddCount(GetCount);
            yield break;
        }
        var started = Time.Now;
        foreach (var template in elements)
        {
            for (var left = sizeInit; left > 0; left -= Batch)
            {
                PoolManager.AddPool(template, Math.Min(Batch, left));
                yield return Wait.NextFrame;
            }
            PoolingProgress.AddCount(1);
            yield return Wait.NextFrame;
        }
        Log.Info($"EndInit {Time.Now - started}");
    }
}
