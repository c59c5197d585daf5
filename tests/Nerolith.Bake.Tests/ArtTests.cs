/*
 * Checks the baking of SVG drawings into sprite pages by drawing sources, baking them and reading
 * the loaded sprites back. A test writes its sources through the Bakery, then makes its assertions
 * inside the callback of Load, which bakes first, so an explicit Bake is needed only to get an
 * earlier run or its errors. Pixel checks go through Texels, which turns a sprite's area of its
 * page into hex strings.
 */
namespace Nerolith.Bake.Tests;

public sealed class ArtTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no test sees another's
    /// drawings; Dispose ends the bakery after each.
    /// </summary>
    private readonly Bakery bakery = new();

    public void Dispose() => bakery.Dispose();

    [Fact]
    public void A_picture_loads_premultiplied_with_its_size_pivot_and_borders()
    {
        // The space before the closing quotes is needed: without it the attribute's own quote
        // would run into the raw string's delimiter.
        const string Settings = """data-pivot="10 15" data-slice="1 2 3 4" data-scale="2" fill-opacity=".6" """;
        bakery.Draw("ui/deep/plate", 40, 20, "#f00", Settings);
        bakery.Load(() =>
        {
            var plate = Resources.Require<Sprite>("ui/deep/plate");
            // The pivot is given in drawing units from the top left and loaded as a share from the
            // bottom left: 10 / 40 = 0.25 and 1 - 15 / 20 = 0.25. The size stays 40 by 20 despite
            // the scale of 2.
            Assert.Equal((new(40, 20), new(0.25f), new Border(1, 2, 3, 4)), (plate.Size, plate.Pivot, plate.Border));
            // The scale doubles the texels to 80 by 40. An opacity of .6 is 153, or 99 in hex, and
            // premultiplying brings the full red down to 99 as well.
            Assert.Equal(Enumerable.Repeat("99000099", 80 * 40), Texels(plate, plate.Page.ReadPixels(), margin: 0));
            Assert.Null(Resources.Find<Sprite>("ui/absent"));
            Assert.Null(Resources.Find<Sprite>("absent/plate"));
        });
    }

    [Fact]
    public void Pictures_overflow_onto_further_pages_each_padded_with_its_own_edge()
    {
        // Sizes run from 31 by 500 to 562 by 87, and each picture has its own red value, so a
        // texel taken from a neighbour shows up as a second colour.
        for (var i = 0; i < 60; i++)
            bakery.Draw($"many/{i}", 31 + i * 9, 500 - i * 7, $"#{i:X2}0000");
        bakery.Draw("many/backdrop", 1080, 1920, "#fff");
        bakery.Load(() =>
        {
            var sprites = Enumerable.Range(0, 60).Select(i => Resources.Require<Sprite>($"many/{i}")).ToArray();
            // Each page is read once and looked up for its sprites, as reading it for all 60 would
            // repeat the work.
            var pages = sprites.Select(sprite => sprite.Page).Distinct().ToDictionary(p => p, p => p.ReadPixels());
            Assert.Equal(2, pages.Count);
            // The margin of 4 takes in texels outside the picture; finding one colour there proves
            // that the padding repeats the picture's own edge.
            foreach (var (i, sprite) in sprites.Index())
                Assert.Equal([$"{i:X2}0000FF"], Texels(sprite, pages[sprite.Page], margin: 4).Distinct());
            Assert.DoesNotContain(Resources.Require<Sprite>("many/backdrop").Page, pages.Keys);
        });
    }

    [Fact]
    public void Folders_drawn_in_turn_share_a_page_and_keep_their_own_indexes()
    {
        bakery.Draw("elements/crate", 8, 8, "#f00");
        bakery.Draw("fx/spark", 8, 8, "#00f");
        bakery.Draw("ui/plate", 8, 8, "#0f0");
        bakery.Load(() =>
        {
            var (crate, spark) = (Resources.Require<Sprite>("elements/crate"), Resources.Require<Sprite>("fx/spark"));
            Assert.Same(crate.Page, spark.Page);
            Assert.NotSame(crate.Page, Resources.Require<Sprite>("ui/plate").Page);
            Assert.Equal(["FF0000FF", "0000FFFF"], [ColourOf("elements/crate"), ColourOf("fx/spark")]);
            // The crate shares a page with the spark, yet mustn't be found under the spark's
            // folder.
            Assert.Null(Resources.Find<Sprite>("fx/crate"));
        });
    }

    [Fact]
    public void A_second_bake_follows_changes_and_removals_and_touches_nothing_else()
    {
        foreach (var name in new[] { "kept/a", "edited/a", "edited/b", "gone/a" })
            bakery.Draw(name, 8, 8, "#f00");
        // This first bake sets the state to compare with; the second happens inside Load, after
        // the edit and the removal.
        bakery.Bake();
        var kept = Path.Combine(bakery.Baked, "art/kept.0.page");
        var written = File.GetLastWriteTimeUtc(kept);

        bakery.Draw("edited/a", 8, 8, "#00f");
        bakery.Delete("art/gone/a.svg");
        bakery.Load(() =>
        {
            Assert.Equal(["0000FFFF", "FF0000FF"], [ColourOf("edited/a"), ColourOf("edited/b")]);
            Assert.Null(Resources.Find<Sprite>("gone/a"));
        });
        // An unchanged write time shows that the page of the untouched folder wasn't written
        // again.
        Assert.Equal(written, File.GetLastWriteTimeUtc(kept));
    }

    [Fact]
    public void Equal_shapes_that_share_a_filter_keep_their_own_colours()
    {
        // The red shape covers the blurred blue one, and the green stroke runs 8 units outside the
        // view, too far for its blur to reach. Red alone must remain, unless a result kept for an
        // equal shape or the shared filter is used for the wrong one.
        bakery.Write(
            "art/twins.svg",
            """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
              <defs>
                <path id="shape" d="M-8-8H16V16H-8Z" />
                <filter id="soft"><feGaussianBlur stdDeviation="1" /></filter>
              </defs>
              <path d="M-8-8H16V16H-8Z" fill="#00f" filter="url(#soft)" />
              <use href="#shape" fill="#f00" />
              <use href="#shape" fill="none" stroke="#0f0" filter="url(#soft)" />
            </svg>
            """
        );
        bakery.Load(() => Assert.Equal("FF0000FF", ColourOf("twins")));
    }

    [Theory]
    [InlineData("viewBox='0 0 8 8'>\n<g>", 2, "'g'")]
    [InlineData("width='8' height='8'>", 1, "viewBox")]
    [InlineData("viewBox='0 0 8 8' data-pivot='1 x'>", 1, "data-pivot")]
    [InlineData("viewBox='0 0 8 8' data-slice='4 0 4 0'>", 1, "data-slice")]
    [InlineData("viewBox='0 0 8 8' data-scale='9000'>", 1, "do not fit")]
    [InlineData("viewBox='0 0 8 8'>\n\n<rect fill='url(#gloss)'/>", 3, "gloss")]
    public void A_broken_drawing_is_named_on_every_run(string svg, int line, string hint)
    {
        bakery.Write("art/ui/bad.svg", $"<svg xmlns='http://www.w3.org/2000/svg' {svg}</svg>");
        // The result of the first run is dropped on purpose: the second must report the error
        // again, though the drawing hasn't changed.
        bakery.Bake();
        var error = Assert.Single(bakery.Bake()).ToString();
        Assert.Contains($"bad.svg({line}): error", error);
        Assert.Contains(hint, error);
    }

    private static string ColourOf(string path)
    {
        var sprite = Resources.Require<Sprite>(path);
        // Single throws if the sprite has more than one colour, so this also checks that it is
        // uniform.
        return Texels(sprite, sprite.Page.ReadPixels(), margin: 0).Distinct().Single();
    }

    private static IEnumerable<string> Texels(Sprite sprite, byte[] pixels, int margin)
    {
        // UVs are shares of the page, so multiplying by its size gives texel positions; rounding
        // removes float error before the casts, which would otherwise cut 7.9999 down to 7.
        var size = new Vector2(sprite.Page.Width, sprite.Page.Height);
        var (min, max) = (Vector2.Round(sprite.UvMin * size), Vector2.Round(sprite.UvMax * size));
        // Goes row by row, four bytes to a texel, with the far edges left out. A margin of 4 turns
        // 31 by 500 into 39 by 508. The sprite must lie at least the margin away from the page's
        // edges, or x would run into the neighbouring row.
        for (var y = (int)min.Y - margin; y < max.Y + margin; y++)
        for (var x = (int)min.X - margin; x < max.X + margin; x++)
            yield return Convert.ToHexString(pixels, (y * sprite.Page.Width + x) * 4, 4);
    }
}
