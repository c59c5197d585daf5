using Nerolith.Sort;
using Nerolith.UISystem;

namespace Nerolith.Workbench.SortHexGen;

/// <summary>
/// The hex board generator seen from above: one board built from a gold-rimmed tile, one from the generated hexagon,
/// each on a framed slab, with the inspector open on the first. Change its values and press Build; a tap names the
/// tile under it in offset, axial and cube coordinates and lights its neighbours.
/// </summary>
internal static class HexGenScene
{
    public const string Name = "SortHexGen";
    private const string TilePath = "Sort/HexGen/Tile";
    private const float HexSize = 0.3f;

    [Scene(Name)]
    private static Node Build()
    {
        var tiled = Generator("Tiled board", new(-2.21f, 0, 0.5f), 8, 6, Template(TilePath));
        var plain = Generator("Generated board", new(-1.95f, 0, -2.35f), 8, 4, null);
        var caption = Caption("", 50, 660);
        var eye = Eye();
        var framing = new BoardFraming
        {
            upper = tiled,
            lower = plain,
            upperSlab = Slab(),
            lowerSlab = Slab(),
            camera = eye,
            roomLow = new(24, InspectorHeight + 90),
            roomHigh = new(Screen.Width - 24, Screen.Height - 330),
        };
        return Group(
            Name,
            eye.Node,
            Ground(),
            framing.upperSlab.Node,
            framing.lowerSlab.Node,
            tiled.Node,
            plain.Node,
            Hud(tiled, caption).Node.With(new TilePicker { boards = [tiled, plain], caption = caption }).With(framing)
        );
    }

    /// <summary>
    /// A gold-rimmed cell of the board's colours, its corner up as a pointy-top layout wants. The turn sits on a child,
    /// since the generator squares each tile's own rotation.
    /// </summary>
    [Template(TilePath)]
    private static Node Tile() =>
        Group(
            "Tile",
            Group(
                    "Turn",
                    Group("Rim")
                        .With(new MeshRenderer { Mesh = MeshShapes.HexPrism(HexSize * 0.97f, 0.08f, Palette.Gold) }),
                    Group("Face")
                        .With(new MeshRenderer { Mesh = MeshShapes.HexPrism(HexSize * 0.84f, 0.1f, Palette.Cell) })
                )
                .Set(it => it.LocalRotation = Maths.Turn(new Vector3(0, 30, 0)))
        );

    private static HexBoardGenerator Generator(string name, Vector3 at, int width, int height, Node? template) =>
        Alone(
                new HexBoardGenerator
                {
                    hexSize = HexSize,
                    width = width,
                    height = height,
                    tileTemplate = template,
                    tileColor = Palette.Road,
                    rimColor = Palette.Gold,
                }
            )
            .Named(name)
            .At(at.X, at.Y, at.Z);

    /// <summary>Looking down at the boards from the near side; <see cref="BoardFraming"/> places it.</summary>
    private static Camera Eye() =>
        Alone(
                new Camera
                {
                    IsPerspective = true,
                    FieldOfView = Camera.PortraitFieldOfView(44),
                    Background = Color.Hex(0x1C1650),
                }
            )
            .Named("Camera")
            .At(0, 13, -5.15f)
            .Set(it => it.Node.LocalEulerAngles = new(72, 0, 0));

    private static Node Ground() =>
        Group("Ground")
            .With(
                new MeshRenderer
                {
                    Mesh = new MeshBuilder().Box(new(0, -0.2f, 0), new(16, 0.2f, 18), Color.Hex(0x231B5E)).Build(),
                }
            );

    /// <summary>The framed slab under a board, shaped to it by <see cref="BoardFraming"/>.</summary>
    private static MeshRenderer Slab() => Alone(new MeshRenderer()).Named("Slab");

    private static Canvas Hud(HexBoardGenerator first, Label caption) =>
        UiCanvas(
            "Hud",
            Panel(720, 250, TitleTab("Hex generator", 520), caption.At(0, 10), Ink(Hint, 36, 640).At(0, -60))
                .Anchored(Anchors.Top, -110, -185),
            WidgetGallery
                .Trying("Outline", ButtonColor.Blue, Picker.SwitchDebugDrawing, 260, 100)
                .Anchored(Anchors.TopRight, -130, -185),
            InspectorBench.Over(first, InspectorHeight).Node
        );

    /// <summary>Four whole lines of the inspector.</summary>
    private const float InspectorHeight = 482;

    private const string Hint = "Edit a board below and press Build";
}
