using Nerolith.Sort;
using Nerolith.UISystem;
using Nerolith.Workbench.Sort;

namespace Nerolith.Workbench.SortCake;

/// <summary>The cake level's win dialog, in the sort boards' manner.</summary>
internal static class CakePopups
{
    [Template(PopupManager.PopupResourcePath + CakeBoard.WinPopup)]
    private static WinCake Win() =>
        SortPopups.Result(
            button => new WinCake { btnContinue = button },
            "Well done!",
            Icon("ui/star", 220),
            "Every plate is full",
            "Continue"
        );
}
