namespace Nerolith.Legacy;

/// <summary>
/// A tool that places one element over several cells. Nothing is placed when any of them already holds an element
/// in the target layer; the element places and shows itself.
/// </summary>
public abstract class DrawGroup : ElementDraw
{
    protected abstract bool Has(Slot slot);

    protected abstract void Set(Slot slot, Element element);

    /// <summary>Blockers take the pieces away; layers lie over them.</summary>
    protected virtual bool ClearsPieces => true;

    protected void Place(Node template, List<int> cells)
    {
        var slots = Board.Slots;
        if (cells.Count == 0 || cells.Exists(cell => Has(slots[cell])))
            return;
        if (ClearsPieces)
            foreach (var cell in cells)
                Board.ClearItem(cell);
        var element = PoolManager.SpawnItem<Element>(template);
        element.Node.SetParent(Board.Node, keepWorldPose: true);
        element.positions = cells;
        foreach (var cell in cells)
            Set(slots[cell], element);
        Dress(element);
    }
}

/// <summary>A group tool that is armed by a press, follows the drag and places on the release.</summary>
public abstract class DrawDragged : DrawGroup
{
    public int startPosition;
    public int endPosition;
    public bool contain;
    public Node? armedTemplate;

    /// <summary>The cells from the press to the release, or none when they make no shape of this tool.</summary>
    protected abstract List<int> Cells(int start, int end, int columns);

    public override void OnDown(Slot slot, Node? template)
    {
        if (!Owns(template))
            return;
        (contain, armedTemplate, startPosition, endPosition) = (true, template, slot.position, slot.position);
    }

    public override void OnUpdate(Slot slot)
    {
        if (contain)
            endPosition = slot.position;
    }

    /// <summary>While armed, a red line from the pressed cell to the current one, when they share a row or a column.</summary>
    protected override void OnFrame()
    {
        if (!contain || !DebugDraw.IsOn || startPosition == endPosition)
            return;
        if (BoardTool.instance?.board is not { Slots.Length: > 0 } board || endPosition >= board.Slots.Length)
            return;
        var columns = board.Columns;
        if (startPosition / columns == endPosition / columns || startPosition % columns == endPosition % columns)
            DebugDraw.Line(
                board.Slots[startPosition].Node.Position,
                board.Slots[endPosition].Node.Position,
                Color.Hex(0xFF3030)
            );
    }

    public override void OnUp(Slot slot)
    {
        if (!contain)
            return;
        (contain, endPosition) = (false, slot.position);
        Place(armedTemplate!, Cells(startPosition, endPosition, Board.Columns));
    }
}

/// <summary>Places one blocker over the 2×2 block whose top-left cell is pressed, when it fits on open cells.</summary>
public sealed class Draw2x2Blocker : DrawGroup
{
    protected override bool Has(Slot slot) => slot.HasBlocker;

    protected override void Set(Slot slot, Element element) => slot.SetBlocker(element);

    public override void OnDown(Slot slot, Node? template)
    {
        if (Owns(template) && Pass(slot))
            Place(template!, PositionsFromSlot(slot));
    }

    public bool Pass(Slot slot)
    {
        var (p, columns, slots) = (slot.position, Board.Columns, Board.Slots);
        if (p < 0 || p % columns == columns - 1 || slots[p + 1].Locked)
            return false;
        if (p + columns >= slots.Length || slots[p + columns].Locked || slots[p + columns + 1].Locked)
            return false;
        return !slot.Locked;
    }

    /// <summary>The block's cells, -1 for those off the board.</summary>
    public List<int> PositionsFromSlot(Slot slot)
    {
        var (p, columns, cells) = (slot.position, Board.Columns, Board.Slots.Length);
        var (lastColumn, lastRow) = (p % columns == columns - 1, p + columns >= cells);
        return [p, lastColumn ? -1 : p + 1, lastRow ? -1 : p + columns, lastColumn || lastRow ? -1 : p + columns + 1];
    }
}

/// <summary>Places one blocker along a row or a column, in the order of the drag.</summary>
public sealed class DrawLineBlocker : DrawDragged
{
    protected override bool Has(Slot slot) => slot.HasBlocker;

    protected override void Set(Slot slot, Element element) => slot.SetBlocker(element);

    protected override List<int> Cells(int start, int end, int columns)
    {
        var (rs, cs, re, ce) = (start / columns, start % columns, end / columns, end % columns);
        var cells = new List<int>();
        if (rs == re && cs != ce)
            for (var c = cs; c != ce + Math.Sign(ce - cs); c += Math.Sign(ce - cs))
                cells.Add(rs * columns + c);
        else if (cs == ce && rs != re)
            for (var r = rs; r != re + Math.Sign(re - rs); r += Math.Sign(re - rs))
                cells.Add(r * columns + cs);
        return cells;
    }
}

/// <summary>Places one upper layer over the rectangle drawn from its top-left cell to its bottom-right cell.</summary>
public sealed class DrawZoneUpperLayer : DrawDragged
{
    protected override bool ClearsPieces => false;

    protected override bool Has(Slot slot) => slot.HasUpperLayer;

    protected override void Set(Slot slot, Element element) => slot.SetUpperLayer(element);

    protected override List<int> Cells(int start, int end, int columns)
    {
        var (rs, cs, re, ce) = (start / columns, start % columns, end / columns, end % columns);
        var cells = new List<int>();
        if (start == end || re < rs || ce < cs)
            return cells;
        for (var r = rs; r <= re; r++)
        for (var c = cs; c <= ce; c++)
            cells.Add(r * columns + c);
        return cells;
    }
}
