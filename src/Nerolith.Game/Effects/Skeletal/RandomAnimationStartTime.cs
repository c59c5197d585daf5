namespace Nerolith.Effect;

/// <summary>Starts the default clip at a random point at each activation, so that neighbours do not move in step.</summary>
public sealed class RandomAnimationStartTime : Component
{
    public ClipPlayer anim = null!;

    protected override void OnEnable()
    {
        if (anim.Default is { } clip)
            anim.Play(clip.Name, Rng.Free.Value() * clip.Length);
    }
}
