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

    /// <summary>Whether the text was written, folders and all.</summary>
    public static bool Write(string path, string text, string what)
    {
        Log.Info($"Saving the {what} to {path}");
        try
        {
            ToolSetElement.Files.Write(path, System.Text.Encoding.UTF8.GetBytes(text));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The {what} could not be saved to {path}: {error.Message}");
            return false;
        }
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
