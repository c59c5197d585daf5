namespace Nerolith;

/// <summary>How each kind of reward and each chest is shown.</summary>
public sealed class Match3RewardConfigCollection : ConfigAsset
{
    private static readonly RewardValueConvert number = new NumberValueConvert();
    private static readonly RewardValueConvert timer = new TimerValueConvert();

    public RewardConfig[] config = [];
    public RewardChestConfig[] chestConfig = [];

    public RewardConfig? GetConfigById(int id) => First(config, id, row => row.id);

    public RewardChestConfig? GetChestConfigById(int id) => First(chestConfig, id, row => row.id);

    /// <summary>An amount as the player reads it: "x3", or "1h30m" for a timed kind.</summary>
    public string GetValueConverter(int id, int value) =>
        (GetConfigById(id) is { unLimited: true } ? timer : number).ToString(value);
}

/// <summary>The look of one kind of reward.</summary>
public sealed class RewardConfig : IShared
{
    public int id;
    public RewardConfigType type;
    public string nameReward = "";
    public string description = "";
    public Sprite icon = null!;

    /// <summary>Whether the amount is a duration in seconds.</summary>
    public bool unLimited;

    /// <summary>The rosette behind the icon.</summary>
    public Sprite behindBanner = null!;

    /// <summary>The ribbon in front of it, which carries the amount.</summary>
    public Sprite aheadBanner = null!;
}

/// <summary>The look of one chest.</summary>
public sealed class RewardChestConfig : IShared
{
    public int id;
    public Sprite icon = null!;
    public Sprite behindBanner = null!;
    public Sprite aheadBanner = null!;
}

public static partial class ConfigAssetData
{
    public static Match3RewardConfigCollection Match3RewardConfigCollection =>
        field ??= Load<Match3RewardConfigCollection>("MATCH_3_REWARD_CONFIG_COLLECTION");
}
