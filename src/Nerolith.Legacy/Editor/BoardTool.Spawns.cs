namespace Nerolith.Legacy;

// The spawn rules of the record: the spawner of a cell is the first whose position is that cell. A rule is set only
// with pieces of the catalogue, and not while a test plays the record.
public sealed partial class BoardTool
{
    /// <summary>The configured dynamic rules, one per id, the first in spawner order.</summary>
    public List<SpawnItemDynamic> GetAllSpawnDynamics =>
        OnePerId(spawn => spawn.spawnDynamic is { created: true } rule ? rule : null, rule => rule.id);

    /// <summary>The configured by-count rules, one per id, the first in spawner order.</summary>
    public List<SpawnItemByCount> GetAllSpawnByCount =>
        OnePerId(spawn => spawn.spawnsByCount is { created: true } rule ? rule : null, rule => rule.id);

    public SpawnData? SpawnAt(int position) => data.spawns.Find(spawn => spawn.position == position);

    public void AddSpawnData(int position, SpawnItemData newSpawn)
    {
        if (!Known(newSpawn.ids) || Spawner(position) is not { } spawn)
            return;
        spawn.spawnsDefault = newSpawn;
        RedrawMask();
    }

    public void AddSpawnDataByCount(int position, SpawnItemByCount newSpawn)
    {
        if (!Known([newSpawn.id]) || Spawner(position) is not { } spawn)
            return;
        spawn.spawnsByCount = newSpawn;
        RedrawMask();
    }

    /// <summary>Sets the cell's dynamic rule; every rule of its id then shares its count.</summary>
    public void AddSpawnDataDynamic(int position, SpawnItemDynamic newSpawn)
    {
        if (!Known([newSpawn.id]) || Spawner(position) is not { } spawn)
            return;
        spawn.spawnDynamic = newSpawn;
        ReplaceCountDynamic(newSpawn.id, newSpawn.count);
    }

    public void ReplaceCountDynamic(int id, int count)
    {
        if (!Editable())
            return;
        foreach (var rule in DynamicsOf(id))
            rule.count = count;
    }

    public void ReplaceLimitDynamic(int id, int limit)
    {
        if (!Editable())
            return;
        foreach (var rule in DynamicsOf(id))
            rule.limit = limit;
    }

    public void ReplaceMinMaxDynamic(int id, int min, int max)
    {
        if (!Editable())
            return;
        foreach (var rule in DynamicsOf(id))
            (rule.minSpace, rule.maxSpace) = (min, max);
    }

    /// <summary>Gives a rule an id and the count that the rules of that id share, or 0.</summary>
    public void SelectIdDynamic(SpawnItemDynamic newSpawn, int id)
    {
        newSpawn.id = id;
        newSpawn.count = DynamicsOf(id).FirstOrDefault()?.count ?? 0;
    }

    /// <summary>Gives the spawner of a cell its own copy of a dynamic rule; a cell without one is left alone.</summary>
    public void DuplicateSpawnDynamic(SpawnItemDynamic newSpawn, int position)
    {
        if (!Known([newSpawn.id]) || SpawnAt(position) is not { } spawn)
            return;
        spawn.position = position;
        spawn.spawnDynamic = Copy(newSpawn);
    }

    /// <summary>Gives the spawner of a cell its own copy of a by-count rule; a cell without one is left alone.</summary>
    public void DuplicateSpawnByCount(SpawnItemByCount newSpawn, int position)
    {
        if (!Known([newSpawn.id]) || SpawnAt(position) is not { } spawn)
            return;
        spawn.spawnsByCount = Copy(newSpawn);
    }

    /// <summary>A configured copy of a dynamic rule, counting afresh.</summary>
    public static SpawnItemDynamic Copy(SpawnItemDynamic rule) =>
        new()
        {
            id = rule.id,
            count = rule.count,
            minSpace = rule.minSpace,
            maxSpace = rule.maxSpace,
            limit = rule.limit,
            created = true,
        };

    /// <summary>A configured copy of a by-count rule, counting afresh.</summary>
    public static SpawnItemByCount Copy(SpawnItemByCount rule) =>
        new()
        {
            id = rule.id,
            count = rule.count,
            created = true,
        };

    /// <summary>The cell's spawner, added when it has none; none, logged, for a cell off the board (nothing selected).</summary>
    private SpawnData? Spawner(int position)
    {
        if (position < 0 || position >= data.row * data.column)
        {
            Log.Warning($"A spawner needs a cell of the board: select one with the spawner tool ({position} is none).");
            return null;
        }
        if (SpawnAt(position) is { } spawn)
        {
            spawn.position = position;
            return spawn;
        }
        var added = new SpawnData { position = position };
        data.spawns.Add(added);
        return added;
    }

    /// <summary>Whether a rule of these pieces may be set: every id is in the catalogue, and no test runs; logged when not.</summary>
    private bool Known(List<int> ids)
    {
        if (!Editable())
            return false;
        var items = LegacyConfig.ElementConfigCollection.items;
        foreach (var id in ids)
            if (!Array.Exists(items, row => row.id == id))
            {
                Log.Warning($"The spawn rule is not set: the catalogue has no piece {id}.");
                return false;
            }
        return true;
    }

    private IEnumerable<SpawnItemDynamic> DynamicsOf(int id) =>
        data.spawns.Select(spawn => spawn.spawnDynamic).OfType<SpawnItemDynamic>().Where(rule => rule.id == id);

    private List<T> OnePerId<T>(Func<SpawnData, T?> ruleOf, Func<T, int> idOf)
        where T : class
    {
        hasetBuffer.Clear();
        var rules = new List<T>();
        foreach (var spawn in data.spawns)
            if (ruleOf(spawn) is { } rule && hasetBuffer.Add(idOf(rule)))
                rules.Add(rule);
        return rules;
    }

    private void RedrawMask()
    {
        if (board is not null)
            BoardDrawMask.Generate(board.data, board.boardDirection);
    }
}
