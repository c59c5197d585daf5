namespace Nerolith.Legacy;

/// <summary>Clears the layer of a cell that the editor's <see cref="BoardTool.removeType"/> names.</summary>
public sealed class ElementRemove : Component
{
    public void SelectSlot(Slot slot)
    {
        var board = BoardTool.instance!.board!;
        switch (BoardTool.instance.removeType)
        {
            case RemoveType.Upper when slot.HasUpperLayer && slot.UpperLayer is { } upper:
                slot.ClearUpperLayer();
                Drop(upper);
                break;
            case RemoveType.Blocker when slot.HasBlocker && slot.Blocker is { } blocker:
                // A group blocker clears every cell it covers and gives itself back.
                if (blocker.ElementType == ElementTypeData.Single)
                    slot.ClearBlocker();
                Drop(blocker);
                break;
            case RemoveType.Item when slot.HasItem:
                board.ClearItem(slot.position);
                break;
            case RemoveType.Bottom when slot.HasBottomLayer && slot.BottomLayer is { } bottom:
                slot.ClearBottomLayer();
                Drop(bottom);
                break;
        }
    }

    /// <summary>The element's own removal, then back to its pool; the pools ignore one that has gone back already.</summary>
    private static void Drop(Element element)
    {
        element.OnRemove();
        if (!element.IsDestroyed)
            PoolManager.Recycle(element.Node);
    }
}
