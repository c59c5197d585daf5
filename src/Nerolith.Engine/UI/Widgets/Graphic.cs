namespace Nerolith.Engine;

/// <summary>A widget that its canvas draws.</summary>
public abstract class Graphic : Widget, ITinted, IHighlighted
{
    public Color Color { get; set; } = Color.White;

    public Material? Material { get; set; }

    public bool Additive { get; set; }

    public Masking Masking { get; set; }

    /// <summary>Whether the pointer stops here, however transparent the graphic is.</summary>
    public bool BlocksPointer { get; set; }

    float IHighlighted.Highlight
    {
        get => Material?.Highlight ?? 0;
        set => (Material ??= new()).Highlight = value;
    }

    protected Paint Paint => new(Color, Material, Additive, Masking);

    public abstract void Draw(DrawList list);
}
