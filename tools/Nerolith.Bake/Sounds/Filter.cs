/*
 * Splits a signal into low, band and high parts, one sample for each call of Run, which carries
 * two state values to the next. Tune must come before the first Run, and may be called again
 * between samples without resetting that state.
 */
namespace Nerolith.Bake;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency slides.</summary>
internal struct Filter
{
    private float warp;
    private float damping;
    private float bandState;
    private float lowState;

    /// <summary>
    /// The cap keeps the tangent finite, as it grows without limit towards half the sample rate: at
    /// 0.45 it is about 6.3. A higher focus means less damping: 0.707 gives about 1.41.
    /// </summary>
    public void Tune(float hertz, float focus = 0.707f) =>
        (warp, damping) = (MathF.Tan(MathF.PI * Math.Min(hertz / Samples.Rate, 0.45f)), 1 / focus);

    public (float Low, float Band, float High) Run(float input)
    {
        var high = (input - (damping + warp) * bandState - lowState) / (1 + warp * (warp + damping));
        var band = warp * high + bandState;
        var low = warp * band + lowState;
        (bandState, lowState) = (Samples.Flush(band + warp * high), Samples.Flush(low + warp * band));
        return (low, band, high);
    }
}
