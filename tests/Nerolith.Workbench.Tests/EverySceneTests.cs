using Nerolith.Workbench;

namespace Nerolith.Workbench.Tests;

/// <summary>
/// Whatever the workbench names must open from a fresh start and play a few seconds without a logged error, with every
/// title tab wholly on the screen.
/// </summary>
public class EverySceneTests
{
    public static TheoryData<string> Names() =>
        [
            .. Launch.Run(_ =>
            {
                Register();
                return Catalogue.SceneNames.ToArray();
            }),
        ];

    [Theory]
    [MemberData(nameof(Names))]
    public void OpensAndDrawsWithoutAnErrorOrATabOffTheScreen(string name) =>
        Launch.Run(app =>
        {
            Register();
            Shortcut.StartUpThen(name);
            app.Run(3);
            // The start scene itself goes on wherever a new player's way leads, and the screen of an unreadable save
            // file, which has nothing to say while every file can be read, goes home.
            var expected = name switch
            {
                Content.GameContent.StartScene => null,
                SceneName.UnreadableSave => SceneName.Home,
                _ => name,
            };
            if (expected is not null)
                Assert.Equal(expected, Scene.Name);
            Assert.All(Tabs(), tab => Assert.False(IsCut(tab), $"The tab '{tab.Node}' runs off the screen."));
        });

    private static IEnumerable<Image> Tabs() =>
        Scene.FindAll<Image>().Where(image => image is { Node.IsActiveInTree: true, Sprite.Path: "ui/tab" });

    /// <summary>Whether a tab is partly on the screen: one wholly off it lies on a page that is scrolled away.</summary>
    private static bool IsCut(Image tab)
    {
        var seen = Rect.FromCorners(
            Ui.ToScreen(tab.Node, tab.Rect.WorldPoint(new(0))),
            Ui.ToScreen(tab.Node, tab.Rect.WorldPoint(new(1)))
        );
        var screen = Rect.FromCorners(Vector2.Zero, Screen.Size);
        return seen.Overlaps(screen) && seen.Union(screen) != screen;
    }

    private static void Register()
    {
        Content.GameContent.Register();
        Catalogue.Add(typeof(Shortcut).Assembly);
    }
}
