namespace Nerolith.Engine;

/// <summary>Leaves a hole in what it is drawn on, to pick one thing out of a dimmed screen.</summary>
public sealed class SpotlightMaterial : Material
{
    private const float PixelsPerUnit = 1000;

    /// <summary>The hole's left, bottom, width and height, in thousands of design pixels ("_Position").</summary>
    public Vector4 Position { get; set; }

    /// <summary>Its alpha is the hole's shape; without one the hole is a rectangle ("_MaskTex").</summary>
    public Sprite? Shape { get; set; }

    // The screen's size may be sent, but is not needed: the design size never changes.
    public override void SetFloat(string name, float value)
    {
        if (name is not ("_ScreenWidth" or "_ScreenHeight"))
            base.SetFloat(name, value);
    }

    public override void SetVector(string name, Vector4 value)
    {
        if (name is "_Position")
            Position = value;
        else
            base.SetVector(name, value);
    }

    public override void SetSprite(string name, Sprite? value)
    {
        if (name is "_MaskTex")
            Shape = value;
        else
            base.SetSprite(name, value);
    }

    internal override void Prepare(DrawList list, ref Paint paint)
    {
        var corner = new Vector2(Position.X, Position.Y) * PixelsPerUnit;
        var size = new Vector2(Position.Z, Position.W) * PixelsPerUnit;
        list.MaskOnScreen(Shape, Rect.FromCorners(corner, corner + size), MaskChannel.Dimmer);
        paint.Masking = Masking.Outside(MaskChannel.Dimmer);
    }
}
