/*
 * Assembles the Hidden board's scene: the camera with its view, a backdrop, the board with its
 * border, the drawing tool, and a start component that is given the sample map. Build makes the
 * board first and passes that same board to Tool, so the tool works on the board in the scene.
 * Tool turns each entry of HiddenPieces.Objects into a brush and lays the control panel over a
 * clear surface that takes the presses.
 */
using Nerolith.GameEvent;
using Nerolith.Match3;
using static Nerolith.Content.EditorPanel;

namespace Nerolith.Content;

/// <summary>
/// The Hidden board with its drawing tool, which only the workbench opens. Presses open cells, or paint while Draw is
/// on; the panel above the board makes, saves and loads maps.
/// </summary>
public static class HiddenScene
{
    public const string SceneName = "HiddenBoard";
    public const string SampleMap = "GameEvent/Hidden/attic";

    private const float CameraSize = 8.6f;
    private const float Width = 1060;
    /// <summary>
    /// Used with PanelDrop twice, to place the panel and to give the view its band of 330 + 5 =
    /// 335, so the two stay in step when the panel's size changes.
    /// </summary>
    private const float PanelHeight = 330;
    private const float PanelDrop = 5;

    [Scene(SceneName)]
    private static Node Build()
    {
        var border = Alone(
            new HiddenDrawBorder
            {
                template = Template<BorderItem>("Outlines/Frame"),
                insideTemplate = Template("Hidden/Inside"),
            }
        );
        // The border is both the board's child and its drawBorder reference; without the first it
        // would not be in the scene.
        var board = Alone(new HiddenBoard { drawBorder = border }).Holding(border);
        var camera = MainCamera(CameraSize);
        camera.Node.Position = new(0, 1.2f, -10);
        // Order -50 keeps the road behind the board, whose tiles, objects, pieces and covers use
        // orders 6 to 9.
        var road = Picture("combat/arena/road").Scaled(1.3f).At(0, 1).Order(-50);
        var view = new HiddenView
        {
            camera = camera,
            scenery = road.Node,
            band = LevelEditor.Band(0, PanelHeight + PanelDrop),
        };
        return Group(
            SceneName,
            camera.With(view),
            road,
            board,
            Tool(board),
            Alone(new HiddenSceneStart { map = SampleMap })
        );
    }

    /// <summary>An object one cell wide or high is a line; any other, a block.</summary>
    private static DrawBlockStateHidden Brush((int Id, string Name, int Columns, int Rows, int Tint) kind)
    {
        var templates = new[] { HiddenPieces.PieceOf(kind.Id) };
        // A line's positionCount is its longer side less one: the sword, 3 by 1, gives 2 with
        // vertical false, and the candle, 1 by 3, gives 2 with vertical true. The chest, 2 by 2,
        // becomes a block with its columns and rows as they are.
        return kind.Columns == 1 || kind.Rows == 1
            ? new DrawLineStateHidden
            {
                templates = templates,
                positionCount = Math.Max(kind.Columns, kind.Rows) - 1,
                vertical = kind.Columns == 1,
            }
            : new DrawBlockStateHidden
            {
                templates = templates,
                blockColumns = kind.Columns,
                blockRows = kind.Rows,
            };
    }

    private static Canvas Tool(HiddenBoard board)
    {
        // Brushes keep the order of HiddenPieces.Objects, so a brush's index is also its object's
        // index there.
        var tool = new ToolDrawMapHidden
        {
            board = board,
            mapDraws = [.. HiddenPieces.Objects.Select(Brush)],
            drawToggle = Switch(),
            pieces = Choice(330, shown: 6),
            rowsField = NumberInput(110).Set(it => it.Value = 9),
            columnsField = NumberInput(110).Set(it => it.Value = 8),
            newMapBtn = Button("New map", ButtonColor.Green, 220),
            fileField = TextInput(560, "folder/name"),
            saveBtn = Button("Save", ButtonColor.Green, 170),
            loadBtn = Button("Load", ButtonColor.Blue, 170),
        };
        var paint = Row(12, Text("Draw", 90), tool.drawToggle, tool.pieces);
        var size = Row(10, Text("Rows", 90), tool.rowsField, Text("Columns", 140), tool.columnsField, tool.newMapBtn);
        var files = Row(12, tool.fileField, tool.saveBtn, tool.loadBtn);
        // The centre lies 330 / 2 + 5 = 170 under the top edge, which leaves a gap of 5 above the
        // panel. Blocking stops presses on the panel from reaching the surface behind it and
        // changing cells.
        var panel = Plate("ui/panel", Width, PanelHeight)
            .Anchored(Anchors.Top, 0, -PanelHeight / 2 - PanelDrop)
            .Blocking()
            .Holding(Column(10, paint, size, files).At(0, 0));
        var surface = Wash(Color.Clear).Filling().Blocking().With(new HiddenInput());
        // These are the same brush instances that mapDraws holds, each on a node of its own. The
        // query is lazy and runs once, in the spread below; running it again would wrap the same
        // brushes a second time.
        var brushes = tool.mapDraws.Select(brush => Alone(brush));
        return UiCanvas("HiddenTool", surface, panel).Holding([Alone(tool), .. brushes]);
    }
}
