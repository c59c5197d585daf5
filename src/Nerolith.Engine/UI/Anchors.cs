namespace Nerolith.Engine;

/// <summary>
/// The part of its parent that a rectangle is tied to, as fractions from the bottom left. Where the corners
/// differ, the rectangle stretches with its parent.
/// </summary>
public readonly record struct Anchors(Vector2 Min, Vector2 Max)
{
    public static readonly Anchors Center = At(0.5f, 0.5f);
    public static readonly Anchors Top = At(0.5f, 1);
    public static readonly Anchors Bottom = At(0.5f, 0);
    public static readonly Anchors Left = At(0, 0.5f);
    public static readonly Anchors Right = At(1, 0.5f);
    public static readonly Anchors TopLeft = At(0, 1);
    public static readonly Anchors TopRight = At(1, 1);
    public static readonly Anchors BottomLeft = At(0, 0);
    public static readonly Anchors BottomRight = At(1, 0);
    public static readonly Anchors Fill = new(Vector2.Zero, Vector2.One);
    public static readonly Anchors AlongTop = new(Vector2.UnitY, Vector2.One);
    public static readonly Anchors AlongBottom = new(Vector2.Zero, Vector2.UnitX);

    public static Anchors At(float x, float y) => new(new(x, y), new(x, y));
}
