using Nerolith.Sort;

namespace Nerolith.Workbench.SortCoffee;

/// <summary>
/// The solids of the coffee board: a cup of each colour, a pack of four seats in a cardboard tray whose sleeve takes
/// the colour of its cups and whose lid closes when it is finished, a car, and a station post.
/// </summary>
internal static class CoffeePieces
{
    public const string PackPath = "Sort/Coffee/Pack";
    public const string CarPath = "Sort/Coffee/Car";
    public const string TrailerPath = "Sort/Coffee/Trailer";

    public const float TraySide = 0.66f;
    private const float TrayHeight = 0.1f;
    private const float CupRadius = 0.13f;
    private const float CupHeight = 0.3f;

    public static readonly Quaternion Upright = Maths.Turn(new Vector3(-90, 0, 0));

    /// <summary>Lays a load built for the board onto a car, whose +y faces the viewer.</summary>
    public static readonly Quaternion OnCar = Maths.Turn(new Vector3(90, 0, 0));

    private static readonly Color Cardboard = Color.Hex(0xC98B4F);
    private static readonly Color CardboardDark = Color.Hex(0x8E5A2E);
    private static readonly Color CarBody = Color.Hex(0xE8334A);
    private static readonly Color TrailerBody = Color.Hex(0xF08A24);

    public static int Kinds => Palette.Pieces.Length;

    public static string CupPath(int id) => $"Sort/Coffee/Cups/{id}";

    public static ElementConfig[] Configs() =>
        [.. Enumerable.Range(0, Kinds).Select(id => new ElementConfig { id = id, template = Template(CupPath(id)) })];

    public static SoundClip Sound(string name) => Resources.Require<SoundClip>($"sort/{name}");

    [Template("Sort/Coffee/Cups/0", 0)]
    [Template("Sort/Coffee/Cups/1", 1)]
    [Template("Sort/Coffee/Cups/2", 2)]
    [Template("Sort/Coffee/Cups/3", 3)]
    [Template("Sort/Coffee/Cups/4", 4)]
    private static CoffeeItem Cup(int id)
    {
        var body = Group("Body")
            .With(
                new MeshRenderer
                {
                    Mesh = MeshShapes.Cup(CupRadius, CupHeight, Palette.Pieces[id], Lighter(Palette.Pieces[id])),
                    DoubleSided = true,
                }
            );
        var cup = Group($"Cup {id}", body).Add(new CoffeeItem { id = id });
        // A cup squashes as it lands on its seat.
        cup.anim = cup.Node.Add(new ClipPlayer { Clips = [Animate(cup.animFinish, 0.3f).On("Body").Squash(0.25f)] });
        return cup;
    }

    [Template(PackPath)]
    private static CoffeePack Pack()
    {
        var sways = Enumerable.Range(0, CoffeePack.MaxItem).Select(Seat).ToList();
        var seats = sways.Select(sway => sway.Children[0]).ToList();
        var looks = Enumerable.Range(0, Kinds).Select(Sleeve).ToList();
        var lid = Solid("Lid", Lid()).At(0, 0, -(TrayHeight + CupHeight + 0.02f));
        var waiting = Group("Joining");
        var body = Group("Tray", [Solid("Box", Tray()), .. sways, waiting, .. looks.Select(look => look.sceneObject!)]);
        return Group("Pack", body, lid.Inactive())
            .With(new BoxCollider { Center = new(0, 0, -0.2f), Size = new(TraySide, TraySide, 0.4f) })
            .With(new DynamicCoffee { slots = [.. sways] })
            .With(new ClipPlayer { Clips = [Animate("CupLanded", 0.3f).On("Tray").Punch(0.08f)] })
            .Add(
                new CoffeePack
                {
                    cupPop = Sound("cup-pop"),
                    cupMove = Sound("pack-move"),
                    cupFinish = Sound("pack-close"),
                    positions = seats,
                    parentItems = waiting,
                    boxVisual = lid,
                    packPerId = looks,
                }
            )
            .Set(pack => pack.anim = pack.Node.Get<ClipPlayer>());
    }

    /// <summary>
    /// Seat i of four, two by two, on the tray's floor; a cup stands on it toward the viewer. The seat stands on a
    /// joint of its own, which tilts while the pack moves.
    /// </summary>
    private static Node Seat(int index)
    {
        var (x, y) = ((index % 2 - 0.5f) * TraySide * 0.48f, (0.5f - index / 2) * TraySide * 0.48f);
        var seat = Group($"Seat {index}").Set(it => it.LocalRotation = Upright);
        return Group($"Sway {index}", seat).At(x, y, -TrayHeight * 0.4f);
    }

    private static Mesh Tray()
    {
        var (side, wall) = (TraySide, TraySide * 0.06f);
        var builder = new MeshBuilder().Box(
            new(0, TrayHeight * 0.2f, 0),
            new(side, TrayHeight * 0.4f, side),
            Cardboard
        );
        foreach (var (x, z, w, d) in new[] { (0f, 1f, 1f, 0f), (0f, -1f, 1f, 0f), (1f, 0f, 0f, 1f), (-1f, 0f, 0f, 1f) })
            builder.Box(
                new(x * (side - wall) / 2, TrayHeight / 2, z * (side - wall) / 2),
                new(w * side + (1 - w) * wall, TrayHeight, d * side + (1 - d) * wall),
                CardboardDark
            );
        return builder.Build();
    }

    /// <summary>A band round the tray's walls in a cup's colour: the pack's look for that id.</summary>
    private static CoffeePack.PackPerId Sleeve(int id)
    {
        var side = TraySide + 0.02f;
        var mesh = new MeshBuilder()
            .Box(new(0, TrayHeight * 0.55f, side / 2), new(side, TrayHeight * 0.45f, 0.02f), Palette.Pieces[id])
            .Box(new(0, TrayHeight * 0.55f, -side / 2), new(side, TrayHeight * 0.45f, 0.02f), Palette.Pieces[id])
            .Box(new(side / 2, TrayHeight * 0.55f, 0), new(0.02f, TrayHeight * 0.45f, side), Palette.Pieces[id])
            .Box(new(-side / 2, TrayHeight * 0.55f, 0), new(0.02f, TrayHeight * 0.45f, side), Palette.Pieces[id])
            .Build();
        return new CoffeePack.PackPerId { id = id, sceneObject = Solid($"Sleeve {id}", mesh).Inactive() };
    }

    /// <summary>The closed lid of a finished pack, with a cream handle.</summary>
    private static Mesh Lid() =>
        new MeshBuilder()
            .Box(new(0, 0.03f, 0), new(TraySide, 0.06f, TraySide), Cardboard)
            .Box(new(0, 0.07f, 0), new(TraySide * 0.5f, 0.04f, TraySide * 0.12f), Palette.Cream)
            .Build();

    [Template(CarPath)]
    private static TrainItem Car()
    {
        var car = Wagon("Car", 0.8f, CarBody);
        car.Node.Add(new PathFollowCustom { component = car });
        return car;
    }

    /// <summary>The second car that a car pulls on a stack road, shown while it carries a pile or is being dealt one.</summary>
    [Template(TrailerPath)]
    private static TrainItem Trailer()
    {
        var trailer = Wagon("Trailer", 0.68f, TrailerBody);
        trailer.Node.Add(new PathFollowConnect { component = trailer });
        // It springs in as it is dealt a pile, and shrinks away once a station has emptied it.
        trailer.anim = trailer.Node.Add(
            new ClipPlayer
            {
                Clips =
                [
                    Animate(trailer.animSpawn, 0.3f).On("Body").PopIn(),
                    Animate(trailer.nameAnimConnect, 0.35f).On("Body").PopOut(),
                ],
            }
        );
        return trailer;
    }

    /// <summary>A car body with a place for its load, the glow of a car being served and the count of a pile on it.</summary>
    private static TrainItem Wagon(string name, float length, Color body)
    {
        var load = Group("Load").At(0, 0.27f, 0).Set(it => it.LocalRotation = OnCar);
        var glow = Group("HighLight")
            .With(new MeshRenderer { Mesh = MeshShapes.Box(new(0.62f, 0.03f, length), Palette.Cream) })
            .At(0, 0.1f, 0)
            .Inactive();
        // Under the load's anchor, so that it faces the viewer as the pile does.
        var count = Writing("", 0.26f);
        load.Holding(count);
        var shell = Group("Body").With(new MeshRenderer { Mesh = MeshShapes.Car(length, 0.56f, body) });
        // A soft shadow under a pile, kept flat toward the viewer however the car turns.
        var shadow = Group("Shadow", Solid("Disc", MeshShapes.DiscShadow(0.36f, 0.4f))).At(0, 0.26f, 0).Inactive();
        shadow.Add(new ForceVisual { shadow = shadow });
        return Group(name, shell, load, glow, shadow)
            .Add(
                new TrainItem
                {
                    parent = load,
                    highLight = glow,
                    textCountItem = count,
                    shadowItem = shadow,
                }
            );
    }

    /// <summary>A place on the supply belt: nothing to see but the pack that waits on it, laid as on a car.</summary>
    public static PathFollowCustom SupplyPlace(SplinePath belt)
    {
        var load = Group("Load").At(0, 0.12f, 0).Set(it => it.LocalRotation = OnCar);
        var place = Group("Supply place", load).Add(new TrainItem { parent = load });
        return place.Node.Add(
            new PathFollowCustom
            {
                component = place,
                path = belt,
                endOfPathInstruction = EndOfPath.Stop,
            }
        );
    }

    /// <summary>A gold post beside the road with a lamp that lights while a car stands in its window.</summary>
    public static Node Station(string name, out Node lamp)
    {
        lamp = Group("Lamp")
            .With(
                new MeshRenderer { Mesh = new MeshBuilder().Sphere(Vector3.Zero, 0.11f, 8, 12, Palette.Cream).Build() }
            )
            .At(0, 0, -0.36f)
            .Inactive();
        var post = new MeshBuilder()
            .Cylinder(0.09f, 0, 0.3f, 12, Palette.Gold)
            .Sphere(new(0, 0.34f, 0), 0.08f, 8, 12, Color.Hex(0x8E5A2E))
            .Build();
        return Group(name, Solid("Post", post), lamp);
    }

    /// <summary>The lid of a cup: its colour, lightened, so that the colour reads from above.</summary>
    private static Color Lighter(Color color) =>
        new(float.Lerp(color.R, 1, 0.25f), float.Lerp(color.G, 1, 0.25f), float.Lerp(color.B, 1, 0.25f), color.A);

    public static Node Solid(string name, Mesh mesh) =>
        Group(name).With(new MeshRenderer { Mesh = mesh }).Set(it => it.LocalRotation = Upright);
}
