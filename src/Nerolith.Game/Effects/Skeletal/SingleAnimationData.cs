namespace Nerolith.Effect;

/// <summary>One timed step of a skeleton's act. Its owner ticks it, and starts the next when it has finished.</summary>
public sealed class SingleAnimationData
{
    public Skeleton animation = null!;
    public int trackId;
    public string nameAnim = "";
    public bool loop;
    public float duration;

    /// <summary>Cuts to the clip, in place of fading from the one before.</summary>
    public bool isClearTrack;

    private float timer;

    public bool IsFinish => timer >= duration;

    public void Play()
    {
        timer = 0;
        if (isClearTrack)
            animation.ClearTrack(trackId);
        animation.Set(trackId, nameAnim, loop);
    }

    public void Update(float deltaTime) => timer += deltaTime;
}
