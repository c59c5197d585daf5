namespace Nerolith.Match3;

/// <summary>A board as the detectors read it: the live one, a snapshot for worker threads, or the planner's forecast.</summary>
public abstract class MatchGrid
{
    public static MatchGrid Live { get; } = new LiveGrid();

    public abstract int Rows { get; }
    public abstract int Columns { get; }
    public int Length => Rows * Columns;

    /// <summary>The id of the cell's item if it may take part in a match, else <see cref="ItemId.None"/>.</summary>
    public abstract int IdAt(int cell);

    /// <summary>The cell exists and can join a match of this id. A moving item can start a match, but not join one.</summary>
    public bool Matches(int cell, int id) => cell >= 0 && id != ItemId.None && IdAt(cell) == id && !IsMoving(cell);

    public int Step(int cell, GridPosition offset) => GridIndex.Step(cell, offset, Rows, Columns);

    /// <summary>How many cells match in a row, going from a cell that is itself not looked at.</summary>
    public int CountMatching(int cell, GridPosition direction, int id)
    {
        var count = 0;
        while (Matches(cell = Step(cell, direction), id))
            count++;
        return count;
    }

    /// <summary>The other three cells of the square that reaches from a cell to one of its diagonal neighbours match.</summary>
    public bool SquareMatches(int cell, GridPosition diagonal, int id) =>
        Matches(Step(cell, diagonal with { ColumnIndex = 0 }), id)
        && Matches(Step(cell, diagonal with { RowIndex = 0 }), id)
        && Matches(Step(cell, diagonal), id);

    protected virtual bool IsMoving(int cell) => false;

    private sealed class LiveGrid : MatchGrid
    {
        public override int Rows => Match3Logic.GetRow;
        public override int Columns => Match3Logic.GetColumns;

        public override int IdAt(int cell) =>
            Match3Logic.gridSlots[cell] is { CanMerge: true } slot ? slot.ItemId : ItemId.None;

        protected override bool IsMoving(int cell) => Match3Logic.gridSlots[cell].Moving;
    }
}
