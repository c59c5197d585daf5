using Nerolith.Data;

namespace Nerolith.Tutorial;

/// <summary>Where the player stands in the current home tutorial. Only finished tutorials are saved.</summary>
public static class TutorialSystem
{
    private static TutorialDataConfig? currentConfig;
    private static int currentStep;

    /// <summary>
    /// Any won level ends tutorial 0, the tutorial level. Otherwise a player who quit it, or who closed the game on
    /// its win dialog, would be sent back to it, and its win would pass over the level that is due.
    /// </summary>
    public static void PassTutorialLevel()
    {
        if (DataManager.TutorialDataManager.GetData.currentId == 0 && DataManager.GamePlayData.CurrentMap > 0)
            DataManager.TutorialDataManager.NextTutorial();
    }

    /// <summary>Starts the saved tutorial from its beginning, if there is one; the home page does so at each opening.</summary>
    public static void LoadTutorial()
    {
        PassTutorialLevel();
        var saved = DataManager.TutorialDataManager.GetData;
        if (ConfigAssetData.TutorialDataConfigCollection.GetConfig(saved.currentId) is { } tutorial)
            (currentConfig, currentStep) = (tutorial, saved.currentStep);
    }

    public static bool IsCurrentStep(int id) => currentConfig?.steps.ElementAtOrDefault(currentStep)?.valueInt == id;

    public static void CompeteStepButton(int id)
    {
        if (IsCurrentStep(id) && ++currentStep == currentConfig!.steps.Count)
            DataManager.TutorialDataManager.NextTutorial();
    }
}

/// <summary>Runs an action when its turn comes in the home queue.</summary>
public sealed class ActionWaitTutorial(Action action) : ActionWait
{
    public override void OnStart() => action();

    public override bool IsFinished() => true;
}
