using Nerolith.Match3;

namespace Nerolith.Content;

/// <summary>The scene behind the main menu.</summary>
internal static class HomeScene
{
    [Scene(SceneName.Home)]
    private static Node Home() =>
        Group(
            "Home",
            ShakingCamera(),
            Picture("ui/backdrop").OnLayer(SortingLayer.Background),
            FocusCanvas(new BlackEffectFocus(), 240, 240),
            Alone(new GameSetup()),
            Alone(new HomeController { bgClip = Resources.Require<SoundClip>("music/home") }),
            Alone(new RewardEventWhenFinish())
        );
}
