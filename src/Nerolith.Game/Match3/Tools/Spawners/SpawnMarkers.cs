namespace Nerolith.Match3;

/// <summary>The markers that a spawner brush shows on its cells, from the pools, one for each cell.</summary>
public sealed class SpawnMarkers
{
    private readonly Dictionary<GridPosition, Node> shown = [];

    public int Count => shown.Count;

    public bool Has(GridPosition cell) => shown.ContainsKey(cell);

    public void Show(GridPosition cell, Node template)
    {
        Hide(cell);
        shown[cell] = PoolManager.SpawnAt(template, Match3Logic.worldPosition[GridIndex.GetIndex(cell)]);
    }

    public void Hide(GridPosition cell)
    {
        if (shown.Remove(cell, out var marker))
            PoolManager.Recycle(marker);
    }

    /// <summary>A marker that the board's end already took back is not given back twice.</summary>
    public void Clear()
    {
        foreach (var marker in shown.Values)
            PoolManager.Recycle(marker);
        shown.Clear();
    }
}
