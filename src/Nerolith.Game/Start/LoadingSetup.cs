using Nerolith.Data;
using Nerolith.GameEvent;
using Nerolith.Tutorial;

namespace Nerolith;

/// <summary>Starts the game clock, and sends a new player to the tutorial level and any other home.</summary>
public sealed class LoadingSetup : Component
{
    protected override void OnStart()
    {
        TutorialSystem.PassTutorialLevel();
        var isNewPlayer = DataManager.TutorialDataManager.GetData.currentId == 0;
        GameEventLogic.SetupEvent();
        SceneLoader.LoadScene(isNewPlayer ? SceneName.TutorialSwap : SceneName.Home);
    }
}
