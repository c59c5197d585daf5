namespace Nerolith.Bake;

/// <summary>Packs the pictures of one top-level art folder onto pages, and writes the index that finds them.</summary>
internal sealed class AtlasBaker
{
    private const int PageSide = 2048;
    private const int Padding = 4;

    /// <summary>Above this many pixels a picture has a page to itself, loaded only when that picture is drawn.</summary>
    private const int SharedArea = 640 * 640;

    private readonly List<Page> pages = [];
    private readonly List<Page> shared = [];

    public static BakedFile[] Bake(string name, Picture[] pictures)
    {
        var atlas = new AtlasBaker();
        var sprites = pictures
            .OrderByDescending(picture => picture.Pixels.Height)
            .ToDictionary(picture => picture.Name, picture => atlas.Place(picture, alone: pictures.Length == 1));
        var pages = atlas.pages.ConvertAll(page => page.Compose());
        var entries = pages
            .Select((page, i) => new PageEntry($"art/{name}.{i}.page", page.Width, page.Height))
            .ToArray();
        return
        [
            BakedFile.Json($"art/{name}.json", new { Pages = entries, Sprites = sprites }),
            .. pages.Select((page, i) => new BakedFile(entries[i].Path, page.Compress())),
        ];
    }

    private SpriteEntry Place(Picture picture, bool alone)
    {
        var (pixels, shape) = (picture.Pixels, picture.Shape);
        var (page, at) = alone || IsLarge(pixels) ? OwnPage(pixels) : SharedPage(pixels);
        int[] area = [at.X, at.Y, pixels.Width, pixels.Height];
        return new(pages.IndexOf(page), area, [shape.Width, shape.Height], [shape.PivotX, shape.PivotY], shape.Border);
    }

    private static bool IsLarge(Pixels pixels) =>
        pixels.Width * pixels.Height > SharedArea || Math.Max(pixels.Width, pixels.Height) > PageSide - 2 * Padding;

    private (Page, SKPointI) OwnPage(Pixels pixels)
    {
        var fitsGrid = pixels.Width % Padding == 0 && pixels.Height % Padding == 0;
        var padding = fitsGrid ? 0 : Padding;
        pages.Add(new Page(Math.Max(pixels.Width, pixels.Height) + 2 * padding, padding));
        return (pages[^1], pages[^1].Add(pixels)!.Value);
    }

    private (Page, SKPointI) SharedPage(Pixels pixels)
    {
        foreach (var page in shared)
            if (page.Add(pixels) is { } at)
                return (page, at);
        shared.Add(new Page(PageSide, Padding));
        pages.Add(shared[^1]);
        return SharedPage(pixels);
    }

    private sealed record SpriteEntry(int Page, int[] Area, float[] Size, float[] Pivot, float[] Border);
}
