namespace Nerolith.Data;

/// <summary>Timed rewards that wait for a right clock, one entry to a kind, in the order in which each kind came.</summary>
[Serializable]
public sealed class WaitingRewardObject : DataObject
{
    public List<RewardInfoData> rewards = [];
}

/// <summary>
/// No timer starts at a refused reading of the clock, so a timed reward granted then is kept here, saved, until the
/// first right reading starts it whole. Most players never need this, so its file is made only when a reward first waits.
/// </summary>
public sealed class WaitingRewardData() : ObjectDataManager<WaitingRewardObject>(GAME_DATA_FILE)
{
    public const string GAME_DATA_FILE = "WaitingRewardFile.binary";

    public IReadOnlyList<RewardInfoData> Rewards => Record.rewards;

    protected override bool SavesDefaults => false;

    /// <summary>Keeps so many seconds of a kind; more of a kind that waits already adds to it.</summary>
    public void Keep(int id, int value)
    {
        if (Record.rewards.Find(reward => reward.id == id) is { } waiting)
            waiting.value = int.CreateSaturating((long)waiting.value + value);
        else
            Record.rewards.Add(new RewardInfoData { id = id, value = value });
        SaveData();
    }

    /// <summary>
    /// Hands over all that waits, and forgets it. The caller grants it in the same frame, which saves both changes as
    /// one, so that a reward is neither lost nor paid twice.
    /// </summary>
    public List<RewardInfoData> TakeAll()
    {
        if (Record.rewards.Count == 0)
            return [];
        var taken = Record.rewards;
        Set(ref Record.rewards, []);
        return taken;
    }
}
