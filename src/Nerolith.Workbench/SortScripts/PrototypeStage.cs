using Nerolith.Sort;
using Nerolith.UISystem;
using Nerolith.Workbench.Sort;
using Nerolith.Workbench.SortCoffee;

namespace Nerolith.Workbench.SortScripts;

/// <summary>
/// What the prototype scenes of the sort boards stand on: a framed backdrop, striped roads along their paths, cars put
/// on a road, and a titled panel that says what the scene shows.
/// </summary>
internal static class PrototypeStage
{
    /// <summary>Roads lie a little behind what rides on them.</summary>
    private const float RoadDepth = -0.03f;

    public static Node Backdrop(MeshBuilder wall) => Group("Backdrop").With(new MeshRenderer { Mesh = wall.Build() });

    /// <summary>A striped road along a path, on a node of a name with the path.</summary>
    public static Node Road(string name, SplinePath path, float width, int stripes) =>
        Group(name)
            .With(
                path,
                new RoadMesh
                {
                    Path = path,
                    Width = width,
                    Stripes = stripes,
                    Surface = Palette.Road,
                }
            )
            .At(0, 0, RoadDepth);

    /// <summary>A closed road round an oval through eight anchors, the first at an angle, in degrees from +x.</summary>
    public static (SplinePath Path, Node Node) Oval(float firstAngle, Vector2 center, Vector2 radii, float width)
    {
        var path = SplinePath.Through(
            true,
            [
                .. Enumerable
                    .Range(0, 8)
                    .Select(i => Maths.Direction(i * -45 + firstAngle))
                    .Select(at => new Vector3(center.X + at.X * radii.X, center.Y + at.Y * radii.Y, 0)),
            ]
        );
        return (path, Road("Road", path, width, 30));
    }

    /// <summary>A car of the coffee board put on a road; made before it had a path, it measures the path now.</summary>
    public static TrainItem Car(SplinePath path)
    {
        var car = Template<TrainItem>(CoffeePieces.CarPath).Instantiate();
        var follower = car.Node.Get<PathFollowCustom>();
        follower.path = path;
        follower.UpdateDistancePath();
        return car;
    }

    /// <summary>A solid standing on a car, on its bed where the load goes, upright as the car is; the car carries it.</summary>
    public static Node OnCar(string name, Mesh mesh, TrainItem car)
    {
        var load = Group(name).With(new MeshRenderer { Mesh = mesh });
        load.SetParent(car.Node, keepWorldPose: false);
        load.LocalPosition = car.parent.LocalPosition;
        return load;
    }

    /// <summary>The scene's title on its tab, at the top of the screen, over two lines that say what it shows.</summary>
    public static Image Told(string title, float tab, float height, float size, string first, string second) =>
        Panel(940, height, TitleTab(title, tab), Ink(first, size, 880).At(0, 10), Ink(second, size, 880).At(0, -50))
            .Anchored(Anchors.Top, 0, -60 - height / 2);
}
