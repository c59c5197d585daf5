using Nerolith.Sort;
using Nerolith.Workbench.SortCoffee;

namespace Nerolith.Workbench.SortCake;

/// <summary>
/// The solids of the cake conveyor: five cakes, each of its own sponge, cream and topping, so that a kind reads by its
/// shape as well as its colour; and the plates that carry them, a dish with an anchor at each height of the pile.
/// </summary>
internal static class CakePieces
{
    public const float CakeRadius = 0.27f;
    public const float CakeHeight = 0.12f;
    private const int Round = 20;
    private const string TwirlClip = "Twirl";

    /// <summary>One step up a pile: a cake's height toward the viewer, and a little up the screen.</summary>
    private static readonly Vector3 PileStep = new(0, 0.65f * CakeHeight, -CakeHeight);

    private static readonly (Color Sponge, Color Cream, Action<MeshBuilder> Topping)[] Kinds =
    [
        (Color.Hex(0xFFE9C7), Color.Hex(0xF57FA8), Strawberry),
        (Color.Hex(0x7A3E17), Color.Hex(0x3E1C0A), Swirl),
        (Color.Hex(0xFFD35C), Color.Hex(0xFFF6C8), LemonSlices),
        (Color.Hex(0xB79CF2), Color.Hex(0xF6F0FF), Berries),
        (Color.Hex(0x9FE3A8), Color.Hex(0xFFFFFF), Candle),
    ];

    public static int KindCount => Kinds.Length;

    public static string CakePath(int id) => $"Sort/Cake/Cakes/{id}";

    [Template("Sort/Cake/Cakes/0", 0)]
    [Template("Sort/Cake/Cakes/1", 1)]
    [Template("Sort/Cake/Cakes/2", 2)]
    [Template("Sort/Cake/Cakes/3", 3)]
    [Template("Sort/Cake/Cakes/4", 4)]
    private static CakeItem Cake(int id)
    {
        // The twirl turns the middle node about its own z, which the node's turn lays along the cake's axis.
        var body = Group("Body").With(new MeshRenderer { Mesh = CakeMesh(id) });
        body.LocalRotation = Quaternion.Inverse(CoffeePieces.Upright);
        var spin = Group("Spin", body).Set(it => it.LocalRotation = CoffeePieces.Upright);
        var player = new ClipPlayer { Clips = [Animate(TwirlClip, PlateSlot.FlightSeconds).On("Spin").Turn(0, 360)] };
        return Group($"Cake {id}", spin)
            .With(player)
            .Add(
                new CakeItem
                {
                    id = id,
                    anim = player,
                    animRotate = TwirlClip,
                }
            );
    }

    /// <summary>Two layers of sponge with cream between, cream on top, and the kind's topping.</summary>
    private static Mesh CakeMesh(int id)
    {
        var (sponge, cream, topping) = Kinds[id];
        var (r, h) = (CakeRadius, CakeHeight);
        var builder = new MeshBuilder()
            .Cylinder(r, 0, h * 0.4f, Round, sponge)
            .Cylinder(r * 1.01f, h * 0.4f, h * 0.52f, Round, cream)
            .Cylinder(r, h * 0.52f, h * 0.88f, Round, sponge)
            .Cylinder(r * 1.02f, h * 0.88f, h, Round, cream);
        topping(builder);
        return builder.Build();
    }

    /// <summary>A red berry with a green crown in the middle.</summary>
    private static void Strawberry(MeshBuilder builder) =>
        builder
            .Lathe(
                [new(0, CakeHeight), new(0.07f, CakeHeight + 0.04f), new(0, CakeHeight + 0.13f)],
                12,
                [Palette.Cherry]
            )
            .Cylinder(0.05f, CakeHeight + 0.035f, CakeHeight + 0.05f, 6, Palette.Pieces[2], isSmooth: false);

    /// <summary>A cone of cream piped in three rings.</summary>
    private static void Swirl(MeshBuilder builder) =>
        builder.Lathe(
            [
                new(0.16f, CakeHeight),
                new(0.15f, CakeHeight + 0.04f),
                new(0.1f, CakeHeight + 0.06f),
                new(0.1f, CakeHeight + 0.09f),
                new(0.05f, CakeHeight + 0.11f),
                new(0, CakeHeight + 0.15f),
            ],
            Round,
            [Palette.Cream, Color.Hex(0xF3E2C4)]
        );

    /// <summary>Three flat slices of lemon round the top.</summary>
    private static void LemonSlices(MeshBuilder builder)
    {
        for (var i = 0; i < 3; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / 3);
            builder.Transform = Matrix4x4.CreateTranslation(cos * 0.13f, 0, sin * 0.13f);
            builder
                .Cylinder(0.075f, CakeHeight, CakeHeight + 0.025f, 12, Color.Hex(0xF2B51C))
                .Cap(0.06f, CakeHeight + 0.027f, 6, Color.Hex(0xFFF2A0));
        }
        builder.Transform = Matrix4x4.Identity;
    }

    /// <summary>A cluster of three blueberries.</summary>
    private static void Berries(MeshBuilder builder)
    {
        for (var i = 0; i < 3; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / 3 + 0.5f);
            builder.Sphere(new(cos * 0.07f, CakeHeight + 0.05f, sin * 0.07f), 0.06f, 8, 12, Color.Hex(0x2F3FA8));
        }
    }

    /// <summary>A striped candle with its flame.</summary>
    private static void Candle(MeshBuilder builder) =>
        builder
            .Cylinder(0.028f, CakeHeight, CakeHeight + 0.1f, 10, Palette.Cream)
            .Cylinder(0.03f, CakeHeight + 0.03f, CakeHeight + 0.05f, 10, Palette.Cherry)
            .Sphere(new(0, CakeHeight + 0.13f, 0), 0.03f, 6, 10, Palette.Gold);

    /// <summary>
    /// A plate on a car of a path, which keeps its own turn: a dish, its soft shadow, and an anchor at each height of
    /// the pile, from the dish up toward the viewer.
    /// </summary>
    public static PlateSlot Plate(string name, float radius, Color color, int heights)
    {
        var anchors = Enumerable
            .Range(0, heights)
            .Select(i =>
                Group($"Anchor {i}")
                    .Set(it =>
                        (it.LocalPosition, it.LocalRotation) = (
                            PileStep * i + new Vector3(0, 0, -0.075f * radius),
                            CoffeePieces.Upright
                        )
                    )
            )
            .ToList();
        var shadow = CoffeePieces.Solid("Shadow", MeshShapes.DiscShadow(radius * 1.1f, 0.4f)).At(0.04f, -0.05f, 0.01f);
        var dish = CoffeePieces.Solid("Dish", MeshShapes.Plate(radius, color));
        var plate = Group(name, [shadow, dish, .. anchors])
            .Add(
                new PlateSlot
                {
                    parentItem = anchors[^1],
                    parents = anchors,
                    landSound = CoffeePieces.Sound("cake-land"),
                    fullSound = CoffeePieces.Sound("plate-full"),
                }
            );
        plate.Node.Add(new PathFollowCustom { useRotation = false });
        return plate;
    }
}
