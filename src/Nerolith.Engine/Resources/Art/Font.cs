namespace Nerolith.Engine;

/// <summary>A face from "content/fonts", baked to distance fields. Every measure is in ems, with y up.</summary>
public sealed class Font : IResource
{
    private readonly Baked baked;
    private readonly Dictionary<char, Glyph> glyphs;
    private readonly Dictionary<(char, char), float> kerning;

    private Font(Baked baked)
    {
        this.baked = baked;
        Page = new(baked.Page.Path, baked.Page.Width, baked.Page.Height, isDistanceField: true);
        glyphs = baked.Glyphs.ToDictionary(entry => entry.Key, entry => ToGlyph(entry.Value));
        kerning = baked.Kerning.ToDictionary(pair => (pair.Key[0], pair.Key[1]), pair => pair.Value);
    }

    public static Font Default => field ??= Resources.Require<Font>("LilitaOne");

    public TexturePage Page { get; }
    public float Ascent => baked.Ascent;

    /// <summary>How far letters reach below the baseline; positive.</summary>
    public float Descent => baked.Descent;
    public float CapHeight => baked.CapHeight;
    public float LineHeight => Ascent + Descent;

    /// <summary>How far the field reaches: a texel is 0.5 + (distance inside the edge) / (2 × spread).</summary>
    public float Spread => baked.Spread;

    /// <summary>A question mark stands in for a character that the face lacks.</summary>
    public Glyph this[char character] => glyphs.TryGetValue(character, out var glyph) ? glyph : glyphs['?'];

    public static object? Read(string path) =>
        Storage.Content.ReadText($"fonts/{path}.json") is { } text ? new Font(Json.Read<Baked>(text)) : null;

    public bool Has(char character) => glyphs.ContainsKey(character);

    /// <summary>What to add to the left character's advance when the right one follows it.</summary>
    public float Kerning(char left, char right) => kerning.GetValueOrDefault((left, right));

    private Glyph ToGlyph(BakedGlyph glyph)
    {
        var (min, max) = Page.UvOf(glyph.Area);
        return new(glyph.Advance, new(glyph.Quad[0], glyph.Quad[1]), new(glyph.Quad[2], glyph.Quad[3]), min, max);
    }

    private sealed record BakedGlyph(float Advance, float[] Quad, int[] Area);

    private sealed record Baked(
        TexturePage Page,
        float Ascent,
        float Descent,
        float CapHeight,
        float Spread,
        Dictionary<char, BakedGlyph> Glyphs,
        Dictionary<string, float> Kerning
    );
}
