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

    /// <summary>The bytes that end a gzip stream: the checksum and the length of what it holds.</summary>
    private const int Trailer = 8;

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
            fault = TrailerFault(bytes) ?? $"it is not packed: {exception.Message}";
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
    /// What is wrong with the trailer of a stream whose packed data reads whole, or null when the data itself is
    /// damaged. The stream refuses a checksum or a length that does not match in the same words as data that it
    /// cannot read, which name no trailer; the data is read again, past the header, to tell the two apart.
    /// </summary>
    private static string? TrailerFault(byte[] bytes)
    {
        if (Body(bytes) is not { } body || bytes.Length - body < Trailer)
            return null;
        byte[]? content;
        try
        {
            using var packed = new DeflateStream(
                new MemoryStream(bytes, body, bytes.Length - body),
                CompressionMode.Decompress
            );
            content = Within(packed, MaxText);
        }
        catch (InvalidDataException)
        {
            return null;
        }
        return content is null ? null : TrailerMismatch(bytes, content);
    }

    /// <summary>Where the packed data starts, past the gzip header and the fields that its flags add; null for no header.</summary>
    private static int? Body(byte[] bytes)
    {
        const int Extra = 4,
            Name = 8,
            Comment = 16,
            HeaderCheck = 2;
        if (bytes.Length < 10 || bytes[0] != 0x1F || bytes[1] != 0x8B || bytes[2] != 8)
            return null;
        var (flags, at) = (bytes[3], 10);
        if ((flags & Extra) != 0)
            at = at + 2 > bytes.Length ? bytes.Length + 1 : at + 2 + (bytes[at] | (bytes[at + 1] << 8));
        foreach (var text in (int[])[Name, Comment])
            if ((flags & text) != 0 && at <= bytes.Length)
                at = Array.IndexOf(bytes, (byte)0, at) is var zero and >= 0 ? zero + 1 : bytes.Length + 1;
        if ((flags & HeaderCheck) != 0)
            at += 2;
        return at <= bytes.Length ? at : null;
    }

    /// <summary>
    /// Whether the stream ends in the checksum and length of all that it held. A stream cut short reads without
    /// complaint as far as it goes, and a second stream after the first would be read on as if it were the same.
    /// </summary>
    private static bool Whole(byte[] bytes, byte[] unpacked) => TrailerMismatch(bytes, unpacked) is null;

    /// <summary>
    /// How the stream's last eight bytes differ from the checksum and the length of what it held; null when they match.
    /// The trailer is called damaged only where that shows: a damaged byte of its checksum leaves the other three as
    /// they were, and a length that is off while the checksum fits means the bytes held are right. Bytes held that
    /// differ from what a whole trailer was written for give a checksum that differs from it throughout.
    /// </summary>
    private static string? TrailerMismatch(byte[] bytes, byte[] content)
    {
        if (bytes.Length < Trailer)
            return "its gzip trailer is missing";
        var end = bytes.AsSpan(bytes.Length - Trailer);
        var (checksum, length, held) = (
            BinaryPrimitives.ReadUInt32LittleEndian(end),
            BinaryPrimitives.ReadUInt32LittleEndian(end[4..]),
            Crc32.Of(content)
        );
        if (checksum != held)
            return OneByteApart(checksum, held)
                ? $"its gzip trailer is damaged: its checksum {checksum:X8} is not {held:X8}, that of what it holds"
                : $"what it holds does not match its gzip trailer: its checksum {held:X8} is not {checksum:X8}, the trailer's";
        return length != (uint)content.Length
            ? $"its gzip trailer is damaged: its length {length} is not {content.Length}, the bytes that it holds"
            : null;
    }

    private static bool OneByteApart(uint one, uint other) =>
        Enumerable.Range(0, 4).Any(index => ((one ^ other) & ~(0xFFu << (8 * index))) == 0);
}
