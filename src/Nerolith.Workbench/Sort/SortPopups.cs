/*
 * Builds the win and lose dialogs as templates, each found under the popup resource path by its
 * popup type's name. Both go through one generic builder, which the cake level's win dialog also
 * calls. Callers pass a factory because the popup types keep their button in differently named
 * fields.
 */
using Nerolith.Sort;
using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Workbench.Sort;

/// <summary>The coffee board's result dialogs: cream panels on violet tabs, with one green action each.</summary>
internal static class SortPopups
{
    [Template(PopupManager.PopupResourcePath + WinCoffee.Name)]
    private static WinCoffee Win() =>
        Result(
            button => new WinCoffee { btnContinue = button },
            "Well done!",
            Icon("ui/star", 220),
            "Every order is served",
            "Continue"
        );

    [Template(PopupManager.PopupResourcePath + LoseCoffee.Name)]
    private static LoseCoffee Lose() =>
        Result(
            button => new LoseCoffee { retryButton = button },
            "Out of room",
            Icon("ui/lock", 200),
            "Every station stayed full",
            "Retry"
        );

    internal static T Result<T>(Func<ButtonCustom, T> popup, string title, Image picture, string text, string action)
        where T : PopupBase
    {
        // The same button goes both to the factory, which stores it in the popup, and into the
        // layout.
        var button = TextButton(action);
        return Dialog(
            popup(button),
            title,
            860,
            640,
            picture.At(0, 80),
            Ink(text, 52, 700).At(0, -90),
            button.At(0, -220)
        );
    }
}
