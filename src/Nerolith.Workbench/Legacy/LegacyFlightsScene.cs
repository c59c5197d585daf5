using Nerolith.Legacy;
using Nerolith.Match3;
using Nerolith.UI;

namespace Nerolith.Workbench.Legacy;

/// <summary>
/// The older board's flight prototypes over a loaded board: a curved flight with a lead-in, a slerp flight whose
/// driver re-aims it at targets that circle, a steering flight with its driver, and the curve's path between three
/// points of the scene. The buttons along the bottom, or keys, start them; P shows their paths.
/// </summary>
internal static class LegacyFlightsScene
{
    public const string Name = "LegacyFlights";

    /// <summary>How high the key hints stand over the foot of the frame: just above the two rows of buttons.</summary>
    private const float KeysAbove = 300;

    private static readonly Vector3 Launch = new(0, -5.6f, 0);

    [Scene(Name)]
    private static Node Build()
    {
        var camera = MainCamera(LegacyScene.WideCameraSize);
        var board = LegacyScene.Controller(new(0, 1.6f, 0));
        var strike = Alone(new SingleExecuteAction());
        var curve = Flight(
            new MoveByCurve
            {
                executeAction = strike,
                timeMoveConfig = 1.2f,
                distance = 1.5f,
            },
            "specials/propeller"
        );
        curve.scaleCurve = Curve.Through((0, 1), (0.7f, 1.3f), (1, 0.6f));
        curve.scaleCurveStart = Curve.Through((0, 0.6f), (1, 1.2f));
        curve.sprBody = [curve.Node.FindInChildren<SpriteRenderer>()!];
        var slerp = Flight(
            new MoveBySlerp
            {
                executeAction = strike,
                speed = 0.8f,
                distance = 2,
            },
            "specials/rocket"
        );
        var steer = Flight(new PropellerVisual { executeAction = strike }, "specials/propeller");
        var gizmo = Flight(new SlerpCurveGizmo { timeMoveConfig = 1.5f, distance = 1.5f }, "fx/spark");
        Node[] circling = [Mark(0xFFD75A, 3, 0), Mark(0x7FE3FF, -3, 0), Mark(0xFF7FB0, 0, 3)];
        var orbit = Alone(
                new TestMoveBySlerp
                {
                    movement = slerp,
                    target = [.. circling],
                    rotationAxis = Vector3.UnitZ,
                    rotationSpeed = 45,
                }
            )
            .At(0, 1.6f)
            .Holding(circling);
        var (near, far) = (Mark(0xB6FF7F, -3.6f, 6.4f), Mark(0xFFB347, 3.6f, -2.8f));
        var driver = Alone(
            new TestPropellerVisual
            {
                visual = steer,
                target = near,
                nextTarget = far,
            }
        );
        (gizmo.pointA, gizmo.pointB, gizmo.targetC) = (
            Mark(0xFFFFFF, -4, -4.2f),
            Mark(0xFFFFFF, 4, 6),
            Mark(0xFFFFFF, 4, -4.2f)
        );
        var keys = Alone(
            new LegacyFlightKeys
            {
                curve = curve,
                slerp = orbit,
                steer = driver,
                gizmo = gizmo,
                launch = Launch,
            }
        );
        return LegacyScene.Stage(
            Name,
            camera,
            board,
            Alone(new MapStart { board = board, map = "MapTes1" }),
            strike,
            keys,
            orbit,
            driver.Node.Holding(near, far),
            Group("Flights", curve, slerp, steer, gizmo).Holding(gizmo.pointA, gizmo.pointB, gizmo.targetC),
            UiCanvas("Controls", Buttons(keys)).Set(it => it.Order = 50),
            LegacyKeyHints.Lines(KeysAbove, LegacyKeyHints.Flights)
        );
    }

    private static T Flight<T>(T flight, string picture)
        where T : Component
    {
        var look = Picture(picture).Scaled(0.8f).Order(BoardOrder.Effect + 30);
        var glow = Picture("fx/glow", 1.3f, 1.3f).Tinted(0xFFF1B8, 0.6f).Glowing().Order(BoardOrder.Effect + 29);
        return Alone(flight).At(Launch.X, Launch.Y).Holding(glow, look).Set(it => it.Node.SetActive(false));
    }

    /// <summary>A target: a star that shows where a flight may be sent.</summary>
    private static Node Mark(int rgb, float x, float y) =>
        Picture("ui/halo", 0.9f, 0.9f).Tinted(rgb).Glowing().Order(BoardOrder.Effect + 20).At(x, y).Node;

    private static SceneObject Buttons(LegacyFlightKeys keys)
    {
        (string Text, Action Act)[] acts =
        [
            ("Curve", keys.LaunchCurve),
            ("Slerp", keys.LaunchSlerp),
            ("Re-aim", () => keys.slerp!.Next()),
            ("Paths", () => DebugDraw.IsOn = !DebugDraw.IsOn),
            ("Steer", keys.LaunchSteer),
            ("Turn", () => keys.steer!.ChangeTarget()),
            ("Back", () => keys.steer!.RestoreTarget()),
            ("Gizmo", keys.LaunchGizmo),
            ("Bend", () => keys.gizmo!.ChangeTarget()),
            ("Lead-in", keys.LaunchSteerLeadIn),
        ];
        SceneObject Button((string Text, Action Act) act) =>
            TextButton(act.Text, ButtonColor.Blue, 196, 96).Set(it => it.onClick += act.Act);
        return Column(12, Row(12, acts[..5].Select(Button)), Row(12, acts[5..].Select(Button)))
            .Anchored(Anchors.Bottom, 0, 130);
    }
}

/// <summary>
/// Starts the flight prototypes from the launch point: C the curve, 1 and 2 the slerp (through its driver), S the
/// steering flight and T, B its turns, G the gizmo's path and N its bend, L a steering lead-in, P the paths.
/// </summary>
internal sealed class LegacyFlightKeys : Component
{
    public MoveByCurve? curve;
    public TestMoveBySlerp? slerp;
    public TestPropellerVisual? steer;
    public SlerpCurveGizmo? gizmo;
    public Vector3 launch;

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.C))
            LaunchCurve();
        if (Input.WasPressed(Key.One))
            Ready(slerp!.movement!);
        if (Input.WasPressed(Key.S))
            LaunchSteer();
        if (Input.WasPressed(Key.T))
            steer!.ChangeTarget();
        if (Input.WasPressed(Key.B))
            steer!.RestoreTarget();
        if (Input.WasPressed(Key.G))
            LaunchGizmo();
        if (Input.WasPressed(Key.N))
            gizmo!.ChangeTarget();
        if (Input.WasPressed(Key.L))
            LaunchSteerLeadIn();
        if (Input.WasPressed(Key.P))
            DebugDraw.IsOn = !DebugDraw.IsOn;
    }

    /// <summary>Out of its lead-in towards an open goal of the board, or a cell.</summary>
    public void LaunchCurve()
    {
        var flight = Ready(curve!);
        flight.ResetData();
        if (BoardManager.instance is { } board && FlightPath.Pick(board) is var (element, slot, aim))
        {
            (flight.elementTarget, flight.slotTarget) = (element, slot);
            flight.MoveStartFirst(Vector3.UnitY, aim);
        }
    }

    public void LaunchSlerp()
    {
        Ready(slerp!.movement!);
        slerp.Start();
    }

    public void LaunchSteer()
    {
        Ready(steer!.visual!).ResetData();
        steer.StartMove();
    }

    public void LaunchSteerLeadIn()
    {
        var flight = Ready(steer!.visual!);
        flight.ResetData();
        flight.Node.LocalScale = new(0.4f);
        flight.MoveStartFirst(Vector3.UnitY, steer.target!);
    }

    public void LaunchGizmo() => Ready(gizmo!).StartMove();

    private T Ready<T>(T flight)
        where T : Component
    {
        flight.Node.Position = launch;
        flight.Node.LocalScale = Vector3.One;
        flight.Node.SetActive(true);
        return flight;
    }
}
