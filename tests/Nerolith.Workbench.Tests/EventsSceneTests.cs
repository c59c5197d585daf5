using Nerolith.GameEvent;
using Nerolith.Room;
using Nerolith.Workbench;

namespace Nerolith.Workbench.Tests;

/// <summary>The Events scene's buttons say why they cannot act, rather than doing nothing.</summary>
public class EventsSceneTests
{
    // A new player has no room until the home screen first shows one.
    [Fact]
    public void TheRoomChestSaysWhyItCannotOpenBeforeThereIsARoomAndOpensOnceThereIs() =>
        Launch.Run(app =>
        {
            OpenEvents(app);
            app.Click("Room chest");
            app.Run(0.3f);
            Assert.Contains(TestEvent.NoRoomYet, app.Texts);

            RoomLogic.CreateFirstRoom();
            app.Click("Room chest");
            app.Run(1);
            Assert.Contains("Room Complete!", app.Texts);
        });

    [Fact]
    public void ClearingForQuestsSaysWhyItCannotWhileNoQuestRuns() =>
        Launch.Run(app =>
        {
            OpenEvents(app);
            app.Click("Clear 30");
            app.Run(0.3f);
            Assert.Contains(EventGallery.NoQuest, app.Texts);
        });

    private static void OpenEvents(TestApp app)
    {
        Content.GameContent.Register();
        Catalogue.Add(typeof(Shortcut).Assembly);
        Shortcut.StartUpThen("Events");
        app.RunUntil(() => Scene.Name == "Events");
        app.Run(1);
    }
}
