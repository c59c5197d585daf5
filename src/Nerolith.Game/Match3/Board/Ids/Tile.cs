namespace Nerolith.Match3;

/// <summary>The measure that every board, blast and picture shares.</summary>
public static class Tile
{
    /// <summary>The distance between neighbouring cells, in world units.</summary>
    public const float Size = 1.184f;
}
