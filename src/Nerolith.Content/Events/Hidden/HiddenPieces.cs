using Nerolith.GameEvent;
using Nerolith.Match3;

namespace Nerolith.Content;

/// <summary>The Hidden board's cells, pieces and hidden objects, and the block that each object covers.</summary>
internal static class HiddenPieces
{
    /// <summary>
    /// The objects and their pieces lie under the covers, so that nothing tells where an object lies until its cells
    /// are opened; each opened cell then shows the piece of the object under it.
    /// </summary>
    private const int TileOrder = 6;
    private const int ObjectOrder = 7;
    private const int PieceOrder = 8;
    private const int CoverOrder = 9;

    /// <summary>Each object's kind, picture, block of columns by rows, and the colour of its pieces.</summary>
    public static readonly (int Id, string Name, int Columns, int Rows, int Tint)[] Objects =
    [
        (1, "chest", 2, 2, 0xF2B935),
        (2, "globe", 3, 3, 0x2F8FD8),
        (3, "barrel", 3, 2, 0xC9803E),
        (4, "vase", 2, 3, 0x8D5CF0),
        (5, "sword", 3, 1, 0xB8C4D6),
        (6, "candle", 1, 3, 0xFF8A3A),
    ];

    [Template("Hidden/Cell", HiddenSlotFlag.Available)]
    [Template("Hidden/Hole", HiddenSlotFlag.UnAvailable)]
    private static HiddenSlot Cell(HiddenSlotFlag kind)
    {
        var cover = Picture("hidden/cover", 1.16f, 1.16f).Order(CoverOrder);
        return Alone(new HiddenSlot { id = (int)kind, cover = cover.Node }).Holding(cover);
    }

    /// <summary>The field under the covers, squared like a chessboard, so that a designer sees where each cell lies.</summary>
    [Template("Hidden/Inside")]
    private static SpriteRenderer Inside()
    {
        var tile = Picture("board/cell-light", 1, 1).Order(TileOrder);
        var (light, dark) = (Art("board/cell-light"), Art("board/cell-dark"));
        return tile.With(
                new LoopCenterItem
                {
                    render = tile,
                    spr = [light, dark, dark, light],
                    rowSpr = 2,
                    columnSpr = 2,
                }
            )
            .Holding(Cells.TilePicture("board/backing", BoardOrder.Frame + 1));
    }

    [Template("Hidden/Piece/chest", 1)]
    [Template("Hidden/Piece/globe", 2)]
    [Template("Hidden/Piece/barrel", 3)]
    [Template("Hidden/Piece/vase", 4)]
    [Template("Hidden/Piece/sword", 5)]
    [Template("Hidden/Piece/candle", 6)]
    private static HiddenStateGroup Piece(int id)
    {
        var mark = Picture("hidden/piece", 0.5f, 0.5f).Order(PieceOrder).Tinted(Of(id).Tint, 1);
        return Alone(new HiddenStateGroup { id = id }).Holding(mark);
    }

    [Template("Hidden/Object/chest", 1)]
    [Template("Hidden/Object/globe", 2)]
    [Template("Hidden/Object/barrel", 3)]
    [Template("Hidden/Object/vase", 4)]
    [Template("Hidden/Object/sword", 5)]
    [Template("Hidden/Object/candle", 6)]
    private static Node Object(int id)
    {
        var (_, name, columns, rows, _) = Of(id);
        return Picture($"hidden/{name}", columns * 0.92f, rows * 0.92f).Order(ObjectOrder).Node;
    }

    public static HiddenState PieceOf(int id) => Template<HiddenState>($"Hidden/Piece/{Of(id).Name}");

    private static (int Id, string Name, int Columns, int Rows, int Tint) Of(int id) =>
        Array.Find(Objects, entry => entry.Id == id);
}
