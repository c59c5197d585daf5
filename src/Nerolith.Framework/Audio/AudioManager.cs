namespace Nerolith;

/// <summary>The game's sound: effects, music, muting and the muffled mix of a pause.</summary>
public sealed class AudioManager : AudioService<AudioManager>
{
    private const float PauseSeconds = 0.2f;
    private const int Clips = 1024;

    private readonly List<SoundClip> requested = new(64);
    private readonly List<BufferAudioClip> playWithBuffer = new(Clips);
    private readonly Dictionary<SoundClip, BufferAudioClip> clipWithBuffer = new(Clips);

    /// <summary>
    /// Plays the clip once in the next frame, however often this frame asks for it. Clips due in one frame start in the
    /// order in which each was first ever asked for.
    /// </summary>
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
        foreach (var record in playWithBuffer)
            if (record.enable)
            {
                record.enable = false;
                PlayEffect(record.clip);
            }
    }

    protected override void OnLateFrame()
    {
        foreach (var clip in requested)
            RecordOf(clip).enable = true;
        requested.Clear();
    }

    private BufferAudioClip RecordOf(SoundClip clip)
    {
        if (clipWithBuffer.TryGetValue(clip, out var record))
            return record;
        record = new BufferAudioClip(clip);
        playWithBuffer.Add(record);
        clipWithBuffer.Add(clip, record);
        return record;
    }

    private static void BlendTo(MixerSnapshot snapshot)
    {
        if (Current is not null)
            Mixer.BlendTo(snapshot, PauseSeconds);
    }

    /// <summary>A clip that was once asked for, and whether it plays in the next frame.</summary>
    private sealed class BufferAudioClip(SoundClip clip)
    {
        public readonly SoundClip clip = clip;
        public bool enable;
    }
}
