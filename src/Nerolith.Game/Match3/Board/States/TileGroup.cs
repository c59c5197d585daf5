namespace Nerolith.Match3;

/// <summary>The group of a state; neighbours of some groups share an outline.</summary>
public enum TileGroup
{
    Unavailable,
    Available,
    Box,
    Toaster,
    Sideboard,
    Honey,
    Glass,
    GiantMole,
}
