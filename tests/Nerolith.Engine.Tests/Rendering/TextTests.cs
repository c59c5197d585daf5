/*
 * Checks how text is wrapped, shrunk, aligned and coloured. Line breaks are tested by measuring,
 * with no picture involved: a wrapped layout must be as large as one whose breaks are written out
 * by hand. Alignment and outline are tested on a WorldText that is really drawn, through the
 * helpers in Stage.
 */
using static Nerolith.Engine.Tests.Rendering.Stage;

namespace Nerolith.Engine.Tests.Rendering;

public class TextTests
{
    [Theory]
    [InlineData("one two three", "one two three", "one two three")]
    [InlineData("one two three", "one two", "one two\nthree")]
    [InlineData("one two three", "i", "one\ntwo\nthree")]
    [InlineData("one\n\ntwo three", "three", "one\n\ntwo\nthree")]
    [InlineData("<color=#FF0000>one</color> two", "one two", "one two")]
    [InlineData("one two three four five", "one two three four", "one two three\nfour five", true)]
    [InlineData("one two three", "one two", "one two\nthree", true)]
    [InlineData("one two three", "one two three", "one two three", true)]
    public void LinesBreakBetweenWords(string text, string asWideAs, string lines, bool balance = false) =>
        Launch.Run(_ =>
        {
            var wrapping = new TextLayout
            {
                Text = text,
                Style = new(1) { Wrap = true, Balance = balance },
            };
            // The available width is that of a sample text, which keeps the cases independent of
            // the font's measures. The width of \"i\" is less than any of the words, so each gets
            // a line of its own rather than being split; a colour tag takes no width. With
            // balance, \"four\" moves down although it would fit, to even out the lines.
            var size = wrapping.Measure(
                new TextLayout { Text = asWideAs }
                    .Measure()
                    .X
            );
            Assert.Equal(new TextLayout { Text = lines }.Measure(), size);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TextShrinksIntoItsAreaAndGrowsBack(bool wrap) =>
        Launch.Run(_ =>
        {
            var layout = new TextLayout
            {
                Text = "Far too many words for this",
                Style = new(60) { Wrap = wrap },
            };
            layout.Arrange(new(200, 100));
            var fitted = new TextLayout { Text = layout.Text, Style = layout.Style with { Size = layout.FittedSize } };
            // Measuring afresh at the fitted size shows that the text stays inside 200 by 100,
            // with half a pixel of slack. The lower bounds rule out shrinking too far; wrapped
            // text must use at least half the height.
            Assert.InRange(fitted.Measure(200).X, 150, 200.5f);
            Assert.InRange(fitted.Measure(200).Y, wrap ? 50 : 1, 100.5f);
            layout.Text = "Few";
            layout.Arrange(new(200, 100));
            // The same layout is used again, so a size kept from the longer text would show here.
            Assert.Equal(60, layout.FittedSize);
        });

    [Theory]
    [InlineData(TextAlign.Left, VerticalAlign.Top, -1, 1)]
    [InlineData(TextAlign.Center, VerticalAlign.Middle, 0, 0)]
    [InlineData(TextAlign.Right, VerticalAlign.Bottom, 1, -1)]
    public void TextLiesWhereItIsAligned(TextAlign align, VerticalAlign vertical, int x, int y) =>
        Launch.Run(_ =>
        {
            Show(
                new WorldText
                {
                    Text = "H",
                    Size = new(4, 4),
                    Style = new(0.5f) { Align = align, Vertical = vertical },
                }
            );
            // The area of 4 units reaches 200 pixels from the centre. The letter's own middle
            // stays 15 pixels short of the side and 25 short of the top or bottom, and the
            // tolerance of 4 covers its exact shape.
            var expected = Screen.Center + new Vector2(x * 185, y * 175);
            Assert.Equal(0, Vector2.Distance(expected, Extent().Center), 4f);
        });

    [Fact]
    public void ATagColoursTheLettersButNotTheirOutline() =>
        Launch.Run(app =>
        {
            Show(
                new WorldText
                {
                    Text = "<color=#FF0000>I</color>",
                    Style = new(4) { Outline = Blue },
                }
            );
            // At size 4 half the cap height is 2 * CapHeight, the upper end of the letter, so 0.2
            // above it only the outline is hit.
            Assert.Equal((Red, Blue), (app.Sees(), app.Sees(0, 2 * Font.Default.CapHeight + 0.2f)));
        });
}
