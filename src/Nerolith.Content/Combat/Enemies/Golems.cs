/*
 * Builds the templates of three golems that share one figure, one set of clips and one kind of
 * rubble. Each of the two larger kinds names the template of the next smaller one as its nextItem,
 * and the pebble names none, which ends the chain. Figure draws them all from an art folder
 * holding "body", "eyes" and "arm", the first two of which the clips address by name.
 */
using Nerolith.Match3;
using static Nerolith.Content.Enemies;

namespace Nerolith.Content;

/// <summary>Three generations of golem: the elder splits into giants, and a giant into pebbles.</summary>
internal static class Golems
{
    private static GridState Rubble => Template<GridState>("Elements/GiantGolem");

    /// <summary>
    /// The four offsets are 0 or 1 along each axis; with a giant's two cells they reach 3 at most,
    /// the elder's own side.
    /// </summary>
    [Template("Combat/ElderGolem")]
    private static CombatElementGiantGolem Elder() =>
        Cell(
            Splitting("Combat/GiantGolem", new(0, 0), new(0, 1), new(1, 0), new(1, 1)),
            EnemyId.ElderGolem,
            Figure("elder-golem", side: 3)
        );

    [Template("Combat/GiantGolem")]
    private static CombatElementGiantGolem Giant() =>
        Cell(
            Splitting("Combat/GiantGolemSingle", GridPosition.Zero),
            EnemyId.GiantGolem,
            Figure("giant-golem", side: 2)
        );

    /// <summary>
    /// The eyes are enlarged 1.7 times because the whole figure is halved, which leaves them at
    /// 0.85 of their drawn size.
    /// </summary>
    [Template("Combat/GiantGolemSingle")]
    private static CombatElementGiantGolemSingle Pebble() =>
        Cell(
            new CombatElementGiantGolemSingle { vfxHit = HitEffect, elementState = Rubble },
            EnemyId.GiantGolemSingle,
            Figure("pebble-golem", side: 1, eyeHeight: -0.02f, eyeSize: 1.7f)
        );

    private static CombatElementGiantGolem Splitting(string child, params GridPosition[] shape) =>
        new()
        {
            vfxHit = HitEffect,
            elementState = Rubble,
            nextItem = Template<CombatState>(child),
            positionsBreak = shape,
            landingClip = Sound("golem-land"),
        };

    /// <summary>Every golem is drawn two cells wide, and scaled to its side.</summary>
    private static GiantGolemGraphic Figure(string art, int side, float eyeHeight = 0.47f, float eyeSize = 1)
    {
        // The arms are bones named "Left" and "Right", so the clips can turn each one about its
        // shoulder.
        var trunk = Bone(
            "Trunk",
            0,
            0,
            Piece($"{art}/body"),
            Piece($"{art}/eyes", 1).At(0, eyeHeight).Scaled(eyeSize),
            Arm("Left", -1),
            Arm("Right", 1)
        );
        var graphic = new GiantGolemGraphic { clipStep = Sound("golem-step"), clipStrike = Sound("golem-push") };
        // The scale is 1.5 for the elder, 1 for a giant and 0.5 for a pebble. The countdown is
        // added outside "Size", so it keeps one size on all three; its place is worked out from
        // the side instead, 0.18 in from the left edge and 0.3 below the top.
        return Visual(graphic, side, side, Stuff.Stone, Puppet(Moves()).Holding(Group("Size", trunk).Scaled(side / 2f)))
            .WithCountdown(0.18f - side * Tile.Size / 2, side * Tile.Size / 2 - 0.3f);

        // One picture serves both arms: as drawn on the left, flipped on the right.
        Node Arm(string name, int sign) =>
            Bone(name, sign * 0.76f, 0.4f, sign < 0 ? Piece($"{art}/arm", 2) : Piece($"{art}/arm", 2).Flipped());
    }

    /// <summary>
    /// The arms get opposite angles in Idle and Push, which keeps those movements symmetrical.
    /// </summary>
    private static Clip[] Moves() =>
        [
            Loop("Idle", 2.8f)
                .On("body")
                .Breathe(0.02f)
                .On("Left")
                .Turn(0, -5, 0)
                .On("Right")
                .Turn(0, 5, 0)
                .On("eyes")
                .Fade(1, 0.6f, 1),
            Animate("Step", 0.45f).On("Trunk").Turn(0, 7, -5, 0).Bounce(0.14f).On("Left").Sway(16).On("Right").Sway(16),
            Animate("Push", 0.6f)
                .On("Trunk")
                .Stretch((1, 1), (0.94f, 1.1f), (1.12f, 0.86f), (1.04f, 0.95f), (1, 1))
                .On("Left")
                .Turn(0, -150, 18, 14, 0)
                .On("Right")
                .Turn(0, 150, -18, -14, 0),
            Animate("Hurt", 0.35f).On("eyes").Stretch((1, 1), (1.1f, 0.2f), (1.1f, 0.2f), (1, 1)),
        ];
}
