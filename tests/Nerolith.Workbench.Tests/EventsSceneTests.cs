using Nerolith.GameEvent;
using Nerolith.Room;
using Nerolith.Workbench;

namespace Nerolith.Workbench.Tests;

public class EventsSceneTests
{
    // A new player has no room until the home screen first shows one.
    [Fact]
    public void TheRoomChestSaysWhyItCannotOpenBeforeThereIsARoomAndOpensOnceThereIs() =>
        Launch.Run(app =>
        {
            Content.GameContent.Register();
            Catalogue.Add(typeof(Shortcut).Assembly);
            Shortcut.StartUpThen("Events");
            app.RunUntil(() => Scene.Name == "Events");
            app.Run(1);

            app.Click("Room chest");
            app.Run(0.3f);
            Assert.Contains(TestEvent.NoRoomYet, app.Texts);

            RoomLogic.CreateFirstRoom();
            app.Click("Room chest");
            app.Run(1);
            Assert.Contains("Room Complete!", app.Texts);
        });
}
