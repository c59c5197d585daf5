using Nerolith.Sort;
using Nerolith.Workbench.SortCoffee;
using Nerolith.Workbench.SortScripts;

namespace Nerolith.Workbench.SortCake;

/// <summary>
/// Builds the stage of a cake level: a looped belt of plates round a turning stand, whose bottom plate loads the belt
/// plate below it, and a shelf over the belt along which two goal plates slide in, fill and slide out.
/// </summary>
internal static class CakeStages
{
    /// <summary>The belt's runs, as its middle line: top, bottom and sides, and the radius of its corners.</summary>
    private const float BeltTop = 3.4f;
    private const float BeltBottom = -0.4f;
    private const float BeltSide = 1.75f;
    private const float BeltCorner = 0.9f;
    private static readonly float BeltMiddle = (BeltTop + BeltBottom) / 2;

    /// <summary>Half the width of a window: narrower than the belt's spacing.</summary>
    private const float HalfWindow = 0.3f;

    private const float StandSpacing = 0.8f;
    private const float ShelfY = 4.75f;
    private const float ShelfEnd = 5.5f;
    private const float GoalSpacing = 1.5f;

    private const float BeltPlate = 0.4f;
    private const float StandPlate = 0.36f;
    private const float GoalPlate = 0.5f;

    private static readonly Color BeltDish = Color.Hex(0xF4F1FF);
    private static readonly Color StandDish = Color.Hex(0xFFE3EE);
    private static readonly Color GoalDish = Color.Hex(0xFFD77A);

    /// <summary>The level's stage as a template, with its goal and the cakes that its stand deals.</summary>
    public static CakeStage Build(string name, CakeLevel level, CakeCollection cakes)
    {
        var (beltPath, beltNode) = Belt();
        var beltCars = Cars(beltPath, level.cars, BeltPlate, BeltDish, 4);
        var belt = Train("Belt plates", beltPath, beltCars, beltPath.Length / level.cars);
        belt.material = beltNode.Get<RoadMesh>().Material;
        belt.Tile = beltNode.Get<RoadMesh>().Stripes;
        var (stack, standNode) = Stand(level, cakes);
        var loading = new CakeTransfer
        {
            path = beltPath,
            train = belt,
            stack = stack,
            distanceCheck = Window(beltPath, new(0, BeltBottom, 0)),
        };
        var (delivery, shelfNode) = Shelf(beltPath, belt);
        return Group(name, beltNode, belt.Node, standNode, shelfNode, Alone(loading).Node, delivery.Node)
            .Inactive()
            .Add(
                new CakeStage
                {
                    conveyor = belt,
                    delivery = delivery,
                    plates = level.plates,
                }
            );
    }

    /// <summary>
    /// A rounded rectangle, clockwise on the screen, that starts half way up its left side, away from both windows.
    /// </summary>
    private static (SplinePath Path, Node Node) Belt()
    {
        var path = SplinePath.Through(
            true,
            [
                new(-BeltSide, BeltMiddle, 0),
                .. Corner(-1, 1),
                new(0, BeltTop, 0),
                .. Corner(1, 1),
                new(BeltSide, BeltMiddle, 0),
                .. Corner(1, -1),
                new(0, BeltBottom, 0),
                .. Corner(-1, -1),
            ]
        );
        return (path, PrototypeStage.Road("Belt", path, 0.95f, 36));
    }

    /// <summary>The three anchors of a corner of the belt, in its clockwise order: where the straight parts end, and between.</summary>
    private static Vector3[] Corner(int x, int y)
    {
        var center = new Vector3(
            x * (BeltSide - BeltCorner),
            y > 0 ? BeltTop - BeltCorner : BeltBottom + BeltCorner,
            0
        );
        Vector3[] corner =
        [
            center + new Vector3(x * BeltCorner, 0, 0),
            center + new Vector3(x, y, 0) * (BeltCorner * MathF.Sqrt(0.5f)),
            center + new Vector3(0, y * BeltCorner, 0),
        ];
        // Clockwise, the top left and bottom right corners go from a side to a run, the others from a run to a side.
        return x * y < 0 ? corner : [.. corner.Reverse()];
    }

    /// <summary>
    /// The turning stand inside the belt: a ring as long as its plates at their spacing, so that with a step of −1 the
    /// current plate always comes to the ring's bottom, over the belt's loading window.
    /// </summary>
    private static (PathStackTrain Stack, Node Node) Stand(CakeLevel level, CakeCollection cakes)
    {
        var radius = level.stack * StandSpacing / MathF.Tau;
        var anchors = Enumerable
            .Range(0, 8)
            .Select(i => MathF.SinCos(-MathF.PI / 2 - MathF.Tau * i / 8))
            .Select(turn => new Vector3(turn.Cos * radius, BeltMiddle + turn.Sin * radius, 0))
            .ToArray();
        var path = SplinePath.Through(true, anchors);
        var pathNode = Group("Ring").With(path).At(0, 0, -0.03f);
        var cars = Cars(path, level.stack, StandPlate, StandDish, 4);
        var loader = Alone(
            new CakeLoader
            {
                templates = [.. level.cakes.Select(id => cakes.GetItemById(id).Get<CakeItem>())],
                plates = [.. cars.Select(car => car.Plate()!)],
            }
        );
        var stack = new PathStackTrain
        {
            path = path,
            followers = cars,
            spaceTrail = path.Length / level.stack,
            test = true,
            step = -1,
            speedMove = 2.5f,
            cakeLoader = loader,
        };
        var turntable = CoffeePieces
            .Solid("Turntable", Turntable(radius + StandPlate + 0.12f))
            .At(0, BeltMiddle, 0.02f);
        var plates = Group("Plates", cars.Select(car => car.Node));
        Group("Stand", turntable, pathNode, plates, loader.Node).Add(stack);
        return (stack, stack.Node);
    }

    /// <summary>The shelf over the belt, and the two goal plates that slide along it and wait above the window.</summary>
    private static (CakeConditionTransfer Delivery, Node Node) Shelf(SplinePath beltPath, PathFollowTrain belt)
    {
        var path = SplinePath.Through(false, new(-ShelfEnd, ShelfY, 0), new(ShelfEnd, ShelfY, 0));
        var pathNode = Group("Shelf path").With(path).At(0, 0, -0.03f);
        var goalCars = Cars(path, 2, GoalPlate, GoalDish, PlateSlot.MaxItem, EndOfPath.Stop);
        var goals = Train("Goal plates", path, goalCars, GoalSpacing);
        var row = Alone(
            new PathConditionMove
            {
                path = path,
                train = goals,
                centerDistance = ShelfEnd - GoalSpacing / 2,
                slideSound = CoffeePieces.Sound("pack-move"),
            }
        );
        var delivery = Alone(
            new CakeConditionTransfer
            {
                path = beltPath,
                train = belt,
                slots = [.. goals.followers.Select(car => car!.Plate()!)],
                trainCondition = row,
                distanceCheck = Window(beltPath, new(0, BeltTop, 0)),
            }
        );
        var shelf = new MeshBuilder()
            .Box(new(0, ShelfY - 0.12f, 0.08f), new(12, 1.25f, 0.12f), Color.Hex(0xC96A9A))
            .Box(new(0, ShelfY - 0.72f, 0.04f), new(12, 0.1f, 0.14f), Palette.Gold)
            .Build();
        return (
            delivery,
            Group("Shelf", Group("Board").With(new MeshRenderer { Mesh = shelf }), pathNode, goals.Node, row.Node)
        );
    }

    /// <summary>Plates on cars of a path, each holding a pile of a number of heights.</summary>
    private static PathFollowCustom[] Cars(
        SplinePath path,
        int count,
        float radius,
        Color dish,
        int heights,
        EndOfPath mode = EndOfPath.Loop
    ) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i =>
                    CakePieces
                        .Plate($"Plate {i + 1}", radius, dish, heights)
                        .Node.Get<PathFollowCustom>()
                        .Set(it => (it.path, it.endOfPathInstruction) = (path, mode))
                ),
        ];

    private static PathFollowTrain Train(string name, SplinePath path, PathFollowCustom[] cars, float spacing) =>
        Group(name, cars.Select(car => car.Node))
            .Add(
                new PathFollowTrain
                {
                    path = path,
                    followers = cars,
                    spaceTrail = spacing,
                }
            );

    /// <summary>A window round the belt's point nearest a spot, as (x, y) with y ≤ x.</summary>
    private static Vector2 Window(SplinePath path, Vector3 spot)
    {
        var at = CoffeeRoads.NearestDistance(path, spot);
        return new(at + HalfWindow, at - HalfWindow);
    }

    /// <summary>A round stand with a gold rim under the ring of plates.</summary>
    private static Mesh Turntable(float radius) =>
        new MeshBuilder()
            .Cylinder(radius, 0, 0.05f, 32, Palette.Gold)
            .Cylinder(radius * 0.93f, 0.05f, 0.07f, 32, Color.Hex(0xE85C9B))
            .Cylinder(0.18f, 0.07f, 0.12f, 16, Palette.Gold)
            .Build();
}
