/*
 * Builds a scene of moving conveyors by pairing drawn nodes with the components that carry or turn
 * them. Belt and Build keep hold of the two belt components and the train, because each needs a
 * ScriptRun that advances its position every frame. The cake and the pointer have no ScriptRun:
 * their components read the follower of the car they stand on, so they depend on the train being
 * driven. The ring of four pulleys gets no ScriptRun either. All cars must exist before the train
 * is made, since it takes their followers.
 */
using Nerolith.Sort;
using Nerolith.UISystem;
using Nerolith.Workbench.Sort;
using Nerolith.Workbench.SortCoffee;

namespace Nerolith.Workbench.SortScripts;

/// <summary>
/// The conveyor drawings and the trail visuals: a crate carried along a belt round two pulleys, and along a tilted
/// one; a closed belt round four pulleys; and a train whose gaps are each its own, with a cake that turns as its car
/// travels and a pointer that rocks. The debug drawing shows the belts.
/// </summary>
internal static class ConveyorScene
{
    public const string Name = "SortConveyors";

    /// <summary>
    /// Four gaps join five cars, because Build makes Gaps.Length + 1 of them; adding a gap here
    /// adds a car. They sum to 5.2, which becomes the train's sizeLength.
    /// </summary>
    private static readonly float[] Gaps = [0.95f, 1.4f, 1.05f, 1.8f];

    [Scene(Name)]
    private static Node Build()
    {
        // The belt component comes back for its ScriptRun and the node for the scene. At speed
        // 0.12 ScriptRun wraps t at 1 after about 8.3 seconds; the tilted belt, at 0.2, takes 5.
        var belt = Belt<TestFerrow>("Belt", new(-1.5f, 4.55f), new(1.5f, 4.55f), 0.45f, 230, -50, out var beltNode);
        var tilted = Belt<TestItemMove2>(
            "Tilted belt",
            new(-1.3f, 3.2f),
            new(1.3f, 2.6f),
            0.3f,
            200,
            -60,
            out var tiltedNode
        );
        // The first anchor lies at 90 degrees, the top of the oval: (0, 0.9 + 0.95) = (0, 1.85).
        var (loop, loopNode) = PrototypeStage.Oval(90, new(0, 0.9f), new(1.7f, 0.95f), 0.7f);
        // The list is needed because the cars are read several times below; a lazy sequence would
        // instantiate new cars on each pass, and the train would move different ones from those in
        // the scene.
        var cars = Enumerable.Range(0, Gaps.Length + 1).Select(_ => PrototypeStage.Car(loop)).ToList();
        // The spread copies Gaps, so a change to the train's spaces can't reach the shared array.
        var stack = Alone(
            new TestStack
            {
                path = loop,
                followers = [.. cars.Select(car => car.Node.Get<PathFollowCustom>())],
                spaceTrail = 0.9f,
                spaces = [.. Gaps],
                sizeLength = Gaps.Sum(),
            }
        );
        return Group(
            Name,
            SortStage.Eye(),
            Backdrop(),
            beltNode,
            tiltedNode,
            Ring(),
            loopNode,
            Group("Cars", cars.Select(car => car.Node)),
            stack.Named("Unequal train"),
            Turning(cars[0]),
            Rocking(cars[2]),
            Alone(new ScriptRun { belt = belt, speed = 0.12f }).Node,
            Alone(new ScriptRun { belt = tilted, speed = 0.2f }).Node,
            Alone(new ScriptRun { stack = stack, speed = 0.7f }).Node,
            Alone(new DebugOverlay()).Node,
            Hud()
        );
    }

    /// <summary>
    /// Attaches the belt to the group that holds its pulleys and marker, and gives it those same
    /// nodes, so what is drawn and what the belt works with stay one.
    /// </summary>
    private static T Belt<T>(
        string name,
        Vector2 first,
        Vector2 second,
        float radius,
        float start,
        float end,
        out Node node
    )
        where T : TestFerrow, new()
    {
        // Both wheels take the radius that the belt also gets; a belt with unequal pulleys can't
        // be made here.
        var (one, two) = (Pulley(first, radius), Pulley(second, radius));
        var marker = Crate();
        var belt = new T
        {
            circle1 = one,
            circle2 = two,
            radius = radius,
            startAngleDeg = start,
            endAngleDeg = end,
            sphere = marker,
        };
        node = Group(name, one, two, marker).With(belt);
        return belt;
    }

    /// <summary>A closed belt round four pulleys; one leaves on a crossed tangent.</summary>
    private static Node Ring()
    {
        (Vector2 At, float Radius, TestItemMove.OutType Out)[] pulleys =
        [
            (new(-1.8f, -1.05f), 0.4f, TestItemMove.OutType.Top),
            (new(0, -0.7f), 0.25f, TestItemMove.OutType.CrossDown),
            (new(1.8f, -1.05f), 0.4f, TestItemMove.OutType.Top),
            (new(0, -1.8f), 0.35f, TestItemMove.OutType.Top),
        ];
        // Nodes keep the order of the pulleys, so nodes[i] belongs to entry i. That order runs
        // left, upper, right, lower, and reordering the entries changes which pulleys follow each
        // other.
        var nodes = pulleys.Select(pulley => Pulley(pulley.At, pulley.Radius)).ToList();
        var ring = new TestItemMove
        {
            datas =
            [
                .. pulleys.Select(
                    (pulley, i) =>
                        new TestItemMove.DataCircle
                        {
                            slot = nodes[i],
                            radius = pulley.Radius,
                            outType = pulley.Out,
                        }
                ),
            ],
        };
        return Group("Four pulleys", nodes).With(ring);
    }

    /// <summary>A wheel facing the viewer: a gold rim round a dark hub.</summary>
    private static Node Pulley(Vector2 at, float radius)
    {
        // Each cylinder starts at the height where the one before ends, 0.08 and then 0.1. The rim
        // stays inside the nominal radius: for 0.45 it is 0.414, which leaves a small gap to the
        // belt's line.
        var mesh = new MeshBuilder()
            .Cylinder(radius * 0.92f, 0, 0.08f, 24, Palette.Gold)
            .Cylinder(radius * 0.7f, 0.08f, 0.1f, 24, Color.Hex(0x3B2F86))
            .Cylinder(radius * 0.2f, 0.1f, 0.16f, 12, Palette.Cream)
            .Build();
        return Group("Pulley")
            .With(new MeshRenderer { Mesh = mesh })
            .At(at.X, at.Y, -0.02f)
            .Set(it => it.LocalRotation = SortPieces.Upright);
    }

    /// <summary>A small crate with gold bands, the marker carried along a belt.</summary>
    private static Node Crate()
    {
        // The bands are 0.27 across against the crate's 0.26, so they stand 0.005 proud on each
        // side and don't flicker against its faces.
        var mesh = new MeshBuilder()
            .Box(new(0, 0, 0), new(0.26f, 0.26f, 0.26f), Palette.Sponge)
            .Box(new(0, 0, 0), new(0.27f, 0.06f, 0.27f), Palette.Gold)
            .Box(new(0, 0, 0), new(0.06f, 0.27f, 0.27f), Palette.Gold)
            .Build();
        return Group("Crate").With(new MeshRenderer { Mesh = mesh });
    }

    /// <summary>A cake on a car that turns round as the car travels.</summary>
    private static Node Turning(TrainItem car)
    {
        // OnCar parents the cake to the car, which carries it along; the TrailRotate on its own
        // node has only the turning to do.
        var cake = PrototypeStage.OnCar(
            "Cake",
            MeshShapes.Cake(0.2f, 0.2f, Palette.Sponge, Palette.Cream, Palette.Cherry),
            car
        );
        return Alone(
                new TrailRotate
                {
                    trainSlot = car.Node.Get<PathFollowCustom>(),
                    visual = cake,
                    scale = 140,
                }
            )
            .Named("Turning cake")
            .Node;
    }

    /// <summary>A pointer on a car that rocks from side to side as the car travels.</summary>
    private static Node Rocking(TrainItem car)
    {
        // The shaft spans -0.2 to 0.3 along z and the head 0.24 to 0.36, so they overlap and show
        // no gap.
        var mesh = new MeshBuilder()
            .Box(new(0, 0.03f, 0.05f), new(0.08f, 0.06f, 0.5f), Palette.Cream)
            .Box(new(0, 0.04f, 0.3f), new(0.14f, 0.08f, 0.12f), Palette.Cherry)
            .Build();
        var pointer = PrototypeStage.OnCar("Pointer", mesh, car);
        return Alone(
                new TrailSine
                {
                    trainSlot = car.Node.Get<PathFollowCustom>(),
                    visual = pointer,
                    limit = new(-35, 35),
                    scale = 1.6f,
                }
            )
            .Named("Rocking pointer")
            .Node;
    }

    /// <summary>
    /// The frame is centred at 1.55 and 8 tall, so it runs from -2.45 to 5.55. That holds the
    /// lowest pulley, which reaches -2.15, and the top belt, which reaches 5.0.
    /// </summary>
    private static Node Backdrop() =>
        PrototypeStage.Backdrop(SortStage.Wall(1.6f).Framed(new(0, 1.55f), new(5.1f, 8.0f), Palette.Board));

    /// <summary>
    /// The Debug button flips the same flag that DebugOverlay sets when it is enabled, so the first
    /// press turns the drawing off.
    /// </summary>
    private static Node Hud() =>
        UiCanvas(
            "Hud",
            PrototypeStage.Told(
                "Conveyors",
                440,
                230,
                42,
                "Belts round their pulleys, and a train",
                "whose gaps are each its own"
            ),
            WidgetGallery
                .Trying("Debug", ButtonColor.Blue, DebugOverlay.Switch, 240, 100)
                // Below the frame's lower edge.
                .Anchored(Anchors.Bottom, 0, 60)
        ).Node;
}
