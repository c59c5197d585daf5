namespace Nerolith.Legacy;

/// <summary>
/// Saves pictures as PNG files among the older board's files, and loads them back to show: one by name, or each in
/// turn. The turn is its scene's to give, by a control of its own: at every press of the pointer it would also answer
/// every other button and every touch of the board.
/// </summary>
public sealed class TextureCompress : Component
{
    public Sprite[] textureToSave = [];

    /// <summary>A folder among the older board's files, or empty.</summary>
    public string folderPath = "";

    /// <summary>The picture that <see cref="Load"/> reads, without ending.</summary>
    public string fileName = "";

    /// <summary>Shows what is loaded, when set.</summary>
    public SpriteRenderer? spr;

    public List<string> fileNames = [];

    private int current;

    private string Folder => folderPath.Length == 0 ? "" : folderPath + "/";

    protected override void OnCreate()
    {
        foreach (var texture in textureToSave)
            fileNames.Add(Path.GetFileName(texture.Path));
    }

    public void Compress()
    {
        foreach (var texture in textureToSave)
        {
            var path = $"{Folder}{Path.GetFileName(texture.Path)}.png";
            var (width, height, rgba) = Pixels(texture);
            StreamingAssets.Write(path, Png.Encode(width, height, rgba));
        }
    }

    public void Load()
    {
        var path = $"{Folder}{fileName}.png";
        if (!StreamingAssets.Exists(path))
        {
            Log.Warning("File not found: " + path);
            return;
        }
        if (Show(path))
            Log.Info("Image loaded from: " + path);
    }

    /// <summary>
    /// Shows the next picture of <see cref="fileNames"/>; with none, logs and ends. One that is missing or damaged is
    /// logged and passed, so that the next turn goes on to the picture after it.
    /// </summary>
    public void Next()
    {
        if (fileNames.Count == 0)
        {
            Log.Warning("There are no pictures to show.");
            return;
        }
        Show($"{Folder}{fileNames[current % fileNames.Count]}.png");
        current++;
    }

    private bool Show(string path)
    {
        if (
            StreamingAssets.Read(path, out var fault) is not { } bytes
            || Png.Decode(bytes, out fault) is not var (width, height, rgba)
        )
        {
            Log.Warning($"{path} cannot be shown: {fault}");
            return false;
        }
        Premultiply(rgba);
        if (spr is not null)
            spr.Sprite = new Sprite
            {
                Path = path,
                Page = TexturePage.FromPixels(path, width, height, rgba),
                Size = new(width, height),
            };
        return true;
    }

    /// <summary>The sprite's own pixels cut from its page, straight RGBA.</summary>
    private static (int, int, byte[]) Pixels(Sprite sprite)
    {
        var page = sprite.Page;
        var pixels = page.ReadPixels();
        var (left, top) = ((int)(sprite.UvMin.X * page.Width), (int)(sprite.UvMin.Y * page.Height));
        var width = Math.Max(1, (int)MathF.Round((sprite.UvMax.X - sprite.UvMin.X) * page.Width));
        var height = Math.Max(1, (int)MathF.Round((sprite.UvMax.Y - sprite.UvMin.Y) * page.Height));
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
            pixels.AsSpan(((top + y) * page.Width + left) * 4, width * 4).CopyTo(rgba.AsSpan(y * width * 4));
        for (var i = 0; i < rgba.Length; i += 4)
            if (rgba[i + 3] is > 0 and var alpha)
                for (var c = 0; c < 3; c++)
                    rgba[i + c] = (byte)Math.Min(255, rgba[i + c] * 255 / alpha);
        return (width, height, rgba);
    }

    private static void Premultiply(byte[] rgba)
    {
        for (var i = 0; i < rgba.Length; i += 4)
        for (var c = 0; c < 3; c++)
            rgba[i + c] = (byte)(rgba[i + c] * rgba[i + 3] / 255);
    }
}
