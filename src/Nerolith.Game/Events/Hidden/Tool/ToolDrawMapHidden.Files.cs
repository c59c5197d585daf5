using Nerolith.Match3;
using Nerolith.UISystem;

namespace Nerolith.GameEvent;

// Saving and loading map files.
public sealed partial class ToolDrawMapHidden
{
    public const string Folder = "GameEvent/Hidden/MapConfig";
    public const string Saved = "Save Success!";
    public const string NoMap = "No Map To Save!";

    /// <summary>The refusal of a map that cannot be shown, in the Hidden tool's own spelling.</summary>
    public const string NotShown = "Map not Init";

    public void Save() => SaveFile(fileName);

    public void Load() => LoadFile(fileName);

    /// <summary>
    /// Writes the shown map, if the tool would show it again; false, with a toast that says why, when nothing was
    /// written.
    /// </summary>
    public bool SaveFile(string name)
    {
        if (name.Length == 0)
            return EditorFiles.Refuse(ToolGenerateMapPopup.NoName);
        if (!LevelFileName.TryResolve(name, Folder, out var path))
            return EditorFiles.Refuse(ToolSetElement.BadName);
        if (!board.HasMap)
            return EditorFiles.Refuse(NoMap);
        ConvertDataToSave();
        var text = HiddenMapFile.Write(HiddenLogic.currentData);
        // What is written must show again, or the tool could never open it.
        if (!HiddenMapFile.TryParse(text, out _, out var fault))
            return EditorFiles.Refuse(EditorFiles.NotSavedFor(fault));
        if (!EditorFiles.Write(path, text, "map"))
            return EditorFiles.Refuse(ToolSetElement.NotSaved);
        PopupManager.ShowToast(Saved);
        return true;
    }

    /// <summary>Shows a saved map; one that is missing or damaged leaves the board as it was.</summary>
    public bool LoadFile(string name)
    {
        if (name.Length == 0)
            return EditorFiles.Refuse(ToolGenerateMapPopup.NoName);
        if (!LevelFileName.TryResolve(name, Folder, out var path))
            return EditorFiles.Refuse(ToolSetElement.BadName);
        Log.Info($"Loading the map from {path}");
        return LoadText(EditorFiles.Read(path, "map"), path);
    }

    /// <summary>Shows a map from its text, as from a file.</summary>
    public bool LoadText(string? text, string source)
    {
        string? fault = "it is missing";
        if (text is null || !HiddenMapFile.TryParse(text, out var map, out fault))
        {
            Log.Warning($"The map of {source} cannot be shown: {fault}");
            return EditorFiles.Refuse(NotShown);
        }
        board.LoadMapWithData(map);
        return true;
    }

    /// <summary>Reads the cells and pieces of the board back into the map; its size, items and objects stay.</summary>
    public void ConvertDataToSave()
    {
        var map = HiddenLogic.currentData;
        map.slots = [.. HiddenLogic.slots.Select((slot, cell) => new HiddenCellData { id = slot.id, position = cell })];
        map.states =
        [
            .. HiddenLogic
                .slots.Where(slot => slot.HasState)
                .Select(slot => new HiddenCellData { id = slot.state!.id, position = slot.position }),
        ];
    }
}
