namespace Nerolith.Testing;

public sealed partial class TestApp
{
    /// <summary>The path of every clip started so far, in order.</summary>
    public List<string> Sounds { get; } = ListenToMixer();

    private static List<string> ListenToMixer()
    {
        var sounds = new List<string>();
        Mixer.Started += (_, clip) => sounds.Add(clip.Path);
        return sounds;
    }
}
