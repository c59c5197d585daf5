namespace Nerolith.Legacy;

/// <summary>A planned spawn: the cell the planner meant the piece for, and its id (negative: a default id is drawn).</summary>
public sealed class ElementFillData
{
    public int position;
    public int id;
}

/// <summary>The planner's copy of one cell.</summary>
public sealed class SlotData
{
    public int currentIndex;
    public bool HasItem;
    public bool HasBlockerOrUpperLayer;
    public bool IsMovable;
    public bool lockMove;
    public bool emptySlot;
    public int ItemId = -1;
}

/// <summary>The drop plan of one spawner: the cells where its planned pieces will rest, deepest first.</summary>
public sealed class FillData
{
    public int positionSpawn;
    public readonly Queue<int> positions = new(128);
}

/// <summary>One group of a reshuffle: its pieces, the k-th going to the k-th cell.</summary>
public sealed class SwapItemData
{
    public readonly List<int> positions = new(16);
    public readonly List<MatchItem> items = new(16);
}
