using Nerolith.Sort;
using Nerolith.UI;

namespace Nerolith.Workbench.SortCoffee;

/// <summary>
/// The flat layer over a board on a road: the level and the cups or items still wanted on top, the retry button and,
/// where there are packs, the three boosters under the panel, and at the foot the slider that drives the cars, or the
/// one that steers the road.
/// </summary>
internal static class CoffeeHud
{
    public const float SliderWidth = 560;

    public sealed record Parts(
        Canvas Canvas,
        Label Level,
        List<CoffeeConditionItem> Goals,
        UIInputSlide DragSlider,
        SnapInput Snap,
        UIInputDynamicRoad RoadSlider,
        InputRotate Wheel,
        Label Hint
    );

    /// <param name="keys">The designers' keys, listed under the panel.</param>
    public static Parts Build(GameDragInput drag, string keys)
    {
        var hint = Ink("", 36, 860).Named("Hint");
        var goals = Enumerable.Range(0, CoffeePieces.Kinds).Select(Goal).ToList();
        var dragSlider = Slider("Cars", new UIInputSlide { input = drag, Width = SliderWidth }, out var dragKnob);
        dragSlider.point = dragKnob;
        var roadSlider = Slider("Road", new UIInputDynamicRoad { Width = SliderWidth }, out var roadKnob);
        roadSlider.point = roadKnob;
        var snap = CoffeeSticks.Snap(drag).Anchored(Anchors.Bottom, 370, 95);
        var (joystick, wheel) = CoffeeSticks.Joystick();
        var dragControls = Pane("Drag controls", dragSlider.Node, snap.Node);
        var canvas = UiCanvas(
            "Hud",
            // The hint keeps clear of the tab, and the goals of the frame's lower edge; the retry button sits beside
            // the goals, where no road passes under it.
            Panel(
                    940,
                    270,
                    Workbench.Sort.SortHud.LevelTab(out var level),
                    hint.At(0, 30),
                    Row(22, goals.Select(goal => goal.Node)).At(-60, -52),
                    Workbench.Sort.SortHud.StackGoal().At(-60, -52),
                    Workbench.Sort.SortHud.Retry(104).At(385, -52)
                )
                .Anchored(Anchors.Top, 0, Workbench.Sort.SortHud.PanelDrop - 5),
            // In the gap between the panel and the board's frame, flush with the panel's right edge: beside the board
            // they would stand on its frame, and on a steered road's far run.
            Boosters().Anchored(Anchors.TopRight, -238, -387),
            // Under the slider, clear of whatever the cars carry.
            Caption(keys, 26, 1000).Named("Keys").Anchored(Anchors.Bottom, 0, 17),
            joystick.Node,
            dragControls,
            roadSlider.Node
        );
        canvas.Node.Add(new CanvasDrag { handController = dragControls.Node });
        Workbench.Sort.SortHud.WithHand(canvas);
        canvas.Node.Add(new SlideTutorial { slider = dragSlider });
        return new(canvas, level, goals, dragSlider, snap, roadSlider, wheel, hint);
    }

    /// <summary>A cup of a colour and the number of its cups still wanted; hidden while the level wants none.</summary>
    private static CoffeeConditionItem Goal(int id)
    {
        var count = Caption("0", 52, 90);
        var cup = Icon("coffee/cup", 84).Set(it => it.Color = Palette.Pieces[id]);
        return Box(150, 100, cup.At(-30, 0), count.At(42, -4))
            .Named($"Goal {id}")
            .Node.Add(new CoffeeConditionItem { id = id, text = count });
    }

    /// <summary>The three boosters in a row, which act on packs: they show only while the level has packs on board 1.</summary>
    private static LineLayout Boosters()
    {
        var row = Row(
            24,
            Booster<BoosterFinishPack>("coffee/fill", ButtonColor.Green),
            Booster<BoosterSwapPack>("coffee/swap", ButtonColor.Orange),
            Booster<BoosterSwapAll>("coffee/shuffle", ButtonColor.Blue)
        );
        row.Node.Add(new PackBoosters());
        return row;
    }

    private static ButtonCustom Booster<T>(string icon, ButtonColor color)
        where T : BoosterItemUII, new()
    {
        var button = RoundButton(icon, color, 96).Named(typeof(T).Name);
        button.Node.Add(new T { button = button });
        return button;
    }

    /// <summary>A long track with a round knob in its middle; the component on the track hears the finger.</summary>
    internal static T Slider<T>(string name, T input, out Node knob)
        where T : Component
    {
        knob = Icon("ui/round-orange", 130)
            .Holding(Icon("ui/chevron", 56).At(-22, 0).Turned(-90), Icon("ui/chevron", 56).At(22, 0).Turned(90))
            .Node;
        return Plate("ui/inset-dark", SliderWidth + 150, 120)
            .Named($"{name} slider")
            .Set(it => it.BlocksPointer = true)
            .Anchored(Anchors.Bottom, -170, 95)
            .Holding(knob)
            .Node.Add(input);
    }
}
