/*
 * Loads an SVG, checks and adjusts its internal references, reads its size, pivot and slice
 * borders from the root's attributes, and rasterises it at a given scale. The constructor does all
 * the reading, so a malformed drawing is refused before anything is rendered. Render may be called
 * again with another scale, but it rewrites attributes on the shared root, so one instance must
 * not be rendered from two threads at once.
 */
using System.Globalization;
using System.Xml.Linq;
using Svg.Skia;

namespace Nerolith.Bake;

/// <summary>An SVG file, with the settings that the attributes of its root give it.</summary>
internal sealed class Drawing
{
    /// <summary>Backdrops are never shown larger than the window, so they can do with fewer pixels.</summary>
    private const float BackdropSide = 768;
    /// <summary>
    /// Applies when data-scale is absent and the longer side exceeds BackdropSide: 1024 x 768 units
    /// become 768 x 576 pixels.
    /// </summary>
    private const float BackdropScale = 0.75f;
    private const int LongestSide = 4000;

    private readonly XElement root;

    public Drawing(SourceFile source)
    {
        // Line info is kept so that SvgReferences can name the line of a faulty element.
        root = XDocument.Load(source.OpenText(), LoadOptions.SetLineInfo).Root!;
        SvgReferences.Check(root);
        SvgReferences.UnshareFilters(root);
        Shape = ReadShape();
    }

    public PictureShape Shape { get; }

    /// <summary>Pixels for each SVG unit.</summary>
    public float Scale =>
        Numbers("data-scale", 1)?[0] ?? (Math.Max(Shape.Width, Shape.Height) > BackdropSide ? BackdropScale : 1);

    public Pixels Render(float scale)
    {
        var (width, height) = ((int)MathF.Ceiling(Shape.Width * scale), (int)MathF.Ceiling(Shape.Height * scale));
        // Checked before the bitmap is allocated; a scale of zero or less also ends here, as it
        // gives sizes below 1.
        if (Math.Min(width, height) < 1 || Math.Max(width, height) > LongestSide)
            throw new SourceException($"{width} x {height} pixels do not fit a page: change data-scale.");
        root.SetAttributeValue("width", width);
        root.SetAttributeValue("height", height);
        // Rounding up can change the proportions slightly; "none" stretches the viewBox over the
        // whole bitmap instead of leaving a thin empty strip.
        root.SetAttributeValue("preserveAspectRatio", "none");

        using var svg = new SKSvg();
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(svg.FromSvg(root.ToString()) ?? throw new SourceException("This is not an SVG drawing."));
        return new Pixels(width, height, bitmap.Bytes);
    }

    private PictureShape ReadShape()
    {
        // A missing viewBox gives null, which fails the pattern too. Width and height are above
        // zero from here on, so the divisions below hold.
        if (Numbers("viewBox", 4) is not [var left, var top, > 0 and var width, > 0 and var height])
            throw new SourceException("The root needs a viewBox, which gives the picture's size.");
        var pivot = Numbers("data-pivot", 2) ?? [left + width / 2, top + height / 2];
        var border = Numbers("data-slice", 4) ?? [0, 0, 0, 0];
        if (border.Min() < 0 || border[0] + border[2] >= width || border[1] + border[3] >= height)
            throw new SourceException("data-slice (left, top, right, bottom) leaves no middle to stretch.");
        // The pivot is given in viewBox coordinates with y down and stored as a fraction with y
        // up: in "0 0 100 200", the pivot 50,150 becomes 0.5 and 1 - 0.75 = 0.25.
        return new(width, height, (pivot[0] - left) / width, 1 - (pivot[1] - top) / height, border);
    }

    private float[]? Numbers(string attribute, int count)
    {
        // An absent attribute gives null, so that callers can use a default; an empty one gives no
        // words and fails the count below.
        if (root.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is not { } words)
            return null;
        // A word that is not a number becomes NaN, so the one IsFinite test refuses it together
        // with infinities.
        var numbers = Array.ConvertAll(
            words,
            word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN
        );
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw new SourceException($"{attribute} takes {count} number(s).");
    }
}
