/*
 * Builds the templates for the states of a cell, each placed by its order in the lower, centre or
 * upper layer. Most follow one chain: a look from a substance and its pictures, then a binding to
 * an element, a state id and, for some, a goal. One method serves several ids where only the
 * layers or the colour differ, with the values taken from its attributes. The mail box is put
 * together by hand, because it does not use that chain.
 */
using Nerolith.Match3;
using static Nerolith.Content.ElementParts;

namespace Nerolith.Content;

/// <summary>The elements of the three state layers that are worn down by hits, and the mail box.</summary>
public static class LayerTemplates
{
    /// <summary>
    /// The number of layers is also the number of pictures, so Box3 is built with three. The id and
    /// the number are written separately and must agree.
    /// </summary>
    [Template("Elements/Box1", StateId.Box1, 1)]
    [Template("Elements/Box2", StateId.Box2, 2)]
    [Template("Elements/Box3", StateId.Box3, 3)]
    [Template("Elements/Box4", StateId.Box4, 4)]
    private static GridState Crate(int id, int layers) =>
        Look(BoardOrder.Centre, Substance.Wood, Figures("box", layers)).Of(new ElementBox(), id, GoalId.Box);

    [Template("Elements/Stone1", StateId.Stone1, 1)]
    [Template("Elements/Stone2", StateId.Stone2, 2)]
    [Template("Elements/Stone3", StateId.Stone3, 3)]
    private static GridState Block(int id, int layers) =>
        Look(BoardOrder.Centre, Substance.Stone, Figures("stone", layers)).Of(new ElementStone(), id, GoalId.Stone);

    /// <summary>
    /// Chains pass no goal id, unlike the crates and stones.
    /// </summary>
    [Template("Elements/Chain1", StateId.Chain1, 1)]
    [Template("Elements/Chain2", StateId.Chain2, 2)]
    private static GridState Chain(int id, int layers) =>
        Look(BoardOrder.Centre, Substance.Metal, Figures("chain", layers)).Of(new ElementChain(), id);

    /// <summary>
    /// The colour picks the picture, tints the debris and the ring, and is the colour that the
    /// element must match for its next state. Changing only the id would therefore leave a crate
    /// with the wrong colour.
    /// </summary>
    [Template("Elements/BoxRed", StateId.BoxRed, ItemId.Red)]
    [Template("Elements/BoxBlue", StateId.BoxBlue, ItemId.Blue)]
    [Template("Elements/BoxGreen", StateId.BoxGreen, ItemId.Green)]
    [Template("Elements/BoxYellow", StateId.BoxYellow, ItemId.Yellow)]
    [Template("Elements/BoxPurple", StateId.BoxPurple, ItemId.Purple)]
    private static GridState ColouredCrate(int id, int colour) =>
        Look(BoardOrder.Centre, Substance.Wood, Figure($"box-{ItemId.ColourName(colour)}"))
            .BreakingWith(Debris(Pieces.HueOf(colour)), ShockRing(Pieces.HueOf(colour), 1.6f))
            .Of(new ElementBoxColor { idMatchForNextState = colour }, id, GoalId.BoxColor);

    [Template("Elements/MailBox")]
    private static GridState MailBox()
    {
        // The clip's name is repeated in the element below, and the two must be equal for the
        // delivery to find it.
        var animation = Clips(Flinch("Deliver")).Holding(Figure("mailbox").Named("body").Order(BoardOrder.Centre));
        // With no binding call here, the state id, the goal and the sound have to be set on the
        // element directly.
        return animation.Node.Add(
            new ElementMailBox
            {
                idState = StateId.MailBox,
                IdCondition = GoalId.Letter,
                animation = animation,
                nameAnim = "Deliver",
                visualContent = Group("Letter", Farewell("letter").Scaled(0.75f).At(0, 0.2f), Sparkles(count: 4)),
                clipHit = Sound("elements/letter"),
            }
        );
    }

    /// <summary>
    /// Both panes are given the same two empty groups, so the number of pictures cannot tell them
    /// apart. The layers are therefore written to the count and its maximum afterwards: 1 for
    /// Glass1, 2 for Glass2.
    /// </summary>
    [Template("Elements/Glass1", StateId.Glass1, 1)]
    [Template("Elements/Glass2", StateId.Glass2, 2)]
    private static GridState Pane(int id, int layers) =>
        Look(BoardOrder.Lower, Substance.Glass, Group("Thin"), Group("Thick"))
            .Of(new ElementGlass(), id, GoalId.Glass)
            .Set(it => it.count = it.maxCount = layers);

    /// <summary>
    /// The flower pot looks this template up by its path and its component type, so a change to
    /// either must be made there too.
    /// </summary>
    [Template("Elements/FlowerUnder")]
    private static GridState FlowerBed() =>
        Look(BoardOrder.Lower, new("leaves", 0xC8F09A, "petal", "leaf"), Figure("flower-bed"))
            .Of(new ElementFlowerUnder(), StateId.FlowerUnder, GoalId.Flower);

    // The honey itself is a region; only the wax of its second layer belongs to the cell.
    [Template("Elements/Honey1", StateId.Honey1, 1)]
    [Template("Elements/Honey2", StateId.Honey2, 2)]
    private static GridState Honey(int id, int layers) =>
        Look(BoardOrder.Upper + 2, new("honey", 0xFFD75A, "drop"), Group("Runny"), Figure("honey-wax"))
            .Of(new ElementHoney(), id, GoalId.Honey)
            .Set(it => it.count = it.maxCount = layers);

    /// <summary>
    /// Sound and pebbles still come from stone; only the tint and the dust are replaced.
    /// </summary>
    [Template("Elements/GiantGolem")]
    private static GridState Rubble() =>
        Look(BoardOrder.Upper, Substance.Stone with { Tint = 0xFFD9A0, Dust = 0xE8CFA0 }, Figure("golem-rubble"))
            .Of(new ElementGiantGolem(), StateId.GiantGolem);

    /// <summary>
    /// The mask covers exactly one tile and is held by the cell's state, so it goes wherever the
    /// mole's template is placed.
    /// </summary>
    [Template("Elements/GiantMole")]
    private static GridState Molehill() =>
        Look(BoardOrder.Upper + 2, new("earth", 0xB98A5E, "pebble") { Tint = 0xC08850 }, Figure("mole"))
            .Of(new ElementGiantMole(), StateId.GiantMole)
            .Holding(Mask(MaskChannel.Scene, Tile.Size, Tile.Size));
}
