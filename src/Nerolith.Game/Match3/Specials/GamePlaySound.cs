namespace Nerolith.Match3;

/// <summary>Owns the loops of specials in flight: however many fly, each loop is heard once.</summary>
public sealed class GamePlaySound : GameSingleton<GamePlaySound>
{
    private SoundSource sourceLightBall = null!;
    private SoundSource sourcePropeller = null!;
    private SoundSource sourceCreateSpecial = null!;

    public void PlaySoundLightBall(SoundClip? clip) => Restart(sourceLightBall, clip, 1);

    public void PlaySoundPropeller(SoundClip? clip, float volume = 1) => Restart(sourcePropeller, clip, volume);

    public void PlaySoundCreateSpecial() =>
        Routed(sourceCreateSpecial).PlayOnce(ConfigAssetData.Match3SoundConfig.createSpecial);

    public void StopLightBall() => sourceLightBall.Stop();

    public void StopPropeller() => sourcePropeller.Stop();

    /// <summary>Stops both loops; a creation sound rings out.</summary>
    public void StopAllSound()
    {
        StopLightBall();
        StopPropeller();
    }

    protected override void InitSingleton() =>
        (sourceLightBall, sourcePropeller, sourceCreateSpecial) = (
            Node.Add<SoundSource>(),
            Node.Add<SoundSource>(),
            Node.Add<SoundSource>()
        );

    private static void Restart(SoundSource source, SoundClip? clip, float volume)
    {
        (source.Clip, source.Volume, source.Loop) = (clip, volume, true);
        Routed(source).Play();
    }

    // Routed at each use, because this service may be older than the audio manager.
    private static SoundSource Routed(SoundSource source)
    {
        AudioManager.SetMixerOtherSourceEffect(source);
        return source;
    }
}
