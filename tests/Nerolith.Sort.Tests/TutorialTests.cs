using Nerolith.UISystem;

namespace Nerolith.Sort.Tests;

public class TutorialTests
{
    [Theory]
    [InlineData(Workbench.SortCoffee.CoffeeScene.Name)]
    [InlineData(Workbench.Sort.SortScene.Name)]
    public void OnTheFirstRoadTheHandShowsTheDragFollowsTheKnobAndGoesWhenTheFingerLifts(string scene) =>
        Launch.Run(app =>
        {
            var table = Coffee.CoffeeTable.Open(app, 0, scene);
            var (hand, look) = Teaching(app);
            app.PressKey(Key.A);
            app.Run(1);
            Assert.Equal(0, look.Alpha);
            table.Board.LoadMapWithIndex(0);
            app.Run(0.5f);
            Assert.True(look.Alpha > 0.9f);
            var knob = table.Running<UIInputSlide>().point!;
            var start = TestApp.PointOf(knob);
            Slide(app, start);
            Assert.True(look.Alpha > 0.9f);
            Assert.True(Vector2.Distance(TestApp.PointOf(knob), Seen(hand)) < 1, $"The hand is at {Seen(hand)}.");
            Assert.True(TestApp.PointOf(knob).X > start.X + 150);
            app.Release();
            app.Run(1);
            Assert.Equal(0, look.Alpha);
            // Out of the lesson, the slider leaves the hand away.
            Slide(app, start);
            Assert.Equal(0, look.Alpha);
            app.Release();
            table.Board.LoadMapWithIndex(1);
            app.Run(2);
            Slide(app, start);
            Assert.Equal(0, look.Alpha);
        });

    [Fact]
    public void AHandWhosePictureTakesThePointerSpringsInWherePressedAndFollowsTheFinger() =>
        Launch.Run(app =>
        {
            Coffee.CoffeeTable.Open(app, 3);
            var hand = HandMovenebt.Current!;
            var look = hand.hand.FindInChildren<UiGroup>()!;
            hand.posTarget = new(300, 500, 0);
            foreach (var picture in hand.hand.FindAllInChildren<Graphic>())
                picture.BlocksPointer = true;
            app.Frame();
            Assert.Equal(0, look.Alpha);
            // The picture stands up and to the right of the fingertip.
            var at = new Vector2(345, 440);
            Assert.Same(hand.hand, Ui.Pick(at)?.FindInParents<HandPointer>()?.Node);
            app.Press(at);
            Assert.Equal(at.WithZ(), hand.posTarget);
            for (var i = 1; i <= 4; i++)
                app.MoveTo(at + new Vector2(20 * i, -10 * i));
            app.Release();
            app.Run(0.3f);
            Assert.Equal(new Vector3(425, 400, 0), hand.posTarget);
            Assert.True(look.Alpha > 0.9f);
            Assert.False(hand.isHide);
        });

    private static void Slide(TestApp app, Vector2 start)
    {
        app.Press(start);
        for (var i = 1; i <= 6; i++)
            app.MoveTo(start + new Vector2(30 * i, 0));
        app.Run(0.2f);
    }

    /// <summary>The hand and its look, once they have been seen showing a move.</summary>
    private static (HandMovenebt Hand, UiGroup Look) Teaching(TestApp app)
    {
        var hand = HandMovenebt.Current!;
        var look = hand.hand.FindInChildren<UiGroup>()!;
        var shown = Seen(hand);
        app.Run(0.5f);
        Assert.True(look.Alpha > 0.9f);
        Assert.NotEqual(shown, Seen(hand));
        return (hand, look);
    }

    private static Vector2 Seen(HandMovenebt hand) => Ui.ToScreen(hand.hand, hand.hand.Position);
}
