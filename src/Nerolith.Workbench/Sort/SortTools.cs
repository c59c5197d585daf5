/*
 * Supplies the level jump dialog as a template, found under the popup resource path by its type's
 * name, and a node with the opener component for a scene to include. The dialog's controls are
 * created as fields of the popup, then those same instances are arranged into rows and placed on
 * the panel.
 */
using Nerolith.Sort;
using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Workbench.Sort;

/// <summary>The designers' level jump of the sort boards, which T opens in their scenes.</summary>
internal static class SortTools
{
    [Template(PopupManager.PopupResourcePath + ToolInGamePopup.Name)]
    private static ToolInGamePopup Jump()
    {
        var popup = new ToolInGamePopup
        {
            levelText = Caption("1", 72, 160),
            inputText = Caption("Drag", 56, 300),
            previousBtn = TextButton("-", ButtonColor.Blue, 120, 120),
            nextBtn = TextButton("+", ButtonColor.Blue, 120, 120),
            jumpBtn = TextButton("Jump", ButtonColor.Green, 300, 130),
            previousInputBtn = TextButton("<", ButtonColor.Orange, 110, 110),
            nextInputBtn = TextButton(">", ButtonColor.Orange, 110, 110),
            closeBtn = CloseButton(),
        };
        var level = Row(24, popup.previousBtn, Plate("ui/pill", 200, 110).Holding(popup.levelText), popup.nextBtn);
        var input = Row(
            20,
            popup.previousInputBtn,
            Plate("ui/pill", 340, 100).Holding(popup.inputText),
            popup.nextInputBtn
        );
        // The input group is assigned inside the layout, not in the initializer above, because it
        // wraps a row made from the popup's own buttons and label, which must exist first.
        return Dialog(
            popup,
            "Level jump",
            800,
            760,
            Ink("Level", 50, 300).At(0, 210),
            level.At(0, 110),
            popup.jumpBtn.At(0, -20),
            Group("Input", Ink("Input", 50, 300).At(0, -130), input.At(0, -225)).Set(it => popup.inputGroup = it),
            popup.closeBtn
        );
    }

    /// <summary>What opens the level jump: the key T.</summary>
    public static Node Opener() => Alone(new ToolInGameOpener()).Node;
}
