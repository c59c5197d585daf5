namespace Nerolith.Match3;

/// <summary>One state of an animator, ready to be played from its start.</summary>
public sealed class SkeletalAnimationDataPlay
{
    public StateAnimator animation = null!;
    public string animPlay = "";
    public int layer;

    public void Play() => animation.Play(animPlay, layer);
}
