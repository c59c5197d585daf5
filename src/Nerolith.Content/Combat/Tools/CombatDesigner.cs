using Nerolith.Match3;

namespace Nerolith.Content;

/// <summary>
/// The combat designer: a combat level in designer mode, seen from farther off so that its panel leaves both boards
/// free, with a surface over it that paints waves, and its brushes.
/// </summary>
public static class CombatDesigner
{
    public const string SceneName = "CombatDesigner";

    private const float CameraSize = 13.2f;

    /// <summary>Above the level's own canvases, below popups.</summary>
    private const int SurfaceOrder = 50;

    /// <summary>Over the enemies, below the effects.</summary>
    private const int CursorOrder = BoardOrder.Effect - 100;

    [Scene(SceneName)]
    private static Node Build()
    {
        var controller = new ChallengeCombatController { isConfig = true };
        var level = CombatScene.Build(controller, CameraSize, Header);
        // Designer mode never moves the camera in: it starts over both boards.
        controller.camTrans.Position = new(0, 2.3f, 0);
        controller.map.LocalScale = new(CameraSize / CombatScene.CameraSize);
        var start = new CombatDesignerStart { board = "MapData/Combat/Boards/open-a" };
        return Group("CombatDesigner", level, Editor(out var cursors), Alone(new ConfigCombatMode()), Alone(start))
            .Holding(cursors);
    }

    private static SceneObject[] Header(MainGamePlayPopup screen) =>
        [
            .. CombatScene.Header(screen),
            screen.closeTestBtn = TextButton("Editor", ButtonColor.Orange, 300, 100).Anchored(Anchors.Top, 0, -300),
        ];

    private static Canvas Editor(out List<SceneObject> cursors)
    {
        var surface = Wash(Color.Clear).Filling();
        var done = TextButton("Done linking", ButtonColor.Green, 320, 90).Anchored(Anchors.Bottom, 0, 90);
        List<SceneObject> shown = [];
        Node Cursor(string art = "tools/cursor") =>
            Keep(shown, Picture(art, Tile.Size, Tile.Size).Order(CursorOrder).At(-1000, 0)).Node;
        SpriteRenderer Span() => Keep(shown, Picture("tools/span", Tile.Size, Tile.Size).Order(CursorOrder).Inactive());
        var tools = surface.Node.Add(
            new ToolSetElementCombat
            {
                surface = surface,
                mapDraws =
                [
                    new MapDrawStateCombat { templates = CombatPalette.Singles, visual = Cursor() },
                    .. CombatPalette.FixedShapes(() => Cursor()),
                    new MapDrawGroupCombatBySpace { templates = CombatPalette.SpanKinds, rangeSelect = Span() },
                    new MapDrawLineCombat
                    {
                        templates = CombatPalette.LineKinds,
                        visual = Cursor(),
                        sprRenderer = Span(),
                    },
                    new MapDrawLinePointCombat { templates = CombatPalette.PathKinds },
                    new MapDrawCrystalCombat
                    {
                        templates = [CombatPalette.Crystal],
                        positionsConfig = CombatPalette.Block(2, 1),
                        btnDone = done,
                        visual = Cursor(),
                        visualSelect = Cursor("tools/link"),
                    },
                    new MapDrawGroupSpawnChild
                    {
                        dataTemplates = CombatPalette.Spawning,
                        visual = Cursor(),
                        visualSeted = Cursor("tools/link"),
                    },
                    new MapRemoveItemCombat(),
                ],
            }
        );
        cursors = shown;
        var brushes = tools.mapDraws.Select(brush => Alone(brush));
        return UiCanvas("Editor", surface.Holding(brushes), done).Set(it => it.Order = SurfaceOrder);
    }

    private static T Keep<T>(List<SceneObject> list, T item)
        where T : SceneObject
    {
        list.Add(item);
        return item;
    }
}
