namespace Nerolith.Sort;

// Ten or more items of the top id leave the stack together, buried ones too, and each counts for the level.
public sealed partial class SlotHexa
{
    public const int ClearCount = 10;
    private const float ClearStagger = 0.05f;
    private const float ClearSeconds = 0.2f;
    private const float ClearRise = 0.15f;
    private const float EffectSeconds = 2;

    /// <summary>Items on their way out, which a cleared board still gives back.</summary>
    private readonly List<HexaItem> leaving = [];

    public SoundClip? clearSound;

    /// <summary>Clears every item of the top id when there are ten or more of them anywhere in the stack.</summary>
    public void CheckFinish()
    {
        var top = GetAllTop();
        if (top.Count < ClearCount)
            return;
        foreach (var item in top)
            RemoveItem(item);
        leaving.AddRange(top);
        StartExecuting();
        AudioManager.PlayEffectWithBuffer(clearSound);
        for (var k = 0; k < top.Count; k++)
            Vanish(top[k], k * ClearStagger, k == top.Count - 1);
    }

    private void Vanish(HexaItem item, float delay, bool isLast)
    {
        var node = item.Node;
        var from = node.Position;
        var to = from + Vector3.UnitY * ClearRise;
        Tween
            .Value(0, 1, ClearSeconds, t => (node.Position, node.LocalScale) = (Maths.Slerp(from, to, t), new(1 - t)))
            .Delayed(delay)
            .OnStart(isLast ? DisableShadow : null)
            .OnComplete(() => Counted(item, isLast))
            .For(node);
    }

    private void Counted(HexaItem item, bool isLast)
    {
        if (isLast)
        {
            FinishExecuting();
            if (finishTemplate is not null)
                Burst(finishTemplate, item.color);
        }
        leaving.Remove(item);
        item.Node.LocalScale = Vector3.One;
        PoolManager.Recycle(item.Node);
        BoardInGame.Current?.AddCondition(item.id, 1);
    }

    private void Burst(ParticleEmitter template, Color color)
    {
        var burst = PoolManager.SpawnFor(template, parentItem.Position, EffectSeconds);
        burst.Color = color;
        burst.Play();
    }
}
