using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith;

/// <summary>
/// Explains the machine the first time it shows: the machine is lifted in front of a shade with a word about
/// spinning, and then a second panel tells of the chain.
/// </summary>
public sealed class SlotMachineTutorial : Component
{
    /// <summary>Brought to the front, and put back under <see cref="baseParent"/> afterwards.</summary>
    public Node parent = null!;
    public Node baseParent = null!;
    public ButtonCustom button = null!;
    public Node info = null!;
    public Node tutorialInfo = null!;
    public Node baseParentTutorialInfo = null!;
    public ButtonCustom buttonCloseInfo = null!;

    private TutorialSlotMachineData? step;

    public void Show()
    {
        if (step is null)
        {
            step = new TutorialSlotMachineData(
                parent,
                baseParent,
                info,
                button.Node,
                tutorialInfo,
                baseParentTutorialInfo
            );
            button.onClick += step.OnClick;
            buttonCloseInfo.onClick += step.OnClickTutorialInfo;
        }
        PopupManager.Open(PopupPath.TUTORIAL_POPUP, LayerPopup.Tutorial, step);
    }
}

/// <summary>A tutorial step that a <see cref="TutorialPopup"/> starts once it has opened.</summary>
public class TutorialDataPopup
{
    public virtual void OnStart() { }
}

/// <summary>The slot machine's two panels.</summary>
public sealed class TutorialSlotMachineData(
    Node parent,
    Node baseParent,
    Node info,
    Node button,
    Node tutorialInfo,
    Node baseParentTutorialInfo
) : TutorialDataPopup
{
    private static Node? Front => PopupManager.GetLayerTransform(LayerPopup.Tutorial);

    public override void OnStart()
    {
        parent.SetParent(Front);
        info.SetActive(true);
        button.SetActive(true);
        tutorialInfo.SetParent(Front);
    }

    public void OnClick()
    {
        parent.SetParent(baseParent);
        info.SetActive(false);
        button.SetActive(false);
        tutorialInfo.SetActive(true);
    }

    public void OnClickTutorialInfo()
    {
        tutorialInfo.SetParent(baseParentTutorialInfo);
        tutorialInfo.SetActive(false);
        PopupManager.Close(LayerPopup.Tutorial);
    }
}

/// <summary>The shade behind a tutorial's panels; it starts the step that it was opened with.</summary>
public sealed class TutorialPopup : PopupBase
{
    protected override void OnOpenFinish()
    {
        if (PopupData?.Data is TutorialDataPopup step)
            step.OnStart();
    }
}
