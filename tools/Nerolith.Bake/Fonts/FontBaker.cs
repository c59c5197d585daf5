/*
 * Draws the wanted characters that a font contains as distance fields, packs them on a single
 * page, and returns a JSON index with the compressed page. Bake runs the steps, and Place handles
 * one glyph: it measures it, adds its field to the shared page and returns its entry. Compose must
 * wait until the last glyph is placed, because it trims the page to the part in use and the index
 * records that size.
 */
namespace Nerolith.Bake;

/// <summary>Bakes a font to one page of distance fields and an index of its measures, in ems with y up.</summary>
internal static class FontBaker
{
    /// <summary>
    /// Glyphs are drawn at this size in pixels, so dividing a measure by it gives ems.
    /// </summary>
    private const float Em = 72;
    /// <summary>
    /// The field runs from 0 to 1 between this many pixels outside the edge and as many inside; the
    /// index stores it as 18 / 72 = 0.25 em.
    /// </summary>
    private const int Spread = 18;
    private const int PageSide = 2048;

    /// <summary>Latin letters, and punctuation up to the minus and infinity signs.</summary>
    private static readonly IEnumerable<char> Wanted = Enumerable
        .Range(' ', '\u221E' - ' ' + 1)
        .Select(code => (char)code)
        .Where(character => character is < '\u0180' or >= '\u2010' && !char.IsControl(character));

    public static BakedFile[] Bake(SourceFile source)
    {
        using var face = SKTypeface.FromFile(source.Path) ?? throw new SourceException("This is not a font.");
        // Without hinting and with linear metrics, measures are not rounded to the pixel grid of
        // this size, so they hold at other sizes.
        using var font = new SKFont(face, Em) { Hinting = SKFontHinting.None, LinearMetrics = true };
        var characters = Wanted.Where(character => font.ContainsGlyph(character)).ToArray();
        var page = new Page(PageSide, PageSide, padding: 1);
        var glyphs = characters.ToDictionary(character => character, character => Place(font, character, page));
        var pixels = page.Compose();
        var index = new
        {
            Page = new PageEntry($"fonts/{source.Name}.page", pixels.Width, pixels.Height),
            Ascent = -font.Metrics.Ascent / Em,
            Descent = font.Metrics.Descent / Em,
            CapHeight = CapHeight(font) / Em,
            Spread = Spread / Em,
            Glyphs = glyphs,
            Kerning = Kerning.Of(source.Path, [.. characters.Where(char.IsAscii)]),
        };
        return [BakedFile.Json($"fonts/{source.Name}.json", index), new(index.Page.Path, pixels.Compress())];
    }

    /// <summary>Measured, because fonts often declare it wrongly.</summary>
    private static float CapHeight(SKFont font)
    {
        using var outline = font.GetGlyphPath(font.GetGlyph('H'));
        // Skia's y grows downwards from the baseline, so the top of the letter is negative.
        return -outline.TightBounds.Top;
    }

    private static GlyphEntry Place(SKFont font, char character, Page page)
    {
        var advance = font.MeasureText(character.ToString()) / Em;
        using var outline = font.GetGlyphPath(font.GetGlyph(character));
        // A space has an advance but no outline; its empty quad and area take no room on the page.
        if (outline is null or { IsEmpty: true })
            return new(advance, [0, 0, 0, 0], [0, 0, 0, 0]);
        // Rounds outwards to whole pixels, then leaves room for the field to fade to 0: bounds
        // from 3.2 to 40.5 become 3 to 41, then -15 to 59.
        var box = SKRectI.Inflate(SKRectI.Ceiling(outline.TightBounds, outwards: true), Spread, Spread);
        var at = page.Add(DistanceField.Of(outline, box, Spread)) ?? throw new SourceException("Too many glyphs.");
        // The quad is left, bottom, right, top in ems with y up, so the box's bottom is negated
        // and comes before its top.
        return new(
            advance,
            [box.Left / Em, -box.Bottom / Em, box.Right / Em, -box.Top / Em],
            [at.X, at.Y, box.Width, box.Height]
        );
    }

    /// <summary>
    /// Quad is where the glyph is drawn relative to its origin, in ems; Area is left, top, width
    /// and height in page pixels, without the padding.
    /// </summary>
    private sealed record GlyphEntry(float Advance, float[] Quad, int[] Area);
}
