namespace Nerolith.Match3;

/// <summary>
/// Where the item of a cell may move next; -1 for nowhere. "Below" and "above" are meant in the direction of the
/// fall, so the same rules serve a board whose items rise.
/// </summary>
public class DropRules(IDropCell[] cells, int columns, BoardDirection direction)
{
    private const int None = GridIndex.None;

    private readonly int fall = direction is BoardDirection.Down ? columns : -columns;

    public int Below(int cell) => OnBoard(cell + fall);

    public int Above(int cell) => OnBoard(cell - fall);

    /// <summary>Straight down if it can, else to the left, else to the right.</summary>
    public int NextCell(int cell) =>
        DropDownIndex(cell) is not None and var straight ? straight
        : DropDiagonallyLeftIndex(cell) is not None and var left ? left
        : DropDiagonallyRightIndex(cell);

    /// <summary>Where the item comes to rest if nothing else moves; its own cell if it cannot move.</summary>
    public int LastCell(int cell) => NextCell(cell) is not None and var next ? LastCell(next) : cell;

    /// <summary>The next cell down, through any holes.</summary>
    public int DropDownIndex(int cell)
    {
        var below = Below(cell);
        if (below == None || BarsTheWay(cells[below]))
            return None;
        var target = FirstSolidFrom(below);
        return target != None && CanLandIn(cells[target]) ? target : None;
    }

    public int DropDiagonallyLeftIndex(int cell) => cell % columns == 0 ? None : Slide(cell, -1);

    public int DropDiagonallyRightIndex(int cell) => cell % columns == columns - 1 ? None : Slide(cell, 1);

    /// <summary>A cell of a group falls one row, and through no hole.</summary>
    public int DropDownIndexGroup(int cell) => DropDownIndex(cell) == Below(cell) ? Below(cell) : None;

    /// <summary>The first cell from this one downwards that is no hole.</summary>
    public int FirstSolidFrom(int cell)
    {
        while (cell != None && cells[cell].ItemMoveBreak)
            cell = Below(cell);
        return cell;
    }

    /// <summary>Shadowed: somewhere above the cell stands something that nothing falls through.</summary>
    public bool TopLocked(int cell) => Above(cell) is not None and var above && (Blocks(above) || TopLocked(above));

    /// <summary>Cut off: shadowed, and no item is left between the cell and what shadows it.</summary>
    public bool EmptyToTopLocked(int cell) =>
        Above(cell) is not None and var above && (Blocks(above) || !cells[above].HasItem && EmptyToTopLocked(above));

    protected virtual bool BarsTheWay(IDropCell below) => below.IsLocked || below.SlotEmpty;

    protected virtual bool CanLandIn(IDropCell target) =>
        target is { HasItem: false, LockMove: false, IsLocked: false, SlotEmpty: false, CanContainItem: true };

    /// <summary>An item under the open sky may slide in under the shadow next to it.</summary>
    protected virtual bool SlidesIntoShade(int side) => TopLocked(side);

    private int OnBoard(int cell) => (uint)cell < cells.Length ? cell : None;

    private bool Blocks(int cell) => !cells[cell].CanContainItem || cells[cell].IsLocked;

    private int Slide(int cell, int sideways)
    {
        var below = Below(cell);
        if (below == None)
            return None;
        var (side, target) = (cell + sideways, below + sideways);
        var isOpen = cells[target] is { HasItem: false, CanSetItem: true, LockMove: false, IsLocked: false };
        if (!isOpen || cells[below].SlotEmpty || cells[side].SlotEmpty)
            return None;
        var restsOnSomething = cells[below].HasItem || Blocks(below);
        return restsOnSomething && NothingFallsInto(target, cell, side) ? target : None;
    }

    // Items slide only into cells that no straight fall will fill, and only once nothing above them could come first.
    private bool NothingFallsInto(int target, int cell, int side)
    {
        if (!cells[side].CanContainItem || (cells[side].IsLocked || cells[side].ItemMoveBreak) && TopLocked(target))
            return true;
        if (!cells[side].CanSetItem)
            return false;
        if (!TopLocked(cell))
            return SlidesIntoShade(side) && EmptyToTopLocked(target);
        return Blocks(Above(cell)) && TopLocked(target) || EmptyToTopLocked(cell) && EmptyToTopLocked(target);
    }
}
