namespace Nerolith.Engine;

/// <summary>
/// A stream of random numbers: a 64-bit counter put through a mixing function. Levels depend on its exact values,
/// which a test pins; never change it.
/// </summary>
public sealed class Rng(int seed) : IShared
{
    private ulong state = (ulong)seed;
    private Queue<int>? script;

    /// <summary>For all that decides a level: refill, planner, targets, shuffle. The level reseeds it.</summary>
    public static Rng Level { get; } = new(0);

    /// <summary>For cosmetics and the meta game; differs from launch to launch.</summary>
    public static Rng Free { get; } = new(Time.WallClock.GetUtcNow().UtcTicks.GetHashCode());

    /// <summary>
    /// For the flights of effects whose landing counts in play, such as a bee's to its goal. The level reseeds it, so
    /// that what it decides repeats with the level whatever the cosmetics drew before.
    /// </summary>
    public static Rng Flight { get; } = new(0);

    public void Reseed(int seed) => state = (ulong)seed;

    /// <summary>How far the stream has gone, to tell two games apart by.</summary>
    public ulong Position => state;

    /// <summary>Makes the next integer draws give these values, clamped to their ranges.</summary>
    public void Script(params IEnumerable<int> values) => script = new(values);

    /// <summary>An integer in [min, max); an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int max)
    {
        if (max <= min)
            return min;
        if (script is not null && script.TryDequeue(out var scripted))
            return Math.Clamp(scripted, min, max - 1);
        return (int)(min + (long)Math.BigMul(Next(), (ulong)((long)max - min), out _));
    }

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A number in [0, 1).</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    private ulong Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
