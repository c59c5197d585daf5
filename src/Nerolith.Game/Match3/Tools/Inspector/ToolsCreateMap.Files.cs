using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Match3;

// Saving and loading level files in the editor's data folder, named by parts parted with backslashes.
public sealed partial class ToolsCreateMap
{
    /// <summary>The folder of the editor's files under the root of <see cref="ToolSetElement.Files"/>.</summary>
    public const string DataFolder = "Data";

    public const string Saved = "Save Complete";
    public const string NoFolder = "File Not Inited";

    [InspectorButton("Save")]
    public bool SaveFile()
    {
        if (!Resolve(out var path, out var subfolders))
            return Refuse(ToolSetElement.BadName);
        foreach (var subfolder in subfolders.Where(IsMissing))
            Log.Info($"Folder created at: {subfolder}");
        try
        {
            ToolSetElement.Files.Write(path, System.Text.Encoding.UTF8.GetBytes(LevelFile.Write(currentData)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The level could not be saved to {path}: {error.Message}");
            return Refuse(ToolSetElement.NotSaved);
        }
        PopupManager.ShowToast(Saved);
        return true;
    }

    /// <summary>A name whose folder is missing, or a file that is missing, damaged or unknown, leaves the board as it was.</summary>
    [InspectorButton("Load")]
    public bool LoadMap()
    {
        if (!Resolve(out var path, out var subfolders))
            return Refuse(ToolSetElement.BadName);
        if (subfolders.Any(IsMissing))
            return Refuse(NoFolder);
        string? text;
        try
        {
            text = ToolSetElement.Files.ReadText(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The level could not be read from {path}: {error.Message}");
            text = null;
        }
        BoardData? level = null;
        var fault = "it is missing";
        if (text is not null)
            fault = LevelFile.TryParse(text, out level, out var shape) ? LevelIds.FindFault(level) : shape;
        if (fault is not null || level is null)
        {
            Log.Warning($"The level of {path} cannot be loaded: {fault}");
            return Refuse(ToolSetElement.NotLoaded);
        }
        BindConditions(level);
        GameBoardRenderer.Current!.LoadMapWithData(level);
        Match3Logic.cancelFill = true;
        ValidateConditionInMap();
        Reload();
        return true;
    }

    /// <summary>The folder's own parts are checked as the name's are.</summary>
    private bool Resolve(out string path, out List<string> subfolders)
    {
        var folder = FolderName.Length == 0 ? "" : FolderName.Replace('/', '\\') + "\\";
        var resolved = LevelFileName.TryResolveAll(folder + inputFileName, DataFolder, out var found, out subfolders);
        path = found ?? "";
        return resolved;
    }

    private static bool IsMissing(string subfolder) => !ToolSetElement.Files.List(subfolder).Any();

    private static bool Refuse(string toast)
    {
        PopupManager.ShowToast(toast);
        return false;
    }
}
