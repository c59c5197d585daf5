namespace Nerolith.Match3;

/// <summary>The kinds of <see cref="IGridCondition"/>.</summary>
public enum TileCondition
{
    Unknown,
    Cookies,
}

/// <summary>A mark on a tile that a clear takes away. No level lays one yet.</summary>
public interface IGridCondition
{
    TileCondition Tile();

    void ExecuteCondition(GridSlot slot);

    void RemoveCondition(GridSlot slot);
}

/// <summary>Crumbs on a tile, shown by a pooled object.</summary>
public sealed class CookiesCondition(Node? visual = null) : IGridCondition
{
    public TileCondition Tile() => TileCondition.Cookies;

    public void ExecuteCondition(GridSlot slot) => RemoveCondition(slot);

    public void RemoveCondition(GridSlot slot)
    {
        if (visual is not null)
            PoolManager.Recycle(visual);
        visual = null;
    }
}
