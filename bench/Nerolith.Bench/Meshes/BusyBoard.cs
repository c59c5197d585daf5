/*
 * Builds a fixed test scene as a single node tree: camera, cells, stacks of discs, a road, a train
 * and a HUD. Build makes each mesh once and hands it to the helpers, which share it among many
 * renderers. CellCenter places both the cells and the stacks, so the two stay aligned. Once the
 * tree runs, a Rider on each car moves it along the road's path every frame, and the first car's
 * Rider also scrolls the stripes.
 */
using Nerolith.UISystem;

namespace Nerolith.Bench;

/// <summary>
/// A frame as busy as a sort board gets: sixty stacks of up to ten discs, a road round them, a train of eight cars
/// with packs of cups, and a HUD over it all.
/// </summary>
internal static class BusyBoard
{
    public const int Cars = 8;
    private const int Columns = 6;
    private const int Rows = 10;
    private const float Thickness = 0.07f;

    /// <summary>
    /// Each disc lies 0.07 nearer to the camera in z and 0.0455 higher in y than the one beneath
    /// it, so the stacks lean up the screen.
    /// </summary>
    private static readonly Vector3 Step = new Vector3(0, 0.65f, -1) * Thickness;
    /// <summary>
    /// A quarter turn round x brings a shape's y axis onto z, along which the stacks grow.
    /// </summary>
    private static readonly Quaternion Upright = Maths.Turn(new Vector3(-90, 0, 0));
    private static readonly int[] Colors = [0xE8334A, 0x2F8CF0, 0x3CC65A, 0xFFC728, 0xA555E0];

    public static Node Build()
    {
        // The discs are a tenth thinner than their spacing in z. ToArray makes the five meshes
        // once; a lazy query would make new ones for each stack.
        var discs = Colors.Select(color => MeshShapes.HexPrism(0.3f, Thickness * 0.9f, Color.Hex(color))).ToArray();
        var cell = MeshShapes.HexPrism(0.32f, 0.04f, Color.Hex(0x3A3A8C));
        // Eight points, 45 degrees apart, on an ellipse that reaches 2.6 sideways and 4.4 up and
        // down. Its centre at y = 2 matches the offset in CellCenter, which keeps the road round
        // the board.
        var road = SplinePath.Through(
            true,
            [
                .. Enumerable
                    .Range(0, 8)
                    .Select(i => (Maths.Direction(i * 45) * new Vector2(2.6f, 4.4f)).WithZ() + new Vector3(0, 2, 0)),
            ]
        );
        var roadMesh = new RoadMesh
        {
            Path = road,
            Width = 0.45f,
            Stripes = 40,
        };
        var car = MeshShapes.Car(0.7f, 0.42f, Color.Hex(0xE8334A));
        var pack = MeshShapes.Cup(0.08f, 0.18f, Color.White, Color.Hex(0x6B3410));
        return Group(
            "Busy board",
            Alone(new Camera { IsPerspective = true, FieldOfView = 26 })
                .At(0, -6.9f, -19.88f)
                .Set(it => it.Node.LocalEulerAngles = new(-24, 0, 0)),
            Group("Cells", Enumerable.Range(0, Columns * Rows).Select(i => Solid(cell, CellCenter(i)))),
            Group("Stacks", Enumerable.Range(0, Columns * Rows).Select(i => Stack(i, discs))),
            Group("Road").With(road).With(roadMesh),
            Group("Train", Enumerable.Range(0, Cars).Select(i => Car(i, car, pack, road, i == 0 ? roadMesh : null))),
            UiCanvas(
                "Hud",
                Panel(960, 230, TitleTab("Level 12", 420), Caption("Goals 24", 52, 880)).Anchored(Anchors.Top, 0, -150),
                Row(40, Icon("ui/coin", 120), Icon("ui/heart", 120), Icon("ui/star", 120))
                    .Anchored(Anchors.Bottom, 0, 120)
            )
        );
    }

    private static Vector3 CellCenter(int cell)
    {
        // Odd columns are raised by 0.28, half a row, which gives a honeycomb. Cell 7 is in column
        // 1 and row 1, so it lies at x = -0.75 and y = -1.96 + 0.28 + 2 = 0.32.
        var (column, row) = (cell % Columns, cell / Columns);
        return new Vector3((column - 2.5f) * 0.5f, (row - 4.5f) * 0.56f + (column % 2) * 0.28f + 2, 0);
    }

    private static Node Solid(Mesh mesh, Vector3 at) =>
        Group("Solid")
            .With(new MeshRenderer { Mesh = mesh })
            .At(at.X, at.Y, at.Z)
            .Set(it => it.LocalRotation = Upright);

    private static Node Stack(int cell, Mesh[] discs)
    {
        // Heights run from 1 to 10, and ten cells in a row get each height once, because 7 and 10
        // share no factor. Cell 4 gets 1 + 28 % 10 = 9; the sixty stacks hold 330 discs.
        var height = 1 + cell * 7 % 10;
        // The colour changes after every three discs: cell 4 shows colours 4, 0 and 1. The 0.04
        // taken from z brings the stack in front of its cell.
        return Group(
            $"Stack {cell}",
            Enumerable
                .Range(0, height)
                .Select(i =>
                    Solid(discs[(cell + i / 3) % discs.Length], CellCenter(cell) + Step * i - new Vector3(0, 0, 0.04f))
                )
        );
    }

    private static Node Car(int index, Mesh car, Mesh cup, SplinePath road, RoadMesh? leader)
    {
        // Two by two cups, each 0.09 from the car's middle in x and z.
        var cups = Enumerable
            .Range(0, 4)
            .Select(i =>
                Group("Cup")
                    .With(new MeshRenderer { Mesh = cup, DoubleSided = true })
                    .At((i % 2 - 0.5f) * 0.18f, 0.24f, (i / 2 - 0.5f) * 0.18f)
            );
        // Each car follows 0.85 behind the one before, so car 3 is 2.55 behind the first.
        return Group($"Car {index}", cups)
            .With(new MeshRenderer { Mesh = car })
            .With(
                new Rider
                {
                    Path = road,
                    Behind = index * 0.85f,
                    Road = leader,
                }
            );
    }

    /// <summary>Runs a car round the road, and the leader the road's stripes.</summary>
    private sealed class Rider : Component
    {
        /// <summary>
        /// Must be set before the first frame, since OnFrame uses it without a check. Road may be
        /// null, and is for every car but the first.
        /// </summary>
        public SplinePath? Path { get; set; }
        public float Behind { get; set; }
        public RoadMesh? Road { get; set; }

        private float distance;

        protected override void OnFrame()
        {
            // Each Rider adds up its own distance from the same frame times, so the gaps between
            // the cars hold. Behind the first car, the distance given to PlaceOn is negative at
            // the start.
            distance += Time.Delta;
            Node.PlaceOn(Path!, distance - Behind);
            // A full lap moves the offset by the number of stripes: with 40 stripes, a quarter of
            // a lap gives 10.
            Road?.Material.SetFloat("_Offset", distance / Path!.Length * Road.Stripes);
        }
    }
}
