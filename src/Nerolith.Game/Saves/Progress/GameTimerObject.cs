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

/// <summary>A span of the game clock, in seconds.</summary>
[Serializable]
public sealed class TimerItemData
{
    public long timeStart;
    public int timeSpace;

    public long End => timeStart + timeSpace;

    public bool IsRunning(long now) => now < End;
}
