namespace Nerolith.Effect;

/// <summary>At each enabling, plays a skeleton's opening clip and then, if there is one, loops another.</summary>
public sealed class AutoLoopSkeletalAnimtionUI : Component
{
    private const float MixSeconds = 0.2f;

    public Skeleton graphic = null!;
    public string skeletalAnimationStart = "";
    public string? skeletalAnimation;

    protected override void OnEnable()
    {
        graphic.ClearTracks();
        graphic.Set(0, skeletalAnimationStart, loop: false);
        if (skeletalAnimation is not null)
            graphic.Queue(0, skeletalAnimation, loop: true, fade: MixSeconds);
        graphic.Apply();
    }
}
