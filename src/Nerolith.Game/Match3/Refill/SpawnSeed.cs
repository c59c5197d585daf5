namespace Nerolith.Match3;

/// <summary>A column's endless sequence: a hundred numbers below 100 from the level's stream, read from the second on.</summary>
public sealed class SpawnSeed
{
    private const int Length = 100;

    private readonly int[] data = [.. Enumerable.Range(0, Length).Select(_ => Rng.Level.Range(0, 100))];
    private int currentIndex;

    public int GetData() => data[++currentIndex % Length];
}
