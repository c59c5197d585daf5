namespace Nerolith.Engine;

/// <summary>Says in a few words why a file could not be written or read, for a player to read.</summary>
internal static class StorageFailure
{
    // The codes of Windows (as results) and of Linux and macOS (as errno values).
    private static readonly int[] DiskFull = [unchecked((int)0x80070070), unchecked((int)0x80070027), 28, 122, 69];
    private static readonly int[] ReadOnly = [unchecked((int)0x80070013), 30];
    private static readonly int[] InUse = [unchecked((int)0x80070020), unchecked((int)0x80070021), 11, 16, 26, 35];

    public static string Reason(Exception error) =>
        error switch
        {
            UnauthorizedAccessException => "the save folder is read-only",
            IOException when ReadOnly.Contains(error.HResult) => "the save folder is read-only",
            IOException when DiskFull.Contains(error.HResult) => "the disk is full",
            IOException when InUse.Contains(error.HResult) => "a save file is in use",
            _ => "the save folder cannot be written",
        };

    /// <summary>Why a file that may be whole cannot be read, and what frees it.</summary>
    public static UnreadableSave Unreadable(string name, Exception error) =>
        error switch
        {
            UnauthorizedAccessException => new(name, "access to it is denied", "Give the file back its permissions"),
            IOException when InUse.Contains(error.HResult) => new(
                name,
                "another program holds it",
                "Close the program that holds it"
            ),
            _ => new(name, "the disk reports an error", "Check the disk"),
        };

    /// <summary>
    /// Why a lock file that cannot be opened keeps the game out of its folder, and what frees it: one that keeps no
    /// copy out may go, since the next launch makes it afresh.
    /// </summary>
    public static UnreadableSave DeniedLock(string name) =>
        new(
            name,
            "access to it is denied",
            "Give the file back its permissions, or delete it while no copy of the game runs",
            "lock file"
        );
}
