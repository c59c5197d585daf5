namespace Nerolith.Match3;

/// <summary>What a hit means to an element that takes one hit from a whole blast.</summary>
public enum BlastHit
{
    Unannounced,

    /// <summary>The blast has more of the element's cells to reach.</summary>
    Passing,
    Last,
}

/// <summary>Counts, for each blast, the cells of an element that it has announced and not yet hit.</summary>
public sealed class BlastCounter
{
    private readonly Dictionary<int, int> due = [];

    public void Announce(int source) => due[source] = due.GetValueOrDefault(source) + 1;

    public BlastHit Receive(int source)
    {
        if (!due.Remove(source, out var left))
            return BlastHit.Unannounced;
        if (left == 1)
            return BlastHit.Last;
        due[source] = left - 1;
        return BlastHit.Passing;
    }
}
