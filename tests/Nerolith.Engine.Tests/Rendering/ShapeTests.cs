/*
 * Checks the geometry and colours of sprites, masks and cameras in two ways: by the colour seen at
 * a world point, and by the corners of the triangles handed to the renderer. Shapes and sampling
 * come from Stage, whose points are in world units and whose corners are in design pixels. With
 * the default camera 100 pixels make one unit and the origin lies at (540, 960), the middle of the
 * screen.
 */
using static Nerolith.Engine.Tests.Rendering.Stage;

namespace Nerolith.Engine.Tests.Rendering;

public class ShapeTests
{
    [Theory]
    [InlineData(FillKind.FromLeft, 0.5f, "#./#.")]
    [InlineData(FillKind.FromRight, 0.5f, ".#/.#")]
    [InlineData(FillKind.FromBottom, 0.5f, "../##")]
    [InlineData(FillKind.FromTop, 0.5f, "##/..")]
    [InlineData(FillKind.FromTop, 0, "../..")]
    [InlineData(FillKind.Clockwise, 0, "../..")]
    [InlineData(FillKind.Clockwise, 0.25f, ".#/..")]
    [InlineData(FillKind.Clockwise, 0.75f, ".#/##")]
    [InlineData(FillKind.Anticlockwise, 0.5f, "#./#.")]
    [InlineData(FillKind.Anticlockwise, 1, "##/##")]
    public void AFillCoversTheRightQuarters(FillKind kind, float amount, string quarters) =>
        Launch.Run(app =>
        {
            var square = Square(Red);
            (square.Mode, square.FillKind, square.FillAmount) = (SpriteMode.Filled, kind, amount);
            // Samples the middle of each quarter and writes the top row before the slash, the
            // bottom row after it. Clockwise filling starts at twelve o'clock, so 0.25 covers only
            // the top right quarter: \".#/..\".
            Assert.Equal(quarters, $"{At(-1, 1)}{At(1, 1)}/{At(-1, -1)}{At(1, -1)}");

            char At(int x, int y) => app.Sees(x * 0.5f, y * 0.5f) == Red ? '#' : '.';
        });

    [Theory]
    [InlineData(SpriteMode.Sliced, 6, 3)]
    [InlineData(SpriteMode.Sliced, 0.5f, 3)]
    [InlineData(SpriteMode.Tiled, 6, 3)]
    public void SlicesAndTilesCoverTheirAreaExactlyOnce(SpriteMode mode, float width, float height) =>
        Launch.Run(_ =>
        {
            var panel = Resources.Require<Sprite>("ui/panel");
            Show(
                new SpriteRenderer
                {
                    Sprite = panel,
                    Mode = mode,
                    Size = new(width, height),
                }
            );
            var corners = Corners().Select(corner => corner / 100);
            // The cross product of two edges is twice a triangle's area. Overlapping triangles
            // would raise the sum above width times height and gaps would lower it, while the
            // extent check pins the outer edges.
            var area = corners.Chunk(3).Sum(it => Math.Abs(Vector2.Cross(it[1] - it[0], it[2] - it[0])) / 2);
            Assert.Equal(width * height, area, 0.001f);
            Assert.Equal(0, Vector2.Distance(new Vector2(width, height) * 100, Extent().Size), 0.01f);
        });

    [Fact]
    public void ShapesAreCutToTheScreenAndThoseBeyondItOrWithoutAreaAreLeftOut() =>
        Launch.Run(_ =>
        {
            Square(Red).Node.Position = new(5.4f, 0, 0);
            Square(Red).Node.Position = new(0, 11, 0);
            Square(Red).Node.LocalScale = new(0, 1, 1);
            // The first square spans x from 980 to 1180 and is cut at the screen's edge, 1080,
            // which leaves 100 by 200 pixels. The second begins at y 1960, above the top at 1920,
            // and the third has no width; either would otherwise widen the extent.
            Assert.Equal(new Rect(980, 860, 100, 200), Extent());
        });

    [Fact]
    public void AddedAndCoveringShapesShareADrawCall() =>
        Launch.Run(app =>
        {
            Square(Red);
            Square(Green).Additive = true;
            // Red plus added green gives yellow, so the additive square was blended over the other
            // although both went out in one draw call.
            Assert.Equal(new Color(1, 1, 0), app.Sees(0.9f));
            Assert.Equal(1, RenderQueue.Draw().DrawCalls);
        });

    [Fact]
    public void AMaskActsOnlyOnItsOwnChannel() =>
        Launch.Run(app =>
        {
            Square(Blue);
            var red = Square(Red);
            Show(new SpriteMask { Channel = MaskChannel.Shape });
            red.Masking = Masking.Outside(MaskChannel.Shape);
            // The mask covers the centre but not x = 0.8, so the two samples swap when the masking
            // turns from outside to inside. On the Scene channel there is no mask, and red shows
            // at both.
            Assert.Equal((Blue, Red), (app.Sees(), app.Sees(0.8f)));
            red.Masking = Masking.Inside(MaskChannel.Shape);
            Assert.Equal((Red, Blue), (app.Sees(), app.Sees(0.8f)));
            red.Masking = Masking.Outside(MaskChannel.Scene);
            Assert.Equal((Red, Red), (app.Sees(), app.Sees(0.8f)));
        });

    [Fact]
    public void ASpotlightCutsItsShapeFromTheBottomLeftCornerThatItIsGiven() =>
        Launch.Run(app =>
        {
            Square(Blue);
            var spotlight = Square(Red).Material = new SpotlightMaterial();
            spotlight.SetVector("_Position", new(0.54f, 0.96f, 0.1f, 0.1f));
            spotlight.SetSprite("_MaskTex", Resources.Require<Sprite>("ui/circle"));
            // The position counts in thousands of design pixels: the box starts at the screen's
            // centre and is 100 pixels, or one unit, wide. The first point is the middle of the
            // circle, the second lies inside the box but beyond the circle's curve, and the third
            // is outside the box.
            Assert.Equal((Blue, Red, Red), (app.Sees(0.5f, 0.5f), app.Sees(0.05f, 0.05f), app.Sees(-0.5f, -0.5f)));
        });

    [Fact]
    public void TheCameraMapsBothWaysAndTheOneEnabledLastShowsTheScene() =>
        Launch.Run(_ =>
        {
            var (first, camera) = (Show(new Camera()), Show(new Camera { Size = 5 }));
            camera.Node.Position = new(1, 2, -10);
            // Size is half the visible height, so 1920 pixels show 10 units at 192 each. The point
            // lies 1 unit right of the camera and 5 above it, which is the top edge.
            Assert.Equal(new Vector2(540 + 192, 1920), Camera.Main!.WorldToScreen(new(2, 7, 0)));
            camera.Node.Angle = 30;
            var point = new Vector3(3, -4, 0);
            Assert.Equal(0, Vector3.Distance(point, camera.ScreenToWorld(camera.WorldToScreen(point))), 0.001f);
            camera.Enabled = false;
            Assert.Same(first, Camera.Main);
        });
}
