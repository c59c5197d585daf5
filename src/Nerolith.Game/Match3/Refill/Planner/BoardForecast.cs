namespace Nerolith.Match3;

/// <summary>The planner's copy of the board, on which items fall at once. Real changes overwrite its predictions.</summary>
internal sealed class BoardForecast : MatchGrid
{
    private readonly Cell[] cells = Array.ConvertAll(Match3Logic.gridSlots, slot => new Cell().Copy(slot));
    private readonly bool fallsDown = Match3Logic.boardDirection is BoardDirection.Down;
    private readonly DropRules rules;

    public BoardForecast() => rules = new PlannerRules([.. cells], Columns, Match3Logic.boardDirection);

    public override int Rows { get; } = Match3Logic.GetRow;
    public override int Columns { get; } = Match3Logic.GetColumns;

    public override int IdAt(int cell) => cells[cell].ItemId;

    public void Follow(GridSlot slot) => cells.ElementAtOrDefault(slot.position)?.Copy(slot);

    public void SetHasItem(int cell, int id) => (cells[cell].HasItem, cells[cell].ItemId) = (true, id);

    /// <summary>Lets everything fall until nothing can.</summary>
    public void MoveDownAll()
    {
        for (var hasMoved = true; hasMoved; )
        {
            hasMoved = false;
            for (var row = Rows - 1; row >= 0; row--)
            for (var column = 0; column < Columns; column++)
                hasMoved |= MoveItemStep(At(row, column));
        }
    }

    /// <summary>Moves one item to the end of its fall at once.</summary>
    public void MoveDownItem(int cell) => Move(cell, cells[cell].LockMove ? cell : rules.LastCell(cell));

    /// <summary>Claims the cells that new items will reach, in the order in which they will enter.</summary>
    public void FindCellsToFill(List<int> found)
    {
        found.Clear();
        for (var before = -1; found.Count > before; )
        {
            before = found.Count;
            for (var column = 0; column < Columns; column++)
            {
                if (cells[At(0, column)] is not { HasItem: false, IsLocked: false, CanContainItem: true })
                    continue;
                found.Add(rules.LastCell(At(0, column)));
                SetHasItem(found[^1], ItemId.None);
            }
        }
    }

    /// <summary>The cell in a row counted from where items enter.</summary>
    private int At(int row, int column) => (fallsDown ? row : Rows - 1 - row) * Columns + column;

    private bool MoveItemStep(int cell) =>
        cells[cell] is { HasItem: true, IsLocked: false } && Move(cell, rules.NextCell(cell));

    private bool Move(int from, int to)
    {
        if (to == GridIndex.None || to == from)
            return false;
        SetHasItem(to, cells[from].ItemId);
        (cells[from].HasItem, cells[from].ItemId) = (false, ItemId.None);
        return true;
    }

    private sealed class Cell : IDropCell
    {
        public int ItemId { get; set; }
        public bool HasItem { get; set; }
        public bool IsLocked { get; private set; }
        public bool CanContainItem { get; private set; }
        public bool CanSetItem { get; private set; }
        public bool ItemMoveBreak { get; private set; }
        public bool LockMove { get; private set; }
        public bool SlotEmpty => false;

        public Cell Copy(GridSlot slot)
        {
            (ItemId, HasItem, IsLocked, LockMove) = (slot.ItemId, slot.HasItem, slot.IsLocked, slot.LockMove);
            (CanContainItem, CanSetItem, ItemMoveBreak) = (slot.CanContainItem, slot.CanSetItem, slot.ItemMoveBreak);
            return this;
        }
    }

    // A plan looks past the holds of the moment, and does not count on slides from open columns.
    private sealed class PlannerRules(IDropCell[] cells, int columns, BoardDirection direction)
        : DropRules(cells, columns, direction)
    {
        protected override bool BarsTheWay(IDropCell below) => below.IsLocked || below.HasItem;

        protected override bool CanLandIn(IDropCell target) => target is { CanContainItem: true, HasItem: false };

        protected override bool SlidesIntoShade(int side) => false;
    }
}
