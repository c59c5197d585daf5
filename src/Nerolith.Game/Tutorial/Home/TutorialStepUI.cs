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

    public virtual void StartLogic() => TutorialCanvas.HighLight(button, advice);

    protected void Complete() => TutorialSystem.CompeteStepButton(id);
}

/// <summary>A step that one click on its button completes.</summary>
public sealed class ClickArenaStep : TutorialStepUI
{
    protected override void OnStart() => button.onClick += Complete;
}

/// <summary>Buying an item: the spotlight is on its button, and, when the item stands, on the way back.</summary>
public sealed class ClickUnlockItemArena : TutorialStepUI
{
    public ButtonCustom buttonClose = null!;
    public string adviceClose = "";
    public float timeConfig;

    private Tween? wait;

    // A tutorial that starts again may find nothing left to buy in this stage.
    public override void StartLogic()
    {
        if (button.Node.IsActiveInTree)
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
