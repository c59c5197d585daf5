using Nerolith.Sort;
using Nerolith.Workbench.Sort;

namespace Nerolith.Workbench.SortCoffee;

/// <summary>
/// Builds the road of a coffee level below its board: a loop of cars with a pack station under each listed column, the
/// same loop as a chain of two parts, or a road steered at its root with a delivery station under each column.
/// </summary>
internal static class CoffeeRoads
{
    /// <summary>The top of the loop, under board 1's feet; its bottom; its ends; where its straight runs turn.</summary>
    /// <remarks>The ends, with a car on the bend, stay inside the portrait frame at the road's depth.</remarks>
    private const float LoopTop = -0.3f;
    private const float LoopBottom = -1.95f;
    private const float LoopSide = 2.0f;
    private const float LoopRun = 1.4f;

    /// <summary>The far run of a steered road, beside board 1's frame and clear of its border.</summary>
    /// <remarks>
    /// At the board's foot the portrait frame leaves no room for a car beside board 1's frame, so a steered level's
    /// camera stands 0.3 to the right (the <c>cameraPosition</c> of its file), and the run and its cars stay inside.
    /// </remarks>
    private const float SteeredSide = 2.45f;

    /// <summary>Half the width of a station's window: narrower than the cars' spacing, and apart from its neighbours.</summary>
    private const float HalfWindow = 0.3f;

    /// <summary>The line before the columns along which a dynamic road's root slides.</summary>
    private const float GuideY = 0.15f;

    public sealed record Controls(
        GameDragInput Drag,
        UIInputSlide DragSlider,
        SnapInput Snap,
        UIInputDynamicRoad RoadSlider,
        InputRotate Wheel,
        Label Hint
    );

    public static Node Build(string name, CoffeeLevel level, BoardInGame board, Controls controls)
    {
        if (level.road.kind == CoffeeRoad.Stacks)
            return StackRoad.Build(level, board, controls).Named(name).Inactive();
        var columns = ColumnXs(board, level.board.columns, level.board.offset);
        var other = level.road.kind switch
        {
            CoffeeRoad.Dynamic or CoffeeRoad.DynamicChain => Dynamic(level.road, columns, controls),
            CoffeeRoad.Chain => Chain(level.road, columns, controls),
            _ => Loop(level.road, columns, controls),
        };
        return other.Holding(Ground(SlabMiddle, -1.25f)).Named(name).Inactive();
    }

    /// <summary>The middle of each column of a board, across.</summary>
    public static float[] ColumnXs(BoardInGame board, int columns, Vector3 offset)
    {
        var origin = board.GetOriginPosition(1, columns, offset);
        return [.. Enumerable.Range(0, columns).Select(c => board.GetWorldPosition(0, c, origin).X)];
    }

    /// <summary>The middle of board 1's slab, its size, and the width of the gold frame round it.</summary>
    public static readonly Vector2 SlabMiddle = new(0, 2.6f);
    public const float SlabWidth = 4.2f;
    public const float SlabHeight = 5.14f;
    public const float FrameWidth = 0.12f;
    public const float YardHeight = 2.6f;

    /// <summary>The darker yard's width: past both edges of the portrait frame, also where a camera stands aside.</summary>
    private const float YardWidth = 6.4f;

    /// <summary>The gold-framed slab under a board, and the darker yard under its road.</summary>
    public static Node Ground(Vector2 slab, float yard, float width = SlabWidth)
    {
        var mesh = new MeshBuilder()
            .Framed(slab, new(width, SlabHeight), Palette.Board, FrameWidth)
            .Box(new(0, yard, 0.12f), new(YardWidth, YardHeight, 0.2f), Color.Hex(0x2E2475))
            .Build();
        return Group("Ground").With(new MeshRenderer { Mesh = mesh });
    }

    private static Node Loop(CoffeeRoad road, float[] columns, Controls controls)
    {
        var (path, roadNode) = Road("Road", LoopPath(), 0.56f);
        var train = Train("Cars", path, road, roadNode.Get<RoadMesh>());
        var controller = Alone(new TransferController());
        var stations = PackStations(road, columns, path, train, controller);
        return Group(
            "Loop",
            [
                controller.Node,
                roadNode,
                train.Node,
                Group("Stations", stations),
                Alone(new CoffeeSpawnInit { train = train, dataInit = road.packs }),
                .. road.supply.Count > 0 ? [Supply(road, path, train)] : Array.Empty<Node>(),
                Binding(controls, train: train),
            ]
        );
    }

    /// <summary>The supply belt inside the loop, whose head stands over the loop's bottom run, where it loads empty cars.</summary>
    private const float SupplyY = -1.125f;
    private const float SupplyHead = 1.1f;
    private const float SupplyTail = -1.3f;
    private const int SupplyPlaces = 3;

    /// <summary>
    /// An endless supply of packs from the level's recipes: a belt of a few packs that hands its first to each empty car
    /// that stops under its head, moves up a place, and is refilled from its far end when it has run out.
    /// </summary>
    private static Node Supply(CoffeeRoad road, SplinePath loop, PathFollowTrain train)
    {
        // The belt runs on under the head pack by half a pack.
        var lead = CoffeePieces.TraySide / 2 + 0.05f;
        var belt = SplinePath.Through(false, new(SupplyHead + lead, SupplyY, 0), new(SupplyTail, SupplyY, 0));
        var (_, beltNode) = Road("Supply belt", belt, CoffeePieces.TraySide + 0.1f);
        var mesh = beltNode.Get<RoadMesh>();
        mesh.Stripes = 8;
        var places = Enumerable.Range(0, SupplyPlaces).Select(_ => CoffeePieces.SupplyPlace(belt)).ToArray();
        var supply = new PathFollowTrain
        {
            path = belt,
            followers = places,
            spaceTrail = (SupplyHead - SupplyTail) / SupplyPlaces,
            material = mesh.Material,
            Tile = mesh.Stripes,
        };
        var at = NearestDistance(loop, new(SupplyHead, LoopBottom, 0));
        var spawn = new CoffeeSpawnPack
        {
            path = loop,
            train = train,
            distanceCheck = new(at - HalfWindow, at + HalfWindow),
            trainSpawn = supply,
            startDistance = lead,
            distanceSpawn = lead + SupplyHead - SupplyTail,
            configs = [.. road.supply.Select(ids => new CoffeeSpawnPack.DataConfigSpawnCoffee { ids = ids })],
        };
        return Group("Supply", [beltNode, .. places.Select(place => place.Node)]).Add(supply).Node.With(spawn);
    }

    /// <summary>A rounded loop, clockwise on the screen, that starts on its bottom run so no window spans its start.</summary>
    private static SplinePath LoopPath() => LoopPath(LoopTop, LoopBottom, -1);

    /// <summary>
    /// A rounded loop between two heights that starts in the middle of one run: the bottom one, running left, for a
    /// <paramref name="start"/> of −1, and the top one, running right, for +1. Either way it is clockwise on the screen.
    /// </summary>
    public static SplinePath LoopPath(float top, float bottom, int start)
    {
        var (from, to) = start < 0 ? (bottom, top) : (top, bottom);
        var (mid, run, side) = ((top + bottom) / 2, start * LoopRun, start * LoopSide);
        return SplinePath.Through(
            true,
            new(0, from, 0),
            new(run, from, 0),
            new(side, mid, 0),
            new(run, to, 0),
            new(0, to, 0),
            new(-run, to, 0),
            new(-side, mid, 0),
            new(-run, from, 0)
        );
    }

    private static Node Chain(CoffeeRoad road, float[] columns, Controls controls)
    {
        var (upper, upperNode) = Road("Upper road", UpperPath(), 0.56f);
        var (lower, lowerNode) = Road("Lower road", LowerPath(), 0.56f);
        var first = Train("Upper cars", upper, road, upperNode.Get<RoadMesh>());
        var second = Slots("Lower cars", lower, road, null);
        var chain = Alone(new PathConnectTrain { trains = [first, second] });
        var controller = Alone(new TransferController());
        var stations = PackStations(road, columns, upper, first, controller);
        return Group(
            "Chain",
            controller.Node,
            upperNode,
            lowerNode,
            first.Node,
            second.Node,
            chain.Node,
            Group("Stations", stations),
            Alone(new CoffeeSpawnInit { train = first, dataInit = road.packs }),
            Binding(controls, chain: chain)
        );
    }

    /// <summary>
    /// The loop's top half, left to right, and its bottom half back: the two parts of a chain, cut from one loop at its
    /// ends so that each runs on into the other in the same direction.
    /// </summary>
    private static SplinePath UpperPath() => Stretch(LoopPath(LoopTop, LoopBottom, 1), 6, 2);

    private static SplinePath LowerPath() => Stretch(LoopPath(LoopTop, LoopBottom, 1), 2, 6);

    /// <summary>The stretch of a closed path from one anchor on to another; its curves keep their handles.</summary>
    private static SplinePath Stretch(SplinePath loop, int from, int to)
    {
        var (points, anchors) = (loop.Points, loop.Points.Count / 3);
        var curves = (to - from + anchors) % anchors;
        return new SplinePath
        {
            Points = [.. Enumerable.Range(from * 3, curves * 3 + 1).Select(i => points[i % points.Count])],
        };
    }

    private static Node Dynamic(CoffeeRoad road, float[] columns, Controls controls)
    {
        var (left, right) = (columns[0] - 0.45f, columns[^1] + 0.45f);
        var guide = SplinePath.Through(false, new(left, GuideY, 0), new(right, GuideY, 0));
        var guideNode = Group("Guide").With(guide);
        var shape = SteeredShape();
        var (path, roadNode) = Road("Road", road.kind == CoffeeRoad.DynamicChain ? Split(shape, 0) : shape, 0.56f);
        var train = Train("Cars", path, road, roadNode.Get<RoadMesh>(), EndOfPath.Stop);
        var dynamic = new DynamicRoad
        {
            path = path,
            road = roadNode.Get<RoadMesh>(),
            index = 0,
            positionPoint = shape.Points[0],
            positionPointAnchor = shape.Points[1],
            train = train,
        };
        var beyond = road.kind == CoffeeRoad.DynamicChain ? Beyond(shape, road, train, dynamic) : [];
        var input = Alone(
            new GameInputDynamicRoad
            {
                road = dynamic,
                path = guide,
                limitPath = new(0, right - left),
            }
        );
        var stations = road.stations.Select(column =>
        {
            var at = columns[column] - left;
            var post = CoffeePieces.Station($"Station {column}", out _).At(columns[column], GuideY + 0.08f, -0.05f);
            return post.With(
                new DynamicRoadTransfer
                {
                    path = guide,
                    road = dynamic,
                    columnPush = column,
                    distanceCheck = new(at - 0.22f, at + 0.22f),
                }
            );
        });
        // The road is switched on after the chain it drives, so that it puts every car back on the steered road first,
        // and before the packs are put on the cars there.
        return Group(
            "Dynamic",
            [
                guideNode,
                roadNode,
                train.Node,
                .. beyond,
                Alone(dynamic).Node,
                input.Node,
                Group("Stations", stations),
                Alone(new CoffeeSpawnInit { train = train, dataInit = road.packs }),
                Binding(controls, road: input),
            ]
        );
    }

    /// <summary>From the root before the columns down under the board, round, and up beside its frame.</summary>
    private static SplinePath SteeredShape()
    {
        var shape = SplinePath.Through(
            false,
            new(0, GuideY, 0),
            new(0.5f, -1.5f, 0),
            new(1.6f, -2.25f, 0),
            new(SteeredSide, -1.0f, 0),
            new(SteeredSide, 1.6f, 0),
            new(SteeredSide, 4.2f, 0)
        );
        // The root leaves straight down toward the board's foot.
        shape.SetPoint(1, new(0, GuideY - 0.8f, 0));
        return shape;
    }

    /// <summary>The anchor where a chained steered road ends and the fixed road beyond begins.</summary>
    private const int ChainJoint = 2;

    /// <summary>One part of a shape cut at its joint: 0 up to it, 1 from it on; the curves keep their handles, so the join is smooth.</summary>
    private static SplinePath Split(SplinePath shape, int part)
    {
        var cut = ChainJoint * 3;
        var points = part == 0 ? shape.Points[..(cut + 1)] : shape.Points[cut..];
        return new SplinePath { Points = points };
    }

    /// <summary>The fixed road that a chained steered road runs on to, its empty slots for the cars, and the chain of the two.</summary>
    private static Node[] Beyond(SplinePath shape, CoffeeRoad road, PathFollowTrain steered, DynamicRoad dynamic)
    {
        var (path, roadNode) = Road("Road beyond", Split(shape, 1), 0.56f);
        var train = Slots("Cars beyond", path, road, roadNode.Get<RoadMesh>());
        var chain = Alone(new PathConnectTrain { trains = [steered, train] });
        dynamic.connectTrain = chain;
        return [roadNode, train.Node, chain.Node];
    }

    /// <summary>Hands the scene's controls to one of the level's ways of moving its cars.</summary>
    public static Node Binding(
        Controls controls,
        PathFollowTrain? train = null,
        PathConnectTrain? chain = null,
        GameInputDynamicRoad? road = null,
        string say = "Slide a car under a column and let go"
    ) =>
        Alone(
            new RoadBinding
            {
                say = road is null ? say : "Steer the road's end under a column",
                drag = controls.Drag,
                train = train,
                chain = chain,
                road = road,
                dragSlider = controls.DragSlider,
                roadSlider = controls.RoadSlider,
                snap = controls.Snap,
                wheel = controls.Wheel,
                hint = controls.Hint,
            }
        ).Node;

    public static (SplinePath Path, Node Node) Road(string name, SplinePath path, float width)
    {
        var mesh = new RoadMesh
        {
            Path = path,
            Width = width,
            Stripes = 30,
            Surface = Palette.Road,
        };
        // A little in front of the backdrop, whose face it would otherwise share.
        return (path, Group(name).With(path, mesh).At(0, 0, -0.03f));
    }

    /// <summary>A later segment of a chain: a slot for each of the road's cars, which the chain hands on to it.</summary>
    /// <remarks>A first segment, or a train alone, is given its cars afterwards.</remarks>
    private static PathFollowTrain Slots(string name, SplinePath path, CoffeeRoad road, RoadMesh? under) =>
        Group(name)
            .Add(
                new PathFollowTrain
                {
                    path = path,
                    followers = new PathFollowCustom?[road.cars],
                    spaceTrail = road.spaceTrail,
                    material = under?.Material,
                    Tile = under?.Stripes ?? 0,
                }
            );

    public static PathFollowTrain Train(
        string name,
        SplinePath path,
        CoffeeRoad road,
        RoadMesh? under,
        EndOfPath mode = EndOfPath.Loop
    )
    {
        var cars = Enumerable
            .Range(0, road.cars)
            .Select(_ => Template<TrainItem>(CoffeePieces.CarPath).Instantiate())
            .ToList();
        var train = Slots(name, path, road, under);
        train.followers =
        [
            .. cars.Select(car =>
                car.Node.Get<PathFollowCustom>().Set(it => (it.path, it.endOfPathInstruction) = (path, mode))
            ),
        ];
        train.Node.Holding(cars);
        return train;
    }

    private static IEnumerable<Node> PackStations(
        CoffeeRoad road,
        float[] columns,
        SplinePath path,
        PathFollowTrain train,
        TransferController controller
    ) =>
        road.stations.Select(column =>
        {
            var at = NearestDistance(path, new(columns[column], LoopTop, 0));
            var post = CoffeePieces
                .Station($"Station {column}", out var lamp)
                .At(columns[column], LoopTop + 0.42f, -0.05f);
            var station = new HexaTransfer
            {
                controller = controller,
                clipPush = CoffeePieces.Sound("pack-push"),
                distanceCheck = new(at - HalfWindow, at + HalfWindow),
                path = path,
                train = train,
                highLight = lamp,
                columnPush = column,
            };
            controller.items.Add(station);
            return post.With(station);
        });

    /// <summary>The distance along a path of its point nearest to a world point, to a hundredth.</summary>
    public static float NearestDistance(SplinePath path, Vector3 point)
    {
        // The path is not in the scene yet: sample it in its own space, which is the world's here.
        var (best, bestDistance) = (0f, float.MaxValue);
        for (var d = 0f; d <= path.Length; d += 0.01f)
            if (Vector3.DistanceSquared(path.PositionAt(d), point) is var gap && gap < bestDistance)
                (best, bestDistance) = (d, gap);
        return best;
    }
}
