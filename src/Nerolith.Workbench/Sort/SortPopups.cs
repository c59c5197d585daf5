using Nerolith.Sort;
using Nerolith.UISystem;

namespace Nerolith.Workbench.Sort;

/// <summary>The coffee board's result dialogs: cream panels on violet tabs, with one green action each.</summary>
internal static class SortPopups
{
    [Template(PopupManager.PopupResourcePath + WinCoffee.Name)]
    private static WinCoffee Win()
    {
        var button = TextButton("Continue");
        return Dialog(
            new WinCoffee { btnContinue = button },
            "Well done!",
            860,
            640,
            Icon("ui/star", 220).At(0, 80),
            Ink("Every order is served", 52, 700).At(0, -90),
            button.At(0, -220)
        );
    }

    [Template(PopupManager.PopupResourcePath + LoseCoffee.Name)]
    private static LoseCoffee Lose()
    {
        var button = TextButton("Retry");
        return Dialog(
            new LoseCoffee { retryButton = button },
            "Out of room",
            860,
            640,
            Icon("ui/lock", 200).At(0, 80),
            Ink("Every station stayed full", 52, 700).At(0, -90),
            button.At(0, -220)
        );
    }
}
