/*
 * Builds the merged pieces as templates, together with the flights and blasts that belong to them.
 * Crosses and the double TNT are put together directly, Carrier makes the propellers with a load,
 * and HandOut makes the light balls that give out other specials. The small picture methods at the
 * end are shared by all of these and fix the drawing order, so that glow, rocket, TNT and
 * propeller stack alike on every piece. Pieces reach their effects and flights by template path,
 * which must match the attribute exactly.
 */
using Nerolith.Legacy;
using Nerolith.Match3;

namespace Nerolith.Workbench.Legacy;

/// <summary>The pieces that two specials of the older board become when they are swapped together, and their art.</summary>
internal static class LegacyCombos
{
    /// <summary>
    /// These ids run on from 50, clear of the blockers' and layers' ids in LegacyArt, which end at
    /// 41. Each has to stay unique, as a piece is given its id from here.
    /// </summary>
    public const int RocketPlus = 50;
    public const int TntPlus = 51;
    public const int BigTnt = 52;
    public const int PropellerRow = 53;
    public const int PropellerColumn = 54;
    public const int PropellerTnt = 55;
    public const int PropellerTriple = 56;
    public const int LightBallRocket = 57;
    public const int LightBallPropeller = 58;
    public const int LightBallTnt = 59;
    /// <summary>
    /// Not a merged pair, but the piece that the light ball with TNT lays out.
    /// </summary>
    public const int TntMarker = 60;
    public const int LightBallPair = 61;

    private const int Violet = 0xC9A8FF;

    /// <summary>
    /// Like the other pieces here it has conditionId -1, where a blocker carries its own id. An
    /// upright rocket and one turned by -90 form the cross, and each of the four arms has its own
    /// effect.
    /// </summary>
    [Template("Legacy/Combos/RocketPlus")]
    private static RocketPlusMatchItem RocketCross() =>
        Alone(
                new RocketPlusMatchItem
                {
                    id = RocketPlus,
                    conditionId = -1,
                    upVfxTemplate = Template("Legacy/Effects/ArmUp"),
                    downVfxTemplate = Template("Legacy/Effects/ArmDown"),
                    leftVfxTemplate = Template("Legacy/Effects/ArmLeft"),
                    rightVfxTemplate = Template("Legacy/Effects/ArmRight"),
                }
            )
            .Holding(Glow(0x9FE4FF), Rocket(0, 0.75f), Rocket(-90, 0.75f));

    /// <summary>
    /// The rockets lie on the diagonals so that they show from behind the TNT, which is drawn one
    /// order above them.
    /// </summary>
    [Template("Legacy/Combos/TNTPlus")]
    private static TNTPlusItem TntCross() =>
        Alone(
                new TNTPlusItem
                {
                    id = TntPlus,
                    conditionId = -1,
                    upVfxTemplate = Template("Legacy/Effects/FireArmUp"),
                    downVfxTemplate = Template("Legacy/Effects/FireArmDown"),
                    leftVfxTemplate = Template("Legacy/Effects/FireArmLeft"),
                    rightVfxTemplate = Template("Legacy/Effects/FireArmRight"),
                }
            )
            .Holding(Glow(LegacySpecials.Flame), Rocket(45, 0.7f), Rocket(-45, 0.7f), Tnt(0.7f));

    /// <summary>
    /// The reach and the look are separate numbers: radius is set here, the size of the blast in
    /// BigBlast, so a change to one needs a look at the other.
    /// </summary>
    [Template("Legacy/Combos/BigTNT")]
    private static TntMatchItem TntPair() =>
        Alone(
                new TntMatchItem
                {
                    id = BigTnt,
                    conditionId = -1,
                    radius = 3,
                    vfxTemplate = Template("Legacy/Effects/BigBlast"),
                }
            )
            .Holding(Glow(LegacySpecials.Flame), Tnt(0.95f));

    /// <summary>
    /// The flash over the whole screen suits a single large blast; MarkerBlast, which goes off many
    /// times at once, goes without.
    /// </summary>
    [Template("Legacy/Effects/BigBlast")]
    private static Node BigBlast() =>
        Group(
            "BigBlast",
            Kit.Blast(0xFF9A2E, 7.5f),
            Flash(0xFFE3A0, 6),
            ShockRing(LegacySpecials.Flame, 8),
            Smoke(count: 14).Scaled(1.6f),
            Fireworks.ScreenFlash(0.35f)
        );

    /// <summary>
    /// Picture and payload must agree: a rocket turned by -90 lies across, and the action fires the
    /// left and right arms.
    /// </summary>
    [Template("Legacy/Combos/PropellerRow")]
    private static PropellerMatchItem PropellerWithRow() =>
        Carrier(
            PropellerRow,
            "Legacy/Flights/PropellerRow",
            new HorizontalExecuteAction
            {
                firstVfxTemplate = Template("Legacy/Effects/ArmLeft"),
                secondVfxTemplate = Template("Legacy/Effects/ArmRight"),
            },
            Rocket(-90, 0.55f)
        );

    /// <summary>
    /// The upright counterpart of the row: the rocket is not turned, and the arms go up and down.
    /// </summary>
    [Template("Legacy/Combos/PropellerColumn")]
    private static PropellerMatchItem PropellerWithColumn() =>
        Carrier(
            PropellerColumn,
            "Legacy/Flights/PropellerColumn",
            new VerticalExecuteAction
            {
                firstVfxTemplate = Template("Legacy/Effects/ArmUp"),
                secondVfxTemplate = Template("Legacy/Effects/ArmDown"),
            },
            Rocket(0, 0.55f)
        );

    /// <summary>
    /// The load's radius is 2, one less than that of the double TNT.
    /// </summary>
    [Template("Legacy/Combos/PropellerTNT")]
    private static PropellerMatchItem PropellerWithTnt() =>
        Carrier(
            PropellerTnt,
            "Legacy/Flights/PropellerTNT",
            new RadiusExecuteAction { radius = 2, vfxTemplate = Template("Legacy/Effects/Blast") },
            Tnt(0.55f)
        );

    /// <summary>
    /// In flight the load is drawn again, a little smaller than on the resting piece (0.5 against
    /// 0.55) and 0.3 below the centre. Carrier's caller names this template by path.
    /// </summary>
    [Template("Legacy/Flights/PropellerRow")]
    private static MoveByBezierCurve RowFlight() => LegacySpecials.Flight(Rocket(-90, 0.5f).At(0, -0.3f));

    [Template("Legacy/Flights/PropellerColumn")]
    private static MoveByBezierCurve ColumnFlight() => LegacySpecials.Flight(Rocket(0, 0.5f).At(0, -0.3f));

    [Template("Legacy/Flights/PropellerTNT")]
    private static MoveByBezierCurve TntFlight() => LegacySpecials.Flight(Tnt(0.5f).At(0, -0.3f));

    // A propeller that carries a rocket or a TNT to its target.
    private static PropellerMatchItem Carrier(int id, string flight, ExecuteAction payload, SceneObject carried)
    {
        // The orders put the glow at the back, the load above it and the propeller in front,
        // shifted up and to the right so that the load can still be seen.
        var look = Group("visual", Glow(0x9FE4FF), carried.Node, Propeller(0.7f).At(0.12f, 0.15f));
        // The payload is a component and needs a node to live on. That node exists only once Alone
        // has run, so the action is added in Set and not in the initializer.
        return Alone(
                new PropellerMatchItem
                {
                    id = id,
                    conditionId = -1,
                    visual = look,
                    vfxTemplate = Template("Effects/PropellerLaunch"),
                    executeTemplate = Template(flight),
                }
            )
            .Holding(look)
            .Set(it => it.executeAction = it.Node.Add(payload));
    }

    /// <summary>
    /// One piece with three actions, matching the three propellers in its picture.
    /// </summary>
    [Template("Legacy/Combos/PropellerTriple")]
    private static PropellerCombineItem PropellerTrio()
    {
        var look = Group(
            "visual",
            Glow(0x9FE4FF),
            Propeller(0.55f).At(-0.2f, -0.12f),
            Propeller(0.55f).At(0.2f, -0.12f),
            Propeller(0.6f).At(0, 0.18f)
        );
        // Each action is an instance of its own, added to the piece's node after Alone has made
        // it. The flight is a single template named once for the piece.
        return Alone(
                new PropellerCombineItem
                {
                    id = PropellerTriple,
                    conditionId = -1,
                    visual = look,
                    vfxTemplate = Template("Effects/PropellerBigLaunch"),
                    executeTemplate = Template("Legacy/Flights/Propeller"),
                }
            )
            .Holding(look)
            .Set(it =>
                it.executeAction = [
                    it.Node.Add(new StackExecuteAction()),
                    it.Node.Add(new StackExecuteAction()),
                    it.Node.Add(new StackExecuteAction()),
                ]
            );
    }

    /// <summary>
    /// Two templates are listed, so both directions of rocket can be handed out; the picture at the
    /// side is tilted by -45, between the two.
    /// </summary>
    [Template("Legacy/Combos/LightBallRocket")]
    private static LightBallSpecialRocketItem BallWithRockets() =>
        HandOut(
            new LightBallSpecialRocketItem
            {
                id = LightBallRocket,
                rockets = [Template("Legacy/Specials/RocketVertical"), Template("Legacy/Specials/RocketHorizontal")],
            },
            Rocket(-45, 0.55f).At(0.25f, -0.2f)
        );

    /// <summary>
    /// The same class as for rockets, told apart by its id and by a list with a single template.
    /// </summary>
    [Template("Legacy/Combos/LightBallPropeller")]
    private static LightBallSpecialRocketItem BallWithPropellers() =>
        HandOut(
            new LightBallSpecialRocketItem
            {
                id = LightBallPropeller,
                rockets = [Template("Legacy/Specials/Propeller")],
            },
            Propeller(0.5f).At(0.25f, -0.2f)
        );

    /// <summary>
    /// The marker is handed out here instead of an ordinary TNT, as it has a smaller blast of its
    /// own.
    /// </summary>
    [Template("Legacy/Combos/LightBallTNT")]
    private static LightBallTNTItem BallWithTnt() =>
        HandOut(
            new LightBallTNTItem { id = LightBallTnt, tnt = Template("Legacy/Specials/TntMarker") },
            Tnt(0.5f).At(0.25f, -0.2f)
        );

    // A light ball with the special it hands out at its side, and the whirl it shows while it works.
    private static T HandOut<T>(T piece, SceneObject beside)
        where T : LightBallPiece
    {
        // The whirl is hidden at first and used twice: as visualExecute, for the piece to show,
        // and as a child of its node.
        var working = Whirl().Inactive();
        (piece.conditionId, piece.visualExecute) = (-1, working);
        // Everything that the light balls have in common is filled in here, so a caller sets only
        // the id and what is handed out. T keeps the caller's own type for the result.
        piece.lightBallSelectedTemplate = Template("Legacy/Effects/Selected");
        (piece.templateLine, piece.impactSelected) = (Template("Legacy/Effects/Line"), Template("LightBall/Hit"));
        piece.explosionTemplate = Template("LightBall/BigBurst");
        return Alone(piece).Holding(Glow(Violet), Ball(0.8f), beside.Node, working);
    }

    /// <summary>
    /// The TNT swells by a tenth and shrinks back every 0.3 seconds for as long as the marker lies
    /// on the board.
    /// </summary>
    [Template("Legacy/Specials/TntMarker")]
    private static TntDetectItem Marker() =>
        Alone(
                new TntDetectItem
                {
                    id = TntMarker,
                    conditionId = -1,
                    vfxTemplate = Template("Legacy/Effects/MarkerBlast"),
                }
            )
            .Holding(Glow(LegacySpecials.Flame), Tnt(0.7f).Playing(Loop("Tick", 0.3f).Scale(1, 1.1f, 1)));

    // Many go off at once: each is a burst and a ring, without a flash of its own.
    [Template("Legacy/Effects/MarkerBlast")]
    private static Node MarkerBlast() =>
        Group("MarkerBlast", Kit.Blast(0xFF9A2E, 3), ShockRing(LegacySpecials.Flame, 3.5f), Smoke(count: 4));

    [Template("Legacy/Combos/LightBallPair")]
    private static LightBallCombine BallPair()
    {
        // Stays hidden until the piece shows it. The clip turns and swells only the rays; the
        // white glow above them keeps still.
        var charging = Group(
                "visual",
                Picture("fx/rays", 3.4f, 3.4f).Tinted(Violet).Glowing().Order(BoardOrder.Effect + 5),
                Picture("fx/glow", 2.4f, 2.4f).Tinted(0xFFFFFF, 0.8f).Glowing().Order(BoardOrder.Effect + 6)
            )
            .Playing(Loop("Charge", 1.1f).On("rays").Spin(1).Scale(0.9f, 1.2f, 0.9f))
            .Inactive();
        return Alone(
                new LightBallCombine
                {
                    id = LightBallPair,
                    conditionId = -1,
                    visual = charging,
                    effectShockWave = Template("Legacy/Effects/Wave"),
                    // Twice the widest board's reach, with room for the wave's last twentieth.
                    sizeBox = new(24, 24),
                }
            )
            .Holding(Glow(Violet), Ball(0.7f).At(-0.15f, 0), Ball(0.7f).At(0.15f, 0.05f), charging);
    }

    /// <summary>
    /// The ring is one unit wide, so its scale is its width: it grows from 0.5 to 24 in one second,
    /// the same 24 as sizeBox in BallPair. Change the two together.
    /// </summary>
    [Template("Legacy/Effects/Wave")]
    private static Node Wave() =>
        Group(
            "Wave",
            Picture("fx/ring", 1, 1)
                .Tinted(Violet)
                .Glowing()
                .Order(BoardOrder.Effect + 20)
                .Playing(Animate("Grow", 1).Scale(0.5f, 24).Fade(1, 0.9f, 0)),
            Fireworks.Rays(Violet, 12, 0.8f),
            Fireworks.Embers(40, 12, Fireworks.Rainbow)
        );

    /// <summary>
    /// Has the lowest order of the pieces' pictures and so lies behind them all.
    /// </summary>
    private static SpriteRenderer Glow(int hue) =>
        Picture("fx/glow", 1.4f, 1.4f).Tinted(hue, 0.6f).Glowing().Order(BoardOrder.Item);

    /// <summary>
    /// Zero degrees stands upright and -90 lies across. Order Item + 2 leaves the rocket behind TNT
    /// and propeller.
    /// </summary>
    private static SpriteRenderer Rocket(float degrees, float size) =>
        Picture("specials/rocket").Scaled(size).Turned(degrees).Order(BoardOrder.Item + 2);

    private static SpriteRenderer Tnt(float size) => Picture("specials/tnt").Scaled(size).Order(BoardOrder.Item + 3);

    private static SpriteRenderer Propeller(float size) =>
        Picture("specials/propeller").Scaled(size).Order(BoardOrder.Item + 4);

    /// <summary>
    /// Only the swirl turns; the shine above it stays still, so the light on the ball does not go
    /// round. The clip finds the picture by the last part of its path.
    /// </summary>
    private static Node Ball(float size) =>
        Group(
                "ball",
                Picture("specials/light-ball-swirl").Scaled(size).Order(BoardOrder.Item + 2),
                Picture("specials/light-ball-shine").Scaled(size).Order(BoardOrder.Item + 3)
            )
            .Playing(Loop("Idle", 5).On("light-ball-swirl").Spin(-1));

    /// <summary>
    /// Swirl and rays turn in opposite directions, the swirl twice as fast. Orders from Effect up
    /// lift the whirl above the resting ball, whose pictures are ordered from Item.
    /// </summary>
    private static Node Whirl() =>
        Group(
                "visualExecute",
                Picture("fx/rays", 3, 3).Tinted(Violet).Glowing().Order(BoardOrder.Effect + 5),
                Picture("specials/light-ball-swirl").Order(BoardOrder.Effect + 6),
                Picture("specials/light-ball-shine").Order(BoardOrder.Effect + 7)
            )
            .Playing(Loop("Whirl", 2).On("light-ball-swirl").Spin(-2).On("rays").Spin(1));
}
