using Raylib_cs;

namespace Nerolith.Raylib;

/// <summary>
/// Uploads each texture page when it is first drawn, and unloads those that a new scene settles without, such as the
/// pictures of a mode that the last scene showed.
/// </summary>
internal sealed class PageTextures : IDisposable
{
    private readonly Dictionary<TexturePage, Texture2D> textures = [];
    private readonly PageResidency residency = new();

    public uint this[TexturePage page]
    {
        get
        {
            if (residency.Draw(page))
                textures[page] = Upload(page);
            return textures[page].Id;
        }
    }

    /// <summary>Lends the page's pixels to Raylib for the length of one call.</summary>
    public static unsafe void WithImage(TexturePage page, Action<Raylib_cs.Image> use)
    {
        using var pixels = new StagingBuffer(page.ByteCount);
        page.ReadPixels(new Span<byte>(pixels.Bytes, page.ByteCount));
        use(
            new()
            {
                Data = pixels.Bytes,
                Width = page.Width,
                Height = page.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            }
        );
    }

    /// <summary>Call after each frame has been played.</summary>
    public void EndFrame()
    {
        var leaving = residency.Leaving();
        if (leaving.Count == 0)
            return;
        foreach (var page in leaving)
        {
            UnloadTexture(textures[page]);
            textures.Remove(page);
        }
        NativeHeap.GiveBack();
    }

    public void Dispose()
    {
        residency.Dispose();
        foreach (var texture in textures.Values)
            UnloadTexture(texture);
    }

    private static Texture2D Upload(TexturePage page)
    {
        var texture = page.IsDistanceField ? Load(page) : LoadWithMipmaps(page);
        SetTextureWrap(texture, TextureWrap.Clamp);
        SetTextureFilter(texture, TextureFilter.Bilinear);
        if (!page.IsDistanceField)
            Rlgl.TextureParameters(texture.Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST);
        return texture;
    }

    private static Texture2D Load(TexturePage page)
    {
        Texture2D texture = default;
        WithImage(page, image => texture = LoadTextureFromImage(image));
        return texture;
    }

    /// <summary>
    /// Averages the smaller levels here: a software rasteriser takes several times as long to make them, and its first
    /// time, on the first frame of the game, costs more than the whole page.
    /// </summary>
    private static unsafe Texture2D LoadWithMipmaps(TexturePage page)
    {
        var levels = MipLevels.Of(page.Width, page.Height);
        using var pixels = new StagingBuffer(levels.ByteCount);
        page.ReadPixels(new Span<byte>(pixels.Bytes, page.ByteCount));
        levels.Fill(pixels.Bytes);
        return LoadTextureFromImage(
            new()
            {
                Data = pixels.Bytes,
                Width = page.Width,
                Height = page.Height,
                Mipmaps = levels.Count,
                Format = PixelFormat.UncompressedR8G8B8A8,
            }
        );
    }
}
