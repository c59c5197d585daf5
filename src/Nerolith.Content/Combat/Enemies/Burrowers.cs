/*
 * Builds the templates of two enemies that sink into the ground and come up elsewhere. Each
 * template makes a puppet with its clips, passes its graphic through Digging for the shared
 * timing, effect and sound, and wraps both with Visual and Cell. The Down and Up clips are shared
 * and find their targets by name, so each figure needs a bone called "Digger" and one called
 * "Mound".
 */
using Nerolith.Match3;
using static Nerolith.Content.Enemies;

namespace Nerolith.Content;

/// <summary>The giant drill and the giant mole, each in its mound.</summary>
internal static class Burrowers
{
    private const int EarthColor = 0xB98552;
    /// <summary>
    /// Serves as both the length of the Down clip and the delay given to the graphic, so the two
    /// stay in step.
    /// </summary>
    private const float DownSeconds = 0.18f;
    /// <summary>
    /// Only the delay given to the graphic; the Up clip itself runs for 0.4 seconds.
    /// </summary>
    private const float UpSeconds = 0.24f;

    [Template("Combat/GiantDrill")]
    private static CombatElementGiantDrill Drill()
    {
        // The frames are named twice in the idle clip, so the bit goes through its three pictures
        // twice in each 0.6 second loop.
        string[] turn = ["combat/giant-drill/bit-1", "combat/giant-drill/bit-2", "combat/giant-drill/bit-3"];
        var figure = Puppet(
                Loop("Idle", 0.6f).On("Rig").Bob(0.02f).On("bit-1").Frames([.. turn, .. turn]),
                Down(),
                Up(),
                Animate("Hurt", 0.4f).On("body").Wobble(7)
            )
            .Holding(
                Bone(
                    "Digger",
                    0,
                    -0.95f,
                    Bone("Rig", 0, 0, Piece("giant-drill/bit-1").At(0, 0.3f), Piece("giant-drill/body", 1).At(0, 1.42f))
                ),
                Bone("Mound", 0, -0.98f, Piece("giant-drill/mound", -1).At(0, 0.1f))
            );
        // The finish delay of 0.42 equals DownSeconds plus UpSeconds, 0.18 + 0.24, and must be
        // changed along with them.
        var graphic = Digging(new BurrowerGraphic { timeDelayMoveFinish = 0.42f }, "drill-dig");
        return Cell(
            new CombatElementGiantDrill { vfxHit = HitEffect },
            EnemyId.GiantDrill,
            Visual(graphic, 2, 2, Stuff.Metal, figure)
        );
    }

    [Template("Combat/GiantMole")]
    private static CombatElementGiantMole Mole()
    {
        // The claws hang beside "Digger", not under it, so the shared clips don't reach them. Down
        // and Up therefore get an extra track that scales them away and back, and "Bury" lifts
        // them on their own. Both skins swap the picture on the node "calm", which keeps that name
        // when furious, so the idle clip still finds it.
        var figure = Puppet(
                Loop("Idle", 2.2f).On("calm").Breathe(0.03f).On("LeftClaw").Sway(7).On("RightClaw").Sway(7),
                Down().On("Claws").Scale(1, 0),
                Up().On("Claws").Scale(0, 1, 1),
                Animate("Hurt", 0.4f).On("Head").Wobble(5),
                Animate("Bury", 1.1f)
                    .On("Digger")
                    .Stretch((1, 1), (0.95f, 1.1f), (0.95f, 1.12f), (0.92f, 1.15f), (1.12f, 0.84f), (1, 1))
                    .On("calm")
                    .Shake(0.06f, swings: 12)
                    .On("Claws")
                    .MoveY(0, 1.2f, 1.4f, 1.5f, -0.15f, 0)
            )
            .Holding(
                Bone("Digger", 0, -1.3f, Bone("Head", 0, 0, Piece("giant-mole/calm"))),
                Bone("Mound", 0, -1.5f, Piece("giant-mole/mound", 1).At(0, 0.18f)),
                Bone("Claws", 0, -1, Claw("LeftClaw", -1), Claw("RightClaw", 1))
            )
            .Skinned(
                Pose(GiantMoleGraphic.CalmSkin).On("calm").Frames("combat/giant-mole/calm"),
                Pose(GiantMoleGraphic.FuriousSkin).On("calm").Frames("combat/giant-mole/furious")
            );
        // Comes to 0.18 + 0.24 + 0.5 = 0.92 seconds, half a second beyond the two digging delays.
        var graphic = new GiantMoleGraphic
        {
            timeDelayMoveFinish = DownSeconds + UpSeconds + 0.5f,
            clipExecuteBoard = Sound("mole-bury"),
        };
        return Cell(
            new CombatElementGiantMole { stateBoardTemplate = Template<GridState>("Elements/GiantMole") },
            EnemyId.GiantMole,
            Visual(
                Digging(graphic, "mole-dig"),
                3,
                3,
                new(["hit-soft"], "break-soft", EarthColor, "chips/stone"),
                figure
            )
        );

        // Both claws share one picture, so each is given its own name for the clips to find; side
        // is -1 or 1 and sets x to -1.08 or 1.08.
        static SpriteRenderer Claw(string name, int side) =>
            Piece("giant-mole/claw", 2).Named(name).At(side * 1.08f, 0.4f);
    }

    [Template("Combat/Dig")]
    private static Node Dig() =>
        Group(
            "Dig",
            Debris(0x8A5630, 10).Across(1.6f, 0.2f).Order(WardOrder),
            Smoke(EarthColor, 8).Across(1.8f, 0.3f).Order(WardOrder)
        );

    private static T Digging<T>(T graphic, string sound)
        where T : BurrowerGraphic
    {
        (graphic.timeDelayDown, graphic.timeDelayUp) = (DownSeconds, UpSeconds);
        (graphic.vfxDig, graphic.moveClip) = (Template("Combat/Dig"), Sound(sound));
        return graphic;
    }

    private static ClipBuilder Down() =>
        Animate("Down", DownSeconds)
            .On("Digger")
            .Stretch((1, 1), (0.9f, 1.1f), (0.5f, 0))
            .On("Mound")
            .Scale(1, 1.1f, 0);

    /// <summary>
    /// Starts from the flattened (0.5, 0) at which Down leaves "Digger", so the figure doesn't jump
    /// between the two clips.
    /// </summary>
    private static ClipBuilder Up() =>
        Animate("Up", 0.4f)
            .On("Digger")
            .Stretch((0.5f, 0), (0.9f, 1.2f), (1.06f, 0.94f), (1, 1))
            .On("Mound")
            .Scale(0.4f, 1.12f, 1, 1);
}
