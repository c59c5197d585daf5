using Nerolith.Match3;
using static Nerolith.Content.EditorPalette;

namespace Nerolith.Content;

/// <summary>The level editor: the board of a level in designer mode, a surface over it that paints, and its brushes.</summary>
public static class LevelEditor
{
    public const string SceneName = "LevelEditor";

    /// <summary>Above the level's own canvases, below popups.</summary>
    private const int SurfaceOrder = 50;

    [Scene(SceneName)]
    private static Node Build()
    {
        var controller = new Match3GamePlayController { isConfig = true };
        var level = LevelScene.Level(controller, header: Header);
        // Designer mode never moves the camera in: it starts over the board.
        controller.camTrans.Position = Vector3.Zero;
        var view = View(controller.camTrans, Band(0, 0), Band(230, 545));
        return Group("LevelEditor", level, Editor(), Previews(), view, Alone(new ToolEditorStart()));
    }

    /// <summary>
    /// The camera of the carrier <paramref name="carrier"/> kept on the boards, at first in <paramref name="band"/>
    /// and during a test of the panel in <paramref name="play"/>.
    /// </summary>
    internal static EditorView View(Node carrier, Vector2 band, Vector2 play, Node? scenery = null) =>
        Alone(
            new EditorView
            {
                view = carrier,
                camera = carrier.FindInChildren<Camera>()!,
                scenery = scenery,
                band = band,
                playBand = play,
            }
        );

    /// <summary>The band of the screen free between what covers its lowest and its highest design pixels.</summary>
    internal static Vector2 Band(float coveredBelow, float coveredAbove) =>
        new(coveredBelow / Screen.Height, 1 - coveredAbove / Screen.Height);

    private static SceneObject[] Header(MainGamePlayPopup screen)
    {
        var previous = TextButton("Previous", ButtonColor.Blue, 250, 90);
        var next = TextButton("Next", ButtonColor.Blue, 250, 90);
        var steps = Row(20, previous, next).Anchored(Anchors.Top, 0, -490);
        steps.Node.Add(new ToolMainGame { nextBtn = next, previousBtn = previous });
        return
        [
            .. LevelHud.Header(screen),
            screen.closeTestBtn = TextButton("Editor", ButtonColor.Orange, 300, 100).Anchored(Anchors.Top, 0, -380),
            steps,
        ];
    }

    internal static Canvas Editor()
    {
        var surface = Wash(Color.Clear).Filling();
        var tools = surface.Node.Add(new ToolSetElement { surface = surface, mapDraws = Brushes() });
        var brushes = tools.mapDraws.Select(brush => brush.Node);
        return UiCanvas("Editor", surface.Holding(brushes)).Set(it => it.Order = SurfaceOrder);
    }

    /// <summary>
    /// Each template belongs to one brush, or one press would paint twice. The squares' previews, which only the
    /// inspector's editor moves, are kept in <paramref name="previews"/> when it is given.
    /// </summary>
    internal static IMapDraw[] Brushes(List<SceneObject>? previews = null) =>
        [
            Alone(new MapDrawSlot { templates = Templates(EditorPalette.Cells) }),
            Alone(new MapDrawItem { templates = Templates([.. EditorPalette.Pieces, .. Elements]) }),
            Alone(new MapDrawLowerState { templates = Templates(Lower) }),
            Alone(new MapDrawState { templates = Templates(Centre) }),
            Alone(new MapDrawUpperState { templates = Templates(Upper) }),
            Alone(new MapRemoveItemDraw { templateCheck = Eraser.template! }),
            Alone(new MapElementGroupDraw { templates = Templates(Squares), visual = Square(2, previews) }),
            Alone(new MapDrawGroup3x3State { templates = Templates(LargeSquares), visual = Square(3, previews) }),
            Alone(
                new MapIceDraw { templates = Templates(EditorPalette.IceRuns), availableState = Template("Board/Cell") }
            ),
            Alone(
                new MapDrawDirState { dataConfig = [new() { count = DrillCount, templates = Templates(DrillRuns) }] }
            ),
            Alone(new MapDrawShelf { templates = Templates(Shelves) }),
            Alone(new MapDrawIce { templates = Templates(IceDrags) }),
            Alone(new MapDrawCurtain { templates = Templates(CurtainRanges) }),
            Alone(new MapDrawSpawnItem { templates = Templates(Spawners[..1]), visual = Spawners[0].template! }),
            Alone(new MapDrawSpawnerItemElement { templates = Templates(Spawners[1..]) }),
        ];

    /// <summary>The outline of a square of cells to the right of and below the one under the pointer.</summary>
    private static Node? Square(int side, List<SceneObject>? previews)
    {
        if (previews is null)
            return null;
        var reach = (side - 1) * Tile.Size / 2;
        var outline = Picture("tools/span", side * Tile.Size, side * Tile.Size)
            .Order(BoardOrder.Effect)
            .At(reach, -reach);
        var square = Group($"Square {side}", outline).Inactive();
        previews.Add(square);
        return square;
    }

    /// <summary>The outline of the cells that a drag covers, and the line of a run.</summary>
    internal static Node Previews()
    {
        var range = Picture("ui/rounded").Tinted(Color.White.WithAlpha(0.35f)).Order(BoardOrder.Effect);
        var line = Alone(
                new Line
                {
                    Sprite = Art("ui/white"),
                    Width = 0.22f,
                    InWorldSpace = true,
                }
            )
            .Tinted(Color.Hex(0xFFE45C).WithAlpha(0.85f))
            .Order(BoardOrder.Effect);
        return Group("Previews", range, line)
            .Set(it => it.Add(new MapToolVisualController { rangeSelect = range, lineSelect = line }));
    }
}
