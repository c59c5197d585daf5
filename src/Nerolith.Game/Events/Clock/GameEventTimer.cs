using Nerolith.Data;

namespace Nerolith.GameEvent;

/// <summary>
/// The clock of lives, events and timed rewards. It reads the device once and then counts on by itself, so setting the
/// device's clock has no effect until the next launch. A reading from before the game existed is refused: until a
/// right one comes, the clock reads the seconds since launch, at which no timer runs or starts. A timed reward granted
/// meanwhile waits, saved, for the first right reading, which starts it whole.
/// </summary>
public sealed class GameEventTimer : GameSingleton<GameEventTimer>
{
    /// <summary>The reading that set the clock, or null before a right one came.</summary>
    public DataTimeOnline? timeOnline { get; private set; }

    /// <summary>Seconds since 1970 began, in UTC, at the reading.</summary>
    public long timeUtc { get; private set; }

    private bool warned;

    /// <summary>Whole seconds since the launch, as of this frame.</summary>
    public long timeApplication { get; private set; }

    /// <summary>Seconds since 1970 began, in UTC.</summary>
    public long CurrentTime => timeUtc + timeApplication;

    /// <summary>Starts the clock if need be. The device answers at once, so only a wrong device clock gives false.</summary>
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

    private void GetTimeOnlineSuccess(DataTimeOnline reading)
    {
        var seconds = reading.ToUtcSeconds();
        if (TimerItemData.IsPossible(seconds))
        {
            (timeOnline, timeUtc) = (reading, seconds);
            DataManager.GameTimerData.RestartTimersAhead(CurrentTime);
            GameEventLogic.RestartEventsAhead(CurrentTime);
            GameEventLogic.GrantWaitingRewards();
        }
        else if (!warned)
        {
            warned = true;
            Log.Warning(
                $"The device's clock reads {reading.year}-{reading.month:00}-{reading.day:00}, before the game existed:"
                    + " lives and timed rewards wait until it is right."
            );
        }
    }
}
