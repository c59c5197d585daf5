using System.Text.Json.Serialization;

namespace Nerolith.Match3;

/// <summary>A level as its file holds it. The fields' names and order are the file's keys.</summary>
/// <remarks>Play changes the record (budgets, goals, fill mode), so each attempt reads a fresh one.</remarks>
public sealed partial class BoardData
{
    /// <summary>Seeds the refill, unless <see cref="SeedSpawnItem"/> offers seeds to choose from.</summary>
    public int randomSeed;
    public int[] SeedSpawnItem = [];
    public int Row;
    public int Column;

    [JsonRequired]
    public SlotData[] slots = [];

    [JsonRequired]
    public ItemData[] items = [];
    public SlotData[] lowerStateData = [];
    public SlotData[] centerStateData = [];
    public SlotData[] upperStateData = [];

    /// <summary>Multi-cell elements that take the centre layer of their cells.</summary>
    public GroupElementData[] groupElementDatas = [];

    /// <summary>Multi-cell elements that only lie over their cells, such as curtains.</summary>
    public GroupElementData[] otherElementDatas = [];
    public BoardCondition[] condition = [];
    public PlayModeData playMode = new() { valuePlayMode = 30 };
    public ItemSpawnData spawnDataConfig = new();

    /// <summary>Cells at which plain items enter, in place of their column's first cell.</summary>
    public GridPosition[] itemDefaultSpawner = [];
    public ItemElementSpawnerData[] itemElementSpawner = [];
    public ItemElementSpawnByCount itemElementSpawnByCount = new();
    public FillMode fillMode;
    public GameDataMode dataMode;
    public ConditionMode conditionMode;
    public ElementNew elementNew = new();
    public BoardDirection boardDirection;
}
