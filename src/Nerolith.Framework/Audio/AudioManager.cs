namespace Nerolith;

/// <summary>The game's sound: effects, music, muting and the muffled mix of a pause.</summary>
public sealed class AudioManager : AudioService<AudioManager>
{
    private const float PauseSeconds = 0.2f;

    private readonly List<SoundClip> requested = new(64);
    private readonly List<SoundClip> due = new(64);

    /// <summary>Plays the clip once in the next frame, however often this frame asks for it.</summary>
    public static void PlayEffectWithBuffer(SoundClip? audioClip)
    {
        if (audioClip is not null && Current?.requested.Contains(audioClip) == false)
            Current.requested.Add(audioClip);
    }

    public static void Pause() => BlendTo(MixerSnapshot.Muffled);

    public static void UnPause() => BlendTo(MixerSnapshot.Clear);

    /// <summary>Puts another component's source under the effect mute.</summary>
    public static void SetMixerOtherSourceEffect(SoundSource source)
    {
        if (Current is not null)
            source.Group = Mixer.Group(VolumeEffect);
    }

    protected override void OnFrame()
    {
        foreach (var clip in due)
            PlayEffect(clip);
        due.Clear();
    }

    protected override void OnLateFrame()
    {
        due.AddRange(requested);
        requested.Clear();
    }

    private static void BlendTo(MixerSnapshot snapshot)
    {
        if (Current is not null)
            Mixer.BlendTo(snapshot, PauseSeconds);
    }
}
