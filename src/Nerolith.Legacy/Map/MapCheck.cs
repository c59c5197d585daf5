namespace Nerolith.Legacy;

/// <summary>
/// What makes a map unplayable, found before the board is touched: a size the planner cannot hold, a direction other
/// than up or down, a list or record left null, a missing or out-of-range cell, an id that the catalogue lacks, a
/// second spawner on one cell, a second piece, blocker or layer of one kind on one cell, an ice that is no straight
/// bar of two or more cells.
/// </summary>
public static class MapCheck
{
    /// <summary>The most cells that the fill planner's snapshot holds.</summary>
    public const int MaxCells = 1024;

    /// <summary>Why a board of that size cannot be built, or null.</summary>
    public static string? SizeFault(int row, int column)
    {
        if (row <= 0 || column <= 0)
            return $"its size {row} × {column} holds no cell";
        // Divided, not multiplied: a text may give any two sizes, and their product must not wrap.
        if (column > MaxCells / row)
            return $"its size {row} × {column} is more than {MaxCells} cells";
        return null;
    }

    /// <summary>Why the map cannot be played, or null.</summary>
    public static string? Fault(ElementData map, ElementConfigCollection catalogue)
    {
        if (SizeFault(map.row, map.column) is { } size)
            return size;
        var cells = map.row * map.column;
        if (map.direction != GridPosition.Down && map.direction != GridPosition.Up)
            return $"its direction {map.direction} is neither up nor down";
        return Missing(map)
            ?? CellFault(map, catalogue, cells)
            ?? ItemFault(map, catalogue, cells)
            ?? LayerFault("blocker", map.blocks, catalogue.blocker, cells)
            ?? LayerFault("bottom layer", map.bottoms, catalogue.bottomLayer, cells)
            ?? LayerFault("upper layer", map.uppers, catalogue.upperLayer, cells)
            ?? SpawnFault(map, catalogue, cells)
            ?? Crowded("piece", map.items.Select(item => item.position), cells)
            ?? Crowded("blocker", map.blocks.SelectMany(Covered), cells)
            ?? Crowded("bottom layer", map.bottoms.SelectMany(Covered), cells)
            ?? Crowded("upper layer", map.uppers.SelectMany(Covered), cells)
            ?? IceFault(map, catalogue);
    }

    /// <summary>
    /// An ice melts from its far end along one line, one cell a hit: over one cell it could never break, and over a
    /// bent or broken run it would have no bar to show.
    /// </summary>
    private static string? IceFault(ElementData map, ElementConfigCollection catalogue)
    {
        foreach (var block in map.blocks)
        {
            if (!IsIce(catalogue, block.id))
                continue;
            var cells = Covered(block).ToList();
            if (!Straight(cells, map.column))
                return $"the ice over {string.Join(", ", cells)} is not a straight run of two or more cells";
        }
        return null;
    }

    private static bool IsIce(ElementConfigCollection catalogue, int id) =>
        Array.Find(catalogue.blocker, row => row.id == id)?.template.Find<IceBlocker>() is not null;

    /// <summary>
    /// Two or more cells, each one step on from the last along a row or a column, always the same step. A step of a
    /// whole row goes down or up a column, even on a board of one column, where it is also a step of one cell; a step
    /// of one cell on a wider board goes along a row, and must stay in it.
    /// </summary>
    private static bool Straight(List<int> cells, int columns)
    {
        if (cells.Count < 2)
            return false;
        var step = cells[1] - cells[0];
        var alongColumn = Math.Abs(step) == columns;
        if (!alongColumn && step is not (1 or -1))
            return false;
        for (var i = 1; i < cells.Count; i++)
            if (cells[i] - cells[i - 1] != step || (!alongColumn && cells[i] / columns != cells[0] / columns))
                return false;
        return true;
    }

    /// <summary>A cell that two pieces, or two blockers, claim: the second would push the first off the board.</summary>
    private static string? Crowded(string kind, IEnumerable<int> claimed, int cells)
    {
        var taken = new bool[cells];
        foreach (var cell in claimed)
        {
            if (taken[cell])
                return $"the cell {cell} holds two {kind}s";
            taken[cell] = true;
        }
        return null;
    }

    private static IEnumerable<int> Covered(ElementLayerData layer) =>
        layer.elementType switch
        {
            ElementTypeData.Single => [layer.position],
            ElementTypeData.Group => layer.positions,
            _ => [],
        };

    // A text may write null for a list or a record; the board would meet it only once the old map is gone.
    private static string? Missing(ElementData map)
    {
        if (
            map.slots is null
            || map.items is null
            || map.blocks is null
            || map.uppers is null
            || map.bottoms is null
            || map.spawns is null
            || map.condition?.conditions is null
        )
            return "a list or record of it is null";
        if (map.slots.Contains(null!) || map.items.Contains(null!) || map.condition.conditions.Contains(null!))
            return "a cell, piece or goal of it is null";
        foreach (var layers in (IEnumerable<ElementLayerData>[])[map.blocks, map.uppers, map.bottoms])
        foreach (var layer in layers)
            if (layer?.positions is null)
                return "a blocker or layer of it, or its list of cells, is null";
        foreach (var spawn in map.spawns)
            if (spawn?.spawnsDefault?.ids is null)
                return "a spawner of it, or its default ids, is null";
        return null;
    }

    private static string? CellFault(ElementData map, ElementConfigCollection catalogue, int cells)
    {
        var seen = new bool[cells];
        foreach (var cell in map.slots)
        {
            if (!Inside(cell.position, cells))
                return $"the cell {cell.position} lies outside the board";
            if (!Has(catalogue.slots, cell.id))
                return $"the cell {cell.position} has the unknown tile {cell.id}";
            seen[cell.position] = true;
        }
        var missing = Array.IndexOf(seen, false);
        return missing >= 0 ? $"the cell {missing} has no record" : null;
    }

    private static string? ItemFault(ElementData map, ElementConfigCollection catalogue, int cells)
    {
        foreach (var item in map.items)
        {
            if (!Inside(item.position, cells))
                return $"the piece at {item.position} lies outside the board";
            if (!Has(catalogue.items, item.id))
                return $"the piece at {item.position} has the unknown id {item.id}";
        }
        return null;
    }

    private static string? LayerFault<T>(string kind, List<T> layers, ElementConfig[] table, int cells)
        where T : ElementLayerData
    {
        foreach (var layer in layers)
        {
            if (!Has(table, layer.id))
                return $"a {kind} has the unknown id {layer.id}";
            if (layer.elementType == ElementTypeData.Single && !Inside(layer.position, cells))
                return $"the {kind} at {layer.position} lies outside the board";
            if (layer.elementType == ElementTypeData.Group && !layer.positions.TrueForAll(cell => Inside(cell, cells)))
                return $"the {kind} {layer.id} covers a cell outside the board";
            if (layer.elementType == ElementTypeData.Group && layer.positions.Count == 0)
                return $"the {kind} {layer.id} covers no cell";
        }
        return null;
    }

    private static string? SpawnFault(ElementData map, ElementConfigCollection catalogue, int cells)
    {
        var fed = new HashSet<int>();
        foreach (var spawn in map.spawns)
        {
            if (!Inside(spawn.position, cells))
                return $"the spawner at {spawn.position} lies outside the board";
            if (!fed.Add(spawn.position))
                return $"the cell {spawn.position} has two spawners";
            if (spawn.spawnsDefault.ids.Count == 0)
                return $"the spawner at {spawn.position} has no ids";
            foreach (var id in spawn.spawnsDefault.ids)
                if (!Has(catalogue.items, id))
                    return $"the spawner at {spawn.position} names the unknown id {id}";
            if (spawn.spawnsByCount is { created: true } byCount && !Has(catalogue.items, byCount.id))
                return $"the spawner at {spawn.position} counts the unknown id {byCount.id}";
            if (spawn.spawnDynamic is { created: true, count: > 0 } dynamic && !Has(catalogue.items, dynamic.id))
                return $"the spawner at {spawn.position} mixes in the unknown id {dynamic.id}";
        }
        return null;
    }

    private static bool Inside(int cell, int cells) => cell >= 0 && cell < cells;

    private static bool Has(ElementConfig[] table, int id) => Array.Exists(table, row => row.id == id);
}
