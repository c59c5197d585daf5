namespace Nerolith.Engine;

/// <summary>The two places where the game has files. A host may move them before the first frame.</summary>
public static class Storage
{
    /// <summary>The read-only content, which the build puts beside the executable.</summary>
    public static Folder Content { get; set; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    /// <summary>The player's saves and the last run's log.</summary>
    public static Folder Player { get; set; } = InLocalData(App.Name);

    private const string LockFile = "running.lock";

    private static IDisposable? claim;

    /// <summary>
    /// Set when the lock file cannot be opened in a folder that can be written: the claim then holds no lock, and the
    /// folder's open refuses it, as it refuses a save file that cannot be read, so that this run writes no save.
    /// </summary>
    internal static UnreadableSaveException? Unlocked { get; private set; }

    /// <summary>
    /// Keeps <see cref="Player"/> for this process until it ends, so that no second copy of the game writes there.
    /// False while another process holds it; nothing in the folder has then been touched. True but with no lock when
    /// the lock file cannot be opened, so that whether another copy runs cannot be told: the first read of the folder
    /// then says which file keeps the game from starting, and nothing is saved.
    /// </summary>
    public static bool ClaimPlayer()
    {
        if (claim is null && Unlocked is null)
            try
            {
                claim = Player.TryLock(LockFile);
            }
            catch (UnauthorizedAccessException error)
            {
                Unlocked = new(StorageFailure.DeniedLock(LockFile), error);
            }
        return claim is not null || Unlocked is not null;
    }

    /// <summary>A folder in the user's local application data; the first write creates it.</summary>
    public static Folder InLocalData(string name) =>
        new(
            Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                name
            )
        );
}
