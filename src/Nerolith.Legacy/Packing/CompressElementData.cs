using System.Text;

namespace Nerolith.Legacy;

/// <summary>
/// Packs map texts into ".bytes" files, each one gzip stream of the text, and reads packed maps back: onto the board,
/// or only into the log.
/// </summary>
public sealed class CompressElementData : Component
{
    /// <summary>The maps to pack, by their path among the older board's files, without ending.</summary>
    public List<string> textAssets = [];

    /// <summary>The folder that receives the packed files, and that <see cref="Decompress"/> reads from.</summary>
    public string folderName = "MapData";

    /// <summary>The name of the packed map that <see cref="Decompress"/> logs, or empty.</summary>
    public string fileToLoad = "";

    public BoardManager? board;

    /// <summary>
    /// Packs every map in order, as its text stands; a text that is no map is logged and not packed. Whether the map
    /// can be played is asked when it is loaded.
    /// </summary>
    public void Compress()
    {
        foreach (var asset in textAssets)
        {
            var name = Path.GetFileName(asset);
            if (name.Length == 0 || StreamingAssets.ReadText($"{asset}.txt") is not { } text)
            {
                Log.Warning($"There is no map '{asset}' to pack.");
                continue;
            }
            if (MapText.Read(text, out var fault) is null)
            {
                Log.Warning($"The map '{asset}' is not packed: {fault}.");
                continue;
            }
            StreamingAssets.Write(InFolder($"{name}.bytes"), MapText.Pack(text));
        }
    }

    /// <summary>Reads a packed map and loads it onto the board, which stays stopped; a fault is logged and changes nothing.</summary>
    public bool DecompressToMemories(string filePath)
    {
        if (StreamingAssets.Read(filePath + ".bytes", out var missing) is not { } bytes)
        {
            Log.Warning("Failed to load file: " + missing);
            return false;
        }
        if (MapText.Unpack(bytes, out var fault) is not { } text)
        {
            Log.Warning($"The map {filePath} cannot be loaded: {fault}.");
            return false;
        }
        Log.Info(text);
        var map = MapText.Read(text, out fault);
        if (Fault(map, fault) is { } refused)
        {
            Log.Warning($"The map {filePath} cannot be loaded: {refused}.");
            return false;
        }
        return board is not null && board.LoadMap(map!);
    }

    public void Decompress()
    {
        if (fileToLoad.Length > 0)
            DecompressToMemoriesResources(InFolder(fileToLoad));
    }

    /// <summary>Logs a packed map: its name, its bytes as "|31|139|…", and its text; a missing one is passed over.</summary>
    public void DecompressToMemoriesResources(string filePath)
    {
        if (StreamingAssets.Read($"{filePath}.bytes", out var missing) is not { } bytes)
        {
            // A missing map is passed over; a name that leads out of the folder is refused aloud.
            if (StreamingAssets.Leaves($"{filePath}.bytes"))
                Log.Warning($"The packed map is not read: {missing}.");
            return;
        }
        Log.Info(Path.GetFileName(filePath));
        var text = new StringBuilder(bytes.Length * 4);
        foreach (var value in bytes)
            text.Append('|').Append(value);
        Log.Info(text.ToString());
        Log.Info(MapText.Unpack(bytes, out var fault) ?? $"It cannot be read: {fault}.");
    }

    // An empty folder is the tools' own folder; a path that leaves it is refused by the files themselves, and logged.
    private string InFolder(string file) => folderName.Length == 0 ? file : $"{folderName}/{file}";

    private static string? Fault(ElementData? map, string fault) =>
        map is null ? fault : MapCheck.Fault(map, LegacyConfig.ElementConfigCollection);
}
