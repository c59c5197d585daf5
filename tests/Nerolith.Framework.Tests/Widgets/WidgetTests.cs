/*
 * Drives the interface widgets with simulated presses and drags, and checks two calculations,
 * clock text and camera size, without an app. The helpers at the end build canvases, blocking
 * rectangles and scroll views. Nesting is made by passing one view's content as the parent of the
 * next. The pointer tests aim at the centre of the screen, where the built widgets lie.
 */
using Nerolith.UI;
using Nerolith.UICustom;

namespace Nerolith.Framework.Tests;

public class WidgetTests
{
    [Fact]
    public void AButtonSquashesWhileHeldAndClearingItsClickLeavesTheRest() =>
        Launch.Run(app =>
        {
            var button = Child(NewCanvas(), 200, 200).Node.Add(new ButtonCustom { useShowInter = true });
            var heard = new List<string>();
            button.onClick += () => heard.Add("click");
            button.outSelect += () => heard.Add("out");
            button.RegisterListener(EventID.ADS_SHOW_INTER, () => heard.Add("advert"));

            app.Press(Screen.Center);
            app.Run(0.2f);
            Assert.Equal(0.9f, button.Node.LocalScale.X, 3);
            app.Release();
            // This removes the click callback but leaves `outSelect` and the advert event, so the
            // second click adds "out" and "advert" and no "click".
            button.ClearClick();
            app.Click(button);
            app.Run(0.2f);

            Assert.Equal(["click", "out", "advert", "out", "advert"], heard);
            // After another 0.2 seconds the squash must have gone back to full size.
            Assert.Equal(1, button.Node.LocalScale.X, 3);
        });

    // Held, the button draws in from under a pointer near its edge: that pointer has not left it, unlike one that
    // something has come in front of since the press.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AButtonHeldNearItsEdgeIsClickedUnlessSomethingCoversIt(bool covered) =>
        Launch.Run(app =>
        {
            var button = Child(NewCanvas(), 200, 200).Node.Add(new ButtonCustom());
            var clicks = 0;
            button.onClick += () => clicks++;

            // The button reaches 100 from its centre, and at a scale of 0.9 just 90. A pointer at
            // 95 starts inside it and ends up outside the drawn shape.
            app.Press(Screen.Center + new Vector2(95, 0));
            app.Run(0.2f);
            if (covered)
                Child(NewCanvas(order: 1), 400, 400);
            app.Release();

            Assert.Equal(covered ? 0 : 1, clicks);
        });

    /// <summary>
    /// The inner view scrolls up and down and the outer one sideways, and the longer part of the
    /// drag decides between them. A locked content or a refusing condition on the inner view stops
    /// both, even for a sideways drag that would go to the outer one.
    /// </summary>
    [Theory]
    [InlineData("plain", -200, 60, true, false)]
    [InlineData("plain", -60, 200, false, true)]
    [InlineData("button", -60, 200, false, false)]
    [InlineData("gated", -200, 60, false, false)]
    public void ADragMovesTheOneViewThatScrollsItsWay(
        string start,
        float x,
        float y,
        bool outerMoves,
        bool innerMoves
    ) =>
        Launch.Run(app =>
        {
            var outer = Scroll(NewCanvas(), sideways: true);
            var inner = Scroll(outer.Content, sideways: false);
            var hook = inner.Node.Add<EndCounter>();
            (inner.parent, inner.actions) = (outer, [hook]);
            if (start == "button")
                inner.Content.Node.Add<LockDragScroll>();
            if (start == "gated")
                inner.condition = inner.Node.Add<Refusal>();

            app.Drag(Screen.Center, Screen.Center + new Vector2(x, y));

            Assert.Equal(
                (outerMoves, innerMoves),
                (outer.Content.AnchoredPosition != default, inner.Content.AnchoredPosition != default)
            );
            // Whatever moved, the drag ends once, and the inner view has its own axis back for the
            // next drag.
            Assert.Equal((1, true, false), (hook.Ends, inner.Vertical, inner.Horizontal));
        });

    /// <summary>
    /// Negative time shows as zero, and hours may pass two digits: 360061 is 100 × 3600 + 60 + 1.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00")]
    [InlineData(59, "00:59")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(360061, "100:01:01")]
    public void ClocksShowHoursOnlyWhenThereAreAny(long seconds, string text) =>
        Assert.Equal(text, TextExtension.TimeConverter(seconds));

    /// <summary>
    /// Size times ratio is half the visible width: 10 × 0.45 = 4.5. Keeping that at 0.3 would take
    /// 15, which the maximum cuts to 12. At 0.75 the camera's own 9.6 remains. The tablet rows fit
    /// base size times ratio: 8 × 0.75 = 6, while 8 × 0.6 = 4.8 is raised to the minimum of 5.
    /// </summary>
    [Theory]
    [InlineData(0.45f, false, 10)]
    [InlineData(0.3f, false, 12)]
    [InlineData(0.75f, false, 9.6f)]
    [InlineData(0.75f, true, 6)]
    [InlineData(0.6f, true, 5)]
    public void TheCameraKeepsItsWidthOnNarrowScreens(float ratio, bool tabletRule, float size)
    {
        var fitter = new CameraController
        {
            cam = new() { Size = 9.6f },
            orthographicSizeBase = 8,
            useTabletRule = tabletRule,
        };
        (fitter.useMinCameraSize, fitter.minCameraSize, fitter.useMaxCameraSize, fitter.maxCameraSize) = (
            true,
            5,
            true,
            12
        );
        Assert.Equal(size, fitter.SizeFor(ratio), 3);
    }

    /// <summary>
    /// The rectangle is read back from the node, since adding the canvas provides it.
    /// </summary>
    private static UiRect NewCanvas(int order = 0) =>
        Scene.Add(new Node().Add(new Canvas { Order = order })).Node.Get<UiRect>();

    private static UiRect Child(UiRect parent, float width, float height)
    {
        var rect = new Node().Add(new UiRect { Size = new(width, height) });
        // The image makes the rectangle catch the pointer, which the press, drag and cover cases
        // depend on.
        rect.Node.Add(new Image { BlocksPointer = true });
        rect.Node.SetParent(parent.Node, keepWorldPose: false);
        return rect;
    }

    private static ScrollCustom Scroll(UiRect parent, bool sideways)
    {
        var window = Child(parent, 800, 800);
        var setup = window.Node.Add(new ScrollRectSetup { horizontal = sideways, verticle = !sideways });
        return window.Node.Add(
            new ScrollCustom
            {
                Content = Child(window, 2000, 2000),
                setup = setup,
                Horizontal = sideways,
                Vertical = !sideways,
            }
        );
    }

    private sealed class Refusal : ScrollCondition
    {
        public override bool Pass() => false;
    }

    private sealed class EndCounter : ScrollAction
    {
        public int Ends { get; private set; }

        public override void OnEndDrag(PointerEvent pointer) => Ends++;
    }
}
