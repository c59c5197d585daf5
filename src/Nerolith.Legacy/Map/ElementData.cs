namespace Nerolith.Legacy;

/// <summary>
/// A map of the older board: its size, fall direction, cells, what stands on them, its spawners and its goals. The
/// record that was loaded stays the live state of the level: its spawner and goal counters count down in play.
/// </summary>
public sealed class ElementData
{
    public int row;
    public int column;

    /// <summary>Where pieces fall, and from which side the spawners feed: down (1, 0) or up (-1, 0).</summary>
    public GridPosition direction = GridPosition.Down;
    public List<ElementSlotData> slots = [];
    public List<ElementItemData> items = [];
    public List<ElementBlockData> blocks = [];
    public List<ElementUpperData> uppers = [];
    public List<ElementBottomData> bottoms = [];
    public List<SpawnData> spawns = [];
    public ElementCondition condition = new();
    public List<CakeData> cakes = [];

    private readonly Dictionary<int, int> spawnDynamicInGame = [];

    /// <summary>The pieces still to come per dynamic-spawn id, shared by all spawners of that id.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public Dictionary<int, int> DynamicInGame => spawnDynamicInGame;

    /// <summary>Resets the run-time counters from the stored values, before play.</summary>
    public void ValidateData()
    {
        spawnDynamicInGame.Clear();
        foreach (var spawn in spawns)
        {
            if (spawn.spawnDynamic is { count: > 0 } dynamic)
            {
                dynamic.Setup();
                spawnDynamicInGame.TryAdd(dynamic.id, dynamic.count);
            }
            if (spawn.spawnsByCount is { } byCount)
                byCount.countInGame = byCount.count;
        }
        condition.ValidateCondition();
    }
}

/// <summary>A cell: the id of its tile.</summary>
public sealed class ElementSlotData
{
    public int id;
    public int position;
}

/// <summary>A piece placed at the start.</summary>
public sealed class ElementItemData
{
    public int id;
    public int position;
    public int elementValue;
    public int elementValueNext;
}

/// <summary>A blocker, bottom layer or upper layer: in one cell, or one element over every cell of a group.</summary>
public abstract class ElementLayerData
{
    public int id;
    public ElementTypeData elementType;
    public int position;
    public List<int> positions = [];
    public int elementValue;
    public int elementValueNext;
}

public sealed class ElementBlockData : ElementLayerData;

public sealed class ElementUpperData : ElementLayerData;

public sealed class ElementBottomData : ElementLayerData;

/// <summary>Numbers kept per cell; stored and read back unchanged.</summary>
public sealed class CakeData
{
    public int position;
    public List<int> cakes = [];
}
