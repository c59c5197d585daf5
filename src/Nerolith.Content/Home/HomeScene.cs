/*
 * Assembles the home scene from a camera, the room, tutorial overlays and separate nodes for
 * setup, music and event rewards.
 */
using Nerolith.Match3;
using Nerolith.Room;

namespace Nerolith.Content;

/// <summary>The scene behind the main menu.</summary>
internal static class HomeScene
{
    [Scene(SceneName.Home)]
    private static Node Home() =>
        Group(
            "Home",
            ShakingCamera(),
            Room(),
            TutorialHints.Spotlight(),
            FocusCanvas(new BlackEffectFocus(), 240, 240),
            Alone(new GameSetup()),
            Alone(new HomeController { bgClip = Resources.Require<SoundClip>("music/home") }),
            Alone(new RewardEventWhenFinish())
        );

    private static RoomLoader Room()
    {
        // The loader holds this renderer both as a field and as a child, so what it draws lies on
        // the background layer.
        var backGround = Alone(new SpriteRenderer()).OnLayer(SortingLayer.Background);
        return Alone(new RoomLoader { backGround = backGround }).Holding(backGround);
    }
}
