namespace Nerolith.Bake;

/// <summary>Packs the pictures of a top-level art folder onto pages, and writes the index that finds them.</summary>
internal sealed class AtlasBaker(int pageHeight)
{
    private const int PageSide = 2048;
    private const int Padding = 4;

    /// <summary>
    /// Folders whose pictures a cascade draws in turn, one above the other: as a change of page is a draw call, they
    /// share pages, twice as tall as others so that they fit on one.
    /// </summary>
    private static readonly Dictionary<string, string> SharedPages = new()
    {
        ["elements"] = "play",
        ["fx"] = "play",
        ["specials"] = "play",
    };

    /// <summary>Above this many pixels a picture has a page to itself, loaded only when that picture is drawn.</summary>
    private const int SharedArea = 640 * 640;

    private readonly List<Page> pages = [];
    private readonly List<Page> shared = [];

    /// <summary>The name of the pages on which a folder's pictures lie.</summary>
    public static string PagesOf(string folder) => SharedPages.GetValueOrDefault(folder, folder);

    /// <summary>Gives each folder among the pictures an index of its own, over the pages that they all share.</summary>
    public static BakedFile[] Bake(string name, Picture[] pictures)
    {
        var atlas = new AtlasBaker(SharedPages.ContainsValue(name) ? 2 * PageSide : PageSide);
        var sprites = pictures
            .OrderByDescending(picture => picture.Pixels.Height)
            .Select(picture => (picture.Name, Entry: atlas.Place(picture, alone: pictures.Length == 1)))
            .ToList();
        var pages = atlas.pages.ConvertAll(page => page.Compose());
        var entries = pages
            .Select((page, i) => new PageEntry($"art/{name}.{i}.page", page.Width, page.Height))
            .ToArray();
        return
        [
            .. sprites
                .GroupBy(sprite => sprite.Name.Split('/')[0])
                .Select(folder =>
                    BakedFile.Json(
                        $"art/{folder.Key}.json",
                        new
                        {
                            Pages = entries,
                            Sprites = folder.ToDictionary(sprite => sprite.Name, sprite => sprite.Entry),
                        }
                    )
                ),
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
        var side = Math.Max(pixels.Width, pixels.Height) + 2 * padding;
        pages.Add(new Page(side, side, padding));
        return (pages[^1], pages[^1].Add(pixels)!.Value);
    }

    private (Page, SKPointI) SharedPage(Pixels pixels)
    {
        foreach (var page in shared)
            if (page.Add(pixels) is { } at)
                return (page, at);
        shared.Add(new Page(PageSide, pageHeight, Padding));
        pages.Add(shared[^1]);
        return SharedPage(pixels);
    }

    private sealed record SpriteEntry(int Page, int[] Area, float[] Size, float[] Pivot, float[] Border);
}
