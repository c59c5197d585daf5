using Nerolith.UI;

namespace Nerolith.GameEvent;

/// <summary>An event screen that runs a first-time tutorial, and hears when it ends.</summary>
public interface IEventTutorialScreen
{
    void FinishTutorial();
}

/// <summary>Runs an event screen's first-time tutorial: a chain of steps, one at a time, each naming its next.</summary>
public sealed class EventTutorialController : Component
{
    public EventStepTutorial first = null!;

    public EventStepTutorial? currentStep { get; set; }

    public void Begin()
    {
        for (var step = first; step is not null; step = step.nextStep)
            step.Reset();
        currentStep = first;
    }

    /// <summary>Each frame the current step is started if it is not, then updated in the same frame.</summary>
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

/// <summary>One step of a tutorial. The chain ends in <see cref="EnableAndFinishTutorial"/>, or the screen never closes.</summary>
public abstract class EventStepTutorial : Component
{
    public EventTutorialController controller = null!;
    public EventStepTutorial? nextStep;

    public bool IsStarted { get; protected set; }
    public bool IsFinish { get; protected set; }

    public void Reset() => (IsStarted, IsFinish) = (false, false);

    public virtual void OnStartStep() => IsStarted = true;

    public virtual void UpdateStep(float deltaTime) { }

    protected void Finish()
    {
        IsFinish = true;
        controller.currentStep = nextStep;
    }
}

/// <summary>A panel to read; its button shows after a moment.</summary>
public sealed class ShowInfoTutorialStep : EventStepTutorial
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

/// <summary>Hands play over in its first update, and lets the screen record that the tutorial was seen.</summary>
public sealed class EnableAndFinishTutorial : EventStepTutorial
{
    /// <summary>The screen, which is an <see cref="IEventTutorialScreen"/>.</summary>
    public Component screen = null!;

    public override void UpdateStep(float deltaTime)
    {
        Finish();
        (screen as IEventTutorialScreen)?.FinishTutorial();
    }
}
