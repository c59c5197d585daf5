namespace Nerolith.Legacy;

/// <summary>
/// How a blast or a sweep strikes one cell: it hits what the cell exposes, single elements once per set, then clears a
/// plain piece found there or applies its rule to a special, unless that special is still being made.
/// </summary>
internal static class CellStrike
{
    /// <summary>The hits alone; whether they reached a piece.</summary>
    public static bool Hit(BoardManager board, int cell, Element source, HashSet<Element> hitOnce)
    {
        var reached = board.Slots[cell].GetElementsToHit();
        var hadPiece = false;
        for (var i = 0; i < reached.Count; i++)
        {
            var element = reached[i];
            hadPiece |= element is MatchItem;
            if (element.Single && !hitOnce.Add(element))
                continue;
            element.OnHit(cell, HitType.PowerUp, source);
        }
        return hadPiece;
    }

    /// <summary>The hits, then the clearing of a plain piece or the special rule.</summary>
    public static void Strike(
        BoardManager board,
        int cell,
        Element source,
        HashSet<Element> hitOnce,
        bool queueSpecials
    )
    {
        if (!Hit(board, cell, source, hitOnce))
            return;
        var slot = board.Slots[cell];
        if (!slot.HasItem || !slot.Item!.Special)
            board.ExecuteItem(cell);
        else if (!slot.Item.IsCreating)
        {
            if (queueSpecials)
                board.AddSpecialToExecute(slot.Item);
            else
                slot.Item.Execute();
        }
    }
}
