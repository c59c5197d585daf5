namespace Nerolith.Engine;

/// <summary>Text among the sprites of a scene.</summary>
public sealed class WorldText : Renderer
{
    private readonly TextLayout layout = new();

    public string Text { get; set; } = "";
    public TextStyle Style { get; set; } = new(0.5f);

    /// <summary>The area, centred on the node, within which the text wraps and shrinks. A side of zero sets no limit.</summary>
    public Vector2 Size { get; set; }

    public override void Draw(DrawList list)
    {
        (layout.Text, layout.Style) = (Text, Style);
        list.Text(layout, Rect.Around(Vector2.Zero, Size), Paint);
    }
}
