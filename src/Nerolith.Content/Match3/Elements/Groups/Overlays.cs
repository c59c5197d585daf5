/*
 * Builds the curtains, one template per colour, and the commander's gate. In both, the element
 * holds a graphic as its template, and the graphic holds references to the same parts that are
 * placed under its node. The curtain and gate methods make the elements; the private methods
 * supply the curtain's cloth, its counter and the pieces that fly to it.
 */
using Nerolith.Match3;
using static Nerolith.Content.GroupParts;

namespace Nerolith.Content;

/// <summary>What hangs over the board from its top edge: the curtains and the commander's gate.</summary>
internal static class Overlays
{
    /// <summary>
    /// The state id and the colour are given separately and neither is checked against the other,
    /// so each pair must agree.
    /// </summary>
    [Template("Groups/CurtainRed", StateId.CurtainRed, ItemId.Red)]
    [Template("Groups/CurtainBlue", StateId.CurtainBlue, ItemId.Blue)]
    [Template("Groups/CurtainGreen", StateId.CurtainGreen, ItemId.Green)]
    [Template("Groups/CurtainYellow", StateId.CurtainYellow, ItemId.Yellow)]
    private static ElementCurtain Curtain(int id, int colour) =>
        Alone(
            new ElementCurtain
            {
                idState = id,
                idItemCurtain = colour,
                templateVisual = Drapes(colour),
            }
        );

    [Template("Groups/Commander")]
    private static ElementCommanderState Gate()
    {
        SpriteRenderer[] body = [Part("gate-bars").Tiled(), Frame("gate-frame", order: 1)];
        // The lock waits for the first quarter of the clip, 0.125 of 0.5, before it pops in.
        var head = Part("gate-lock", order: 2)
            .Scaled(0.75f)
            .Playing(Animate("Show", 0.5f).During(0.125f, 0.5f).PopIn());
        var graphic = new CommanderBoardGraphic
        {
            sprRendererBody = body,
            sprHead = Group("head", head),
            slam = Group("Slam", Smoke(count: 12).Across(2, 0), Sparks()),
            closeSound = Sound("gate-close"),
            openSound = Sound("gate-open"),
        };
        // The result is not needed: the call puts the parts under one node and attaches the
        // graphic to it. It has to follow the initializer, because it reads the head from there.
        // The order is two above the curtains' own.
        Stack("Gate", [.. body, graphic.sprHead]).Order(BoardOrder.Upper + 12).With(graphic);
        return Alone(new ElementCommanderState { idState = StateId.Commander, graphicTemplate = graphic });
    }

    private static CurtainGraphic Drapes(int colour)
    {
        // Orders inside the curtain climb from the edge at 1 through hem, valance, medallion and
        // emblem to the text at 6, so the number stays readable on top. A new part has to fit into
        // this sequence.
        SpriteRenderer[] cloth = [Coloured("curtain", colour).Tiled(), Frame("curtain-edge", order: 1)];
        var (valance, hem) = (Coloured("valance", colour, order: 3).Tiled(), Part("curtain-hem", order: 2).Tiled());
        var text = Writing("", 0.52f).Order(6).At(0, -0.48f);
        var counter = Group(
            "counter",
            Group("badge", Part("medallion", 4).Scaled(1), Emblem(colour, 0.58f, 5).At(0, 0.03f), text)
        );
        // Both clips move the badge and not the counter round it, which is the node that serves as
        // the target for moving items.
        var animation = Clips(
                Animate(CurtainGraphic.HitClip, 0.3f).On("badge").Punch(0.2f).Flash(0.4f),
                Animate(CurtainGraphic.FoldClip, 0.3f).On("badge").PopOut()
            )
            .Holding(Stack("body", [.. cloth, hem, valance, counter]).Order(BoardOrder.Upper + 10));
        var hue = Pieces.HueOf(colour);
        // The graphic sits on the animation's own node, and so do the flyers, which are added
        // first, while the initializer runs.
        return animation.Node.Add(
            new CurtainGraphic
            {
                cloth = cloth,
                bands = [valance, hem],
                hem = hem.Node,
                targetMoveItem = counter,
                textValue = text,
                animation = animation,
                flyers = animation.Node.Add(Flyers(colour)),
                explosion = Group(
                    "Burst",
                    Debris(22, "fx/confetti").Colored(hue, 0xFFD23C).Across(2.4f, 0.4f),
                    Sparkles(count: 14).Across(2.4f, 0.4f),
                    Flash(hue, 4)
                ),
                foldSound = Sound("curtain-fold"),
            }
        );
    }

    /// <summary>
    /// A flying piece swells from 0.9 to 1.1 at 0.4 of the curve, then shrinks to 0.55. The sound
    /// is attached to the ring, so both belong to the one impact node.
    /// </summary>
    private static CurtainFlyers Flyers(int colour) =>
        new()
        {
            visualItem = Alone(
                    new CurtainMoveToTarget { curveScale = Curve.Through((0, 0.9f), (0.4f, 1.1f), (1, 0.55f)) }
                )
                .Holding(Pieces.Body(colour, BoardOrder.Effect + 5)),
            impact = ShockRing(Pieces.HueOf(colour), 2).With(new PlaySound { clip = Sound("curtain-piece") }).Node,
        };
}
