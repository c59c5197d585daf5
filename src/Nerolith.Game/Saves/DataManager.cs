namespace Nerolith.Data;

/// <summary>The hub of the save files: their managers, and the file operations that those share.</summary>
public sealed partial class DataManager : GameSingleton<DataManager>
{
    /// <summary>A real save is a few hundred bytes; a file beyond this is damaged and is not read into memory.</summary>
    private const int MaxFileBytes = 4 << 20;

    /// <summary>Replaces a file in one step: however this ends, the file holds the old record or the new one.</summary>
    public static void SaveData(DataObject? record, string fileName)
    {
        if (record is null)
            return;
        var draft = fileName + ".tmp";
        Storage.Player.Write(draft, SaveWriter.Write(record));
        Storage.Player.Move(draft, fileName, overwrite: true);
    }

    /// <summary>The file's record, or null when there is no file. A file that holds no such record throws.</summary>
    public static T? LoadData<T>(string fileName)
        where T : DataObject
    {
        if (Storage.Player.SizeOf(fileName) > MaxFileBytes)
            throw new InvalidDataException("The file is too large to be a save.");
        return Storage.Player.ReadBytes(fileName) is { } bytes ? SaveReader.Read<T>(new MemoryStream(bytes)) : null;
    }

    public static void DeleteData(string fileName)
    {
        Log.Info(Storage.Player.FullPath(fileName));
        if (Storage.Player.Exists(fileName))
            Storage.Player.Delete(fileName);
    }

    /// <summary>Renames a file to the first free one of "name.bad", "name.bad2"... and returns that; null if it cannot.</summary>
    internal static string? MoveAside(string fileName)
    {
        var keptAs = fileName + ".bad";
        for (var number = 2; Storage.Player.Exists(keptAs); number++)
            keptAs = $"{fileName}.bad{number}";
        try
        {
            Storage.Player.Move(fileName, keptAs, overwrite: false);
            return keptAs;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
