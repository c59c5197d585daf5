/*
 * Plans a fill in two stages over the snapshot in gridSlots. Pieces without an id are first
 * dropped from the spawners until none can enter, and each resting cell is queued in fillData; the
 * queued cells then get their ids in that same order. A spawner's count rule is served first, and
 * the cells left over go round the spawners one at a time. The snapshot has to be converted and
 * settled beforehand, as Calculate does, and each id written into it changes what later line and
 * square checks see.
 */
namespace Nerolith.Legacy;

// The plan: where each spawner's next pieces will rest, and which id each gets.
public sealed partial class BoardLogic
{
    /// <summary>
    /// A forced id is queued again while its count is at most this: an id with 1 piece is given
    /// once (2, queued again) and once more (3, done).
    /// </summary>
    private const int Forced = 2;

    public void FillHardWithData(ElementData data, GridPosition dir, int rowCount, int columnCount)
    {
        fillData.Clear();
        foreach (var spawn in data.spawns)
        {
            var plan = PoolingData.Create<FillData>();
            plan.positionSpawn = spawn.position;
            plan.positions.Clear();
            fillData[spawn.position] = plan;
        }
        DropPasses(data, dir, rowCount * columnCount);
        foreach (var spawn in data.spawns)
            if (fillData[spawn.position].positions.Count > 0)
                board.ClearSpawn(spawn.position);
        AssignByCount(data);
        var remainders = PoolingData.Dictionary<int, int>();
        foreach (var (id, count) in data.DynamicInGame)
            remainders[id] = count;
        var assigned = true;
        while (assigned)
        {
            assigned = false;
            foreach (var spawn in data.spawns)
                if (fillData[spawn.position].positions.Count > 0)
                {
                    Assign(spawn, fillData[spawn.position], remainders);
                    assigned = true;
                }
        }
    }

    private void DropPasses(ElementData data, GridPosition dir, int most)
    {
        // Each drop marks its resting cell as held, so the next piece has to rest elsewhere; the
        // first pass that places nothing ends the loop before the cap.
        for (var pass = 0; pass < most; pass++)
        {
            var placed = false;
            foreach (var spawn in data.spawns)
            {
                var cell = gridSlots[spawn.position];
                if (cell.HasItem || cell.HasBlockerOrUpperLayer || cell.emptySlot)
                    continue;
                var rest = FillDownItem(spawn.position / columns, spawn.position % columns, dir);
                if (rest < 0)
                    continue;
                fillData[spawn.position].positions.Enqueue(rest);
                placed = true;
            }
            if (!placed)
                return;
        }
    }

    private void AssignByCount(ElementData data)
    {
        foreach (var spawn in data.spawns)
        {
            var plan = fillData[spawn.position].positions;
            if (plan.Count == 0 || spawn.spawnsByCount is not { created: true, countInGame: > 0 } byCount)
                continue;
            // With countInGame 5 and 3 queued cells, 3 pieces are given; these ids skip the line
            // and square checks.
            for (var n = Math.Min(byCount.countInGame, plan.Count); n > 0; n--)
                Give(spawn.position, plan.Dequeue(), byCount.id);
        }
    }

    private void Assign(SpawnData spawn, FillData plan, Dictionary<int, int> remainders)
    {
        var dynamic = spawn.spawnDynamic is { created: true } rule ? rule : null;
        var key = dynamic?.id ?? -1;
        var allowance = 0;
        // At the limit, or with no remainder, the allowance is 0 and the dynamic id is not added
        // to the candidates.
        if (dynamic is not null)
            allowance = idPerObjects.GetValueOrDefault(key) < dynamic.limit ? remainders.GetValueOrDefault(key) : 0;
        var candidates = PoolingData.List<int>();
        candidates.AddRange(spawn.spawnsDefault.ids);
        var cell = plan.positions.Dequeue();
        // A forced id is placed without the line and square checks, so it may complete a match.
        if (idObjectForceSpawn.TryDequeue(out var forced) && candidates.Contains(forced))
        {
            var count = idPerObjects[forced] = idPerObjects.GetValueOrDefault(forced) + 1;
            if (count <= Forced)
                idObjectForceSpawn.Enqueue(forced);
            Give(spawn.position, cell, forced);
            return;
        }
        idPassed.Clear();
        if (allowance > 0)
            candidates.Add(key);
        foreach (var id in candidates)
            if (Passes(cell, id))
                idPassed.Add(id);
        if (dynamic is not null && idPassed.Contains(key))
        {
            if (dynamic.Pass() && allowance > 0)
            {
                dynamic.MoveNext();
                idPerObjects[key] = idPerObjects.GetValueOrDefault(key) + 1;
                remainders[key] = remainders.GetValueOrDefault(key) - 1;
                Give(spawn.position, cell, key);
                return;
            }
        }
        // Keeps the dynamic id out of the random pick among the passed ids once its rule has
        // declined this cell.
        idPassed.Remove(key);
        dynamic?.AddSpace();
        var r = Rng.Level.Range(0, 100);
        Give(
            spawn.position,
            cell,
            idPassed.Count > 0 ? idPassed[r % idPassed.Count] : candidates[r % candidates.Count]
        );
    }

    private void Give(int spawner, int cell, int id)
    {
        // Replaces the -1 left by the drop, so checks on neighbouring cells now see this id.
        SetHasItem(gridSlots[cell], id);
        board.AddIndexSpawn(spawner, cell, id);
    }
}
