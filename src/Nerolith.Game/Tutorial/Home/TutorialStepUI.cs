using Nerolith.UI;

namespace Nerolith.Tutorial;

/// <summary>The tutorial steps that one screen can show.</summary>
public sealed class TutorialValidate : Component
{
    public List<TutorialStepUI> steps = [];

    /// <summary>Starts the current step, if it is one of these; a screen calls it when it has opened.</summary>
    public void Execute() => steps.Find(step => TutorialSystem.IsCurrentStep(step.id))?.StartLogic();
}

/// <summary>Shows the steps whose <see cref="TutorialStepData.valueInt"/> is its id.</summary>
public abstract class TutorialStepUI : Component
{
    public int id;
    public ButtonCustom button = null!;
    public string advice = "";

    /// <summary>The shape of the spotlight, if not the usual one.</summary>
    public Sprite? textureMask;

    public virtual void StartLogic() => TutorialCanvas.HighLight(button, advice, textureMask);

    protected void Complete() => TutorialSystem.CompeteStepButton(id);
}

/// <summary>A step that one click on its button completes.</summary>
public class ClickArenaStep : TutorialStepUI
{
    protected override void OnStart() => button.onClick += Complete;
}

/// <summary>The same for a button that is on no screen's list of steps, and has to be asked.</summary>
public sealed class TutorialStepButton : ClickArenaStep
{
    public void CheckButton()
    {
        if (TutorialSystem.IsCurrentStep(id))
            StartLogic();
    }
}

/// <summary>Buying an item: the spotlight is on its button, and, when the item stands, on the way back.</summary>
public sealed class ClickUnlockItemArena : TutorialStepUI
{
    public ButtonCustom buttonClose = null!;
    public string adviceClose = "";
    public float timeConfig;

    private Tween? wait;

    // A tutorial that starts again may find nothing that the player can buy.
    public override void StartLogic()
    {
        if (button.Node.FindInParents<ArenaUnlockUI>()!.IsAffordable)
            base.StartLogic();
        else
            PointAtClose();
    }

    protected override void OnStart()
    {
        button.onClick += AwaitReveal;
        buttonClose.onClick += Complete;
    }

    protected override void OnDisable() => wait?.Kill();

    private void AwaitReveal()
    {
        if (!TutorialSystem.IsCurrentStep(id))
            return;
        TutorialCanvas.Hold();
        wait = Tween.After(timeConfig, PointAtClose).For(this);
    }

    private void PointAtClose() => TutorialCanvas.HighLight(buttonClose, adviceClose);
}
