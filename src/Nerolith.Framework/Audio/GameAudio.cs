namespace Nerolith;

/// <summary>A plainer service than <see cref="AudioManager"/>, for trying clips out: every request plays at once.</summary>
public sealed class GameAudio : AudioService<GameAudio>
{
    public static void PlayEffectWithBuffer(SoundClip? audioClip) => PlayEffect(audioClip);
}
