using Nerolith.Sort;

namespace Nerolith.Workbench.SortCoffee;

/// <summary>
/// The other ways to drive the cars: a two-way stick beside the slider that runs them on while held to a side, and a
/// floating stick turned like a wheel, which answers anywhere over the road in joystick mode.
/// </summary>
internal static class CoffeeSticks
{
    private const float StickSize = 190;

    /// <summary>The two-way stick, with a pressed and a released look for each half.</summary>
    public static SnapInput Snap(GameDragInput drag)
    {
        var background = Plate("ui/inset-dark", StickSize * 1.45f, 120).Set(it => it.BlocksPointer = true);
        var (leftUp, leftDown) = (Half("ui/chevron", -1, 0.9f), Half("ui/chevron", -1, 1.15f).Inactive());
        var (rightUp, rightDown) = (Half("ui/chevron", 1, 0.9f), Half("ui/chevron", 1, 1.15f).Inactive());
        var knob = Icon("ui/round-blue", StickSize * 0.5f);
        background.Holding(leftUp, leftDown, rightUp, rightDown, knob);
        return background.Node.Add(
            new SnapInput
            {
                background = background.Rect,
                point = knob.Rect,
                leftUp = leftUp.Node,
                leftDown = leftDown.Node,
                rightUp = rightUp.Node,
                rightDown = rightDown.Node,
                input = drag,
            }
        );
    }

    private static Image Half(string path, int side, float scale) =>
        Icon(path, 64 * scale).At(side * StickSize * 0.48f, 0).Turned(side * 90);

    /// <summary>The floating stick and the stretch of screen over the road where a press brings it up.</summary>
    public static (UIJoystick Stick, InputRotate Wheel) Joystick()
    {
        var knob = Icon("ui/round-blue", StickSize * 0.55f);
        var wheel = Icon("ui/gear", StickSize * 0.36f);
        knob.Holding(wheel);
        var background = Icon("ui/circle", StickSize).Set(it => it.Color = Color.White.WithAlpha(0.45f));
        var stick = Box(StickSize, StickSize, background.Holding(knob)).Named("Stick").Grouped(0);
        var rotate = Alone(
            new InputRotate
            {
                scale = 0.03f,
                speed = 4,
                maxAngle = 30,
                wheel = wheel.Node,
            }
        );
        var area = Plate("ui/white", 1080, 600)
            .Set(it => (it.Color, it.BlocksPointer) = (Color.White.WithAlpha(0), true))
            .Named("Joystick area")
            .Anchored(Anchors.Bottom, 0, 300)
            .Holding(stick, rotate);
        var joystick = area.Node.Add(
            new UIJoystick
            {
                background = background.Rect,
                point = knob.Rect,
                parentTransform = stick.Node,
                canvasGroup = stick.Node.Get<UiGroup>(),
                input = rotate,
            }
        );
        return (joystick, rotate);
    }
}
