namespace Nerolith.Match3;

/// <summary>Checks a file's lists of cells against the size of its board. Each check gives a fault, or null.</summary>
internal readonly record struct BoardShape(int Rows, int Columns)
{
    /// <summary>The most cells that the board's fixed buffers hold.</summary>
    public const int MaxCells = 200;

    public int CellCount => Rows * Columns;

    public static string? NullFault(params object?[][] lists) =>
        lists.Any(list => list.Any(entry => entry is null)) ? "a list holds null" : null;

    public string? SizeFault() =>
        Rows < 1 || Columns < 1 || (long)Rows * Columns > MaxCells
            ? $"a board has 1 to {MaxCells} cells, not {Rows} rows of {Columns}"
            : null;

    /// <summary>For the list that has exactly one entry for each cell.</summary>
    public string? SlotsFault(SlotData[] slots) =>
        LayerFault(nameof(slots), slots.Select(slot => slot.position))
        ?? (slots.Length < CellCount ? $"slots covers {slots.Length} of the {CellCount} cells" : null);

    /// <summary>For a list that has at most one entry for each cell.</summary>
    public string? LayerFault(string key, IEnumerable<GridPosition> cells)
    {
        var seen = new HashSet<GridPosition>();
        foreach (var cell in cells)
            if (!seen.Add(cell))
                return $"{key} names {Describe(cell)} twice";
        return OutsideFault(key, cells);
    }

    public string? OutsideFault(string key, IEnumerable<GridPosition> cells)
    {
        foreach (var cell in cells)
            if (!cell.IsInside(Rows, Columns))
                return $"{key} names {Describe(cell)}, which is outside the board";
        return null;
    }

    private static string Describe(GridPosition cell) => $"row {cell.RowIndex}, column {cell.ColumnIndex}";
}
