namespace Nerolith.Match3;

/// <summary>An item that a light ball holds, and the cell that it has locked for it. A blast may take the item away.</summary>
public readonly record struct HeldItem(GridSlot Cell, ItemRef Held)
{
    /// <summary>Null once the item has fired or left the board.</summary>
    public GridItem? Item => Held.Item;

    public static HeldItem Hold(GridSlot cell)
    {
        cell.LockMove = true;
        return new(cell, new(cell.item));
    }

    public void Release() => Cell.LockMove = false;
}
