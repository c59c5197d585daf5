namespace Nerolith.GameEvent;

/// <summary>Where the screen of each timed event is found.</summary>
public sealed class GameEventCollection : ConfigAsset
{
    public EventCollectionConfig[] configs = [];

    public static string GetPath(string value) => "GameEvent/" + value;

    public string? GetPath(GameEventID id) =>
        First(configs, (int)id, row => (int)row.Id) is { } entry ? GetPath(entry.Path) : null;
}

/// <summary>An event, and the name of its screen's template under "GameEvent/".</summary>
public sealed class EventCollectionConfig
{
    public GameEventID Id;
    public string Path = "";
}
