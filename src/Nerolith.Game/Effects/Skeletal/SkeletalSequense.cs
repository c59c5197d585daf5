namespace Nerolith.Effect;

/// <summary>A step of a sequence: the clip that starts so many seconds after enabling.</summary>
/// <param name="setAnim">Replaces the track's clip; otherwise it is queued, with <paramref name="delay"/>.</param>
public sealed record NextAnimationData(
    string animName,
    float timeTrigger,
    bool loop = false,
    bool setAnim = true,
    int trackId = 0,
    float delay = 0
) : IShared;

/// <summary>Plays timed steps, at most one a frame, and starts over each time it is enabled.</summary>
public abstract class SkeletalSequense : Component
{
    /// <summary>In order of time.</summary>
    public NextAnimationData[] next = [];

    private int currentIndex;
    private float timer;

    protected abstract void Play(NextAnimationData step);

    protected override void OnEnable() => (currentIndex, timer) = (0, 0);

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (currentIndex < next.Length && timer >= next[currentIndex].timeTrigger)
            Play(next[currentIndex++]);
    }
}

/// <summary>A sequence on a skeleton in the world, whose pictures appear with the first step.</summary>
public class SkeletalSequenseAnimation : SkeletalSequense
{
    public Skeleton animation = null!;
    public Node? mesh;

    protected override void Play(NextAnimationData step)
    {
        mesh?.SetActive(true);
        if (!step.setAnim)
        {
            animation.Queue(step.trackId, step.animName, step.loop, step.delay);
            return;
        }
        animation.ClearTrack(step.trackId);
        animation.Set(step.trackId, step.animName, step.loop);
    }
}

/// <summary>A sequence on a skeleton on a canvas, which starts from its rest pose.</summary>
public sealed class SkeletalSequenseGraphic : SkeletalSequenseAnimation
{
    protected override void OnEnable()
    {
        base.OnEnable();
        animation.ClearTrack(0);
        animation.ResetPose();
    }
}

/// <summary>A sequence of an animator's states.</summary>
public sealed class SkeletalSequenseAnimator : SkeletalSequense
{
    public StateAnimator animation = null!;

    protected override void Play(NextAnimationData step) => animation.Play(step.animName);
}
