/*
 * Registers the templates of three board elements that give off items, and the markers drawn on
 * spawning cells. The hat and the cauldron share Body, which builds an animator with the clips
 * "Hit", "Throw" and a closing clip of their own, and State, which refers to those clips by name.
 * The jar needs only a hit, so it builds a plain clip player instead. The spawners all go through
 * Marker, which adds the common picture.
 */
using Nerolith.Effect;
using Nerolith.Match3;
using static Nerolith.Content.ElementParts;

namespace Nerolith.Content;

/// <summary>The hat, the cauldron and the jar, and the markers of the cells that release items.</summary>
public static class GeneratorTemplates
{
    private const int MagicViolet = 0xC9A8FF;
    private const int BrewGreen = 0x9CF060;

    /// <summary>
    /// Size over the course of a throw: it starts at 0.4, swells to 1.35 halfway and lands at 1. As
    /// a property it builds a new curve on each read, so the templates don't share one.
    /// </summary>
    private static Curve Lobbed => Curve.Through((0, 0.4f), (0.5f, 1.35f), (1, 1));

    [Template("Elements/MagicHat")]
    private static GridState MagicHat()
    {
        // The index is the number of diamonds on show: stages[0] is an empty group and stages[3]
        // holds three. In the last, the middle diamond is listed at the end so that it gets the
        // highest order and stands in front. Keep the array in this order, since it becomes
        // visualByCount.
        Node[] stages = [Diamonds(), Diamonds(0), Diamonds(-0.17f, 0.17f), Diamonds(-0.27f, 0.27f, 0)];
        // Only the empty stage stays active, so the hat starts with no diamonds in its mouth.
        var animator = Body(
            [Figure("hat"), .. stages.Skip(1).Select(stage => stage.Inactive()), stages[0]],
            Animate("Close", 0.4f).On("body").Squash().On("hat").Frames("elements/hat-closed")
        );
        // The three State names must match clips given to Body: "Hit" and "Throw" come from Body
        // itself, "Close" from the argument above.
        return animator.Node.Add(
            new ElementMagicHat
            {
                idState = StateId.MagicHat,
                IdCondition = GoalId.Diamond,
                itemConfig = Template<GridItem>("Elements/Diamond"),
                diamondVisual = Flyer("diamond"),
                contentForceVisual = Farewell("diamond"),
                effect = Group("Magic", Sparkles(MagicViolet).At(0, 0.3f)),
                effectHit = Glint(Pieces.HueOf(ItemId.Diamond)),
                clipHit = Sound("elements/hat-hit"),
                visualByCount = stages,
                executeAnim = State(animator, "Hit"),
                spawn = State(animator, "Throw"),
                closeAnim = State(animator, "Close"),
                curveScale = Lobbed,
            }
        );
    }

    [Template("Elements/Cauldron")]
    private static GridState Cauldron()
    {
        // Holds brew-1 to brew-3, so a brew's index is one less than its layer number. The hat's
        // stages differ: they begin with an empty one.
        var brews = Figures("brew", 3);
        // The lid is hidden until "Close" shows it and drops it from 0.6 above its place with a
        // bounce. The clip finds it by the name "cauldron-lid".
        var animator = Body(
            [
                Figure("cauldron"),
                .. brews.Select(brew => brew.Order(1).Inactive()),
                Figure("cauldron-lid").Order(2).Inactive(),
            ],
            Animate("Close", 0.4f).On("cauldron-lid").Shown().Eased(Ease.OutBounce).MoveY(0.6f, 0)
        );
        // Shows the fullest brew at the start. This has to follow the Body call, because building
        // its list of parts makes all three brews inactive.
        brews[^1].SetActive(true);
        // maxCount comes from the number of brew pictures, so a fourth layer needs its picture and
        // a higher count in Figures, and nothing here.
        return animator.Node.Add(
            new ElementCauldron
            {
                idState = StateId.Cauldron,
                IdCondition = GoalId.Pumpkins,
                itemConfig = Template<GridItem>("Elements/Pumpkins"),
                pumpkinsVisual = Flyer("pumpkin-2"),
                effect = Group("Splash", Debris(5, "elements/bits/ball").Colored(BrewGreen).Scaled(0.7f).At(0, 0.3f)),
                clipHit = Sound("elements/cauldron-hit"),
                clipSpawn = Sound("elements/cauldron-throw"),
                visualByCount = Nodes(brews),
                maxCount = brews.Length,
                showAnim = State(animator, "Hit"),
                spawnAnim = State(animator, "Throw"),
                finishAnim = State(animator, "Close"),
                curveScale = Lobbed,
            }
        );
    }

    [Template("Elements/Jar")]
    private static GridState Jar()
    {
        // The figure is renamed "body" because Flinch animates a node of that name. The clip name
        // "Hit" must equal executeAnimation below.
        var animation = Clips(Flinch("Hit")).Holding(Figure("jar").Named("body").Order(BoardOrder.Centre));
        var bee = Figure("bee")
            .Scaled(0.7f)
            .Order(BoardOrder.Effect + 5)
            .Playing(Loop("Buzz", 0.1f).Stretch((1, 1), (0.85f, 1), (1, 1)));
        // The bee hangs under its BeeVisual, which has a node of its own. Its buzzing loop
        // stretches the picture's width only, so it does not disturb movement of the parent.
        return animation.Node.Add(
            new ElementJar
            {
                idState = StateId.Jar,
                IdCondition = GoalId.Bee,
                animation = animation,
                executeAnimation = "Hit",
                beeVisual = Alone(
                        new BeeVisual
                        {
                            curveScale = Lobbed,
                            bufferDuration = new(0, 0.3f),
                            distanceSpace = new(1.5f, 3),
                        }
                    )
                    .Holding(bee),
                effect = Group("Drops", Debris(3, "elements/bits/drop").Scaled(0.7f)),
                effectBreak = Glass(big: true).Holding(Debris(6, "elements/bits/drop")),
                clipHit = Sound("elements/bee"),
                clipBreak = Sound("elements/glass-break"),
            }
        );
    }

    /// <summary>
    /// Marks a cell with no particular item: both the item and the goal are None, and no picture is
    /// added to the marker.
    /// </summary>
    [Template("Spawners/Default")]
    private static SpawnerItem PlainSpawner() =>
        Marker(new SpawnerDefaultItem { id = ItemId.None, idcondition = GoalId.None });

    /// <summary>
    /// The values after each path are passed to id and picture. For "Spawners/Vase", ItemId.Vase
    /// becomes both the item's id and its goal condition, and "vase-2" is the small picture on the
    /// marker.
    /// </summary>
    [Template("Spawners/Coin", ItemId.Coin, "coin")]
    [Template("Spawners/RoyalEgg", ItemId.RoyalEgg, "royal-egg")]
    [Template("Spawners/Oyster", ItemId.Oyster, "oyster-3")]
    [Template("Spawners/Vase", ItemId.Vase, "vase-2")]
    [Template("Spawners/Fog", ItemId.Fog, "fog")]
    [Template("Spawners/Bird", ItemId.Bird, "bird")]
    [Template("Spawners/BowTie", ItemId.BowTie, "bow-tie")]
    [Template("Spawners/Rock", ItemId.Rock, "rock-2")]
    [Template("Spawners/PorcelainPiggy", ItemId.PorcelainPiggy, "piggy")]
    private static SpawnerItem Spawner(int id, string picture) =>
        Marker(new SpawnerItem { id = id, idcondition = id })
            .Holding(Figure(picture).Scaled(0.45f).At(0, 0.2f).Order(BoardOrder.Upper + 6));

    /// <summary>
    /// The tile picture lies at Upper + 5, one below the item pictures that Spawner adds.
    /// </summary>
    private static SpawnerItem Marker(SpawnerItem spawner) =>
        Alone(spawner).Holding(Cells.TilePicture("board/spawner", BoardOrder.Upper + 5));

    /// <summary>
    /// The parts go into a stack named "body", which "Hit" and "Throw" animate. A closing clip may
    /// also address single parts by their names.
    /// </summary>
    private static StateAnimator Body(SceneObject[] parts, Clip close) =>
        States(Flinch("Hit"), Animate("Throw", 0.55f).On("body").Bounce(0.2f), close)
            .Holding(Stack("body", parts).Order(BoardOrder.Centre));

    /// <summary>
    /// Pairs an animator with a clip name as plain text, so a misspelt name still compiles.
    /// </summary>
    private static SkeletalAnimationDataPlay State(StateAnimator animator, string name) =>
        new() { animation = animator, animPlay = name };

    /// <summary>Diamonds that stand in the hat's mouth, fanned out by their distance from its middle.</summary>
    private static Node Diamonds(params float[] places) =>
        Group(
            "Diamonds",
            places.Select(
                (x, i) =>
                    Figure("diamond").Scaled(0.42f).At(x, 0.33f - MathF.Abs(x) * 0.15f).Turned(-x * 70).Order(i + 1)
            )
        );
}
