using Nerolith.Match3;

namespace Nerolith.Content;

/// <summary>
/// The outline tiles. Each is four quarters, and each quarter chooses its picture by the three neighbours that touch
/// it. The pictures are drawn once, for the top left quarter, and turned for the others.
/// </summary>
public static class Outlines
{
    /// <summary>The side of a quarter, in the pictures' own world units.</summary>
    private const float Side = 0.64f;

    /// <summary>How far a rim's pictures reach out of their cell.</summary>
    public const float Reach = 0.32f;

    private static readonly Quarter[] Quarters =
    [
        new(DirectionGrid.Up, DirectionGrid.Left, DirectionGrid.UpLeft, 0),
        new(DirectionGrid.Left, DirectionGrid.Down, DirectionGrid.DownLeft, 90),
        new(DirectionGrid.Down, DirectionGrid.Right, DirectionGrid.DownRight, 180),
        new(DirectionGrid.Right, DirectionGrid.Up, DirectionGrid.UpRight, 270),
    ];

    [Template("Outlines/Frame")]
    private static BorderItem Frame()
    {
        var tile = Rim("board/frame", BoardOrder.Frame);
        foreach (var face in tile.Node.FindAllInChildren<SpriteRenderer>())
            face.Holding(LipOf(face));
        return tile;
    }

    [Template("Outlines/FrameInside")]
    private static SpriteRenderer FrameInside() => Cells.TilePicture("board/backing", BoardOrder.Frame + 1);

    [Template("Outlines/Mole")]
    private static BorderItem Mole() => Rim("board/mole", BoardOrder.Upper);

    // A little over a tile, so that no seam shows along the rim.
    [Template("Outlines/MoleInside")]
    private static SpriteRenderer MoleInside() =>
        Cells.Checkered("board/mole/inside-a", "board/mole/inside-b", BoardOrder.Upper + 1).Scaled(1.03f);

    [Template("Outlines/GlassInside", "board/glass/inside", BoardOrder.Lower + 1)]
    [Template("Outlines/ThickGlassInside", "board/glass-thick/inside", BoardOrder.Lower + 3)]
    [Template("Outlines/HoneyInside", "board/honey/inside", BoardOrder.Upper + 1)]
    private static SpriteRenderer Inside(string picture, int order) => Cells.TilePicture(picture, order);

    /// <summary>A layer with rounded edges that lies wholly within its cells, and may be translucent.</summary>
    [Template("Outlines/Glass", "board/glass", BoardOrder.Lower)]
    [Template("Outlines/ThickGlass", "board/glass-thick", BoardOrder.Lower + 2)]
    [Template("Outlines/Honey", "board/honey", BoardOrder.Upper)]
    [Template("Outlines/Spotlight", "board/spotlight", BoardOrder.Effect, false)]
    public static BorderItem Sheet(string folder, int order, bool filled = true)
    {
        var tile = NewTile();
        foreach (var quarter in Quarters)
        {
            var (top, left, diagonal, _) = quarter;
            tile.cornerConfigs = [.. tile.cornerConfigs, new(Piece("corner"), Directions.Of(top, left))];
            tile.cornorOutConfigs =
            [
                .. tile.cornorOutConfigs,
                new(Piece("edge"), Directions.Of(top), Directions.Of(left)),
                new(Piece("edge", turn: 90), Directions.Of(left), Directions.Of(top)),
                new(Piece("nook"), Directions.Of(diagonal), Directions.Of(top, left)),
                .. filled
                    ? [new BorderConfig(Piece("fill"), default, Directions.Of(top, left, diagonal))]
                    : Array.Empty<BorderConfig>(),
            ];

            Node Piece(string name, float turn = 0) =>
                Add(tile, quarter, Picture($"{folder}/{name}").Order(order), 0, 0, turn);
        }
        return tile;
    }

    /// <summary>A band that runs around the outside of its cells. An inward bend belongs to the cell that it lies in.</summary>
    private static BorderItem Rim(string folder, int order)
    {
        const float Beside = (Side + Reach) / 2;
        var tile = NewTile();
        foreach (var quarter in Quarters)
        {
            var (top, left, diagonal, _) = quarter;
            var (topEdge, leftEdge) = (Piece("edge", 0, Beside), Piece("edge", -Beside, 0, turn: 90));
            var corner = Piece("corner", -Reach / 2, Reach / 2);
            tile.borderConfigs =
            [
                .. tile.borderConfigs,
                new(topEdge, Directions.Of(top, diagonal)),
                new(leftEdge, Directions.Of(left, diagonal)),
            ];
            tile.cornerConfigs =
            [
                .. tile.cornerConfigs,
                new(corner, Directions.Of(top, left, diagonal), default, topEdge, leftEdge),
            ];
            tile.cornorOutConfigs_Available =
            [
                .. tile.cornorOutConfigs_Available,
                new(Piece("nook", 0, 0), default, Directions.Of(top, left)),
            ];

            Node Piece(string name, float x, float y, float turn = 0) =>
                Add(tile, quarter, Picture($"{folder}/{name}").Order(order), x, y, turn);
        }
        return tile;
    }

    private static BorderItem NewTile() => Alone(new BorderItem()).Scaled(Tile.Size / 2 / Side);

    /// <summary>Adds a piece, posed relative to the middle of the top left quarter, and turns it into its own.</summary>
    private static Node Add(BorderItem tile, Quarter quarter, SpriteRenderer piece, float x, float y, float turn)
    {
        var place = Vector2.Transform(new(x - Side / 2, y + Side / 2), Maths.Turn(quarter.Turn));
        tile.Holding(piece.At(place.X, place.Y).Turned(quarter.Turn + turn).Inactive());
        tile.allObject = [.. tile.allObject, piece.Node];
        return piece.Node;
    }

    /// <summary>The same picture, dark and a little lower on the screen, which gives the frame its thickness.</summary>
    private static SpriteRenderer LipOf(SpriteRenderer face)
    {
        var down = Vector2.Transform(new(0, -0.085f), Maths.Turn(-face.Node.LocalAngle));
        return Picture(face.Sprite!.Path).Named("lip").Tinted(0xA8601E).Order(face.Order - 1).At(down.X, down.Y);
    }

    /// <summary>The neighbours that lie above, left of and diagonally from a quarter once it is turned back to the top left.</summary>
    private readonly record struct Quarter(DirectionGrid Top, DirectionGrid Left, DirectionGrid Diagonal, float Turn);
}
