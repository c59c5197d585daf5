using Nerolith.Legacy;
using Nerolith.UI;

namespace Nerolith.Workbench.Legacy;

// The spawn rules: drafts of the three rules, set on the selected cell or copied to it.
internal sealed partial class LegacyEditorPanel
{
    [Inspect("Spawn cell")]
    public int spawnCell => tool.positionSelected;

    /// <summary>The piece ids that the selected cell's spawner draws from.</summary>
    public List<int> spawnIds { get; set; } = [0, 1, 2, 3];

    [Inspect("By count")]
    public SpawnItemByCount byCount { get; set; } = new() { count = 5 };

    [Inspect("Dynamic")]
    public SpawnItemDynamic dynamic { get; set; } = new() { id = 15, count = 4 };

    /// <summary>Choosing the dynamic rule's id takes the count that the rules of that id share.</summary>
    [Choices(nameof(Pieces))]
    public int dynamicId
    {
        get => dynamic.id;
        set => tool.SelectIdDynamic(dynamic, value);
    }

    [Inspect("Spawners")]
    public List<SpawnData> spawners => tool.data.spawns;

    [Inspect("By-count rules")]
    public List<SpawnItemByCount> byCountRules => tool.GetAllSpawnByCount;

    [Inspect("Dynamic rules")]
    public List<SpawnItemDynamic> dynamicRules => tool.GetAllSpawnDynamics;

    private int Cell => tool.positionSelected;

    [InspectorButton("Set the spawn ids")]
    public void SetDefault() => tool.AddSpawnData(Cell, new() { position = Cell, ids = [.. spawnIds] });

    [InspectorButton("Set the by-count rule")]
    public void SetByCount() => tool.AddSpawnDataByCount(Cell, BoardTool.Copy(byCount));

    [InspectorButton("Set the dynamic rule")]
    public void SetDynamic() => tool.AddSpawnDataDynamic(Cell, BoardTool.Copy(dynamic));

    [InspectorButton("Copy the by-count rule here")]
    public void DuplicateByCount() => tool.DuplicateSpawnByCount(byCount, Cell);

    [InspectorButton("Copy the dynamic rule here")]
    public void DuplicateDynamic() => tool.DuplicateSpawnDynamic(dynamic, Cell);

    /// <summary>The draft's count, limit and spacings go to every dynamic rule of its id.</summary>
    [InspectorButton("Share the dynamic values")]
    public void ShareDynamic()
    {
        tool.ReplaceCountDynamic(dynamic.id, dynamic.count);
        tool.ReplaceLimitDynamic(dynamic.id, dynamic.limit);
        tool.ReplaceMinMaxDynamic(dynamic.id, dynamic.minSpace, dynamic.maxSpace);
    }

    public IEnumerable<InspectorChoice> Pieces() =>
        LegacyConfig.ElementConfigCollection.items.Select(row => new InspectorChoice(row.nameItem, row.id, row.icon));
}
