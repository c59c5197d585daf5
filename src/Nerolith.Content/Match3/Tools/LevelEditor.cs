using Nerolith.Match3;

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
        return Group("LevelEditor", level, Editor(), Alone(new ToolEditorStart()));
    }

    private static SceneObject[] Header(MainGamePlayPopup screen) =>
        [
            .. LevelHud.Header(screen),
            screen.closeTestBtn = TextButton("Editor", ButtonColor.Orange, 300, 100).Anchored(Anchors.Top, 0, -380),
        ];

    private static Canvas Editor()
    {
        var surface = Wash(Color.Clear).Filling();
        var tools = surface.Node.Add(
            new ToolSetElement
            {
                surface = surface,
                mapDraws =
                [
                    Brush(new MapDrawSlot { templates = EditorPalette.Templates(EditorPalette.Cells) }),
                    Brush(new MapDrawItem { templates = EditorPalette.Templates(EditorPalette.Items) }),
                    Brush(new MapDrawLowerState { templates = EditorPalette.Templates(EditorPalette.Lower) }),
                    Brush(new MapDrawState { templates = EditorPalette.Templates(EditorPalette.Centre) }),
                    Brush(new MapDrawUpperState { templates = EditorPalette.Templates(EditorPalette.Upper) }),
                    Brush(new MapRemoveItemDraw { templateCheck = EditorPalette.Eraser.template! }),
                ],
            }
        );
        var brushes = tools.mapDraws.Select(brush => brush.Node);
        return UiCanvas("Editor", surface.Holding(brushes)).Set(it => it.Order = SurfaceOrder);
    }

    private static IMapDraw Brush(IMapDraw brush) => Alone(brush);
}
