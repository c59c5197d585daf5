namespace Nerolith.Bake;

/// <summary>How a note sounds. Times are in seconds.</summary>
internal sealed record Instrument
{
    /// <summary>Empty for the instruments that are made of noise.</summary>
    public Partial[] Partials { get; init; } = [];

    /// <summary>For noise: the share of samples that are not silent, and how narrow its band is.</summary>
    public float Density { get; init; } = 1;
    public float Focus { get; init; } = 1.2f;

    public float Attack { get; init; } = 0.004f;

    /// <summary>A struck note dies away over this time, whatever its length. With none it holds, then releases.</summary>
    public float? Decay { get; init; }
    public float Release { get; init; } = 0.06f;

    /// <summary>Semitones by which a note starts off its pitch, which it reaches within a twentieth of a second.</summary>
    public float Bend { get; init; }

    /// <summary>The depth in semitones, and the rate in Hz, of the pitch's wobble.</summary>
    public float Vibrato { get; init; }
    public float VibratoRate { get; init; } = 5.5f;

    /// <summary>Pulses of loudness in a second.</summary>
    public float Tremolo { get; init; }
    public Slide? LowPass { get; init; }
    public Slide? HighPass { get; init; }
}

/// <summary>A sine at a multiple of the note's pitch, which falls by 60 dB in <paramref name="Life"/> seconds.</summary>
internal readonly record struct Partial(float Ratio, float Level, float Life = float.PositiveInfinity);
