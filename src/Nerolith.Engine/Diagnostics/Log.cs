namespace Nerolith.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message)
{
    public override string ToString() => $"{Level}: {Message}";
}

/// <summary>The game's log. Where its lines go is up to the host.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    /// <summary>Raised for exceptions that by design leave no line, so that tests can still fail on them.</summary>
    public static event Action<Exception>? ExceptionSwallowed;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    /// <summary>An error line with the stack. <paramref name="culprit"/> is the subject of "... failed".</summary>
    public static void Exception(Exception exception, string culprit = "A callback") =>
        Error($"{culprit} failed: {exception}");

    public static void Swallowed(Exception exception) => ExceptionSwallowed?.Invoke(exception);

    /// <summary>Runs a callback; if it throws, that is logged and the caller goes on.</summary>
    public static void Guard(Action? callback) => Guard(static call => call?.Invoke(), callback);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
