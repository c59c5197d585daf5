using Nerolith.Sort;
using Nerolith.Workbench.Sort;

namespace Nerolith.Workbench.SortCoffee;

/// <summary>
/// The road of a level that brings stacks by train: a loop above board 2 whose cars each pull a trailer, a loader on a
/// siding inside the loop that deals piles onto empty cars passing its window, and a stack station over each listed
/// column, which unloads a car that has waited in its window onto the column's foot.
/// </summary>
internal static class StackRoad
{
    /// <summary>The loop's runs: the bottom one passes over the board's top row, where the stations stand.</summary>
    private const float Top = 4.85f;
    private const float Bottom = 3.45f;

    /// <summary>The siding inside the loop, and where along it the loader serves and where it backs up to.</summary>
    private const float SidingY = 4.15f;
    private const float SidingStart = -1.5f;
    private const float LoaderX = 0.6f;
    private const float BackUp = 0.7f;

    /// <summary>How far the middle of the board's slab stands above the board's offset.</summary>
    public const float SlabLift = 0.8f;

    /// <summary>How far a trailer rides behind its car: more than a station's window is wide.</summary>
    private const float TrailerSpace = -0.95f;
    private const float HalfWindow = 0.3f;

    public static Node Build(CoffeeLevel level, BoardInGame board, CoffeeRoads.Controls controls)
    {
        var (data, road) = (level.board, level.road);
        var (path, roadNode) = CoffeeRoads.Road("Road", CoffeeRoads.LoopPath(Top, Bottom, 1), 0.56f);
        var train = CoffeeRoads.Train("Cars", path, road, roadNode.Get<RoadMesh>());
        var trailers = train.followers.Select(car => Trailer(car!, EndOfPath.Loop)).ToList();
        var columns = CoffeeRoads.ColumnXs(board, data.columns2, data.offset2);
        return Group(
            "Stacks",
            Ground(data.offset2.Y + SlabLift, SlabWidth(board, data.columns2)),
            roadNode,
            train.Node,
            Group("Trailers", trailers.Select(trailer => trailer.Node)),
            Loader(path, train),
            Group("Stations", road.stations.Select(column => Station(column, columns[column], path, train))),
            CoffeeRoads.Binding(
                controls,
                train: train,
                say: "Load an empty car at the loader, then unload it on a column"
            )
        );
    }

    /// <summary>The board's slab, and the road's yard standing on its top edge, so that the frame shows whole.</summary>
    private static Node Ground(float slab, float width) =>
        CoffeeRoads.Ground(new(0, slab), slab + (CoffeeRoads.SlabHeight + CoffeeRoads.YardHeight) / 2, width);

    /// <summary>
    /// As wide as a board slab is, or wider where the board's outer cells would lie over the frame's sides: then it
    /// leaves them a frame's width of room inside the frame.
    /// </summary>
    private static float SlabWidth(BoardInGame board, int columns)
    {
        var cells = (columns - 1) * board.tileSize.X + 2 * SortPieces.CellRadius;
        return MathF.Max(CoffeeRoads.SlabWidth, cells + 4 * CoffeeRoads.FrameWidth);
    }

    /// <summary>A trailer behind a car, hidden until it is dealt a pile.</summary>
    private static PathFollowConnect Trailer(PathFollowCustom car, EndOfPath mode)
    {
        var trailer = Template<TrainItem>(CoffeePieces.TrailerPath).Instantiate().Node.Get<PathFollowConnect>();
        (trailer.follower, trailer.space, trailer.endOfPathInstruction) = (car, TrailerSpace, mode);
        car.connects = trailer;
        trailer.Node.SetActive(false);
        return trailer;
    }

    private static Node Loader(SplinePath road, PathFollowTrain train)
    {
        var siding = SplinePath.Through(false, new(SidingStart, SidingY, 0), new(-SidingStart, SidingY, 0));
        var (_, sidingNode) = CoffeeRoads.Road("Siding", siding, 0.34f);
        var car = Template<TrainItem>(CoffeePieces.CarPath).Instantiate().Node.Get<PathFollowCustom>();
        (car.path, car.endOfPathInstruction) = (siding, EndOfPath.Stop);
        var trailer = Trailer(car, EndOfPath.Stop);
        trailer.Node.SetActive(true);
        var at = CoffeeRoads.NearestDistance(road, new(LoaderX, Top, 0));
        var target = LoaderX - SidingStart;
        var loader = new HexaSpawnItem
        {
            path = road,
            train = train,
            distanceCheck = new(at - HalfWindow, at + HalfWindow),
            follower = car,
            connects = trailer,
            distanceTarget = target,
            distanceBack = target - BackUp,
        };
        return Group("Loader", sidingNode, car.Node, trailer.Node).Add(loader).Node;
    }

    private static Node Station(int column, float x, SplinePath road, PathFollowTrain train)
    {
        var at = CoffeeRoads.NearestDistance(road, new(x, Bottom, 0));
        var post = CoffeePieces.Station($"Station {column}", out var lamp).At(x, Bottom + 0.4f, -0.05f);
        return post.With(
            new HexaTransfer2
            {
                distanceCheck = new(at - HalfWindow, at + HalfWindow),
                path = road,
                train = train,
                highLight = lamp,
                columnPush = column,
            }
        );
    }
}
