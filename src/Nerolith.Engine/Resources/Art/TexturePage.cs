using System.IO.Compression;

namespace Nerolith.Engine;

/// <summary>One texture of baked pictures or glyphs. Its pixels stay on the disk until a backend asks for them.</summary>
public sealed class TexturePage(string path, int width, int height, bool isDistanceField = false) : IShared
{
    internal static TexturePage White { get; } = new("", 4, 4);

    private byte[]? made;

    /// <summary>A page of pixels made while running, such as a decoded picture: premultiplied RGBA, top row first.</summary>
    public static TexturePage FromPixels(string name, int width, int height, byte[] pixels) =>
        pixels.Length == width * height * 4
            ? new(name, width, height) { made = pixels }
            : throw new ArgumentException($"{pixels.Length} bytes are no {width} × {height} page.", nameof(pixels));

    public string Path => path;
    public int Width => width;
    public int Height => height;
    public int ByteCount => width * height * 4;
    public bool IsDistanceField => isDistanceField;

    /// <summary>Premultiplied RGBA, top row first. Each call reads the file again.</summary>
    /// <exception cref="IOException">The file is missing or cut short.</exception>
    /// <exception cref="InvalidDataException">The file is not a page.</exception>
    public byte[] ReadPixels()
    {
        var pixels = new byte[ByteCount];
        ReadPixels(pixels);
        return pixels;
    }

    /// <summary>The same into <see cref="ByteCount"/> bytes of the caller's.</summary>
    public void ReadPixels(Span<byte> pixels)
    {
        if (this == White)
            pixels.Fill(byte.MaxValue);
        else if (made is not null)
            made.CopyTo(pixels);
        else
            Unpack(pixels);
    }

    /// <summary>The top left and bottom right corners of an area given as left, top, width and height in pixels.</summary>
    internal (Vector2 Min, Vector2 Max) UvOf(int[] area)
    {
        var (size, corner) = (new Vector2(Width, Height), new Vector2(area[0], area[1]));
        return (corner / size, (corner + new Vector2(area[2], area[3])) / size);
    }

    private void Unpack(Span<byte> pixels)
    {
        var packed = Storage.Content.ReadBytes(Path) ?? throw new IOException($"The page '{Path}' is missing.");
        using var zip = new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress);
        zip.ReadExactly(pixels);
    }
}
