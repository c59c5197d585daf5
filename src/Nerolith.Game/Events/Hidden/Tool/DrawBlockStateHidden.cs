namespace Nerolith.GameEvent;

/// <summary>
/// Lays a hidden object over a block of cells from the pressed one, right and down, on free cells; a press on a cell
/// of an object removes the object. The block is listed in the map file's order: its first two columns row by row,
/// then each further column from the top. So it ends at the corner opposite its first cell, and the
/// object's picture, midway between them, stands at its centre.
/// </summary>
public class DrawBlockStateHidden : IDrawMapHidden
{
    /// <summary>The pieces it lays; each belongs to exactly one brush, or a press would toggle twice.</summary>
    public HiddenState[] templates = [];

    public int blockColumns = 2;
    public int blockRows = 2;

    protected virtual (int Columns, int Rows) Block => (blockColumns, blockRows);

    private static HiddenBoardData Map => HiddenLogic.currentData;

    public bool Contain(HiddenState template) => Array.IndexOf(templates, template) >= 0;

    public override void CheckSlot(HiddenSlot slot, HiddenState template)
    {
        if (!Contain(template))
            return;
        var cells = GetPositions(slot.position, HiddenLogic.rows, HiddenLogic.columns);
        if (CanAdd(cells))
            Map.groupData = [.. Map.groupData, new() { id = template.id, positions = cells }];
        else
            RemoveData(slot.position);
    }

    /// <summary>The block's cells; -1 for one past the right edge or below the last row.</summary>
    public int[] GetPositions(int cell, int rows, int columns)
    {
        var (blockColumns, blockRows) = Block;
        var firstColumns = Math.Min(2, blockColumns);
        var rowByRow =
            from row in Enumerable.Range(0, blockRows)
            from column in Enumerable.Range(0, firstColumns)
            select (row, column);
        var columnByColumn =
            from column in Enumerable.Range(firstColumns, blockColumns - firstColumns)
            from row in Enumerable.Range(0, blockRows)
            select (row, column);
        return
        [
            .. rowByRow
                .Concat(columnByColumn)
                .Select(at =>
                    cell % columns + at.column < columns && cell / columns + at.row < rows
                        ? cell + at.row * columns + at.column
                        : -1
                ),
        ];
    }

    /// <summary>A hole takes an object as well as a cell of the field does.</summary>
    public static bool CanAdd(int[] cells) =>
        cells.All(cell =>
            cell >= 0
            && !HiddenLogic.slots[cell].HasState
            && !Map.groupData.Any(group => group.positions.Contains(cell))
        );

    public static void RemoveData(int cell)
    {
        if (Array.Find(Map.groupData, group => group.positions.Contains(cell)) is { } found)
            Map.groupData = Array.FindAll(Map.groupData, group => group != found);
    }
}
