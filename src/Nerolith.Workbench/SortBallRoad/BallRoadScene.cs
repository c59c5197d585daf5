using Nerolith.Sort;
using Nerolith.UISystem;
using Nerolith.Workbench.Sort;
using Nerolith.Workbench.SortScripts;

namespace Nerolith.Workbench.SortBallRoad;

/// <summary>
/// Balls queue along a winding road, each in its place, and roll on into every place that frees; a feeder at the
/// road's start brings new ones. A basket of each kind rides the whole road, a quarter of it apart from the others, and
/// takes the balls of its kind from the places that it comes into, ten at a time.
/// </summary>
internal static class BallRoadScene
{
    public const string Name = "SortBallRoad";
    private const float Top = 4.3f;
    private const float Middle = 1.6f;
    private const float Bottom = -1.1f;

    // The bends keep the baskets that ride over them, and their counts, inside the frame.
    private const float Run = 1.4f;
    private const float Bend = 1.95f;
    private const float End = 2.1f;
    private const int Prefilled = 14;

    /// <summary>How far toward the viewer the baskets ride over the road, and how fast, in world units a second.</summary>
    private const float BasketDepth = -0.45f;
    private const float BasketSpeed = 1.3f;

    [Scene(Name)]
    private static Node Build()
    {
        var path = RoadPath();
        var roadNode = PrototypeStage.Road("Road", path, 0.46f, 40);
        var places = Enumerable.Range(0, (int)(path.Length / 0.34f)).Select(Place).ToList();
        var road = Alone(
            new BallRoad
            {
                path = path,
                slots = places,
                endOfPathInstruction = EndOfPath.Stop,
            }
        );
        var feeder = Alone(
            new TestCreateItem
            {
                templates = [.. Enumerable.Range(0, BallPieces.Kinds).Select(Ball)],
                slot = places[0],
                slots = [.. places.Take(Prefilled)],
            }
        );
        return Group(
            Name,
            SortStage.Eye(),
            Backdrop(),
            roadNode,
            Group("Places", places.Select(place => place.Node)).Holding(road),
            feeder.Named("Feeder"),
            Baskets(path),
            Hud()
        );
    }

    /// <summary>Three runs across the wall joined by two bends, from the top left to the bottom right.</summary>
    private static SplinePath RoadPath() =>
        SplinePath.Through(
            false,
            new(-End, Top, 0),
            new(0, Top, 0),
            new(Run, Top, 0),
            new(Bend, (Top + Middle) / 2, 0),
            new(Run, Middle, 0),
            new(0, Middle, 0),
            new(-Run, Middle, 0),
            new(-Bend, (Middle + Bottom) / 2, 0),
            new(-Run, Bottom, 0),
            new(0, Bottom, 0),
            new(End, Bottom, 0)
        );

    private static BallSlot Place(int index) =>
        Alone(new BallSlot()).Named($"Place {index}").With(new BoxCollider { Size = new(0.3f, 0.3f, 0.3f) });

    private static ItemBall Ball(int id) => Template<ItemBall>(BallPieces.BallPath(id));

    /// <summary>
    /// The baskets as the cars of one train on the road, a quarter of its length apart, so that they never meet and each
    /// passes over every place up to the road's end; its driver runs it on round and round.
    /// </summary>
    private static Node Baskets(SplinePath road)
    {
        var cars = Enumerable.Range(0, BallPieces.Kinds).Select(id => Basket(id, road)).ToArray();
        var train = new PathFollowTrain
        {
            path = road,
            followers = cars,
            spaceTrail = road.Length / cars.Length,
        };
        return Group("Baskets", cars.Select(car => car.Node))
            .Add(train)
            .Node.With(new ScriptRun { train = train, speed = BasketSpeed });
    }

    /// <summary>A basket on its car: the mouth that takes balls, and the solid and count that show it.</summary>
    private static PathFollowCustom Basket(int id, SplinePath road)
    {
        var count = Writing("0/10", 0.26f).At(0, -0.5f, -0.3f);
        var look = Group("Look", BallPieces.Basket(id), count).At(0, 0, BasketDepth);
        var collector = new BallCollector { id = id };
        var mouth = Group("Mouth")
            .With(collector)
            .With(
                new BoxCollider
                {
                    IsTrigger = true,
                    Center = new(0, 0, 0.3f),
                    Size = new(0.5f, 0.5f, 0.9f),
                }
            )
            .At(0, 0, BasketDepth);
        var car = new PathFollowCustom { path = road, useRotation = false };
        var basket = Group($"Basket {id}", mouth, look).Add(car);
        basket.Node.Add(
            new BasketRide
            {
                car = car,
                collector = collector,
                look = look.Node,
                count = count,
            }
        );
        return car;
    }

    private static Node Backdrop() =>
        PrototypeStage.Backdrop(SortStage.Wall(2.3f).Framed(new(0, 1.65f), new(5.0f, 7.2f), Palette.Board));

    private static Node Hud() =>
        UiCanvas(
            "Hud",
            PrototypeStage.Told(
                "Ball road",
                420,
                250,
                46,
                "Baskets ride the road and take",
                "the balls of their kind, ten at a time"
            )
        ).Node;
}
