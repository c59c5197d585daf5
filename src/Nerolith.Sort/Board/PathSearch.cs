namespace Nerolith.Sort;

/// <summary>
/// Finds the longest simple path of neighbouring cells whose top items share an id, from a start cell, visiting the
/// neighbours in their fixed order; of two equally long paths the one found first stays. Every list and set is the
/// search's own. The number of paths grows very fast with a same-colour region, so the search stops after
/// <see cref="MaxSteps"/> steps and keeps the best found by then: the order, and so the tie-break, is unchanged.
/// </summary>
internal sealed class PathSearch(HexBoard board, HashSet<int> busy)
{
    public const int MaxSteps = 20_000;

    private readonly bool[] visited = new bool[board.slots.Count];
    private readonly List<int> current = [];
    private List<int> best = [];
    private int steps;

    public List<int> Longest(int start, int id)
    {
        Step(start, id);
        return best;
    }

    private void Step(int position, int id)
    {
        steps++;
        visited[position] = true;
        current.Add(position);
        if (current.Count > best.Count)
            best = [.. current];
        Span<int> around = stackalloc int[HexaIndex.MaxAround];
        var count = HexaIndex.Around(position, board.rows, board.columns, around);
        for (var i = 0; i < count && steps < MaxSteps; i++)
            if (Qualifies(around[i], id))
                Step(around[i], id);
        current.RemoveAt(current.Count - 1);
        visited[position] = false;
    }

    private bool Qualifies(int position, int id) =>
        !visited[position]
        && board.slots[position] is { HasItem: true } cell
        && cell.CurrentId == id
        && !busy.Contains(position);
}
