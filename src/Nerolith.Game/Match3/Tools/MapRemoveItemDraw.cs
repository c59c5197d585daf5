namespace Nerolith.Match3;

/// <summary>The eraser: removes the elements that cover the pressed cell, or where none does, its item.</summary>
public sealed class MapRemoveItemDraw : IMapDraw
{
    public Node templateCheck = null!;

    public override void CheckSlot(GridSlot slot, Node template)
    {
        if (template == templateCheck && !RemoveElements(slot.position))
            slot.DiscardItem();
    }

    /// <summary>Both kinds always; true if either removed one.</summary>
    public static bool RemoveElements(int cell) =>
        GroupRecords.RemoveAt(cell, other: false) | GroupRecords.RemoveAt(cell, other: true);
}
