using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Nerolith.Raylib;

/// <summary>Passes Raylib's warnings to the game's log, and ends the program if no window can be had.</summary>
internal static unsafe class RaylibLog
{
    // Raylib reports a missing display or graphics driver only by this warning, then carries on and crashes.
    private const string NoWindow = "GLFW: Failed to initialize";

    private static Func<string?> priorFault = () => null;

    /// <param name="fault">Gives what would stop the game even with a window, which is told in place of the window.</param>
    public static void Connect(Func<string?> fault)
    {
        priorFault = fault;
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetTraceLogCallback(&Write);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        Log.Warning(message);
        if (!message.StartsWith(NoWindow, StringComparison.Ordinal))
            return;
        Log.Error(priorFault() ?? $"{App.Name} cannot open its window: it needs a display with OpenGL 3.3.");
        Environment.Exit(1);
    }
}
