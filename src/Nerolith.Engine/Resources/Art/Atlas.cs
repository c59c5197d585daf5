namespace Nerolith.Engine;

/// <summary>The baked index of one top-level art folder: its pages, and where each picture lies on them.</summary>
internal sealed record Atlas(TexturePage[] Pages, Dictionary<string, Atlas.Entry> Sprites)
{
    public Sprite? SpriteAt(string path)
    {
        if (!Sprites.TryGetValue(path, out var entry))
            return null;
        var (min, max) = Pages[entry.Page].UvOf(entry.Area);
        return new Sprite
        {
            Path = path,
            Page = Pages[entry.Page],
            UvMin = min,
            UvMax = max,
            Size = new(entry.Size),
            Pivot = new(entry.Pivot),
            Border = new(entry.Border[0], entry.Border[1], entry.Border[2], entry.Border[3]),
        };
    }

    internal sealed record Entry(int Page, int[] Area, float[] Size, float[] Pivot, float[] Border);
}
