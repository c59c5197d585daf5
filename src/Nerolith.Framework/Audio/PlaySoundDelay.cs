namespace Nerolith;

/// <summary>Plays a sound a moment after each enabling.</summary>
public sealed class PlaySoundDelay : Component
{
    public SoundClip clip = null!;
    public float timeDelay;

    protected override void OnEnable() =>
        SequenseActionManager.After(timeDelay, () => AudioManager.PlayEffectWithBuffer(clip));
}
