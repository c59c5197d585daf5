namespace Nerolith.GameEvent;

/// <summary>
/// The clock of lives, events and timed rewards. It reads the device once and then counts on by itself, so setting the
/// device's clock has no effect until the next launch.
/// </summary>
public sealed class GameEventTimer : GameSingleton<GameEventTimer>
{
    private DataTimeOnline? timeOnline;
    private long timeUtc;

    /// <summary>Whole seconds since the launch, as of this frame.</summary>
    public long timeApplication { get; private set; }

    /// <summary>Seconds since 1970 began, in UTC.</summary>
    public long CurrentTime => timeUtc + timeApplication;

    /// <summary>Starts the clock if need be. The device answers at once, so no caller ever sees false.</summary>
    public static bool Inited => instance.timeOnline is not null;

    public static void Init() => instance.InitSingleton();

    /// <summary>Hands over a fresh reading of the device's clock, before returning.</summary>
    public static void GetTime(Action<DataTimeOnline> onComplete) =>
        onComplete(DataTimeOnline.Of(Time.WallClock.GetUtcNow().UtcDateTime));

    public static bool IsFinishEvent(long timeStart, int timeSpace) => instance.IsFinish(timeStart, timeSpace);

    /// <summary>A span still runs during the second in which it ends.</summary>
    public bool IsFinish(long timeStart, int timeSpace) => timeStart + timeSpace < CurrentTime;

    protected override void InitSingleton()
    {
        if (timeOnline is null)
            GetTime(GetTimeOnlineSuccess);
    }

    protected override void OnFrame() => timeApplication = (long)Time.UnscaledNow;

    private void GetTimeOnlineSuccess(DataTimeOnline reading) =>
        (timeOnline, timeUtc) = (reading, reading.ToUtcSeconds());
}
