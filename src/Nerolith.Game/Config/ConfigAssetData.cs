namespace Nerolith;

/// <summary>
/// The configuration assets, each loaded on first use and then kept. A feature declares its own properties beside its
/// asset types.
/// </summary>
public static partial class ConfigAssetData
{
    public const string FOLDER = "Config/";

    /// <summary>Loads the board's assets now, so that no level has to wait for one.</summary>
    public static void SetupMatch3()
    {
        _ = Match3ItemSpecialConfig;
        _ = Match3CurveConfig;
        _ = Match3GridConditionConfig;
        _ = Match3GridItemConfig;
        _ = Match3SoundConfig;
        _ = Match3GroupElementConfig;
        _ = Match3MapConfig;
        _ = Match3TimerConfig;
        _ = Match3EffectConfig;
        _ = Match3VFXConfig;
        _ = Match3RewardConfigCollection;
    }

    /// <summary>
    /// A missing asset is logged under <paramref name="logName"/> at each attempt and gives null. The content tests
    /// rule that out for a shipped game, so callers need not check.
    /// </summary>
    private static T Load<T>(string logName)
        where T : ConfigAsset
    {
        var asset = Resources.Find<T>(FOLDER + typeof(T).Name);
        if (asset is null)
            Log.Info($"{logName} null");
        return asset!;
    }
}
