namespace Nerolith.Data;

/// <summary>The saved stock, and the items and states that the player has met.</summary>
[Serializable]
public sealed class Match3ElementDataObject : DataObject
{
    public List<int> itemIds = [];
    public List<int> stateIds = [];

    /// <summary>In-level boosters, by <see cref="Match3.BoosterType"/>.</summary>
    public List<BoosterItemData> booster = [];

    /// <summary>Pre-level specials, by <see cref="RewardConfigType"/>.</summary>
    public List<BoosterItemData> special = [];
}

/// <summary>How many of one booster or special the player holds.</summary>
[Serializable]
public sealed class BoosterItemData
{
    public int id;
    public int count;
}
