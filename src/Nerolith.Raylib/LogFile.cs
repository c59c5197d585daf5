namespace Nerolith.Raylib;

/// <summary>Keeps this run's log in the player's folder, and repeats its errors on the console.</summary>
internal sealed class LogFile : IDisposable
{
    private const string Name = "last-run.log";

    private StreamWriter? file;
    private LogEntry lastError;

    public LogFile()
    {
        Attempt(() =>
        {
            Directory.CreateDirectory(Storage.Player.Root);
            file = new StreamWriter(Storage.Player.FullPath(Name)) { AutoFlush = true };
        });
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        Attempt(() => file?.Dispose());
    }

    private void Write(LogEntry entry)
    {
        if (entry.Level is LogLevel.Error)
        {
            // A fault in an update recurs sixty times a second.
            if (entry == lastError)
                return;
            lastError = entry;
            Console.Error.WriteLine(entry.Message);
        }
        Attempt(() => file?.WriteLine($"{Time.UnscaledNow, 8:F2} {entry}"));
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
