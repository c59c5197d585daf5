namespace Nerolith.Engine;

/// <summary>How an <see cref="Image"/> puts its picture into its rectangle.</summary>
public enum ImageMode
{
    /// <summary>As large as fits, in its own proportions.</summary>
    Fitted,
    Stretched,

    /// <summary>The borders keep their size. A fill amount shortens it from the right, round ends and all.</summary>
    Sliced,
    Tiled,

    /// <summary>Stretched, and cut off at the fill amount.</summary>
    Filled,
}

/// <summary>A picture in a rectangle; without a sprite, a solid colour.</summary>
public sealed class Image : Graphic, IPictured
{
    public Sprite? Sprite { get; set; }

    public ImageMode Mode { get; set; }

    public FillKind FillKind { get; set; }

    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public void SetNativeSize() => Rect.Size = Sprite?.Size ?? Rect.Size;

    public override void Draw(DrawList list)
    {
        var area = Rect.Area;
        switch (Mode, Sprite)
        {
            case (ImageMode.Filled, _):
                list.Filled(Sprite, area, FillKind, FillAmount, Paint);
                break;
            case (ImageMode.Sliced, { } sprite):
                DrawSliced(list, sprite, area);
                break;
            case (ImageMode.Tiled, { } sprite):
                list.Tiled(sprite, area, 1, Paint);
                break;
            case (ImageMode.Fitted, { } sprite):
                list.Sprite(sprite, Fitted(sprite.Size, area), Paint);
                break;
            default:
                list.Sprite(Sprite, area, Paint);
                break;
        }
    }

    private static Rect Fitted(Vector2 size, Rect area)
    {
        size *= MathF.Min(area.Size.X / size.X, area.Size.Y / size.Y);
        return Engine.Rect.Around(area.Center, size);
    }

    private void DrawSliced(DrawList list, Sprite sprite, Rect area)
    {
        if (FillAmount <= 0)
            return;
        // Borders shrink evenly in a rectangle too small for them, so corners stay round.
        var borders = new Vector2(sprite.Border.Left + sprite.Border.Right, sprite.Border.Top + sprite.Border.Bottom);
        var room = area.Size / Vector2.Max(borders, Vector2.One);
        var scale = MathF.Min(1, MathF.Min(room.X, room.Y));
        var width = float.Lerp(borders.X * scale, area.Size.X, FillAmount);
        list.Sliced(sprite, area with { Width = width }, scale, Paint);
    }
}
