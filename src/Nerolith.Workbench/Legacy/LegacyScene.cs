using Nerolith.Legacy;
using Nerolith.Match3;

namespace Nerolith.Workbench.Legacy;

/// <summary>The older board engine's play scene: its test map on its own board, played with a finger.</summary>
internal static class LegacyScene
{
    public const string Name = "LegacyPlay";

    /// <summary>A little closer than the game's camera: the older board's cells are one unit wide.</summary>
    private const float CameraSize = 8.2f;

    [Scene(Name)]
    private static Node Build() => Play("MapTes1");

    /// <summary>The scene, on one of the older board's maps.</summary>
    internal static Node Play(string map)
    {
        var camera = MainCamera(CameraSize);
        var board = Alone(
            new BoardManager
            {
                frameStart = 2,
                frameFill = 3,
                offset = new(0, 0.6f, 0),
                RocketVerticle = Template("Legacy/Specials/RocketVertical"),
                RocketHorizontal = Template("Legacy/Specials/RocketHorizontal"),
            }
        );
        return Group(
            Name,
            camera,
            Picture("ui/backdrop", 10.8f * 2, 19.2f * 2).Order(-100),
            Picture("board/backing", 9.5f, 9.5f).At(0, 0.6f).Order(BoardOrder.Frame),
            board,
            Alone(new BoardInput { cameraMain = camera, board = board }),
            Alone(new MapStart { board = board, map = map })
        );
    }
}
