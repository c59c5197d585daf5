using System.Runtime.ExceptionServices;

namespace Nerolith.Testing;

/// <summary>Runs a test's body as one launch of the program: with fresh statics, no window and a manual clock.</summary>
public static class Launch
{
    /// <summary>
    /// The body runs in a fresh copy of our assemblies. It gets copies of the variables that it captures, so it
    /// reports back by its result alone. Give two launches one <paramref name="saves"/> folder to quit and start again.
    /// </summary>
    public static T Run<T>(Func<TestApp, T> body, TempFolder? saves = null) => (T)RunIsolated(body, saves)!;

    /// <inheritdoc cref="Run{T}"/>
    public static void Run(Action<TestApp> body, TempFolder? saves = null) => RunIsolated(body, saves);

    /// <summary>For measurements: runs on this process's own statics, which the runtime optimises fully. Call it once.</summary>
    public static void RunInThisProcess(Action<TestApp> body)
    {
        using var saves = new TempFolder();
        TestApp.Host(body, saves.Path);
    }

    private static object? RunIsolated(Delegate body, TempFolder? saves)
    {
        using var ownSaves = saves is null ? new TempFolder() : null;
        var context = new LaunchContext();
        try
        {
            var host = (Func<Delegate, string, object?>)context.Import((Func<Delegate, string, object?>)TestApp.Host)!;
            return LaunchContext.Export(
                OnOwnThread(() => host((Delegate)context.Import(body)!, (saves ?? ownSaves!).Path))
            );
        }
        finally
        {
            context.Unload();
        }
    }

    // The test runner's thread has a synchronisation context, which would carry the game's awaits off its main thread.
    private static object? OnOwnThread(Func<object?> work)
    {
        object? result = null;
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                result = work();
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        });
        thread.Start();
        thread.Join();
        failure?.Throw();
        return result;
    }
}
