namespace Nerolith.GameEvent;

/// <summary>
/// One step of a Pickaxe map, as its sheet holds it. <c>Slots</c>, <c>SlotsPosition</c> and <c>Shapes</c> run
/// parallel, one entry a gem: its footprint (width × 10 + height), its top-left cell (counted from 1) and its kind.
/// </summary>
public sealed class PickaxeMapDataConfig
{
    public int Id;
    public int[] Slots = [];
    public int[] SlotsPosition = [];
    public int BoardSize;
    public string[] Shapes = [];
    public float BoardScale = PickaxeStep.ReferenceCell;
}

/// <summary>A Pickaxe map: its steps in sheet order. Its id is its place in the list of map sheets.</summary>
public sealed class PickaxeMapData
{
    public int id;
    public PickaxeStep[] stepsData = [];
}

/// <summary>One board: N × N cells numbered from 1, row by row from the top left, and the gems under them.</summary>
public sealed class PickaxeStep
{
    /// <summary>The cell size, in world units, that the covers and gems are drawn for.</summary>
    public const float ReferenceCell = 1.52f;

    public int id;
    public int boardSize;
    public int[] slots = [];
    public int[] slotsPosition = [];
    public string[] shapes = [];
    public float boardScale = ReferenceCell;

    public static int WidthOf(int footprint) => footprint / 10;

    public static int HeightOf(int footprint) => footprint % 10;

    /// <summary>The cells that gem g covers, column by column; a footprint never wraps past the right edge.</summary>
    public IEnumerable<int> CellsOf(int g)
    {
        for (var c = 0; c < WidthOf(slots[g]); c++)
        for (var r = 0; r < HeightOf(slots[g]); r++)
            yield return slotsPosition[g] + c + r * boardSize;
    }
}

/// <summary>The chest of a step, keyed by the step's index from 0.</summary>
public sealed class PickaxeChestConfig
{
    public int Id;
    public int[] RewardId = [];
    public int[] RewardValue = [];

    public List<RewardInfoData> Rewards => QuestDataConfig.RewardsOf(RewardId, RewardValue);
}

/// <summary>A line of the prize list that the screen's reward popup shows; it pays nothing by itself.</summary>
public sealed class PickaxeRewardDataConfig
{
    public int Id;
    public string NameReward = "";
    public int IdItem;
    public int Count;

    public RewardInfoData Reward => new() { id = IdItem, value = Count };
}

/// <summary>The shelf of a step index, which every map shares: a target for each kind of gem it takes.</summary>
public sealed class PickaxeShelfConfig
{
    public int Id;
    public string[] Kinds = [];
}
