using Nerolith.Effect;

namespace Nerolith.Match3;

/// <summary>All that a player sees and hears of a single-cell element: its stages, its motions and its damage.</summary>
public sealed class ElementLook : Component
{
    public const string HitClip = "NextIceState";
    public const string FallClip = "MoveStart";
    private const float DepthPerCell = 0.001f;

    /// <summary>Holds the whole picture, and is left alone by the clips.</summary>
    public Node visual = null!;

    /// <summary>Holds the stages.</summary>
    public Renderer render = null!;
    public ClipPlayer animation = null!;

    /// <summary>The first shows while one layer is left, the second while two are, and so on.</summary>
    public Node[] visualByCount = [];

    /// <summary>By the layers that are left, so the first is the break.</summary>
    public EffectExecuteByCount effect = null!;
    public SoundClip? clipHit;
    public SoundClip? clipBreak;

    /// <summary>Fidgets while the element rests.</summary>
    public SkeletalAnimator_Idle? idle;

    /// <summary>Where elements of one layer overlap, the one in the later cell is in front.</summary>
    public void SetLayer(int cell) => visual.LocalPosition = new(0, 0, -cell * DepthPerCell);

    public Node SpawnEffectByCount(int count) => ElementEffects.ShowStage(effect, Node.Position, count);

    public void ShowLayers(int count) => EffectExecuteByCount.ShowStage(visualByCount, count - 1);

    /// <summary>Shows a hit that leaves so many layers, with its debris thrown away from the source, if it has one.</summary>
    public void ShowHit(int count, GridSlot slot, GridSlot? source)
    {
        SpawnEffectByCount(count).RotateExecute(slot, source ?? slot);
        AudioManager.PlayEffectWithBuffer(count > 0 ? clipHit : clipBreak);
        if (count == 0)
            return;
        ShowLayers(count);
        animation.Play(HitClip);
    }

    public void ShowFall()
    {
        idle?.Stop();
        animation.Play(FallClip);
    }

    public void ShowLanding()
    {
        animation.Play(ItemClip.Landing);
        idle?.Play();
    }

    public void InitPool() => ElementEffects.Warm(effect);
}
