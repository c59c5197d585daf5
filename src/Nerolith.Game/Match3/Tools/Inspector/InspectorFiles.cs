using Nerolith.UISystem;

namespace Nerolith.Match3;

/// <summary>
/// The inspector editors' files, in the editor's data folder: a name's parts are parted by backslashes, and all but
/// the last are subfolders, made when a save needs them. A name that leaves the folder is refused.
/// </summary>
public static class InspectorFiles
{
    /// <summary>The folder of the editors' files under the root of <see cref="ToolSetElement.Files"/>.</summary>
    public const string DataFolder = "Data";

    public const string NoFolder = "File Not Inited";

    /// <summary>Writes the text and shows <paramref name="saved"/>; false, with a toast that says why, when it did not.</summary>
    public static bool Save(string folderName, string name, string text, string what, string saved)
    {
        if (!Resolve(folderName, name, out var path, out _))
            return EditorFiles.Refuse(ToolSetElement.BadName);
        if (!EditorFiles.Write(path, text, what))
            return EditorFiles.Refuse(ToolSetElement.NotSaved);
        PopupManager.ShowToast(saved);
        return true;
    }

    /// <summary>The text of a saved file; null, with a toast that says why, for a missing folder or file.</summary>
    public static string? Load(string folderName, string name, string what, out string path)
    {
        if (!Resolve(folderName, name, out path, out var subfolders))
            return EditorFiles.RefuseText(ToolSetElement.BadName);
        if (subfolders.Any(IsMissing))
            return EditorFiles.RefuseText(NoFolder);
        Log.Info($"Loading the {what} from {path}");
        return EditorFiles.Read(path, what) ?? EditorFiles.RefuseText(ToolSetElement.NotLoaded);
    }

    /// <summary>The folder's own parts are checked as the name's are.</summary>
    private static bool Resolve(string folderName, string name, out string path, out List<string> subfolders)
    {
        var folder = folderName.Length == 0 ? "" : folderName.Replace('/', '\\') + "\\";
        var resolved = LevelFileName.TryResolveAll(folder + name, DataFolder, out var found, out subfolders);
        path = found ?? "";
        return resolved;
    }

    private static bool IsMissing(string subfolder) => !ToolSetElement.Files.HasFolder(subfolder);
}
