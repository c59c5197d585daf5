namespace Nerolith.Raylib;

/// <summary>Holds the window to the game's frame rate, measures each frame and sums the run up for the log.</summary>
/// <remarks>
/// It waits out each frame itself rather than leave that to Raylib, so as to read the devices every millisecond
/// meanwhile: each reading of Raylib's keeps only the last notch of the wheel, and a quick turn brings several a frame.
/// </remarks>
internal sealed class FramePace
{
    private const double ReadEvery = 0.001;

    private readonly double start = GetTime();
    private double frameStart = GetTime();
    private int mostDrawCalls;

    public string Summary =>
        $"Drew {Time.FrameCount} frames at {Time.FrameCount / (frameStart - start):F1} a second, "
        + $"with at most {mostDrawCalls} draw calls.";

    /// <summary>Returns the seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        var previous = frameStart;
        frameStart = GetTime();
        return (float)(frameStart - previous);
    }

    /// <summary>
    /// Waits for the next frame of the game's rate, reading the devices every millisecond meanwhile. A request to
    /// close the window ends the wait at once: each of Raylib's readings forgets the one that the reading before it
    /// saw, so a later reading would lose it.
    /// </summary>
    public void WaitForNextFrame(InputDevices input)
    {
        var next = frameStart + 1.0 / App.TargetFrameRate;
        for (var now = GetTime(); now < next && !WindowShouldClose(); now = GetTime())
        {
            WaitTime(Math.Min(ReadEvery, next - now));
            PollInputEvents();
            input.Read();
        }
    }

    public void Count(DrawList picture) => mostDrawCalls = Math.Max(mostDrawCalls, picture.DrawCalls);
}
