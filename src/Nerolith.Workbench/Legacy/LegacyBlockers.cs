/*
 * Assembles the templates for six kinds of blocker and the effects that they set off. A blocker's
 * method makes its pictures, hands them to the component's fields and also hangs them under the
 * component's node, so that the logic switches the very nodes that are on show. Effects and potion
 * bottles are tied to their blockers only by path: the text given to Template has to equal the one
 * in the attribute over the method that builds it. Where a blocker has stages, the place in the
 * array is the count, so pictures, stages and the highest count must change together.
 */
using Nerolith.Content;
using Nerolith.Effect;
using Nerolith.Legacy;
using Nerolith.Match3;
using static Nerolith.Workbench.Legacy.LegacyArt;

namespace Nerolith.Workbench.Legacy;

/// <summary>The older board's blockers, in the game's art: box, bush, cupboard, ice, potion box and safe.</summary>
internal static class LegacyBlockers
{
    private static readonly Substance Leaves = new("leaves", 0xB8F08A, "leaf");
    /// <summary>
    /// The with expression copies Metal and replaces its Bits, so other users of Metal keep their
    /// own.
    /// </summary>
    private static readonly Substance Steel = Substance.Metal with { Bits = ["ball", "pebble"] };

    [Template("Legacy/Blockers/Box")]
    private static BoxBlocker Box()
    {
        // The empty group takes index 0, so that index and count agree: count 3 shows box-3, and
        // count 0 shows nothing.
        Node[] visuals =
        [
            Group("none"),
            .. Enumerable.Range(1, 4).Select(n => Art($"elements/box-{n}", BoardOrder.Centre).Node),
        ];
        return Alone(
                new BoxBlocker
                {
                    id = LegacyArt.Box,
                    conditionId = LegacyArt.Box,
                    visuals = Counts(visuals),
                    explosion = Template("Legacy/Effects/BoxBreak"),
                }
            )
            .Holding(visuals);
    }

    // The stage of a box's count after the hit: 0 is its breaking.
    [Template("Legacy/Effects/BoxBreak")]
    private static EffectExecuteByCount BoxBreak() =>
        Stages(
            "BoxBreak",
            Substance.Wood.Burst(big: true),
            Substance.Wood.Burst(big: false),
            Substance.Wood.Burst(big: false),
            Substance.Wood.Burst(big: false)
        );

    /// <summary>
    /// The shades go by index, while the bush's own picture is changed by a named pose for each
    /// count.
    /// </summary>
    [Template("Legacy/Blockers/Bush")]
    private static BushBlocker Bush()
    {
        const int most = 4;
        // Five counts, 0 to 4: the shades, the poses and the skin table are all made from this
        // array and so keep the same length.
        var counts = Enumerable.Range(0, most + 1).ToArray();
        // Under each count, a shade as wide as the bush is full.
        Node[] visuals =
        [
            .. counts.Select(n =>
                Picture("fx/glow", 1.2f + 0.2f * n, 0.6f + 0.1f * n)
                    .Tinted(0x1E3A12, 0.45f)
                    .At(0, -0.55f)
                    .Order(BoardOrder.Centre - 1)
                    .Node
            ),
        ];
        // Motion and picture are kept apart: Idle and Rustle move the bone "leaves", while the
        // poses change the frames of "bush-picture" inside it, so a rustle can play over any
        // count. Pictures are numbered from 1, so count 0 shows bush-1 and count 4 shows bush-5.
        var skeleton = Puppet(
                Loop("Idle", 3.2f).On("leaves").Sway(2.5f),
                Animate("Rustle", 0.35f).On("leaves").Wobble(6, 3).Squash(0.12f).Then("Idle")
            )
            .Holding(Bone("leaves", 0, 0, Part("bush-1", BoardOrder.Centre).Named("bush-picture")))
            .Skinned([
                .. counts.Select(n =>
                    (Clip)Pose($"count{n}").On("bush-picture").Frames($"elements/groups/bush-{n + 1}")
                ),
            ]);
        // The skin table finds poses and animation by name, so "count0" to "count4" and "Rustle"
        // must match the clips of the skeleton above. Rustle leads back to Idle by itself.
        return Alone(
                new BushBlocker
                {
                    id = LegacyArt.Bush,
                    conditionId = LegacyArt.Bush,
                    maxStack = most,
                    visuals = Counts(visuals),
                    bushSkeleton = skeleton,
                    bush = skeleton.Node,
                    skinMix =
                    [
                        .. counts.Select(n => new SkinMixData
                        {
                            count = n,
                            skinName = $"count{n}",
                            nameAnim = "Rustle",
                        }),
                    ],
                    grass = Template("Legacy/Layers/Grass"),
                    effect = Template("Legacy/Effects/BushHit"),
                }
            )
            .Holding([.. visuals, skeleton]);
    }

    /// <summary>
    /// Stage 0 is the large break; the four equal stages after it serve counts 1 to 4, so a higher
    /// maximum in Bush needs more of them.
    /// </summary>
    [Template("Legacy/Effects/BushHit")]
    private static EffectExecuteByCount BushHit() =>
        Stages(
            "BushHit",
            Group("Break", Leaves.Burst(big: true).Scaled(2), Sparkles(0xCFF4FF, 12).Across(2, 2)),
            Leaves.Burst(big: false).Scaled(1.4f),
            Leaves.Burst(big: false).Scaled(1.4f),
            Leaves.Burst(big: false).Scaled(1.4f),
            Leaves.Burst(big: false).Scaled(1.4f)
        );

    [Template("Legacy/Blockers/CupBoard")]
    private static CupBoardBlocker CupBoard()
    {
        // Six dishes match the stack of 6 set below. Unlike the pictures of the other blockers
        // they do not go through Counts, so they are not hidden at the start.
        Node[] dishes = [.. Enumerable.Range(0, 6).Select(Dish)];
        // Dishes take the orders from Centre + 1 to Centre + 6, so at Centre + 20 the door covers
        // them all.
        var door = Part("cupboard-door", BoardOrder.Centre + 20);
        return Alone(
                new CupBoardBlocker
                {
                    id = LegacyArt.CupBoard,
                    conditionId = LegacyArt.CupBoard,
                    maxStack = 6,
                    currentStack = 6,
                    visuals = dishes,
                    door = door.Node,
                    explosionDish = Substance.China.Burst(big: true),
                    effect = Template("Legacy/Effects/CupBoardBreak"),
                }
            )
            .Holding([Part("cupboard", BoardOrder.Centre), .. dishes, door]);
    }

    private static Node Dish(int index)
    {
        // Two shelves of three: index 4 gives row 1, place 1, which puts the dish at x 0 and y
        // 0.36 - 0.66 = -0.30.
        var (row, place) = int.DivRem(index, 3);
        return Part("dish", BoardOrder.Centre + 1 + index)
            .Scaled(0.56f * CellScale)
            .At((place - 1) * 0.4f, 0.36f - row * 0.66f)
            .Node;
    }

    // Stage 0 opens the door, stage 1 breaks the cupboard.
    [Template("Legacy/Effects/CupBoardBreak")]
    private static EffectExecuteByCount CupBoardBreak() =>
        Stages(
            "CupBoardBreak",
            Substance.Wood.Burst(big: false).Scaled(1.6f),
            Group("Wreck", Substance.Wood.Burst(big: true).Scaled(1.8f), ShockRing(0xE8CFA0, 3))
        );

    [Template("Legacy/Blockers/Ice")]
    private static IceBlocker Ice()
    {
        // Each side gets a bar of its own, built pointing right and turned to its direction: 90
        // for the top, -90 for the bottom, 180 for the left.
        var ice = new IceBlocker { id = LegacyArt.Ice, conditionId = LegacyArt.Ice };
        (ice.top_ice, ice.right_ice, ice.bottom_Ice, ice.left_ice) = (Bar(90), Bar(0), Bar(-90), Bar(180));
        var node = Alone(ice);
        // The cast gives the collection expression a type, which foreach needs. Each bar's whole
        // group, already hidden, goes under the blocker's node.
        foreach (var bar in (IceVisualExecute[])[ice.top_ice, ice.right_ice, ice.bottom_Ice, ice.left_ice])
            node.Holding(bar.sceneObject!);
        return node;
    }

    // The bar runs along its group's x axis from the near edge of the first cell, one tile a cell, so that each cell
    // shows one block of ice; the group is turned to the bar's direction. Its length counts from the first cell's
    // centre, so a bar over one cell more is a cell longer, and its head sits just inside the last cell's far edge.
    private static IceVisualExecute Bar(float degrees)
    {
        // Half a tile to the left of the first cell's centre is that cell's near edge, from which
        // the tiled picture grows.
        var bar = Part("ice-bar", BoardOrder.Centre).Tiled().Named("bar").At(-0.5f, 0);
        var head = Group("head", Part("ice-head", BoardOrder.Centre + 1).Named("tip"));
        // The clip looks up "bar" and "tip" by name, so both parts flash together although the tip
        // lies inside the head's group.
        var anim = Clips(Animate("Melt", 0.3f).On("bar").Flash(0.5f).On("tip").Flash(0.5f)).Holding(bar, head);
        var run = anim.Named("run").Turned(degrees).Node;
        // Sizes are in the picture's units before scaling: 1 / CellScale is 1.28, which CellScale
        // brings back to one tile. For a last cell two steps from the first, the width is 1.28 + 2
        // * 1.28 = 3.84, or three tiles, and the head sits at 2 + 0.44 = 2.44, just short of the
        // edge at 2.5.
        return new IceVisualExecute
        {
            connect = head,
            render = bar,
            sceneObject = run.Inactive(),
            positionMultiple = Vector3.UnitX,
            offset = new(0.44f, 0, 0),
            baseSize = new(1 / CellScale, 1.28f * 0.62f),
            multipleSize = new(1 / CellScale, 0),
            anim = anim,
            nameAnim = "Melt",
            effectIce = Template("Legacy/Effects/IceChip"),
            effectExplosion = Template("Legacy/Effects/IceBreak"),
        };
    }

    /// <summary>
    /// Chip and break are plain groups without stages, because a bar holds them as two separate
    /// templates.
    /// </summary>
    [Template("Legacy/Effects/IceChip")]
    private static Node IceChip() => Group("IceChip", Substance.Glass.Burst(big: false), Sparkles(0xCFF4FF, 4));

    [Template("Legacy/Effects/IceBreak")]
    private static Node IceBreak() =>
        Group("IceBreak", Substance.Glass.Burst(big: true).Scaled(1.4f), ShockRing(0xCFF4FF, 2.4f));

    [Template("Legacy/Blockers/Potion")]
    private static PotionBlocker Potion()
    {
        // Two by two places, left before right and top before bottom: place 0 is at (-0.39, 0.43),
        // place 3 at (0.39, -0.37).
        Node[] places =
        [
            .. Enumerable
                .Range(0, 4)
                .Select(i => Group($"place{i}").At((i % 2 - 0.5f) * 0.78f, i < 2 ? 0.43f : -0.37f)),
        ];
        var rack = Part("potion-rack", BoardOrder.Centre);
        var bottles = Group("bottles");
        // The numbers in configs are ids into configsVisual, so they must lie in 0 to 3; an id may
        // repeat, and the last layout has one bottle fewer than there are places. The bottles
        // group starts empty.
        return Alone(
                new PotionBlocker
                {
                    id = LegacyArt.Potion,
                    conditionId = LegacyArt.Potion,
                    configs =
                    [
                        new() { potions = [0, 1, 2, 3] },
                        new() { potions = [3, 3, 1, 1] },
                        new() { potions = [0, 0, 2] },
                    ],
                    configsVisual =
                    [
                        .. Enumerable
                            .Range(0, 4)
                            .Select(id => new PotionConfigVisual
                            {
                                id = id,
                                template = Template($"Legacy/Potions/{id}"),
                            }),
                    ],
                    configPositions = [.. places],
                    parentPotion = bottles,
                    boxVisual = rack,
                }
            )
            .Holding([rack, bottles, .. places]);
    }

    /// <summary>
    /// One method serves four templates: the number in each attribute arrives as id.
    /// </summary>
    [Template("Legacy/Potions/0", 0)]
    [Template("Legacy/Potions/1", 1)]
    [Template("Legacy/Potions/2", 2)]
    [Template("Legacy/Potions/3", 3)]
    private static ItemPotionVisual Bottle(int id)
    {
        // The bottle carries the game's colour as its id, not the index 0 to 3 by which the potion
        // box picks the template.
        var colour = LegacyPieces.Colours[id];
        var flask = Part($"potion-{ItemId.ColourName(colour)}", BoardOrder.Centre + 1)
            .Scaled(0.76f * CellScale)
            .At(0, 0.34f);
        // The bone lies 0.34 below the centre and the flask 0.34 above the bone, so the picture
        // stays centred but wobbles about its foot.
        var puppet = Puppet(Pose("Still"), Animate("Rattle", 0.35f).On("foot").Wobble(11))
            .Holding(Bone("foot", 0, -0.34f, flask));
        // The components are added to the puppet's own node. The 0.35 in timeConfig equals the
        // length of Rattle.
        return puppet.Node.Add(
            new ItemPotionVisual
            {
                id = colour,
                mesh = flask,
                animation = puppet,
                nameAnim = "Rattle",
                effect = Template<EffectExecuteById>("Effects/PotionBreak"),
                updateSkeletal = puppet.Node.Add(
                    new ManualUpdateSkeletalAnimationByTime { animation = puppet, timeConfig = 0.35f }
                ),
            }
        );
    }

    [Template("Legacy/Blockers/Safe")]
    private static SafeBlocker Safe()
    {
        // Index 0 holds safe-1 and index 4 holds safe-5: five pictures for a stack of 4 down to 0.
        Node[] visuals = [.. Enumerable.Range(1, 5).Select(n => Part($"safe-{n}", BoardOrder.Centre).Node)];
        var pig = Part("pig", BoardOrder.Centre + 2).Node;
        var place = Group("pigPosition").At(0, 0.1f);
        return Alone(
                new SafeBlocker
                {
                    id = LegacyArt.Safe,
                    conditionId = LegacyArt.Safe,
                    maxStack = 4,
                    currentStack = 4,
                    visuals = Counts(visuals),
                    effect = Template("Legacy/Effects/SafeHit"),
                    pigExplosion = Template("Legacy/Effects/Pig"),
                    pig = pig,
                    pigPosition = place,
                }
            )
            .Holding([.. visuals, pig, place]);
    }

    // Stage 0 breaks the safe; the others knock a layer off.
    [Template("Legacy/Effects/SafeHit")]
    private static EffectExecuteByCount SafeHit()
    {
        // Each call builds a new group, so that the four equal stages are separate nodes, each
        // hidden and shown by itself.
        Node Hit() => Group("Hit", Steel.Burst(big: false).Scaled(1.6f), Sparks());
        return Stages(
            "SafeHit",
            Group("Wreck", Steel.Burst(big: true).Scaled(1.8f), Debris(14, "ui/coin")),
            Hit(),
            Hit(),
            Hit(),
            Hit()
        );
    }

    /// <summary>
    /// The spin finds its target by the name "Pig", so the group's name and the clip's must stay
    /// the same.
    /// </summary>
    [Template("Legacy/Effects/Pig")]
    private static Node FallingPig() =>
        Group("Pig", Part("pig", BoardOrder.Effect + 5).Scaled(1.1f * CellScale))
            .Holding(Clips(Loop("Tumble", 1.1f).On("Pig").Spin(-1)).Named("tumble"));
}
