namespace Nerolith.Legacy;

/// <summary>
/// What makes a map unplayable, found before the board is touched: a size the planner cannot hold, a direction other
/// than up or down, a list or record left null, a missing or out-of-range cell, an id that the catalogue lacks, a
/// second spawner on one cell, a second piece or blocker on one cell.
/// </summary>
public static class MapCheck
{
    /// <summary>The most cells that the fill planner's snapshot holds.</summary>
    public const int MaxCells = 1024;

    /// <summary>Why the map cannot be played, or null.</summary>
    public static string? Fault(ElementData map, ElementConfigCollection catalogue)
    {
        if (map.row <= 0 || map.column <= 0)
            return $"its size {map.row} × {map.column} holds no cell";
        var cells = map.row * map.column;
        if (cells > MaxCells)
            return $"its {cells} cells are more than {MaxCells}";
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
            ?? Crowded("blocker", map.blocks.SelectMany(Covered), cells);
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
