using Nerolith.UI;

namespace Nerolith.Match3;

// Saving and loading level files in the editor's data folder, named by parts parted with backslashes.
public sealed partial class ToolsCreateMap
{
    public const string Saved = "Save Complete";

    [InspectorButton("Save")]
    public bool SaveFile() =>
        InspectorFiles.Save(FolderName, inputFileName, LevelFile.Write(currentData), "level", Saved);

    /// <summary>A name whose folder is missing, or a file that is missing, damaged or unknown, leaves the board as it was.</summary>
    [InspectorButton("Load")]
    public bool LoadMap()
    {
        if (InspectorFiles.Load(FolderName, inputFileName, "level", out var path) is not { } text)
            return false;
        var fault = LevelFile.TryParse(text, out var level, out var shape) ? LevelIds.FindFault(level) : shape;
        if (fault is not null || level is null)
        {
            Log.Warning($"The level of {path} cannot be loaded: {fault}");
            return EditorFiles.Refuse(ToolSetElement.NotLoaded);
        }
        BindConditions(level);
        GameBoardRenderer.Current!.LoadMapWithData(level);
        Match3Logic.cancelFill = true;
        ValidateConditionInMap();
        Reload();
        return true;
    }
}
