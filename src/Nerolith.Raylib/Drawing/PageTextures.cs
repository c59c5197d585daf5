using System.Runtime.InteropServices;
using Raylib_cs;

namespace Nerolith.Raylib;

/// <summary>
/// Uploads each texture page when it is first drawn, and unloads those that the scene settles without, such as the
/// pictures of a mode that has closed.
/// </summary>
internal sealed class PageTextures : IDisposable
{
    private readonly Dictionary<TexturePage, Texture2D> textures = [];
    private readonly PageResidency residency = new();
    private bool isHeapChanged;

    public uint this[TexturePage page]
    {
        get
        {
            if (residency.Draw(page))
                (textures[page], isHeapChanged) = (Upload(page), true);
            return textures[page].Id;
        }
    }

    /// <summary>Lends the page's pixels to Raylib for the length of one call.</summary>
    public static unsafe void WithImage(TexturePage page, Action<Raylib_cs.Image> use)
    {
        // Outside the managed heap, where megabytes of garbage would cause a full collection in the middle of play.
        var pixels = NativeMemory.Alloc((nuint)page.ByteCount);
        try
        {
            page.ReadPixels(new Span<byte>(pixels, page.ByteCount));
            use(
                new()
                {
                    Data = pixels,
                    Width = page.Width,
                    Height = page.Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                }
            );
        }
        finally
        {
            NativeMemory.Free(pixels);
        }
    }

    /// <summary>Call after each frame has been played.</summary>
    public void EndFrame()
    {
        var leaving = residency.Leaving();
        for (var i = 0; i < leaving.Count; i++)
        {
            UnloadTexture(textures[leaving[i]]);
            textures.Remove(leaving[i]);
            isHeapChanged = true;
        }
        if (isHeapChanged)
            NativeHeap.GiveBack();
        isHeapChanged = false;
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
        var pixels = (byte*)NativeMemory.Alloc((nuint)levels.ByteCount);
        try
        {
            page.ReadPixels(new Span<byte>(pixels, page.ByteCount));
            levels.Fill(pixels);
            return LoadTextureFromImage(
                new()
                {
                    Data = pixels,
                    Width = page.Width,
                    Height = page.Height,
                    Mipmaps = levels.Count,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                }
            );
        }
        finally
        {
            NativeMemory.Free(pixels);
        }
    }
}
