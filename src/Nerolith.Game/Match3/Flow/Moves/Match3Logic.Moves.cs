namespace Nerolith.Match3;

// The search for possible moves. It knows lines only: a move that makes just a square is legal, but not found.
public static partial class Match3Logic
{
    private const int MaxCandidates = 100;

    private static readonly DirectionGrid[] searchOrder =
    [
        DirectionGrid.Up,
        DirectionGrid.Down,
        DirectionGrid.Left,
        DirectionGrid.Right,
    ];

    /// <summary>How many entries of <see cref="DetectSwap"/> the last search filled.</summary>
    public static int countSwapAdded { get; private set; }

    /// <summary>The table that <see cref="FindSwapData"/> overwrites.</summary>
    public static DetectSwapData[] DetectSwap { get; } =
    [.. Enumerable.Range(0, MaxCandidates).Select(_ => new DetectSwapData())];

    /// <summary>The player can make a line, or use a special.</summary>
    public static bool HasMove() => Array.Exists(gridSlots, OffersMove);

    /// <summary>Lists the swaps that make a line: at most one for each cell, and no pair twice.</summary>
    public static void FindSwapData()
    {
        countSwapAdded = 0;
        foreach (var slot in gridSlots)
            if (countSwapAdded < MaxCandidates && IsInPlay(slot) && TryFindCandidate(slot, DetectSwap[countSwapAdded]))
                countSwapAdded++;
    }

    /// <summary>Each cell with its first partner in a line, which may also be an item that never matches.</summary>
    public static List<DetectedStruct> GetSwapData()
    {
        List<DetectedStruct> pairs = [];
        foreach (var slot in gridSlots.Where(IsInPlay))
        {
            var partner = searchOrder
                .Select(direction => GetSlotByDir(slot.position, direction))
                .FirstOrDefault(other =>
                    other is { IsMovable: true }
                    && !pairs.Contains(new(other.position, slot.position))
                    && CheckCanSwapLogic(slot, other)
                );
            if (partner is not null)
                pairs.Add(new(slot.position, partner.position));
        }
        return pairs;
    }

    private static bool OffersMove(GridSlot slot)
    {
        if (slot is { IsMovable: true, item.IsSpecialItem: true })
            return slot.CanSwap && slot.item.CanExecuteSpecial;
        if (!IsInPlay(slot))
            return false;
        foreach (var direction in searchOrder)
        {
            var other = GetSlotByDir(slot.position, direction);
            if (other is { CanMerge: false })
                break;
            if (other is { IsMovable: true } && CheckCanSwapLogic(slot, other))
                return true;
        }
        return false;
    }

    private static bool TryFindCandidate(GridSlot slot, DetectSwapData candidate)
    {
        foreach (var direction in searchOrder)
        {
            if (GetSlotByDir(slot.position, direction) is not { } other)
                continue;
            if (IsListed(slot, other))
                break;
            if (IsInPlay(other) && CheckCanSwapLogic(slot, other, candidate))
                return true;
        }
        return false;
    }

    private static bool IsListed(GridSlot slot1, GridSlot slot2)
    {
        foreach (var listed in DetectSwap.AsSpan(0, countSwapAdded))
            if (listed.Covers(slot1.position, slot2.position))
                return true;
        return false;
    }

    private static bool CheckCanSwapLogic(GridSlot slot1, GridSlot slot2, DetectSwapData? found = null)
    {
        return Completes(slot1, slot2, GridPosition.Left)
            || Completes(slot2, slot1, GridPosition.Left)
            || Completes(slot1, slot2, GridPosition.Up)
            || Completes(slot2, slot1, GridPosition.Up);

        bool Completes(GridSlot from, GridSlot to, GridPosition axis)
        {
            if (found is not null)
                (found.root, found.swap) = (from.position, to.position);
            return from.CanMerge && CompletesLine(from, to, axis, found?.detected);
        }
    }
}
