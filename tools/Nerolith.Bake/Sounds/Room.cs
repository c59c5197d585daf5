/*
 * Adds echo and reverberation to one channel at a time, in a new array that leaves the input as it
 * was. Echo feeds a delayed copy back into itself. Reverb sums the feedback delays of Reflect,
 * smears that sum by running Diffuse over it in series, and adds it to the dry sound.
 */
namespace Nerolith.Bake;

/// <summary>Echo and reverberation. Each gives a longer sound, with its tail.</summary>
internal static class Room
{
    private const float ReverbSeconds = 1.5f;
    private const float Damping = 0.35f;

    // Lengths in samples, all prime so that their reflections never line up.
    private static readonly int[] Reflections = [1087, 1201, 1303, 1429, 1543, 1669, 1789, 1907];
    private static readonly int[] Diffusers = [613, 401, 263, 149];

    public static float[] Echo(float[] dry, float delay, float feedback)
    {
        var gap = Samples.In(delay);
        // Counts the repeats until one falls to a thousandth: a feedback of 0.5 gives 9.97,
        // rounded up to 10.
        var repeats = (int)MathF.Ceiling(MathF.Log(0.001f, feedback));
        var wet = Extended(dry, gap * repeats);
        // Reads samples that already hold their own echo, so each repeat feeds the next.
        for (var i = gap; i < wet.Length; i++)
            wet[i] += Samples.Flush(wet[i - gap] * feedback);
        return wet;
    }

    /// <summary>Each channel gets a slightly different room, which makes the sound wide.</summary>
    public static float[] Reverb(float[] dry, float amount, int channel)
    {
        var sound = Extended(dry, Samples.In(ReverbSeconds));
        var wet = new float[sound.Length];
        foreach (var length in Reflections)
            Reflect(sound, wet, length + 30 * channel);
        foreach (var length in Diffusers)
            Diffuse(wet, length + 12 * channel);
        for (var i = 0; i < sound.Length; i++)
            sound[i] += wet[i] * amount * 0.2f;
        return sound;
    }

    private static float[] Extended(float[] sound, int samples) => [.. sound, .. new float[samples]];

    private static void Reflect(float[] dry, float[] wet, int length)
    {
        var line = new float[length];
        // Depends on the delay's length, so that all lines fall by 60 dB in the same 1.5 s: 0.893
        // for 1087 samples, 0.819 for 1907.
        var (feedback, dulled) = (Samples.Fall(length / (float)Samples.Rate, ReverbSeconds), 0f);
        for (var i = 0; i < dry.Length; i++)
        {
            ref var delayed = ref line[i % length];
            wet[i] += delayed;
            // Blending in the previous value dulls each round, so highs die sooner than lows.
            dulled = Samples.Flush(float.Lerp(delayed, dulled, Damping));
            delayed = dry[i] + dulled * feedback;
        }
    }

    private static void Diffuse(float[] sound, int length)
    {
        var line = new float[length];
        for (var i = 0; i < sound.Length; i++)
        {
            ref var delayed = ref line[i % length];
            // An all-pass: a lone 1 comes out as -0.6, 0.64 and 0.384, each a delay apart, which
            // blurs the sound without favouring a pitch.
            var fed = Samples.Flush(sound[i] + delayed * 0.6f);
            (sound[i], delayed) = (delayed - fed * 0.6f, fed);
        }
    }
}
