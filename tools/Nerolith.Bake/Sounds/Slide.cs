namespace Nerolith.Bake;

/// <summary>A frequency in Hz that glides evenly in pitch over the length of a note.</summary>
internal readonly record struct Slide(float From, float To)
{
    public float At(float share) => From == To ? From : From * MathF.Pow(To / From, Math.Min(share, 1));

    public Slide Transposed(float semitones) => new(From * Ratio(semitones), To * Ratio(semitones));

    public static float Ratio(float semitones) => float.Exp2(semitones / 12);
}
