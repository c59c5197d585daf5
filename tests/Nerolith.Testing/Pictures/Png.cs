/*
 * Builds a PNG in memory, a signature and three chunks, and writes it in one go. Rows supplies the
 * compressed pixels, and Chunk wraps each part with its length and checksum. The bitmap's
 * premultiplied colours go out as they are.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Nerolith.Testing;

/// <summary>Writes PNG files.</summary>
internal static class Png
{
    public static void Save(Bitmap bitmap, string path)
    {
        const byte BitsPerChannel = 8;
        const byte Rgba = 6;
        // The full path gives even a bare file name a folder.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(
            path,
            [
                0x89,
                .. "PNG\r\n\x1A\n"u8,
                .. Chunk([
                    .. "IHDR"u8,
                    .. Number(bitmap.Width),
                    .. Number(bitmap.Height),
                    BitsPerChannel,
                    Rgba,
                    0,
                    0,
                    0,
                ]),
                .. Chunk([.. "IDAT"u8, .. Rows(bitmap)]),
                .. Chunk([.. "IEND"u8]),
            ]
        );
    }

    private static byte[] Rows(Bitmap bitmap)
    {
        const byte Unfiltered = 0;
        var packed = new MemoryStream();
        using (var rows = new ZLibStream(packed, CompressionLevel.Fastest))
        {
            // PNG wants a filter byte before each row.
            for (var y = 0; y < bitmap.Height; y++)
                rows.Write([Unfiltered, .. bitmap.Bytes.Slice(y * bitmap.Width * 4, bitmap.Width * 4)]);
        }
        // Read only after the ZLibStream is disposed, which writes the end of the compressed data.
        return packed.ToArray();
    }

    /// <summary>
    /// The length leaves out the four bytes of the kind, but the checksum covers them.
    /// </summary>
    private static byte[] Chunk(byte[] kindAndData) =>
        [.. Number(kindAndData.Length - 4), .. kindAndData, .. Number(Crc32(kindAndData))];

    private static byte[] Number(int value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }

    private static int Crc32(byte[] bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            // Bit by bit, without a table: the multiplication applies the polynomial only when the
            // bit shifted out is 1.
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
                crc = crc >> 1 ^ (crc & 1) * 0xEDB88320;
        }
        return (int)~crc;
    }
}
