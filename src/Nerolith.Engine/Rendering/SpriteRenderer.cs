namespace Nerolith.Engine;

/// <summary>How a sprite covers its area.</summary>
public enum SpriteMode
{
    Plain,
    Sliced,
    Tiled,
    Filled,
}

/// <summary>Draws a sprite with its pivot on the node.</summary>
public sealed class SpriteRenderer : Renderer, IPictured
{
    private const float UnitsPerPixel = 1f / Sprite.UnitsPerWorld;

    /// <summary>Without one nothing is drawn.</summary>
    public Sprite? Sprite { get; set; }
    public SpriteMode Mode { get; set; }

    /// <summary>In local units, when the sprite is not to have its own size.</summary>
    public Vector2? CustomSize { get; set; }
    public FillKind FillKind { get; set; }
    public float FillAmount { get; set; } = 1;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    public Vector2 Size
    {
        get => CustomSize ?? Sprite?.WorldSize ?? Vector2.Zero;
        set => CustomSize = value;
    }

    public override void Draw(DrawList list)
    {
        if (Sprite is not { } sprite)
            return;
        if (FlipX || FlipY)
            list.Transform = Matrix4x4.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1, 1) * list.Transform;
        var area = Rect.FromCorners(-Size * sprite.Pivot, Size * (Vector2.One - sprite.Pivot));
        if (Mode is SpriteMode.Sliced)
            list.Sliced(sprite, area, UnitsPerPixel, Paint);
        else if (Mode is SpriteMode.Tiled)
            list.Tiled(sprite, area, UnitsPerPixel, Paint);
        else
            list.Filled(sprite, area, FillKind, Mode is SpriteMode.Filled ? FillAmount : 1, Paint);
    }
}
