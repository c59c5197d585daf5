/*
 * Builds three blocks that share one scheme: five pictures, one for each stage, of which all start
 * inactive. A common helper fills the graphic with the pictures, then each block adds its own
 * bursts and binds the graphic to its element and state id. The bird house and the bush also look
 * up templates of other elements by path, so those paths and component types must stay in step.
 */
using Nerolith.Effect;
using Nerolith.Match3;
using static Nerolith.Content.GroupParts;

namespace Nerolith.Content;

/// <summary>The blocks that take five hits: the bird house, the bush and the safe.</summary>
internal static class StagedGroups
{
    private static readonly Substance Leaves = new("leaves", 0xB8F08A, "leaf");
    /// <summary>
    /// The copy keeps the sound and dust of metal and changes only the bits; the shared metal
    /// substance is not altered.
    /// </summary>
    private static readonly Substance Steel = Substance.Metal with { Bits = ["ball", "pebble"] };

    /// <summary>
    /// The bird that comes to stand on the board and the one seen in flight are separate objects:
    /// the first is a template, the second a flyer whose loop swaps two pictures.
    /// </summary>
    [Template("Groups/BirdHouse")]
    private static ElementBirdHouse BirdHouse() =>
        Stages(new BirdHouseGraphic { breakSound = Sound("bird-house-break") }, "bird-house")
            .Bursting(Wreck(Substance.Wood, Debris(8, "elements/bits/feather").Falling(6)), Chips(Substance.Wood))
            .For(
                new ElementBirdHouse
                {
                    birdTemplate = Template<GridItem>("Elements/Bird"),
                    birdVisual = ElementParts
                        .Flyer("bird-flying")
                        .Playing(
                            Loop("Flap", 0.2f).On("bird-flying").Frames("elements/bird-flying", "elements/bird-gliding")
                        ),
                    curveScale = Curve.Through((0, 0.5f), (0.5f, 1.45f), (1, 1)),
                },
                StateId.BirdHouse
            );

    /// <summary>
    /// Both the break and the hit mix leaves with glass, in keeping with the glass template that
    /// the element is given.
    /// </summary>
    [Template("Groups/Bush")]
    private static ElementBush Bush() =>
        Stages(new BushGroupGraphic { breakSound = Sound("bush-break") }, "bush")
            .Bursting(
                Wreck(Leaves, Substance.Glass.Burst(big: true).Scaled(2), Sparkles(0xCFF4FF, 16).Across(4, 4)),
                Group("Hit", Chips(Leaves), Substance.Glass.Burst(big: false))
            )
            .For(new ElementBush { glass = Template<ElementGlass>("Elements/Glass1") }, StateId.Bush, GoalId.Bush);

    [Template("Groups/Safe")]
    private static ElementSafe Safe() =>
        Stages(
                new SafeGraphic
                {
                    pigEffect = Pig(),
                    hitSound = Sound("safe-hit"),
                    breakSound = Sound("safe-break"),
                },
                "safe"
            )
            .Bursting(Wreck(Steel, Coins()), Group("Hit", Chips(Steel), Sparks()))
            .For(new ElementSafe(), StateId.Safe, GoalId.Safe);

    private static T Stages<T>(T graphic, string name)
        where T : StagedGroupGraphic
    {
        // The pictures are numbered from 1, so index 0 holds "safe-1" and index 4 holds "safe-5".
        // All five must exist for each name. The field is set first, and the same nodes are then
        // shown, so the graphic can switch them.
        graphic.visuals = [.. Enumerable.Range(1, 5).Select(hits => Part($"{name}-{hits}").Inactive().Node)];
        return graphic.Showing(graphic.visuals);
    }

    /// <summary>Their shadows fall ever farther off, as if they flew out of the screen.</summary>
    private static ParticleEmitter Coins() =>
        Debris(14, "ui/coin")
            .Scaled(1.4f)
            .With(
                new ParticleSystemShadow2DCurve
                {
                    startOffset = new(0, -0.05f, 0.1f),
                    endOffset = new(0.2f, -0.4f, 0.1f),
                    alpha = 0.3f,
                }
            );

    /// <summary>
    /// The y curve runs straight from 9 to -42 and crosses zero at about 0.32. Its last key, 1.8,
    /// equals the time alive, so change the two together.
    /// </summary>
    private static PigMoveDown Pig()
    {
        var animator = States(Loop("Tumble", 1.1f).On("pig").Spin(-1))
            .Holding(Part("pig", BoardOrder.Effect + 5).Scaled(1.1f));
        // The animator's node also takes the updater, which is given that same animator. The
        // animation name must equal the name of the loop above.
        return animator.Node.Add(
            new PigMoveDown
            {
                speed = 1,
                curveX = Curve.Constant(1.5f),
                curveY = Curve.Straight((0, 9), (1.8f, -42)),
                timeAlive = 1.8f,
                nameAnim = "Tumble",
                updateAnimator = animator.Node.Add(new ManualUpdateSkeletalAnimator { skeletalAnimator = animator }),
            }
        );
    }
}
