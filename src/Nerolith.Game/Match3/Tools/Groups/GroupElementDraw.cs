namespace Nerolith.Match3;

/// <summary>
/// Places a multi-cell element of a fixed shape from a pressed cell, or removes the element there. The shape is given
/// as steps from the pressed cell, in the order in which the record lists its cells.
/// </summary>
public static class GroupElementDraw
{
    public static readonly GridPosition[] Square2 =
    [
        GridPosition.Zero,
        GridPosition.Right,
        GridPosition.DownRight,
        GridPosition.Down,
    ];

    public static readonly GridPosition[] Square3 =
    [
        .. Square2,
        GridPosition.Right * 2,
        GridPosition.DownRight + GridPosition.Right,
        GridPosition.DownRight * 2,
        GridPosition.DownRight + GridPosition.Down,
        GridPosition.Down * 2,
    ];

    /// <summary>The new element's cells with <paramref name="added"/>, or the removed one's (perhaps none).</summary>
    public static List<GridPosition> CheckSlot(int id, List<GridPosition> footprint, int size, out bool added)
    {
        added = !CanCreate(footprint, size);
        if (!added)
        {
            Log.Info("Has Data");
            return GroupRecords.RemoveTouching([footprint[0]], other: false);
        }
        GroupRecords.Add(new GroupElementData { id = id, positions = footprint }, other: false);
        return footprint;
    }

    /// <summary>The shape's cells that lie on the board, the pressed one always.</summary>
    public static List<GridPosition> GetPositions(GridPosition start, GridPosition[] steps) =>
        [start, .. steps.Skip(1).Select(step => start + step).Where(GroupRecords.OnBoard)];

    /// <summary>True when the element may not be made: its shape is cut off, or meets another element.</summary>
    public static bool CanCreate(List<GridPosition> footprint, int size) =>
        footprint.Count < size || GroupRecords.Touches(Match3Logic.currentData.groupElementDatas, footprint);
}
