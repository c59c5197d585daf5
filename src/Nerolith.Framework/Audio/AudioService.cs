namespace Nerolith;

/// <summary>
/// Pools of effect and music sources behind static calls, which do nothing until a scene holds the component. The
/// first of each kind lives for the whole run; later ones destroy themselves.
/// </summary>
public abstract class AudioService<TSelf> : GameSingleton<TSelf>
    where TSelf : AudioService<TSelf>, new()
{
    public const string VolumeEffect = "VolumeEffect";
    public const string VolumeMusic = "VolumeMusic";

    private const int MusicSources = 2;
    private const float FadeSeconds = 0.5f;

    public int lengthSourceInit = 100;

    private SourcePool effects = null!;
    private SourcePool music = null!;

    /// <summary>The source stays the pool's: keep it only to stop this sound.</summary>
    public static SoundSource? PlayEffect(SoundClip? clip, bool loop = false, float volume = 1, float pitch = 1) =>
        Current?.effects.Play(clip, loop, volume, pitch);

    /// <summary>Loops beside any music that is already playing.</summary>
    public static SoundSource? PlayMusic(SoundClip? audioClip, float volume) =>
        Current?.music.Play(audioClip, loop: true, volume, pitch: 1);

    public static void StopSound(SoundSource? source)
    {
        if (Current is not null)
            source?.Stop();
    }

    public static void StopSoundForFade(SoundSource? source)
    {
        if (Current is not null)
            source?.FadeOut(FadeSeconds);
    }

    public static void SetMuteEffect(bool isMute) => SetMute(VolumeEffect, isMute);

    public static void SetMuteMusic(bool isMute) => SetMute(VolumeMusic, isMute);

    protected override void InitSingleton()
    {
        Node.SetParent(null);
        effects = new SourcePool(Node, Mixer.Group(VolumeEffect), lengthSourceInit);
        music = new SourcePool(Node, Mixer.Group(VolumeMusic), MusicSources);
    }

    private static void SetMute(string group, bool isMute)
    {
        if (Current is not null)
            Mixer.Group(group).Decibels = isMute ? MixerGroup.Silence : 0;
    }
}
