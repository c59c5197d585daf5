using Nerolith.Legacy;
using Nerolith.Match3;
using Nerolith.Workbench.Legacy;

namespace Nerolith.Legacy.Tests;

/// <summary>The editor scene, painted through the pointer as a designer paints it.</summary>
internal static class LegacyEditor
{
    public const int Columns = 8;

    /// <summary>Opens the editor on its new empty map, with its files in the test's save folder.</summary>
    public static BoardTool Open(TestApp app)
    {
        Content.GameContent.Register();
        Catalogue.Add(typeof(LegacyScene).Assembly);
        BoardTool.Files = new Folder(Path.Combine(Storage.Player.Root, "Editor"));
        Scene.Load(LegacyEditorScene.Name);
        app.Frames(2);
        var tool = BoardTool.instance!;
        Assert.Equal(9 * Columns, tool.board!.Slots.Length);
        return tool;
    }

    public static Node Template(int id)
    {
        var catalogue = LegacyConfig.ElementConfigCollection;
        ElementConfig[] rows =
        [
            .. catalogue.items,
            .. catalogue.blocker,
            .. catalogue.bottomLayer,
            .. catalogue.upperLayer,
        ];
        return rows.First(row => row.id == id).template;
    }

    public static Node Tile(int id) => LegacyConfig.ElementConfigCollection.slots.First(row => row.id == id).template;

    /// <summary>Presses and releases the pointer on a cell with a template chosen.</summary>
    public static void Paint(this TestApp app, BoardTool tool, Node template, int cell)
    {
        (tool.editType, tool.itemSelected) = (EditType.Item, template);
        app.Tap(tool, cell);
    }

    /// <summary>Drags a template from one cell to another.</summary>
    public static void PaintDrag(this TestApp app, BoardTool tool, Node template, int from, int to)
    {
        (tool.editType, tool.itemSelected) = (EditType.Item, template);
        app.Drag(tool.board!.PointOf(from), tool.board!.PointOf(to), frames: 4);
    }

    public static void Tap(this TestApp app, BoardTool tool, int cell) => app.Click(tool.board!.PointOf(cell));

    /// <summary>Each cell as its tile, piece, blocker, upper and bottom layer ids, "-" for none.</summary>
    public static string Layers(this BoardManager board) =>
        string.Join(
            ' ',
            board.Slots.Select(slot =>
                $"{slot.id}:{Id(slot.HasItem, slot.Item)}/{Id(slot.HasBlocker, slot.Blocker)}"
                + $"/{Id(slot.HasUpperLayer, slot.UpperLayer)}/{Id(slot.HasBottomLayer, slot.BottomLayer)}"
            )
        );

    private static string Id(bool has, Element? element) => has ? $"{element!.id}" : "-";

    /// <summary>What acts or shows that the board does not hold: a piece or element outside the cells, an effect, an action.</summary>
    public static List<string> Strays(this BoardManager board)
    {
        var held = new HashSet<Element>();
        foreach (var slot in board.Slots)
        foreach (var element in (Element?[])[slot.Item, slot.Blocker, slot.UpperLayer, slot.BottomLayer])
            if (element is not null)
                held.Add(element);
        var strays = Scene
            .FindAll<Element>()
            .Where(element => element.Node.IsActiveInTree && !held.Contains(element))
            .Select(element => $"{element.Node.Name} {element.GetType().Name}")
            .ToList();
        strays.AddRange(
            Scene.FindAll<MoveByBezierCurve>().Where(flight => flight.Node.IsActiveInTree).Select(_ => "a flight")
        );
        if (
            LogicUpdate.instance.CountOf(LogicUpdateType.Update)
                + LogicUpdate.instance.CountOf(LogicUpdateType.FixedUpdate)
            > 0
        )
            strays.Add("a timed action");
        if (board.executing.Count > 0 || board.lightBallExecuting.Count > 0)
            strays.Add("a running effect");
        return strays;
    }
}
