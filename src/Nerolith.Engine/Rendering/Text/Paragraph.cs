namespace Nerolith.Engine;

/// <summary>The letters from <paramref name="Start"/> up to <paramref name="End"/>, and their width in ems.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>Letters broken into lines. All measures are in ems.</summary>
internal sealed class Paragraph
{
    public List<Letter> Letters { get; } = [];
    public List<TextLine> Lines { get; } = [];

    /// <summary>Of the widest line, which is over the limit when a single word is.</summary>
    public float Width { get; private set; }

    public void Break(float widthLimit)
    {
        Lines.Clear();
        Width = 0;
        for (var start = 0; start <= Letters.Count; start = Lines[^1].End + 1)
        {
            Lines.Add(LineFrom(start, widthLimit));
            Width = Math.Max(Width, Lines[^1].Width);
        }
    }

    /// <summary>How far the pen moves from a letter to the next.</summary>
    public float Advance(int index)
    {
        var (font, character) = (Font.Default, Letters[index].Character);
        var kerning = index + 1 < Letters.Count ? font.Kerning(character, Letters[index + 1].Character) : 0;
        return font[character].Advance + kerning;
    }

    private TextLine LineFrom(int start, float widthLimit)
    {
        TextLine? fitting = null;
        var width = 0f;
        for (var end = start; ; width += Advance(end++))
        {
            var next = end < Letters.Count ? Letters[end].Character : '\n';
            if (next is not (' ' or '\n'))
                continue;
            if (width > widthLimit && fitting is { } line)
                return line;
            fitting = new TextLine(start, end, width);
            if (next is '\n')
                return fitting.Value;
        }
    }
}
