using System.Diagnostics;

namespace Nerolith.Bench;

/// <summary>What whole frames of the running scene cost, from the clock to the finished draw list.</summary>
/// <param name="Bytes">Allocated by all the frames together.</param>
internal readonly record struct FrameCost(TimeSpan Median, TimeSpan NinetyNinth, long Bytes)
{
    public static FrameCost Of(int frames)
    {
        var times = new TimeSpan[frames];
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
            times[i] = PlayFrame();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Array.Sort(times);
        return new FrameCost(times[frames / 2], times[frames * 99 / 100], bytes);
    }

    /// <summary>Plays on until the runtime has optimised the code and the engine's buffers have grown.</summary>
    public static void WarmUp()
    {
        for (var spent = TimeSpan.Zero; spent < TimeSpan.FromSeconds(1.5); )
            spent += PlayFrame();
    }

    public static TimeSpan PlayFrame()
    {
        var start = Stopwatch.GetTimestamp();
        GameLoop.Tick(1f / App.MaxFrameRate);
        RenderQueue.Draw();
        return Stopwatch.GetElapsedTime(start);
    }
}
