using Nerolith.Effect;

namespace Nerolith.Match3;

/// <summary>One bottle of a potion element: it rattles when hit, and breaks once.</summary>
public sealed class ItemPotionVisual : Component
{
    /// <summary>The potion's kind, which selects the look of its break.</summary>
    public int id;
    public Renderer mesh = null!;
    public Skeleton animation = null!;
    public string nameAnim = "";
    public EffectExecuteById effect = null!;
    public ManualUpdateSkeletalAnimationByTime updateSkeletal = null!;

    public bool finished { get; private set; }

    /// <summary>Makes it whole, at a drawing order.</summary>
    public void SetIndex(int index) => (mesh.Order, finished) = (index, false);

    public void Execute()
    {
        if (finished)
            return;
        updateSkeletal.StartUpdate();
        animation.Set(0, nameAnim, loop: false);
    }

    public void Finish()
    {
        if (!finished)
            PoolManager.SpawnFor(effect, Node.Position, 2).Execute(id);
        finished = true;
    }
}
