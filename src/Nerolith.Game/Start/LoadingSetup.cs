using Nerolith.Data;
using Nerolith.GameEvent;
using Nerolith.Tutorial;

namespace Nerolith;

/// <summary>
/// Starts the game clock, and sends a new player to the tutorial level and any other home; or, while a save file
/// cannot be read, only says so.
/// </summary>
public sealed class LoadingSetup : Component
{
    protected override void OnStart()
    {
        if (Journal.Open() is not null)
        {
            SceneLoader.LoadScene(SceneName.UnreadableSave);
            return;
        }
        TutorialSystem.PassTutorialLevel();
        var isNewPlayer = DataManager.TutorialDataManager.GetData.currentId == 0;
        GameEventLogic.SetupEvent();
        SceneLoader.LoadScene(isNewPlayer ? SceneName.TutorialSwap : SceneName.Home);
    }
}
