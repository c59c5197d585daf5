/*
 * Answers whether a timed grant still runs, lengthens or starts it, and counts the spans in which
 * lives regenerate. Callers pass the clock reading in, and TimerItemData decides whether it is
 * possible and whether a timer runs at it. The grants go through Extend, which adds to a running
 * timer, while the regeneration timer goes straight to Restart, which replaces it. Both save as
 * soon as they change something.
 */
namespace Nerolith.Data;

/// <summary>The time-limited grants and the timer that regenerates lives. Times are seconds of the game clock.</summary>
public sealed class GameTimerData() : ObjectDataManager<GameTimerObject>(GAME_DATA_FILE)
{
    public const string GAME_DATA_FILE = "GameTimerFile.binary";

    /// <summary>
    /// The getters hand out the live timer, so a change made through one is not saved by itself.
    /// </summary>
    public TimerItemData? GetUnLimitedRocket => Record.rocket;
    public TimerItemData? GetUnLimitedTNT => Record.tnt;
    public TimerItemData? GetUnLimitedLightBall => Record.lightball;
    public TimerItemData? GetUnLimitedAlive => Record.alive;
    public TimerItemData? GetUnLimitedX2ValueCondition => Record.x2ValueCondition;
    public TimerItemData? GetAliveCountTimer => Record.aliveCountTimer;
    public bool CreatedAliveCountTimer => Record.aliveCountTimer is not null;

    public bool UnLimitedRocket(long now) => Runs(Record.rocket, now);

    public bool UnLimitedTNT(long now) => Runs(Record.tnt, now);

    public bool UnLimitedLightBall(long now) => Runs(Record.lightball, now);

    public bool UnLimitedAlive(long now) => Runs(Record.alive, now);

    public bool UnLimitedX2ValueCondition(long now) => Runs(Record.x2ValueCondition, now);

    public void AddUnLimitedRocket(long now, int timeSpace) => Extend(ref Record.rocket, now, timeSpace);

    public void AddUnLimitedTNT(long now, int timeSpace) => Extend(ref Record.tnt, now, timeSpace);

    public void AddUnLimitedLightBall(long now, int timeSpace) => Extend(ref Record.lightball, now, timeSpace);

    public void AddUnLimitedAlive(long now, int timeSpace) => Extend(ref Record.alive, now, timeSpace);

    public void AddUnLimitedX2ValueCondition(long now, int timeSpace) =>
        Extend(ref Record.x2ValueCondition, now, timeSpace);

    public void SetAliveCountTimer(long now, int timeSpace) => Restart(ref Record.aliveCountTimer, now, timeSpace);

    /// <summary>
    /// Also true when the timer is missing or the reading is impossible, as Runs is false for both.
    /// </summary>
    public bool PassAliveCountTimer(long now) => !Runs(Record.aliveCountTimer, now);

    /// <summary>The whole spans that have passed since the regeneration timer started; none at a wrong reading.</summary>
    public int AliveCountTimerAdded(long now, int timeSpace)
    {
        var elapsed = now - (Record.aliveCountTimer?.timeStart ?? 0);
        // A span of 0 is caught before the division. With a span of 900, 2000 elapsed seconds give
        // 2.
        return timeSpace == 0 || !TimerItemData.IsPossible(now)
            ? 0
            : int.CreateSaturating(Math.Max(0, elapsed / timeSpace));
    }

    /// <summary>Restarts from now each timer that starts later (the clock went back), and saves once if one did.</summary>
    public void RestartTimersAhead(long now)
    {
        var moved = false;
        // The compound assignment calls RestartIfAhead even after one timer has moved; a
        // short-circuiting "or" would skip the rest.
        foreach (var timer in Timers)
            moved |= timer?.RestartIfAhead(now) == true;
        if (moved)
            SaveData();
    }

    private TimerItemData?[] Timers =>
        [Record.rocket, Record.tnt, Record.lightball, Record.alive, Record.aliveCountTimer, Record.x2ValueCondition];

    private static bool Runs(TimerItemData? timer, long now) => timer is not null && timer.IsRunning(now);

    private void Extend(ref TimerItemData? timer, long now, int seconds)
    {
        // The start stays and the span grows: 100 seconds left of 600, plus 300, leaves 400 of
        // 900. A timer that has ended loses its old span.
        if (Runs(timer, now))
            Set(ref timer!.timeSpace, timer.timeSpace + seconds);
        else
            Restart(ref timer, now, seconds);
    }

    private void Restart(ref TimerItemData? timer, long now, int seconds)
    {
        if (TimerItemData.IsPossible(now))
            Set(ref timer, new TimerItemData { timeStart = now, timeSpace = seconds });
    }
}
