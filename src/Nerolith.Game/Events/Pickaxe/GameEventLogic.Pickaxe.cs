namespace Nerolith.GameEvent;

// The sheets of the Pickaxe event, which its screen and home entry hand over when they are made.
public static partial class GameEventLogic
{
    private static PickaxeMapData[] pickaxeMaps = [];
    private static readonly List<PickaxeRewardDataConfig> pickaxeRewards = [];
    private static readonly Dictionary<int, PickaxeChestConfig> pickaxeChests = [];

    public static IReadOnlyList<PickaxeMapData> PickaxeMaps => pickaxeMaps;

    /// <summary>The prize list, in sheet order.</summary>
    public static IReadOnlyList<PickaxeRewardDataConfig> PickaxeRewards => pickaxeRewards;

    /// <summary>Builds the maps afresh: the map at place i of the list gets id i.</summary>
    public static void SetupMapConfigPickaxe(IReadOnlyList<Sheet<PickaxeMapDataConfig>> maps) =>
        pickaxeMaps = [
            .. maps.Select((sheet, i) => new PickaxeMapData { id = i, stepsData = [.. sheet.Rows.Select(StepOf)] }),
        ];

    public static void SetupConfigPickaxeRewardChest(Sheet<PickaxeChestConfig> sheet)
    {
        if (pickaxeChests.Count == 0)
            foreach (var (id, row) in sheet.KeyedBy(row => row.Id))
                pickaxeChests[id] = row;
    }

    public static void SetupConfigPickaxe(Sheet<PickaxeRewardDataConfig> sheet)
    {
        if (pickaxeRewards.Count == 0)
            pickaxeRewards.AddRange(sheet.Rows);
    }

    public static PickaxeChestConfig? GetChestConfigPickaxe(int index) => pickaxeChests.GetValueOrDefault(index);

    public static PickaxeMapData? GetPickaxeMap(int id) => Array.Find(pickaxeMaps, map => map.id == id);

    private static PickaxeStep StepOf(PickaxeMapDataConfig row) =>
        new()
        {
            id = row.Id,
            boardSize = row.BoardSize,
            slots = row.Slots,
            slotsPosition = row.SlotsPosition,
            shapes = [.. row.Shapes],
            boardScale = row.BoardScale,
        };
}
