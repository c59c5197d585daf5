namespace Nerolith.Match3;

/// <summary>The tiles of a designer's cell palette.</summary>
public enum GridID
{
    Unavailable,
    Available,
    Box_1,
    Toaster,
    Sideboard,
    Honey,
    Box_2,
    Box_3,
    Box_4,
}

/// <summary>The template that a palette paints for a tile.</summary>
public sealed class TileModel
{
    public GridID tile;
    public Node? template;
}

/// <summary>A cell palette. The game itself loads none.</summary>
public sealed class Match3GridSlotConfig : ConfigAsset
{
    public TileModel[] gridTiles = [];

    public Node? GetTemplateByTile(GridID tile) => First(gridTiles, (int)tile, row => (int)row.tile)?.template;
}
