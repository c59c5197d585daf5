using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Content;

/// <summary>The first look at the machine: how to spin, and then what the fish are for.</summary>
internal static class SlotTutorial
{
    public static SlotMachineTutorial Steps(UiRect machine, UiRect holder)
    {
        var info = Card(
                "Tap Spin for one turn, or hold it until the bar is full to spin on by itself.",
                "OK",
                out var ok
            )
            .At(0, 650);
        machine.Holding(info);
        var chain = Card(
                "Fish fill the bar above the machine. Each time it is full, its prize is yours!",
                "Got it",
                out var gotIt
            )
            // Over the controls, which wait meanwhile: the fish that it speaks of stay in view on the reels.
            .At(0, -520);
        var infoHolder = Pane("TutorialInfo", chain);
        var tutorial = new SlotMachineTutorial
        {
            parent = machine.Node,
            baseParent = holder.Node,
            button = ok,
            info = info.Node,
            tutorialInfo = chain.Node,
            baseParentTutorialInfo = infoHolder.Node,
            buttonCloseInfo = gotIt,
        };
        return infoHolder.Node.Add(tutorial);
    }

    /// <summary>A hidden panel of advice, and the button that answers it.</summary>
    private static Image Card(string advice, string answer, out ButtonCustom button) =>
        Panel(
                860,
                360,
                Ink(advice, 46).Within(780, 170).At(0, 60),
                button = TextButton(answer, width: 340, height: 130).At(0, -110)
            )
            .Inactive();

    [Template(PopupManager.PopupResourcePath + PopupPath.TUTORIAL_POPUP)]
    private static TutorialPopup Popup() => Kit.Page(new TutorialPopup(), Shade());
}
