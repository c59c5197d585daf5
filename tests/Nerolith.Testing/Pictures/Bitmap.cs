/*
 * Keeps a picture as one uint per pixel, with X of the colour in the lowest byte and W in the
 * highest, and converts to and from vectors of 0 to 1 through Pack and Unpack. Bytes is a view of
 * the same memory, so writes through it change the picture. Halved is made once and kept, so
 * finish drawing before the first use of it.
 */
namespace Nerolith.Testing;

/// <summary>Premultiplied colours in rows, the top one first.</summary>
internal sealed class Bitmap(int width, int height)
{
    private readonly uint[] pixels = new uint[width * height];

    public int Width => width;
    public int Height => height;
    public Span<byte> Bytes => System.Runtime.InteropServices.MemoryMarshal.AsBytes(pixels.AsSpan());

    /// <summary>Half as wide and half as tall: the next mip level.</summary>
    public Bitmap Halved => field ??= Halve();

    /// <summary>Reading beyond an edge gives the edge.</summary>
    public Vector4 this[int x, int y]
    {
        get => Unpack(pixels[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)]);
        // Unlike reading, writing is not clamped: an x beyond the width would land in the next
        // row.
        set => pixels[y * width + x] = Pack(value);
    }

    public static Bitmap Of(TexturePage page)
    {
        var bitmap = new Bitmap(page.Width, page.Height);
        page.ReadPixels().CopyTo(bitmap.Bytes);
        return bitmap;
    }

    public static Vector4 Unpack(uint color) =>
        new Vector4((byte)color, (byte)(color >> 8), (byte)(color >> 16), color >> 24) * (1f / 255);

    /// <summary>The blend of the four pixels round a place, given from 0 to 1.</summary>
    public Vector4 Sample(Vector2 uv)
    {
        // Pixel centres lie at halves: in a width of 4, a place of 0.375 gives 1, exactly pixel 1.
        var (x, y) = (uv.X * width - 0.5f, uv.Y * height - 0.5f);
        var (left, top) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var upper = Vector4.Lerp(this[left, top], this[left + 1, top], x - left);
        var lower = Vector4.Lerp(this[left, top + 1], this[left + 1, top + 1], x - left);
        return Vector4.Lerp(upper, lower, y - top);
    }

    public void Fill(Vector4 color) => Array.Fill(pixels, Pack(color));

    /// <summary>
    /// Replaces pixels without blending; the source must fit inside.
    /// </summary>
    public void Paste(Bitmap source, int left, int top)
    {
        for (var y = 0; y < source.Height; y++)
            Array.Copy(source.pixels, y * source.Width, pixels, (top + y) * width + left, source.Width);
    }

    private static uint Pack(Vector4 color)
    {
        // Caps channels at 1 and rounds to the nearest step, so 0.5 becomes 128. Channels must not
        // be negative.
        color = Vector4.MinNative(color, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)((int)color.X | (int)color.Y << 8 | (int)color.Z << 16 | (int)color.W << 24);
    }

    private Bitmap Halve()
    {
        // A side never falls below 1. For even sides each sample falls midway between pixels and
        // averages a block of 2 by 2.
        var half = new Bitmap(Math.Max(1, width / 2), Math.Max(1, height / 2));
        for (var y = 0; y < half.Height; y++)
        for (var x = 0; x < half.Width; x++)
            half[x, y] = Sample(new Vector2((x + 0.5f) / half.Width, (y + 0.5f) / half.Height));
        return half;
    }
}
