namespace Nerolith;

/// <summary>A small set of sources of its own, each free again when its clip has ended.</summary>
public sealed class AudioGame : AudioService<AudioGame>
{
    public AudioGame() => lengthSourceInit = 20;
}
