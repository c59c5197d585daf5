namespace Nerolith.Engine;

public sealed partial class DrawList
{
    /// <summary>Draws text within an area: all shadows, then all outlines, then the letters, so that none covers another.</summary>
    public void Text(TextLayout text, Rect area, in Paint paint)
    {
        var letters = text.Arrange(area.Size);
        var style = text.Style;
        var rim = style.Outline.A > 0 ? TextStyle.OutlineWidth : 0;
        var drop = new Vector2(0, -TextStyle.ShadowDrop * text.FittedSize);
        // Stacked layers add up to more than their alpha, so the dark ones fade sooner than the letters do.
        var fade = paint.Color.A * paint.Color.A * Tint.A;
        Letters(letters, area.Min + drop, rim, paint with { Color = style.Shadow.WithAlpha(style.Shadow.A * fade) });
        Letters(letters, area.Min, rim, paint with { Color = style.Outline.WithAlpha(style.Outline.A * fade) });
        Letters(letters, area.Min, 0, paint, ownColors: true);
    }

    /// <param name="growth">How far the letters are thickened, in ems.</param>
    private void Letters(
        ReadOnlySpan<PlacedGlyph> letters,
        Vector2 origin,
        float growth,
        Paint paint,
        bool ownColors = false
    )
    {
        if (paint.Color.A <= 0 || letters.IsEmpty)
            return;
        var font = Font.Default;
        var edge = Vertex.ToByte(font.FieldAt(growth));
        var plain = paint.Color;
        foreach (ref readonly var letter in letters)
        {
            var shape = new Polygon(Rect.FromCorners(origin + letter.Area.Min, origin + letter.Area.Max), letter.Uv);
            paint.Color = ownColors && letter.Color is { } own ? own.WithAlpha(own.A * plain.A) : plain;
            Add(ref shape, font.Page, paint, edge);
        }
    }
}
