namespace Nerolith.Legacy;

/// <summary>What a strike does with a special that it finds in a cell.</summary>
internal enum SpecialFound
{
    /// <summary>It waits its turn in the board's queue, unless it is still being made.</summary>
    Queue,

    /// <summary>It fires at once, unless it is still being made.</summary>
    Fire,

    /// <summary>It fires at once, even while it is being made: the centre of a payload.</summary>
    FireAlways,
}

/// <summary>
/// How a blast, a sweep or a payload strikes one cell: it hits what the cell exposes, single elements once per set,
/// then clears a plain piece found there or applies its rule to a special.
/// </summary>
internal static class CellStrike
{
    /// <summary>The hits alone, with every element hit each time when there is no set; whether they reached a piece.</summary>
    public static bool Hit(BoardManager board, int cell, Element? source, HashSet<Element>? hitOnce)
    {
        var reached = board.Slots[cell].GetElementsToHit();
        var hadPiece = false;
        for (var i = 0; i < reached.Count; i++)
        {
            var element = reached[i];
            hadPiece |= element is MatchItem;
            if (hitOnce is not null && element.Single && !hitOnce.Add(element))
                continue;
            element.OnHit(cell, HitType.PowerUp, source);
        }
        return hadPiece;
    }

    /// <summary>The hits, then, when they reached a piece, its clearing or the special rule.</summary>
    public static void Strike(
        BoardManager board,
        int cell,
        Element? source,
        HashSet<Element>? hitOnce,
        SpecialFound rule
    )
    {
        if (Hit(board, cell, source, hitOnce))
            ClearOrFire(board, cell, rule);
    }

    /// <summary>Clears a plain piece, or applies the rule to a special.</summary>
    public static void ClearOrFire(BoardManager board, int cell, SpecialFound rule)
    {
        var slot = board.Slots[cell];
        if (!slot.HasItem || !slot.Item!.Special)
            board.ExecuteItem(cell);
        else if (rule == SpecialFound.FireAlways || !slot.Item.IsCreating)
        {
            if (rule == SpecialFound.Queue)
                board.AddSpecialToExecute(slot.Item);
            else
                slot.Item.Execute();
        }
    }
}
