using System.Runtime.InteropServices;

namespace Nerolith.Engine;

/// <summary>Mixes the voices into the stereo stream that a device pulls, from a thread of its own.</summary>
public sealed class SoundOutput
{
    private const float Ceiling = 0.95f;

    /// <summary>After a peak the limiter takes about a quarter of a second to let go.</summary>
    private const float Recovery = 1 / (0.25f * SoundClip.SampleRate);

    /// <summary>Each of the muffle's two filter stages cuts above about 900 Hz.</summary>
    private const float MuffleResponse = 0.12f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = new(128);
    private Vector2 firstStage;
    private Vector2 secondStage;
    private float muffle;
    private float limiter = 1;

    /// <summary>Fills frames of left (x) and right (y) samples at <see cref="SoundClip.SampleRate"/>.</summary>
    public void Render(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
                voice.AddTo(frames);
            voices.RemoveAll(static voice => voice.IsOver);
        }
        var muffleStep = (Mixer.Muffle - muffle) / frames.Length;
        foreach (ref var frame in frames)
            frame = Limit(Vector2.Lerp(frame, LowPass(frame), muffle += muffleStep));
    }

    internal void Start(SoundSource source, SoundClip clip, bool loop)
    {
        lock (gate)
            voices.Add(new Voice(source, clip, loop));
    }

    internal void Stop(SoundSource source)
    {
        lock (gate)
            foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
                if (voice.Source == source)
                    voice.Stop();
    }

    private Vector2 LowPass(Vector2 frame)
    {
        // Left to decay in silence, the stages would sink into denormal numbers, which are very slow.
        firstStage += (frame + new Vector2(1e-18f) - firstStage) * MuffleResponse;
        return secondStage += (firstStage - secondStage) * MuffleResponse;
    }

    /// <summary>Ducks the mix when a big cascade would clip.</summary>
    private Vector2 Limit(Vector2 frame)
    {
        var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
        limiter = Math.Min(limiter + (1 - limiter) * Recovery, Ceiling / peak);
        return frame * limiter;
    }
}
