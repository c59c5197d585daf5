/*
 * Checks the default font's distance field against known heights of a letter, and how characters
 * are looked up. The field is read from the pixels of the font's page.
 */
namespace Nerolith.Engine.Tests;

public sealed class FontTests
{
    [Fact]
    public void The_field_gives_the_distance_to_a_glyphs_edge_in_ems() =>
        Launch.Run(_ =>
        {
            var font = Font.Default;
            var (glyph, pixels) = (font['I'], font.Page.ReadPixels());

            Assert.True(DepthAt(font.CapHeight / 2) > 0.05f);
            Assert.Equal(0, DepthAt(font.CapHeight), 0.015f);
            Assert.Equal(-0.15f, DepthAt(-0.15f), 0.015f);

            float DepthAt(float height)
            {
                // Heights count up from the baseline, while the share counts down from the glyph's
                // top, so Max.Y gives 0.
                var share = new Vector2(0.5f, (glyph.Max.Y - height) / (glyph.Max.Y - glyph.Min.Y));
                var at = Vector2.Lerp(glyph.UvMin, glyph.UvMax, share) * new Vector2(font.Page.Width, font.Page.Height);
                // The first of a pixel's four bytes holds the distance: the middle of its range is
                // the edge, 255 is Spread ems inside and 0 is Spread ems outside.
                return (pixels[((int)at.Y * font.Page.Width + (int)at.X) * 4] / 255f - 0.5f) * 2 * font.Spread;
            }
        });

    [Fact]
    public void Spaces_advance_pairs_kern_and_unknown_characters_show() =>
        Launch.Run(_ =>
        {
            Assert.True(Font.Default[' '] is { IsBlank: true, Advance: > 0.1f });
            Assert.True(Font.Default.Kerning('A', 'V') < 0);
            Assert.Equal(Font.Default['?'], Font.Default['\u4E00']);
        });
}
