using System.Runtime.InteropServices;

namespace Nerolith.Engine;

/// <summary>A glyph's place from the bottom left of its text's area, and its place on the font's page.</summary>
internal readonly record struct PlacedGlyph(Rect Area, Rect Uv, Color? Color);

/// <summary>Sets text within an area, and keeps the result until the text, the style or the area's size changes.</summary>
public sealed class TextLayout
{
    private const float ShrinkStep = 0.97f;
    private const float SmallestScale = 0.2f;

    // So that text which was given exactly its measured size is not wrapped or shrunk by a rounding error.
    private const float Slack = 1.001f;

    /// <summary>Halvings of the width when balancing, which brings it within a ten-thousandth of the best.</summary>
    private const int BalanceSteps = 14;

    private readonly Paragraph paragraph = new();
    private readonly List<PlacedGlyph> glyphs = [];

    // Copies of what was set, compared by their characters, so that a buffer that is written over is seen to change.
    private readonly HeldText arrangedText = new();
    private readonly HeldText measuredText = new();
    private (TextStyle Style, Vector2 Area)? arranged;
    private (TextStyle Style, float Width)? measured;
    private Vector2 measure;

    public string Text
    {
        get;
        set => (field, Characters) = (value, value.AsMemory());
    } = "";

    /// <summary>What is set, which <see cref="Text"/> or a label's written characters give.</summary>
    internal ReadOnlyMemory<char> Characters { get; set; }
    public TextStyle Style { get; set; } = new(1);

    /// <summary>The size at which the text was last drawn, after shrinking.</summary>
    public float FittedSize { get; private set; }

    private float LineHeight => Font.Default.LineHeight * Style.LineSpacing;
    private float Rim => Style.Outline.A > 0 ? TextStyle.OutlineWidth : 0;

    /// <summary>The room that the text needs at its full size, when it may wrap at <paramref name="width"/>.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity)
    {
        if (measured != (Style, width) || !measuredText.Holds(Characters.Span))
        {
            measured = (Style, width);
            measuredText.Take(Characters.Span);
            RichText.Read(Characters.Span, paragraph.Letters);
            measure = Break(Style.Size, width);
        }
        return measure;
    }

    internal ReadOnlySpan<PlacedGlyph> Arrange(Vector2 area)
    {
        if (arranged != (Style, area) || !arrangedText.Holds(Characters.Span))
        {
            arranged = (Style, area);
            arrangedText.Take(Characters.Span);
            RichText.Read(Characters.Span, paragraph.Letters);
            FittedSize = Fit(new Vector2(Limit(area.X), Limit(area.Y)));
            Place(area);
        }
        return CollectionsMarshal.AsSpan(glyphs);
    }

    // A side of zero sets no limit: the text is aligned on that line.
    private static float Limit(float side) => side > 0 ? side : float.PositiveInfinity;

    private float Fit(Vector2 room)
    {
        for (var size = Style.Size; ; size *= ShrinkStep)
        {
            var fits = Vector2.LessThanOrEqualAll(Break(size, room.X), room * Slack);
            if (fits || !Style.Shrink || size <= Style.Size * SmallestScale)
                return size;
        }
    }

    private Vector2 Break(float size, float width)
    {
        paragraph.Break(Style.Wrap ? width * Slack / size - 2 * Rim : float.PositiveInfinity);
        if (Style.Balance && paragraph.Lines.Count > 1)
            Balance();
        return new Vector2(paragraph.Width + 2 * Rim, 1 + (paragraph.Lines.Count - 1) * LineHeight) * size;
    }

    // The narrowest limit that keeps the count of lines, found by halving between none and the widest line.
    private void Balance()
    {
        var (lines, narrow, wide) = (paragraph.Lines.Count, 0f, paragraph.Width);
        for (var step = 0; step < BalanceSteps; step++)
        {
            var middle = (narrow + wide) / 2;
            paragraph.Break(middle);
            (narrow, wide) = paragraph.Lines.Count > lines ? (middle, wide) : (narrow, middle);
        }
        paragraph.Break(wide);
    }

    private void Place(Vector2 area)
    {
        glyphs.Clear();
        var room = area / FittedSize;
        var spare = room.Y - 1 - (paragraph.Lines.Count - 1) * LineHeight;
        // Capitals and digits are centred in their em, which is what looks centred on a button.
        var baseline = room.Y - spare * (int)Style.Vertical / 2 - (1 + Font.Default.CapHeight) / 2;
        foreach (var line in paragraph.Lines)
        {
            var indent = Rim + (room.X - 2 * Rim - line.Width) * (int)Style.Align / 2;
            Place(line, new Vector2(indent, baseline));
            baseline -= LineHeight;
        }
    }

    private void Place(TextLine line, Vector2 pen)
    {
        for (var index = line.Start; index < line.End; pen.X += paragraph.Advance(index++))
        {
            var letter = paragraph.Letters[index];
            var glyph = Font.Default[letter.Character];
            if (glyph.IsBlank)
                continue;
            var area = Rect.FromCorners((pen + glyph.Min) * FittedSize, (pen + glyph.Max) * FittedSize);
            var uv = Rect.FromCorners(
                new Vector2(glyph.UvMin.X, glyph.UvMax.Y),
                new Vector2(glyph.UvMax.X, glyph.UvMin.Y)
            );
            glyphs.Add(new PlacedGlyph(area, uv, letter.Color));
        }
    }
}
