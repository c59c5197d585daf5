namespace Nerolith.Effect;

/// <summary>Starts a clip a random time after each activation, so that neighbours do not move in step.</summary>
public class DelayPlaySkeletalAnimation : Component
{
    public Skeleton animation = null!;
    public string nameAnim = "";
    public float min;
    public float max;
    public bool loop = true;

    protected override void OnEnable()
    {
        animation.ClearTrack(0);
        animation.Queue(0, nameAnim, loop, Rng.Free.Range(min, max));
    }
}

/// <summary>The form for widgets, whose clip plays once unless told otherwise.</summary>
public sealed class DelayPlaySkeletalAnimationUI : DelayPlaySkeletalAnimation
{
    public DelayPlaySkeletalAnimationUI() => loop = false;
}
