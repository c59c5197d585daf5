using Nerolith.Content;
using Nerolith.Data;

namespace Nerolith.Game.Tests;

/// <summary>The way into the home screen.</summary>
internal static class HomeLaunch
{
    /// <summary>Starts the game as a player who is past the tutorial level, and waits until the title has gone.</summary>
    public static void OpenHome(this TestApp app)
    {
        GameContent.Register();
        if (DataManager.TutorialDataManager.GetData.currentId == 0)
            DataManager.TutorialDataManager.NextTutorial();
        Scene.Load(GameContent.StartScene);
        app.RunUntil(() => Scene.Name == SceneName.Home && Scene.Find<TitleCard>() is null);
    }
}
