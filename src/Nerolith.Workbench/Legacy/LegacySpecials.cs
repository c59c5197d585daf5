/*
 * Builds the older board's special pieces, and the effects they set off, as templates registered
 * under path names. A piece is put together from the inside out: pictures over a glow, then a clip
 * player around them, then the match item added to the player's own node, so that one node carries
 * both looks and behaviour. Pieces refer to their effects by path and not by method, so a path
 * changed on an attribute must change wherever it is asked for. The loading pools and the board's
 * controller name the five pieces by the same paths.
 */
using Nerolith.Legacy;
using Nerolith.Match3;

namespace Nerolith.Workbench.Legacy;

/// <summary>The older board's specials, drawn as the game's, with the arms of their sweeps.</summary>
internal static class LegacySpecials
{
    /// <summary>Special ids, apart from the colours.</summary>
    public const int RocketVertical = 10;
    public const int RocketHorizontal = 11;
    public const int Propeller = 12;
    public const int Tnt = 13;
    public const int LightBall = 14;

    private const int Hue = 0x9FE4FF;
    /// <summary>
    /// The TNT's glow and the blast's ring write this same colour out as a literal, so a change
    /// here reaches only the fire arms.
    /// </summary>
    internal const int Flame = 0xFFB347;

    [Template("Legacy/Specials/RocketVertical")]
    private static RocketMatchItem Vertical() =>
        Rocket(
            new RocketVerticalMatchItem
            {
                id = RocketVertical,
                upVfxTemplate = Template("Legacy/Effects/ArmUp"),
                downVfxTemplate = Template("Legacy/Effects/ArmDown"),
            },
            0
        );

    /// <summary>
    /// The rocket picture points up when unturned, so -90 lays it pointing right, the same angle
    /// ArmRight uses.
    /// </summary>
    [Template("Legacy/Specials/RocketHorizontal")]
    private static RocketMatchItem Horizontal() =>
        Rocket(
            new RocketHorizontalMatchItem
            {
                id = RocketHorizontal,
                leftVfxTemplate = Template("Legacy/Effects/ArmLeft"),
                rightVfxTemplate = Template("Legacy/Effects/ArmRight"),
            },
            -90
        );

    /// <summary>
    /// Finishes either rocket: the caller brings the id and the two arm templates, and this adds
    /// what both share. The conditionId of -1 matches no plain piece, as those use their ids 0 to
    /// 4.
    /// </summary>
    private static RocketMatchItem Rocket(RocketMatchItem rocket, float degrees)
    {
        // Only the picture is turned; the glow joins the group afterwards and keeps its own angle.
        var look = Group("visual", Picture("specials/rocket").Scaled(0.8f).Turned(degrees).Order(BoardOrder.Item + 2))
            .Holding(Picture("fx/glow", 1.4f, 1.4f).Tinted(Hue, 0.6f).Glowing().Order(BoardOrder.Item));
        // The group made as "visual" is renamed "body" here, the name the other specials also give
        // the child under the shared item clips. One node thus serves as both, where the propeller
        // nests its visual inside a separate body.
        var anim = Clips(Pieces.ItemClips()).Named(rocket.GetType().Name).Holding(look.Named("body"));
        (rocket.anim, rocket.visual, rocket.conditionId) = (anim, look, -1);
        return anim.Node.Add(rocket);
    }

    [Template("Legacy/Specials/TNT")]
    private static TntMatchItem TntPiece()
    {
        var look = Group("body", Picture("specials/tnt").Scaled(0.8f).Order(BoardOrder.Item + 2))
            .Holding(Picture("fx/glow", 1.4f, 1.4f).Tinted(0xFFB347, 0.6f).Glowing().Order(BoardOrder.Item));
        var anim = Clips(Pieces.ItemClips()).Named(nameof(TntMatchItem)).Holding(look);
        return anim.Node.Add(
            new TntMatchItem
            {
                id = Tnt,
                conditionId = -1,
                vfxTemplate = Template("Legacy/Effects/Blast"),
            }
        );
    }

    [Template("Legacy/Effects/Blast")]
    private static Node Blast() =>
        Group("Blast", Kit.Blast(0xFF9A2E, 4.2f), Flash(0xFFE3A0, 3.5f), ShockRing(0xFFB347, 4.5f), Smoke(count: 9));

    /// <summary>
    /// The values after each path are the method's arguments, so one method yields eight templates.
    /// Angles run counter-clockwise from up: 90 is left, -90 right. The streak sits 0.8 below the
    /// rocket and turns with the group, so it always trails: at -90 its offset (0, -0.8) becomes
    /// (-0.8, 0), behind a rocket heading right. The hue tints the streak alone.
    /// </summary>
    [Template("Legacy/Effects/ArmUp", 0, Hue)]
    [Template("Legacy/Effects/ArmDown", 180, Hue)]
    [Template("Legacy/Effects/ArmLeft", 90, Hue)]
    [Template("Legacy/Effects/ArmRight", -90, Hue)]
    [Template("Legacy/Effects/FireArmUp", 0, Flame)]
    [Template("Legacy/Effects/FireArmDown", 180, Flame)]
    [Template("Legacy/Effects/FireArmLeft", 90, Flame)]
    [Template("Legacy/Effects/FireArmRight", -90, Flame)]
    private static Node Arm(float degrees, int hue) =>
        Group(
                "Arm",
                Picture("specials/rocket").Scaled(0.7f).Order(BoardOrder.Effect + 4),
                Picture("fx/streak", 0.5f, 1.6f).Tinted(hue, 0.8f).Glowing().Order(BoardOrder.Effect + 3).At(0, -0.8f)
            )
            .Turned(degrees);

    [Template("Legacy/Specials/Propeller")]
    private static PropellerMatchItem PropellerPiece()
    {
        var look = Group("visual", Picture("specials/propeller").Scaled(0.8f).Order(BoardOrder.Item + 2))
            .Holding(Picture("fx/glow", 1.4f, 1.4f).Tinted(Hue, 0.6f).Glowing().Order(BoardOrder.Item));
        var anim = Clips(Pieces.ItemClips()).Named(nameof(PropellerMatchItem)).Holding(Group("body", look));
        // The execute action is added to the node while the initializer runs, so it is in place
        // before the match item itself is added.
        return anim.Node.Add(
            new PropellerMatchItem
            {
                id = Propeller,
                conditionId = -1,
                anim = anim,
                visual = look,
                vfxTemplate = Template("Effects/PropellerLaunch"),
                executeTemplate = Template("Legacy/Flights/Propeller"),
                executeAction = anim.Node.Add(new SingleExecuteAction()),
            }
        );
    }

    [Template("Legacy/Flights/Propeller")]
    private static MoveByBezierCurve PropellerFlight() => Flight();

    /// <summary>A propeller in flight, with what it carries hanging under it.</summary>
    internal static MoveByBezierCurve Flight(params SceneObject[] carried)
    {
        var blur = Picture("specials/propeller-blur").Faded(0.7f).Order(BoardOrder.Effect + 10);
        var blade = Picture("specials/propeller").Order(BoardOrder.Effect + 11);
        // The clip finds its target by the name "rotor". The carried group is a sibling of the
        // rotor, so what hangs there neither spins nor shrinks to 0.7. With nothing carried the
        // group is simply empty.
        var rotor = Clips(Loop("Fly", 0.6f).On("rotor").Spin(-3))
            .Set(it => it.PlaysOnEnable = true)
            .Holding(Group("rotor", blur, blade).Scaled(0.7f), Group("carried", carried));
        return rotor.Node.Add(
            new MoveByBezierCurve
            {
                distance = 2,
                height = 1,
                speedMoveTime = 1.1f,
                curveSpeed = Curve.Through((0, 0.6f), (0.4f, 1.2f), (1, 1.6f)),
                limitTimeCheckTarget = new(0.55f, 0.8f),
                sprFan = [blade, blur],
                templateHit = Template("Effects/PropellerHit"),
                templateFan = [Template("Effects/PropellerBlades")],
                speedScale = 1.5f,
                speedScaleDown = -3,
                // A short throw out of the cell before it turns to its target.
                useMoveStart = true,
                timeMoveStart = 0.35f,
            }
        );
    }

    [Template("Legacy/Specials/LightBall")]
    private static LightBallMatchItem LightBallPiece()
    {
        // The swirl is found by the last part of its picture's path, so other art needs the clip's
        // target changed too. The shine is not a target and stays still above the turning swirl.
        var ball = Group(
                "visualItem",
                Picture("specials/light-ball-swirl").Scaled(0.85f).Order(BoardOrder.Item + 2),
                Picture("specials/light-ball-shine").Scaled(0.85f).Order(BoardOrder.Item + 3)
            )
            .Holding(Picture("fx/glow", 1.4f, 1.4f).Tinted(0xC9A8FF, 0.6f).Glowing().Order(BoardOrder.Item))
            .Playing(Loop("Idle", 5).On("light-ball-swirl").Spin(-1));
        // The second look starts inactive, so a fresh ball shows only its idle one. Its
        // effect-level orders draw it above the pieces.
        var working = Group(
                "visualExecute",
                Picture("fx/rays", 3, 3).Tinted(0xC9A8FF).Glowing().Order(BoardOrder.Effect + 5),
                Picture("specials/light-ball-swirl").Order(BoardOrder.Effect + 6),
                Picture("specials/light-ball-shine").Order(BoardOrder.Effect + 7)
            )
            .Playing(Loop("Whirl", 2).On("light-ball-swirl").Spin(-2).On("rays").Spin(1))
            .Inactive();
        // Both looks hang under one body, so the item clips move whichever is showing.
        var anim = Clips(Pieces.ItemClips()).Named(nameof(LightBallMatchItem)).Holding(Group("body", ball, working));
        return anim.Node.Add(
            new LightBallMatchItem
            {
                id = LightBall,
                conditionId = -1,
                anim = anim,
                visualItem = ball,
                visualExecute = working,
                lightBallSelectedTemplate = Template("Legacy/Effects/Selected"),
                templateLine = Template("Legacy/Effects/Line"),
                impactSelected = Template("LightBall/Hit"),
                explosionTemplate = Template("LightBall/Burst"),
            }
        );
    }

    /// <summary>
    /// Drawn just under the pieces and 1.3 wide on a cell of 1, so the glow shows as a rim around
    /// the chosen piece. The fade ends at the value it starts from, which keeps the loop from
    /// jumping.
    /// </summary>
    [Template("Legacy/Effects/Selected")]
    private static Node Selected() =>
        Group(
            "Selected",
            Picture("fx/glow", 1.3f, 1.3f)
                .Tinted(0xFFF1B8)
                .Glowing()
                .Order(BoardOrder.Item - 1)
                .Playing(Loop("Pulse", 0.4f).Fade(1, 0.6f, 1))
        );

    /// <summary>
    /// One order above the working ball's pictures, which take 5 to 7, so the spark stays visible
    /// as it leaves the ball.
    /// </summary>
    [Template("Legacy/Effects/Line")]
    private static Node Line() =>
        Group("Line", Picture("fx/spark", 0.6f, 0.6f).Tinted(0xFFF1B8).Glowing().Order(BoardOrder.Effect + 8))
            .Holding(Tail(0xC9A8FF, 0.3f));
}
