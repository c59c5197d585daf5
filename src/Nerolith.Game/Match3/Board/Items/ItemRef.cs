namespace Nerolith.Match3;

/// <summary>
/// An item as it was when someone took note of it. Whoever keeps an item across frames keeps one of these: a cleared
/// item's object comes out of the pool again at once, as another item.
/// </summary>
public readonly record struct ItemRef
{
    private readonly GridItem? item;
    private readonly int useCount;

    public ItemRef(GridItem? item) => (this.item, useCount) = (item, item?.UseCount ?? 0);

    /// <summary>The item, or null once it has left the board.</summary>
    public GridItem? Item => item?.UseCount == useCount ? item : null;

    public bool IsGone => Item is null;
}
