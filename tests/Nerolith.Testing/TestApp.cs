using System.Reflection;
using System.Runtime.CompilerServices;

namespace Nerolith.Testing;

/// <summary>
/// One launch as its test sees it. The test fails on any logged error that it has not claimed with
/// <see cref="ExpectError"/>, and on any swallowed exception.
/// </summary>
public sealed partial class TestApp
{
    public const float FrameSeconds = 1f / App.MaxFrameRate;

    private readonly List<LogEntry> log = [];
    private readonly List<string> unclaimedErrors = [];

    private TestApp(string saves)
    {
        Time.WallClock = Clock;
        Storage.Player = new Folder(saves);
        // The folder's open waits for a file that cannot be read in real time; a test has no need to.
        Journal.Pause = _ => { };
        Rng.Free.Reseed(0);
        Log.Written += Record;
        Log.ExceptionSwallowed += exception => unclaimedErrors.Add($"Swallowed: {exception}");
    }

    public ManualClock Clock { get; } = new();

    /// <summary>What the game's frames have allocated so far, which a bench tells apart from its own garbage.</summary>
    public long FrameBytes { get; private set; }

    /// <summary>Runs after each frame, as a window would draw it.</summary>
    public Action? AfterFrame { get; set; }

    public IReadOnlyList<LogEntry> LogEntries => log;

    /// <summary>The errors and swallowed exceptions that will fail the test unless it claims them.</summary>
    public IReadOnlyList<string> Errors => unclaimedErrors;

    public void Frame(float seconds = FrameSeconds)
    {
        Clock.Now += TimeSpan.FromSeconds(seconds);
        var before = GC.GetAllocatedBytesForCurrentThread();
        GameLoop.Tick(seconds);
        FrameBytes += GC.GetAllocatedBytesForCurrentThread() - before;
        AfterFrame?.Invoke();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Frame();
    }

    public void Run(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds - 0.001f));

    /// <summary>Plays frames until the condition holds, and fails if it takes longer than the limit of game time.</summary>
    public void RunUntil(
        Func<bool> condition,
        float limit = 30,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        for (var deadline = Time.UnscaledNow + limit; !condition(); Frame())
            if (Time.UnscaledNow > deadline)
                throw new TimeoutException($"Still waiting after {limit} s for {description}");
    }

    /// <summary>Claims the one error or swallowed exception so far that contains this text, and returns it.</summary>
    public string ExpectError(string fragment)
    {
        var matches = unclaimedErrors.FindAll(error => error.Contains(fragment, StringComparison.Ordinal));
        if (matches is not [var match])
            throw new InvalidOperationException($"Expected one error with '{fragment}', but {matches.Count} have it.");
        unclaimedErrors.Remove(match);
        return match;
    }

    /// <summary>Claims all errors so far, for a run that reports them itself. Gives the first, if any.</summary>
    public string? TakeErrors()
    {
        var first = unclaimedErrors.FirstOrDefault();
        unclaimedErrors.Clear();
        return first;
    }

    /// <summary>Drops the log and the sounds heard so far, which a long run would pile up.</summary>
    public void ForgetHistory()
    {
        log.Clear();
        Sounds.Clear();
    }

    internal static object? Host(Delegate body, string saves)
    {
        var app = new TestApp(saves);
        object? result;
        try
        {
            result = body.Method.Invoke(body.Target, BindingFlags.DoNotWrapExceptions, null, [app], null);
        }
        catch (Exception failure) when (app.Errors.Count > 0)
        {
            throw app.UnexpectedErrors(failure);
        }
        return app.Errors.Count == 0 ? result : throw app.UnexpectedErrors();
    }

    private InvalidOperationException UnexpectedErrors(Exception? failure = null) =>
        new($"The game reported {Errors.Count} errors:\n{string.Join('\n', Errors.Distinct().Take(5))}", failure);

    private void Record(LogEntry entry)
    {
        log.Add(entry);
        if (entry.Level == LogLevel.Error)
            unclaimedErrors.Add(entry.Message);
    }
}
