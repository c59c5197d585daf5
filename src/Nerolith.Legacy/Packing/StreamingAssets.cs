namespace Nerolith.Legacy;

/// <summary>
/// The files that the older board's tools read and write whole: map texts, packed maps and pictures. What they write
/// goes to the designers' folder beside the saves, never among the shipped content; what they read is looked for
/// there first, then among the shipped files of the older board.
/// </summary>
public static class StreamingAssets
{
    /// <summary>The designers' folder of the older board's files, under the save folder.</summary>
    public const string FolderName = "LegacyFiles";

    /// <summary>Where the tools write; tests move it.</summary>
    public static Folder Files
    {
        get => field ??= new(Path.Combine(Storage.Player.Root, FolderName));
        set;
    }

    /// <summary>The shipped files of the older board, read only; tests move it.</summary>
    public static Folder Shipped
    {
        get => field ??= new(Path.Combine(Storage.Content.Root, LegacyConfig.Folder));
        set;
    }

    /// <summary>The file's bytes, or null with the reason when it is missing, cannot be read or is named outside.</summary>
    public static byte[]? Read(string path, out string fault)
    {
        fault = "";
        if (Leaves(path))
        {
            fault = $"the name {path} leaves the folder of the tools' files";
            return null;
        }
        try
        {
            return Files.ReadBytes(path) ?? Shipped.ReadBytes(path) ?? Missing(path, out fault);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            fault = error.Message;
            return null;
        }
    }

    /// <summary>The file as text, or null when it is missing or cannot be read.</summary>
    public static string? ReadText(string path) =>
        Read(path, out _) is { } bytes ? System.Text.Encoding.UTF8.GetString(bytes) : null;

    /// <summary>Whether a name would lead out of the tools' folder, which the files refuse.</summary>
    public static bool Leaves(string path)
    {
        try
        {
            Files.FullPath(path);
            return false;
        }
        catch (IOException)
        {
            return true;
        }
    }

    public static bool Exists(string path) => Files.Exists(path) || Shipped.Exists(path);

    /// <summary>Whether the bytes were written, folders and all, with where they went logged; a failure is logged.</summary>
    public static bool Write(string path, byte[] bytes)
    {
        try
        {
            Files.Write(path, bytes);
            Log.Info($"Written to {Path.Combine(Files.Root, path)}");
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} could not be written: {error.Message}");
            return false;
        }
    }

    private static byte[]? Missing(string path, out string fault)
    {
        fault = $"there is no file {path}";
        return null;
    }
}
