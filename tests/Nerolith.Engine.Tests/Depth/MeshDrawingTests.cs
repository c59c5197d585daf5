/*
 * Draws meshes before the camera of DepthStage and checks the colors on the screen or the vertices
 * sent for drawing. Most tests call Eye, place solids, then look at a world point through Sees,
 * changing one property between two looks. The lit colors are compared with thresholds, since
 * shading alters them, while a channel that the solid's color lacks stays exactly 0.
 */
using static Nerolith.Engine.Tests.Depth.DepthStage;

namespace Nerolith.Engine.Tests.Depth;

public class MeshDrawingTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);

    [Fact]
    public void TheNearerSolidHidesTheFartherWhicheverIsDrawnLast() =>
        Launch.Run(app =>
        {
            Eye();
            var cube = MeshShapes.Box(Vector3.One, Color.White);
            var near = Solid(cube, new(0, 0, 0), Red);
            var far = Solid(cube, new(0, 0, 3), Green);
            // The line of sight climbs 0.05 per unit of depth: it meets the near cube at a height
            // of 0.475 and the one at z = 3 at 0.625. Both are hit because the box mesh rises from
            // its node, from 0 to 1, rather than being centered on it.
            var middle = new Vector3(0, 0.5f, 0);
            Assert.True(app.Sees(middle) is { R: > 0.3f, G: 0 });
            (near.Order, far.Order) = (1, 0);
            Assert.True(app.Sees(middle) is { R: > 0.3f, G: 0 });
            // The red cube now lies behind the green one and still has the higher order, so depth
            // decides and not Order.
            near.Node.Position = new(0, 0, 6);
            Assert.True(app.Sees(middle) is { G: > 0.3f, R: 0 });
        });

    [Fact]
    public void TheLightComesFromTheTopLeftAndAHighlightWhitensTheShape() =>
        Launch.Run(app =>
        {
            Eye();
            // The ball also stands on its node, so lowering it by its radius centers it on the
            // origin.
            var ball = Solid(MeshShapes.Ball(1, Color.White), new(0, -1, 0));
            var (topLeft, bottomRight) = (new Vector3(-0.5f, 0.5f, -0.6f), new Vector3(0.5f, -0.5f, -0.6f));
            Assert.True(app.Sees(topLeft).Brightness() > app.Sees(bottomRight).Brightness() + 0.5f);
            ball.Material.Highlight = 1;
            // A full highlight covers the shading too, hence the exact white on the darker side.
            Assert.Equal(Color.White, app.Sees(bottomRight));
        });

    [Fact]
    public void ASheetShowsItsBackOnlyWhenDoubleSidedAndAMirroredSolidKeepsItsOutside() =>
        Launch.Run(app =>
        {
            Eye();
            // Seen from the camera, the corners run counterclockwise, which makes this the back of
            // the sheet.
            var away = new MeshBuilder()
                .Quad(new(-1, -1, 0), new(1, -1, 0), new(1, 1, 0), new(-1, 1, 0), Color.White)
                .Build();
            var sheet = Solid(away, Vector3.Zero, Red);
            Assert.False(app.Sees(Vector3.Zero).R > 0.3f);
            sheet.DoubleSided = true;
            Assert.True(app.Sees(Vector3.Zero).R > 0.3f);
            (sheet.DoubleSided, sheet.Node.LocalScale) = (false, new(1, 1, -1));
            Assert.True(app.Sees(Vector3.Zero).R > 0.3f);
            var cube = Solid(MeshShapes.Box(Vector3.One, Color.White), new(0, 0, -2), Green);
            cube.Node.LocalScale = new(-1, 1, 1);
            Assert.True(app.Sees(new Vector3(0, 0.5f, -2.5f)).G > 0.3f);
        });

    [Fact]
    public void FlatPicturesGoOverTheSolidsInPerspectiveAndAllMeshesShareTwoDrawCalls() =>
        Launch.Run(app =>
        {
            Eye();
            var cube = MeshShapes.Box(Vector3.One, Color.White);
            for (var i = 0; i < 20; i++)
                Solid(cube, new(i % 5 - 2, i / 5 - 2, 0));
            Solid(MeshShapes.DiscShadow(1), new(0, -3, -1)).Node.LocalEulerAngles = new(-90, 0, 0);
            var label = new SpriteRenderer
            {
                Sprite = Sprite.White,
                Size = new(0.2f, 0.2f),
                Color = Red,
            };
            Scene.Add(new Node("Label").Add(label));
            label.Node.Position = new(2, 2, 10);
            // The line of sight to the label crosses z = 0 at (1, 1), among the cubes, so by depth
            // alone they would cover it.
            Assert.Equal(Red, app.Sees(new Vector3(2, 2, 10)));
            // Twice as far away, it looks half as large.
            Assert.NotEqual(Red, app.Sees(new Vector3(2.15f, 2, 10)));
            var frame = RenderQueue.Draw();
            // One call for the solids, one for the see-through shadow and one for the label.
            Assert.Equal(3, frame.DrawCalls);
            // No cube shows more than three faces, nor fewer than one, and the rest are not sent.
            Assert.InRange(frame.Solid.Vertices.Length, 20 * 6, 20 * 18);
            Assert.NotEqual(0, frame.Glass.Vertices.Length);
        });

    [Fact]
    public void RecomputedNormalsPointOutOfEveryShape() =>
        Launch.Run(_ =>
        {
            Mesh[] shapes =
            [
                MeshShapes.HexPrism(1, 0.3f, Color.White),
                MeshShapes.Box(new(1, 2, 3), Color.White),
                MeshShapes.Ball(1, Color.White),
            ];
            foreach (var mesh in shapes)
            {
                var (min, max) = mesh.Bounds();
                var middle = (min + max) / 2;
                for (var i = 0; i < mesh.Positions.Length; i++)
                    Assert.True(Vector3.Dot(mesh.Normals[i], mesh.Positions[i] - middle) > -1e-4f);
            }
            // Index 1 is out of range in a mesh with a single position.
            Assert.Throws<ArgumentException>(() => new Mesh([Vector3.Zero], [0, 0, 1]));
        });
}
