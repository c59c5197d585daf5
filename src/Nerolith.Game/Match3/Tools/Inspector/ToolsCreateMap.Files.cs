using Nerolith.UI;

namespace Nerolith.Match3;

// Saving and loading level files in the editor's data folder, named by parts parted with backslashes.
public sealed partial class ToolsCreateMap
{
    public const string Saved = "Save Complete";

    /// <summary>Writes the record, if the game's level reader would load it again.</summary>
    [InspectorButton("Save")]
    public bool SaveFile()
    {
        var text = LevelFile.Write(currentData);
        return LevelFile.RefusalOf(text) is { } fault
            ? EditorFiles.Refuse(EditorFiles.NotSavedFor(fault))
            : InspectorFiles.Save(FolderName, inputFileName, text, "level", Saved);
    }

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
        GameBoardRenderer.Current!.LoadMapWithData(level);
        Match3Logic.cancelFill = true;
        Bind(level);
        return true;
    }

    /// <summary>A stroke that the level reader refuses is taken back, and the editor goes on with the level before it.</summary>
    public void Settle(LevelStroke stroke)
    {
        if (stroke.TakeBack() is not { } level)
            return;
        Bind(level);
        ValidateData();
    }

    private void Bind(BoardData level)
    {
        BindConditions(level);
        ValidateConditionInMap();
        Reload();
    }
}
