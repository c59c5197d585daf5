namespace Nerolith.Engine;

/// <summary>A range of numbers to draw from; a single number converts to one.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(Rng rng) => rng.Range(Min, Max);
}
