using Nerolith.Match3;

namespace Nerolith.Legacy;

// Saving the record as a text file and loading it back. A name is parted by backslashes: every part but the last is a
// folder. A name or folder with an empty part, a rooted one or one that climbs out is refused, and so is one with a
// part that Windows could not hold.
public sealed partial class BoardTool
{
    /// <summary>The editors' data folder, under the root of their files.</summary>
    public const string DataFolder = "Data";

    public const string Saved = "Save Complete";
    public const string NoFolder = "File Not Inited";
    public const string NotLoaded = "Map Not Init";
    public const string DuringTest = "The map stays as it is while a test plays it: stop the test first.";

    /// <summary>Folder parts and the file name, parted by backslashes, without the ".txt" ending.</summary>
    public string inputFileName = "";

    /// <summary>The folder of the maps under the editors' data folder.</summary>
    public string FolderName = "";

    /// <summary>Where the editors' files lie; tests move it.</summary>
    public static Folder Files
    {
        get => ToolSetElement.Files;
        set => ToolSetElement.Files = value;
    }

    /// <summary>
    /// Writes the record, making the folders it needs; false, logged, when nothing was written. A record that loading
    /// would refuse (a spawner without ids, say) is not written, so that every saved map can be opened again.
    /// </summary>
    public bool SaveFile()
    {
        if (!Resolve(out var path, out var folders))
            return false;
        if (MapCheck.Fault(data, LegacyConfig.ElementConfigCollection) is { } fault)
        {
            Log.Warning($"The map is not saved, as it could not be loaded back: {fault}");
            return false;
        }
        // The folders are named as made once the file is written, which makes them: a failed write made none.
        var made = folders.Where(IsMissing).ToList();
        try
        {
            Files.Write(path, System.Text.Encoding.UTF8.GetBytes(MapText.Write(data)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The map could not be saved to {path}: {error.Message}");
            return false;
        }
        foreach (var folder in made)
            Log.Info($"Folder created at: {folder}");
        Log.Info(Saved);
        return true;
    }

    /// <summary>
    /// Reads the named map into the record and builds the board from it; a missing folder or file, or a text that is
    /// not a playable map, is logged and changes nothing.
    /// </summary>
    public bool LoadMap()
    {
        if (board is null || !Resolve(out var path, out var folders))
            return false;
        if (folders.Any(IsMissing))
        {
            Log.Warning(NoFolder);
            return false;
        }
        if (Read(path) is not { } map)
            return false;
        if (MapCheck.Fault(map, LegacyConfig.ElementConfigCollection) is { } fault)
        {
            Log.Warning($"{NotLoaded}: {fault}");
            return false;
        }
        EndTest();
        data = map;
        positionSelected = -1;
        return board.LoadMap(map);
    }

    private static ElementData? Read(string path)
    {
        string? text;
        try
        {
            text = Files.ReadText(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning(NotLoaded + error.Message);
            return null;
        }
        if (text is null)
        {
            Log.Warning($"{NotLoaded}: there is no file {path}");
            return null;
        }
        var map = MapText.Read(text, out var fault);
        if (map is null)
            Log.Warning($"{NotLoaded}: {fault}");
        return map;
    }

    /// <summary>
    /// The file and its folders, outermost first; false, logged, for a name that would leave the base folder, or that
    /// Windows could not hold, which every designers' tool refuses alike.
    /// </summary>
    private bool Resolve(out string path, out List<string> folders)
    {
        var folder = FolderName.Length == 0 ? "" : FolderName.Replace('/', '\\') + "\\";
        (path, folders) = ("", []);
        if (LeavesFolder(folder + inputFileName))
        {
            Log.Warning(
                $"The map name '{inputFileName}' in the folder '{FolderName}' is refused: it is empty or leaves the folder."
            );
            return false;
        }
        if (!LevelFileName.TryResolveAll(folder + inputFileName, DataFolder, out var found, out folders))
        {
            Log.Warning(ToolSetElement.BadName);
            return false;
        }
        path = found;
        return true;
    }

    /// <summary>Whether the name has an empty part, a part that stays or climbs (".", ".."), or a root of its own.</summary>
    private static bool LeavesFolder(string name)
    {
        var parts = name.Split('\\', '/');
        return parts.Any(part => part is "" or "." or "..")
            || parts[0] is [var drive, ':', ..] && char.IsAsciiLetter(drive);
    }

    private static bool IsMissing(string folder) => !Files.HasFolder(folder);
}
