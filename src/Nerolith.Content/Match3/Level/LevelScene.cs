using Nerolith.Match3;

namespace Nerolith.Content;

/// <summary>The scene of an ordinary level, and the parts that every scene with a board shares.</summary>
public static class LevelScene
{
    /// <summary>Half the view's height: nine columns and their frame just fit across.</summary>
    public const float CameraSize = 10.24f;

    /// <summary>Puts the board's middle between the goals above and the booster bar below.</summary>
    public static Vector3 BoardAnchor => new(0, -1, 0);

    [Scene(SceneName.Main)]
    private static Node Main() => Level(new Match3GamePlayController());

    /// <summary>A scene that plays: camera, board, input, hint and display, run by a controller. Add to it or change its parts.</summary>
    public static Node Level(
        LevelController controller,
        float cameraSize = CameraSize,
        Func<MainGamePlayPopup, SceneObject[]>? header = null
    )
    {
        var camera = ShakingCamera(cameraSize);
        // The camera starts a screen to the left, so that the board slides in.
        controller.camTrans = Group("CameraCarrier", camera).At(-12, 0);
        (controller.curveMove, controller.bgClip) = (Ease.OutBack, Resources.Require<SoundClip>("music/level"));
        return Group(
            "Level",
            Alone(new GameSetup()),
            controller.camTrans,
            BoardRig.WarmUp(),
            Board(),
            Alone(new GameInput()),
            Hint(),
            Introduction.Build(cameraSize),
            controller.gamePlayBonus = StreakStages.Bonus(),
            LevelHud.Hud(camera.cam, header),
            Alone(controller)
        );
    }

    private static GameBoardRenderer Board()
    {
        var banner = WinVisual.Banner().Inactive();
        return BoardRig.Build().Set(it => (it.offset, it.winVisual) = (BoardAnchor, banner)).Holding(banner);
    }

    private static FindSwapDetect Hint()
    {
        var glow = Picture("fx/glow", 2.1f, 2.1f)
            .Tinted(0xFFF1B8)
            .Order(BoardOrder.Item - 1)
            .Playing(Loop("Pulse", 1.6f).Fade(0.2f, 0.9f, 0.2f))
            .Inactive();
        return Alone(new FindSwapDetect { highLightSpr = glow })
            .With(new HighLightVisualFindSwap { template = Template<BorderItem>("Outlines/Spotlight") })
            .Holding(glow);
    }
}
