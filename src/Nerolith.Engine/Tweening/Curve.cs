using System.Text.Json.Serialization;

namespace Nerolith.Engine;

/// <summary>An immutable function of time: a named ease, or a smooth line through keys that is level outside them.</summary>
[JsonConverter(typeof(CurveConverter))]
public sealed class Curve : IShared
{
    private static readonly Curve[] Named = Array.ConvertAll(Enum.GetValues<Ease>(), ease => new Curve(ease));

    private readonly CurveKey[] keys = [];

    private Curve(Ease ease) => NamedEase = ease;

    private Curve(CurveKey[] keys) => this.keys = keys;

    public static Curve Linear => Ease.Linear;

    /// <summary>The time of the last key; 1 for a named ease.</summary>
    public float Duration => keys.Length == 0 ? 1 : keys[^1].Time;

    internal Ease? NamedEase { get; }

    internal ReadOnlySpan<CurveKey> Keys => keys;

    public static implicit operator Curve(Ease ease) => Named[(int)ease];

    public static Curve Constant(float value) => Through((0, value), (1, value));

    /// <summary>A smooth curve through keys in time order. Unless given slopes, it never overshoots a key.</summary>
    public static Curve Through(params ReadOnlySpan<CurveKey> keys) => Shaped(keys, SmoothSlope, SmoothSlope);

    /// <summary>Straight lines between keys in time order.</summary>
    public static Curve Straight(params ReadOnlySpan<CurveKey> keys) =>
        Shaped(keys, (all, i) => Rise(all, i - 1), Rise);

    /// <summary>A smooth curve through two or more values spread evenly over 0..1.</summary>
    public static Curve Of(params float[] values) =>
        Through(values.Select((value, i) => new CurveKey(i / (values.Length - 1f), value)).ToArray());

    public float Evaluate(float time)
    {
        if (NamedEase is { } ease)
            return ease.Evaluate(time);
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        return keys[^1].Value;
    }

    /// <summary>Evaluates the curve stretched so that its last key lies at 1, as an ease is read.</summary>
    public float AtProgress(float progress) => Evaluate(progress * Duration);

    private static Curve Shaped(
        ReadOnlySpan<CurveKey> keys,
        Func<CurveKey[], int, float> inSlope,
        Func<CurveKey[], int, float> outSlope
    )
    {
        var all = keys.ToArray();
        if (all.Length == 0 || all.Zip(all.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
            throw new ArgumentException("A curve needs at least one key, and its keys in order of time.");
        for (var i = 0; i < all.Length; i++)
            all[i] = all[i] with
            {
                InSlope = all[i].InSlope ?? inSlope(all, i),
                OutSlope = all[i].OutSlope ?? outSlope(all, i),
            };
        return new Curve(all);
    }

    /// <summary>The slope of the straight line from key i to the next; past either end, that of the nearest line.</summary>
    private static float Rise(CurveKey[] keys, int i)
    {
        if (keys.Length < 2)
            return 0;
        i = Math.Clamp(i, 0, keys.Length - 2);
        return (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Time - keys[i].Time);
    }

    /// <summary>Level at a peak; elsewhere the harmonic mean of both sides, which cannot overshoot.</summary>
    private static float SmoothSlope(CurveKey[] keys, int i)
    {
        var (before, after) = (Rise(keys, i - 1), Rise(keys, i));
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private static float Between(in CurveKey from, in CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = from.OutSlope.GetValueOrDefault() * (1 - t) - to.InSlope.GetValueOrDefault() * t;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + span * t * (1 - t) * bend;
    }
}
