namespace Nerolith.GameEvent;

/// <summary>A reading of a clock, in UTC. The fields are the keys of the time service's answer.</summary>
public sealed class DataTimeOnline
{
    public int year;
    public int month;
    public int day;
    public int hour;
    public int minute;
    public int seconds;
    public int milliSeconds;
    public string dateTime = "";
    public string date = "";
    public string time = "";
    public string timeZone = "";
    public string dayOfWeek = "";

    public static DataTimeOnline Of(DateTime utc) =>
        new()
        {
            year = utc.Year,
            month = utc.Month,
            day = utc.Day,
            hour = utc.Hour,
            minute = utc.Minute,
            seconds = utc.Second,
        };

    /// <summary>Whole seconds since 1970 began.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The fields are not a date and time.</exception>
    public long ToUtcSeconds() =>
        new DateTimeOffset(year, month, day, hour, minute, seconds, TimeSpan.Zero).ToUnixTimeSeconds();
}
