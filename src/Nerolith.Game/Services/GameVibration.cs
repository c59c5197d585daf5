namespace Nerolith;

/// <summary>Pulses and patterns for the device's vibrator. Without one, as on a desktop, nothing here does anything.</summary>
public static class GameVibration
{
    private const int Once = -1;

    /// <summary>Set by a host whose device can vibrate.</summary>
    public static IVibrator? vibrator { get; set; }

    public static bool HasVibrator => vibrator is not null;

    public static void CreateOneShot(long milliseconds) => Vibrate(milliseconds, vibrator?.DefaultAmplitude ?? 0);

    /// <summary>One pulse; a motor without amplitude control gives it at its one strength.</summary>
    public static void Vibrate(long milliseconds, int amplitude)
    {
        if (vibrator is { HasAmplitudeControl: true })
            CreateWaveform([milliseconds], [amplitude], Once);
        else
            CreateWaveform([0, milliseconds], Once);
    }

    /// <summary>Off and on in turn, for these milliseconds.</summary>
    public static void CreateWaveform(ReadOnlySpan<long> timings, int repeat) => vibrator?.Play(timings, [], repeat);

    /// <summary>Steps of their own strengths, which a motor without amplitude control leaves out.</summary>
    public static void CreateWaveform(ReadOnlySpan<long> timings, ReadOnlySpan<int> amplitudes, int repeat)
    {
        if (vibrator is { HasAmplitudeControl: true })
            vibrator.Play(timings, amplitudes, repeat);
    }

    public static void CancelVibration() => vibrator?.Cancel();
}
