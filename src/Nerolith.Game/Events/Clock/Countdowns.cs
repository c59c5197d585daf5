using Nerolith.Data;

namespace Nerolith.GameEvent;

/// <summary>Saved timers as the player reads them.</summary>
public static class Countdowns
{
    /// <summary>Shows the time left in a label, making no string: "00:00" for a timer that has ended or never ran.</summary>
    public static void ShowCountdown(this Label label, TimerItemData? timer) => label.ShowClock(timer.SecondsLeft());

    private static long SecondsLeft(this TimerItemData? timer) => timer?.Left(GameEventTimer.instance.CurrentTime) ?? 0;
}
