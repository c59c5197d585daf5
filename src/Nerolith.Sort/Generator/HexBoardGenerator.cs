using System.Globalization;
using Nerolith.UI;

namespace Nerolith.Sort;

/// <summary>
/// A designer's tool that lays a rectangle of hexagon tiles out in the x-z plane, from a tile template or from a
/// generated flat hexagon, and names each tile after its axial coordinate. It has nothing to do with the sort boards'
/// own cells. With the debug drawing on, it outlines the rectangle it would build. A side runs from 1 to
/// <see cref="MaxSide"/>: a build of any other size is refused, says so in the inspector and leaves the board as it was.
/// </summary>
public sealed partial class HexBoardGenerator : Component
{
    /// <summary>The longest side a build lays out, and the outline shows: as much as the frame holds.</summary>
    public const int MaxSide = 20;
    private static readonly Color PreviewColor = new(1, 1, 1, 0.35f);

    public Orientation orientation = Orientation.PointyTop;

    /// <summary>Centre to corner, in world units.</summary>
    public float hexSize = 1;
    public int width = 8;
    public int height = 8;
    public Node? tileTemplate;
    public Node? tilesParent;
    public bool clearChildrenBeforeBuild = true;
    public bool buildOnStart = true;

    /// <summary>The generated tile's face, and the rim round it and the sides under it.</summary>
    public Color tileColor = Color.White;
    public Color rimColor = Color.Hex(0xF2A93B);

    [NotInspected]
    public Dictionary<Axial, Node> tiles = [];

    private string report = "";

    /// <summary>After each build that lays tiles out; a refused one leaves the board, and says nothing.</summary>
    public event Action? Built;

    /// <summary>What the last build laid out, or why it was refused.</summary>
    [Inspect("build")]
    public string BuildReport => report;

    [InspectorButton("Build")]
    public void BuildRectContextMenu() => BuildRect(width, height);

    public void BuildRect(int w, int h)
    {
        report = string.Create(CultureInfo.InvariantCulture, $"{w} × {h}");
        if (w is < 1 or > MaxSide || h is < 1 or > MaxSide)
        {
            report = string.Create(CultureInfo.InvariantCulture, $"Refused {report}: a side runs from 1 to {MaxSide}");
            return;
        }
        report = "Built " + report;
        if (clearChildrenBeforeBuild)
        {
            for (var i = Node.Children.Count - 1; i >= 0; i--)
                Node.Children[i].Destroy();
            tiles.Clear();
        }
        tilesParent ??= Node;
        for (var row = 0; row < h; row++)
        for (var col = 0; col < w; col++)
        {
            var a = OddROffsetToAxial(col, row);
            var tile = Tile(a, AxialToWorld(a));
            tile.Name = TileName(a);
            tiles[a] = tile;
        }
        Built?.Invoke();
    }

    public Node CreateGizmoHex(Axial a, Vector3 pos, Node parent)
    {
        // The generated hexagon faces down, as its corners run; drawn from both sides it shows from above too.
        var tile = new Node(TileName(a))
            .Add(
                new MeshRenderer
                {
                    Mesh = GenerateHexMesh(hexSize * 0.95f),
                    DoubleSided = true,
                    Color = tileColor,
                }
            )
            .Node;
        new Node("Rim").Add(new MeshRenderer { Mesh = RimMesh(hexSize * 0.95f, rimColor) }).Node.SetParent(tile);
        tile.SetParent(parent, keepWorldPose: false);
        tile.Position = pos;
        return tile;
    }

    /// <summary>A flat pointy-top hexagon about its centre in the x-z plane, whatever the orientation.</summary>
    public static Mesh GenerateHexMesh(float radius)
    {
        var vertices = new Vector3[7];
        for (var k = 0; k < 6; k++)
            vertices[k + 1] = Corner(Vector3.Zero, radius, 60 * k + 30);
        return new Mesh(vertices, [0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 5, 0, 5, 6, 0, 6, 1]);
    }

    public void DrawHexGizmo(Vector3 center, float radius)
    {
        var turn = orientation == Orientation.PointyTop ? 30 : 0;
        for (var k = 0; k < 6; k++)
            DebugDraw.Line(
                Corner(center, radius, 60 * k + turn),
                Corner(center, radius, 60 * (k + 1) + turn),
                PreviewColor
            );
    }

    protected override void OnStart()
    {
        if (buildOnStart)
            BuildRect(width, height);
    }

    protected override void OnLateFrame()
    {
        if (DebugDraw.IsOn)
            DrawPreview();
    }

    /// <summary>The outline of what a build would lay out, at least one hexagon and at most the longest sides.</summary>
    private void DrawPreview()
    {
        var (rows, cols) = (Math.Clamp(height, 1, MaxSide), Math.Clamp(width, 1, MaxSide));
        for (var row = 0; row < rows; row++)
        for (var col = 0; col < cols; col++)
            DrawHexGizmo(AxialToWorld(OddROffsetToAxial(col, row)), hexSize * 0.98f);
    }

    private Node Tile(Axial a, Vector3 at)
    {
        if (tileTemplate is null)
            return CreateGizmoHex(a, at, tilesParent!);
        var tile = tileTemplate.Instantiate(tilesParent);
        (tile.Position, tile.Rotation) = (at, Quaternion.Identity);
        return tile;
    }

    private static string TileName(Axial a) => string.Create(CultureInfo.InvariantCulture, $"Hex {a.q},{a.r}");

    private static Vector3 Corner(Vector3 center, float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return center + new Vector3(cos * radius, 0, sin * radius);
    }
}
