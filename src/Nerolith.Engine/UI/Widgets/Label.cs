namespace Nerolith.Engine;

/// <summary>Text in a rectangle. It may hold colour tags.</summary>
public sealed class Label : Graphic
{
    private readonly TextLayout layout = new();
    private readonly HeldText written = new();
    private bool isWritten;

    /// <summary>What it shows. After a <see cref="Write"/>, the first read makes the string.</summary>
    public string Text
    {
        get
        {
            if (isWritten)
                (field, isWritten) = (new string(written.Characters.Span), false);
            return field;
        }
        set
        {
            if (!isWritten && field == value)
                return;
            (field, isWritten) = (value, false);
            Refit();
        }
    } = "";

    public TextStyle Style { get; set; } = new(48);

    /// <summary>Whether the rectangle is kept as wide as the text, so that a row closes up round it.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Shows these characters without making a string of them, for a text that changes every second.</summary>
    public void Write(ReadOnlySpan<char> characters)
    {
        if (isWritten ? written.Holds(characters) : characters.SequenceEqual(Text))
            return;
        written.Take(characters);
        isWritten = true;
        Refit();
    }

    public override void Draw(DrawList list) => list.Text(CurrentLayout(), Rect.Area, Paint);

    protected override void OnEnable()
    {
        if (FitsWidth)
            FitWidth();
    }

    private void Refit()
    {
        if (FitsWidth && Node is not null)
            FitWidth();
    }

    private void FitWidth() => Rect.Width = MathF.Ceiling(CurrentLayout().Measure().X);

    private TextLayout CurrentLayout()
    {
        (layout.Characters, layout.Style) = (isWritten ? written.Characters : Text.AsMemory(), Style);
        return layout;
    }
}
