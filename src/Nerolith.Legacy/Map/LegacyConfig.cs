namespace Nerolith.Legacy;

/// <summary>The older board's own catalogue, kept apart from the game's configuration and loaded on first use.</summary>
public static class LegacyConfig
{
    public const string Folder = "Legacy/";

    public static ElementConfigCollection ElementConfigCollection =>
        field ??= Load<ElementConfigCollection>("ELEMENT_CONFIG_COLLECTION");

    /// <summary>How each goal of the older board is shown.</summary>
    public static ElementConditionCollection ElementConditionCollection =>
        field ??= Load<ElementConditionCollection>("ELEMENT_CONDITION_COLLECTION");

    private static T Load<T>(string logName)
        where T : class
    {
        var asset = Resources.Find<T>(Folder + typeof(T).Name);
        if (asset is null)
            Log.Info($"{logName} null");
        return asset!;
    }
}
