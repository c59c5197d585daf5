/*
 * Holds an image as one byte array, with access by row, pasting with padded edges, and zlib
 * packing. Row gives a view into the array, so what Paste writes there lands in the image.
 * Compress stores no size, so Decompress needs the original width and height.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Nerolith.Bake;

/// <summary>Premultiplied RGBA pixels, top row first.</summary>
internal sealed record Pixels(int Width, int Height, byte[] Rgba)
{
    public Pixels(int width, int height)
        : this(width, height, new byte[width * height * 4]) { }

    public SKImageInfo Format => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Repeats the picture's edge into the padding, so that filtering never reaches a neighbour.</summary>
    public void Paste(Pixels picture, int left, int top, int padding)
    {
        // Clamping repeats the outer rows: a height of 4 with padding 1 reads rows 0, 0, 1, 2, 3,
        // 3. The target needs that much room on all sides, or the slices throw.
        for (var y = -padding; y < picture.Height + padding; y++)
        {
            var from = picture.Row(Math.Clamp(y, 0, picture.Height - 1));
            var to = Row(top + y);
            from.CopyTo(to[left..]);
            to.Slice(left - padding, padding).Fill(from[0]);
            to.Slice(left + from.Length, padding).Fill(from[^1]);
        }
    }

    public Span<uint> Row(int y) => MemoryMarshal.Cast<byte, uint>(Rgba.AsSpan(y * Width * 4, Width * 4));

    public byte[] Compress()
    {
        using var bytes = new MemoryStream();
        // The zip stream must be closed before ToArray, since closing it writes the last block and
        // the checksum.
        using (var zip = new ZLibStream(bytes, new ZLibCompressionOptions { CompressionLevel = 2 }))
            zip.Write(Rgba);
        return bytes.ToArray();
    }

    public static Pixels Decompress(int width, int height, Stream compressed)
    {
        var pixels = new Pixels(width, height);
        using var zip = new ZLibStream(compressed, CompressionMode.Decompress);
        // Throws when the data ends early, which PictureCache treats as a miss.
        zip.ReadExactly(pixels.Rgba);
        return pixels;
    }
}
