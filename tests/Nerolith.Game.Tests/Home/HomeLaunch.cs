using Nerolith.Content;
using Nerolith.Data;
using Nerolith.GameEvent;
using Nerolith.UISystem;

namespace Nerolith.Game.Tests;

/// <summary>The way into the home screen.</summary>
internal static class HomeLaunch
{
    /// <summary>Starts the game as a player who is past the tutorials, and waits until the title has gone.</summary>
    public static void OpenHome(this TestApp app, int tutorialsDone = 2)
    {
        GameContent.Register();
        while (DataManager.TutorialDataManager.GetData.currentId < tutorialsDone)
            DataManager.TutorialDataManager.NextTutorial();
        Scene.Load(GameContent.StartScene);
        app.RunUntil(() => Scene.Name == SceneName.Home && Scene.Find<TitleCard>() is null);
    }

    /// <summary>Clicks, and lets whatever that opens or closes come to rest.</summary>
    public static void Use(this TestApp app, SceneObject widget)
    {
        app.Click(widget);
        app.Run(1);
    }

    /// <inheritdoc cref="Use(TestApp, SceneObject)"/>
    public static void Use(this TestApp app, string text)
    {
        app.Click(text);
        app.Run(1);
    }

    /// <summary>Waits for a scene, and for its curtain to part and its arrivals to end.</summary>
    public static void Reach(this TestApp app, string scene)
    {
        app.RunUntil(() => Scene.Name == scene);
        app.Run(3);
    }

    /// <summary>From the fifth level on, the first visit home introduces a new Book event: closes it, as a player would.</summary>
    public static void DismissBookIntro(this TestApp app)
    {
        app.RunUntil(() => Scene.Find<TitleCard>() is null);
        app.Run(0.5f);
        if (PopupManager.instance.GetPopup(LayerPopup.Sub1, out var popup) && popup is BookEventCreatePopup book)
            app.Use(book.closeBtn);
    }

    public static T The<T>()
        where T : Component => Scene.FindAll<T>().Single();
}
