/*
 * Checks which renderer ends up on top and how cheaply the picture is drawn. Overlapping squares
 * are placed at the origin, one property is changed at a time, and the colour seen there tells
 * which one won. Other tests count corners, draw calls or allocated bytes, to show that sorting
 * neither duplicates shapes nor breaks batches needlessly.
 */
using static Nerolith.Engine.Tests.Rendering.Stage;

namespace Nerolith.Engine.Tests.Rendering;

public class SortingTests
{
    [Fact]
    public void LayerOutranksOrderWhichOutranksDepthWhichOutranksAge() =>
        Launch.Run(app =>
        {
            var (red, green) = (Square(Red), Square(Green));
            Assert.Equal(Green, app.Sees());
            // Both squares are otherwise equal, so the younger green one was on top; moving red
            // nearer to the camera now outweighs age. Each later change hands the win to a
            // stronger criterion, up to a layer that beats even the lowest possible order.
            red.Node.Position = -Vector3.UnitZ;
            Assert.Equal(Red, app.Sees());
            green.Order = 1;
            Assert.Equal(Green, app.Sees());
            (red.Layer, red.Order) = (SortingLayer.Overlay, int.MinValue);
            Assert.Equal(Red, app.Sees());
        });

    [Fact]
    public void ARendererThatIsHiddenAndShownAgainKeepsItsPlaceAndIsDrawnOnce() =>
        Launch.Run(app =>
        {
            var (red, green) = (Square(Red), Square(Green));
            var vertices = Corners().Length;
            red.Node.SetActive(false);
            // Drawing while red is hidden makes the queue work without it, so its return is tested
            // against an order settled in between. Green is switched off and on with no draw
            // between, the other way an entry could be doubled.
            RenderQueue.Draw();
            red.Node.SetActive(true);
            Assert.Equal(Green, app.Sees());
            green.Enabled = false;
            green.Enabled = true;
            Assert.Equal(vertices, Corners().Length);
            green.Node.Destroy();
            app.Frame();
            Assert.Equal(Red, app.Sees());
        });

    [Fact]
    public void AGroupTakesOnePlaceInTheOrderAndLendsItsLookToItsMembers() =>
        Launch.Run(app =>
        {
            var group = Show(new SortingGroup());
            var red = Square(Red, order: 100, group.Node);
            Square(Green, order: 99, group.Node);
            var blue = Square(Blue, order: 1);
            // The members' orders of 100 and 99 count only inside the group, which as a whole
            // stands at 0 and so below blue at 1.
            Assert.Equal(Blue, app.Sees());
            group.Order = 2;
            Assert.Equal(Red, app.Sees());
            (red.Sprite, red.Color, group.Color) = (Resources.Require<Sprite>("pieces/red"), Color.White, Green);
            // With the fill phase at 1 the group's green replaces the colours of the member's
            // sprite.
            group.Material.SetFloat("_FillPhase", 1);
            Assert.Equal(Green, app.Sees());
            (red.Sprite, red.Color) = (Sprite.White, Red);
            blue.Order = 3;
            Assert.Equal(Blue, app.Sees());
            group.Enabled = false;
            // Without its group red competes with its own order of 100 and beats blue at 3.
            Assert.Equal(Red, app.Sees());
        });

    [Fact]
    public void AlternatingPagesShareDrawCallsExceptWhereTheyOverlap() =>
        Launch.Run(app =>
        {
            var circle = Resources.Require<Sprite>("ui/circle");
            for (var x = -4; x <= 4; x += 4)
            {
                Square(Red).Node.Position = new(x, 0, 0);
                var onTop = Square(Green);
                (onTop.Sprite, onTop.Node.Position) = (circle, new(x, 0, 0));
            }
            // The three pairs do not overlap one another, so the squares can go out in one call
            // and the circles on top of them in a second.
            Assert.Equal((2, Green), (RenderQueue.Draw().DrawCalls, app.Sees()));
            Square(Blue);
            // The blue square uses the first page again but covers a circle, so it cannot join the
            // earlier call and needs a third.
            Assert.Equal((3, Blue), (RenderQueue.Draw().DrawCalls, app.Sees()));
        });

    [Fact]
    public void AFailingRendererIsReportedAndLeavesTheRestOfThePictureAlone() =>
        Launch.Run(app =>
        {
            Show(new Failing());
            Square(Red);
            Assert.Equal(Red, app.Sees());
            app.ExpectError("out of paint");
        });

    [Fact]
    public void DrawingAllocatesNothingAlsoWhileTheOrderChanges() =>
        Launch.Run(_ =>
        {
            var group = Show(new SortingGroup());
            var squares = Enumerable.Range(0, 50).Select(i => Square(Red, i, i < 9 ? group.Node : null)).ToArray();
            Show(new WorldText { Text = "Some <color=#FF0000>text</color>" });
            Show(new SpriteMask());
            // The first call warms up. Negating the orders twice restores them, so the second call
            // meets the same work, reversed sorting included.
            AllocationOfAFrame();
            Assert.Equal(0, AllocationOfAFrame());

            long AllocationOfAFrame()
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                for (var i = 0; i < 2; i++)
                {
                    foreach (var square in squares)
                        square.Order *= -1;
                    RenderQueue.Draw();
                }
                return GC.GetAllocatedBytesForCurrentThread() - before;
            }
        });

    private sealed class Failing : Renderer
    {
        public override void Draw(DrawList list)
        {
            // The tint is changed before the throw, so red would turn out invisible if a failed
            // renderer's state leaked into the next one.
            list.Tint = Color.Clear;
            throw new InvalidOperationException("out of paint");
        }
    }
}
