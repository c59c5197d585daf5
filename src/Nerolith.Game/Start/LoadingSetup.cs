using Nerolith.Data;
using Nerolith.GameEvent;

namespace Nerolith;

/// <summary>Starts the game clock, and sends a new player to the tutorial level and any other home.</summary>
public sealed class LoadingSetup : Component
{
    protected override void OnStart()
    {
        var isNewPlayer = DataManager.TutorialDataManager.GetData.currentId == 0;
        GameEventLogic.SetupEvent();
        SceneLoader.LoadScene(isNewPlayer ? SceneName.TutorialSwap : SceneName.Home);
    }
}
