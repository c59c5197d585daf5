using Nerolith.Legacy;
using Nerolith.Match3;

namespace Nerolith.Workbench.Legacy;

/// <summary>
/// The older board's cells and pieces, in the game's art: its plain pieces are the game's five colours, its specials
/// the game's rockets, propeller, TNT and light ball.
/// </summary>
internal static class LegacyPieces
{
    /// <summary>The plain colours by legacy id; their art is the game's.</summary>
    public static readonly int[] Colours = [ItemId.Red, ItemId.Blue, ItemId.Green, ItemId.Yellow, ItemId.Purple];

    /// <summary>The game's pieces are drawn for a wider tile than the legacy board's.</summary>
    private const float Fit = 1 / Tile.Size;

    [Template("Legacy/Cell")]
    private static Slot Cell() =>
        Alone(new Slot { id = 0 }).Holding(Picture("board/cell-light", 1, 1).Order(BoardOrder.Cell));

    [Template("Legacy/Gap")]
    private static Slot Gap() => Alone(new Slot { id = 1, emptySlot = true });

    [Template("Legacy/Pieces/0", 0)]
    [Template("Legacy/Pieces/1", 1)]
    [Template("Legacy/Pieces/2", 2)]
    [Template("Legacy/Pieces/3", 3)]
    [Template("Legacy/Pieces/4", 4)]
    private static DefaultMatchItem Piece(int id)
    {
        var colour = Colours[id];
        var anim = Clips(Pieces.ItemClips()).Named($"Piece{id}").Holding(Pieces.Body(colour).Scaled(0.92f * Fit));
        return anim.Node.Add(
            new DefaultMatchItem
            {
                id = id,
                conditionId = id,
                anim = anim,
                matchVfxTemplate = Template($"Legacy/Effects/Match{id}"),
                specialVfxTemplate = Template($"Legacy/Effects/Merge{id}"),
                curveScaleCreateSpecial = Curve.Through((0, 1), (1, 0.5f)),
            }
        );
    }

    [Template("Legacy/Effects/Match0", 0)]
    [Template("Legacy/Effects/Match1", 1)]
    [Template("Legacy/Effects/Match2", 2)]
    [Template("Legacy/Effects/Match3", 3)]
    [Template("Legacy/Effects/Match4", 4)]
    private static Node MatchBurst(int id)
    {
        var hue = Pieces.HueOf(Colours[id]);
        return Group("Burst", Debris(hue, 9), Flash(hue, 1.5f), ShockRing(hue, 1.2f), Sparkles(count: 3));
    }

    [Template("Legacy/Effects/Merge0", 0)]
    [Template("Legacy/Effects/Merge1", 1)]
    [Template("Legacy/Effects/Merge2", 2)]
    [Template("Legacy/Effects/Merge3", 3)]
    [Template("Legacy/Effects/Merge4", 4)]
    private static Node Merging(int id) =>
        Group("Merging", Pieces.Body(Colours[id], BoardOrder.Item + 1).Scaled(0.92f * Fit));
}
