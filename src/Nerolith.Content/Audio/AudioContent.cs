namespace Nerolith.Content;

/// <summary>The sound service, which the start scene brings to life.</summary>
internal static class AudioContent
{
    [Template("Audio/AudioManager")]
    public static AudioManager Manager() => new Node("AudioManager").Add(new AudioManager());
}
