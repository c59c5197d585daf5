namespace Nerolith.Match3;

/// <summary>A cell, or a state in one of a cell's layers, by template id.</summary>
public sealed class SlotData
{
    public int id;
    public GridPosition position;
}

/// <summary>An item that is on the board when the level starts.</summary>
public sealed class ItemData
{
    public int id;
    public GridPosition position;
}

/// <summary>An element that covers several cells, by state template id.</summary>
public sealed class GroupElementData
{
    public int id;

    /// <summary>Orders the groups that share an id; only the current one acts.</summary>
    public int priority;

    /// <summary>Replaces the element's own count when above 0.</summary>
    public int groupValue;
    public List<GridPosition> positions = [];
}
