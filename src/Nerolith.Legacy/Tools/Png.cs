/*
 * Writes and reads PNG files in memory. Encode puts the signature first, then a header chunk, one
 * chunk of compressed rows and an end chunk, each framed by Chunk. Decode calls Read, which walks
 * the chunks, joins the compressed parts, inflates them, undoes the row filters and widens RGB to
 * RGBA. The helpers report bad input by throwing, and Decode turns the expected exceptions into
 * null and a reason.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Nerolith.Legacy;

/// <summary>PNG files of 8-bit RGBA or RGB pixels, not interlaced: straight RGBA, top row first.</summary>
public static class Png
{
    /// <summary>The longest side that is read: a picture's pixels are made only once its header is within it.</summary>
    public const int MaxSide = 4096;

    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public static byte[] Encode(int width, int height, ReadOnlySpan<byte> rgba)
    {
        var file = new MemoryStream();
        file.Write(Signature);
        // Width and height take 4 bytes each, then come bit depth 8 and colour type 6, which is
        // RGBA. The last three bytes stay 0: standard compression and filtering, no interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = (8, 6);
        Chunk(file, "IHDR", header);
        var rows = new MemoryStream();
        // Disposing the stream writes out the end of the compressed data, so the block must close
        // before rows is copied.
        using (var zip = new ZLibStream(rows, CompressionLevel.Optimal, leaveOpen: true))
            for (var y = 0; y < height; y++)
            {
                // Each row starts with its filter type; 0 means that the bytes are stored as they
                // are.
                zip.WriteByte(0);
                zip.Write(rgba.Slice(y * width * 4, width * 4));
            }
        Chunk(file, "IDAT", rows.ToArray());
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    /// <summary>The picture's size and pixels; null, with the reason, for bytes that are no such file.</summary>
    public static (int Width, int Height, byte[] Rgba)? Decode(byte[] bytes, out string fault)
    {
        fault = "";
        try
        {
            return Read(bytes);
        }
        catch (Exception error)
            when (error
                    is InvalidDataException
                        or EndOfStreamException
                        or ArgumentOutOfRangeException
                        or IndexOutOfRangeException
            )
        {
            // Covers this class's own refusals, damaged or short compressed data, chunk lengths
            // that are negative or run past the end, and a header body that is too short.
            fault = error.Message;
            return null;
        }
    }

    private static (int, int, byte[]) Read(byte[] bytes)
    {
        if (!bytes.AsSpan().StartsWith(Signature))
            throw new InvalidDataException("it is not a PNG file");
        var (width, height, channels) = (0, 0, 0);
        var packed = new MemoryStream();
        // Goes on while a length and a type, 8 bytes together, still fit.
        for (var at = Signature.Length; at + 8 <= bytes.Length; )
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
            var kind = System.Text.Encoding.ASCII.GetString(bytes, at + 4, 4);
            var body = bytes.AsSpan(at + 8, length);
            if (kind == "IHDR")
                (width, height, channels) = Header(body);
            else if (kind == "IDAT")
                packed.Write(body);
            else if (kind == "IEND")
                break;
            // The 12 are the length, type and checksum fields, 4 bytes each. A 13-byte header
            // chunk at 8 is followed by the next chunk at 33.
            at += 12 + length;
        }
        // Header refuses sizes of zero or less, so zero here means that no header chunk was met.
        if (width <= 0 || height <= 0)
            throw new InvalidDataException("it has no header");
        packed.Position = 0;
        var stride = width * channels;
        // One filter byte precedes each row. MaxSide keeps this at 67,112,960 bytes or less, well
        // within an int.
        var raw = new byte[(stride + 1) * height];
        using (var zip = new ZLibStream(packed, CompressionMode.Decompress))
            zip.ReadExactly(raw);
        return (width, height, ToRgba(Unfilter(raw, stride, height, channels), width, height, channels));
    }

    private static (int, int, int) Header(ReadOnlySpan<byte> body)
    {
        var (width, height) = (
            BinaryPrimitives.ReadInt32BigEndian(body),
            BinaryPrimitives.ReadInt32BigEndian(body[4..])
        );
        // These bytes are the bit depth, the colour type (2 is RGB, 6 is RGBA) and the interlace
        // method.
        if (body[8] != 8 || body[9] is not (2 or 6) || body[12] != 0)
            throw new InvalidDataException("only 8-bit RGB or RGBA pictures without interlacing are read");
        if (width is <= 0 or > MaxSide || height is <= 0 or > MaxSide)
            throw new InvalidDataException(
                $"its size {width} × {height} is not within the {MaxSide} × {MaxSide} pixels that are read"
            );
        return (width, height, body[9] == 6 ? 4 : 3);
    }

    /// <summary>
    /// Works from the top row down and from left to right, because each byte is rebuilt from
    /// neighbours that must already be rebuilt.
    /// </summary>
    private static byte[] Unfilter(byte[] raw, int stride, int height, int channels)
    {
        var pixels = new byte[stride * height];
        for (var y = 0; y < height; y++)
        {
            var filter = raw[y * (stride + 1)];
            for (var x = 0; x < stride; x++)
            {
                // The same channel of the pixel to the left, the pixel above and the one above
                // left; beyond the picture's edge they count as 0.
                int a = x >= channels ? pixels[y * stride + x - channels] : 0;
                int b = y > 0 ? pixels[(y - 1) * stride + x] : 0;
                int c = x >= channels && y > 0 ? pixels[(y - 1) * stride + x - channels] : 0;
                var value = raw[y * (stride + 1) + 1 + x];
                // The cast keeps the low eight bits, as the filters require: 200 with 100 to the
                // left gives 300, stored as 44.
                pixels[y * stride + x] = (byte)(
                    filter switch
                    {
                        0 => value,
                        1 => value + a,
                        2 => value + b,
                        3 => value + (a + b) / 2,
                        4 => value + Paeth(a, b, c),
                        _ => throw new InvalidDataException($"the row filter {filter} is unknown"),
                    }
                );
            }
        }
        return pixels;
    }

    /// <summary>
    /// Picks the neighbour closest to a + b - c, with ties going to a, then b. For 50, 80 and 50
    /// the estimate is 80, so b is returned.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        var (pa, pb, pc) = (Math.Abs(p - a), Math.Abs(p - b), Math.Abs(p - c));
        return pa <= pb && pa <= pc ? a
            : pb <= pc ? b
            : c;
    }

    private static byte[] ToRgba(byte[] pixels, int width, int height, int channels)
    {
        // Returns the same array, not a copy.
        if (channels == 4)
            return pixels;
        var rgba = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
            (rgba[i * 4], rgba[i * 4 + 1], rgba[i * 4 + 2], rgba[i * 4 + 3]) = (
                pixels[i * 3],
                pixels[i * 3 + 1],
                pixels[i * 3 + 2],
                255
            );
        return rgba;
    }

    /// <summary>
    /// The length counts the body alone, while the checksum covers type and body, hence the joined
    /// array. An empty body still makes 12 bytes.
    /// </summary>
    private static void Chunk(Stream file, string kind, ReadOnlySpan<byte> body)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, body.Length);
        file.Write(number);
        var named = new byte[4 + body.Length];
        System.Text.Encoding.ASCII.GetBytes(kind, named);
        body.CopyTo(named.AsSpan(4));
        file.Write(named);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc32.Of(named));
        file.Write(number);
    }
}
