namespace Nerolith.Match3;

/// <summary>
/// Places a rectangle from its top-left to its bottom-right cell, such as a shelf or a curtain, or removes the
/// elements of its list that it touches. The elements of an id are numbered in list order, the order they act in.
/// </summary>
public static class GroupElementDrawWithRange
{
    /// <param name="rows">The fewest rows that the element needs.</param>
    public static void CheckSlotWithPosition(
        int id,
        GridPosition start,
        GridPosition end,
        bool other,
        int groupValue = 0,
        int rows = 1
    )
    {
        if (end.ColumnIndex < start.ColumnIndex || end.RowIndex < start.RowIndex)
            return;
        var cells = Rectangle(start, end);
        if (GroupRecords.Touches(GroupRecords.List(other), cells))
        {
            GroupRecords.RemoveTouching(cells, other);
            return;
        }
        if (end.RowIndex - start.RowIndex + 1 < rows)
            return;
        GroupRecords.Change(
            other,
            level =>
            {
                var made = new GroupElementData
                {
                    id = id,
                    groupValue = groupValue,
                    positions = cells,
                };
                GroupElementData[] groups = [.. GroupRecords.List(other), made];
                GroupRecords.Renumber(groups, id);
                GroupRecords.Set(level, other, groups);
            }
        );
    }

    /// <summary>Row by row from the top, each from left to right.</summary>
    public static List<GridPosition> Rectangle(GridPosition start, GridPosition end) =>
        [
            .. Enumerable
                .Range(start.RowIndex, end.RowIndex - start.RowIndex + 1)
                .SelectMany(row =>
                    Enumerable
                        .Range(start.ColumnIndex, end.ColumnIndex - start.ColumnIndex + 1)
                        .Select(column => new GridPosition(row, column))
                ),
        ];
}
