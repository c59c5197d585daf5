namespace Nerolith.Engine;

/// <summary>The baked index of one top-level art folder: its pages, and where each picture lies on them.</summary>
internal sealed record Atlas(TexturePage[] Pages, Dictionary<string, Atlas.Entry> Sprites)
{
    // Folders that are drawn together share pages; a page must be one texture for their pictures to share a batch.
    private static readonly Dictionary<string, TexturePage> pagesByPath = [];

    public Sprite? SpriteAt(string path)
    {
        if (!Sprites.TryGetValue(path, out var entry))
            return null;
        var page = Shared(Pages[entry.Page]);
        var (min, max) = page.UvOf(entry.Area);
        return new Sprite
        {
            Path = path,
            Page = page,
            UvMin = min,
            UvMax = max,
            Size = new(entry.Size),
            Pivot = new(entry.Pivot),
            Border = new(entry.Border[0], entry.Border[1], entry.Border[2], entry.Border[3]),
        };
    }

    private static TexturePage Shared(TexturePage page) =>
        pagesByPath.TryGetValue(page.Path, out var known) ? known : pagesByPath[page.Path] = page;

    internal sealed record Entry(int Page, int[] Area, float[] Size, float[] Pivot, float[] Border);
}
