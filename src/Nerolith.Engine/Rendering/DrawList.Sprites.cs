namespace Nerolith.Engine;

// Throughout, a missing sprite stands for a solid colour.
public sealed partial class DrawList
{
    /// <summary>Stretches a sprite over an area.</summary>
    public void Sprite(Sprite? sprite, Rect area, in Paint paint) => Patch(sprite, area, WholeSprite, paint);

    /// <summary>Draws a free shape, whose corners go round it in either direction.</summary>
    public void Quad(Sprite? sprite, in Corner a, in Corner b, in Corner c, in Corner d, in Paint paint)
    {
        var shape = new Polygon(a, b, c, d);
        Add(ref shape, sprite, paint);
    }

    /// <summary>Stretches a sprite's middle and keeps its borders, which shrink evenly where they do not fit.</summary>
    public void Sliced(Sprite sprite, Rect area, float unitsPerPixel, in Paint paint)
    {
        var near = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var far = new Vector2(sprite.Border.Right, sprite.Border.Top);
        var room = area.Size / Vector2.Max(near + far, new Vector2(float.Epsilon));
        var scale = Math.Clamp(Math.Min(room.X, room.Y), 0, unitsPerPixel);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + near * scale, area.Max - far * scale, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, near / sprite.Size, Vector2.One - far / sprite.Size, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = Cell(cuts, column, row);
                if (cell.Size is { X: > 0, Y: > 0 })
                    Patch(sprite, cell, Cell(uvs, column, row), paint);
            }
        }
    }

    /// <summary>Repeats a sprite from the area's bottom left corner.</summary>
    public void Tiled(Sprite sprite, Rect area, float unitsPerPixel, in Paint paint)
    {
        var tile = sprite.Size * unitsPerPixel;
        var tiles = area.Size / tile;
        for (var row = 0; row < tiles.Y; row++)
        {
            for (var column = 0; column < tiles.X; column++)
            {
                var index = new Vector2(column, row);
                var shown = Vector2.Min(tiles - index, Vector2.One);
                var cell = Rect.FromCorners(area.Min + index * tile, area.Min + (index + shown) * tile);
                Patch(sprite, cell, Rect.FromCorners(Vector2.Zero, shown), paint);
            }
        }
    }

    /// <summary>Adds a shape to a channel's masks.</summary>
    public void Mask(Sprite? sprite, Rect area, MaskChannel channel) => AddMask(sprite, area, channel, state.ToScreen);

    internal void MaskOnScreen(Sprite? sprite, Rect area, MaskChannel channel) =>
        AddMask(sprite, area, channel, Matrix4x4.Identity);

    private void AddMask(Sprite? sprite, Rect area, MaskChannel channel, in Matrix4x4 toScreen)
    {
        sprite ??= Engine.Sprite.White;
        var shape = new Polygon(area, WholeSprite);
        MapToPage(ref shape, sprite);
        var color = new Color(Is(MaskChannel.Scene), Is(MaskChannel.Dimmer), Is(MaskChannel.Shape));
        // Masks add up in any order, so their bounds do not matter.
        if (Project(ref shape, toScreen))
            Masks
                .Place(sprite.Page, default)
                .Add(shape.Corners, new Paint(color, Additive: true), new Look(Highlight: 255, 0, 0));

        float Is(MaskChannel other) => channel == other ? 1 : 0;
    }

    private void Patch(Sprite? sprite, Rect area, Rect uv, in Paint paint)
    {
        var shape = new Polygon(area, uv);
        Add(ref shape, sprite, paint);
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Rect.FromCorners(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
}
