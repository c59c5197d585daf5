/*
 * Builds the templates of board cells and cell states, and gives them paths through the Template
 * attribute. Other code asks for them by path: BoardRig.WarmUp pools 81 copies of "Board/Cell",
 * and Toaster looks up its own puff, so a path has to change on both sides. TilePicture also
 * serves Outlines, which keeps cells and outline fillings at one size. Slots with a picture hold
 * it in a child and keep a reference to that child, while NotAvailable and Toaster sit on the
 * picture's own node.
 */
using Nerolith.Match3;

namespace Nerolith.Content;

/// <summary>The three kinds of cell, and the plain states.</summary>
public static class Cells
{
    /// <summary>A picture stretched over exactly one cell.</summary>
    public static SpriteRenderer TilePicture(string path, int order) =>
        Picture(path, Tile.Size, Tile.Size).Order(order);

    /// <summary>A tile that shows one of two pictures, like the squares of a chessboard.</summary>
    public static SpriteRenderer Checkered(string even, string odd, int order)
    {
        var tile = TilePicture(even, order);
        // The four sprites form a 2 by 2 block, even-odd over odd-even, which reads the same by
        // rows or by columns. The component shares the node of the renderer that it is given.
        return tile.With(
            new LoopCenterItem
            {
                render = tile,
                spr = [Art(even), Art(odd), Art(odd), Art(even)],
                rowSpr = 2,
                columnSpr = 2,
            }
        );
    }

    [Template("Board/Cell")]
    private static GridSlot Cell()
    {
        var tile = Checkered("board/cell-light", "board/cell-dark", BoardOrder.Cell);
        return Alone(
                new GridSlot
                {
                    slotId = SlotId.Cell,
                    canSetState = true,
                    visual = tile.Node,
                }
            )
            .Holding(tile);
    }

    [Template("Board/Hole")]
    private static GridSlot Hole() => Alone(new GridSlot { slotId = SlotId.Hole });

    [Template("Board/SpawnerCell")]
    private static GridSlot SpawnerCell()
    {
        var marker = TilePicture("board/spawner", BoardOrder.Cell);
        return Alone(new GridSlotSpawnItem { slotId = SlotId.Spawner, marker = marker.Node }).Holding(marker);
    }

    /// <summary>A little wider than its cell, so that no seam shows between neighbours.</summary>
    [Template("Board/SpawnMask")]
    private static SpriteMask SpawnMask() => Mask(MaskChannel.Scene, Tile.Size + 0.04f, Tile.Size);

    [Template("States/Available")]
    private static GridState Available()
    {
        // The clip finds its target by the name "glow", so the child has to keep that name. The
        // child starts inactive, and the clip's Shown brings it up.
        var flash = Clips(Animate("Flash", 0.45f).On("glow").Shown().Scale(0.6f, 1.4f).Fade(1, 1, 0))
            .Holding(TilePicture("fx/glow", BoardOrder.Lower).Glowing().Inactive());
        return flash.Node.Add(new AvailableState { idState = StateId.Available, animation = flash });
    }

    [Template("States/NotAvailable")]
    private static GridState NotAvailable() =>
        TilePicture("board/grate", BoardOrder.Lower).Node.Add(new NotAvailableState { idState = StateId.NotAvailable });

    [Template("States/Toaster")]
    private static GridState Toaster() =>
        TilePicture("board/toaster", BoardOrder.Centre)
            .Node.Add(new ToasterState { idState = StateId.Toaster, visualContent = Template("States/ToasterPuff") });

    [Template("States/ToasterPuff")]
    private static Node ToasterPuff() => Group("ToasterPuff", Smoke().At(0, 0.4f));
}
