/*
 * Drives the Events scene as a player would, by clicking buttons by their text and reading the
 * labels on the screen. Each test launches the game afresh and goes through OpenEvents before it
 * acts. Two tests check the messages of buttons that cannot act yet, and the third measures the
 * layout of the active buttons.
 */
using Nerolith.GameEvent;
using Nerolith.Room;
using Nerolith.UI;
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

            // Only the room is added between the two clicks, so the same button must now succeed
            // without the scene being reopened.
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

    // A label too long for its button shrinks, and then reads smaller than the others.
    [Fact]
    public void EveryButtonReadsAtOneSizeWhollyOnTheScreenAndClearOfTheOthers() =>
        Launch.Run(app =>
        {
            OpenEvents(app);
            var buttons = Scene.FindAll<ButtonCustom>().Where(button => button.Node.IsActiveInTree).ToList();
            var labels = buttons.Select(button => button.Node.FindInChildren<Label>()!).ToList();
            // Compares the sizes in use, so a single label with a different size fails the test.
            Assert.Single(labels.Select(label => label.Style.Size).Distinct());
            foreach (var label in labels)
            {
                // This layout is given no width limit, so it measures what the text needs in full,
                // to hold against the width the label has.
                var full = new TextLayout { Text = label.Text, Style = label.Style }
                    .Measure()
                    .X;
                Assert.True(full <= label.Rect.Width, $"\"{label.Text}\" needs {full} of {label.Rect.Width}");
            }
            var areas = buttons
                .Select(button => (button.Node.Name, Area: ScreenArea(button.Node.Get<UiRect>())))
                .ToList();
            var screen = Rect.FromCorners(Vector2.Zero, Screen.Size);
            foreach (var (name, area) in areas)
            {
                // The union grows if any side sticks out, so it equals the screen only when the
                // button lies wholly within it.
                Assert.True(area.Union(screen) == screen, $"\"{name}\" at {area} runs off the screen");
                // A button overlaps itself, so exactly one match means that it touches no other.
                Assert.Single(areas, other => other.Area.Overlaps(area));
            }
        });

    private static Rect ScreenArea(UiRect rect) =>
        Rect.FromCorners(
            Ui.ToScreen(rect.Node, rect.WorldPoint(Vector2.Zero)),
            Ui.ToScreen(rect.Node, rect.WorldPoint(Vector2.One))
        );

    /// <summary>
    /// Content and the workbench's own scenes are registered before the shortcut asks for one by
    /// name. The scene's name is awaited first, then one more second is played before a test
    /// clicks.
    /// </summary>
    private static void OpenEvents(TestApp app)
    {
        Content.GameContent.Register();
        Catalogue.Add(typeof(Shortcut).Assembly);
        Shortcut.StartUpThen("Events");
        app.RunUntil(() => Scene.Name == "Events");
        app.Run(1);
    }
}
