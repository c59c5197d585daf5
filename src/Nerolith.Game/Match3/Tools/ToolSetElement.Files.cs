namespace Nerolith.Match3;

// Saving and loading level files.
public sealed partial class ToolSetElement
{
    public const string NotLoaded = "Map Not Init";
    public const string BadName = "Invalid FileName!";
    public const string NotSaved = "Save Failed!";

    /// <summary>The root of the editor's folders: the working directory, unless a host moves it.</summary>
    public static Folder Files { get; set; } = new(".");

    /// <summary>
    /// Writes the current record, if the game's level reader would load it again; false, with a toast that says why,
    /// when nothing was written.
    /// </summary>
    public bool SaveFile(string name, string folder)
    {
        if (!LevelFileName.TryResolve(name, folder, out var path))
            return EditorFiles.Refuse(BadName);
        var text = LevelFile.Write(Match3Logic.currentData);
        if (LevelFile.RefusalOf(text) is { } fault)
            return EditorFiles.Refuse(EditorFiles.NotSavedFor(fault));
        return EditorFiles.Write(path, text, "level") || EditorFiles.Refuse(NotSaved);
    }

    /// <summary>Loads a saved level onto the board; a file that is missing, damaged or unknown leaves the board as it was.</summary>
    public bool LoadFile(string name, string folder)
    {
        if (!LevelFileName.TryResolve(name, folder, out var path))
            return EditorFiles.Refuse(BadName);
        Log.Info($"Loading the level from {path}");
        return EditorFiles.Read(path, "level") is { } text ? Load(text, path) : EditorFiles.Refuse(NotLoaded);
    }

    /// <summary>Loads a record from its text, as from a file.</summary>
    public bool LoadFileJson(string text, string source = "the text")
    {
        if (!Load(text, source))
            return false;
        this.PostEvent(EventID.TOOL_RELOAD_CONDITION);
        return true;
    }

    private bool Load(string text, string source)
    {
        var fault = LevelFile.TryParse(text, out var level, out var shape) ? LevelIds.FindFault(level) : shape;
        if (fault is not null || level is null)
        {
            Log.Warning($"The level of {source} cannot be loaded: {fault}");
            return EditorFiles.Refuse(NotLoaded);
        }
        BindConditions(level);
        GameBoardRenderer.Current!.LoadMapWithData(level);
        Match3Logic.cancelFill = true;
        return true;
    }
}
