/*
 * Builds the snowman and the snowfall of his strike. The graphic and the puppet share the same
 * bones: the graphic holds the outer ones, and the clips in Motions key the pieces inside them.
 * The step and strike clips take their names from MarcherGraphic, the type that other marching
 * enemies use too.
 */
using Nerolith.Match3;
using static Nerolith.Content.Enemies;

namespace Nerolith.Content;

/// <summary>The snowman, who rides a drift down the field.</summary>
internal static class SnowMan
{
    private static readonly Stuff Snow = new(["hit-snow"], "break-snow", 0xFFFFFF, "chips/snow", "chips/shard");

    [Template("Combat/SnowMan")]
    private static CombatElementSnowMan Brute()
    {
        // No clip keys "Torso", "Left" or "Right", so the graphic can move these bones without a
        // clip overwriting them. Both fists use one picture and need the names "LeftFist" and
        // "RightFist" to be told apart.
        var graphic = new SnowManGraphic
        {
            drift = Picture("combat/snowman/drift", 2, 0.56f).At(0, -0.38f).Order(2),
            torso = Bone("Torso", 0, -0.42f, Piece("snowman/body")),
            left = Bone("Left", 0, -0.4f, Piece("snowman/fist", 1).Named("LeftFist")),
            right = Bone("Right", 0, -0.4f, Piece("snowman/fist", 1).Named("RightFist")),
            clipStep = Sound("step-snow"),
            clipStrike = Sound("avalanche"),
            vfxStrike = Template("Combat/Snowfall"),
        };
        // The group gives Hurt a single node to tint. By order the fists (1) lie under the drift
        // (2), and the head (3) lies over it.
        var figure = Puppet(Motions())
            .Holding(
                Group(
                    "Brute",
                    graphic.torso,
                    Bone("Neck", 0, -0.08f, Piece("snowman/head", 3)),
                    graphic.left,
                    graphic.right,
                    graphic.drift
                )
            );
        return Cell(
            new CombatElementSnowMan
            {
                vfxHit = HitEffect,
                elementState = Template<ElementSnowMan>("Elements/SnowMan"),
            },
            EnemyId.SnowMan,
            Visual(graphic, 1, 1, Snow, figure).WithCountdown(0, -0.1f)
        );
    }

    [Template("Combat/Snowfall")]
    private static Node Snowfall() => Group("Snowfall", Smoke(0xFFFFFF, 5), Debris(3, "combat/chips/snow"));

    /// <summary>
    /// In a step the left fist rises on the second key and the right on the third, so they swing in
    /// turn; in the strike both use Slam and land together.
    /// </summary>
    private static Clip[] Motions() =>
        [
            Loop("Idle", 2.4f)
                .On("head")
                .Sway(4)
                .On("body")
                .Breathe()
                .On("LeftFist")
                .Bob(0.05f)
                .On("RightFist")
                .Bob(-0.05f),
            Animate("Hurt", 0.35f).On("Neck").Wobble(14).Squash(0.12f).On("Brute").Tint(0xFFFFFF, 0xA9CCFF, 0xFFFFFF),
            Animate(MarcherGraphic.StepClip, 0.45f)
                .On("head")
                .Bounce(0.12f)
                .On("LeftFist")
                .MoveY(0, 0.25f, 0, 0)
                .On("RightFist")
                .MoveY(0, 0, 0.25f, 0),
            Animate(MarcherGraphic.StrikeClip, 0.7f)
                .On("head")
                .Scale(1, 1.2f, 1.15f, 1)
                .On("LeftFist")
                .MoveY(Slam)
                .On("RightFist")
                .MoveY(Slam),
        ];

    /// <summary>
    /// Up to 0.6, down past rest to -0.12, a smaller bounce, and then still at 0.
    /// </summary>
    private static float[] Slam => [0, 0.6f, -0.12f, 0.3f, -0.08f, 0];
}
