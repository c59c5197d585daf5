using Nerolith.Effect;

namespace Nerolith.Match3;

/// <summary>The pooled picture of a multi-cell element, centred on its cells.</summary>
public abstract class GroupGraphic : Component
{
    public const string HitClip = "Hit";

    private const int BreakStage = 0;
    private const int HitStage = 1;

    /// <summary>Blocks are drawn for this many cells a side.</summary>
    private const float DrawnSide = 2;

    public ClipPlayer animation = null!;

    /// <summary>Stage 0 is the break, stage 1 a hit.</summary>
    public EffectExecuteByCount effect = null!;

    /// <summary>Heard with the effects, besides what the rules play.</summary>
    public SoundClip? hitSound;

    /// <inheritdoc cref="hitSound"/>
    public SoundClip? breakSound;

    protected SolidGroupLogic logic { get; private set; } = null!;

    /// <summary>Takes on an element, and forgets the last one.</summary>
    public void Setup(SolidGroupLogic element)
    {
        logic = element;
        animation.ResetPose();
        Arrange(element.Bounds);
    }

    public void Shake() => animation.Play(HitClip);

    /// <summary>Shakes and throws the hit effect, from its middle unless told otherwise; returns the effect.</summary>
    public Node ShowHit(Vector3? at = null)
    {
        Shake();
        AudioManager.PlayEffectWithBuffer(hitSound);
        return ElementEffects.ShowStage(effect, at ?? Node.Position, HitStage);
    }

    public void ShowBreak(Vector3? at = null)
    {
        AudioManager.PlayEffectWithBuffer(breakSound);
        ElementEffects.ShowStage(effect, at ?? Node.Position, BreakStage);
    }

    /// <summary>Fits the picture to the cells and makes it whole.</summary>
    protected virtual void Arrange(CellBounds bounds) => Node.LocalScale = new(bounds.Columns / DrawnSide);
}
