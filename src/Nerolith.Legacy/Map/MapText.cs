using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace Nerolith.Legacy;

/// <summary>A map as compact JSON text, plain or packed in one gzip stream of its UTF-8 bytes.</summary>
public static class MapText
{
    /// <summary>
    /// The most bytes that a packed map may unpack to: many times the text of the largest board, and far less than
    /// the gigabytes that a few bytes of a damaged or hostile stream can unpack to.
    /// </summary>
    public const int MaxText = 4 << 20;

    /// <summary>The record of a text; null, with the reason, for one that is not a map.</summary>
    public static ElementData? Read(string text, out string fault)
    {
        fault = "";
        try
        {
            return Json.Read<ElementData>(text);
        }
        catch (Exception exception)
            when (exception is JsonException or NotSupportedException or InvalidOperationException)
        {
            fault = $"it is not a map: {exception.Message}";
            return null;
        }
    }

    /// <inheritdoc cref="Read(string, out string)"/>
    public static ElementData? ReadPacked(byte[] bytes, out string fault) =>
        Unpack(bytes, out fault) is { } text ? Read(text, out fault) : null;

    public static string Write(ElementData map) => Json.Write(map);

    public static byte[] Pack(ElementData map) => Pack(Write(map));

    /// <summary>A text as it stands, packed: one gzip stream of its UTF-8 bytes, without a byte-order mark.</summary>
    public static byte[] Pack(string text)
    {
        var stream = new MemoryStream();
        using (var packed = new GZipStream(stream, CompressionLevel.Optimal))
            packed.Write(Encoding.UTF8.GetBytes(text));
        return stream.ToArray();
    }

    /// <summary>The text of one gzip stream of UTF-8 bytes; null, with the reason, for bytes that are not one.</summary>
    public static string? Unpack(byte[] bytes, out string fault)
    {
        fault = "";
        if (bytes.Length == 0)
        {
            fault = "it holds no bytes";
            return null;
        }
        byte[] unpacked;
        try
        {
            using var packed = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress);
            if (Within(packed, MaxText) is not { } content)
            {
                fault = $"it unpacks to more than {MaxText} bytes";
                return null;
            }
            unpacked = content;
        }
        catch (InvalidDataException exception)
        {
            fault = $"it is not packed: {exception.Message}";
            return null;
        }
        if (!Whole(bytes, unpacked))
        {
            fault = "it is not one whole gzip stream";
            return null;
        }
        using var reader = new StreamReader(new MemoryStream(unpacked), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>All that the stream holds, or null once it holds more than <paramref name="most"/> bytes.</summary>
    private static byte[]? Within(Stream stream, int most)
    {
        var content = new MemoryStream();
        var buffer = new byte[81920];
        for (int read; (read = stream.Read(buffer)) > 0; )
        {
            if (content.Length + read > most)
                return null;
            content.Write(buffer, 0, read);
        }
        return content.ToArray();
    }

    /// <summary>
    /// Whether the stream ends in the checksum and length of all that it held. A stream cut short reads without
    /// complaint as far as it goes, and a second stream after the first would be read on as if it were the same.
    /// </summary>
    private static bool Whole(byte[] bytes, byte[] unpacked)
    {
        const int Trailer = 8;
        if (bytes.Length < Trailer)
            return false;
        var end = bytes.AsSpan(bytes.Length - Trailer);
        return BinaryPrimitives.ReadUInt32LittleEndian(end) == Crc32.Of(unpacked)
            && BinaryPrimitives.ReadUInt32LittleEndian(end[4..]) == (uint)unpacked.Length;
    }
}
