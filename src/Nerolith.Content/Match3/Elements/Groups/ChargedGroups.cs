/*
 * Builds the blocks that carry four coloured charges: potion racks, plain or mixed, and the
 * dynamite box. Each template makes its charges from an array of colours, hands them to a graphic,
 * and chains Showing, Bursting and For, which yields the cell that owns the graphic as its
 * template. The colours given to the cell stand in the same order as the charges given to the
 * graphic, so an index means the same charge in both. Potion bottles also draw on the separate
 * break effect registered here.
 */
using Nerolith.Effect;
using Nerolith.Match3;
using static Nerolith.Content.GroupParts;

namespace Nerolith.Content;

/// <summary>The blocks with four coloured charges: the racks of potions and the box of dynamite.</summary>
internal static class ChargedGroups
{
    /// <summary>
    /// Serves as both the length of the "Rattle" clip and the time given to its manual updater, so
    /// the two stay equal.
    /// </summary>
    private const float RattleSeconds = 0.45f;

    [Template("Groups/PotionMixed")]
    private static ElementPotion MixedPotions() => Potions(StateId.PotionMixed, FourColours);

    /// <summary>
    /// Repeats one colour four times, so a plain rack goes through the same code as a mixed one and
    /// still has four separate charges.
    /// </summary>
    [Template("Groups/PotionRed", StateId.PotionRed, ItemId.Red)]
    [Template("Groups/PotionBlue", StateId.PotionBlue, ItemId.Blue)]
    [Template("Groups/PotionGreen", StateId.PotionGreen, ItemId.Green)]
    [Template("Groups/PotionYellow", StateId.PotionYellow, ItemId.Yellow)]
    private static ElementPotion PlainPotions(int id, int colour) => Potions(id, [colour, colour, colour, colour]);

    /// <summary>
    /// Splashes calls this once for each of the four colours with that colour's hue, and files the
    /// result under the colour's id.
    /// </summary>
    [Template("Effects/PotionBreak")]
    private static EffectExecuteById PotionBreak() =>
        Splashes(hue => Debris(12, "fx/dot").Colored(hue).Holding(Smoke(hue, 4)));

    [Template("Groups/DynamiteBox")]
    private static ElementDynamiteBox DynamiteBox()
    {
        // FourColours builds a new array on each read, but in a fixed order, so these sticks match
        // the Ids set on the cell at the end.
        Skeleton[] sticks = [.. FourColours.Select(Stick)];
        var clock = Clock();
        // Jolt is passed explicitly because Showing supplies it only when no clips are given. The
        // break clip swells the body in uneven steps to 1.3 while it whitens to 0.9 over one
        // second. The orders put the sticks at 1 behind the box front at 3, with the clock at 4
        // and the flames at 5 and 6 before it.
        return new DynamiteBoxGraphic
        {
            items = sticks,
            clock = clock,
            alarm = Sound("dynamite-alarm"),
            hitSound = Sound("dynamite-light"),
            breakSound = ElementParts.Sound("specials/big-blast"),
        }
            .Showing(
                [Part("dynamite-box"), .. sticks, Part("dynamite-front", order: 3), clock],
                Jolt(),
                Animate(DynamiteBoxGraphic.BreakClip, 1)
                    .On("body")
                    .Scale(1, 1.08f, 1.02f, 1.16f, 1.08f, 1.3f)
                    .Whiten(0, 0.3f, 0, 0.5f, 0.1f, 0.9f)
            )
            .Bursting(
                Wreck(
                    Substance.Wood with
                    {
                        Tint = 0xFF8A70,
                    },
                    Blast(size: 6.5f),
                    ShockRing(size: 24).Lasting(0.7f).After(0.05f)
                ),
                Sparks().At(0, 0.8f)
            )
            .For(new ElementDynamiteBox { Ids = FourColours }, StateId.DynamiteBox, GoalId.DynamiteBox);
    }

    private static ElementPotion Potions(int id, int[] colours)
    {
        // Select passes the position as well as the colour, and Bottle uses it to place the
        // bottle.
        ItemPotionVisual[] bottles = [.. colours.Select(Bottle)];
        return new PotionGroupGraphic { items = bottles }
            .Showing([Part("potion-rack"), .. bottles])
            .Bursting(
                Wreck(Substance.Wood with { Dust = 0xE0B8FF }, Debris(0x9A5FD0, 12).Scaled(1.5f)),
                Sparkles().Scaled(1.5f)
            )
            .For(new ElementPotion { potionIds = colours }, id, GoalId.Potion);
    }

    private static ItemPotionVisual Bottle(int colour, int index)
    {
        // The flask is raised by 0.43 inside a bone that is lowered by 0.43, so it stays where it
        // was but wobbles about its base.
        var flask = Coloured("potion", colour).Scaled(0.76f).At(0, 0.43f);
        // Lays the bottles out two by two: indexes 0 and 1 go to the upper row at x = -0.5 and
        // 0.5, 2 and 3 to the lower. Neighbours in a row wobble in opposite directions. A fifth
        // bottle would land on top of the third.
        var puppet = Puppet(
                Pose("Still"),
                Animate("Rattle", RattleSeconds).On("foot").Wobble(index % 2 == 0 ? 11 : -11)
            )
            .Holding(Bone("foot", 0, -0.43f, flask))
            .At(index % 2 - 0.5f, index < 2 ? 0.55f : -0.48f);
        return puppet.Node.Add(
            new ItemPotionVisual
            {
                id = colour,
                mesh = flask,
                animation = puppet,
                nameAnim = "Rattle",
                effect = Template<EffectExecuteById>("Effects/PotionBreak"),
                updateSkeletal = puppet.Node.Add(
                    new ManualUpdateSkeletalAnimationByTime { animation = puppet, timeConfig = RattleSeconds }
                ),
            }
        );
    }

    private static Skeleton Stick(int colour, int index)
    {
        var flame = Group(
            "flame",
            Picture("fx/glow", 0.9f, 0.9f).Tinted(0xFF8C1E).Glowing().Order(5),
            Picture("fx/spark", 0.55f, 0.55f).Tinted(0xFFF1B8).Order(6)
        );
        // Loops last 0.36, 0.39, 0.42 and 0.45 seconds, so the four flames drift out of step.
        // Coloured names its node "dynamite" whatever the colour, which lets one clip definition
        // serve every stick.
        var lit = Loop(DynamiteBoxGraphic.LitClip, 0.36f + 0.03f * index)
            .On("dynamite")
            .Frames(PathOf("dynamite-lit"))
            .On("flame")
            .Shown()
            .Scale(1, 0.7f, 1.2f, 0.8f, 1)
            .Spin(0.25f);
        // The flame is inactive until the lit clip shows it. The sticks stand at x = -0.75, -0.25,
        // 0.25 and 0.75.
        return Puppet(Pose(DynamiteBoxGraphic.IdleClip), lit)
            .Holding(Coloured("dynamite", colour, order: 1), flame.At(0.07f, 0.64f).Inactive())
            .At((index - 1.5f) * 0.5f, 0.34f);
    }

    /// <summary>
    /// Uses the same two clip names as the sticks, with a slow sway when idle and a fast, wide one
    /// when lit.
    /// </summary>
    private static Skeleton Clock() =>
        Puppet(
                Loop(DynamiteBoxGraphic.IdleClip, 2).On("dynamite-clock").Sway(4),
                Loop(DynamiteBoxGraphic.LitClip, 0.12f).On("dynamite-clock").Sway(14).Scale(1.3f)
            )
            .Holding(Part("dynamite-clock", order: 4).Scaled(0.72f))
            .At(0, -0.63f);
}
