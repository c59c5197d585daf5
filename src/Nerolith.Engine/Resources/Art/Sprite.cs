namespace Nerolith.Engine;

/// <summary>A baked picture, named by its path under "content/art" without the ending.</summary>
public sealed class Sprite : IResource
{
    /// <summary>SVG units to a world unit. In the UI, an SVG unit is a design pixel.</summary>
    public const float UnitsPerWorld = 100;

    /// <summary>A plain square of one world unit, which needs no content.</summary>
    public static Sprite White { get; } = new() { Path = "white", Page = TexturePage.White };

    public required string Path { get; init; }
    public required TexturePage Page { get; init; }

    /// <summary>The top left corner on the page, from 0 to 1 with v down.</summary>
    public Vector2 UvMin { get; init; }
    public Vector2 UvMax { get; init; } = Vector2.One;

    /// <summary>In SVG units.</summary>
    public Vector2 Size { get; init; } = new(UnitsPerWorld);
    public Vector2 WorldSize => Size / UnitsPerWorld;

    /// <summary>From 0 to 1, measured from the bottom left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);
    public Border Border { get; init; }

    public static object? Read(string path) => Resources.Find<Atlas>($"art/{path.Split('/')[0]}")?.SpriteAt(path);

    public override string ToString() => Path;
}
