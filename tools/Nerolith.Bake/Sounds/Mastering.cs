namespace Nerolith.Bake;

/// <summary>Gives every sound the same loudness, a safe peak and a clean end or seam.</summary>
internal static class Mastering
{
    /// <summary>The loudest fifth of a second, in dB below full scale. Music is played at a fifth of its volume.</summary>
    private const float EffectLoudness = -19;
    private const float MusicLoudness = -11;
    private const float Ceiling = -1.5f;
    private const float Inaudible = -54;

    /// <summary>Lays whatever rings past the end over the beginning, just as the next round would hear it.</summary>
    public static float[] Wrap(float[] sound, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < sound.Length; i++)
            loop[i % length] += sound[i];
        return loop;
    }

    public static float[][] Trim(float[][] channels)
    {
        var floor = Peak(channels) * Samples.Gain(Inaudible);
        var length = channels.Max(channel => Array.FindLastIndex(channel, sample => Math.Abs(sample) >= floor)) + 1;
        var fade = Math.Min(Samples.In(0.02f), length / 4f);
        return Array.ConvertAll(
            channels,
            channel => channel[..length].Select((sample, i) => sample * Samples.Ramp((length - 1 - i) / fade)).ToArray()
        );
    }

    public static float[] WithoutRumble(float[] sound)
    {
        var filter = new Filter();
        filter.Tune(28);
        return Array.ConvertAll(sound, sample => filter.Run(sample).High);
    }

    public static void Level(float[][] channels, bool isMusic, float offset)
    {
        var peak = Peak(channels);
        if (!(peak > 0 && float.IsFinite(peak)))
            throw new SourceException("Nothing can be heard.");
        var wanted = Samples.Gain((isMusic ? MusicLoudness : EffectLoudness) + offset);
        var gain = Math.Min(wanted / channels.Max(Loudness), Samples.Gain(Ceiling + Math.Min(offset, 0)) / peak);
        foreach (var channel in channels)
        foreach (ref var sample in channel.AsSpan())
            sample *= gain;
    }

    private static float Peak(float[][] channels) => channels.Max(channel => Math.Max(channel.Max(), -channel.Min()));

    /// <summary>Weighted as the ear hears: lows count less and highs more.</summary>
    private static float Loudness(float[] sound)
    {
        var (lows, highs, window) = (new Filter(), new Filter(), Samples.In(0.2f));
        lows.Tune(90, focus: 0.5f);
        highs.Tune(1800, focus: 0.5f);
        var heard = Array.ConvertAll(sound, sample => lows.Run(sample).High + 0.6f * highs.Run(sample).High);
        double energy = 0;
        double most = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < window ? 0 : heard[i - window] * heard[i - window]);
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / window);
    }
}
