namespace Nerolith.Raylib;

/// <summary>
/// Keeps this run's log in the player's folder, and repeats its errors on the console. Until the folder is opened, it
/// holds the lines, so that a launch that ends before it has claimed the folder leaves nothing there.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private const string Name = "last-run.log";

    private StreamWriter? file;
    private List<string>? held = [];
    private LogEntry lastError;
    private readonly Lock gate = new();

    public LogFile() => Log.Written += Write;

    /// <summary>
    /// Starts the file with the lines logged so far, once the save folder is this process's; then does nothing. A run
    /// that holds no lock on the folder may find the file held by a copy that plays there, and leaves it to that copy.
    /// </summary>
    public void Open()
    {
        if (held is null)
            return;
        Attempt(() => file = new StreamWriter(Storage.Player.Rewrite(Name)) { AutoFlush = true });
        var lines = held ?? [];
        held = null;
        foreach (var line in lines)
            Attempt(() => file?.WriteLine(line));
    }

    public void Dispose()
    {
        Log.Written -= Write;
        Attempt(() => file?.Dispose());
    }

    // The check and the preparing of the launch may log from their core while the window logs from this one.
    private void Write(LogEntry entry)
    {
        lock (gate)
            WriteAlone(entry);
    }

    private void WriteAlone(LogEntry entry)
    {
        if (entry.Level is LogLevel.Error)
        {
            // A fault in an update recurs sixty times a second.
            if (entry == lastError)
                return;
            lastError = entry;
            Console.Error.WriteLine(entry.Message);
        }
        var line = $"{Time.UnscaledNow, 8:F2} {entry}";
        if (held is not null)
            held.Add(line);
        else
            Attempt(() => file?.WriteLine(line));
    }

    private void Attempt(Action access)
    {
        try
        {
            access();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            file = null;
            Console.Error.WriteLine($"Going on without a log file: {exception.Message}");
        }
    }
}
