using Nerolith.Workbench;

namespace Nerolith.Workbench.Tests;

/// <summary>Whatever the workbench names must open from a fresh start and play a few seconds without a logged error.</summary>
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
    public void OpensAndDrawsWithoutAnError(string name) =>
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
        });

    private static void Register()
    {
        Content.GameContent.Register();
        Catalogue.Add(typeof(Shortcut).Assembly);
    }
}
