using Nerolith.UISystem;

namespace Nerolith.Data;

/// <summary>The hub of the save files: their managers, and the file operations that those share.</summary>
public sealed partial class DataManager : GameSingleton<DataManager>
{
    /// <summary>What the player is told, once a launch, when a damaged or missing file gives way to its last good copy.</summary>
    public const string RestoredNotice = "A save file could not be read; play goes on from its last good copy.";

    /// <summary>What the player is told instead when no good copy of it is kept.</summary>
    public const string ResetNotice = "A save file could not be read; what it held starts afresh.";

    /// <summary>The notices of a failed save and of a damaged file, which wait for a frame in which the player sees them.</summary>
    private static string? notice,
        damageNotice;

    /// <summary>The notice of damage raised in this launch: the worse one, if there were two.</summary>
    private static string? toldOfDamage;

    static DataManager()
    {
        Journal.Failed += reason => notice = $"Progress cannot be saved: {reason}.";
        Journal.TookBack += () => TellOfDamage(restored: true);
    }

    /// <summary>
    /// Tells the player, once a launch, that a file was set aside, and whether its last good copy took its place. A
    /// file that starts afresh is always told, even after the take-back of its commit was: it is the greater loss.
    /// </summary>
    internal static void TellOfDamage(bool restored)
    {
        if (toldOfDamage == ResetNotice || (toldOfDamage is not null && restored))
            return;
        toldOfDamage = damageNotice = restored ? RestoredNotice : ResetNotice;
    }

    /// <summary>
    /// Gives a file its new record. Whatever one frame saves lands as one commit at its end; a failure does not throw,
    /// and the record is written again with the next save.
    /// </summary>
    public static void SaveData(DataObject? record, string fileName)
    {
        if (record is not null)
            Journal.Write(fileName, SaveWriter.Write(record));
    }

    /// <summary>
    /// The file's record, or null when there is none. A file that fails its checksum or holds no such record throws;
    /// one that cannot be read now throws <see cref="UnreadableSaveException"/>.
    /// </summary>
    public static T? LoadData<T>(string fileName)
        where T : DataObject => Decode<T>(Journal.Read(fileName));

    /// <summary>The file's record before its last commit, or null when no good copy of it is kept.</summary>
    public static T? LoadLastData<T>(string fileName)
        where T : DataObject => Decode<T>(Journal.ReadLast(fileName));

    public static void DeleteData(string fileName)
    {
        Log.Info(Storage.Player.FullPath(fileName));
        Journal.Delete(fileName);
    }

    private static T? Decode<T>(byte[]? bytes)
        where T : DataObject => bytes is null ? null : SaveReader.Read<T>(new MemoryStream(bytes));

    /// <summary>
    /// Renames a file to the first free one of "name.bad", "name.bad2"... and returns that; null if it cannot, as while
    /// the folder is left alone because a file could not be read.
    /// </summary>
    internal static string? MoveAside(string fileName)
    {
        if (Journal.Halted)
            return null;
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

    protected override void OnLateFrame()
    {
        // The title card of a launch stands over the popups: a notice waits until it has gone.
        if ((damageNotice ?? notice) is null || Scene.Find<TitleCard>() is not null)
            return;
        Show(ref damageNotice);
        Show(ref notice);
    }

    private static void Show(ref string? text)
    {
        if (text is null)
            return;
        PopupManager.ShowToast(text);
        text = null;
    }
}
