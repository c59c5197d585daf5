namespace Nerolith;

/// <summary>Starts music a moment after each enabling, and never stops it.</summary>
public sealed class PlayMusicDelay : Component
{
    private const float Volume = 0.75f;

    public SoundClip clip = null!;
    public float timeDelay;

    protected override void OnEnable() =>
        SequenseActionManager.After(timeDelay, () => AudioManager.PlayMusic(clip, Volume));
}
