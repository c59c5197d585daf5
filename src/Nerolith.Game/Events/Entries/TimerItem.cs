namespace Nerolith.GameEvent;

/// <summary>The countdown of an event: the time left until its end, as text, refreshed when the second changes.</summary>
public class TimerItem : Component
{
    public const string FinishedText = "Finished";
    public const string LoadingText = "Loading";

    public Label valueText = null!;

    public long timeStart { get; private set; }
    public int timeSpace { get; private set; }
    public long utcTime { get; private set; }

    /// <summary>The last time left that was shown.</summary>
    protected long currentValue { get; set; } = long.MinValue;

    private bool started;

    public virtual void SetValue(long timeStart, int timeSpace, long utcTime)
    {
        (this.timeStart, this.timeSpace, this.utcTime) = (timeStart, timeSpace, utcTime);
        (started, currentValue) = (true, long.MinValue);
        UpdateTimer(0);
    }

    public virtual void UpdateTimer(float deltaTime)
    {
        // Never longer than the span, whatever the device's clock did since the start.
        var remaining = Math.Min(timeSpace, timeStart + timeSpace - utcTime - GameEventTimer.instance.timeApplication);
        if (started && remaining != currentValue)
            ShowRemaining(remaining);
    }

    /// <summary>Stops counting, and says that the event is over.</summary>
    public virtual void Finish()
    {
        started = false;
        valueText.Text = FinishedText;
    }

    /// <summary>Says that the clock has no right reading yet, so that nothing can be counted down.</summary>
    public virtual void Loading()
    {
        started = false;
        valueText.Text = LoadingText;
    }

    /// <summary>A time past the end reads "Finished", and is shown again until the clock moves on.</summary>
    protected virtual void ShowRemaining(long remaining)
    {
        if (remaining < 0)
        {
            valueText.Text = FinishedText;
            return;
        }
        valueText.ShowClock(remaining);
        currentValue = remaining;
    }

    protected override void OnFrame() => UpdateTimer(Time.Delta);
}

/// <summary>The Book event's countdown.</summary>
public sealed class UITimerBookEvent : TimerItem;

/// <summary>The Endless event's countdown.</summary>
public sealed class UITimerEndless : TimerItem;

/// <summary>Propeller Madness never ends, so its countdown stops at zero.</summary>
public sealed class UITimerPropellerMadness : TimerItem
{
    protected override void ShowRemaining(long remaining)
    {
        valueText.ShowClock(remaining);
        currentValue = remaining;
    }
}
