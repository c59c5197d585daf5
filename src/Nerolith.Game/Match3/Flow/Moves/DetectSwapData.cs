namespace Nerolith.Match3;

/// <summary>A swap that would make a line.</summary>
public sealed class DetectSwapData
{
    /// <summary>The other cells of the line.</summary>
    public readonly BufferInt detected = new();

    /// <summary>The cell whose item would complete the line.</summary>
    public int root;

    /// <summary>The neighbour into which it would move.</summary>
    public int swap;

    /// <summary>Whether this swap's root is one of the two cells, and the other is part of its line.</summary>
    public bool Covers(int cell1, int cell2) => Leads(cell1, cell2) || Leads(cell2, cell1);

    private bool Leads(int from, int to) => root == from && (swap == to || detected.Contain(to));
}

/// <summary>Two cells that can be swapped.</summary>
public readonly record struct DetectedStruct(int indexRoot, int indexTarget);
