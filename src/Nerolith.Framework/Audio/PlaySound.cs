namespace Nerolith;

/// <summary>Plays a clip each time that it is enabled.</summary>
public sealed class PlaySound : Component
{
    public SoundClip? clip;

    protected override void OnEnable() => AudioManager.PlayEffectWithBuffer(clip);
}
