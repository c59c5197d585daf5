namespace Nerolith.GameEvent;

/// <summary>One step of a Potion map, as its sheet holds it: the kind expected at each slot of the row.</summary>
public sealed class PotionMapDataConfig
{
    public int Id;
    public int[] Slots = [];
}

/// <summary>A Potion map: its steps in sheet order. Its id is its place in the list of map sheets.</summary>
public sealed class PotionMapData
{
    public int id;
    public PotionStep[] stepsData = [];
}

/// <summary>One step: <c>slots[p]</c> is the kind of potion that belongs at slot p, so its length is the row's.</summary>
public sealed class PotionStep
{
    public int id;
    public int[] slots = [];
}

/// <summary>What a solved step pays, keyed by the step's id; one sheet serves every map.</summary>
public sealed class PotionRewardDataConfig
{
    public int Id;
    public int IdItem;
    public int Count;

    public RewardInfoData Reward => new() { id = IdItem, value = Count };
}

/// <summary>A map's chest, keyed by the map's id.</summary>
public sealed class PotionChestConfig
{
    public int Id;
    public int[] RewardId = [];
    public int[] RewardValue = [];

    public List<RewardInfoData> Rewards => QuestDataConfig.RewardsOf(RewardId, RewardValue);
}
