using System.Runtime.InteropServices;
using Raylib_cs;

namespace Nerolith.Raylib;

/// <summary>Uploads each texture page when it is first drawn.</summary>
internal sealed class PageTextures : IDisposable
{
    private readonly Dictionary<TexturePage, Texture2D> textures = [];

    public uint this[TexturePage page] =>
        (textures.TryGetValue(page, out var texture) ? texture : textures[page] = Upload(page)).Id;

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

    public void Dispose()
    {
        foreach (var texture in textures.Values)
            UnloadTexture(texture);
    }

    private static Texture2D Upload(TexturePage page)
    {
        Texture2D texture = default;
        WithImage(page, image => texture = LoadTextureFromImage(image));
        SetTextureWrap(texture, TextureWrap.Clamp);
        SetTextureFilter(texture, TextureFilter.Bilinear);
        if (!page.IsDistanceField)
            AddMipmaps(ref texture);
        return texture;
    }

    private static void AddMipmaps(ref Texture2D texture)
    {
        GenTextureMipmaps(ref texture);
        Rlgl.TextureParameters(texture.Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST);
    }
}
