namespace Nerolith.Legacy;

/// <summary>Loads a map of the older board's content on the scene's board and runs it, once the scene has started.</summary>
public sealed class MapStart : Component
{
    public BoardManager? board;

    /// <summary>Under the older board's map folder, without ending: a packed ".bytes" file or a plain ".txt" one.</summary>
    public string map = "MapTes1";

    /// <summary>When set, the map is loaded once the bar has counted all the warming work.</summary>
    public PoolingProgress? progress;

    protected override void OnStart()
    {
        if (progress is null)
            Load();
        else
            progress.finishAction += Load;
    }

    private void Load()
    {
        if (board is not null && Read(map) is { } data && board.LoadMap(data))
            board.StartGame(true);
    }

    /// <summary>The map of that name, or null with the reason logged.</summary>
    public static ElementData? Read(string name)
    {
        var path = $"{LegacyConfig.Folder}MapData/{name}";
        string fault;
        var data =
            Storage.Content.ReadBytes(path + ".bytes") is { } packed ? MapText.ReadPacked(packed, out fault)
            : Storage.Content.ReadText(path + ".txt") is { } text ? MapText.Read(text, out fault)
            : Missing(out fault);
        if (data is null)
            Log.Error($"The map '{name}' cannot be loaded: {fault}.");
        return data;
    }

    private static ElementData? Missing(out string fault)
    {
        fault = "there is no such file";
        return null;
    }
}
