/*
 * Breaks a recipe's text into statements and turns their words into numbers and pitches. Split
 * sorts each word into Words or the options. The reader then takes options by name, which removes
 * them, and calls RejectUnreadOptions last, so that a misspelt or misplaced one is reported.
 * Errors carry the line on which the statement began.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Nerolith.Bake;

/// <summary>One statement of a recipe: its words and its name=value options, with any indented lines that follow it.</summary>
internal sealed partial class RecipeLine(int number)
{
    private readonly Dictionary<string, string> options = [];

    public List<string> Words { get; } = [];

    public static List<RecipeLine> Split(string text)
    {
        var lines = new List<RecipeLine>();
        foreach (var (index, line) in text.Split('\n').Index())
        {
            var words = Comment()
                .Replace(line, "")
                .Split([' ', '\t', '\r', '|'], StringSplitOptions.RemoveEmptyEntries);
            // An indented line joins the statement above, unless there is none yet. Blank and
            // comment lines give no words, so they do not end a statement.
            if (words.Length > 0 && (lines.Count == 0 || !char.IsWhiteSpace(line[0])))
                lines.Add(new RecipeLine(index + 1));
            foreach (var word in words)
                lines[^1].Add(word);
        }
        return lines;
    }

    public SourceException Error(string message) => new(message, number);

    public float? Number(string option, float least, float most) =>
        options.Remove(option, out var text) ? Number(option, text, least, most) : null;

    /// <summary>
    /// NaN parses, but fails the range comparisons and is refused as well.
    /// </summary>
    public float Number(string name, string text, float least, float most) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var value) && value >= least && value <= most
            ? value
            : throw Error($"{name} takes a number from {least} to {most}, not \"{text}\".");

    public Slide? Frequency(string option) => options.Remove(option, out var text) ? SlideOf(text) : null;

    /// <summary>A note name or Hz, or two of them joined by "&gt;".</summary>
    public Slide SlideOf(string text) =>
        text.Split('>') is [var from, var to] ? new(Hertz(from), Hertz(to)) : new(Hertz(text), Hertz(text));

    public void RejectUnreadOptions()
    {
        if (options.Keys.FirstOrDefault() is { } name)
            throw Error($"There is no option \"{name}\" here.");
    }

    private void Add(string word)
    {
        // A lone "=" has an empty name and so stays a word, which tells the pattern "tune = C4 E4"
        // from the option "gain=3".
        if (word.Split('=') is not [{ Length: > 0 } name, var value])
            Words.Add(word);
        else if (!options.TryAdd(name, value))
            throw Error($"{name} is given twice.");
    }

    private float Hertz(string pitch)
    {
        if (!NoteName().IsMatch(pitch))
            return Number("A pitch is a note such as C#4, a pattern or Hz. Hz", pitch, 10, 20000);
        // A letter's place in the string is its semitone above C. Bb3 gives 11 - 1 = 10, then 10 -
        // 9 - 12 = -11 semitones from A4, about 233 Hz.
        var semitone = "C D EF G A B".IndexOf(pitch[0]) + pitch.Count('#') - pitch.Count('b');
        return 440 * Slide.Ratio(semitone - 9 + 12 * (pitch[^1] - '4'));
    }

    /// <summary>
    /// A # opens a comment only at the start of a line or after white space, so C#4 survives.
    /// </summary>
    [GeneratedRegex(@"(^|\s)#.*")]
    private static partial Regex Comment();

    [GeneratedRegex("^[A-G][#b]?[0-9]$")]
    private static partial Regex NoteName();
}
