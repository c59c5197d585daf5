using Nerolith.Match3;

namespace Nerolith.Content;

/// <summary>
/// The scene of a combat level. It has room for nine columns: <see cref="ChallengeCombatBoard.MostRows"/> rows of
/// enemies over seven of pieces, the field of the enemies whole below the header and the pieces' frame whole above the
/// boosters.
/// </summary>
public static class CombatScene
{
    public const float CameraSize = 11.6f;

    /// <summary>The camera's height over the boards: it splits what room is left between the header and the boosters.</summary>
    private const float ViewHeight = 0.76f;

    /// <summary>The camera size at which the road's picture just spans the view; the scenery grows with a larger one.</summary>
    private const float RoadFits = 10.75f;

    private const float TopRowOfPieces = -0.17f;

    /// <summary>Between the two boards; under half a tile, so that a blast reaches as many rows above it as below.</summary>
    private const float Gap = 0.5f;

    private const int SceneryOrder = -50;
    private const float HeaderScale = 0.7f;
    private const float HeaderDrop = -132;

    /// <summary>The height after which the scenery's picture repeats.</summary>
    private const float SceneryPeriod = 14;

    [Scene(SceneName.MainCombat)]
    private static Node Main() => Build(new ChallengeCombatController(), CameraSize, Header);

    /// <summary>The combat level around a controller, seen by a camera of that half height.</summary>
    public static Node Build(
        ChallengeCombatController controller,
        float cameraSize,
        Func<MainGamePlayPopup, SceneObject[]> header
    )
    {
        (controller.map, controller.waveClip) = (Scenery(), Enemies.Sound("wave"));
        controller.clearedClip = Enemies.Sound("wave-cleared");
        var level = LevelScene.Level(controller, cameraSize, header);
        // The enemies take their places in the middle of the view, which then sinks to take in the board.
        controller.endPos = new(0, ViewHeight, 0);
        controller.camTrans.At(0, ViewHeight + 3.6f);
        controller.map.LocalScale = new(cameraSize / RoadFits);
        (controller.curveMove, controller.timeDelayMoveCamera) = (Ease.InOutCubic, 0.4f);
        controller.durationMoveCamera = 0.9f;
        level
            .FindInChildren<GameBoardRenderer>()!
            .Set(it => (it.pivot, it.offset) = (BoardPivot.Top, new(0, TopRowOfPieces, 0)));
        level.FindInChildren<GamePlayUIController>()!.backGroundGame.Inactive();
        return level.Holding(controller.map, Arena(), Projectiles.Launcher());
    }

    // The ground and its sand tiles lie under the dimmer that aiming a booster spreads behind the boards, as the
    // scenery does; the enemies stand over it.
    private const int GroundOrder = BoardOrder.Frame - 4;

    /// <summary>The combat board and its ground, directly above the pieces.</summary>
    public static ChallengeCombatBoard Arena()
    {
        var ground = Picture("combat/arena/ground", 0, 0).Order(GroundOrder).Inactive();
        var visual = new CombatBoardVisual
        {
            sprRenderer = ground,
            sizeBuffer = new(0.72f),
            blockTemplate = Template("Combat/Block"),
        };
        var board = new ChallengeCombatBoard
        {
            pivot = BoardPivot.Bottom,
            offset = new(0, TopRowOfPieces + Tile.Size + Gap, 0),
            visual = visual,
            slotTemplate = Template<CombatSlot>("Combat/Cell"),
        };
        return Alone(board).With(visual).Holding(ground);
    }

    [Template("Combat/Cell")]
    private static CombatSlot Cell() => Alone(new CombatSlot());

    [Template("Combat/Block")]
    private static SpriteRenderer Block() => Cells.TilePicture("combat/arena/flagstone", GroundOrder + 1);

    private static Node Scenery() => Group("Scenery", Enumerable.Range(0, 4).Select(Road));

    /// <summary>One stretch of the road, counted up from the one under the boards.</summary>
    internal static SpriteRenderer Road(int stretch) =>
        Picture("combat/arena/road").At(0, stretch * SceneryPeriod - 5).Order(SceneryOrder);

    public static SceneObject[] Header(MainGamePlayPopup screen) =>
        [
            LevelHud
                .Titled("Waves", 640, WaveMarkers.Row(most: 4).Scaled(1.5f))
                .Scaled(HeaderScale)
                .Anchored(Anchors.TopLeft, 276, HeaderDrop),
            screen.conditions.Scaled(0.44f).Anchored(Anchors.Top, 125, HeaderDrop),
            LevelHud
                .Titled("Moves", 310, screen.moveCount)
                .Scaled(HeaderScale)
                .Anchored(Anchors.TopRight, -150, HeaderDrop),
        ];
}
