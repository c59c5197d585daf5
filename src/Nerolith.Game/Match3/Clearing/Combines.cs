namespace Nerolith.Match3;

/// <summary>What a swap does to the board, once its two items have changed places.</summary>
public interface ICombine
{
    /// <summary>True if something happened, which costs a move. The player dragged onto the second cell.</summary>
    bool Combine(GridSlot slot1, GridSlot slot2);
}

/// <summary>Two plain items, or one and an empty cell: clears the matches through both cells as one.</summary>
public sealed class DefaultCombine : ICombine
{
    private readonly BufferInt slotsDetected = new(BoardShape.MaxCells);

    public bool Combine(GridSlot slot1, GridSlot slot2)
    {
        if (!IsPlain(slot1) || !IsPlain(slot2))
            return false;
        slotsDetected.Clear();
        Detect(slot1);
        Detect(slot2);
        if (!Match3Logic.ClearMatch(slotsDetected.Span))
            return false;
        Match3Logic.ComboCount = Math.Max(1, Match3Logic.ComboCount);
        FillGamePlayAlgorithms.CalculateData();
        return true;
    }

    private static bool IsPlain(GridSlot slot) => slot is { IsLocked: false, item: not { IsSpecialItem: true } };

    // Two equal items can lie in one match, which must not earn its special twice.
    private void Detect(GridSlot slot)
    {
        if (slotsDetected.Contain(slot.position))
            return;
        foreach (var cell in Match3Logic.DetectGrid(slot.position))
            slotsDetected.Push(cell);
    }
}

/// <summary>A special and a plain item or an empty cell: clears the plain item's match, then fires the special.</summary>
public sealed class DefaultWithSpecialCombine : ICombine
{
    public bool Combine(GridSlot slot1, GridSlot slot2)
    {
        var (home, other) = slot1.item is { IsSpecialItem: true } ? (slot1, slot2) : (slot2, slot1);
        if (home.IsLocked || other.IsLocked || home.item is not { IsSpecialItem: true } special)
            return false;
        if (other.item is { } plain)
        {
            if (plain.IsSpecialItem || !special.CanCombineWithId(plain.id))
                return false;
            special.SetTargetItemCombine(other);
            if (Match3Logic.ClearMatch(Match3Logic.DetectGrid(other.position)))
                FillGamePlayAlgorithms.CalculateData();
        }
        Match3Logic.FireAsMove(home);
        return true;
    }
}

/// <summary>Two specials: their combination takes the second cell and fires.</summary>
public sealed class SpecialWithSpecialCombine : ICombine
{
    public bool Combine(GridSlot slot1, GridSlot slot2)
    {
        if (SpecialIn(slot1) is not { } first || SpecialIn(slot2) is not { } second)
            return false;
        if (!ConfigAssetData.Match3ItemSpecialConfig.CanCombine(first.id, second.id, out var template))
            return false;
        Spend(first);
        Spend(second);
        slot1.RemoveItem();
        first.Hide();
        if (Match3Logic.ChangeItem(slot2, template) is not null)
            Match3Logic.FireAsMove(slot2);
        return true;
    }

    private static GridItem? SpecialIn(GridSlot slot) =>
        slot is { IsLocked: false, item.IsSpecialItem: true } ? slot.item : null;

    // A blast may have queued it while the swap ran.
    private static void Spend(GridItem special)
    {
        ManagerSolveSpecial.instance.Withdraw(special);
        special.SetExecuted();
    }
}
