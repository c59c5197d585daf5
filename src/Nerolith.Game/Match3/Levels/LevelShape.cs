namespace Nerolith.Match3;

/// <summary>Checks that a level record describes a board, whatever its ids stand for.</summary>
public static class LevelShape
{
    /// <summary>The most cells that the board's fixed buffers hold.</summary>
    public const int MaxCells = 200;

    /// <summary>The first thing wrong with the record, or null when a board can be laid out from it.</summary>
    public static string? FindFault(BoardData level) =>
        SizeFault(level) ?? EmptyEntryFault(level) ?? PositionFault(level) ?? CoverFault(level) ?? ModeFault(level);

    private static string? SizeFault(BoardData level) =>
        level.Row < 1 || level.Column < 1 || (long)level.Row * level.Column > MaxCells
            ? $"a board has 1 to {MaxCells} cells, not {level.Row} rows of {level.Column}"
            : null;

    private static string? EmptyEntryFault(BoardData level)
    {
        object?[][] lists =
        [
            level.slots,
            level.items,
            level.lowerStateData,
            level.centerStateData,
            level.upperStateData,
            level.groupElementDatas,
            level.otherElementDatas,
            level.condition,
            level.itemElementSpawner,
        ];
        return lists.Any(list => list.Any(entry => entry is null)) ? "a list holds null" : null;
    }

    private static string? PositionFault(BoardData level)
    {
        foreach (var (key, cells) in Layers(level).Concat(Overlays(level)))
        foreach (var cell in cells)
            if (!cell.IsInside(level.Row, level.Column))
                return $"{key} names {Describe(cell)}, which is outside the board";

        return level.elementNew.positions.Any(index => index < 0 || index >= level.Row * level.Column)
            ? "elementNew highlights a cell outside the board"
            : null;
    }

    private static string? CoverFault(BoardData level)
    {
        foreach (var (key, cells) in Layers(level))
            if (cells.GroupBy(cell => cell).FirstOrDefault(entries => entries.Count() > 1) is { } repeated)
                return $"{key} names {Describe(repeated.Key)} twice";

        var cellCount = level.Row * level.Column;
        return level.slots.Length < cellCount ? $"slots covers {level.slots.Length} of the {cellCount} cells" : null;
    }

    private static string? ModeFault(BoardData level) =>
        Undefined(level.playMode.playMode)
        ?? Undefined(level.fillMode)
        ?? Undefined(level.dataMode)
        ?? Undefined(level.conditionMode)
        ?? Undefined(level.elementNew.type)
        ?? Undefined(level.boardDirection);

    private static string? Undefined<T>(T value)
        where T : struct, Enum => Enum.IsDefined(value) ? null : $"{value} is not a {typeof(T).Name}";

    /// <summary>The lists that hold at most one entry for each cell.</summary>
    private static (string Key, IEnumerable<GridPosition> Cells)[] Layers(BoardData level) =>
        [
            (nameof(level.slots), level.slots.Select(slot => slot.position)),
            (nameof(level.items), level.items.Select(item => item.position)),
            (nameof(level.lowerStateData), level.lowerStateData.Select(state => state.position)),
            (nameof(level.centerStateData), level.centerStateData.Select(state => state.position)),
            (nameof(level.upperStateData), level.upperStateData.Select(state => state.position)),
        ];

    /// <summary>The lists whose entries may share cells.</summary>
    private static (string Key, IEnumerable<GridPosition> Cells)[] Overlays(BoardData level) =>
        [
            (nameof(level.groupElementDatas), level.groupElementDatas.SelectMany(group => group.positions)),
            (nameof(level.otherElementDatas), level.otherElementDatas.SelectMany(group => group.positions)),
            (nameof(level.itemDefaultSpawner), level.itemDefaultSpawner),
            (nameof(level.itemElementSpawner), level.itemElementSpawner.SelectMany(spawner => spawner.position)),
        ];

    private static string Describe(GridPosition cell) => $"row {cell.RowIndex}, column {cell.ColumnIndex}";
}
