/*
 * Adds one playing clip to the mix, resampled by pitch and scaled by a gliding gain. SoundOutput
 * must reach it by reference, because AddTo advances the struct's own position and gain until
 * IsOver lets it be removed.
 */
namespace Nerolith.Engine;

/// <summary>One sounding clip, as the device hears it.</summary>
internal struct Voice(SoundSource source, SoundClip clip, bool loop)
{
    /// <summary>The gain moves by at most this much a sample (5 ms in all), because a jump would click.</summary>
    private const float GainStep = 1 / (0.005f * SoundClip.SampleRate);

    private double position;
    private float gain = GainOf(source);
    private bool isStopped;

    public readonly SoundSource Source => source;
    /// <summary>
    /// The exact test against 0 works because MoveTowards returns the target itself once within a
    /// step.
    /// </summary>
    public readonly bool IsOver => position >= clip.Frames || (isStopped && gain == 0);

    public void Stop() => isStopped = true;

    public void AddTo(Span<Vector2> mix)
    {
        var (target, pitch, frames) = (isStopped ? 0 : GainOf(source), source.Pitch, clip.Frames);
        var samples = clip.Samples;
        for (var i = 0; i < mix.Length && position < frames; i++)
        {
            var at = (int)position;
            var next = at + 1 < frames ? at + 1 : 0;
            gain = Maths.MoveTowards(gain, target, GainStep);
            mix[i] += Vector2.Lerp(Frame(samples, at), Frame(samples, next), (float)(position - at)) * gain;
            position += pitch;
            // The remainder keeps the fraction past the end, so the loop stays in time: 100.5 of
            // 100 frames becomes 0.5.
            if (loop && position >= frames)
                position %= frames;
        }
    }

    /// <summary>
    /// Mono reads one sample for both sides; in stereo, frame 3 reads samples 6 and 7.
    /// </summary>
    private readonly Vector2 Frame(ReadOnlySpan<short> samples, int at) =>
        new Vector2(samples[at * clip.Channels], samples[(at + 1) * clip.Channels - 1]) / -short.MinValue;

    private static float GainOf(SoundSource source) => Maths.Clamp01(source.Volume) * (source.Group?.Gain ?? 1);
}
