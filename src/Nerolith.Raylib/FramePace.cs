namespace Nerolith.Raylib;

/// <summary>Holds the window to the game's frame rate, measures each frame and sums the run up for the log.</summary>
internal sealed class FramePace
{
    private readonly double start = GetTime();
    private double frameStart = GetTime();
    private int frameRate;
    private int mostDrawCalls;

    public string Summary =>
        $"Drew {Time.FrameCount} frames at {Time.FrameCount / (frameStart - start):F1} a second, "
        + $"with at most {mostDrawCalls} draw calls.";

    /// <summary>Returns the seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        if (frameRate != App.TargetFrameRate)
            SetTargetFPS(frameRate = App.TargetFrameRate);
        var previous = frameStart;
        frameStart = GetTime();
        return (float)(frameStart - previous);
    }

    public void Count(DrawList picture) => mostDrawCalls = Math.Max(mostDrawCalls, picture.DrawCalls);
}
