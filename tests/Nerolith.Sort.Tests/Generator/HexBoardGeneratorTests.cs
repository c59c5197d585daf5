/*
 * Tests the hexagon board generator from its coordinate maths up to the scene that shows it. The
 * first tests call the static conversions and the mesh builder directly. The next ones put a bare
 * generator in the scene through Generator and compare its tiles dictionary with the children of
 * its node. The rest load the whole scene, mostly through OpenScene, and work it as a user would:
 * set numbers on inspector lines, press the button, let frames pass, then read the tiles, captions
 * and screen positions.
 */
using Nerolith.UI;
using Nerolith.UICustom;
using Nerolith.Workbench.SortHexGen;

namespace Nerolith.Sort.Tests.Generator;

public class HexBoardGeneratorTests
{
    /// <summary>
    /// The column is shifted by 0 on even rows and by 1 on odd ones, and the shift does not grow
    /// with the row: column 3, row 5 gives q = 3 - 1 = 2, while column 3, row 4 keeps q = 3.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 2, 5)]
    [InlineData(3, 4, 3, 4)]
    [InlineData(0, 1, -1, 1)]
    [InlineData(4, 7, 3, 7)]
    public void TheRowShiftIsTheRowsLowestBitAndTheOffsetComesBack(int col, int row, int q, int r)
    {
        Assert.Equal(new Axial(q, r), HexBoardGenerator.OddROffsetToAxial(col, row));
        Assert.Equal((col, row), HexBoardGenerator.AxialToOddROffset(new(q, r)));
    }

    /// <summary>
    /// The third coordinate is s = -q - r, and the three must sum to zero after rounding. For
    /// (-0.6, 1.4) s is -0.8 and they round to -1, 1 and -1. Both q and r moved by 0.4 and s by
    /// 0.2, so the tie goes to r, which becomes 1 + 1 = 2.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0, 1)]
    [InlineData(2.5f, -1.2f, 2, -1)]
    [InlineData(1.4f, 0.1f, 1, 0)]
    [InlineData(-0.6f, 1.4f, -1, 2)]
    public void RoundingRecomputesTheCoordinateThatMovedMostAndTiesGoToR(float qf, float rf, int q, int r) =>
        Assert.Equal(new Axial(q, r), HexBoardGenerator.CubeRound(qf, rf));

    [Fact]
    public void TheNeighboursComeInTheirFixedOrderAndTheTextFormHasNoSpaces()
    {
        var around = HexBoardGenerator.GetNeighbors(new(0, 0));
        Axial[] expected = [new(1, 0), new(1, -1), new(0, -1), new(-1, 0), new(-1, 1), new(0, 1)];
        Assert.Equal(expected, around);
        // The result is read a second time, so it has to survive being enumerated twice.
        Assert.Equal(expected, around);
        Assert.Equal("(2,-5)", new Axial(2, -5).ToString());
        // S is minus the sum of the other two: -(2 - 5) = 3.
        Assert.Equal(3, new Axial(2, -5).S);
    }

    [Fact]
    public void WorldPositionsComeBackToTheirHexagonInBothOrientations() =>
        Launch.Run(_ =>
        {
            var generator = Generator(null);
            generator.Node.Position = new(1, 2, -3);
            generator.hexSize = 1;
            // With size 1 a step in q moves X by the square root of 3. A step in r moves X by half
            // of that and Z by 1.5, so from Z = -3 it arrives at -1.5. The node's own position is
            // added to both.
            Assert.Equal(new(1 + 1.7320508f, 2, -3), generator.AxialToWorld(new(1, 0)));
            Assert.Equal(new(1 + 0.8660254f, 2, -1.5f), generator.AxialToWorld(new(0, 1)));
            foreach (var orientation in Enum.GetValues<Orientation>())
            {
                (generator.orientation, generator.hexSize) = (orientation, 0.7f);
                // The round trip covers 81 cells for each orientation, with negative coordinates
                // among them, where a rounding slip would show as a neighbouring cell.
                for (var q = -4; q <= 4; q++)
                for (var r = -4; r <= 4; r++)
                    Assert.Equal(new Axial(q, r), generator.WorldToAxial(generator.AxialToWorld(new(q, r))));
            }
        });

    [Fact]
    public void TheGeneratedHexagonIsAPointyTopFanAboutItsCentre()
    {
        var mesh = HexBoardGenerator.GenerateHexMesh(2);
        Assert.Equal(Vector3.Zero, mesh.Positions[0]);
        // Vertex 0 is the centre and the corners follow from 30 degrees in steps of 60, so the
        // first one lies at X = 2 cos 30° = 1.732 and Z = 1.
        for (var k = 0; k < 6; k++)
        {
            var angle = float.DegreesToRadians(60 * k + 30);
            Assert.Equal(2 * MathF.Cos(angle), mesh.Positions[k + 1].X, 4);
            Assert.Equal(0, mesh.Positions[k + 1].Y);
            Assert.Equal(2 * MathF.Sin(angle), mesh.Positions[k + 1].Z, 4);
        }
        // All six triangles start at the centre, and the last one closes the fan by going from
        // corner 6 back to corner 1.
        Assert.Equal([0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 5, 0, 5, 6, 0, 6, 1], mesh.Triangles);
        // Only the normals' upright line is fixed here; either sign of Y passes.
        Assert.All(mesh.Normals, normal => Assert.Equal(1, MathF.Abs(normal.Y), 4));
    }

    [Fact]
    public void ABuildNamesItsTilesLaysTheRowsZigzaggingAndAnotherBuildReplacesThem() =>
        Launch.Run(app =>
        {
            var generator = Generator(null);
            (generator.hexSize, generator.width, generator.height) = (1, 3, 6);
            // No build is called for: the generator builds by itself in this frame, so its size
            // has to be set before it.
            app.Frame();
            Assert.Equal(18, generator.tiles.Count);
            var width = 1.7320508f;
            // Row starts in tile widths, from q + r / 2. Row 2 has q = 0 and starts at 1; row 3
            // has q = -1 and starts at 0.5. Every second row therefore steps back by half a tile,
            // while the board as a whole drifts to the right.
            float[] rowStarts = [0, -0.5f, 1, 0.5f, 2, 1.5f];
            for (var row = 0; row < 6; row++)
            {
                var first = generator.tiles[HexBoardGenerator.OddROffsetToAxial(0, row)];
                Assert.Equal(rowStarts[row] * width, first.Position.X, 4);
            }
            // The key and the name hold axial coordinates; this tile is column 2 of row 5, as the
            // odd row takes one off.
            var tile = generator.tiles[new(1, 5)];
            Assert.Equal("Hex 1,5", tile.Name);
            Assert.Same(generator.Node, tile.Parent);
            Assert.Equal(HexBoardGenerator.GenerateHexMesh(0.95f).Positions, tile.Get<MeshRenderer>().Mesh!.Positions);
            // The face wears the board's colour; its rim stands on the face's edge and rises above it.
            Assert.Equal(generator.tileColor, tile.Get<MeshRenderer>().Color);
            var (low, high) = tile.Children.Single().Get<MeshRenderer>().Mesh!.Bounds();
            Assert.Equal(0.95f, high.Z, 4);
            Assert.True(high.Y > 0 && low.Y < 0);
            (generator.width, generator.height) = (2, 2);
            generator.BuildRectContextMenu();
            app.Frame();
            Assert.Equal(4, generator.tiles.Count);
            // The children are counted as well as the dictionary, since a tile dropped from tiles
            // could still stand in the scene.
            Assert.Equal(4, generator.Node.Children.Count);
        });

    [Fact]
    public void WithoutClearingABuildAddsToTheTilesAndTakesOverEqualCoordinates() =>
        Launch.Run(app =>
        {
            var template = new Node("Stone").Add(new MeshRenderer()).Node;
            var generator = Generator(template);
            (generator.width, generator.height, generator.clearChildrenBeforeBuild) = (2, 2, false);
            app.Frame();
            var old = generator.tiles[new(0, 0)];
            generator.BuildRect(3, 1);
            // The 2 × 2 build gives (0,0), (1,0), (-1,1) and (0,1), and the 3 × 1 build gives
            // (0,0), (1,0) and (2,0). Two coordinates are shared, so the dictionary holds 4 + 3 -
            // 2 = 5.
            Assert.Equal(5, generator.tiles.Count);
            Assert.NotSame(old, generator.tiles[new(0, 0)]);
            // The two tiles that lost their place in the dictionary are still children of the
            // node, which makes 4 + 3 = 7.
            Assert.Equal(7, generator.Node.Children.Count);
            Assert.All(generator.Node.Children, child => Assert.StartsWith("Hex ", child.Name));
            Assert.All(generator.Node.Children, child => Assert.Equal(Quaternion.Identity, child.Rotation));
        });

    [Fact]
    public void TheScenesInspectorBuildsTheBoardItWasOpenedOnWithItsNewSize() =>
        Launch.Run(app =>
        {
            Content.GameContent.Register();
            Catalogue.Add(typeof(HexGenScene).Assembly);
            Scene.Load(HexGenScene.Name);
            app.Run(1);
            var panel = Scene.Find<InspectorPanel>()!;
            var generator = Assert.IsType<HexBoardGenerator>(panel.Target);
            Assert.Equal(generator.width * generator.height, generator.tiles.Count);
            panel.Lines.Single(line => line.Label == "width").SetNumber(3);
            panel.Lines.Single(line => line.Label == "height").SetNumber(2);
            panel.Lines.Single(line => line.Kind == InspectorKind.Button).Press();
            app.Frame();
            Assert.Equal(6, generator.tiles.Count);
            Assert.Equal(6, generator.Node.Children.Count);
        });

    /// <summary>
    /// The cases stand on both sides of the limits: 0 and 21 are just outside, 20 × 20 is the
    /// largest board accepted. One bad side is enough for a refusal.
    /// </summary>
    [Theory]
    [InlineData(300, 300, "Refused 300 × 300: a side runs from 1 to 20")]
    [InlineData(0, 4, "Refused 0 × 4: a side runs from 1 to 20")]
    [InlineData(5, -2, "Refused 5 × -2: a side runs from 1 to 20")]
    [InlineData(21, 1, "Refused 21 × 1: a side runs from 1 to 20")]
    [InlineData(20, 20, "Built 20 × 20")]
    public void ABuildOutsideOneToTwentyASideIsRefusedInTheInspectorAndLeavesTheBoardAsItWas(
        int width,
        int height,
        string report
    ) =>
        Launch.Run(app =>
        {
            var panel = OpenScene(app);
            var generator = (HexBoardGenerator)panel.Target!;
            // Copied into a list before anything is pressed, because the dictionary itself would
            // follow a rebuild. The comparison below also holds the children to the same order.
            var before = generator.tiles.Values.ToList();
            panel.Lines.Single(line => line.Label == "width").SetNumber(width);
            panel.Lines.Single(line => line.Label == "height").SetNumber(height);
            panel.Lines.Single(line => line.Kind == InspectorKind.Button).Press();
            app.Frame();
            Assert.Equal(report, panel.Lines.Single(line => line.Label == "build").Text);
            if (report.StartsWith("Built", StringComparison.Ordinal))
                Assert.Equal(width * height, generator.Node.Children.Count);
            else
                Assert.Equal(before, generator.Node.Children);
        });

    [Theory]
    [InlineData(1, 1, 0.3f)]
    [InlineData(8, 6, 0.3f)]
    [InlineData(20, 20, 0.3f)]
    [InlineData(20, 3, 1.5f)]
    [InlineData(2, 20, 0.05f)]
    public void EveryBoardABuildAcceptsShowsWholeBetweenThePanelsApartFromTheOther(int width, int height, float size) =>
        Launch.Run(app =>
        {
            var panel = OpenScene(app);
            var framing = Scene.Find<BoardFraming>()!;
            panel.Lines.Single(line => line.Label == "width").SetNumber(width);
            panel.Lines.Single(line => line.Label == "height").SetNumber(height);
            panel.Lines.Single(line => line.Label == "hexSize").SetNumber(size);
            panel.Lines.Single(line => line.Kind == InspectorKind.Button).Press();
            app.Frame();
            var (upper, lower) = (framing.upper, framing.lower);
            Assert.Equal(width * height, upper.tiles.Count);
            foreach (var board in (HexBoardGenerator[])[upper, lower])
            foreach (var tile in board.tiles.Values)
            foreach (var corner in (Vector3[])[new(-1, 0, -1), new(1, 0, -1), new(-1, 0, 1), new(1, 0, 1)])
            {
                var seen = framing.camera.WorldToScreen(tile.Position + corner * board.hexSize);
                Assert.InRange(seen.X, framing.roomLow.X, framing.roomHigh.X);
                Assert.InRange(seen.Y, framing.roomLow.Y, framing.roomHigh.Y);
            }
            // The upper board has the larger Z. Each edge is taken one hexSize beyond the
            // outermost tile centres, so the gap is measured between the tiles' rims and not their
            // centres.
            var lowestUpper = upper.tiles.Values.Min(tile => tile.Position.Z) - upper.hexSize;
            var highestLower = lower.tiles.Values.Max(tile => tile.Position.Z) + lower.hexSize;
            Assert.True(lowestUpper > highestLower);
        });

    [Fact]
    public void TheInspectorShowsWholeLinesAtRest() =>
        Launch.Run(app =>
        {
            OpenScene(app);
            var lines = Scene.FindAll<InspectorRow>().Where(row => row.Node.IsActive).ToList();
            var view = Span(lines[0].Node.FindInParents<ScrollCustom>()!.Node);
            var rows = lines.Select(row => Span(row.Node)).ToList();
            // Y grows upwards. A row passes if it lies wholly above the view, wholly below it or
            // wholly inside it; what remains is a row cut by an edge.
            Assert.All(
                rows,
                row =>
                    Assert.True(
                        row.Bottom >= view.Top
                            || row.Top <= view.Bottom
                            || row.Bottom >= view.Bottom && row.Top <= view.Top,
                        $"{row} is cut by {view}"
                    )
            );
            // Without this count the check above would also pass with no row in view at all.
            Assert.Equal(4, rows.Count(row => row.Bottom >= view.Bottom && row.Top <= view.Top));
        });

    private static (float Bottom, float Top) Span(Node node)
    {
        var rect = node.Get<UiRect>();
        // The corners are given as shares of the rectangle, (0, 0) for the lower one and (1, 1)
        // for the upper one.
        return (rect.WorldPoint(Vector2.Zero).Y, rect.WorldPoint(Vector2.One).Y);
    }

    [Fact]
    public void TheScenesColoursReadAsHexAndARebuildTakesTheTappedTilesCaptionAway() =>
        Launch.Run(app =>
        {
            var panel = OpenScene(app);
            var generator = (HexBoardGenerator)panel.Target!;
            Assert.Matches("^#[0-9A-F]{6}$", panel.Lines.Single(line => line.Label == "rimColor").Text);
            Assert.Contains("Tap a tile", app.Texts);
            app.Click(Camera.Main!.WorldToScreen(generator.tiles[new(2, 2)].Position));
            // Row 2 is even, so offset and axial agree, and the third cube coordinate is -(2 + 2)
            // = -4.
            Assert.Contains("Offset 2,2   Axial (2,2)   Cube (2,2,-4)", app.Texts);
            panel.Lines.Single(line => line.Kind == InspectorKind.Button).Press();
            app.Frames(2);
            Assert.Contains("Tap a tile", app.Texts);
            Assert.DoesNotContain(app.Texts, text => text.StartsWith("Offset", StringComparison.Ordinal));
        });

    [Fact]
    public void TheScenesTiledBoardKeepsItsTilesCornerUpLikeTheGeneratedOne() =>
        Launch.Run(app =>
        {
            Content.GameContent.Register();
            Catalogue.Add(typeof(HexGenScene).Assembly);
            Scene.Load(HexGenScene.Name);
            app.Run(0.5f);
            foreach (var generator in Scene.FindAll<HexBoardGenerator>())
            {
                var tile = generator.tiles[new(0, 0)];
                var rim = tile.FindInChildren<MeshRenderer>()!;
                // The rim's own rotation is applied and its position left out, so the angles are
                // taken about the tile's centre. Points within 0.1 of the centre have no useful
                // direction and are dropped. Vertices above or behind one another share an angle,
                // which Distinct folds into one.
                var corners = rim.Mesh!.Positions.Select(p => Vector3.Transform(p, rim.Node.Rotation))
                    .Where(p => new Vector2(p.X, p.Z).Length() > 0.1f)
                    .Select(p => (int)MathF.Round(float.RadiansToDegrees(MathF.Atan2(p.Z, p.X))))
                    .Distinct()
                    .Order();
                // These are the angles 30 + 60k of the generated mesh, written in Atan2's range
                // from -180 to 180: 210 becomes -150, 270 becomes -90 and 330 becomes -30.
                Assert.Equal([-150, -90, -30, 30, 90, 150], corners);
            }
        });

    private static InspectorPanel OpenScene(TestApp app)
    {
        // The content and the scene's assembly are registered before the load by name, and a
        // second of running lets the scene and its first boards come up before the panel is looked
        // for.
        Content.GameContent.Register();
        Catalogue.Add(typeof(HexGenScene).Assembly);
        Scene.Load(HexGenScene.Name);
        app.Run(1);
        return Scene.Find<InspectorPanel>()!;
    }

    private static HexBoardGenerator Generator(Node? template)
    {
        // With no template the generator makes its own hexagon mesh. No frame is run here, so the
        // caller can still set the size and flags before the first build.
        var generator = new HexBoardGenerator { tileTemplate = template };
        Scene.Add(new Node("Generator").Add(generator).Node);
        return generator;
    }
}
