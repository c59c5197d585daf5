/*
 * Checks the pointing hand in a launched app: when it shows, where it points, and that it leaves
 * the list of keys readable. Teaching first makes sure that the hand is visible and moving, and
 * Slide then drags the knob and keeps the finger down. Visibility is read from the alpha of the
 * hand's UiGroup, and places are compared on the screen, since the hand and the knob are different
 * nodes.
 */
using Nerolith.UISystem;

namespace Nerolith.Sort.Tests;

public class TutorialTests
{
    /// <summary>The two scenes whose first road teaches the slider.</summary>
    public static TheoryData<string> Scenes => [Workbench.SortCoffee.CoffeeScene.Name, Workbench.Sort.SortScene.Name];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void OnTheFirstRoadTheHandShowsTheDragFollowsTheKnobAndGoesWhenTheFingerLifts(string scene) =>
        Launch.Run(app =>
        {
            var table = Coffee.CoffeeTable.Open(app, 0, scene);
            var (hand, look) = Teaching(app);
            // Driving by key ends the lesson too, and loading the level again brings it back.
            app.PressKey(Key.A);
            app.Run(1);
            Assert.Equal(0, look.Alpha);
            table.Board.LoadMapWithIndex(0);
            app.Run(0.5f);
            Assert.True(look.Alpha > 0.9f);
            // Looked up after the reload, so that it is the slider now in play.
            var knob = table.Running<UIInputSlide>().point!;
            var start = TestApp.PointOf(knob);
            Slide(app, start);
            Assert.True(look.Alpha > 0.9f);
            Assert.True(Vector2.Distance(TestApp.PointOf(knob), Seen(hand)) < 1, $"The hand is at {Seen(hand)}.");
            // Slide moves the finger 6 * 30 = 180 to the right. Without this check, a knob and a
            // hand that both stood still could pass the one above.
            Assert.True(TestApp.PointOf(knob).X > start.X + 150);
            app.Release();
            app.Run(1);
            Assert.Equal(0, look.Alpha);
            // Out of the lesson, the slider leaves the hand away.
            Slide(app, start);
            Assert.Equal(0, look.Alpha);
            app.Release();
            // The next level has no lesson, so neither waiting nor sliding may bring the hand.
            table.Board.LoadMapWithIndex(1);
            app.Run(2);
            Slide(app, start);
            Assert.Equal(0, look.Alpha);
        });

    // The keys are listed at the foot of the screen, under the slider that the hand teaches.
    [Theory]
    [MemberData(nameof(Scenes))]
    public void TheHandLeavesTheKeysInSightWhileItTeachesAndFollowsTheKnob(string scene) =>
        Launch.Run(app =>
        {
            var table = Coffee.CoffeeTable.Open(app, 0, scene);
            var (hand, _) = Teaching(app);
            var keys = KeysArea();
            // Twelve looks, 0.1 apart, catch the hand at different points of its sweep and not
            // just where it starts.
            for (var step = 0; step < 12; step++, app.Run(0.1f))
                Assert.False(PictureArea(hand).Overlaps(keys), $"The hand covers the keys at {Seen(hand)}.");
            // The finger is still down when Slide returns, so the hand is now at the knob and not
            // on its taught path.
            Slide(app, TestApp.PointOf(table.Running<UIInputSlide>().point!));
            Assert.False(PictureArea(hand).Overlaps(keys), $"The hand covers the keys at {Seen(hand)}.");
        });

    [Fact]
    public void AHandWhosePictureTakesThePointerSpringsInWherePressedAndFollowsTheFinger() =>
        Launch.Run(app =>
        {
            Coffee.CoffeeTable.Open(app, 3);
            var hand = HandMovenebt.Current!;
            var look = hand.hand.FindInChildren<UiGroup>()!;
            hand.posTarget = new(300, 500, 0);
            // Makes the hand's own picture the thing that the pointer hits, as the pick below
            // confirms.
            foreach (var picture in hand.hand.FindAllInChildren<Graphic>())
                picture.BlocksPointer = true;
            app.Frame();
            Assert.Equal(0, look.Alpha);
            // The picture hangs above and to the right of the fingertip.
            var at = new Vector2(345, 560);
            Assert.Same(hand.hand, Ui.Pick(at)?.FindInParents<HandPointer>()?.Node);
            app.Press(at);
            // The target jumps to the pressed point itself and keeps no offset from its earlier
            // place at 300, 500.
            Assert.Equal(at.WithZ(), hand.posTarget);
            for (var i = 1; i <= 4; i++)
                app.MoveTo(at + new Vector2(20 * i, -10 * i));
            app.Release();
            app.Run(0.3f);
            // Four moves of 20 and -10 from 345, 560 end at 425, 520, and letting go leaves the
            // target there.
            Assert.Equal(new Vector3(425, 520, 0), hand.posTarget);
            Assert.True(look.Alpha > 0.9f);
            Assert.False(hand.isHide);
        });

    /// <summary>
    /// Returns with the finger still pressed, 180 to the right of the start; the caller releases
    /// it. The drag goes in steps, and the run at the end lets the followers catch up.
    /// </summary>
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
        // Needs a scene whose lesson is under way. Two places 0.5 apart must differ, since a hand
        // that is visible but frozen teaches nothing.
        var hand = HandMovenebt.Current!;
        var look = hand.hand.FindInChildren<UiGroup>()!;
        var shown = Seen(hand);
        app.Run(0.5f);
        Assert.True(look.Alpha > 0.9f);
        Assert.NotEqual(shown, Seen(hand));
        return (hand, look);
    }

    private static Vector2 Seen(HandMovenebt hand) => Ui.ToScreen(hand.hand, hand.hand.Position);

    private static Rect PictureArea(HandMovenebt hand) => ScreenArea(hand.hand.FindInChildren<Image>()!.Rect);

    /// <summary>Where the keys' text shows: as wide as it needs, in the middle of its line.</summary>
    private static Rect KeysArea()
    {
        // Single fails the test if no such label is running, so the overlap checks cannot pass for
        // want of keys.
        var label = Scene.FindAll<Label>().Single(label => label is { Node.Name: "Keys", IsRunning: true });
        var line = ScreenArea(label.Rect);
        var width = new TextLayout { Text = label.Text, Style = label.Style }
            .Measure()
            .X;
        return Rect.FromCorners(new(line.Center.X - width / 2, line.Min.Y), new(line.Center.X + width / 2, line.Max.Y));
    }

    /// <summary>
    /// Maps two opposite corners, 0 and 1 of the rectangle, to the screen, which describes the
    /// whole of it only while it is not rotated.
    /// </summary>
    private static Rect ScreenArea(UiRect rect) =>
        Rect.FromCorners(
            Ui.ToScreen(rect.Node, rect.WorldPoint(Vector2.Zero)),
            Ui.ToScreen(rect.Node, rect.WorldPoint(Vector2.One))
        );
}
