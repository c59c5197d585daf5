namespace Nerolith.Engine;

/// <summary>An invisible shape that hides or reveals the renderers whose <see cref="Masking"/> names its channel.</summary>
public sealed class SpriteMask : Renderer
{
    /// <summary>Its alpha is the shape; without one the mask is a rectangle.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>In local units, centred on the node.</summary>
    public Vector2 Size { get; set; } = Vector2.One;
    public MaskChannel Channel { get; set; }

    public override void Draw(DrawList list) => list.Mask(Sprite, Rect.Around(Vector2.Zero, Size), Channel);
}
