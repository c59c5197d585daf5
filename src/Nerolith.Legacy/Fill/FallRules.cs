namespace Nerolith.Legacy;

/// <summary>What the fall rules read of a board: the live cells, or the planner's snapshot of them.</summary>
internal interface IFallCells
{
    int Rows { get; }
    int Columns { get; }

    bool IsLocked(int cell);

    bool HasPiece(int cell);

    bool IsGap(int cell);

    /// <summary>Not locked, without a piece, not closed to moves and not a spawner's cell.</summary>
    bool IsFree(int cell);
}

/// <summary>
/// Where a piece at rest goes next: straight along the fall, over runs of gaps, or diagonally past a locked side cell
/// or into a column sealed above by a locked cell. The live board and the planner follow the same rules.
/// </summary>
internal static class FallRules
{
    public const int None = -1;

    /// <summary>The next cell, or the piece's own cell when it cannot move.</summary>
    public static int FindFallPosition<T>(T cells, int pos, GridPosition dir)
        where T : IFallCells
    {
        var next = SlideIndex(cells, pos, dir);
        if (next == None)
            next = SlideDiagonalIndex(cells, pos, dir, -1);
        if (next == None)
            next = SlideDiagonalIndex(cells, pos, dir, 1);
        return next == None ? pos : next;
    }

    /// <summary>Where a piece dropped at a cell comes to rest, falling and sliding; the walk changes nothing.</summary>
    public static int LastCellCanFill<T>(T cells, int pos, GridPosition dir)
        where T : IFallCells
    {
        while (true)
        {
            var next = FindFallPosition(cells, pos, dir);
            if (next == pos)
                return pos;
            pos = next;
        }
    }

    public static int SlideIndex<T>(T cells, int pos, GridPosition dir)
        where T : IFallCells
    {
        var below = Step(cells, pos, dir.RowIndex, 0);
        if (below == None || !cells.IsFree(below))
            return None;
        if (!cells.IsGap(below))
            return below;
        var gaps = 0;
        var b = below;
        while (b != None && cells.IsGap(b))
        {
            gaps++;
            b = Step(cells, b, dir.RowIndex, 0);
        }
        if (b == None || !cells.IsFree(b))
            return None;
        // The run after the gaps stops short of a further gap, so that no piece ever comes to rest in one.
        var last = b;
        for (var i = 0; i < gaps; i++)
        {
            var further = Step(cells, last, dir.RowIndex, 0);
            if (further == None || !cells.IsFree(further) || cells.IsGap(further))
                break;
            last = further;
        }
        return last;
    }

    /// <summary>A slide to the column on the left (<paramref name="side"/> -1) or on the right (1).</summary>
    public static int SlideDiagonalIndex<T>(T cells, int pos, GridPosition dir, int side)
        where T : IFallCells
    {
        var d = Step(cells, pos, dir.RowIndex, side);
        if (d == None || !cells.IsFree(d) || cells.IsGap(d))
            return None;
        var s = Step(cells, pos, 0, side);
        if (cells.IsLocked(s))
            return d;
        if (cells.HasPiece(s))
            return None;
        if (TopLocked(cells, pos, dir))
        {
            var above = Step(cells, pos, -dir.RowIndex, 0);
            if (above != None && cells.IsLocked(above) && TopLocked(cells, d, dir))
                return d;
            return EmptyToTopLocked(cells, pos, dir) && EmptyToTopLocked(cells, d, dir) ? d : None;
        }
        return TopLocked(cells, s, dir) && EmptyToTopLocked(cells, s, dir) ? d : None;
    }

    /// <summary>Some cell of the column above is locked.</summary>
    public static bool TopLocked<T>(T cells, int pos, GridPosition dir)
        where T : IFallCells
    {
        for (var cell = Step(cells, pos, -dir.RowIndex, 0); cell != None; cell = Step(cells, cell, -dir.RowIndex, 0))
            if (cells.IsLocked(cell))
                return true;
        return false;
    }

    /// <summary>The nearest cell above that holds a piece or is locked is a locked one without a piece.</summary>
    public static bool EmptyToTopLocked<T>(T cells, int pos, GridPosition dir)
        where T : IFallCells
    {
        for (var cell = Step(cells, pos, -dir.RowIndex, 0); cell != None; cell = Step(cells, cell, -dir.RowIndex, 0))
        {
            if (cells.HasPiece(cell))
                return false;
            if (cells.IsLocked(cell))
                return true;
        }
        return false;
    }

    /// <summary>The cell so many rows and columns on, or none off the board.</summary>
    public static int Step<T>(T cells, int pos, int rows, int columns)
        where T : IFallCells
    {
        var (row, column) = (pos / cells.Columns + rows, pos % cells.Columns + columns);
        return row < 0 || row >= cells.Rows || column < 0 || column >= cells.Columns
            ? None
            : row * cells.Columns + column;
    }
}
