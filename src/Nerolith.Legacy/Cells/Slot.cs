namespace Nerolith.Legacy;

/// <summary>
/// One cell of the board, with its four layers. Every rule reads the has-flags, not the references. The cell holds
/// references only: the elements belong to the pools and the board.
/// </summary>
public sealed class Slot : Component
{
    /// <summary>The tile id, as the map's cell record names it.</summary>
    public int id;

    /// <summary>No piece falls or slides into this cell.</summary>
    public bool lockMove;

    /// <summary>A gap: pieces pass through it, the fill never puts one in it, it never swaps and never feeds.</summary>
    public bool emptySlot;

    public int position;

    private readonly List<Element> results = new(4);
    private bool hasBottomLayer;
    private bool hasItem;
    private bool hasBlocker;
    private bool hasUpperLayer;

    public Element? BottomLayer { get; private set; }
    public MatchItem? Item { get; private set; }
    public Element? Blocker { get; private set; }
    public Element? UpperLayer { get; private set; }

    public bool HasItem => hasItem;
    public bool HasBlocker => hasBlocker;
    public bool HasUpperLayer => hasUpperLayer;
    public bool HasBottomLayer => hasBottomLayer;

    /// <summary>The piece's id; -1 for an empty cell, which equals no colour.</summary>
    public int ItemId => hasItem ? Item!.id : -1;

    public bool Moving => hasItem && Item!.moving;

    public bool Movable => hasItem && Item!.MovementType == MovementType.Moving;

    public bool CanMerge =>
        hasItem && Item!.CanMerge && (!hasBlocker || Blocker!.CanMerge) && (!hasUpperLayer || UpperLayer!.CanMerge);

    public bool CanSwap => !emptySlot && !hasBlocker && (!hasUpperLayer || UpperLayer!.CanMerge);

    public bool Locked =>
        hasBlocker || (hasUpperLayer && UpperLayer!.IsLocked) || (hasBottomLayer && BottomLayer!.IsLocked);

    public void SetItem(MatchItem? newItem)
    {
        Item = newItem;
        hasItem = newItem is { IsDestroyed: false };
    }

    public void ClearItem() => (Item, hasItem) = (null, false);

    public void SetBlocker(Element blocker)
    {
        (Blocker, hasBlocker) = (blocker, true);
        BoardManager.instance?.blockersGoal.Add(blocker);
    }

    public void ClearBlocker()
    {
        if (Blocker is not null)
            BoardManager.instance?.blockersGoal.Remove(Blocker);
        RemoveBlocker();
    }

    /// <summary>Drops the blocker but leaves it among the goals.</summary>
    public void RemoveBlocker() => (Blocker, hasBlocker) = (null, false);

    public void SetUpperLayer(Element upper)
    {
        (UpperLayer, hasUpperLayer) = (upper, true);
        BoardManager.instance?.uppersGoal.Add(upper);
    }

    public void ClearUpperLayer()
    {
        if (UpperLayer is not null)
            BoardManager.instance?.uppersGoal.Remove(UpperLayer);
        (UpperLayer, hasUpperLayer) = (null, false);
    }

    public void SetBottomLayer(Element bottom)
    {
        (BottomLayer, hasBottomLayer) = (bottom, true);
        BoardManager.instance?.bottomsGoal.Add(bottom);
    }

    public void ClearBottomLayer()
    {
        if (BottomLayer is not null)
            BoardManager.instance?.bottomsGoal.Remove(BottomLayer);
        (BottomLayer, hasBottomLayer) = (null, false);
    }

    /// <summary>Nothing to show: the tile draws itself.</summary>
    public void Show() { }

    /// <summary>Empties all four layers, leaving the goal sets alone.</summary>
    public void Clear()
    {
        (BottomLayer, Item, Blocker, UpperLayer) = (null, null, null, null);
        (hasBottomLayer, hasItem, hasBlocker, hasUpperLayer) = (false, false, false, false);
    }

    /// <summary>
    /// What a hit on this cell reaches: an upper layer shields everything, a blocker shields the bottom layer, and a
    /// piece is hit together with the bottom layer under it. The list is the cell's own and is refilled by each call.
    /// </summary>
    public List<Element> GetElementsToHit()
    {
        results.Clear();
        if (hasUpperLayer)
            results.Add(UpperLayer!);
        else if (hasBlocker)
            results.Add(Blocker!);
        else
        {
            if (hasItem)
                results.Add(Item!);
            if (hasBottomLayer && (!hasItem || Item!.LayerElementType == LayerElementType.Match))
                results.Add(BottomLayer!);
        }
        return results;
    }
}
