namespace Nerolith.Match3;

/// <summary>The multi-cell elements of the record being edited, which the brushes write directly.</summary>
public static class GroupRecords
{
    public static bool Covers(GroupElementData[] groups, int cell) => Covers(groups, GridIndex.GetPosition(cell));

    public static bool Covers(GroupElementData[] groups, GridPosition position)
    {
        foreach (var group in groups)
            if (group.positions.Contains(position))
                return true;
        return false;
    }

    /// <summary>Does any element of the list cover any of the cells?</summary>
    public static bool Touches(GroupElementData[] groups, IEnumerable<GridPosition> cells) =>
        cells.Any(cell => Covers(groups, cell));

    /// <summary>
    /// Removes every element that covers a cell, from the record and from the board, and places the others again.
    /// True if one was removed.
    /// </summary>
    public static bool RemoveAt(int cell, bool other) =>
        RemoveTouching([GridIndex.GetPosition(cell)], other) is { Count: > 0 };

    /// <summary>
    /// Removes the elements that cover any of the cells, and gives the cells of the removed ones their centre states
    /// back, since not every element takes them away when it is reset. The cells of the removed ones, in their order;
    /// those of the last when several were removed.
    /// </summary>
    public static List<GridPosition> RemoveTouching(IReadOnlyCollection<GridPosition> cells, bool other)
    {
        if (!Touches(List(other), cells))
            return [];
        List<GridPosition> last = [];
        Change(other, level => last = TakeTouching(level, cells, other));
        return last;
    }

    /// <summary>The same, within a <see cref="Change"/>.</summary>
    public static List<GridPosition> TakeTouching(BoardData level, IReadOnlyCollection<GridPosition> cells, bool other)
    {
        var groups = List(other);
        var removed = Array.FindAll(groups, group => group.positions.Any(cells.Contains));
        if (removed.Length == 0)
            return [];
        if (!other)
            foreach (var covered in removed.SelectMany(group => group.positions))
                Match3Logic.GetSlot(covered).RemoveState();
        Set(level, other, Array.FindAll(groups, group => !removed.Contains(group)));
        return removed[^1].positions;
    }

    /// <summary>Adds an element at the end of its list, and places it with the others.</summary>
    public static void Add(GroupElementData group, bool other) =>
        Change(other, level => Set(level, other, [.. List(other), group]));

    /// <summary>
    /// Changes the record with the logics of a list taken down, and then places that list again: a logic is reset on
    /// the cells and record that it was made with.
    /// </summary>
    public static void Change(bool other, Action<BoardData> change)
    {
        if (other)
            Match3Logic.ResetAllOtherElementDatas();
        else
            Match3Logic.ResetAllElementVisualGroup();
        change(Match3Logic.currentData);
        if (other)
            Match3Logic.CreateAllOtherElementVisualGroup();
        else
            Match3Logic.CreateAllElementVisualGroup();
    }

    public static GroupElementData[] List(bool other) =>
        other ? Match3Logic.currentData.otherElementDatas : Match3Logic.currentData.groupElementDatas;

    /// <summary>Numbers the elements of an id 0, 1, 2… in the order of the list, the order in which they act.</summary>
    public static void Renumber(GroupElementData[] groups, int id)
    {
        var next = 0;
        foreach (var group in groups)
            if (group.id == id)
                group.priority = next++;
    }

    public static bool OnBoard(GridPosition cell) => cell.IsInside(Match3Logic.GetRow, Match3Logic.GetColumns);

    public static void Set(BoardData level, bool other, GroupElementData[] groups)
    {
        if (other)
            level.otherElementDatas = groups;
        else
            level.groupElementDatas = groups;
    }
}
