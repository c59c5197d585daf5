namespace Nerolith.Playtest;

/// <summary>The moves that a player can see on a resting board, and the cells that each would hit first.</summary>
/// <remarks>The sweeps call this for every neighbour of every cell, so it counts in loops rather than allocating.</remarks>
public static class MoveFinder
{
    private static readonly GridPosition[] Corners =
    [
        GridPosition.UpLeft,
        GridPosition.UpRight,
        GridPosition.DownLeft,
        GridPosition.DownRight,
    ];

    private static GridSlot[] Cells => Match3Logic.gridSlots;

    public static List<Move> All()
    {
        var moves = new List<Move>();
        foreach (var cell in Cells)
        {
            if (!CanDrag(cell))
                continue;
            if (cell.item is { IsSpecialItem: true, CanExecuteSpecial: true })
                moves.Add(new(cell.position, cell.position));
            foreach (var to in GridIndex.AroundCross(cell.position))
                if (IsValidSwap(new(cell.position, to)))
                    moves.Add(new(cell.position, to));
        }
        return moves;
    }

    /// <summary>The match that the item of one cell would make in another, and the special that it would earn.</summary>
    public static (HashSet<int> Cells, ItemSpecialType? Reward) MatchOf(int from, int to)
    {
        var shape = Shape.Of(from, to);
        HashSet<int> matched = [];
        if (shape.Row >= 3)
            shape.AddLine(matched, GridPosition.Left, GridPosition.Right);
        if (shape.Column >= 3)
            shape.AddLine(matched, GridPosition.Up, GridPosition.Down);
        if (shape.Square is { } corner)
            matched.UnionWith([
                shape.At(corner),
                shape.At(corner with { RowIndex = 0 }),
                shape.At(corner with { ColumnIndex = 0 }),
                to,
            ]);
        return (matched, SpecialForJob.RewardFor(shape.Row, shape.Column, shape.Square is not null));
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
        return to.item is not { IsSpecialItem: true } && Shape.Of(move.From, move.To).IsMatch;
    }

    /// <summary>The twins that the item of <paramref name="From"/> would find in a line each way from <paramref name="To"/>.</summary>
    private readonly record struct Shape(int From, int To, int Left, int Right, int Up, int Down, GridPosition? Square)
    {
        public int Row => Left + 1 + Right;
        public int Column => Up + 1 + Down;
        public bool IsMatch => Row >= 3 || Column >= 3 || Square is not null;

        public static Shape Of(int from, int to)
        {
            var shape = new Shape(from, to, 0, 0, 0, 0, null);
            if (Cells[from] is not { CanMerge: true, item.IsSpecialItem: false })
                return shape;
            return shape with
            {
                Left = shape.Twins(GridPosition.Left),
                Right = shape.Twins(GridPosition.Right),
                Up = shape.Twins(GridPosition.Up),
                Down = shape.Twins(GridPosition.Down),
                Square = shape.FirstSquare(),
            };
        }

        public int At(GridPosition offset) => GridIndex.Step(To, offset, Match3Logic.GetRow, Match3Logic.GetColumns);

        /// <summary>Adds the twins nearest first, then the cell itself, then the other side, as a player reads a line.</summary>
        public void AddLine(HashSet<int> matched, GridPosition back, GridPosition ahead)
        {
            for (var times = 1; times <= Twins(back); times++)
                matched.Add(At(back * times));
            matched.Add(To);
            for (var times = 1; times <= Twins(ahead); times++)
                matched.Add(At(ahead * times));
        }

        private int Twins(GridPosition step)
        {
            var count = 0;
            while (IsTwin(At(step * (count + 1))))
                count++;
            return count;
        }

        private GridPosition? FirstSquare()
        {
            foreach (var corner in Corners)
                if (IsSquare(corner))
                    return corner;
            return null;
        }

        private bool IsSquare(GridPosition corner) =>
            IsTwin(At(corner))
            && IsTwin(At(corner with { RowIndex = 0 }))
            && IsTwin(At(corner with { ColumnIndex = 0 }));

        private bool IsTwin(int cell) =>
            cell >= 0 && cell != From && Cells[cell].CanMerge && Cells[cell].ItemId == Cells[From].ItemId;
    }
}
