/*
 * Builds four enemies that don't depend on each other: castle, tower, wall and shield. Each method
 * makes its nodes, keys them by name in a puppet and hands the result to Cell. Where a graphic
 * needs to reach a node, as with flags, wall ends or skins, the same node or name goes to both
 * graphic and puppet. Flutter and Flicker are the key lists shared by paired parts.
 */
using Nerolith.Match3;
using static Nerolith.Content.Enemies;

namespace Nerolith.Content;

/// <summary>The castle, the watchtower, the wall and the shield bearer.</summary>
internal static class PlainEnemies
{
    [Template("Combat/Castle")]
    private static CombatElementCastle Castle()
    {
        // Places the flags and tells the graphic their height, so both agree. As a constant it can
        // also be read inside the static local function.
        const float FlagHeight = 1.28f;
        var graphic = new CastleGraphic
        {
            flags = [Flag("LeftFlag", -1), Flag("RightFlag", 1)],
            flagHeight = FlagHeight,
        };
        // The glance is keyed ahead of During, so the short window belongs to the blink after it.
        // With evenly spread keys the eyes cross from left to right between 1.2 and 1.8 seconds,
        // and the blink at 1.4 to 1.6 falls in the middle.
        var figure = Puppet(
                Loop("Idle", 3)
                    .On("LeftFlag")
                    .Stretch(Flutter)
                    .On("RightFlag")
                    .Stretch(Flutter)
                    .On("eyes")
                    .MoveX(0, -0.05f, -0.05f, 0.05f, 0.05f, 0)
                    .During(1.4f, 1.6f)
                    .Blink(),
                Animate("Hurt", 0.35f)
                    .On("eyes")
                    .Stretch((1, 1), (1.2f, 0.2f), (1.2f, 0.2f), (1, 1))
                    .On("LeftFlag")
                    .Wobble(20)
                    .On("RightFlag")
                    .Wobble(-20)
            )
            .Holding(Piece("castle/body", 1), graphic.flags[0], graphic.flags[1], Piece("castle/eyes", 2).At(0, -0.5f));
        return Cell(
            new CombatElementCastle { vfxHit = HitEffect },
            EnemyId.Castle,
            Visual(graphic, 3, 2, Stuff.Stone, figure)
        );

        static Node Flag(string name, int sign) => Piece("castle/flag").Named(name).At(sign * 1.22f, FlagHeight).Node;
    }

    [Template("Combat/Tower")]
    private static CombatElementTower Tower()
    {
        // The lookout has no order of its own and the body has 1, so when "Post" drops by 0.3 he
        // ducks behind the tower. He pops 0.05 too high before he settles.
        var figure = Puppet(
                Loop("Idle", 3.4f)
                    .On("lookout")
                    .Move((0, 0), (-0.1f, 0.02f), (-0.1f, 0), (0.1f, 0.02f), (0.1f, 0), (0, 0))
                    .Sway(6),
                Animate("Hurt", 0.6f).On("Post").MoveY(0, -0.3f, -0.3f, 0.05f, 0)
            )
            .Holding(Piece("tower/body", 1), Bone("Post", 0, 0.86f, Piece("tower/lookout")));
        return Cell(
            new CombatElementTower { vfxHit = HitEffect },
            EnemyId.Tower,
            Visual(new EnemyGraphic(), 1, 2, Stuff.Stone, figure)
        );
    }

    [Template("Combat/Wall")]
    private static CombatElementWall Wall()
    {
        var wall = new WallGraphic
        {
            wallBody = Piece("wall/body").Tiled(),
            baseSize = new(Tile.Size, 1.08f),
            buffer = -0.4f,
            left = Post("Left", -1),
            right = Post("Right", 1),
        };
        var figure = Puppet(
                Loop("Idle", 0.9f).On("LeftFlame").Stretch(Flicker).Sway(5).On("RightFlame").Stretch(Flicker).Sway(-5)
            )
            .Holding(wall.wallBody, wall.left, wall.right);
        return Cell(
            new CombatElementWall { vfxHit = HitEffect },
            EnemyId.Wall,
            Visual(wall, 0, 1, Stuff.Stone, figure)
        );

        // Post and flame are shifted inside the group while the group keeps its origin, so moving
        // the group carries both. The side also forms the flame's name: "Left" gives "LeftFlame",
        // which the idle clip looks for.
        static Node Post(string side, int sign) =>
            Group(
                side,
                Piece("wall/post", 2).At(sign * 0.3f, 0),
                Piece("wall/flame", 1).Named($"{side}Flame").At(sign * 0.3f, 0.44f)
            );
    }

    [Template("Combat/Shield")]
    private static CombatElementShield Shield()
    {
        // One list feeds the poses, their picture paths and the graphic's phases, so the names
        // can't drift apart. "cracked" makes a pose of that name showing combat/shield/cracked. A
        // new skin needs a picture to match.
        string[] skins = ["whole", "cracked", "battered"];
        // The shield's node is named after its first picture and is still called "whole" when a
        // pose shows another one, so clips go on using that name.
        var figure = Puppet(
                Loop("Idle", 2.6f).On("bearer").Bob(0.04f).On("whole").Sway(1.5f),
                Animate("Hurt", 0.45f).On("Crouch").MoveY(0, -0.24f, -0.2f, 0).On("Arm").Wobble(5)
            )
            .Holding(
                Piece("shield/boots").At(0, -0.96f),
                Bone("Crouch", 0, 0.56f, Piece("shield/bearer", 1)),
                Bone("Arm", 0, -0.3f, Piece("shield/whole", 2))
            )
            .Skinned([.. skins.Select(skin => (Clip)Pose(skin).On("whole").Frames($"combat/shield/{skin}"))]);
        var visual = Visual(
            new ShieldGraphic { skinPhase = skins },
            2,
            2,
            Stuff.Wood with
            {
                Hits = ["hit-wood", "hit-metal"],
            },
            figure
        );
        return Cell(new CombatElementShield { vfxHit = HitEffect }, EnemyId.Shield, visual);
    }

    /// <summary>
    /// Each read builds a new array. The first and last keys are equal, so the loop closes
    /// smoothly.
    /// </summary>
    private static (float, float)[] Flutter =>
        [(1, 1), (0.8f, 1.06f), (1, 0.96f), (0.85f, 1.04f), (1, 1), (0.8f, 1.05f), (1, 1)];

    private static (float, float)[] Flicker => [(1, 1), (0.88f, 1.18f), (1.06f, 0.92f), (0.92f, 1.1f), (1, 1)];
}
