/*
 * Builds the node trees that the Template attributes publish under "Legacy/..." paths. The pieces
 * of one element find each other by those paths: a layer looks up its effect and drawer, and the
 * hat its thrown piece and landing, so a path has to change in both places at once. Grass and
 * honey share Outlined and Drawer and differ in id, art and order, while the hat, curtain, fish
 * and frog are put together by hand from pictures held under one node. Art made for the game's
 * tile is divided by Tile.Size to suit the older board's cell.
 */
using Nerolith.Content;
using Nerolith.Legacy;
using Nerolith.Match3;
using static Nerolith.Workbench.Legacy.LegacyArt;

namespace Nerolith.Workbench.Legacy;

/// <summary>
/// The older board's layers and item elements in the game's art: grass and the magic hat under the pieces, curtains
/// and honey over them, the fish and the frog among them; and the drawers that outline the grass and the honey.
/// </summary>
internal static class LegacyLayers
{
    private static readonly Substance Blades = new("leaves", 0xC8F09A, "leaf", "petal");
    /// <summary>
    /// Shared by the honey's splash and the fish's catch, so a change here shows in both.
    /// </summary>
    private static readonly Substance Drops = new("honey", 0xFFD75A, "drop");

    /// <summary>
    /// The last two arguments complete the paths Legacy/Effects/GrassCut and Legacy/Drawers/Grass,
    /// and must match the attributes on the two methods below.
    /// </summary>
    [Template("Legacy/Layers/Grass")]
    private static Glass Grass() => Outlined(new Glass(), LegacyArt.Grass, "GrassCut", "Grass");

    [Template("Legacy/Effects/GrassCut")]
    private static Node GrassCut() => Group("GrassCut", Blades.Burst(big: true), Sparkles(0xDFFFB0, 4));

    /// <summary>
    /// Takes the same id as the grass layer; the two are tied by that number as well as by the
    /// path.
    /// </summary>
    [Template("Legacy/Drawers/Grass")]
    private static GrassDrawBorder GrassDrawer() =>
        Drawer(new GrassDrawBorder(), "legacy/grass", BoardOrder.Lower, LegacyArt.Grass);

    [Template("Legacy/Layers/Honey")]
    private static Honey Honey() => Outlined(new Honey(), LegacyArt.Honey, "HoneySplash", "Honey");

    [Template("Legacy/Effects/HoneySplash")]
    private static Node HoneySplash() => Group("HoneySplash", Drops.Burst(big: true), Flash(0xFFD75A, 1.4f));

    /// <summary>
    /// Drawn from BoardOrder.Upper, where the grass uses Lower, which puts honey over the pieces
    /// and grass under them.
    /// </summary>
    [Template("Legacy/Drawers/Honey")]
    private static HoneyDrawBorder HoneyDrawer() =>
        Drawer(new HoneyDrawBorder(), "board/honey", BoardOrder.Upper, LegacyArt.Honey);

    /// <summary>A layer whose regions are outlined: its goal is its own id, and its effect and drawer are named.</summary>
    private static T Outlined<T>(T layer, int id, string effect, string drawer)
        where T : OutlinedLayer
    {
        (layer.id, layer.conditionId) = (id, id);
        (layer.effect, layer.controller) = (Template($"Legacy/Effects/{effect}"), Template($"Legacy/Drawers/{drawer}"));
        // No picture is attached to the layer itself, unlike the hat or the curtain; its outline
        // comes from the drawer.
        return Alone(layer);
    }

    /// <summary>The drawer of a layer's regions, from a sheet of outline pictures and the tile laid under each cell.</summary>
    private static T Drawer<T>(T drawer, string sheet, int order, int id)
        where T : LayerDrawBorder
    {
        (drawer.template, drawer.elementId) = (Sized(Outlines.Sheet(sheet, order)), id);
        // The tile's picture is found beside the sheet, as "legacy/grass/inside" for
        // "legacy/grass", and its order is one more than the sheet's.
        drawer.insideTemplate = Inside($"{sheet}/inside", order + 1);
        return Alone(drawer).Named(typeof(T).Name);
    }

    /// <summary>An outline tile of the game's, brought to the older board's cell.</summary>
    internal static BorderItem Sized(BorderItem tile) => tile.Scaled(tile.Node.LocalScale.X / Tile.Size);

    /// <summary>
    /// Uses 1 / Tile.Size as the whole scale, where Sized divides the scale that the tile already
    /// has.
    /// </summary>
    internal static Node Inside(string picture, int order) =>
        Content.Cells.TilePicture(picture, order).Scaled(1 / Tile.Size).Node;

    /// <summary>
    /// The stack starts full, at 2 of 2. The scale curve swells from 0.5 to 1.4 at its midpoint and
    /// ends at 1, so the thrown piece finishes at its plain size.
    /// </summary>
    [Template("Legacy/Layers/Hat")]
    private static MagicHat Hat()
    {
        // Lower + 4 clears the grass, whose outline and inside tile are given Lower and Lower + 1.
        var body = Art("elements/hat", BoardOrder.Lower + 4).Named("hat");
        return Alone(
                new MagicHat
                {
                    id = LegacyArt.Hat,
                    conditionId = LegacyArt.Hat,
                    maxStack = 2,
                    currentStack = 2,
                    itemTemplate = Template("Legacy/Pieces/4"),
                    itemMovement = Template("Legacy/Effects/HatThrow"),
                    impact = Template("Legacy/Effects/HatLanding"),
                    curveMove = Curve.Through((0, 0), (1, 1)),
                    curveScale = Curve.Through((0, 0.5f), (0.5f, 1.4f), (1, 1)),
                    moveDuration = 0.8f,
                }
            )
            .Holding(body);
    }

    /// <summary>
    /// Index 4 has to agree with the hat's itemTemplate, Legacy/Pieces/4, or the piece in flight
    /// would differ from the one named there. The tail is held by the group, outside the scaled
    /// body, so the body's scale does not shrink it.
    /// </summary>
    [Template("Legacy/Effects/HatThrow")]
    private static Node HatThrow() =>
        Group("HatThrow", Pieces.Body(LegacyPieces.Colours[4], BoardOrder.Effect + 2).Scaled(0.85f / Tile.Size))
            .Holding(Tail(Pieces.HueOf(LegacyPieces.Colours[4]), 0.3f));

    [Template("Legacy/Effects/HatLanding")]
    private static Node HatLanding() => Group("HatLanding", Sparkles(count: 6), ShockRing(0xE7B8FF, 1.2f));

    [Template("Legacy/Layers/Curtain")]
    private static Curtain Curtain()
    {
        // Picks both the curtain and the valance picture, so a new colour needs art under both
        // names.
        var colour = ItemId.Red;
        // The stretched pictures keep their own scale, so that their sizes read in cells.
        var body = Picture($"elements/groups/curtain-{ItemId.ColourName(colour)}")
            .Order(BoardOrder.Upper + 10)
            .Tiled()
            .At(0, 0.5f);
        // Both edges are built alike and at the same place; what makes one left and the other
        // right is the field it is assigned to below.
        var left = Edge(BoardOrder.Upper + 11);
        var right = Edge(BoardOrder.Upper + 11);
        // Orders rise from body to edges, valance and medallions, 10, 11, 13 and 14 over Upper, so
        // each covers the one before.
        var top = Picture($"elements/groups/valance-{ItemId.ColourName(colour)}")
            .Order(BoardOrder.Upper + 13)
            .Tiled()
            .At(0, 0.55f);
        // The medallions are neither tiled nor sliced, so they can carry a scale where the
        // stretched parts must not.
        var leftTop = Part("medallion", BoardOrder.Upper + 14).Scaled(0.36f * CellScale).At(0, 0.5f);
        var rightTop = Part("medallion", BoardOrder.Upper + 14).Scaled(0.36f * CellScale).At(0, 0.5f);
        return Alone(
                new Curtain
                {
                    id = LegacyArt.Curtain,
                    loopCenter = body,
                    leftCenter = left,
                    rightCenter = right,
                    loopTop = top,
                    leftTop = leftTop,
                    rightTop = rightTop,
                    buffer = new(0.9f, 1),
                    // An edge is a hem of two lines 0.28 apart; its outer line lies on the body's own side.
                    bufferLeftRight = new(-0.32f, 0.32f),
                }
            )
            .Holding(body, left, right, top, leftTop, rightTop);
    }

    /// <summary>
    /// Sliced, so that the hem's borders keep their width when the edge is lengthened; it starts
    /// 0.28 wide and one cell tall.
    /// </summary>
    private static SpriteRenderer Edge(int order) =>
        Picture("elements/groups/curtain-edge")
            .Order(order)
            .Set(it => (it.Mode, it.Size) = (SpriteMode.Sliced, new(0.28f, 1)))
            .At(0, 0.5f);

    [Template("Legacy/Pieces/Fish")]
    private static Fish Fish()
    {
        var anim = Clips(Pieces.ItemClips())
            .Named("Fish")
            .Holding(Art("slot/fish", BoardOrder.Item).Scaled(0.7f * CellScale).Named("body"));
        // The component joins the node that carries the clips, so the returned fish brings its
        // animation and body with it.
        return anim.Node.Add(
            new Fish
            {
                id = LegacyArt.Fish,
                conditionId = LegacyArt.Fish,
                effect = Template("Legacy/Effects/FishCatch"),
            }
        );
    }

    [Template("Legacy/Effects/FishCatch")]
    private static Node FishCatch() =>
        Group("FishCatch", Drops.Burst(big: true).Scaled(0.8f), Sparkles(0x9FE4FF, 6), ShockRing(0x9FE4FF, 1.4f));

    [Template("Legacy/Pieces/Frog")]
    private static Frog Frog()
    {
        // The name "body" is how the three clips below find the picture; renaming it means
        // changing each On call too.
        var body = Art("legacy/frog", BoardOrder.Item).Scaled(0.9f * CellScale).Named("body");
        var anim = Clips(
                Animate("MoveStart", 0.15f).On("body").Stretch((1, 1), (0.9f, 1.1f)),
                Animate("MoveFinish", 0.25f).On("body").Squash(0.2f),
                Animate("jump", 0.25f).On("body").Bounce(0.25f)
            )
            .Named("Frog")
            .Holding(body);
        // The frog is handed its clips explicitly, though both sit on one node. Its two curves are
        // straight runs from 0 to 1, adding no easing of their own.
        return anim.Node.Add(
            new Frog
            {
                id = LegacyArt.Frog,
                conditionId = LegacyArt.Frog,
                anim = anim,
                curveJump = Curve.Through((0, 0), (1, 1)),
                curveDown = Curve.Through((0, 0), (1, 1)),
            }
        );
    }
}
