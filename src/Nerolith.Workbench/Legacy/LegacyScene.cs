using Nerolith.Legacy;
using Nerolith.Match3;

namespace Nerolith.Workbench.Legacy;

/// <summary>The older board engine's play scene: its test map on its own board, played with a finger.</summary>
internal static class LegacyScene
{
    public const string Name = "LegacyPlay";

    /// <summary>A little closer than the game's camera: the older board's cells are one unit wide.</summary>
    internal const float CameraSize = 8.2f;

    /// <summary>Farther, for the scenes of a fixed camera: a map of nine columns and its frame fit across the screen.</summary>
    internal const float WideCameraSize = 9.6f;

    /// <summary>How high the key hints stand over the foot of the frame: clear of the board and of the loading bar.</summary>
    private const float KeysAbove = 150;

    /// <summary>The scene in which pieces are moved by taps instead of swaps.</summary>
    public const string TapName = "LegacyTap";

    /// <summary>The scenes of the sample maps of the blockers and of the layers and item elements.</summary>
    public const string BlockersName = "LegacyBlockers";
    public const string LayersName = "LegacyLayers";

    /// <summary>The scene in which each pair of specials is swapped on a board of its own.</summary>
    public const string CombosName = "LegacyCombos";

    [Scene(Name)]
    private static Node Build() => Play("MapTes1");

    [Scene(BlockersName)]
    private static Node BuildBlockers() => Play("MapBlockers").Named(BlockersName);

    [Scene(LayersName)]
    private static Node BuildLayers() => Play("MapLayers").Named(LayersName);

    [Scene(CombosName)]
    private static Node BuildCombos()
    {
        var bench = new ComboBench();
        var scene = Board(bar => bench.progress = bar, bench, [LegacyKeyHints.Combos], out var camera, out var board)
            .Named(CombosName);
        (bench.board, bench.label) = (board, Writing("", 0.45f).At(0, 7f).Order(BoardOrder.Effect + 60));
        return scene.Holding(Alone(new BoardInput { cameraMain = camera, board = board }), bench.label);
    }

    [Scene(TapName)]
    private static Node BuildTaps()
    {
        var scene = Board("MapTap", [LegacyKeyHints.Taps], out var camera, out var board).Named(TapName);
        var input = new TableInput { cameraMain = camera, board = board };
        // Over the piece, under the layers that cover pieces.
        var marker = LegacyArt.Art("legacy/selected", BoardOrder.Item + 5).Named("Selected");
        return scene.Holding(
            Alone(input),
            Alone(new TapReader { input = input }),
            Alone(new TapSelection { input = input, marker = marker.Node }),
            marker
        );
    }

    /// <summary>The older board's controller, centred on a point, with its specials and its plain cell.</summary>
    internal static BoardManager Controller(Vector3 offset) =>
        Alone(
            new BoardManager
            {
                frameStart = 2,
                frameFill = 3,
                offset = offset,
                RocketVerticle = Template("Legacy/Specials/RocketVertical"),
                RocketHorizontal = Template("Legacy/Specials/RocketHorizontal"),
                Propeller = Template("Legacy/Specials/Propeller"),
                LightBall = Template("Legacy/Specials/LightBall"),
                TNT = Template("Legacy/Specials/TNT"),
                slotTemplate = Template("Legacy/Cell"),
            }
        );

    /// <summary>A scene of the older board: its camera, the backdrop, the board's decoration, the board and the rest.</summary>
    internal static Node Stage(string name, Camera camera, BoardManager board, params IEnumerable<SceneObject> rest) =>
        Group(
            name,
            [
                camera,
                Picture("ui/backdrop", 10.8f * 2.2f, 19.2f * 2.2f).Order(-100),
                Group("Decoration", LegacyBoardLook.Drawers()),
                board,
                .. rest,
            ]
        );

    /// <summary>The scene, on one of the older board's maps.</summary>
    internal static Node Play(string map) =>
        Board(map, [], out var camera, out var board)
            .Holding(Alone(new BoardInput { cameraMain = camera, board = board }));

    private static Node Board(string map, string[] ownKeys, out Camera camera, out BoardManager board)
    {
        var start = new MapStart { map = map };
        var scene = Board(bar => start.progress = bar, start, ownKeys, out camera, out board);
        start.board = board;
        return scene;
    }

    /// <summary>
    /// The board and all that serves it; the starter loads its first map once the bar has counted all. The foot of the
    /// frame names the test keys, after the scene's own.
    /// </summary>
    private static Node Board(
        Action<PoolingProgress> waitFor,
        Component starter,
        string[] ownKeys,
        out Camera camera,
        out BoardManager board
    )
    {
        camera = MainCamera(CameraSize);
        board = Controller(new(0, 0.6f, 0));
        var bar = LegacyLoading.Bar(out var warming);
        waitFor(bar);
        var test = Alone(new BoardLogicTest { boardManager = board }).Named(nameof(BoardLogicTest));
        return Stage(
            Name,
            camera,
            board,
            bar,
            warming,
            test,
            Alone(new LegacyTestKeys { test = test, cameraMain = camera }),
            Alone(
                new BoardFit
                {
                    board = board,
                    cameraMain = camera,
                    least = CameraSize,
                }
            ),
            Alone(starter),
            LegacyKeyHints.Lines(KeysAbove, [.. ownKeys, .. LegacyKeyHints.Board])
        );
    }
}
