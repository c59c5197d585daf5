/*
 * Follows pointer input from the raw feed to touches, press handlers, scroll views and sliders.
 * Widgets builds the canvases, app plays clicks, drags and wheel turns, and Listener writes down
 * the handler calls it gets, so the tests can compare their order. Sizes are chosen so that the
 * screen centre lies on the widget under test.
 */
namespace Nerolith.Engine.Tests;

public class PointerTests
{
    [Fact]
    public void AClickWithinOneFrameArrivesAsATouchThatBeginsAndEnds() =>
        Launch.Run(app =>
        {
            InputFeed.Move(new(5, 5));
            InputFeed.Press();
            InputFeed.Release();
            // This later move must not shift the click: press and release are spread over two
            // frames, both still at (5, 5).
            InputFeed.Move(new(900, 900));
            foreach (
                var expected in new Touch?[]
                {
                    new(TouchPhase.Began, new(5), default),
                    new(TouchPhase.Ended, new(5), default),
                    null,
                }
            )
            {
                app.Frame();
                Assert.Equal(expected, Input.Touch);
            }
        });

    [Fact]
    public void PressesBubbleAndClickOnlyWhenReleasedOnTheSameHandler() =>
        Launch.Run(app =>
        {
            var button = Widgets.NewCanvas().Child(300, 300);
            var heard = button.Node.Add<Listener>().Heard;
            // Clicks a child without a handler of its own, so the calls must bubble up to the
            // button. They are the first four heard; the drag adds the last three and no click,
            // since it is released elsewhere.
            app.Click(button.Child(50, 50));
            app.Drag(Screen.Center, Vector2.One);
            Assert.Equal(["down", "up", "click", "exit", "down", "exit", "up"], heard);
        });

    [Fact]
    public void CanvasesGroupsAndClipsDecideWhatIsReached() =>
        Launch.Run(app =>
        {
            var cover = Widgets.NewCanvas(order: 1).Child(300, 300).Node.Add<UiGroup>();
            var window = Widgets.NewCanvas().Child(100, 100);
            var button = window.Child(300, 300).Node.Add<Listener>();
            Assert.Contains("is covered", Assert.Throws<InvalidOperationException>(() => app.Click(button)).Message);

            cover.BlocksPointer = false;
            window.Node.Add<UiClip>();
            // The point 70 from the centre lies inside the button, which reaches 150, but outside
            // the window, which reaches 50 and now clips it.
            Assert.Equal((true, false), (app.CanClick(button), Ui.Covers(Screen.Center + new Vector2(70))));

            app.Press(Screen.Center);
            // Switched off during the press, the button still hears up and exit but no click, and
            // it goes on covering the pointer.
            window.Node.Add<UiGroup>().Interactable = false;
            app.Release();
            Assert.Equal(["down", "up", "exit"], button.Heard);
            Assert.True(Ui.IsPointerOver);
        });

    [Fact]
    public void AScrollViewTakesADragFromAButtonAndKeepsWithinItsEnds() =>
        Launch.Run(app =>
        {
            var view = Widgets.NewCanvas().Child(400, 400);
            var content = view.Child(400, 1000);
            var scroll = view.Node.Add(new ScrollView { Content = content });
            var heard = content.Node.Add<Listener>().Heard;
            // The content is 600 taller than the view, so it can move 300 either way from the
            // middle; progress 1 puts it at -300.
            scroll.Progress = Vector2.UnitY;
            Assert.Equal(new(0, -300), content.AnchoredPosition);

            app.Wheel(Screen.Center, -1);
            Assert.Equal(new(0, -160), content.AnchoredPosition);

            // A pull of 400 upwards from -160 leaves the content short of its end at release, and
            // it then glides on to stop at 300. The sideways 50 has no effect, as the content is
            // no wider than the view.
            app.Drag(Screen.Center, Screen.Center + new Vector2(50, 400));
            var atRelease = content.AnchoredPosition.Y;
            app.Run(3);
            Assert.InRange(atRelease, 100, 299);
            Assert.Equal(new(0, 300), content.AnchoredPosition);
            Assert.DoesNotContain("click", heard);
        });

    // A switched-off group keeps its widgets from reacting, not the list that holds it from scrolling.
    [Fact]
    public void TheWheelScrollsAViewOverAGroupSwitchedOffInsideIt() =>
        Launch.Run(app =>
        {
            var view = Widgets.NewCanvas().Child(400, 400);
            var content = view.Child(400, 1000);
            var scroll = view.Node.Add(new ScrollView { Content = content });
            // At y 300 in content that stands at -300, the button is centred on the screen. After
            // the wheel it sits at 140 and spans -10 to 290, so the click still falls on it.
            var button = content.Child(300, 300, y: 300).Node.Add<Listener>();
            button.Node.Add<UiGroup>().Interactable = false;
            scroll.Progress = Vector2.UnitY;

            app.Wheel(Screen.Center, -1);
            app.Click(Screen.Center);
            Assert.Equal(new(0, -160), content.AnchoredPosition);
            Assert.Empty(button.Heard);

            // Switching off a group on the view itself does stop the wheel.
            view.Node.Add<UiGroup>().Interactable = false;
            app.Wheel(Screen.Center, -1);
            Assert.Equal(new(0, -160), content.AnchoredPosition);
        });

    [Fact]
    public void ASliderFollowsThePointerToItsEnds() =>
        Launch.Run(app =>
        {
            var slider = Widgets.NewCanvas().Child(400, 50).Node.Add(new Slider { Max = 8, WholeNumbers = true });
            var values = new List<float>();
            slider.Changed += values.Add;
            // The start is 105 along a width of 400, or 2.1 of 8, which rounds to 2; the end lies
            // past the slider and is held at 8.
            app.Drag(Screen.Center + new Vector2(-95, 0), Screen.Size, frames: 1);
            Assert.Equal([2, 8], values);
        });

    private sealed class Listener : Component, IPressHandler
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => Heard.Add("up");

        public void OnPointerClick(PointerEvent pointer) => Heard.Add("click");

        public void OnPointerExit(PointerEvent pointer) => Heard.Add("exit");
    }
}
