namespace Nerolith.Engine;

/// <summary>The broad bands of the picture, from back to front.</summary>
public enum SortingLayer
{
    Background = -1,
    World,
    Overlay,
}

/// <summary>A component that is drawn. Sprites, text, particles, lines and canvases all share one order.</summary>
public abstract class Renderer : Component, ITinted, IHighlighted
{
    public SortingLayer Layer { get; set; }

    /// <summary>Within a layer, higher is in front. At equal orders the nearer is, then the one first enabled later.</summary>
    public int Order { get; set; }
    public Color Color { get; set; } = Color.White;
    public Material Material { get; set; } = new();
    public bool Additive { get; set; }
    public Masking Masking { get; set; }

    public Paint Paint => new(Color, Material, Additive, Masking);

    /// <summary>The nearest enabled group at or above the node, which then draws this renderer.</summary>
    public SortingGroup? Group => SortingGroup.Around(this);

    float IHighlighted.Highlight
    {
        get => Material.Highlight;
        set => Material.Highlight = value;
    }

    internal RenderQueue.Ticket Ticket;

    /// <summary>Adds shapes in the node's local coordinates.</summary>
    public abstract void Draw(DrawList list);

    /// <summary>An override must call this. The queue notices a disabled renderer by itself.</summary>
    protected override void OnEnable() => RenderQueue.Add(this);
}
