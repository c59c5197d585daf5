using Nerolith.Data;

namespace Nerolith.GameEvent;

/// <summary>Saved timers as the player reads them.</summary>
public static class Countdowns
{
    /// <summary>The time left; "00:00" for a timer that has ended or never ran.</summary>
    public static string Countdown(this TimerItemData? timer) =>
        TextExtension.TimeConverter(timer?.Left(GameEventTimer.instance.CurrentTime) ?? 0);
}
