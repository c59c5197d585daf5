using Nerolith.UISystem;

namespace Nerolith.Match3;

/// <summary>Whole text files of the designers' tools, under <see cref="ToolSetElement.Files"/>, with failures logged.</summary>
public static class EditorFiles
{
    /// <summary>The text, or null when the file is missing or cannot be read.</summary>
    public static string? Read(string path, string what)
    {
        try
        {
            return ToolSetElement.Files.ReadText(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The {what} could not be read from {path}: {error.Message}");
            return null;
        }
    }

    /// <summary>Whether the text was written, folders and all. Each folder that it made is logged once it is written.</summary>
    public static bool Write(string path, string text, string what)
    {
        Log.Info($"Saving the {what} to {path}");
        var made = FoldersOf(path).Where(folder => !ToolSetElement.Files.HasFolder(folder)).ToList();
        try
        {
            ToolSetElement.Files.Write(path, System.Text.Encoding.UTF8.GetBytes(text));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The {what} could not be saved to {path}: {error.Message}");
            return false;
        }
        foreach (var folder in made)
            Log.Info($"Folder created at: {folder}");
        return true;
    }

    /// <summary>The refusal of a file that its game's reader would not load again.</summary>
    public static string NotSavedFor(string fault) => $"Not saved: {fault}!";

    /// <summary>The folders that hold a file, outermost first.</summary>
    private static IEnumerable<string> FoldersOf(string path)
    {
        for (var end = path.IndexOf('/'); end > 0; end = path.IndexOf('/', end + 1))
            yield return path[..end];
    }

    /// <summary>Tells the designer why nothing was done, and gives false.</summary>
    public static bool Refuse(string toast)
    {
        PopupManager.ShowToast(toast);
        return false;
    }

    /// <inheritdoc cref="Refuse"/>
    public static string? RefuseText(string toast)
    {
        PopupManager.ShowToast(toast);
        return null;
    }
}
