namespace Nerolith;

/// <summary>A device's vibration motor.</summary>
public interface IVibrator
{
    /// <summary>The strength, on the scale from 1 to 255, of a pulse that names none.</summary>
    int DefaultAmplitude { get; }

    /// <summary>False for a motor that is only ever on or off.</summary>
    bool HasAmplitudeControl { get; }

    /// <param name="timings">The milliseconds of each step.</param>
    /// <param name="amplitudes">The strength of each step; when empty, the steps are off and on in turn.</param>
    /// <param name="repeat">The step from which to go round again; -1 to play once.</param>
    void Play(ReadOnlySpan<long> timings, ReadOnlySpan<int> amplitudes, int repeat);

    void Cancel();
}
