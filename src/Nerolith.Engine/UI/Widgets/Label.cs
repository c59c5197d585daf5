namespace Nerolith.Engine;

/// <summary>Text in a rectangle. It may hold colour tags.</summary>
public sealed class Label : Graphic
{
    private readonly TextLayout layout = new();

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (FitsWidth && Node is not null)
                FitWidth();
        }
    } = "";

    public TextStyle Style { get; set; } = new(48);

    /// <summary>Whether the rectangle is kept as wide as the text, so that a row closes up round it.</summary>
    public bool FitsWidth { get; set; }

    public override void Draw(DrawList list) => list.Text(CurrentLayout(), Rect.Area, Paint);

    protected override void OnEnable()
    {
        if (FitsWidth)
            FitWidth();
    }

    private void FitWidth() => Rect.Width = MathF.Ceiling(CurrentLayout().Measure().X);

    private TextLayout CurrentLayout()
    {
        (layout.Text, layout.Style) = (Text, Style);
        return layout;
    }
}
