/*
 * Renders a single note into an array of samples. Play first works out the pitch at every sample
 * and hands it to Tone or, for an instrument without partials, to Noise. It then filters the
 * result and multiplies it by the envelope and the tremolo.
 */
namespace Nerolith.Bake;

/// <summary>Plays one note of an instrument. Every note starts and ends on silence, so nothing can click.</summary>
internal sealed class NoteSynth(Instrument instrument, Slide pitch, float length)
{
    private const float ShortestAttack = 0.001f;
    private const float ShortestRelease = 0.005f;
    private const float BendLife = 0.12f;
    private const float HighestPartial = 16000;

    private float Attack => Math.Max(instrument.Attack, ShortestAttack);
    private float Release => Math.Max(instrument.Release, ShortestRelease);
    /// <summary>
    /// Addition binds before ??, so a struck bell takes 0.004 + 1.4 = 1.404 s however long its note
    /// is, while a flute note of 0.5 s takes 0.5 + 0.18 = 0.68 s.
    /// </summary>
    private float Seconds => Attack + instrument.Decay ?? length + Release;

    public float[] Play(Random random)
    {
        var hertz = new float[Samples.In(Seconds)];
        for (var i = 0; i < hertz.Length; i++)
            hertz[i] = PitchAt(TimeOf(i));
        var samples = instrument.Partials.Length > 0 ? Tone(hertz) : Noise(hertz, random);
        // Filtering comes before the envelope, so that whatever the filters leave ringing is still
        // faded to silence.
        Sweep(samples, instrument.LowPass, output => output.Low);
        Sweep(samples, instrument.HighPass, output => output.High);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= EnvelopeAt(TimeOf(i)) * PulseAt(TimeOf(i));
        return samples;
    }

    private static float TimeOf(int sample) => sample / (float)Samples.Rate;

    private float PitchAt(float time)
    {
        var wobble = instrument.Vibrato * MathF.Sin(MathF.Tau * instrument.VibratoRate * time);
        // Past the note's length the slide holds its end pitch, so a release does not drift.
        return pitch.At(time / length) * Slide.Ratio(wobble + instrument.Bend * Samples.Fall(time, BendLife));
    }

    private float EnvelopeAt(float time)
    {
        // A held note stays at 1 until its release, then falls as a square: 0.25 halfway. A struck
        // one still has 0.001 left at its end, which the final 5 ms ramp takes to zero.
        var body = instrument.Decay is { } decay
            ? Samples.Fall(Math.Max(0, time - Attack), decay)
            : MathF.Pow(Math.Clamp((Seconds - time) / Release, 0, 1), 2);
        return Samples.Ramp(time / Attack) * body * Samples.Ramp((Seconds - time) / ShortestRelease);
    }

    private float PulseAt(float time) => 0.6f + 0.4f * MathF.Cos(MathF.Tau * instrument.Tremolo * time);

    private float[] Tone(float[] hertz)
    {
        var samples = new float[hertz.Length];
        var power = MathF.Sqrt(instrument.Partials.Sum(partial => partial.Level * partial.Level));
        foreach (var partial in instrument.Partials)
        {
            // Dividing by the root of the summed squares keeps instruments with many partials from
            // being louder. An endless life gives a fall of exactly 1.
            var (level, fall, turns) = (partial.Level / power, Samples.Fall(TimeOf(1), partial.Life), 0f);
            for (var i = 0; i < samples.Length && level > 1e-4f; i++, level *= fall)
            {
                var frequency = hertz[i] * partial.Ratio;
                // Partials fade out from 14 to 16 kHz, below half the sample rate, so none folds
                // back as a false tone.
                samples[i] +=
                    MathF.Sin(MathF.Tau * turns) * level * Math.Clamp((HighestPartial - frequency) / 2000, 0, 1);
                // Adding up turns, instead of multiplying frequency by time, keeps the wave
                // unbroken while the pitch moves.
                turns += frequency / Samples.Rate;
                turns -= (int)turns;
            }
        }
        return samples;
    }

    /// <summary>A band round the pitch, about as loud as a tone whatever its width.</summary>
    private float[] Noise(float[] hertz, Random random)
    {
        var samples = new float[hertz.Length];
        var filter = new Filter();
        for (var i = 0; i < samples.Length; i++)
        {
            filter.Tune(hertz[i], instrument.Focus);
            var white = i == 0 || random.NextSingle() < instrument.Density ? random.NextSingle() * 2 - 1 : 0;
            // Estimates the share of power that the band lets through: 0.0855 at 1000 Hz with a
            // focus of 1.2 and full density, hence a gain of 0.8 / 0.292 = 2.74.
            var passed = MathF.PI * hertz[i] * instrument.Focus / Samples.Rate * MathF.Sqrt(instrument.Density);
            samples[i] = filter.Run(white).Band * 0.8f / MathF.Sqrt(passed);
        }
        return samples;
    }

    private void Sweep(float[] samples, Slide? cutoff, Func<(float Low, float Band, float High), float> take)
    {
        var filter = new Filter();
        for (var i = 0; cutoff is { } slide && i < samples.Length; i++)
        {
            filter.Tune(slide.At(TimeOf(i) / length));
            samples[i] = take(filter.Run(samples[i]));
        }
    }
}
