namespace Nerolith.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>How text is set. <paramref name="Size"/> is the height of an em, in the units of the text's area.</summary>
public record struct TextStyle(float Size)
{
    /// <summary>In ems.</summary>
    public const float OutlineWidth = 0.11f;

    /// <summary>In ems.</summary>
    public const float ShadowDrop = 0.06f;

    public TextAlign Align { get; set; } = TextAlign.Center;
    public VerticalAlign Vertical { get; set; } = VerticalAlign.Middle;

    /// <summary>Breaks lines between words to keep within the area's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>Wraps as narrowly as the same number of lines allows, so that no word is left alone at the end.</summary>
    public bool Balance { get; set; }

    /// <summary>Makes the text smaller where it would not fit its area.</summary>
    public bool Shrink { get; set; } = true;

    /// <summary>A multiple of the font's own line height.</summary>
    public float LineSpacing { get; set; } = 1;

    /// <summary>Transparent for none.</summary>
    public Color Outline { get; set; }

    /// <summary>Transparent for none.</summary>
    public Color Shadow { get; set; }
}
