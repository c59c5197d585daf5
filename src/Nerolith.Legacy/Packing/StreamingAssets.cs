namespace Nerolith.Legacy;

/// <summary>
/// The older board's shipped files that its tools read and write whole: packed maps and pictures, in the content's
/// own folder of the older board. Tests move it.
/// </summary>
public static class StreamingAssets
{
    public static Folder Files
    {
        get => field ??= new(Path.Combine(Storage.Content.Root, LegacyConfig.Folder));
        set;
    }

    /// <summary>The file's bytes, or null with the reason when it is missing, cannot be read or is named outside.</summary>
    public static byte[]? Read(string path, out string fault)
    {
        fault = "";
        try
        {
            return Files.ReadBytes(path) ?? Missing(path, out fault);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            fault = error.Message;
            return null;
        }
    }

    /// <summary>Whether the bytes were written, folders and all; a failure is logged.</summary>
    public static bool Write(string path, byte[] bytes)
    {
        try
        {
            Files.Write(path, bytes);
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
