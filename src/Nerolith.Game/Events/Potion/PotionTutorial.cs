using Nerolith.UI;

namespace Nerolith.GameEvent;

/// <summary>Runs the first-time tutorial's chain of steps, one at a time.</summary>
public sealed class PotionTutorialController : Component
{
    public PotionStepTutorial first = null!;

    public PotionStepTutorial? currentStep { get; set; }

    public void Begin()
    {
        for (var step = first; step is not null; step = step.nextStep)
            step.Reset();
        currentStep = first;
    }

    /// <summary>A tap on a potion; only the current step may pass it on to the game.</summary>
    public void Click(PotionSlotView slot, bool inRow) => currentStep?.Click(slot, inRow);

    protected override void OnFrame()
    {
        if (currentStep is not { } step)
            return;
        if (!step.IsStarted)
            step.OnStartStep();
        if (!step.IsFinish)
            step.UpdateStep(Time.Delta);
    }
}

/// <summary>One step of the tutorial. The chain ends in <see cref="EnableAndFinishTutorial"/>.</summary>
public abstract class PotionStepTutorial : Component
{
    public PotionTutorialController controller = null!;
    public PotionStepTutorial? nextStep;

    public bool IsStarted { get; protected set; }
    public bool IsFinish { get; protected set; }

    public void Reset() => (IsStarted, IsFinish) = (false, false);

    public virtual void OnStartStep() => IsStarted = true;

    public virtual void UpdateStep(float deltaTime) { }

    public virtual void Click(PotionSlotView slot, bool inRow) { }

    protected void Finish()
    {
        IsFinish = true;
        controller.currentStep = nextStep;
    }
}

/// <summary>A panel to read; its button shows after a moment.</summary>
public sealed class ShowInfoTutorialStep : PotionStepTutorial
{
    public Node infoTutorial = null!;
    public ButtonCustom btnClick = null!;
    public float timeConfig = 1;

    private float timer;

    public override void OnStartStep()
    {
        base.OnStartStep();
        timer = 0;
        infoTutorial.SetActive(true);
        btnClick.Node.SetActive(false);
    }

    public override void UpdateStep(float deltaTime)
    {
        timer += deltaTime;
        if (timer > timeConfig)
            btnClick.Node.SetActive(true);
    }

    public void NextStepClick()
    {
        if (!IsStarted || IsFinish)
            return;
        infoTutorial.SetActive(false);
        Finish();
    }

    protected override void OnCreate() => btnClick.onClick += NextStepClick;
}

/// <summary>Dims all but the supply, points at it, and waits for a tap on a potion there.</summary>
public sealed class ClickPotionStep : PotionStepTutorial
{
    public Node focus = null!;

    public override void OnStartStep()
    {
        base.OnStartStep();
        focus.SetActive(true);
    }

    public override void Click(PotionSlotView slot, bool inRow)
    {
        if (!IsStarted || IsFinish || inRow || slot.Kind < 0)
            return;
        focus.SetActive(false);
        Finish();
        PotionGameEventController.instance?.Click(slot, inRow);
    }
}

/// <summary>Hands play over, and records that the tutorial was seen.</summary>
public sealed class EnableAndFinishTutorial : PotionStepTutorial
{
    public override void UpdateStep(float deltaTime)
    {
        Finish();
        PotionGameEventController.instance?.FinishTutorial();
    }
}
