using Nerolith.Sort;

namespace Nerolith.Workbench.Sort;

/// <summary>
/// The solids of the sort boards: a cell of the hexagonal board, and a disc of each kind. Every kind has its colour
/// and an emblem of its own on its face, so that a stack reads without colour too.
/// </summary>
internal static class SortPieces
{
    public const string CellPath = "Sort/Cell";
    public const string ClearPath = "Sort/Effects/Clear";

    public const float CellRadius = 0.5f;
    private const float DiscRadius = 0.43f;
    private const float DiscHeight = 0.064f;
    private const float CellDepth = 0.06f;

    /// <summary>Stands a solid made about +y up toward the viewer.</summary>
    public static readonly Quaternion Upright = Maths.Turn(new Vector3(-90, 0, 0));

    /// <summary>Sides of each kind's emblem, and its turn: circle, diamond, triangle, pentagon, square.</summary>
    internal static readonly (int Sides, float Turn)[] Emblems = [(16, 0), (4, 0), (3, 90), (5, 90), (4, 45)];

    public static int Kinds => Palette.Pieces.Length;

    public static string ItemPath(int id) => $"Sort/Items/{id}";

    public static ElementConfig[] Configs() =>
        [.. Enumerable.Range(0, Kinds).Select(id => new ElementConfig { id = id, template = Template(ItemPath(id)) })];

    [Template(CellPath)]
    private static SlotHexa Cell()
    {
        var anchor = Group("Anchor").At(0, 0, -CellDepth);
        var count = Writing("", 0.3f);
        var shadow = Solid("Shadow", MeshShapes.DiscShadow(CellRadius * 0.95f, 0.45f))
            .At(0.05f, -0.05f, -CellDepth - 0.002f);
        var glow = Solid("HighLight", MeshShapes.HexPrism(CellRadius * 0.98f, 0.01f, Palette.Cream))
            .At(0, 0, -CellDepth + 0.004f);
        var visual = Group(
            "Visual",
            // The face stands a little proud of its rim, so that the two never share a plane.
            Solid("Rim", MeshShapes.HexPrism(CellRadius, CellDepth * 0.6f, Palette.Gold)).At(0, 0, -CellDepth * 0.23f),
            Solid("Face", MeshShapes.HexPrism(CellRadius * 0.9f, CellDepth * 0.5f, Palette.Cell))
                .At(0, 0, -CellDepth * 0.5f)
        );
        return Group("Cell", visual, anchor, shadow, glow.Inactive(), count)
            .Add(
                new SlotHexa
                {
                    parentItem = anchor,
                    visual = visual,
                    textCountItem = count,
                    shadowItem = shadow,
                    highLight = glow,
                    finishTemplate = Template<ParticleEmitter>(ClearPath),
                    landSound = Resources.Require<SoundClip>("sort/land"),
                    clearSound = Resources.Require<SoundClip>("sort/clear"),
                }
            );
    }

    [Template(ClearPath)]
    private static ParticleEmitter ClearBurst() => Debris(0xFFFFFF, 14);

    [Template("Sort/Items/0", 0)]
    [Template("Sort/Items/1", 1)]
    [Template("Sort/Items/2", 2)]
    [Template("Sort/Items/3", 3)]
    [Template("Sort/Items/4", 4)]
    private static HexaItem Item(int id)
    {
        var color = Palette.Pieces[id];
        var body = Solid("Body", Disc(color, Emblems[id]));
        return Group($"Item {id}", body)
            .Add(
                new HexaItem
                {
                    id = id,
                    color = color,
                    body = body,
                }
            );
    }

    /// <summary>A hexagonal disc with a darker foot and its kind's emblem on its face.</summary>
    private static Mesh Disc(Color color, (int Sides, float Turn) emblem)
    {
        var foot = DiscHeight * 0.4f;
        var builder = new MeshBuilder()
            .Band(new(DiscRadius, 0), new(DiscRadius, foot), 6, Shade(color, 0.62f), isSmooth: false)
            .Band(new(DiscRadius, foot), new(DiscRadius, DiscHeight), 6, color, isSmooth: false)
            .Cap(DiscRadius, 0, 6, Shade(color, 0.62f), facesUp: false)
            .Cap(DiscRadius, DiscHeight, 6, color)
            .Cap(DiscRadius * 0.8f, DiscHeight + 0.002f, 6, Shade(color, 1.12f));
        builder.Transform = Matrix4x4.CreateRotationY(float.DegreesToRadians(emblem.Turn));
        return builder.Cap(DiscRadius * 0.62f, DiscHeight + 0.004f, emblem.Sides, Shade(color, 0.55f)).Build();
    }

    private static Color Shade(Color color, float share) =>
        new(Math.Min(1, color.R * share), Math.Min(1, color.G * share), Math.Min(1, color.B * share), color.A);

    private static Node Solid(string name, Mesh mesh) =>
        Group(name).With(new MeshRenderer { Mesh = mesh }).Set(it => it.LocalRotation = Upright);
}
