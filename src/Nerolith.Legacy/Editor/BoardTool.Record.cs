namespace Nerolith.Legacy;

// Rebuilding the map record from what the board shows.
public sealed partial class BoardTool
{
    /// <summary>
    /// The record's cells, pieces, blockers and layers, read from the board in cell order; a group element is written
    /// once, at the first of its cells. Size, direction, spawners, goals and cakes stay as they are.
    /// </summary>
    public void ValidateData()
    {
        if (board is not { Slots.Length: > 0 } live)
            return;
        var (slots, items) = (new List<ElementSlotData>(), new List<ElementItemData>());
        var (blocks, uppers, bottoms) = (
            new List<ElementBlockData>(),
            new List<ElementUpperData>(),
            new List<ElementBottomData>()
        );
        var (blocked, covered, under) = (new HashSet<Element>(), new HashSet<Element>(), new HashSet<Element>());
        foreach (var slot in live.Slots)
        {
            slots.Add(new() { id = slot.id, position = slot.position });
            if (slot.HasItem && slot.Item is { } piece)
                items.Add(
                    new()
                    {
                        id = slot.ItemId,
                        position = piece.position,
                        elementValue = piece.GetData,
                        elementValueNext = piece.GetDataNext,
                    }
                );
            Write(slot.Blocker, blocked, blocks);
            Write(slot.UpperLayer, covered, uppers);
            Write(slot.BottomLayer, under, bottoms);
        }
        (data.slots, data.items, data.blocks, data.uppers, data.bottoms) = (slots, items, blocks, uppers, bottoms);
    }

    private static void Write<T>(Element? element, HashSet<Element> written, List<T> records)
        where T : ElementLayerData, new()
    {
        if (element is null || element.IsDestroyed || !written.Add(element))
            return;
        records.Add(
            new()
            {
                id = element.id,
                position = element.position,
                positions = [.. element.positions],
                elementType = element.ElementType,
                elementValue = element.GetData,
                elementValueNext = element.GetDataNext,
            }
        );
    }
}
