namespace Nerolith.Legacy;

/// <summary>One piece of a generated start: its cell and id.</summary>
public readonly record struct GenerateItemData(int position, int id);

// The editor's start fill: the spawners' columns filled with pieces that complete no line or square.
public sealed partial class BoardLogic
{
    /// <summary>How far from its spawner a column is filled.</summary>
    private const int StartReach = 102;

    /// <summary>
    /// Walks each spawner's column along the fall from the spawner outwards, in spawner order, and gives every free
    /// cell an id of the spawner's default ones that completes nothing, or any of them when none can.
    /// </summary>
    public List<GenerateItemData> GenerateItem(ElementData data)
    {
        var items = new List<GenerateItemData>();
        var dir = data.direction;
        if (dir.RowIndex == 0)
            Log.Info(dir.ToString());
        ConvertData();
        var cells = rows * columns;
        foreach (var spawn in data.spawns)
        {
            var candidates = spawn.spawnsDefault.ids;
            if (candidates.Count == 0)
                continue;
            for (var (step, cell) = (0, spawn.position); step < StartReach && cell >= 0 && cell < cells; step++)
            {
                var slot = gridSlots[cell];
                if (!slot.HasBlockerOrUpperLayer && !slot.emptySlot && !slot.HasItem)
                {
                    idPassed.Clear();
                    foreach (var id in candidates)
                        if (Passes(cell, id))
                            idPassed.Add(id);
                    var r = Rng.Level.Range(0, 100);
                    var chosen = idPassed.Count > 0 ? idPassed[r % idPassed.Count] : candidates[r % candidates.Count];
                    SetHasItem(slot, chosen);
                    items.Add(new(cell, chosen));
                }
                cell += dir.RowIndex * columns;
                if (dir.RowIndex == 0)
                    break;
            }
        }
        return items;
    }
}
