using Nerolith.Sort;
using Nerolith.UISystem;
using Nerolith.Workbench.Sort;

namespace Nerolith.Workbench.SortBallRoad;

/// <summary>
/// Balls queue along a winding road, each in its place, and roll on into every place that frees; a feeder at the
/// road's start brings new ones. A basket of each kind runs to and fro along the whole road and takes the balls of its
/// kind from the places that it comes into, ten at a time.
/// </summary>
internal static class BallRoadScene
{
    public const string Name = "SortBallRoad";
    private const float Top = 4.3f;
    private const float Middle = 1.6f;
    private const float Bottom = -1.1f;
    private const float Run = 1.75f;
    private const float Bend = 2.4f;
    private const int Prefilled = 14;

    [Scene(Name)]
    private static Node Build()
    {
        var path = RoadPath();
        var roadNode = Group("Road")
            .With(
                path,
                new RoadMesh
                {
                    Path = path,
                    Width = 0.46f,
                    Stripes = 40,
                    Surface = Palette.Road,
                }
            )
            .At(0, 0, -0.03f);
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
            Group(
                "Baskets",
                Basket(0, path, 0, 1.5f),
                Basket(1, path, 4, 1.8f),
                Basket(2, path, 8, 1.6f),
                Basket(3, path, 12, 1.4f)
            ),
            Hud()
        );
    }

    /// <summary>Three runs across the wall joined by two bends, from the top left to the bottom right.</summary>
    private static SplinePath RoadPath() =>
        SplinePath.Through(
            false,
            new(-2.45f, Top, 0),
            new(0, Top, 0),
            new(Run, Top, 0),
            new(Bend, (Top + Middle) / 2, 0),
            new(Run, Middle, 0),
            new(0, Middle, 0),
            new(-Run, Middle, 0),
            new(-Bend, (Middle + Bottom) / 2, 0),
            new(-Run, Bottom, 0),
            new(0, Bottom, 0),
            new(2.45f, Bottom, 0)
        );

    private static BallSlot Place(int index) =>
        Alone(new BallSlot()).Named($"Place {index}").With(new BoxCollider { Size = new(0.3f, 0.3f, 0.3f) });

    private static ItemBall Ball(int id) => Template<ItemBall>(BallPieces.BallPath(id));

    /// <summary>A basket that runs to and fro along the whole road, so that every kind reaches the road's end.</summary>
    private static Node Basket(int id, SplinePath road, float start, float speed)
    {
        var count = Writing("0/10", 0.26f).At(0, -0.5f, -0.3f);
        var collector = new BallCollector { id = id };
        return Group($"Basket {id}", BallPieces.Basket(id), count)
            .With(collector)
            .With(
                new BoxCollider
                {
                    IsTrigger = true,
                    Center = new(0, 0, 0.3f),
                    Size = new(0.5f, 0.5f, 0.9f),
                }
            )
            .With(
                new BasketSweep
                {
                    road = road,
                    travelled = start,
                    speed = speed,
                    collector = collector,
                    count = count,
                }
            )
            .At(0, 0, -0.45f);
    }

    private static Node Backdrop() =>
        Group("Backdrop")
            .With(
                new MeshRenderer
                {
                    Mesh = SortStage.Wall(2.3f).Framed(new(0, 1.6f), new(5.6f, 7.3f), Palette.Board).Build(),
                }
            );

    private static Node Hud() =>
        UiCanvas(
            "Hud",
            Panel(
                    940,
                    250,
                    TitleTab("Ball road", 420),
                    Ink("Baskets sweep the road and take", 46, 860).At(0, 10),
                    Ink("the balls of their kind, ten at a time", 46, 860).At(0, -50)
                )
                .Anchored(Anchors.Top, 0, -185)
        ).Node;
}
