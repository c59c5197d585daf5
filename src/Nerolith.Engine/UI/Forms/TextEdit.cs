namespace Nerolith.Engine;

/// <summary>A line of text with a caret and a selection, and the edits that keys make to it.</summary>
internal sealed class TextEdit
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The other end of the selection; the same as <see cref="Caret"/> when nothing is selected.</summary>
    public int Anchor { get; private set; }

    public TextContent Content { get; set; }

    public int Start => Math.Min(Caret, Anchor);
    public int End => Math.Max(Caret, Anchor);
    public bool HasSelection => Caret != Anchor;
    public string Selected => Text[Start..End];

    /// <summary>Replaces the text and keeps the caret where it can.</summary>
    public void Reset(string text)
    {
        Text = text;
        Caret = Anchor = Math.Min(Caret, text.Length);
    }

    public void MoveTo(int index, bool extend)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!extend)
            Anchor = Caret;
    }

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    /// <summary>Puts text in place of the selection, one character at a time, leaving out what the content refuses.</summary>
    public bool Insert(string typed)
    {
        var (text, at) = (Text.Remove(Start, End - Start), Start);
        foreach (var character in typed)
        {
            var candidate = text.Insert(at, character.ToString());
            if (char.IsControl(character) || !Accepts(candidate))
                continue;
            (text, at) = (candidate, at + 1);
        }
        return Apply(text, at);
    }

    /// <summary>Backspace (towards the start) or Delete: the selection, or else the character beside the caret.</summary>
    public bool Erase(bool forward)
    {
        if (HasSelection)
            return Apply(Text.Remove(Start, End - Start), Start);
        var at = forward ? Caret : Caret - 1;
        return at >= 0 && at < Text.Length && Apply(Text.Remove(at, 1), at);
    }

    /// <summary>Moves the caret a step left or right; without Shift, a selection closes towards that side.</summary>
    public void Step(int direction, bool extend)
    {
        if (HasSelection && !extend)
            MoveTo(direction < 0 ? Start : End, false);
        else
            MoveTo(Caret + direction, extend);
    }

    private bool Apply(string text, int caret)
    {
        var changed = text != Text;
        Text = text;
        Caret = Anchor = caret;
        return changed;
    }

    private bool Accepts(string candidate) =>
        Content switch
        {
            TextContent.Integer => IsNumber(candidate, allowPoint: false),
            TextContent.Decimal => IsNumber(candidate, allowPoint: true),
            _ => true,
        };

    private static bool IsNumber(string text, bool allowPoint)
    {
        var digits = text.StartsWith('-') ? text.AsSpan(1) : text;
        var point = digits.IndexOf('.');
        if (point >= 0 && (!allowPoint || digits[(point + 1)..].Contains('.')))
            return false;
        foreach (var character in digits)
            if (character is not ('.' or (>= '0' and <= '9')))
                return false;
        return true;
    }
}
