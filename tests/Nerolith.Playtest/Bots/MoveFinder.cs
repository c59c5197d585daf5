namespace Nerolith.Playtest;

/// <summary>The moves that a player can see on a resting board, and the cells that each would hit first.</summary>
public static class MoveFinder
{
    private static GridSlot[] Cells => Match3Logic.gridSlots;

    public static List<Move> All()
    {
        var moves = new List<Move>();
        foreach (var cell in Cells.Where(CanDrag))
        {
            if (cell.item is { IsSpecialItem: true, CanExecuteSpecial: true })
                moves.Add(new(cell.position, cell.position));
            moves.AddRange(
                GridIndex.AroundCross(cell.position).Select(to => new Move(cell.position, to)).Where(IsValidSwap)
            );
        }
        return moves;
    }

    /// <summary>The match that the item of one cell would make in another, and the special that it would earn.</summary>
    public static (HashSet<int> Cells, ItemSpecialType? Reward) MatchOf(int from, int to)
    {
        if (Cells[from] is not { CanMerge: true, item.IsSpecialItem: false })
            return ([], null);
        List<int> row = [.. Twins(GridPosition.Left), to, .. Twins(GridPosition.Right)];
        List<int> column = [.. Twins(GridPosition.Up), to, .. Twins(GridPosition.Down)];
        GridPosition[] corners =
        [
            GridPosition.UpLeft,
            GridPosition.UpRight,
            GridPosition.DownLeft,
            GridPosition.DownRight,
        ];
        var square = corners.Select(SquareTowards).FirstOrDefault(others => others.All(IsTwin));
        HashSet<int> matched =
        [
            .. row.Count >= 3 ? row : [],
            .. column.Count >= 3 ? column : [],
            .. square?.Append(to) ?? [],
        ];
        return (matched, SpecialForJob.RewardFor(row.Count, column.Count, square is not null));

        int At(GridPosition offset) => GridIndex.Step(to, offset, Match3Logic.GetRow, Match3Logic.GetColumns);
        bool IsTwin(int cell) =>
            cell >= 0 && cell != from && Cells[cell].CanMerge && Cells[cell].ItemId == Cells[from].ItemId;
        IEnumerable<int> Twins(GridPosition step) =>
            Enumerable.InfiniteSequence(1, 1).Select(times => At(step * times)).TakeWhile(IsTwin);
        int[] SquareTowards(GridPosition corner) =>
            [At(corner), At(corner with { RowIndex = 0 }), At(corner with { ColumnIndex = 0 })];
    }

    private static bool IsOpen(GridSlot cell) =>
        cell is { CanSwap: true, IsLocked: false, ItemMoveBreak: false, CanContainItem: true };

    private static bool CanDrag(GridSlot cell) => cell.HasItem && IsOpen(cell);

    private static bool IsValidSwap(Move move)
    {
        var (from, to) = (Cells[move.From], Cells[move.To]);
        if (!IsOpen(to) || !from.StateCanMerge || !to.StateCanMerge)
            return false;
        if (from.item!.IsSpecialItem)
            return to.item is null or { IsSpecialItem: true } || from.item.CanCombineWithId(to.ItemId);
        return to.item is not { IsSpecialItem: true } && MatchOf(move.From, move.To).Cells.Count > 0;
    }
}
