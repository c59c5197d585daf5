using Nerolith.Data;
using Nerolith.Match3;
using Nerolith.UI;

namespace Nerolith.Tutorial;

/// <summary>Presents the goals above a dimmed board, until a tap.</summary>
public sealed class ShowConditionStep : TutorialStep
{
    /// <summary>Seconds from the step's start before a tap counts.</summary>
    public float timerConfig = 4;

    protected override void OnShow() => this.PostEvent(EventID.USE_TUTORIAL_INFO);

    protected override void OnFinish() => this.PostEvent(EventID.UN_USE_TUTORIAL_INFO);

    protected override void OnInput(TouchPhase phase, GridSlot? cell)
    {
        if (phase is TouchPhase.Began && Timer >= timerConfig)
            Finish();
    }
}

/// <summary>Puts the spotlight on a booster's button, and relays the tap on it.</summary>
public sealed class StartFocusToItemGamePlay : TutorialStep
{
    public ItemGamePlay target = null!;

    /// <summary>An invisible button on the spotlight's canvas.</summary>
    public ButtonCustom tutorialButton = null!;

    protected override void OnCreate() => tutorialButton.onClick += Relay;

    protected override void OnShow()
    {
        if (DataManager.Match3ElementDataManager.CountBooster((int)target.Type) <= 0)
        {
            Finish();
            return;
        }
        TutorialFocusController.Focus(target.Node);
        tutorialButton.Node.Position = Ui.ToScreen(target.Node, target.Node.Position).WithZ();
    }

    private void Relay()
    {
        target.btnClick.ForceInvoke();
        if (Match3Logic.currentItemGamePlay != target)
            return;
        TutorialFocusController.Hide();
        Finish();
    }
}

/// <summary>Gives a picture another material, and ends at once.</summary>
public sealed class ChangeMaterialImageStep : TutorialStep
{
    public Image image = null!;
    public Material nextMaterial = new();

    protected override void OnShow()
    {
        image.Material = nextMaterial;
        Finish();
    }
}

/// <summary>Ends the script: the player has the board, the bar and the ordinary aiming.</summary>
public sealed class EnableInput_RemoveMapDataStep : TutorialStep
{
    public Node inputObject = null!;
    public GameItemInput itemInput = null!;
    public LevelController controller = null!;

    /// <summary>Keeps the player from the display's buttons during the script.</summary>
    public Node blocker = null!;

    protected override void OnShow()
    {
        controller.RemoveMapToPlay();
        GamePlayUIController.Current!.itemInput = itemInput;
        inputObject.SetActive(true);
        blocker.SetActive(false);
        FindSwapDetect.Current!.Enabled = true;
        Finish();
    }
}
