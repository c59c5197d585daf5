/*
 * Builds the firework tower and the crate, two enemies whose cells also carry what they release.
 * The tower's cell holds a rocket template and a burst effect, and the crate's holds the item to
 * spawn with a separate picture for it. Both use a plain EnemyGraphic, so their extra behaviour
 * hangs on the cell and not on the graphic.
 */
using Nerolith.Match3;
using static Nerolith.Content.Enemies;

namespace Nerolith.Content;

/// <summary>The enemy's stores, which serve the player once they are broken open: the firework tower and the crate.</summary>
internal static class Supplies
{
    [Template("Combat/FireworkTower")]
    private static CombatElementFireworkTower FireworkTower()
    {
        var idle = Loop("Idle", 2.2f)
            .On("left")
            .Sway(4)
            .On("middle")
            .Bob(0.04f)
            .On("right")
            .Sway(-4)
            .On("wheel")
            .Spin(-1);
        // The rockets have no order and the body has 2, so they stand behind it and show above its
        // edge. Hurt tosses the whole "Rockets" bone, and Idle moves each rocket within it.
        var figure = Puppet(idle, Animate("Hurt", 0.45f).On("Rockets").MoveY(0, 0.2f, 0, 0.05f, 0).Wobble(5))
            .Holding(
                Bone(
                    "Rockets",
                    0,
                    0.05f,
                    Rocket("left", -0.5f, 16),
                    Rocket("right", 0.5f, -16),
                    Rocket("middle", 0, 0).At(0, 0.12f)
                ),
                Piece("firework-tower/body", 2),
                Piece("firework-tower/wheel", 3).At(0, -0.42f)
            );
        var cell = new CombatElementFireworkTower
        {
            rocketVisual = Template<FireRocketMove>("Flights/Firework"),
            vfxBurst = Burst(),
            clipLaunch = Sound("firework-launch"),
        };
        return Cell(cell, EnemyId.FireworkTower, Visual(new EnemyGraphic(), 2, 2, Stuff.Wood, figure));

        // The lean is on the socket and the idle sway on the piece inside, so the left rocket
        // sways by 4 around its lean of 16. The sockets can share a name because no clip refers to
        // them.
        static Node Rocket(string name, float x, float lean) =>
            Bone("Socket", x, 0, Piece($"firework-tower/{name}")).Turned(lean);
    }

    [Template("Combat/Crate")]
    private static CombatElementCrate Crate()
    {
        // The hop fills the first 0.7 seconds of a 3 second loop, and the TNT rests for the
        // remainder. "tnt" is the last part of the picture's path.
        var idle = Loop("Idle", 3).On("tnt").During(0, 0.7f).MoveY(0, 0.1f, 0, 0.04f, 0).Wobble(10);
        var figure = Puppet(idle, Animate("Hurt", 0.4f).On("Load").MoveY(0, 0.22f, 0))
            .Holding(
                Bone("Load", 0, 0.24f, Picture("specials/tnt").Scaled(0.72f)),
                Piece("crate/body", 1).At(0, -0.2f)
            );
        // The spawned item comes from its own template, while the reward group is just a picture
        // with a tail, ordered among the effects. The scale curve swells to 1.5 and ends at 1, the
        // picture's normal size.
        var crate = new CombatElementCrate
        {
            itemBoardToSpawn = Template<GridItem>("Specials/TNT"),
            itemBoardVisual = Group(
                "Reward",
                Tail(0xFFD23C, 0.6f),
                Picture("specials/tnt").Order(BoardOrder.Effect + 5)
            ),
            curveScale = Curve.Of(0.7f, 1.5f, 1),
            clipLand = Resources.Require<SoundClip>("specials/create-tnt"),
        };
        return Cell(crate, EnemyId.Crate, Visual(new EnemyGraphic(), 1, 1, Stuff.Wood, figure));
    }

    /// <summary>
    /// The sound is attached to the effect's own node, so it comes along with the burst and the
    /// cell needs no extra clip for it.
    /// </summary>
    private static Node Burst() =>
        Group("FireworkBurst", Flash(), Sparks(count: 16).Colored(0xFF4D6A, 0x3AAEFF, 0xC264F5, 0xFFD23C), Sparkles())
            .With(new PlaySound { clip = Sound("firework-burst") });
}
