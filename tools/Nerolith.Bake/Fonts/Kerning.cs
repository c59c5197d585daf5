using HarfBuzzSharp;

namespace Nerolith.Bake;

/// <summary>Finds the pairs of characters that a font sets closer or wider than their advances.</summary>
internal static class Kerning
{
    /// <summary>The change for each such pair, in ems.</summary>
    public static Dictionary<string, float> Of(string fontPath, char[] characters)
    {
        using var blob = Blob.FromFile(fontPath);
        using var face = new Face(blob, 0);
        using var font = new Font(face);
        return characters
            .SelectMany(_ => characters, (left, right) => $"{left}{right}")
            .Select(pair => KeyValuePair.Create(pair, Change(font, pair) / (float)face.UnitsPerEm))
            .Where(pair => pair.Value != 0)
            .ToDictionary();
    }

    private static int Change(Font font, string pair)
    {
        using var text = new HarfBuzzSharp.Buffer();
        text.AddUtf16(pair);
        text.GuessSegmentProperties();
        font.Shape(text);
        // A pair that became one ligature has no gap to change.
        return text.Length == 2
            ? text.GlyphPositions[0].XAdvance - font.GetHorizontalGlyphAdvance(text.GlyphInfos[0].Codepoint)
            : 0;
    }
}
