using System.Globalization;

namespace Nerolith;

/// <summary>Texts for counters and countdowns that are cheap to ask for every frame.</summary>
public static class TextExtension
{
    private const int CachedNumbers = 100;

    private static readonly string[] twoDigits = [.. Enumerable.Range(0, CachedNumbers).Select(n => $"{n:00}")];
    private static readonly string[] plain = [.. Enumerable.Range(0, CachedNumbers).Select(n => $"{n}")];

    // Several countdowns share a screen, and each asks for the same text until its second changes.
    private static readonly (long Seconds, string? Text)[] recentClocks = new (long, string?)[61];

    /// <summary>The number with at least two digits: "07".</summary>
    public static string GetString(int number) => number is >= 0 and < CachedNumbers ? twoDigits[number] : $"{number}";

    public static string GetDefaultString(int number) =>
        number is >= 0 and < CachedNumbers ? plain[number] : $"{number}";

    /// <summary>The room that the longest clock needs.</summary>
    public const int ClockLength = 24;

    /// <summary>"mm:ss", or "hh:mm:ss" from an hour up; never below zero.</summary>
    public static string TimeConverter(long seconds)
    {
        seconds = Math.Max(0, seconds);
        ref var clock = ref recentClocks[seconds % recentClocks.Length];
        if (clock.Text is null || clock.Seconds != seconds)
            clock = (seconds, new string(TimeConverter(seconds, stackalloc char[ClockLength])));
        return clock.Text;
    }

    /// <summary>The same written into <paramref name="room"/>, which holds at least <see cref="ClockLength"/>.</summary>
    public static ReadOnlySpan<char> TimeConverter(long seconds, Span<char> room)
    {
        seconds = Math.Max(0, seconds);
        var length = 0;
        if (seconds >= 3600)
            AddPart(seconds / 3600, room, ref length);
        AddPart(seconds / 60 % 60, room, ref length);
        AddPart(seconds % 60, room, ref length);
        return room[..(length - 1)];
    }

    /// <summary>Shows a time left in a label as <see cref="TimeConverter(long)"/> writes it, making no string.</summary>
    public static void ShowClock(this Label label, long seconds) =>
        label.Write(TimeConverter(seconds, stackalloc char[ClockLength]));

    // Two digits at least, and a colon after them.
    private static void AddPart(long value, Span<char> room, ref int length)
    {
        value.TryFormat(room[length..], out var digits, "D2", CultureInfo.InvariantCulture);
        length += digits;
        room[length++] = ':';
    }

    public static string TimeConverter(float seconds) => TimeConverter(float.IsFinite(seconds) ? (long)seconds : 0);

    /// <summary>Writes into whichever kind of text the node carries, if any.</summary>
    public static void SetText(Node target, string value)
    {
        if (target.Find<Label>() is { } label)
            label.Text = value;
        else
            target.Find<WorldText>()?.Text = value;
    }
}
