using Nerolith.Match3;
using Nerolith.UI;

namespace Nerolith.Content;

/// <summary>
/// The combat designer: a combat level in designer mode, seen from farther off so that its panel leaves both boards
/// free, with a surface over it that paints waves, and its brushes.
/// </summary>
public static class CombatDesigner
{
    public const string SceneName = "CombatDesigner";

    private const float CameraSize = 13.2f;

    /// <summary>What the level screen covers during a test: its header and the designer's button, and the boosters.</summary>
    private const float PlayCoveredAbove = 360;
    private const float PlayCoveredBelow = 230;

    /// <summary>Above the level's own canvases, below popups.</summary>
    private const int SurfaceOrder = 50;

    /// <summary>Over the enemies, below the effects.</summary>
    private const int CursorOrder = BoardOrder.Effect - 100;

    [Scene(SceneName)]
    private static Node Build()
    {
        var level = Level(Header);
        var controller = level.FindInChildren<ChallengeCombatController>()!;
        var play = LevelEditor.Band(PlayCoveredBelow, PlayCoveredAbove);
        return Group(
                SceneName,
                level,
                Editor(out var cursors),
                LevelEditor.Editor(),
                LevelEditor.Previews(),
                LevelEditor.View(controller.camTrans, play, play, controller.map),
                Alone(new ConfigCombatMode()),
                Alone(new CombatDesignerStart { board = Board, openPanel = true }),
                Alone(new ToolConfigMapCombatINput())
            )
            .Holding(cursors);
    }

    /// <summary>The board below the waves, on which they are tried.</summary>
    internal const string Board = "MapData/Combat/Boards/open-a";

    /// <summary>A combat level in designer mode: it starts over both boards, seen from farther off.</summary>
    internal static Node Level(Func<MainGamePlayPopup, SceneObject[]> header)
    {
        var controller = new ChallengeCombatController { isConfig = true };
        var level = CombatScene.Build(controller, CameraSize, header);
        controller.camTrans.Position = new(0, 2.3f, 0);
        // A new element's card keeps the size that a combat level gives it against the boards.
        level.FindInChildren<ElementFirstInfo>()!.viewSize = CombatScene.CameraSize;
        // The road goes on below the level's own, for a view that stands over a tall board below.
        controller.map.Holding(CombatScene.Road(-1), CombatScene.Road(-2));
        return level;
    }

    private static SceneObject[] Header(MainGamePlayPopup screen) =>
        [
            .. CombatScene.Header(screen),
            screen.closeTestBtn = TextButton("Editor", ButtonColor.Orange, 300, 100).Anchored(Anchors.Top, 0, -300),
        ];

    private static Canvas Editor(out List<SceneObject> cursors)
    {
        var surface = Wash(Color.Clear).Filling();
        var done = DoneLinking();
        var tools = surface.Node.Add(
            new ToolSetElementCombat { surface = surface, mapDraws = Brushes(done, cursors = []) }
        );
        var brushes = tools.mapDraws.Select(brush => Alone(brush));
        return UiCanvas("Editor", surface.Holding(brushes), done).Set(it => it.Order = SurfaceOrder);
    }

    internal static ButtonCustom DoneLinking() =>
        TextButton("Done linking", ButtonColor.Green, 320, 90).Anchored(Anchors.Bottom, 0, 90);

    /// <summary>Each enemy belongs to one brush; their cursors and previews are kept in <paramref name="shown"/>.</summary>
    internal static IMapDrawCombatChallenge[] Brushes(ButtonCustom done, List<SceneObject> shown)
    {
        Node Cursor(string art = "tools/cursor") =>
            Keep(shown, Picture(art, Tile.Size, Tile.Size).Order(CursorOrder).At(-1000, 0)).Node;
        SpriteRenderer Span() => Keep(shown, Picture("tools/span", Tile.Size, Tile.Size).Order(CursorOrder).Inactive());
        return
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
        ];
    }

    private static T Keep<T>(List<SceneObject> list, T item)
        where T : SceneObject
    {
        list.Add(item);
        return item;
    }
}
