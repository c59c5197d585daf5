/*
 * Turns marked-up text into coloured letters in one pass, keeping a single current colour, so tags
 * do not nest and a closing tag returns to none.
 */
using System.Globalization;

namespace Nerolith.Engine;

/// <summary>A character, and the colour that a tag gave it.</summary>
internal readonly record struct Letter(char Character, Color? Color);

/// <summary>Reads <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;/color&gt;</c>. Anything else in brackets is text.</summary>
internal static class RichText
{
    private const string Open = "<color=#";
    private const string Close = "</color>";
    private const int Digits = 6;

    public static void Read(ReadOnlySpan<char> text, List<Letter> letters)
    {
        letters.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            // At least one character is consumed each time, so the loop ends; a '\r' is passed
            // over without adding a letter.
            var length = 1;
            if (OpeningColor(text) is { } opened)
                (color, length) = (opened, Open.Length + Digits + 1);
            else if (text.StartsWith(Close))
                (color, length) = (null, Close.Length);
            else if (text[0] != '\r')
                letters.Add(new Letter(text[0], color));
            text = text[length..];
        }
    }

    /// <summary>
    /// The '&gt;' must stand at index 8 + 6 = 14, which also keeps the slice in range;
    /// "&lt;color=#FFF&gt;" has it at 11 and stays text.
    /// </summary>
    private static Color? OpeningColor(ReadOnlySpan<char> text) =>
        text.StartsWith(Open)
        && text.IndexOf('>') == Open.Length + Digits
        && int.TryParse(text.Slice(Open.Length, Digits), NumberStyles.AllowHexSpecifier, null, out var rgb)
            ? Color.Hex(rgb)
            : null;
}
