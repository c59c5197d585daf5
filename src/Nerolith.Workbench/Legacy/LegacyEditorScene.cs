using Nerolith.Legacy;
using Nerolith.Match3;

namespace Nerolith.Workbench.Legacy;

/// <summary>
/// The older board's editor: its board with the painting, remove and spawner tools, the panel in the inspector along
/// the bottom, and the goals along the top. Presses on the board paint; a test plays the map in place.
/// </summary>
internal static class LegacyEditorScene
{
    public const string Name = "LegacyEditor";

    /// <summary>Above the board, the inspector above the surface that paints.</summary>
    private const int SurfaceOrder = 50;

    /// <summary>Tall enough for a dozen of the panel's lines at once; the rest scroll.</summary>
    private const float PanelHeight = 900;

    /// <summary>Farther than the play scene's camera, to leave room for the panel.</summary>
    private const float CameraSize = 13.5f;

    /// <summary>The board sits high, between the goals and the log, clear of the panel.</summary>
    private static readonly Vector3 BoardCentre = new(0, 5.9f, 0);

    [Scene(Name)]
    private static Node Build()
    {
        var camera = MainCamera(CameraSize);
        var board = LegacyScene.Controller(BoardCentre);
        var tool = Tool(board, camera);
        var panel = Alone(new LegacyEditorPanel { tool = tool, marker = Marker() });
        var surface = Wash(Color.Clear).Filling().Blocking();
        surface.Node.Add(new BoardToolInput { tool = tool });
        var inspector = Inspector(height: PanelHeight)
            .Set(it => it.first = panel)
            .Anchored(Anchors.Bottom, 0, PanelHeight / 2 + 16);
        return LegacyScene.Stage(
            Name,
            camera,
            board,
            tool,
            panel.Node.Holding(panel.marker!),
            Alone(new BoardInput { cameraMain = camera, board = board }),
            UiCanvas("Surface", surface).Set(it => it.Order = SurfaceOrder),
            UiCanvas(
                    "Goals",
                    Goals(tool),
                    LogTail.View(1000, 100, shown: 3).Anchored(Anchors.Bottom, 0, PanelHeight + 118)
                )
                .Set(it => it.Order = SurfaceOrder + 1),
            UiCanvas("InspectorCanvas", inspector).Set(it => it.Order = SurfaceOrder + 2)
        );
    }

    private static BoardTool Tool(BoardManager board, Camera camera)
    {
        var catalogue = LegacyConfig.ElementConfigCollection;
        Node[] Of(ElementConfig[] rows, params int[] ids) =>
            [.. rows.Where(row => ids.Length == 0 || ids.Contains(row.id)).Select(row => row.template)];
        ElementDraw[] draws =
        [
            new DrawSlot { templates = Of(catalogue.slots) },
            new DrawItem { templates = Of(catalogue.items) },
            new DrawSingleBlocker { templates = Of(catalogue.blocker, LegacyArt.Box) },
            new Draw2x2Blocker
            {
                templates = Of(catalogue.blocker, LegacyArt.Bush, LegacyArt.CupBoard, LegacyArt.Potion, LegacyArt.Safe),
            },
            new DrawLineBlocker { templates = Of(catalogue.blocker, LegacyArt.Ice) },
            new DrawSingleBottomLayer { templates = Of(catalogue.bottomLayer) },
            new DrawSingleUpperLayer { templates = Of(catalogue.upperLayer, LegacyArt.Honey) },
            new DrawZoneUpperLayer { templates = Of(catalogue.upperLayer, LegacyArt.Curtain) },
        ];
        var spawn = new SelectSpawn();
        var remove = new ElementRemove();
        var tool = Alone(
            new BoardTool
            {
                board = board,
                cameraMain = camera,
                row = 9,
                column = 8,
                FolderName = "LegacyMaps",
                inputFileName = "Sketch",
                itemSelected = catalogue.items[0].template,
                elementDraws = draws,
                drawSpawns = [spawn],
                elementRemove = remove,
            }
        );
        tool.Node.Holding([.. draws.Select(Alone), Alone(spawn), Alone(remove)]);
        return tool;
    }

    /// <summary>A ring round the selected spawn cell.</summary>
    private static Node Marker() =>
        Picture("ui/halo", 1.3f, 1.3f).Tinted(0x7FE3FF, 0.9f).Glowing().Order(BoardOrder.Effect + 40).Node.Inactive();

    private static SceneObject Goals(BoardTool tool)
    {
        var line = Row(8, Icon("pieces/red", 64), Caption("0/0", 40, 130)).Inactive();
        var strip = Row(18, line).Anchored(Anchors.Top, 0, -60);
        var rows = strip.Node.Add(new RowList { Template = line.Node });
        strip.Node.Add(new LegacyGoalStrip { tool = tool, rows = rows });
        return strip;
    }
}
