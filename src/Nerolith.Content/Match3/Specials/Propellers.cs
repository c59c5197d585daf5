/*
 * Builds the propeller specials, their flights and the effects around them. Every item gets a
 * fresh launcher from Launcher, which names a flight template by path; the flight in turn names
 * its hit effect. OnBoard dresses the two plain items through SpecialItems.Basic, while Carrier
 * equips those with a load and passes them to SpecialItems.Combination. The templates refer to
 * each other by path strings, so a renamed path must change at both ends.
 */
using Nerolith.Effect;
using Nerolith.Match3;

namespace Nerolith.Content;

/// <summary>The propeller, alone and with a load, on the board and in the air.</summary>
public static class Propellers
{
    private const int Mint = 0x5CF0D0;
    /// <summary>
    /// Lifts flights well above the board's effects; the firework's trail lies one below it, so
    /// that it stays behind the picture.
    /// </summary>
    private const int FlightOrder = BoardOrder.Effect + 300;

    [Template("Specials/Propeller")]
    private static PropellerItem Single() => OnBoard(new PropellerItem { launcher = Launcher() }, ItemId.Propeller);

    [Template("Specials/PropellerForLightBall")]
    private static PropellerForLightBall Converted() =>
        OnBoard(new PropellerForLightBall { launcher = Launcher() }, ItemId.PropellerForLightBall);

    /// <summary>
    /// Only the launch differs from a single propeller, with a larger gust and another start sound;
    /// the flight is still the default "Flights/Propeller".
    /// </summary>
    [Template("Specials/PropellerPropeller")]
    private static PropellerPropeller Triple() =>
        SpecialItems.Combination(
            new PropellerPropeller { launcher = Launcher(isCombination: true) },
            ItemId.PropellerPropeller,
            "specials/propeller"
        );

    /// <summary>
    /// The line completes three paths: "Column" gives "Effects/RocketColumn", "Flights/Column" and
    /// "Blasts/PiercingColumn". All three must exist for each line named in the attributes.
    /// </summary>
    [Template("Specials/PropellerVerticle", ItemId.PropellerVerticle, "Column")]
    [Template("Specials/PropellerHorizontal", ItemId.PropellerHorizontal, "Row")]
    private static CarrierPropeller WithRocket(int id, string line) =>
        Carrier(
            new PropellerRocket { templateEffectLine = Template<RocketEffect>($"Effects/Rocket{line}") },
            id,
            line,
            $"Blasts/Piercing{line}"
        );

    [Template("Specials/PropellerTNT")]
    private static CarrierPropeller WithTnt() =>
        Carrier(
            new PropellerTNT { templateEffectLine = Template<TNTEffect>("Effects/Explosion") },
            ItemId.PropellerTNT,
            "TNT",
            "Blasts/Box"
        );

    /// <summary>
    /// One method makes four flights, and the attribute's arguments become load and turn. With no
    /// load the propeller flies bare, with a mint tail and no sway; with one it is 1.15 times as
    /// large, trails gold and sways by 9. The row's rocket is the column's picture turned by 90.
    /// </summary>
    [Template("Flights/Propeller")]
    [Template("Flights/Column", "rocket", 0)]
    [Template("Flights/Row", "rocket", 90)]
    [Template("Flights/TNT", "tnt", 0)]
    private static PropellerMoveBezierCurve Flight(string? load = null, int turn = 0)
    {
        var rotor = Group("rotor", Picture("specials/propeller-blur").Faded(0.7f), Picture("specials/propeller"))
            .Scaled(load is null ? 1 : 1.15f);
        // The load hangs beside the rotor, not inside it, so it sways with the body but does not
        // spin with the blades. Order -1 puts it behind them.
        var body = Stack(
            "body",
            load is null ? [rotor] : [Picture($"specials/{load}").Turned(turn).At(0, -0.7f).Order(-1), rotor]
        );
        // The layer component is added to the body's node and also handed to the flight; its
        // sprite and order lists each have one entry and belong together by position.
        return Alone(
                new PropellerMoveBezierCurve
                {
                    useMoveStart = true,
                    timeMoveStart = 0.35f,
                    height = 2,
                    curveSpeed = Curve.Straight((0.35f, 1), (0.9f, 2.2f)),
                    limitTimeCheckTarget = new(0.3f, 0.6f),
                    speedScale = 9,
                    speedScaleDown = -4,
                    checkPointScale = 0.8f,
                    targetScale = 1.4f,
                    layerAuto = body.Node.Add(new PropellerLayerAuto { spr = [body], orderLayer = [FlightOrder] }),
                    templateHit = Template("Effects/PropellerHit"),
                }
            )
            .Holding(
                body,
                Tail(load is null ? Mint : Fireworks.Gold, 0.7f, 0.3f),
                Sparkles(Mint).Trailing(1.5f).Flying((0.2f, 1))
            )
            .Playing(Loop("Fly", 0.6f).On("rotor").Spin(-3).On("body").Sway(load is null ? 0 : 9));
    }

    /// <summary>
    /// The size scales the whole group, so the flash of 2.6 becomes 4.42 in the big launch.
    /// </summary>
    [Template("Effects/PropellerLaunch", 1f)]
    [Template("Effects/PropellerBigLaunch", 1.7f)]
    private static Node Gust(float size) =>
        Group(
                "Gust",
                Flash(Mint, 2.6f),
                ShockRing(Mint, 3.4f),
                Smoke(count: 9).Flying((3, 6), drag: 5),
                Sparks(Mint, 10)
            )
            .Scaled(size);

    [Template("Effects/PropellerHit")]
    private static Node Hit() => Group("Hit", Flash(size: 2.8f), ShockRing(Mint, 2.4f), Sparks());

    [Template("Effects/PropellerBlades")]
    private static ParticleEmitter Blades() => Debris(4, "specials/propeller-blade").Sized((0.28f, 0.36f));

    [Template("Flights/Firework")]
    private static FireRocketMove Firework() =>
        Alone(
                new FireRocketMove
                {
                    trail = Template("Flights/FireworkTrail"),
                    height = 3,
                    curveSpeed = Curve.Straight((0, 1), (0.6f, 2.4f)),
                    curveScale = Curve.Through((0, 0.6f), (0.3f, 1.3f), (0.8f, 1)),
                    templateHit = Template("Effects/PropellerHit"),
                }
            )
            .Holding(Picture("specials/firework").Order(FlightOrder));

    [Template("Flights/FireworkTrail")]
    private static Node FireworkTrail() =>
        Group(
            "Trail",
            Tail(Fireworks.Gold).Order(FlightOrder - 1),
            Sparkles(Fireworks.Flame).Trailing(2).Order(FlightOrder - 1)
        );

    /// <summary>
    /// The birth turns from 360 to 0 and the idle state starts at 0, so the picture does not jump
    /// between them. The loop must be called "Idle", since SpecialItems.Birth goes on to that name.
    /// </summary>
    private static T OnBoard<T>(T item, int id)
        where T : BasicSpecialItem =>
        SpecialItems.Basic(
            item,
            id,
            Mint,
            Picture("specials/propeller"),
            SpecialItems.Birth("Spawn_Propeller").Eased(Ease.OutQuad).Turn(360, 0),
            Loop("Idle", 2.6f).On("propeller").During(0, 1).Turn(0, -360)
        );

    /// <summary>
    /// The load names the flight under "Flights/", and the blast is what the item executes. The
    /// launcher must be set before its end sound is replaced below.
    /// </summary>
    private static CarrierPropeller Carrier(CarrierPropeller item, int id, string load, string blast)
    {
        (item.launcher, item.logicExecute) = (Launcher(load, isCombination: true), Template<BlastExecutor>(blast));
        // Replaces the launcher's two landing sounds with a single one. The launcher was made for
        // this item alone, so no other propeller is changed.
        item.launcher.clipEnd = [SpecialItems.Sound(item is PropellerTNT ? "tnt" : "propeller-drop")];
        return SpecialItems.Combination(item, id, "specials/propeller");
    }

    /// <summary>
    /// The flight must name a template built as a PropellerMoveBezierCurve; "Firework" is a
    /// FireRocketMove and does not fit. The flag changes only the launch effect and the start
    /// sound.
    /// </summary>
    private static PropellerLauncher Launcher(string flight = "Propeller", bool isCombination = false) =>
        new()
        {
            visual = Template<PropellerMoveBezierCurve>($"Flights/{flight}"),
            templateEffect = Template(isCombination ? "Effects/PropellerBigLaunch" : "Effects/PropellerLaunch"),
            clipStart = SpecialItems.Sound(isCombination ? "propeller-combo" : "propeller-start"),
            clipLoop = SpecialItems.Sound("propeller-loop"),
            clipEnd = [SpecialItems.Sound("propeller-land-1"), SpecialItems.Sound("propeller-land-2")],
            fanDrop = [Template("Effects/PropellerBlades")],
        };
}
