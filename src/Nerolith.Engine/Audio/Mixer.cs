namespace Nerolith.Engine;

/// <summary>What is playing, and how loud. It keeps time by the frame, so a game runs alike with and without a device.</summary>
public static class Mixer
{
    private static readonly Dictionary<string, MixerGroup> groups = [];
    private static readonly List<SoundSource> playing = new(128);
    private static float muffleTarget;
    private static float muffleSpeed;

    public static event Action<SoundSource, SoundClip>? Started;

    /// <summary>Set by a host that has a sound device.</summary>
    public static SoundOutput? Output { get; set; }

    public static IReadOnlyList<SoundSource> Playing => playing;

    /// <summary>From 0 (clear) to 1 (muffled).</summary>
    public static float Muffle { get; private set; }

    /// <summary>The group of that name, made on first use.</summary>
    public static MixerGroup Group(string name) =>
        groups.TryGetValue(name, out var group) ? group : groups[name] = new MixerGroup();

    public static void BlendTo(MixerSnapshot snapshot, float seconds)
    {
        muffleTarget = snapshot == MixerSnapshot.Muffled ? 1 : 0;
        muffleSpeed = seconds > 0 ? 1 / seconds : float.MaxValue;
    }

    internal static void Start(SoundSource source, SoundClip clip, bool loop)
    {
        if (!playing.Contains(source))
            playing.Add(source);
        Output?.Start(source, clip, loop);
        Started?.Invoke(source, clip);
    }

    internal static void Stop(SoundSource source)
    {
        playing.Remove(source);
        Output?.Stop(source);
    }

    internal static void Tick()
    {
        Muffle = Maths.MoveTowards(Muffle, muffleTarget, muffleSpeed * Time.UnscaledDelta);
        for (var i = playing.Count - 1; i >= 0; i--)
            if (!playing[i].Advance(Time.UnscaledDelta))
                playing.RemoveAt(i);
    }
}
