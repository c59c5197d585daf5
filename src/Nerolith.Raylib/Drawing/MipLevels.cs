namespace Nerolith.Raylib;

/// <summary>
/// The chain of ever halved images below an RGBA page, down to one pixel, as the graphics card expects them one after
/// the other: each side is halved and rounded down, but never below one.
/// </summary>
internal readonly record struct MipLevels(int Width, int Height, int Count, int ByteCount)
{
    private const int Channels = 4;

    public static MipLevels Of(int width, int height)
    {
        var (count, bytes) = (1, width * height * Channels);
        for (var (w, h) = (width, height); w > 1 || h > 1; count++)
        {
            (w, h) = (Math.Max(1, w / 2), Math.Max(1, h / 2));
            bytes += w * h * Channels;
        }
        return new(width, height, count, bytes);
    }

    /// <summary>Fills the levels after the first, which the pixels hold already, each from the one before.</summary>
    public unsafe void Fill(byte* pixels)
    {
        var source = pixels;
        var (width, height) = (Width, Height);
        for (var level = 1; level < Count; level++)
        {
            var target = source + width * height * Channels;
            var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            Halve(source, width, height, target, halfWidth, halfHeight);
            source = target;
            (width, height) = (halfWidth, halfHeight);
        }
    }

    // Premultiplied colours average without fringes. At an odd edge the last pixel stands in for its missing partner.
    private static unsafe void Halve(byte* source, int width, int height, byte* target, int halfWidth, int halfHeight)
    {
        for (var y = 0; y < halfHeight; y++)
        {
            var top = source + 2 * y * width * Channels;
            var bottom = source + Math.Min(2 * y + 1, height - 1) * width * Channels;
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right) = (2 * x * Channels, Math.Min(2 * x + 1, width - 1) * Channels);
                for (var c = 0; c < Channels; c++, target++)
                    *target = (byte)((top[left + c] + top[right + c] + bottom[left + c] + bottom[right + c] + 2) >> 2);
            }
        }
    }
}
