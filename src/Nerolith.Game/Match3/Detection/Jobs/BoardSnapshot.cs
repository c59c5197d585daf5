namespace Nerolith.Match3;

/// <summary>A cell as it was when a snapshot was taken.</summary>
public readonly record struct GridSlotStruct(int ItemId, bool CanMerge, bool Moving);

/// <summary>A copy of the board that worker threads may read.</summary>
public sealed class BoardSnapshot(int rows, int columns, GridSlotStruct[] dataArray) : MatchGrid
{
    public override int Rows => rows;
    public override int Columns => columns;

    public static BoardSnapshot SetupDataForJob() =>
        new(
            Match3Logic.GetRow,
            Match3Logic.GetColumns,
            Array.ConvertAll(Match3Logic.gridSlots, slot => new GridSlotStruct(slot.ItemId, slot.CanMerge, slot.Moving))
        );

    public override int IdAt(int cell) => dataArray[cell].CanMerge ? dataArray[cell].ItemId : ItemId.None;

    /// <summary>The board as it would be after a swap.</summary>
    public BoardSnapshot WithSwapped(int a, int b)
    {
        GridSlotStruct[] cells = [.. dataArray];
        (cells[a], cells[b]) = (cells[b], cells[a]);
        return new(rows, columns, cells);
    }

    protected override bool IsMoving(int cell) => dataArray[cell].Moving;
}
