/*
 * Builds a static scene from meshes made in code, then leaves the motion to components. Build
 * makes the road, caption and burst first, because several parts share them: the cars ride the
 * road and the first also scrolls its mesh, all stacks spawn from one burst, and the HUD's Picker
 * writes to the caption. The board and yard have their faces at z = 0, and smaller z is nearer the
 * camera, so whatever lies on them is shifted toward negative z. Colliders sit on the outer node
 * of each solid, which is the node Picker lights up and searches for a stack.
 */
using Nerolith.UISystem;

namespace Nerolith.Workbench;

/// <summary>
/// Lit solids seen in perspective: stacks of hexagonal discs on a board, a train of cars with cups going round a road,
/// a cake and a ball, under a flat HUD. A tap picks a solid through the camera.
/// </summary>
internal static class SolidsScene
{
    /// <summary>
    /// Cells are numbered from 0 to 19 along the rows. CellCenter's offsets of 2 and 1.5 centre
    /// just this grid, so they must change with these counts.
    /// </summary>
    private const int Columns = 5;
    private const int Rows = 4;

    private static readonly Vector3 BoardCenter = new(0, 2.95f, 0);
    private static readonly Vector3 LoopCenter = new(0, -1.3f, 0);
    /// <summary>
    /// Turns a mesh built along +y so that its top faces the camera, toward negative z.
    /// </summary>
    private static readonly Quaternion Upright = Maths.Turn(new Vector3(-90, 0, 0));

    // Each pile from the bottom, by colour; the top runs are what a sort board would match.
    private static readonly int[][] Piles =
    [
        [0, 0, 1, 1, 1],
        [2, 2, 2, 3],
        [4, 1, 1, 0, 0, 0, 0],
        [3, 3, 3],
        [1, 4, 4, 4, 4, 4],
        [0, 2, 2],
        [3, 1, 1, 1, 1, 2, 2, 2],
        [4, 4, 0, 0],
    ];

    /// <summary>
    /// Paired with Piles by index, so cell 6 gets the third pile, of seven discs. A cell without a
    /// pile would throw when the scene is built.
    /// </summary>
    private static readonly int[] StackCells = [1, 3, 6, 8, 11, 13, 16, 18];

    [Scene("Solids")]
    private static Node Build()
    {
        var road = SplinePath.Through(true, Enumerable.Range(0, 8).Select(LoopPoint).ToArray());
        // A little in front of the yard, whose face it would otherwise share.
        var roadNode = Group("Road").With(road).At(0, 0, -0.02f);
        var roadMesh = new RoadMesh
        {
            Path = road,
            Width = 0.5f,
            Stripes = 28,
            Surface = Palette.Road,
        };
        roadNode.Add(roadMesh);
        var caption = Caption("Picked: nothing", 52, 880);
        // One emitter serves as the template for every stack; HexStack spawns it from the pool and
        // tints what it spawned.
        var burst = Debris(0xFFFFFF, 10).Node;
        return Group(
            "Solids",
            Eye(),
            Slab("Board", BoardCenter + new Vector3(0, 0.1f, 0), new(4.4f, 3.9f)),
            Group("Cells", Enumerable.Range(0, Columns * Rows).Select(Cell)),
            Group("Stacks", StackCells.Select((cell, i) => Stack(cell, Piles[i], burst))),
            Slab("Yard", LoopCenter, new(5.4f, 2.8f)),
            roadNode,
            Group("Train", Enumerable.Range(0, 3).Select(i => Car(i, road, i == 0 ? roadMesh : null))),
            Standing(
                "Cake",
                new(-1.15f, 0, 0),
                MeshShapes.Cake(0.36f, 0.34f, Palette.Sponge, Palette.Cream, Palette.Cherry),
                0.4f
            ),
            Standing("Cups", Vector3.Zero, Pack(0.16f, 0.36f), 0.42f),
            Standing("Ball", new(1.15f, 0, 0), MeshShapes.Ball(0.3f, Palette.Pieces[1]), 0.34f),
            Hud(caption, road)
        );
    }

    /// <summary>
    /// The camera stands low and tilts up by 24 degrees, so its axis meets the plane z = 0 at about
    /// y = 1.95, between the board and the yard.
    /// </summary>
    private static Camera Eye() =>
        Alone(new Camera { IsPerspective = true, FieldOfView = Camera.PortraitFieldOfView(26) })
            .At(0, -6.9f, -19.88f)
            .Set(it => it.Node.LocalEulerAngles = new(-24, 0, 0));

    /// <summary>
    /// Eight steps of 45 degrees go once round an ellipse; point 1 is about (1.59, -0.56). With
    /// half the road's width added, it still fits on the yard's face.
    /// </summary>
    private static Vector3 LoopPoint(int i)
    {
        var turn = Maths.Direction(i * 45);
        return LoopCenter + new Vector3(turn.X * 2.25f, turn.Y * 1.05f, 0);
    }

    /// <summary>A slab in a gold frame whose face lies on the plane z = 0.</summary>
    private static Node Slab(string name, Vector3 center, Vector2 size)
    {
        // The frame's front is at z = 0.02 and the face's at 0, so the face stands proud and the
        // gold shows 0.08 wide all round.
        var mesh = new MeshBuilder()
            .Box(new(0, 0, 0.14f), new(size.X + 0.16f, size.Y + 0.16f, 0.24f), Palette.Gold)
            .Box(new(0, 0, 0.13f), new(size.X, size.Y, 0.26f), Palette.Board)
            .Build();
        return Group(name).With(new MeshRenderer { Mesh = mesh }).At(center.X, center.Y, center.Z);
    }

    /// <summary>
    /// Odd columns are lifted by about half a row to interlock the hexagons. Cell 6 is column 1,
    /// row 1, so it lies at (-0.8, -0.175) from the board's centre; higher rows lie further up.
    /// </summary>
    private static Vector3 CellCenter(int cell)
    {
        var (column, row) = (cell % Columns, cell / Columns);
        var lift = column % 2 == 1 ? 0.45f : 0;
        return BoardCenter + new Vector3((column - 2) * 0.8f, (row - 1.5f) * 0.85f + lift - 0.2f, 0);
    }

    private static Node Cell(int cell)
    {
        var at = CellCenter(cell);
        return Group($"Cell {cell}")
            .With(new MeshRenderer { Mesh = MeshShapes.HexPrism(0.47f, 0.04f, Palette.Cell) })
            .At(at.X, at.Y, at.Z)
            .Set(it => it.LocalRotation = Upright);
    }

    private static Node Stack(int cell, int[] discs, Node burst)
    {
        // Moved toward the viewer by the height of a cell's prism, so that the lowest disc rests
        // on the cell and not inside it.
        var at = CellCenter(cell) - new Vector3(0, 0, 0.04f);
        var label = Writing("", 0.34f);
        var stack = new HexStack
        {
            Discs = discs,
            Label = label,
            Burst = burst.Get<ParticleEmitter>(),
        };
        // The box keeps its size as discs go. It reaches 0.65 toward the viewer, which covers the
        // tallest pile here: eight discs come to about 0.55.
        return Group($"Stack {cell}", label)
            .With(stack)
            .With(new BoxCollider { Center = new(0, 0.25f, -0.3f), Size = new(0.85f, 1.1f, 0.7f) })
            .At(at.X, at.Y, at.Z);
    }

    /// <summary>
    /// Each car rides 1.05 behind the one before it. Only the first gets the road mesh, so a single
    /// rider sets the stripes' offset. The index also picks the colour, so it must stay within
    /// Palette.Pieces.
    /// </summary>
    private static Node Car(int index, SplinePath road, RoadMesh? leader)
    {
        var car = Group($"Car {index + 1}")
            .With(new MeshRenderer { Mesh = MeshShapes.Car(0.8f, 0.5f, Palette.Pieces[index]) })
            .With(
                new PathRider
                {
                    Path = road,
                    Behind = index * 1.05f,
                    Road = leader,
                }
            )
            .With(new BoxCollider { Center = new(0, 0.2f, 0), Size = new(0.55f, 0.45f, 0.85f) });
        // The middle car stays empty. The cups are a child of the car, so a pick lights them with
        // it.
        if (index != 1)
            car.Holding(
                Group("Cups").With(new MeshRenderer { Mesh = Pack(0.09f, 0.2f), DoubleSided = true }).At(0, 0.24f)
            );
        return car;
    }

    /// <summary>Four cups on a tray, two by two.</summary>
    private static Mesh Pack(float radius, float height)
    {
        // The tray is 0.04 thick and centred at 0.02, so its top is at 0.04, where the cups stand.
        var builder = new MeshBuilder().Box(new(0, 0.02f, 0), new(radius * 4.6f, 0.04f, radius * 4.6f), Palette.Cream);
        for (var i = 0; i < 4; i++)
        {
            // The remainder picks the column and the whole division the row. Centres are 2.2 radii
            // apart, which leaves a gap of 0.2 radii between cups.
            var seat = new Vector3((i % 2 - 0.5f) * radius * 2.2f, 0.04f, (i / 2 - 0.5f) * radius * 2.2f);
            // Set after the tray is added and before each cup, so only the cups are moved to their
            // seats.
            builder.Transform = Matrix4x4.CreateTranslation(seat);
            AddCup(builder, radius, height, Palette.Pieces[(i + 2) % Palette.Pieces.Length]);
        }
        return builder.Build();
    }

    private static void AddCup(MeshBuilder builder, float radius, float height, Color band)
    {
        var foot = radius * 0.72f;
        ReadOnlySpan<Vector2> rings =
        [
            new(foot, 0),
            new(radius * 0.8f, height * 0.3f),
            new(radius * 0.92f, height * 0.7f),
            new(radius, height),
        ];
        // Four rings bound three sections, hence three colours with the band in the middle. The
        // coffee's 0.96 is the wall's own radius at 0.85 of the height, halfway between the top
        // two rings.
        builder
            .Lathe(rings, 16, [Color.White, band, Color.White])
            .Cap(foot, 0, 16, Color.White, facesUp: false)
            .Cap(radius * 0.96f, height * 0.85f, 16, Palette.Coffee);
        // The inside of the open cup, seen past its rim.
        builder.Band(new(radius * 0.98f, height), new(foot * 0.98f, height * 0.1f), 16, Palette.Cream);
    }

    /// <summary>A solid standing up from the yard, toward the viewer, with its soft shadow to the lower right.</summary>
    private static Node Standing(string name, Vector3 offset, Mesh mesh, float size)
    {
        // Only the body and shadow are turned upright; the outer node is not, so the box's depth
        // runs along z, from the yard's face to size in front of it.
        var at = LoopCenter + offset;
        return Group(
                name,
                Group("Body").With(new MeshRenderer { Mesh = mesh }).Set(it => it.LocalRotation = Upright),
                Group("Shadow")
                    .With(new MeshRenderer { Mesh = MeshShapes.DiscShadow(size * 1.1f) })
                    .At(0.06f, -0.06f, -0.005f)
                    .Set(it => it.LocalRotation = Upright)
            )
            .With(new BoxCollider { Center = new(0, 0, -size / 2), Size = new(size * 1.6f, size * 1.6f, size) })
            .At(at.X, at.Y, at.Z);
    }

    /// <summary>
    /// The picker sits on the canvas and writes to the very label shown in the panel. The debug
    /// button needs no picker, since the switch is static.
    /// </summary>
    private static Node Hud(Label caption, SplinePath road) =>
        UiCanvas(
            "Hud",
            Panel(
                    960,
                    280,
                    TitleTab("Solids", 420),
                    caption.At(0, 5),
                    Ink("Tap a stack, a car, the cups, the cake or the ball", 40, 860).At(0, -70)
                )
                .Anchored(Anchors.Top, 0, -200),
            WidgetGallery
                .Trying("Debug", ButtonColor.Blue, Picker.SwitchDebugDrawing, 300, 120)
                .Anchored(Anchors.BottomRight, -190, 100)
        )
            .Node.With(new Picker { Caption = caption, Road = road });
}
