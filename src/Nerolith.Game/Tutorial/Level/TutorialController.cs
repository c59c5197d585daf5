using Nerolith.Match3;

namespace Nerolith.Tutorial;

/// <summary>Runs the scripted steps of the tutorial level one after another, and gives the running one the finger.</summary>
public sealed class TutorialController : Component
{
    public TutorialStep[] steps = [];

    /// <summary>Seconds from the board's appearance to the first step.</summary>
    public float timeConfig;

    private int index;
    private float timer;

    /// <summary>None once the script has run.</summary>
    public TutorialStep? currentStep => steps.ElementAtOrDefault(index);

    // No Play leads here, and without its timer a life that is lost would be back at once.
    protected override void OnStart() => Lives.BeginLevel();

    protected override void OnFrame()
    {
        if (!Match3Logic.HasBoard || (timer += Time.Delta) <= timeConfig || currentStep is not { } step)
            return;
        step.UpdateStep(Time.Delta);
        if (step.IsFinish)
            index++;
    }
}

/// <summary>Makes the win of this scene's level end the tutorial.</summary>
public sealed class BackToHomeWhenFinish : Component
{
    // A replay after a loss tears the level down, which drops the action.
    protected override void OnCreate() =>
        this.RegisterListener(EventID.LOAD_MAP, () => Match3Logic.finishMapAction = BackToHome);

    private static void BackToHome()
    {
        Data.DataManager.TutorialDataManager.NextTutorial();
        Match3Logic.BackToHome();
    }
}
