/*
 * Checks where widgets end up: anchored to a resized parent, on a canvas shown by a camera, and
 * inside line and grid layouts. Anchors and camera changes are read back at once, whereas layouts
 * are checked after a frame has run. Expected positions are worked out from the middle of the
 * canvas, at (540, 960).
 */
namespace Nerolith.Engine.Tests;

public class RectTests
{
    [Fact]
    public void AnchoredChildrenAndTheirCopiesFollowTheParent() =>
        Launch.Run(_ =>
        {
            var panel = Widgets.NewCanvas().Child(400, 200);
            var (corner, fill) = (panel.Child(10, 10, -20, -30), panel.Child(0, 0));
            (corner.Anchors, fill.Anchors) = (Anchors.TopRight, Anchors.Fill);
            fill.SetOffsets(new(10, 50), new(-10, 0));
            // Copied before the panel is resized, so the copy must follow the new size by itself.
            var copy = corner.Instantiate(panel.Node);

            panel.Size = new(600, 400);

            // The panel's top right corner is now (300, 200) from its centre, and the offset (-20,
            // -30) gives (280, 170).
            Assert.Equal(new(540 + 280, 960 + 170, 0), corner.Node.Position);
            Assert.Equal(corner.Node.Position, copy.Node.Position);
            // Insets of 10 left, 10 right and 50 below leave 580 by 350, with the lower left
            // corner at 540 - 300 + 10 and 960 - 200 + 50.
            Assert.Equal((new Vector2(580, 350), new Vector3(250, 810, 0)), (fill.Size, fill.WorldPoint(Vector2.Zero)));

            corner.Node.SetParent(panel.Node.Parent);
            Assert.Equal(copy.Node.Position, corner.Node.Position);
        });

    [Fact]
    public void ACanvasStandsInItsCamerasWorldUntilTheCameraGoes() =>
        Launch.Run(app =>
        {
            var camera = Scene.Add(new Node { LocalPosition = new(3, 1, -10) }.Add(new Camera { Size = 4.8f }));
            var canvas = Widgets.NewCanvas();
            var widget = canvas.Child(100, 100, 200, -400);
            canvas.Node.Get<Canvas>().Camera = camera;

            // Size 4.8 covers half the canvas height of 960, so a unit of the canvas is 0.005 in
            // the world: (200, -400) becomes (1, -2) from the camera.
            Assert.True(Vector3.Distance(new(4, -1, -9), widget.Node.Position) < 1e-4f);
            Assert.Same(widget.Node, Ui.Pick(camera.WorldToScreen(widget.Node.Position)));

            camera.Node.Destroy();
            app.Frame();
            Assert.Equal(new(740, 560, 0), widget.Node.Position);
        });

    [Fact]
    public void NestedLayoutsCloseUpInOneFrameAndThenRest() =>
        Launch.Run(app =>
        {
            var column = Widgets.NewCanvas().Child(500, 0);
            column.Node.Add(
                new LineLayout
                {
                    IsColumn = true,
                    Spacing = 10,
                    FitsChildren = true,
                }
            );
            var (title, grid) = (column.Child(200, 50), column.Child(500, 0));
            grid.Node.Add(
                new GridLayout
                {
                    Columns = 2,
                    Cell = new(100),
                    FitsChildren = true,
                }
            );
            UiRect[] cells = [grid.Child(80, 80), grid.Child(80, 80), grid.Child(80, 80)];
            app.Frame();
            // Three cells in two columns make two rows, 200 high; with the title's 50 and the
            // spacing of 10 that is 260. The title's centre is 130 - 25 = 105 up, and the lone
            // last cell is centred in its row.
            Assert.Equal((260, new Vector2(0, 105)), (column.Height, title.AnchoredPosition));
            Assert.Equal([new(-50, 50), new(50, 50), new(0, -50)], cells.Select(cell => cell.AnchoredPosition));

            cells[0].Node.SetActive(false);
            app.Frame();
            Assert.Equal((160, new Vector2(-50, 0)), (column.Height, cells[1].AnchoredPosition));

            // Nothing else changes, so the settled layout must not pull the title back.
            title.AnchoredPosition = Vector2.Zero;
            app.Frame();
            Assert.Equal(Vector2.Zero, title.AnchoredPosition);
        });

    [Fact]
    public void SharesDivideWhatTheOtherChildrenLeave() =>
        Launch.Run(app =>
        {
            var row = Widgets.NewCanvas().Child(700, 100);
            row.Node.Add(new LineLayout());
            UiRect[] items = [row.Child(100, 50), row.Child(1, 50), row.Child(1, 50)];
            items[1].Node.Add(new LayoutShare());
            items[2].Node.Add(new LayoutShare()).Weight = 2;
            app.Frame();
            // The fixed item leaves 600 of 700, shared 1 to 2 as 200 and 400 whatever width those
            // items had.
            Assert.Equal(
                [(100, -300), (200, -150), (400, 150)],
                items.Select(item => (item.Width, item.AnchoredPosition.X))
            );
        });
}
