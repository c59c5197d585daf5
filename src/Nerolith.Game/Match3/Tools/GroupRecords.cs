namespace Nerolith.Match3;

/// <summary>The multi-cell elements of the record being edited, which the brushes write directly.</summary>
public static class GroupRecords
{
    public static bool Covers(GroupElementData[] groups, int cell)
    {
        var position = GridIndex.GetPosition(cell);
        foreach (var group in groups)
            if (group.positions.Contains(position))
                return true;
        return false;
    }

    /// <summary>
    /// Removes every element that covers a cell, from the record and from the board, and places the others again.
    /// True if one was removed.
    /// </summary>
    public static bool RemoveAt(int cell, bool other)
    {
        var level = Match3Logic.currentData;
        var groups = other ? level.otherElementDatas : level.groupElementDatas;
        var position = GridIndex.GetPosition(cell);
        var removed = Array.FindAll(groups, group => group.positions.Contains(position));
        if (removed.Length == 0)
            return false;
        var kept = Array.FindAll(groups, group => !group.positions.Contains(position));
        if (other)
        {
            Match3Logic.ResetAllOtherElementDatas();
            level.otherElementDatas = kept;
            Match3Logic.CreateAllOtherElementVisualGroup();
        }
        else
        {
            Match3Logic.ResetAllElementVisualGroup();
            // Not every element takes its cells' states away when it is reset.
            foreach (var group in removed)
            foreach (var covered in group.positions)
                Match3Logic.GetSlot(covered).RemoveState();
            level.groupElementDatas = kept;
            Match3Logic.CreateAllElementVisualGroup();
        }
        return true;
    }
}
