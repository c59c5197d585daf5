namespace Nerolith.Engine;

/// <summary>A point of a <see cref="Curve"/>. Where a slope is left out, the curve chooses a smooth one.</summary>
public readonly record struct CurveKey(float Time, float Value, float? InSlope = null, float? OutSlope = null)
{
    public static implicit operator CurveKey((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator CurveKey((float Time, float Value, float Slope) key) =>
        new(key.Time, key.Value, key.Slope, key.Slope);
}
