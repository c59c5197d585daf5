namespace Nerolith.Bake;

/// <summary>The measures that all of the synthesiser shares.</summary>
internal static class Samples
{
    public const int Rate = 44100;

    public static int In(float seconds) => (int)Math.Round((double)seconds * Rate);

    public static float Gain(float decibels) => float.Exp10(decibels / 20);

    /// <summary>What is left after a time of something that falls by 60 dB in its life.</summary>
    public static float Fall(float time, float life) => float.Exp10(-3 * time / life);

    /// <summary>Rises from 0 to 1 without a corner at either end.</summary>
    public static float Ramp(float share) =>
        share >= 1 ? 1 : MathF.Pow(MathF.Sin(Math.Max(share, 0) * MathF.PI / 2), 2);

    /// <summary>Keeps dying feedback out of the denormal numbers, which are very slow.</summary>
    public static float Flush(float sample) => Math.Abs(sample) < 1e-15f ? 0 : sample;
}
