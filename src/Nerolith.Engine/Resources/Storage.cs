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
    /// Keeps <see cref="Player"/> for this process until it ends, so that no second copy of the game writes there.
    /// False while another process holds it; nothing in the folder has then been touched.
    /// </summary>
    public static bool ClaimPlayer() => (claim ??= Player.TryLock(LockFile)) is not null;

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
