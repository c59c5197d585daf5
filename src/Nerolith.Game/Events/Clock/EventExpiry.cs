namespace Nerolith.GameEvent;

/// <summary>The end of an event that has a screen of its own: its countdowns read "Finished", and it ends as the screen closes.</summary>
public static class EventExpiry
{
    /// <summary>
    /// Counts down to the event's end, or says that it is over; without a right reading, that it waits, for nothing
    /// then tells a fresh record from one that ran out.
    /// </summary>
    public static void ShowCountdown(TimerItem timer, long timeStart, int timeSpace)
    {
        if (!GameEventTimer.Inited)
            timer.Loading();
        else if (GameEventTimer.IsFinishEvent(timeStart, timeSpace))
            timer.Finish();
        else
            timer.SetValue(timeStart, timeSpace, GameEventTimer.instance.timeUtc);
    }

    /// <summary>Ends an expired event when its screen closes: until then it stays playable.</summary>
    public static void RemoveIfExpired(GameEventID id, long timeStart, int timeSpace)
    {
        if (!GameEventTimer.Inited || !GameEventTimer.IsFinishEvent(timeStart, timeSpace))
            return;
        if (!GameEventLogic.HasEvent(id))
            return;
        GameEventLogic.RemoveEvent(id);
        Log.Info("EventFinished");
    }
}
