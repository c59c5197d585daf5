namespace Nerolith.Match3;

/// <summary>The cells that have announced a hit. Each notice is good for one, however often its blast passes.</summary>
public sealed class BlastSources
{
    private readonly HashSet<int> cells = [];

    public void Add(int cell) => cells.Add(cell);

    /// <summary>Uses up the notice from a cell; false if there is none.</summary>
    public bool TryTake(int cell) => cells.Remove(cell);

    public void Clear() => cells.Clear();
}
