/*
 * Composes the canvas over the cake scene and returns it with the two labels that the scene hands
 * to its board. The slider works on the drag input passed in, which the scene also gives to the
 * board, so that one object links them.
 */
using Nerolith.Sort;
using Nerolith.UISystem;
using Nerolith.Workbench.Sort;
using Nerolith.Workbench.SortCoffee;

namespace Nerolith.Workbench.SortCake;

/// <summary>The flat layer over the cake conveyor: the level and the goal plates still to fill, and the belt's slider.</summary>
internal static class CakeHud
{
    public sealed record Parts(Canvas Canvas, Label Level, Label Goal);

    public static Parts Build(GameDragInput drag)
    {
        var goal = Caption("2", 72, 220).Named("Plates left");
        var slider = CoffeeHud.Slider(
            "Belt",
            new UIInputSlide { input = drag, Width = CoffeeHud.SliderWidth },
            out var knob
        );
        // The knob exists only once the slider is built, so it cannot be set in the initializer
        // above.
        slider.point = knob;
        var canvas = UiCanvas(
            "Hud",
            Panel(900, 250, SortHud.LevelTab(out var level), SortHud.Wanted("Plates to fill", goal).At(0, -40))
                .Anchored(Anchors.Top, 0, SortHud.PanelDrop),
            Caption("Slide the belt under the stand, then under the plates", 40, 980).Anchored(Anchors.Bottom, 0, 215),
            slider.Anchored(Anchors.Bottom, 0, 95).Node
        );
        return new(canvas, level, goal);
    }
}
