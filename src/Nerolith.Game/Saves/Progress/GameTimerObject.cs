namespace Nerolith.Data;

/// <summary>The saved timers. One is null only when the file that was read lacked it.</summary>
[Serializable]
public sealed class GameTimerObject : DataObject
{
    public TimerItemData? rocket = new();
    public TimerItemData? tnt = new();
    public TimerItemData? lightball = new();
    public TimerItemData? alive = new();
    public TimerItemData? aliveCountTimer = new();
    public TimerItemData? x2ValueCondition = new();
}

/// <summary>
/// A span of the game clock, in seconds. The device's clock can be set back, or read before the game existed; the rules
/// for both live here, so that every timer of the game keeps them.
/// </summary>
[Serializable]
public sealed class TimerItemData
{
    /// <summary>The game did not exist before this second (1 December 2026, UTC), so an earlier reading is wrong.</summary>
    public static long FirstPossibleSecond => 1_796_083_200;

    public long timeStart;
    public int timeSpace;

    public long End => timeStart + timeSpace;

    /// <summary>A wrong reading grants nothing: no timer runs at it, and none is started or lengthened at it.</summary>
    public static bool IsPossible(long now) => now >= FirstPossibleSecond;

    /// <summary>
    /// A start that lies ahead of now (the clock went back since) becomes now, so that no wait and no grant ever lasts
    /// longer than its own span. True when the start moved, and the record wants saving.
    /// </summary>
    public static bool Restart(ref long timeStart, long now)
    {
        if (timeStart <= now || !IsPossible(now))
            return false;
        timeStart = now;
        return true;
    }

    /// <inheritdoc cref="Restart(ref long, long)"/>
    public bool RestartIfAhead(long now) => Restart(ref timeStart, now);

    public bool IsRunning(long now) => IsPossible(now) && now < End;

    /// <summary>The seconds left at now, never more than the span.</summary>
    public long Left(long now) => IsPossible(now) ? Math.Clamp(End - now, 0, Math.Max(0, timeSpace)) : 0;
}
